using System.Diagnostics;

namespace Vorla.Tests.Desktop;

/// <summary>The real game on a data folder that is a file system of its own, one that takes no writes.</summary>
public sealed class UnwritableFolderTests
{
    const int Width = 540;
    const int Height = 960;

    [Theory]
    [InlineData("mount -o remount,ro {0}", "Read-only file system")]
    [InlineData("head -c 1M /dev/zero >{0}/filler 2>/dev/null", "No space left on device")]
    public void A_folder_that_stops_taking_writes_is_logged_once_a_file_and_play_goes_on(string spoil, string reason)
    {
        using var place = new TempFolder();
        var root = place["data"];
        var kept = """{"isFirstChooseGame": 1, "PictureColoring_LevelSelected": "mandala"}""";

        // A user namespace lets a test mount a small file system of its own, and spoil it once the game is up.
        using var display = new VirtualDisplay(Width, Height);
        using var game = new ChildProcess("unshare", ["-rm", "sh", "-c",
            $"mkdir {root} && mount -t tmpfs -o size=256k tmpfs {root} && echo '{kept}' >{root}/{Preferences.FileName} && "
            + $"(until [ -e {place["up"]} ]; do sleep 0.05; done; {string.Format(spoil, root)}) & "
            + $"exec env --default-signal dotnet {ChildProcess.Built("vorla.dll")} --data-dir {root} "
            + $"--scene game_picture_coloring --size {Width}x{Height}"],
            display.Name);

        display.AwaitWindow();
        File.WriteAllText(place["up"], "");
        var chance = new Random(3);
        for (var playing = Stopwatch.StartNew(); playing.Elapsed < TimeSpan.FromSeconds(4);)
        {
            var (x, y, toX, toY) = (chance.Next(Width), chance.Next(Height), chance.Next(Width), chance.Next(Height));
            display.Xdotool($"mousemove {x} {y} mousedown 1 mousemove {toX} {toY} mouseup 1");
        }

        // The game's own view of the folder, which only its namespace sees.
        var seen = $"/proc/{game.Id}/root{root}";
        Assert.Empty(Directory.GetFiles(seen, "*.tmp", SearchOption.AllDirectories));
        Assert.Equal(1, Settings.Load(Path.Join(seen, Preferences.FileName)).Number("isFirstChooseGame"));

        game.Signal("TERM");
        var (exitCode, _, errors) = game.Finish();
        var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(0, exitCode);
        Assert.NotEmpty(lines);
        Assert.All(lines, line => Assert.Matches($"^Could not write .*{reason}", line));
        Assert.Equal(lines.Length, lines.Select(line => line.Split(',')[0]).Distinct().Count());
    }
}
