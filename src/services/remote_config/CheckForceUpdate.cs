/*
 * Waits from its start, frame by frame, until the fetch of the remote configuration is over, then
 * sets the update screen's visibility from one remote flag. The button's handler opens the store
 * page named in the settings, if that is a web address.
 */
namespace Vorla;

/// <summary>Blocks the game with an update prompt if the remote configuration says that this version is too old.</summary>
public sealed class CheckForceUpdate : Component
{
    [Inject] ServiceSettings settings = null!;
    [Inject] UrlOpener open = null!;

    public SceneObject? forceUpdateScreen { get; init; }

    public void ShowForceUpdateScreen() => forceUpdateScreen?.Active = FirebaseManager.Instance!.CanForceUpdate();

    public void OnUpdateButtonClicked()
    {
        if (WebText.IsWebAddress(settings.StoreListingUrl, out var address))
            open(address);
        else
            Log.Warning("The setting storeListingUrl is not an http or https address.");
    }

    protected override void OnStarted()
    {
        if (forceUpdateScreen is not null)
            Run(AwaitConfig());
    }

    IEnumerator<Wait> AwaitConfig()
    {
        // Holds too while no manager exists yet. If the provider never initializes, configFetched
        // stays false and the screen is left as it was.
        while (FirebaseManager.Instance is not { configFetched: true })
            yield return Wait.Frame;

        ShowForceUpdateScreen();
    }
}
