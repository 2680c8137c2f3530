/*
 * Gives rewarded ads a registry separate from the interstitials' one.
 */
namespace Core.Ads;

public sealed class LoadAppLovinRewardedVideo : FullScreenLoader<LoadAppLovinRewardedVideo>;
