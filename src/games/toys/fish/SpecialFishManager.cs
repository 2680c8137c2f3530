/*
 * Sends a valid press through WhenUnlocked, whose callback records the choice with Choose and
 * tells each button whether it is selected.
 */
namespace Vorla;

/// <summary>The row of buttons that lets a special fish into the tank.</summary>
public sealed class SpecialFishManager : VariantSelector
{
    public required SpecialFishButton[] fishButton { get; init; }

    protected override string StorageKey => "fish_unlocked";
    protected override bool SavesAtOnce => true;

    public void ChangeFish(int index)
    {
        if (index >= 0 && index < fishButton.Length)
            WhenUnlocked(index, OnWatchAdsFinished);
    }

    public void OnWatchAdsFinished(int index)
    {
        Choose(index);
        for (var i = 0; i < fishButton.Length; i++)
            fishButton[i].SetFish(i == index);
    }

    protected override void OnStarted()
    {
        // Runs before the base class starts, so a selection made there replaces this one.
        fishButton[0].SetFish(selected: true);
        base.OnStarted();
    }
}
