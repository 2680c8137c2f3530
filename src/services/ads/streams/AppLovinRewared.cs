using Core.Ads;
using R3;

namespace Vorla;

/// <summary>One rewarded ad. It counts as completed when its reward is earned, and not if it is closed first.</summary>
public sealed class AppLovinRewared(IRewardedAds ads, string placement, string adUnitId, string game_id)
    : FullScreenStream<AppLovinRewared, IRewardedAds>(ads, placement, adUnitId, game_id)
{
    public override void Dispose()
    {
        Ads.RewardEarned -= OnRewardEarned;
        base.Dispose();
    }

    protected override void ListenToProvider()
    {
        Ads.RewardEarned += OnRewardEarned;
        base.ListenToProvider();
    }

    protected override void LoadNext() => LoadAppLovinRewardedVideo.StartLoad(Ads, AdUnitId, forceLoad: true);

    protected override void OnHidden(string adUnitId, AdInfo adInfo) => End(Result.Success);

    void OnRewardEarned(string adUnitId, AdReward reward, AdInfo adInfo)
    {
        if (IsLatest)
            EmitCompleted(adInfo, reward);

        End(Result.Success);
    }
}
