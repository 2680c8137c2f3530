/*
 * Runs the built game and playtest programs with arguments or scripts, and checks exit code,
 * output and error text once Finish has seen them end. Each test case has a temporary folder of
 * its own, which holds the spoilt settings files, the game's data and the pictures.
 */
using System.Text.Json.Nodes;

namespace Vorla.Tests.Desktop;

public sealed class CommandLineTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--colour red", "--colour")]
    [InlineData("--size 540", "WxH")]
    [InlineData("--scene game_of_life", "no scene \"game_of_life\"")]
    [InlineData("--settings missing.json", "missing.json")]
    [InlineData("--settings damaged.json", "not valid JSON")]
    [InlineData("--settings pipe.json", "not a regular file")]
    [InlineData("--settings /dev/zero", "not a regular file")]
    [InlineData("--settings huge.json", "larger than")]
    [InlineData("--data-dir damaged.json/data", "cannot use the data folder")]
    [InlineData("--data-dir /proc/vorla", "cannot use the data folder /proc/vorla")]
    [InlineData("--data-dir /proc", "cannot use the data folder /proc")]
    [InlineData("--size 540x960", "no display")]
    public void What_stops_the_game_from_starting_is_told_in_one_line(string arguments, string reason)
    {
        File.WriteAllText(folder["damaged.json"], "{\"sdkKey\": hunter2}");
        // Spaces and then {}, 4,194,304 characters in all: valid JSON, so only the size can be the
        // reason.
        File.WriteAllText(folder["huge.json"], "{}".PadLeft(4 << 20));
        ChildProcess.Run("mkfifo", [folder["pipe.json"]]);
        // Words that name a .json file move into the folder: damaged.json/data becomes a path
        // beneath a regular file, where no folder can be made.
        var words = arguments.Split(' ').Select(word => word.Contains(".json") ? folder[word] : word).ToList();
        if (!words.Contains("--data-dir"))
            words.AddRange(["--data-dir", folder["data"]]);

        using var game = ChildProcess.Game([.. words]);
        var (exitCode, _, errors) = game.Finish();

        Assert.InRange(exitCode, 1, 2);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        // The value stands unquoted in damaged.json, and the message must not repeat it.
        Assert.DoesNotContain("hunter2", errors);
    }

    [Theory]
    [InlineData("stats; tap 10", "'tap 10' is not a step")]
    [InlineData("press Unicorn; stats", "no object \"Unicorn\"")]
    public void Playtest_stops_at_a_wrong_step(string script, string reason)
    {
        using var playtest = ChildProcess.Playtest(script);
        var (exitCode, output, errors) = playtest.Finish();

        // Output is empty even where stats comes before the wrong step, so nothing of that script
        // may print.
        Assert.Equal((1, ""), (exitCode, output));
        Assert.Contains(reason, errors);
    }

    [Fact]
    public void Playtest_takes_pictures_and_counts_frames_from_one_stats_to_the_next()
    {
        using var playtest = ChildProcess.Playtest($"stats; wait 0.1; shot {folder["new/shot.png"]}; stats");
        var (exitCode, output, errors) = playtest.Finish();

        Assert.Equal((0, ""), (exitCode, errors));
        // Index 1 is the second stats: 0.1 seconds at 60 frames a second make 6, and the shot adds
        // none.
        Assert.Equal(6, (int)JsonNode.Parse(output.Split('\n')[1])!["frames"]!);
        Assert.Equal(new Vector2(540, 960), Texture.FromPng(File.ReadAllBytes(folder["new/shot.png"])).Size);
    }
}
