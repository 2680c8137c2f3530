using System.Diagnostics;
using System.Runtime.CompilerServices;
using Vorla.Desktop;

namespace Vorla.Tests.Desktop;

public sealed class RealWindowTests
{
    const string Game = "game_pop_it_1";

    // So wide that a click which ignored the bars would miss everything.
    const int Width = 1200;
    const int Height = 480;

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void Quick_clicks_open_a_game_pop_a_bump_and_go_back_and_a_signal_quits_in_order(string signal)
    {
        var (tile, bump, back, edge) = Landmarks();
        using var data = new TempFolder();
        using var display = new VirtualDisplay(Width, Height);
        using var game = ChildProcess.Game(["--data-dir", data.Root, "--size", $"{Width}x{Height}"], display.Name);

        Await(() => display.ColorAt(edge) != 0);
        var menuColor = SettledColor(display, edge);
        Assert.NotEmpty(display.Xdotool("search --name ^Vorla$"));

        display.Click(tile);
        Await(() => display.ColorAt(edge) != menuColor);
        var raisedColor = SettledColor(display, bump);
        display.Click(bump);
        Await(() => display.ColorAt(bump) != raisedColor);
        display.Click(back);
        Await(() => display.ColorAt(edge) == menuColor);

        game.Signal(signal);
        var (exitCode, _, errors) = game.Finish();

        Assert.Equal((0, ""), (exitCode, errors));
        Assert.Equal(1, Settings.Load(data[Preferences.FileName]).Number("isFirstChooseGame"));
        var events = File.ReadAllText(data["events.jsonl"]);
        Assert.Contains(Game, events);
        Assert.Contains("fb_session_result", events);
    }

    /// <summary>The game's tile, a bump, the back button, and a bit of backdrop that nothing moves across.</summary>
    static (Vector2 Tile, Vector2 Bump, Vector2 Back, Vector2 Edge) Landmarks()
    {
        using var player = Player.Launch();
        var tile = player.Wait(1).PointOf(Game);
        var back = player.OpenTile(Game).Wait(1).PointOf("Back");
        var bump = player.FindAll<Collider>().Select(player.PointOf).MinBy(at => Vector2.Distance(at, Screen.Center));
        return (InWindow(tile), InWindow(bump), InWindow(back), InWindow(new Vector2(12, 1200)));

        static Vector2 InWindow(Vector2 onScreen) => new Letterbox(new Vector2(Width, Height)).ToWindow(onScreen);
    }

    static int SettledColor(VirtualDisplay display, Vector2 point)
    {
        const int steadyLooks = 6;
        var looks = new List<int>();
        Await(() =>
        {
            looks.Add(display.ColorAt(point));
            return looks.TakeLast(steadyLooks).Count(color => color == looks[^1]) == steadyLooks;
        });
        return looks[^1];
    }

    static void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < ChildProcess.Patience, $"Waited in vain for: {description}");
            Thread.Sleep(100);
        }
    }
}
