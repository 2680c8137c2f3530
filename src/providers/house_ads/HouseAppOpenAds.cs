/*
 * Holds one promoted game ready and shows it as a card on request, then loads the next when the
 * card closes. A load takes effect a frame later, and a held game expires after four hours.
 */
namespace Vorla.Providers;

/// <summary>The card that greets a player who brings the window back.</summary>
sealed class HouseAppOpenAds(AdStage stage) : IAppOpenAds
{
    const float KeepsForSeconds = 4 * 60 * 60;

    PromotedGame? loaded;
    float loadedAt;

    public event Action<AppState> AppStateChanged
    {
        add => stage.AppStateChanged += value;
        remove => stage.AppStateChanged -= value;
    }

    bool IsAvailable => loaded is not null && Clock.RealNow - loadedAt < KeepsForSeconds;

    public void Load(string unitId) => LoadUnlessHeld();

    void LoadUnlessHeld()
    {
        if (!IsAvailable)
            stage.NextFrame(() => (loaded, loadedAt) = (stage.NextGame(), Clock.RealNow));
    }

    public void ShowIfHeld()
    {
        if (!IsAvailable || stage.IsCovered)
            return;

        stage.Present(card => AdCardLook.Dress(card, loaded!), closed: () =>
        {
            // Cleared first, since LoadUnlessHeld does nothing while a fresh game is held.
            loaded = null;
            LoadUnlessHeld();
        });
    }
}
