/*
 * Gives interstitials their own loader type, and so their own registry.
 */
namespace Core.Ads;

public sealed class LoadAppLovinInterstitial : FullScreenLoader<LoadAppLovinInterstitial>;
