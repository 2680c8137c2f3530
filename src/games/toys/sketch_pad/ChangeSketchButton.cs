/*
 * Passes clicks on the arrows to SketchChanger and, whenever that opens a page, hides the arrow
 * that would lead past either end.
 */
namespace Vorla;

/// <summary>The two arrows that turn the pad's pages.</summary>
public sealed class ChangeSketchButton : Component
{
    public required UiButton _prevButton { get; init; }
    public required UiButton _nextButton { get; init; }
    public required SketchChanger _sketchChanger { get; init; }

    public void UpdateButtonUI()
    {
        // On a pad of one page both checks hold, so both arrows are hidden.
        _prevButton.Owner.Active = !_sketchChanger.CheckFirstSprite();
        _nextButton.Owner.Active = !_sketchChanger.CheckLastSprite();
    }

    protected override void OnCreated()
    {
        _prevButton.Clicked += _sketchChanger.ChangePreviousSprite;
        _nextButton.Clicked += _sketchChanger.ChangeNextSprite;
        _sketchChanger.PageOpened += _ => UpdateButtonUI();
    }

    protected override void OnStarted() => UpdateButtonUI();
}
