/*
 * Checks the rules that time ads, hints and level reports, in a scene with nothing but a hint
 * button. Open sets the scene's ad interval to 10 seconds through a remote value and lets one
 * second pass, which the tests' own waits add to. Some tests write the ad counter directly instead
 * of waiting.
 */
namespace Vorla.Tests.Shell;

public sealed class PacingTests
{
    static Player Open() =>
        Player.Open("game_bare", new() { ExtraScenes = [new BareScene()], Remote = { ["game_bare_interval"] = 10 } })
            .Wait(1);

    [Fact]
    public void The_continue_screen_opens_once_when_the_interval_is_reached_and_its_ad_restarts_the_count()
    {
        using var player = Open();
        var pacing = player.Find<AdsTriggerManager>();
        var openings = 0;

        // 9.99 is just short of the interval, 10 opens the screen, and 11 arrives while it is open
        // and must not open it again.
        foreach (var counter in (float[])[9.99f, 10, 11])
        {
            pacing.ads.ingameAdsCounter = counter;
            pacing.TriggerContinueScreen(() => openings++);
            Assert.Equal(counter >= 10, pacing.waitingForInput);
        }

        player.Wait(0.5f).Press("Continue").CloseAd();
        Assert.Equal((1, 1, false), (openings, Count(player, "fb_continue_button_show"), pacing.waitingForInput));
        // The counter was last set to 11, so a value from 0 to 1 shows that the ad restarted it.
        Assert.InRange(pacing.ads.ingameAdsCounter, 0, 1);
    }

    [Fact]
    public void The_gate_tells_its_listeners_of_every_write_before_it_takes_effect()
    {
        using var player = Open();
        var pacing = player.Find<AdsTriggerManager>();
        List<string> heard = [];
        // The handler reads the field while it is told the new value, so "False to True" proves
        // that the old value is still in place. The last call writes false over false and is still
        // announced.
        pacing.OnWaitingForInputUpdated += waiting => heard.Add($"{pacing.waitingForInput} to {waiting}");

        pacing.TriggerContinueScreenDebug();
        pacing.ShowInterstitialAdsFromContinueButton();
        pacing.ShowRewardedAds(null);

        Assert.Equal(["False to True", "True to False", "False to False"], heard);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5.1f, 1)]
    public void An_interstitial_counts_as_watched_from_five_seconds(float seconds, int completions)
    {
        // With the second from Open this makes about 11 seconds, past the interval of 10, so the
        // conditional ad is due.
        using var player = Open().Wait(10);

        player.Find<AdsTriggerManager>().ShowInterstitialAdsWithCondition();
        player.Wait(seconds).CloseAd();

        Assert.Equal(completions, Count(player, "fb_ad_complete"));
    }

    [Fact]
    public void Asking_for_a_reward_ends_the_wait_and_a_reward_that_outlives_its_scene_does_nothing()
    {
        using var player = Open();
        var pacing = player.Find<AdsTriggerManager>();
        var rewards = 0;
        pacing.TriggerContinueScreenDebug();

        pacing.ShowRewardedAds(() => rewards++);
        Assert.False(pacing.waitingForInput);
        player.WatchAd().Wait(1);
        // This second ad is still open when the scene is left, so watching it to its end must
        // leave the count at 1.
        pacing.ShowRewardedAds(() => rewards++);
        player.Find<GameFlow>().BackMainMenu();
        player.WatchAd();

        Assert.Equal(1, rewards);
    }

    [Fact]
    public void The_hint_button_pulses_after_twenty_idle_seconds_until_an_ad_ends()
    {
        using var player = Open();
        var animator = player.Find<HintButton>().animator;

        // With the second from Open this is 19.5 idle seconds, still short of twenty; the next
        // wait makes it 20.5.
        player.Wait(18.5f);
        Assert.Equal("Rest", animator.State);
        player.Wait(1);
        Assert.Equal("Pulse", animator.State);
        player.Press("Hint").WatchAd().Step(2);
        Assert.Equal("Rest", animator.State);
    }

    [Fact]
    public void Each_level_is_reported_once_with_how_it_ended()
    {
        using var player = Open();
        var timer = TimeCounter.Instace;

        // Starting level 2 ends level 1 as NotComplete, and the repeated Complete adds nothing.
        // Level 3 is ended by going back to the menu and level 4 by closing the game, which gives
        // four reports in this order.
        timer.StartCountTime("game_bare", "1");
        timer.StartCountTime("game_bare", "2");
        timer.EndCountTime("Complete");
        timer.EndCountTime("Complete");
        timer.StartCountTime("game_bare", "3");
        player.Back();
        timer.StartCountTime("game_bare", "4");
        player.Restart();

        string[] results = ["NotComplete", "Complete", "ReturnLobby", "CloseGame"];
        var reports = player.Events.Where(logged => logged.Name == "fb_endlevel");
        // Single requires that each report holds exactly one of the four results, under whatever
        // parameter name.
        Assert.Equal(results, reports.Select(report => report.Parameters.Values.Intersect(results).Single()));
    }

    /// <summary>
    /// Counts only the events that carry this scene's name among their values.
    /// </summary>
    static int Count(Player player, string name) =>
        player.Events.Count(logged => logged.Name == name && logged.Parameters.ContainsValue("game_bare"));

    sealed class BareScene : GameScene
    {
        public override string Name => "game_bare";
        public override string Title => "Bare";

        protected override void Build(Stage stage) => stage.HintButton(() => stage.Ads.ShowRewardedAds(null));
    }
}
