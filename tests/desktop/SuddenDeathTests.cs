/*
 * Cuts the game off while it saves, and checks that the data folder still reads and has lost
 * nothing. One test holds a write at its halfway point in process, copies the folder as a kill
 * would leave it, and starts a player on the copy. The other kills the real game again and again
 * on one folder, and compares what ReadAll finds after each round with the round before.
 */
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
    public void A_kill_in_mid_write_loses_no_earlier_value()
    {
        using var data = new TempFolder();
        var story = new string('x', 1 << 20);
        File.WriteAllText(data[Preferences.FileName], $$"""{"level": 7, "story": "{{story}}"}""");

        // A disk that takes half of the new file and then stands still, for as long as the test likes: what lies on it
        // meanwhile is what a kill at that moment would leave.
        using var halfway = new ManualResetEventSlim();
        using var killed = new ManualResetEventSlim();
        var disk = new FillingDisk
        {
            Room = story.Length / 2,
            WhenFull = () =>
            {
                halfway.Set();
                killed.Wait();
            },
        };
        var dying = new DataFolder(data.Root) { Writing = disk.Wrap };
        // Has to return while the write is under way on another thread, since WhenFull holds that
        // write until killed is set below.
        dying.WriteText(Preferences.FileName, $$"""{"level": 8, "story": "{{story}}!"}""");
        Assert.True(halfway.Wait(ChildProcess.Patience));

        using var left = new TempFolder();
        foreach (var path in Directory.GetFiles(data.Root))
            File.Copy(path, left[Path.GetFileName(path)]);
        // Set only after the copy, or the folder could already hold the finished file.
        killed.Set();
        dying.Flush();

        var temporary = left[Preferences.FileName + ".tmp"];
        // Exactly 524,288 bytes, half of the story, shows that the copy was taken in mid-write.
        Assert.Equal(story.Length / 2, new FileInfo(temporary).Length);
        using var player = Player.Launch(new() { DataDir = left.Root });
        player.Wait(1).Data.Flush();

        Assert.Equal((7, story), (Preferences.GetInt("level"), Preferences.GetText("story")));
        Assert.False(File.Exists(temporary));
    }

    [Fact]
    public void Kills_at_random_moments_of_play_leave_every_file_readable_and_lose_nothing_kept_before()
    {
        const int kills = 6;
        const int width = 540;
        const int height = 960;
        // The seed fixes the sequence of numbers, but how many drags fit in a round depends on the
        // machine.
        var chance = new Random(12);
        using var data = new TempFolder();
        using var display = new VirtualDisplay(width, height);
        var kept = ReadAll(data.Root);

        for (var kill = 0; kill < kills; kill++)
        {
            // Six kills take scenes 0 to 5; the remainder wraps round once kills exceeds the
            // length of Writers.
            var scene = Writers[kill % Writers.Length];
            using (var game = ChildProcess.Game(
                ["--data-dir", data.Root, "--scene", scene, "--size", $"{width}x{height}"],
                display.Name))
            {
                display.AwaitWindow();
                var playing = Stopwatch.StartNew();
                // From 0.5 up to 4.5 seconds.
                var until = TimeSpan.FromSeconds(chance.NextDouble() * 4 + 0.5);
                while (playing.Elapsed < until)
                {
                    var (x, y) = (chance.Next(width), chance.Next(height));
                    var (toX, toY) = (chance.Next(width), chance.Next(height));
                    display.Xdotool($"mousemove {x} {y} mousedown 1 mousemove {toX} {toY} mouseup 1");
                }

                game.Signal("KILL");
                // The exit code is ignored, as a killed program does not choose its own; the error
                // text still counts.
                var (_, _, errors) = game.Finish();
                Assert.True(errors == "", $"{scene} logged: {errors}");
            }

            var now = ReadAll(data.Root);
            Assert.DoesNotContain(now.Keys, name => name.EndsWith(".corrupt"));
            // Except gives the names in kept that are missing from now, so an empty result means
            // that no file vanished. Of the preferences, too, only the key names are compared,
            // since play may change the values.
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

    /// <summary>
    /// Picks the reader by name, trying exact names before endings. The log is taken as it is,
    /// while .jsonl is parsed line by line, so a single line cut short fails the test.
    /// </summary>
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
