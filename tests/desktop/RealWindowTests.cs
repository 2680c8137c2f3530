/*
 * Plays the game in a real window on a virtual display, with clicks sent by xdotool and pixels
 * read back. Where to click is found beforehand by playing in process with Player, in Rehearse and
 * Landmarks, and turning screen points into window points with InWindow. The real game runs at its
 * own pace, so the tests poll: Await watches pixels, stored preferences or logged events, and
 * SettledColor waits for a pixel to stop changing.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Vorla.Desktop;

namespace Vorla.Tests.Desktop;

public sealed class RealWindowTests
{
    const string Game = "game_pop_it_1";

    // So wide that a click which ignored the bars would miss everything.
    const int Width = 1200;
    /// <summary>
    /// At 480 high the 1080 by 1920 screen shrinks to a quarter, 270 wide, which leaves a bar of
    /// 465 on each side.
    /// </summary>
    const int Height = 480;

    /// <summary>
    /// Shared by the rehearsal and the real run, so that both scroll the menu equally far.
    /// </summary>
    const int WheelNotches = 30;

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
        // The backdrop differs between menu and board, so its colour tells which of them is up.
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

    [Fact]
    public void A_new_player_scrolls_empties_a_board_continues_unlocks_and_finds_it_all_kept()
    {
        // The same values go to the rehearsal and, through remote.json, to the real game, so that
        // the places found in one hold in the other. The slot order names another game seven times
        // before the wanted one comes eighth.
        var remote = new Dictionary<string, object>
        {
            ["slot_order"] = string.Concat(Enumerable.Range(1, 7).Select(i => $"{i},game_pop_it_2,False;"))
                + $"8,{Game},True;",
            [Game + "_interval"] = 1,
            ["menu_game_interval"] = 9999,
            ["app_open_ads_from_session"] = 99,
        };
        var (places, bumps) = Rehearse(remote);
        using var data = new TempFolder();
        using var display = new VirtualDisplay(Width, Height);
        File.WriteAllBytes(data["remote.json"], FlatJson.Format(remote));
        File.WriteAllBytes(data["settings.json"], FlatJson.Format([new("remoteConfigSource", data["remote.json"])]));

        using (var game = LaunchAndOpenBoard(session: 1))
        {
            // A slow machine may stall the board's arrival for longer than an ordinary look lasts.
            var raised = SettledColor(display, bumps[^1], steadyLooks: 30);
            foreach (var bump in bumps)
                display.Click(bump);
            AwaitEvent("fb_continue_button_show");

            ClickOnceStill("Continue");
            AwaitEvent("DefaultInterstitial");
            ClickOnceStill("Close Ad");
            // The last bump was popped above, so its raised colour returns only with a fresh
            // board.
            Await(() => display.ColorAt(bumps[^1]) == raised);

            ClickOnceStill("Variant 1");
            // The unlock has to be stored while the ad is still open.
            Await(() => Stored().Text(Game + "_unlocked") == "True, True, False, False");
            ClickOnceStill("Close Ad");
            ClickOnceStill("Back");
            Quit(game);
        }

        using (var game = LaunchAndOpenBoard(session: 2))
        {
            var firstBoard = SettledColor(display, bumps[^1]);
            ClickOnceStill("Variant 1");
            Await(() => display.ColorAt(bumps[^1]) != firstBoard);
            Quit(game);
        }

        Assert.Equal(2, Events().Count(line => line.Contains("fb_game_enter")));
        // One rewarded ad over both sessions: in the second, the variant is already unlocked and
        // opens without one.
        Assert.Single(Events(), line => line.Contains("fb_ad_start") && line.Contains("Rewarded"));

        // The session number counts the starts on this data folder from 1. The event log is kept
        // between runs, so the second start waits for a second fb_game_enter.
        ChildProcess LaunchAndOpenBoard(int session)
        {
            var game = ChildProcess.Game(
                ["--data-dir", data.Root, "--settings", data["settings.json"], "--size", $"{Width}x{Height}"],
                display.Name);
            Await(() => Stored().Number("af_session") == session && display.ColorAt(places[Game]) != 0);
            SettledColor(display, places[Game]);
            // Button 5 is the wheel turned down; the pointer goes to the middle first, away from
            // the side bars.
            display.Xdotool($"mousemove {Width / 2} {Height / 2} click --repeat {WheelNotches} --delay 20 5");
            ClickOnceStill(Game);
            Await(() => Events().Count(line => line.Contains("fb_game_enter")) == session);
            return game;
        }

        void ClickOnceStill(string name)
        {
            SettledColor(display, places[name]);
            display.Click(places[name]);
        }

        // Passes the text on as the description, since the captured expression would show only the
        // variable's name.
        void AwaitEvent(string text) => Await(() => Events().Any(line => line.Contains(text)), text);

        // Empty until the game has made the file, so that polling can begin before that.
        string[] Events() => File.Exists(data["events.jsonl"]) ? File.ReadAllLines(data["events.jsonl"]) : [];

        Settings Stored() =>
            File.Exists(data[Preferences.FileName]) ? Settings.Load(data[Preferences.FileName]) : Settings.Empty;

        static void Quit(ChildProcess game)
        {
            game.Signal("TERM");
            Assert.Equal(0, game.Finish().ExitCode);
        }
    }

    /// <summary>Finds, on the simulated clock, where the buttons and the first board's bumps are in the window.</summary>
    static (Dictionary<string, Vector2> Places, Vector2[] Bumps) Rehearse(Dictionary<string, object> remote)
    {
        using var player = Player.Launch(new() { Remote = remote });
        var places = new Dictionary<string, Vector2>();
        void Note(string name) => places[name] = InWindow(player.Wait(1).PointOf(name));

        player.Wait(1).Wheel(Screen.Center, -WheelNotches).Wait(1);
        Note(Game);
        player.OpenTile(Game);
        Note("Back");
        Note("Variant 1");
        Vector2[] bumps = [.. player.FindAll<PopItNut1>().Select(nut => InWindow(player.PointOf(nut.Owner.Position)))];
        // Brings up the continue screen without popping the board, after the places of the bumps
        // have been taken.
        player.Find<AdsTriggerManager>().TriggerContinueScreen();
        Note("Continue");
        player.Press("Continue");
        Note("Close Ad");
        return (places, bumps);
    }

    /// <summary>The game's tile, a bump, the back button, and a bit of backdrop that nothing moves across.</summary>
    static (Vector2 Tile, Vector2 Bump, Vector2 Back, Vector2 Edge) Landmarks()
    {
        using var player = Player.Launch();
        var tile = player.Wait(1).PointOf(Game);
        var back = player.OpenTile(Game).Wait(1).PointOf("Back");
        var bump = player.FindAll<Collider>().Select(player.PointOf).MinBy(at => Vector2.Distance(at, Screen.Center));
        // Screen y counts upwards, so (12, 1200) lands at (468, 180) in the window: 465 + 12 / 4
        // across and (1920 - 1200) / 4 down.
        return (InWindow(tile), InWindow(bump), InWindow(back), InWindow(new Vector2(12, 1200)));
    }

    static Vector2 InWindow(Vector2 onScreen) => new Letterbox(new Vector2(Width, Height)).ToWindow(onScreen);

    /// <summary>
    /// Polls until the last steadyLooks readings agree, and returns that colour. Looks are at least
    /// 100 milliseconds apart, so 6 of them span half a second or more; while fewer have been
    /// taken, the count falls short and the wait goes on.
    /// </summary>
    static int SettledColor(VirtualDisplay display, Vector2 point, int steadyLooks = 6)
    {
        var looks = new List<int>();
        Await(() =>
        {
            looks.Add(display.ColorAt(point));
            return looks.TakeLast(steadyLooks).Count(color => color == looks[^1]) == steadyLooks;
        });
        return looks[^1];
    }

    /// <summary>
    /// Checks the condition before the time, so one that already holds passes at once. After
    /// Patience the test fails, naming the condition by its source text unless the caller gives a
    /// description.
    /// </summary>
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
