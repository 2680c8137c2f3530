/*
 * Drives the interstitial loader with a scripted provider and a simulated clock to check retry
 * pauses, time-outs and the sharing of one load between callers. The constructor finishes the
 * providers' start and fills the rewarded format, so the tests can count interstitial loads and
 * errors alone. A test then answers through Fill or FailToLoad, moves the app forward in time and
 * reads LoadTimes, which gains an entry with each request.
 */
using Core.Ads;

namespace Vorla.Tests.Services;

public sealed class AdLoaderTests : IDisposable
{
    readonly ServicesApp game = new ServicesApp().Launch();
    readonly ScriptedFormat ads;

    public AdLoaderTests()
    {
        ads = game.Providers.Interstitials;
        game.Providers.FinishStarting();
        game.Providers.Rewarded.Fill();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Failures_are_retried_ever_later_until_an_ad_loads()
    {
        // The pause doubles from 2 to 64 seconds and stays there, so the seventh failure waits 64
        // and not 128.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => PauseAfterFailure()));

        ads.Fill();
        Assert.Empty(LoadAppLovinInterstitial.Instances);

        // The fill ended the earlier loader, so a forced load starts counting afresh and its first
        // pause is 2 again.
        LoadAppLovinInterstitial.StartLoad(ads, "", forceLoad: true);
        Assert.Equal(2, PauseAfterFailure());
    }

    [Fact]
    public void A_silent_provider_gets_twenty_seconds_an_attempt()
    {
        game.App.Wait(50);

        // The first attempt runs out at 20 and pauses 2, giving 22; the second runs out at 42 and
        // pauses 4, giving 46. The third would run out at 66, beyond the 50 waited, hence two
        // errors. Adding 0.5 makes the cast round to the nearest second.
        Assert.Equal([0, 22, 46], ads.LoadTimes.Select(time => (int)(time - ads.LoadTimes[0] + 0.5f)));
        Assert.Equal(Enumerable.Repeat("LoadAppLovinInterstitial Load Timeout", 2), game.App.TakeErrors());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 5)]
    public void A_provider_that_answers_within_the_request_leaves_no_time_out_behind(bool fills, int loads)
    {
        ads.Fill();
        ads.AnswerAtOnce = fills ? ads.Fill : ads.FailToLoad;
        var before = ads.LoadTimes.Count;

        LoadAppLovinInterstitial.StartLoad(ads, "", forceLoad: true);
        game.App.Wait(55);

        // With failures the loads fall at 0, 2, 6, 14 and 30 seconds; the next would come at 62,
        // after the wait.
        Assert.Equal(loads, ads.LoadTimes.Count - before);
        Assert.DoesNotContain(game.App.TakeErrors(), error => error.EndsWith("Load Timeout"));
    }

    [Fact]
    public void Callers_share_a_running_load_and_the_ad_that_it_brings()
    {
        List<AdInfo?> heard = [];

        LoadAppLovinInterstitial.StartLoad(ads, "", forceLoad: true, heard.Add);
        ads.Fill();
        LoadAppLovinInterstitial.StartLoad(ads, "", forceLoad: false, heard.Add);
        game.App.Wait(30);

        Assert.Equal([ScriptedFormat.Ad, ScriptedFormat.Ad], heard);
        // The one request dates from the start: the forced call joined it, and the later call got
        // the ad already loaded.
        Assert.Single(ads.LoadTimes);
    }

    [Fact]
    public void An_ad_that_has_gone_is_replaced_unasked()
    {
        ads.Fill();
        game.App.Wait(6);
        ads.Show("", null);
        game.App.Wait(2);

        Assert.Equal(2, ads.LoadTimes.Count);
    }

    int PauseAfterFailure()
    {
        var (failedAt, loads) = (Clock.Now, ads.LoadTimes.Count);
        ads.FailToLoad();
        Assert.StartsWith("LoadAppLovinInterstitial Load Error: ", Assert.Single(game.App.TakeErrors()));

        // The bound of 100 seconds ends the loop if no retry comes, so that a broken loader fails
        // the test instead of hanging it.
        while (ads.LoadTimes.Count == loads && Clock.Now < failedAt + 100)
            game.App.Step(seconds: 0.1f);

        return (int)MathF.Round(Clock.Now - failedAt);
    }
}
