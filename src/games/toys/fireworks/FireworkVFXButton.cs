/*
 * Lights a button's ring and, when chosen, hides its ad badge and hands its index to the firework
 * manager.
 */
namespace Vorla;

public sealed record FireworkVFXButton(int index, VariantButton Parts, FireworkManager fireworkManager)
{
    public void SetVFX(bool selected)
    {
        Parts.Ring.Active = selected;
        if (!selected)
            return;

        DisableAdIcon(unlocked: true);
        fireworkManager.ChangeVFX(index);
    }

    public void DisableAdIcon(bool unlocked) => Parts.Badge.Active = !unlocked;
}
