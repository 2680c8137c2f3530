/*
 * Switches one button between its two backgrounds and, on selection, hides its ad badge and passes
 * its number to the FishManager.
 */
namespace Vorla;

/// <summary>The button of one special fish; number 0 stands for none.</summary>
public sealed class SpecialFishButton : Component
{
    public required int index { get; init; }
    public required SceneObject iconAd { get; init; }
    public required SceneObject normalBG { get; init; }
    public required SceneObject activeBG { get; init; }
    public required FishManager fishManager { get; init; }

    public void SetFish(bool selected)
    {
        (normalBG.Active, activeBG.Active) = (!selected, selected);
        // A deselected button stops here, so the tank hears from the chosen one alone.
        if (!selected)
            return;

        DisableAdIcon(unlocked: true);
        fishManager.SetSpecialFish(index);
    }

    public void DisableAdIcon(bool unlocked) => iconAd.Active = !unlocked;
}
