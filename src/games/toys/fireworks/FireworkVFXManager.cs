/*
 * Sends a pressed index through WhenUnlocked with OnWatchAdsFinished as its callback, which
 * records the choice and updates the buttons.
 */
namespace Vorla;

/// <summary>The row that chooses the kind of firework.</summary>
public sealed class FireworkVFXManager : VariantSelector
{
    public required FireworkVFXButton[] vfxButton { get; init; }

    protected override string StorageKey => "firework_unlocked";
    protected override bool SavesAtOnce => true;

    public void ChangeVFX(int index)
    {
        if (index < vfxButton.Length)
            WhenUnlocked(index, OnWatchAdsFinished);
    }

    public void OnWatchAdsFinished(int index)
    {
        Choose(index);
        // Only the matching button changes the firework; the others just lose their ring.
        foreach (var button in vfxButton)
            button.SetVFX(button.index == index);
    }

    protected override void OnStarted()
    {
        vfxButton[0].SetVFX(true);
        base.OnStarted();
    }
}
