namespace Vorla;

public interface IRewardedAds : IFullScreenAds
{
    /// <summary>The ad was watched long enough. Comes before <see cref="IFullScreenAds.Hidden"/>, if at all.</summary>
    event Action<string, AdReward, AdInfo> RewardEarned;
}
