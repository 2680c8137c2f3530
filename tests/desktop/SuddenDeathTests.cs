using System.Diagnostics;
using System.Text.Json;

namespace Vorla.Tests.Desktop;

public sealed class SuddenDeathTests
{
    // The games that write files of their own or change their values in play.
    static readonly string[] Writers =
    [
        "game_pixel_number", "game_picture_coloring", "game_fidget_cube", "game_ragdoll_buddy", "game_sand_cut",
        "game_pixel_number_3d", "game_find_differences", "game_pop_it_1",
    ];

    [Fact]
    public async Task A_kill_in_mid_write_loses_no_earlier_value()
    {
        using var data = new TempFolder();
        var story = new string('x', 1 << 20);
        File.WriteAllText(data[Preferences.FileName], $$"""{"level": 7, "story": "{{story}}"}""");

        // A pipe where the new file goes stalls the save halfway, for as long as the test likes.
        var temporary = data[Preferences.FileName + ".tmp"];
        ChildProcess.Run("mkfifo", [temporary]);
        var firstHalf = new byte[story.Length / 2];
        using (var game = ChildProcess.Playtest("--data-dir", data.Root, "wait 1"))
        {
            using var pipe = await Task.Run(OpenPipe).WaitAsync(ChildProcess.Patience);
            pipe.ReadExactly(firstHalf);
            game.Signal("KILL");
            game.Finish();
        }

        File.Delete(temporary);
        File.WriteAllBytes(temporary, firstHalf);
        using var player = Player.Launch(new() { DataDir = data.Root });
        player.Wait(1).Data.Flush();

        Assert.Equal((7, story), (Preferences.GetInt("level"), Preferences.GetText("story")));
        Assert.False(File.Exists(temporary));

        FileStream OpenPipe() => new(temporary, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
    }

    [Fact]
    public void Kills_at_random_moments_of_play_leave_every_file_readable_and_lose_nothing_kept_before()
    {
        const int kills = 6;
        const int width = 540;
        const int height = 960;
        var chance = new Random(12);
        using var data = new TempFolder();
        using var display = new VirtualDisplay(width, height);
        var kept = ReadAll(data.Root);

        for (var kill = 0; kill < kills; kill++)
        {
            var scene = Writers[kill % Writers.Length];
            using (var game = ChildProcess.Game(
                ["--data-dir", data.Root, "--scene", scene, "--size", $"{width}x{height}"],
                display.Name))
            {
                display.AwaitWindow();
                var playing = Stopwatch.StartNew();
                var until = TimeSpan.FromSeconds(chance.NextDouble() * 4 + 0.5);
                while (playing.Elapsed < until)
                {
                    var (x, y) = (chance.Next(width), chance.Next(height));
                    var (toX, toY) = (chance.Next(width), chance.Next(height));
                    display.Xdotool($"mousemove {x} {y} mousedown 1 mousemove {toX} {toY} mouseup 1");
                }

                game.Signal("KILL");
                var (_, _, errors) = game.Finish();
                Assert.True(errors == "", $"{scene} logged: {errors}");
            }

            var now = ReadAll(data.Root);
            Assert.DoesNotContain(now.Keys, name => name.EndsWith(".corrupt"));
            Assert.Empty(kept.Keys.Except(now.Keys));
            Assert.Empty(kept.TryGetValue(Preferences.FileName, out var before)
                ? ((Dictionary<string, object>)before).Keys.Except(((Dictionary<string, object>)now[Preferences.FileName]).Keys)
                : []);
            kept = now;
        }
    }

    /// <summary>Every file of the folder, read as what it is; a file that does not read fails the test.</summary>
    static Dictionary<string, object> ReadAll(string root) =>
        Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Where(path => !path.EndsWith(".tmp"))
            .ToDictionary(path => Path.GetRelativePath(root, path), Read);

    static object Read(string path)
    {
        var content = File.ReadAllBytes(path);
        try
        {
            return Path.GetFileName(path) switch
            {
                Preferences.FileName => FlatJson.Parse(content),
                LogFile.FileName => content,
                var name when name.EndsWith(".png") => Texture.FromPng(content),
                var name when name.EndsWith(".jsonl") =>
                    File.ReadAllLines(path).Select(line => JsonDocument.Parse(line)).ToArray(),
                _ => JsonDocument.Parse(content),
            };
        }
        catch (Exception fault)
        {
            Assert.Fail($"{path} does not read after a kill: {fault.Message}");
            throw;
        }
    }
}
