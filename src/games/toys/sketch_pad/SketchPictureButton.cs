/*
 * Ties one picture's button to its page: selecting it shows the ring, hides the badge and opens
 * the page.
 */
namespace Vorla;

public sealed record SketchPictureButton(int index, VariantButton Parts, SketchChanger sketchChanger)
{
    public void ChangeSketch(bool selected)
    {
        Parts.Ring.Active = selected;
        if (!selected)
            return;

        DisableAdIcon(unlocked: true);
        sketchChanger.OpenPage(index);
    }

    public void DisableAdIcon(bool unlocked) => Parts.Badge.Active = !unlocked;
}
