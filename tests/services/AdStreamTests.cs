/*
 * Checks the streams that ShowInterstitialAds and ShowRewaredAds return, and the log events of
 * banners, from opening to completion or error. The constructor ends the providers' start, so a
 * test begins with formats that can be filled or failed. Watch subscribes and returns a list that
 * goes on growing while the test plays the provider's part through Fill, Reward, Hide and the
 * failures. The order of those calls is what is tested, since a show may come before or after the
 * fill and a reward before or after the close.
 */
using R3;

namespace Vorla.Tests.Services;

public sealed class AdStreamTests : IDisposable
{
    /// <summary>
    /// The interval must be in place before the launch; the banner test finds it again as the
    /// option ad_refresh_seconds, with the text 42.5.
    /// </summary>
    readonly ServicesApp game = new ServicesApp().WithRemote("""{ "banner_interval": 42.5 }""").Launch();

    public AdStreamTests() => game.Providers.FinishStarting();

    ScriptedFormat Interstitials => game.Providers.Interstitials;
    ScriptedFormat Rewarded => game.Providers.Rewarded;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_interstitial_opens_at_once_and_completes_when_it_is_closed()
    {
        Interstitials.Fill();
        var heard = Watch(game.Ads.ShowInterstitialAds("game_pop_it_1", "Continue"));
        Assert.Equal(["ads_opened Continue 0s"], heard);

        Interstitials.Display();
        // Game time stands still while the ad is open, yet 6 seconds are expected in the event and
        // both counters, so they must not be measured in scaled time.
        Clock.Scale = 0;
        game.App.Wait(6);
        Interstitials.Hide();

        Assert.Equal(["game_pop_it_1_continue"], Interstitials.Shows);
        Assert.Equal(["ads_opened Continue 0s", "ads_completed Continue 6s creative", "end"], heard);
        Assert.Equal(6, game.Ads.ingameAdsCounter, 0.1);
        Assert.Equal(6, game.Ads.enterGameAdsCounter, 0.1);
    }

    [Theory]
    [InlineData(true, "ads_opened Reward 0s", "ads_completed Reward 3s 3 coins creative", "end")]
    [InlineData(false, "ads_opened Reward 0s", "end")]
    public void A_rewarded_ad_completes_only_if_it_is_not_closed_early(bool watched, params string[] expected)
    {
        Rewarded.Fill();
        var heard = Watch(game.Ads.ShowRewaredAds("game_fish", null));

        game.App.Wait(3);
        if (watched)
            Rewarded.Reward();
        // The ad stays open 2 seconds after the reward, but the expected duration is 3: completion
        // is timed by the reward and not by the close. The second reward comes after the close and
        // must add nothing, not even where the first was left out.
        game.App.Wait(2);
        Rewarded.Hide();
        Rewarded.Reward();

        Assert.Equal(["game_fish_reward"], Rewarded.Shows);
        Assert.Equal(expected, heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_superseded_show_ends_without_completing(bool rewarded)
    {
        var ads = rewarded ? Rewarded : Interstitials;
        var older = Show(rewarded);
        ads.Fill();
        // The second call ends the older stream at once or later, but without ads_completed; the
        // reward and the close then count for the newer one alone.
        var newer = Show(rewarded);

        ads.Reward();
        ads.Hide();

        Assert.Equal(["ads_opened Here 0s", "end"], older);
        Assert.Equal(["ads_opened", "ads_completed", "end"], newer.Select(step => step.Split(' ')[0]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_no_fill_a_show_waits_and_then_fails_with_the_error_as_json(bool rewarded)
    {
        var ads = rewarded ? Rewarded : Interstitials;
        var heard = Show(rewarded);
        game.App.Wait(1);

        ads.FailToLoad();
        // The stream has already failed by now, so the close must add neither a completion nor an
        // end.
        ads.Hide();

        const string json = """
            {"error_code":"NoFill","mediaedNetwork":"sold out","message":"no {0} today","adLoadFailureInfo":"asked 3",
            "waterfallInfo_Name":"main","waterfallInfo_TestName":"control","waterfallInfo_LatencyMilis":"250",
            "game_id":null}
            """;
        Assert.Empty(ads.Shows);
        // The JSON is broken over lines here for width only, so the breaks are taken out before
        // comparing. The {0} in the message must come through as it is, which would fail if the
        // text were used as a format string.
        Assert.Equal(["ads_opened Here 0s", json.ReplaceLineEndings("")], heard);
        Assert.Single(game.App.TakeErrors());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_display_failure_reports_the_waterfall_of_the_ad(bool rewarded)
    {
        var ads = rewarded ? Rewarded : Interstitials;
        ads.Fill();
        var heard = Show(rewarded);

        ads.FailToDisplay();

        var error = ErrorMessageAppLovin.FromJson(heard[^1])!;
        // The error itself carries the waterfall "main" with 250, so "ad's" and 120 prove that the
        // ad's own waterfall was reported. The code 77 comes through as its digits.
        Assert.Equal(("77", "ad's", "120"), (error.error_code, error.waterfallInfo_Name, error.waterfallInfo_LatencyMilis));
    }

    [Fact]
    public void A_banner_counts_as_seen_after_eight_seconds_and_is_shown_anew_after_a_failure()
    {
        var banner = game.Providers.Banner;
        List<string> heard = [];
        game.Hub.LogShowAds_AppLovin += (type, id, position, ad) => heard.Add($"{type} {id} {position}{ad}");
        game.Hub.LogCompleteAds_AppLovin += (_, _, _, seconds, ad) => heard.Add($"{seconds:0}s {ad?.CreativeId}");

        // A round of 7 seconds falls short of the 8 that count as seen, and the round of 30 gives
        // one completion, not three. Each fill logs an opening, which with the one after the
        // failure makes four.
        foreach (var seconds in new[] { 7, 30, 7 })
        {
            game.App.Step();
            Interstitials.Fill();
            Rewarded.Fill();
            banner.Fill();
            game.App.Wait(seconds);
        }

        banner.FailToLoad();
        game.App.Wait(5);
        banner.Fill();

        const string opened = "type_banner game Banner";
        Assert.Equal([opened, opened, "8s creative", opened, opened], heard);
        // Refills during the rounds do not show the banner again; the second show comes from the
        // failure and the fill after it.
        Assert.Equal(2, banner.Shows.Count);
        Assert.Equal(("true", "42.5"), (banner.Options["adaptive_banner"], banner.Options["ad_refresh_seconds"]));
    }

    List<string> Show(bool rewarded) =>
        Watch(rewarded ? game.Ads.ShowRewaredAds("game", "Here") : game.Ads.ShowInterstitialAds("game", "Here"));

    /// <summary>
    /// Turns a stream into text: a line for each event, the message if it fails, and "end" if it
    /// completes. The list is filled by the subscription, so a caller can keep it and look again
    /// after later steps.
    /// </summary>
    static List<string> Watch(Observable<AdsEvent> stream)
    {
        List<string> heard = [];
        stream.Listen(step => heard.Add(Describe(step)), error => heard.Add(error.Message), () => heard.Add("end"));
        return heard;
    }

    static string Describe(AdsEvent step)
    {
        var reward = step.rewardName == "" ? "" : $"{step.rewardAmount} {step.rewardName} ";
        // A step without reward or ad leaves blanks that Trim removes, as in "ads_opened Here 0s";
        // a full one reads "ads_completed Reward 3s 3 coins creative".
        return $"{step.eventName} {step.placement} {step.duration:0}s {reward}{step.adInfo_AppLovin?.CreativeId}".Trim();
    }
}
