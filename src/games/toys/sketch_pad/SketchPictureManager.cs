/*
 * A press passes through WhenUnlocked to OnWatchAdsFinished, which records the choice and tells
 * every button whether it is the one, so a single ring stays lit.
 */
namespace Vorla;

/// <summary>The row that chooses the drawing to colour in.</summary>
public sealed class SketchPictureManager : VariantSelector
{
    public required SketchPictureButton[] sketchButton { get; init; }

    protected override string StorageKey => "sketch_pictures_unlocked";
    protected override bool SavesAtOnce => true;

    public void ChangeSketch(int index)
    {
        if (index < sketchButton.Length)
            WhenUnlocked(index, OnWatchAdsFinished);
    }

    public void OnWatchAdsFinished(int index)
    {
        Choose(index);
        foreach (var button in sketchButton)
            button.ChangeSketch(button.index == index);
    }

    protected override void OnStarted()
    {
        // Opens the first picture directly, without asking whether it is unlocked.
        sketchButton[0].ChangeSketch(true);
        base.OnStarted();
    }
}
