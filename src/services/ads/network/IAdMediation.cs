namespace Vorla;

/// <summary>The provider of interstitial, rewarded and banner ads. It notifies on the main thread.</summary>
public interface IAdMediation
{
    event Action Started;

    /// <summary>A medium-rectangle ad earned revenue.</summary>
    event Action<string, AdInfo> RectanglePaid;

    IFullScreenAds Interstitials { get; }
    IRewardedAds Rewarded { get; }
    IBannerAds Banner { get; }

    void Start(string key, string userId);

    /// <summary>Opens a panel that shows developers the state of each ad unit.</summary>
    void ShowDebugger();
}
