/*
 * Emits Completed when the interstitial closes, provided no newer stream exists, and ends the
 * stream either way.
 */
using Core.Ads;
using R3;

namespace Vorla;

/// <summary>One interstitial. It counts as completed when it is closed.</summary>
public sealed class AppLovinInterstitial(IFullScreenAds ads, string placement, string adUnitId, string game_id)
    : FullScreenStream<AppLovinInterstitial, IFullScreenAds>(ads, placement, adUnitId, game_id)
{
    /// <summary>
    /// Forcing asks the provider even while an ad is ready.
    /// </summary>
    protected override void LoadNext() => LoadAppLovinInterstitial.StartLoad(Ads, AdUnitId, forceLoad: true);

    protected override void OnHidden(string adUnitId, AdInfo adInfo)
    {
        if (IsLatest)
        {
            // The next load is requested before observers hear of the completion.
            LoadNext();
            EmitCompleted(adInfo);
        }

        End(Result.Success);
    }
}
