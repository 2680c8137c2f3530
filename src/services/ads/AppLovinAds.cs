/*
 * Starts the mediation provider, then keeps ads in stock by two routes: a first load when the
 * provider reports its start, and a repeating check that loads whatever is missing. Show requests
 * return a stream over the matching ad format, and the base class's cb keeps the latest one. The
 * banner runs from OnFrame once isReady is set, and its steps go to tracking. Revenue from every
 * format goes through one handler to FirebaseManager.
 */
using Core.Ads;
using R3;

namespace Vorla;

/// <summary>The ad service on a mediation provider: keeps one ad of each kind loaded and the banner running.</summary>
public sealed class AppLovinAds : AdsManager
{
    const float FirstFetchSeconds = 5;
    const float FetchEverySeconds = 2;
    const string UserId = "USER_ID";
    const string BannerGame = "game";
    const string BannerPosition = "Banner";

    [Inject] IAdMediation mediation = null!;
    [Inject] ServiceSettings settings = null!;

    AppLovinBanner? banner;

    string APP_KEY => settings.MediationKey;
    string bannerAdUnitId => settings.BannerUnitId;
    string adUnitId_Rewarded => settings.RewardedUnitId;
    string adUnitId_Interstitial => settings.InterstitialUnitId;

    protected override void Initialized()
    {
        // Subscribed before the start, so that a provider which starts at once is still heard.
        mediation.Started += SdkInitializationCompletedEvent;
        mediation.Start(APP_KEY, UserId);
        Run(KeepAdsLoaded());

        mediation.Interstitials.Paid += OnAdRevenuePaidEvent;
        mediation.Rewarded.Paid += OnAdRevenuePaidEvent;
        mediation.Banner.Paid += OnAdRevenuePaidEvent;
        mediation.RectanglePaid += OnAdRevenuePaidEvent;
    }

    /// <summary>
    /// The two counters run even before the provider has started; only the banner waits for
    /// isReady.
    /// </summary>
    protected override void OnFrame()
    {
        enterGameAdsCounter += Clock.UnscaledDelta;
        ingameAdsCounter += Clock.UnscaledDelta;

        if (!isReady)
            return;

        // A missing banner is started in one frame and checked from the next one on. This is also
        // how a failed banner comes back.
        if (banner is null)
            StartBanner();
        else
            banner.CheckCompleted();
    }

    public override Observable<AdsEvent> ShowInterstitialAds(string game_id, string? placement)
    {
        // Asks for a load first if nothing is ready or on its way, so a request made with no stock
        // at least starts filling it.
        FetchInterstitialAds();
        return cb = new AppLovinInterstitial(mediation.Interstitials, placement ?? "", adUnitId_Interstitial, game_id);
    }

    public override Observable<AdsEvent> ShowRewaredAds(string game_id, string? placement)
    {
        FetchRewardedAds();
        // Null and empty both become "Reward", whereas an interstitial keeps an empty placement.
        placement = string.IsNullOrEmpty(placement) ? "Reward" : placement;
        return cb = new AppLovinRewared(mediation.Rewarded, placement, adUnitId_Rewarded, game_id);
    }

    public override bool IsInterstitialAdsReady() => mediation.Interstitials.IsReady(adUnitId_Interstitial);

    public override bool IsRewardedAdsReady() => mediation.Rewarded.IsReady(adUnitId_Rewarded);

    /// <summary>
    /// Does nothing while a loader is registered for the unit or an ad is ready, so the repeated
    /// calls from KeepAdsLoaded and the shows do not start a second load.
    /// </summary>
    public void FetchInterstitialAds()
    {
        if (!LoadAppLovinInterstitial.Instances.ContainsKey(adUnitId_Interstitial) && !IsInterstitialAdsReady())
            LoadAppLovinInterstitial.StartLoad(mediation.Interstitials, adUnitId_Interstitial, forceLoad: true);
    }

    public void FetchRewardedAds()
    {
        if (!LoadAppLovinRewardedVideo.Instances.ContainsKey(adUnitId_Rewarded) && !IsRewardedAdsReady())
            LoadAppLovinRewardedVideo.StartLoad(mediation.Rewarded, adUnitId_Rewarded, forceLoad: true);
    }

    /// <summary>
    /// Runs when the provider has started. The banner is created here before isReady is set,
    /// because from then on OnFrame listens to it.
    /// </summary>
    void SdkInitializationCompletedEvent()
    {
        LoadAppLovinInterstitial.StartLoad(mediation.Interstitials, adUnitId_Interstitial, forceLoad: true);
        LoadAppLovinRewardedVideo.StartLoad(mediation.Rewarded, adUnitId_Rewarded, forceLoad: true);

        mediation.Banner.CreateAtBottom(bannerAdUnitId);
        mediation.Banner.SetOption(bannerAdUnitId, "adaptive_banner", "true");
        Run(ApplyBannerRefreshTime());

        isReady = true;
    }

    /// <summary>
    /// Tops up the stock for as long as the component runs: first after 5 seconds, then every 2. An
    /// ad that has been used up is therefore asked for again without the show having to do it.
    /// </summary>
    IEnumerator<Wait> KeepAdsLoaded()
    {
        yield return Wait.Seconds(FirstFetchSeconds);
        while (true)
        {
            FetchInterstitialAds();
            FetchRewardedAds();
            yield return Wait.Seconds(FetchEverySeconds);
        }
    }

    /// <summary>
    /// The refresh time comes from the remote configuration, which may arrive after the banner is
    /// created, so the option is set separately once it is there. Until then the banner runs
    /// without it.
    /// </summary>
    IEnumerator<Wait> ApplyBannerRefreshTime()
    {
        yield return Wait.Until(() => FirebaseManager.Instance is { configFetched: true });

        var seconds = FirebaseManager.Instance!.GetBannerRefreshTime().ToString();
        Log.Info("Banner refresh time = " + seconds);
        mediation.Banner.SetOption(bannerAdUnitId, IBannerAds.RefreshSeconds, seconds);
    }

    void StartBanner()
    {
        // Stored before listening, so that an error raised at once still clears the field and the
        // next frame starts a new banner.
        banner = new AppLovinBanner(mediation.Banner, bannerAdUnitId);
        banner.Listen(ReportBanner, error =>
        {
            Log.Info(error.Message);
            banner = null;
        });
    }

    /// <summary>
    /// Each step that is not an opening is reported as a completion, with its duration.
    /// </summary>
    void ReportBanner(AdsEvent step)
    {
        if (step.eventName == AdsEvent.OPENED)
        {
            tracking.LogShowAds_AppLovin(AdTypes.Banner, BannerGame, BannerPosition, step.adInfo_AppLovin);
        }
        else
        {
            tracking.LogCompleteAds_AppLovin(
                AdTypes.Banner, BannerGame, BannerPosition, step.duration, step.adInfo_AppLovin);
        }
    }

    /// <summary>
    /// Revenue that arrives before FirebaseManager is ready is dropped, not queued.
    /// </summary>
    static void OnAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        if (FirebaseManager.Instance is { IsReady: true } sender)
            sender.SendAdRevenue(adInfo);
    }
}
