using R3;

namespace Vorla;

/// <summary>
/// The game's only way to ads. A show starts when its stream is subscribed: "ads_opened" comes at once, then
/// "ads_completed" if the ad ran to its end, then completion. A failure ends the stream with an error whose
/// message is the JSON form of an <see cref="ErrorMessageAppLovin"/>.
/// </summary>
public interface IAds
{
    Observable<AdsEvent> ShowRewaredAds(string game_id, string? placement);
    void ShowBannerAds();
    Observable<AdsEvent> ShowInterstitialAds(string game_id, string? placement);
    void RegisterEvents();
}
