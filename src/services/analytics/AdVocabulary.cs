/*
 * Supplies the ad wording that AnalyticsSender and AppsFlyerManager share, so that both report the
 * same types, placements and details under their own prefixes.
 */
namespace Vorla;

/// <summary>How both senders describe an ad.</summary>
static class AdVocabulary
{
    /// <summary>
    /// An unknown type gives two empty texts instead of throwing, so the event is still sent.
    /// </summary>
    public static (string Type, string Placement) Describe(string hubType) => hubType switch
    {
        AdTypes.Interstitial => ("Interstitial", "DefaultInterstitial"),
        AdTypes.Banner => ("Banner", "DefaultBanner"),
        AdTypes.Rewarded => ("Rewarded", "DefaultRewardedVideo"),
        _ => ("", ""),
    };

    /// <summary>
    /// A null ad adds no entries. Otherwise there are eleven, and the last three hold null when the
    /// ad has no waterfall. The prefix brings its own underscore: "fb_" gives "fb_ad_format".
    /// </summary>
    public static (string Name, string? Value)[] Details(string prefix, AdInfo? ad) => ad is null ? [] :
    [
        (prefix + "ad_unitidentifier", ad.UnitId),
        (prefix + "ad_format", ad.Format),
        (prefix + "ad_networkname", ad.Network),
        (prefix + "ad_networkplacement", ad.NetworkPlacement),
        (prefix + "ad_adsplacement", ad.Placement),
        (prefix + "ad_creativeidentifier", ad.CreativeId),
        (prefix + "ad_revenue", ad.Revenue.ToString()),
        (prefix + "ad_revenueprecision", ad.RevenuePrecision),
        (prefix + "ad_waterfallinfo_name", ad.Waterfall?.Name),
        (prefix + "ad_waterfallinfo_testname", ad.Waterfall?.TestName),
        (prefix + "ad_waterfallinfo_latencymilis", ad.Waterfall?.LatencyMilliseconds.ToString()),
    ];
}
