/*
 * Drives the lie detector from tutorial to verdict and checks its screens, scanning, rigged
 * results, ads and unlocked rooms. A scan needs the finger on the pad for about 3 s, after which
 * an analysis runs on by itself until the verdict. Tests that need a result therefore hold for
 * UntilVerdict, while shorter holds probe the stages before it.
 */
namespace Vorla.Tests.Games.Toys;

public sealed class LieDetectorTests
{
    const string Scene = "game_lie_detector";
    const float UntilVerdict = 5.2f;

    static readonly Vector2 Wall = new(50, 1000);

    /// <summary>
    /// Puts the interval far beyond the length of a test, so that no ad cuts into a series of
    /// scans.
    /// </summary>
    static PlayerOptions NoAds => new() { Remote = new() { [Scene + "_interval"] = 9999 } };

    [Fact]
    public void Only_the_first_visit_opens_on_the_tutorial_and_only_the_menu_has_the_back_button()
    {
        using var player = Player.Open(Scene);

        Assert.Equal(["Tutorial Screen"], Shown(player));
        Assert.Equal(["Game Screen"], Shown(player.Press("Got It")));
        Assert.Equal(["Menu Screen", "Back"], Shown(player.Press("Home")));
        Assert.Equal(["Tutorial Screen"], Shown(player.Press("Help")));
        Assert.Equal(["Menu Screen", "Back"], Shown(player.Restart()));

        // Filters a fixed list, so the expected names must keep its order: "Menu Screen" comes
        // before "Back".
        static string[] Shown(Player player) =>
            [.. ((string[])["Menu Screen", "Tutorial Screen", "Game Screen", "Back"]).Where(player.Sees)];
    }

    [Fact]
    public void Letting_go_early_cancels_and_the_next_scan_starts_from_the_top_and_takes_its_full_time()
    {
        using var player = Player.Open(Scene).Press("Got It");
        var scanner = player.Find<FingerScanner>();
        var pad = player.PointOf("Pad");

        // Lets go before the scan is complete; by then three scan sounds have played.
        player.Hold(pad, 2.6f).Wait(3);
        Assert.True(player.Sees("Cancelled"));
        Assert.Equal(3, player.Sounds.Count(DetectorSounds.Scans.Contains));

        player.Down(pad);
        Assert.Equal(scanner.fromScan.Position.Y, scanner.imgScanBar.Owner.Position.Y, 40f);
        // Still scanning after 2.9 s, so the 2.6 s of the cancelled attempt were not carried over.
        // The next 0.2 s take it past the end of the scan, where the finger is no longer needed.
        Assert.False(player.Wait(2.9f).Find<Board>().IsAnalysing);

        // Neither letting go nor pressing again disturbs the analysis.
        player.Wait(0.2f).Up().Tap(pad).Wait(2);
        Assert.True(scanner.isDone);
        // The one cancel sound is from the first attempt; lifting during the analysis adds none.
        Assert.Single(player.Sounds, DetectorSounds.Cancels.Contains);
        Assert.NotEqual(player.Sees("Truth"), player.Sees("Lie"));
    }

    [Fact]
    public void Verdicts_are_chance_until_a_vertical_swipe_rigs_them_even_for_the_next_visit()
    {
        using var player = Player.Launch(NoAds).OpenTile(Scene).Press("Got It");
        Assert.Equal([false, true], Verdicts(player, 8));

        // The swipe of +300 in Y rigs the verdict to truth, and the sideways one after it must
        // leave that as it is. The swipe of -300 further down rigs it to lie.
        player.Drag(Wall, Wall + new Vector2(0, 300)).Drag(Wall, Wall + new Vector2(200, 0));
        Assert.Equal([true], Verdicts(player, 4));

        player.Drag(Wall, Wall - new Vector2(0, 300)).Back().OpenTile(Scene);
        Assert.Equal([false], Verdicts(player.Wait(1).Press("Start"), 4));

        // Boils the scans down to the distinct outcomes, false before true. [false, true] thus
        // means that both came up, and a single value that the outcome never changed.
        static bool[] Verdicts(Player player, int scans) => [.. Enumerable.Range(0, scans)
            .Select(_ => player.Hold(player.PointOf("Pad"), UntilVerdict).Sees("Truth")).Distinct().Order()];
    }

    [Fact]
    public void A_due_ad_comes_only_with_the_scan_after_a_verdict_and_that_scan_needs_a_finger_again()
    {
        using var player = Player.Open(Scene).Press("Got It").Wait(61);
        var pad = player.PointOf("Pad");

        Assert.False(player.Hold(pad, UntilVerdict).SeesAd);
        // This press brings the ad. The finger is up when the ad closes, so the scan has to end as
        // cancelled even after the time a verdict would take.
        player.Down(pad).Wait(0.5f).Up().CloseAd().Wait(UntilVerdict);

        Assert.True(player.Sees("Cancelled"));
    }

    [Fact]
    public void Walking_out_on_an_analysis_leaves_the_machine_ready()
    {
        using var player = Player.Open(Scene).Press("Got It");
        var pad = player.PointOf("Pad");

        // At 3.7 s the analysis is running. The 3 s after coming back outlast what was left of it,
        // so a late verdict would show up here.
        player.Hold(pad, 3.7f).Press("Home").Press("Start").Wait(3);
        Assert.True(player.Sees("Description"));
        Assert.False(player.Sees("Step"));

        Assert.True(player.Hold(pad, UntilVerdict).Find<FingerScanner>().isDone);
    }

    [Fact]
    public void An_unlocked_room_shows_behind_both_screens_and_is_stored()
    {
        using var player = Player.Launch().OpenTile(Scene).Wait(1).Press("Variant 2").WatchAd();
        var screens = player.Find<LieDetectorScreen>();

        Assert.Same(screens.sprBackgroundHome[2], screens.imgHome.Sprite);
        Assert.Same(screens.sprBackgroundGameplay[2], screens.imgGameplay.Sprite);
        // The restart comes before the reading, so the text must have been stored: variants 0 and
        // 2 are open, 1 is locked.
        player.Restart();
        Assert.Equal("True, False, True", Preferences.GetText(Scene + "_unlocked"));
    }

    [Fact]
    public void Its_clips_are_clean()
    {
        foreach (var takes in (AudioClip[][])[DetectorSounds.Scans, DetectorSounds.Cancels, DetectorSounds.Detects,
            DetectorSounds.Truths, DetectorSounds.Lies])
            ClipAssert.Variations(takes);
    }
}
