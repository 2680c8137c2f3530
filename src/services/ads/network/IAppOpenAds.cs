namespace Vorla;

/// <summary>The provider of the full-screen ad that greets a player who comes back to the app.</summary>
public interface IAppOpenAds
{
    event Action<AppState> AppStateChanged;

    /// <summary>Loads an ad unless one is held. It keeps for four hours, and dismissing it loads the next.</summary>
    void Load(string unitId);

    /// <summary>Shows the held ad, if there is one and none is showing.</summary>
    void ShowIfHeld();
}
