namespace Vorla;

/// <summary>The words for the kinds of ad in the events of <see cref="TrackingManager"/>.</summary>
public static class AdTypes
{
    public const string Interstitial = "type_interstitial";
    public const string Rewarded = "type_rewarded";
    public const string Banner = "type_banner";
}
