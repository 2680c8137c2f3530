namespace Vorla.Providers;

/// <summary>Ads for the app's own games. They need no network, so every request is answered in the next frame.</summary>
sealed class HouseAds(AdStage stage) : IAdMediation
{
    readonly HouseFullScreenAds interstitials = new(stage, "INTER", rewards: false);
    readonly HouseFullScreenAds rewarded = new(stage, "REWARDED", rewards: true);
    readonly HouseBanner banner = new(stage);

    public event Action? Started;

    /// <summary>Never raised: there are no house ads of this size.</summary>
    public event Action<string, AdInfo> RectanglePaid { add { } remove { } }

    public IFullScreenAds Interstitials => interstitials;
    public IRewardedAds Rewarded => rewarded;
    public IBannerAds Banner => banner;

    public void Start(string key, string userId) => stage.NextFrame(() => Started?.Invoke());

    public void ShowDebugger() => stage.Present(card => MediationDebugger.Dress(card,
    [
        ("Interstitial", interstitials.Status),
        ("Rewarded", rewarded.Status),
        ("Banner", banner.Status),
    ]));

    internal static AdInfo Describe(string unitId, string format, PromotedGame game) => new()
    {
        UnitId = unitId,
        Format = format,
        Network = "House",
        NetworkPlacement = "house",
        CreativeId = game.SceneName,
        RevenuePrecision = "exact",
        Waterfall = new Waterfall("House", "", LatencyMilliseconds: 0),
    };
}
