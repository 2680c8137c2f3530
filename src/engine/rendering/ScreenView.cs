namespace Vorla.Engine;

/// <summary>Something drawn in screen pixels, behind the world or over it. It needs no camera.</summary>
public abstract class ScreenView : Component
{
    /// <summary>A higher order is drawn later; among equals, the one enabled later is.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Once a drawn frame: add to the list's backdrop or overlay.</summary>
    public abstract void Draw(DrawList list);

    /// <summary>An override must call this one, or the view never shows.</summary>
    protected override void OnEnabled()
    {
        var views = App.Get<Drawing>().ScreenViews;
        views.Remove(this);
        views.Add(this);
    }
}
