namespace Vorla;

/// <summary>
/// The analytics hub: the game raises its events here, and the senders listen. An event that nobody listens to
/// does nothing, so raising one needs no check.
/// </summary>
public sealed class TrackingManager : Component
{
    const string SessionKey = "af_session";

    /// <summary>The launch number, from 1. It reads 0 until the hub's first frame.</summary>
    public static int session { get; private set; }

    /// <summary>The installation's attribution id. Empty until the attribution provider has started.</summary>
    public string appsflyerId = "";

    /// <summary>Takes the game.</summary>
    public Action<string> LogFirstGame = delegate { };

    /// <summary>Takes the game, its tile's slot number and whether the tile is marked as new.</summary>
    public Action<string, int, bool> LogEnterGame = delegate { };

    public Action<string> LogEndSession = delegate { };

    /// <summary>Takes the game.</summary>
    public Action<string> LogContinueButtonShow = delegate { };

    /// <summary>Takes one of <see cref="AdTypes"/>, the game, the placement and the ad.</summary>
    public Action<string, string, string, AdInfo?> LogShowAds_AppLovin = delegate { };

    /// <summary>Takes one of <see cref="AdTypes"/>, the game, the placement, the seconds shown and the ad.</summary>
    public Action<string, string, string, float, AdInfo?> LogCompleteAds_AppLovin = delegate { };

    /// <summary>Takes the error and the game.</summary>
    public Action<ErrorMessageAppLovin?, string> LogShowErrorInfo_AppLovin = delegate { };

    /// <summary>Takes the game, the level, the seconds played and how the level ended.</summary>
    public Action<string, string, float, string> LogEndLevelInGame = delegate { };

    protected override void OnCreated() => session = 0;

    protected override void OnStarted()
    {
        session = Preferences.GetInt(SessionKey, StoredRange.From(0)) + 1;
        Preferences.SetInt(SessionKey, session);
        Preferences.Save();
    }
}
