using R3;

namespace Vorla;

/// <summary>The app-wide ad service, and the two counters by which the shell paces interstitials.</summary>
public abstract class AdsManager : Component, IAds
{
    [Inject] protected TrackingManager tracking = null!;

    /// <summary>Whether the ad provider has started.</summary>
    public bool isReady;

    public string gamePlacement = "";

    /// <summary>Unscaled seconds since the last interstitial between the menu and a game. Its users reset it.</summary>
    public float enterGameAdsCounter;

    /// <summary>Unscaled seconds since the last interstitial inside a game. Its users reset it.</summary>
    public float ingameAdsCounter;

    /// <summary>The stream of the most recent show request.</summary>
    protected Observable<AdsEvent>? cb;

    protected sealed override void OnStarted() => Initialized();

    /// <summary>Starts the ad provider, in the component's first frame.</summary>
    protected abstract void Initialized();

    public virtual void InterstitialReady() { }

    public virtual Observable<AdsEvent> ShowRewaredAds(string game_id, string? placement) =>
        cb ?? Observable.Empty<AdsEvent>();

    public virtual void ShowBannerAds() { }

    public virtual Observable<AdsEvent> ShowInterstitialAds(string game_id, string? placement) =>
        cb ?? Observable.Empty<AdsEvent>();

    public abstract bool IsInterstitialAdsReady();

    public abstract bool IsRewardedAdsReady();

    public virtual void RegisterEvents() { }
}
