/*
 * Builds the two steps of an ad's stream, both filled through the inherited initializer. An opened
 * step has a duration of zero and no ad info.
 */
namespace Vorla;

/// <summary>The events that the mediation service's streams emit.</summary>
public sealed class AdsEventAppLovin : AdsEvent
{
    public static AdsEventAppLovin Opened(string placement)
    {
        var opened = new AdsEventAppLovin();
        opened.Initialized_AppLovin(OPENED, placement, "", 0, 0, null);
        return opened;
    }

    /// <summary>
    /// Without a reward, its name is empty and its amount 0.
    /// </summary>
    public static AdsEventAppLovin Completed(string placement, float duration, AdInfo? adInfo, AdReward? reward = null)
    {
        var completed = new AdsEventAppLovin();
        completed.Initialized_AppLovin(
            COMPLETED, placement, reward?.Label ?? "", reward?.Amount ?? 0, duration, adInfo);
        return completed;
    }
}
