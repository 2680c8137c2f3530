/*
 * Shows a banner and turns its provider's notifications into a stream. Each load emits Opened and
 * restarts a timer, which CheckCompleted polls to emit one Completed per load. A failed load ends
 * the stream.
 */
using R3;

namespace Vorla;

/// <summary>The banner: opened at every load, and completed once that load has stayed up long enough.</summary>
public sealed class AppLovinBanner(IBannerAds ads, string bannerAdUnitId) : Observable<AdsEvent>, IDisposable
{
    const float SeenAfterSeconds = 8;

    Observer<AdsEvent>? cb;
    /// <summary>
    /// Starts true so that polling emits nothing before the first load.
    /// </summary>
    bool completed = true;
    float time;
    AdInfo? adInfo;

    /// <summary>Called every frame.</summary>
    public void CheckCompleted()
    {
        // With a load at 100 s, a poll at 107 s does nothing and one at 108 s completes it. A
        // refresh at 105 s moves that to 113 s.
        var shownFor = Clock.RealNow - time;
        if (completed || shownFor < SeenAfterSeconds)
            return;

        completed = true;
        Log.Info("OnBannerComplete");
        cb?.OnNext(AdsEventAppLovin.Completed("", shownFor, adInfo));
    }

    public void Dispose()
    {
        ads.Loaded -= OnBannerAdLoadedEvent;
        ads.LoadFailed -= OnBannerAdLoadFailedEvent;
    }

    protected override IDisposable SubscribeCore(Observer<AdsEvent> observer)
    {
        cb = observer;
        // Listening starts before Show, so a load reported during that call is heard.
        ads.Loaded += OnBannerAdLoadedEvent;
        ads.LoadFailed += OnBannerAdLoadFailedEvent;
        ads.Show(bannerAdUnitId);
        return Disposable.Empty;
    }

    void OnBannerAdLoadedEvent(string adUnitId, AdInfo loaded)
    {
        adInfo = loaded;
        Log.Info("OnBannerAdLoadedEvent");
        time = Clock.RealNow;
        completed = false;
        cb?.OnNext(AdsEventAppLovin.Opened(""));
    }

    void OnBannerAdLoadFailedEvent(string adUnitId, AdError error)
    {
        Log.Info("OnBannerAdLoadFailedEvent");
        cb?.OnCompleted(AdStreams.Failure(error, error.Waterfall));
        Dispose();
    }
}
