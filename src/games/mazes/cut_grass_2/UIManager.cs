/*
 * Swaps the mower's looping sound for the finishing ones as it raises the complete screen;
 * MapManager.PlayNextMap hides the screen and restarts the loop.
 */
namespace Vorla.CutGrass2;

/// <summary>Shows and hides the screen of a mown lawn.</summary>
public sealed class UIManager : Component
{
    public static UIManager? Instance { get; private set; }

    public required SceneObject completeScreen { get; init; }

    public void ShowCompleteScreen()
    {
        var audio = AudioManager.instance;
        audio?.StopLoopingSFX();
        audio?.PlaySFX("EndLawnMower", 1);
        audio?.PlaySFX("Complete", 1);
        completeScreen.Active = true;
    }

    public void HideCompleteScreen() => completeScreen.Active = false;

    protected override void OnStarted()
    {
        if (Instance is null)
            Instance = this;
        else
            Owner.Destroy();
    }

    protected override void OnDestroyed()
    {
        // A duplicate destroyed by OnStarted also comes through here, and must leave the first one
        // registered.
        if (Instance == this)
            Instance = null;
    }
}
