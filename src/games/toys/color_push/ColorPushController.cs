/*
 * Lets a row of buttons change the material behind the beads. A press goes through WhenUnlocked
 * with one of two callbacks: a lining already unlocked is only shown, while a locked one is chosen
 * first. Apart from that, each pointer press is reported to the ads manager.
 */
namespace Vorla;

/// <summary>Chooses the lining of the bead tray, and paces the ads by the player's presses.</summary>
public sealed class ColorPushController : VariantSelector
{
    public required MeshView backgroundRenderer { get; init; }
    public required Material[] materials { get; init; }
    public required AudioSource uiClick { get; init; }

    protected override string StorageKey => "color_push_unlocked";

    public void ChangeBackground(int index)
    {
        if (index >= materials.Length)
            return;

        uiClick.Play();
        WhenUnlocked(index, isUnlocked[index] ? Show : OnWatchAdsFinished);
    }

    public void OnWatchAdsFinished(int index)
    {
        Choose(index);
        Show(index);
    }

    protected override void OnStarted()
    {
        Show(0);
        base.OnStarted();
    }

    protected override void OnFrame()
    {
        // Presses made while the manager is already waiting are not reported.
        if (!adsTriggerManager.waitingForInput && Input.PointerPressed)
            adsTriggerManager.TriggerContinueScreen();
    }

    void Show(int index)
    {
        curIndex = index;
        Row.Highlight(index);
        backgroundRenderer.Material = materials[index];
    }
}
