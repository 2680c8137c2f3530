namespace Vorla.Engine;

/// <summary>Something that cameras see. It shows while it runs.</summary>
public abstract class View : Component
{
    /// <summary>Among see-through things, a higher order is drawn later; equal orders go from far to near.</summary>
    public int SortingOrder { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>Settles ties in sorting: the view made later is drawn later.</summary>
    internal int Serial { get; private set; }

    /// <summary>Once a drawn frame for each camera that shows the object's layer.</summary>
    public abstract void Draw(CameraPass pass);

    private protected override void OnAttached() => Serial = App.Get<Drawing>().NextSerial();

    /// <summary>An override must call this one, or the view never shows.</summary>
    protected override void OnEnabled() => App.Get<Drawing>().Show(this);
}
