namespace Vorla;

/// <summary>One step in the showing of an ad.</summary>
public class AdsEvent
{
    public const string OPENED = "ads_opened";
    public const string COMPLETED = "ads_completed";

    public string eventName = "";
    public string placement = "";
    public string rewardName = "";
    public int rewardAmount;

    /// <summary>Real seconds since the show was asked for, or since the banner loaded.</summary>
    public float duration;

    /// <summary>Set in <see cref="COMPLETED"/> only.</summary>
    public AdInfo? adInfo_AppLovin;

    public virtual void Initialized_AppLovin(
        string eventName, string placement, string rewardName, int rewardAmount, float duration, AdInfo? adInfo)
    {
        this.eventName = eventName;
        this.placement = placement;
        this.rewardName = rewardName;
        this.rewardAmount = rewardAmount;
        this.duration = duration;
        adInfo_AppLovin = adInfo;
    }
}
