/*
 * Passes a click of the button on to OnListItemClicked with the Index and Data held at that
 * moment, so a list may set or change these after the button is hooked up.
 */
namespace Vorla.GamePictureColoring;

/// <summary>A cell of a list that reports taps with its index and its data.</summary>
public abstract class ClickableListItem : UIElementBase
{
    protected UiButton? uiButton;

    public int Index { get; set; }
    public object? Data { get; set; }
    public Action<int, object?>? OnListItemClicked { get; set; }

    protected override void OnStarted()
    {
        // The button has to sit on this same object.
        uiButton = Owner.Get<UiButton>();
        if (uiButton is null)
            Log.Error($"[ClickableListItem] {Owner.Name} has no button component.");
        else
            uiButton.Clicked += OnButtonClicked;
    }

    void OnButtonClicked()
    {
        if (OnListItemClicked is null)
            Log.Error("[ClickableListItem] OnListItemClicked has not been set on object " + Owner.Name);
        else
            OnListItemClicked(Index, Data);
    }
}
