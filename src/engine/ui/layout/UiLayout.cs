namespace Vorla.Engine;

/// <summary>
/// Places its object's active children, in order from the top left. It does so again before a frame is drawn if
/// they or their sizes have changed.
/// </summary>
public abstract class UiLayout : UiElement
{
    readonly List<UiRect> items = [];
    int? arrangedFor;

    /// <summary>Pixels kept free at the left and right (x), and at the top and bottom (y).</summary>
    public Vector2 Padding { get; init; }

    /// <summary>Pixels between neighbours.</summary>
    public float Spacing { get; init; }

    /// <summary>The <see cref="Align"/> spot that the children gather at when there is room to spare.</summary>
    public Vector2 Alignment { get; init; } = Align.Center;

    /// <summary>Resizes the rectangle to hold the children: a row's width, a column's height, a grid's both.</summary>
    public bool FitsContent { get; init; }

    /// <summary>The rectangle's size less the padding.</summary>
    private protected Vector2 Room => UiRect.Size - 2 * Padding;

    /// <summary>Lays out the children, and the layouts among and below them, before returning.</summary>
    public void Rebuild()
    {
        var layouts = Owner.AllBelow<UiLayout>(includeInactive: true).FindAll(layout => layout.Enabled);
        layouts.ForEach(layout => layout.arrangedFor = null);
        UiLayouts.Settle(layouts);
    }

    /// <summary>Arranges the children if anything that matters has changed, and says whether it had.</summary>
    internal bool Refresh()
    {
        items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { Active: true } child && child.Get<UiRect>() is { IgnoresLayout: false } item)
                items.Add(item);
        }

        if (arrangedFor == Fingerprint())
            return false;

        Arrange(items);
        arrangedFor = Fingerprint();
        return true;
    }

    protected override void OnEnabled() => App.Get<UiLayouts>().Running.Add(this);

    protected override void OnDisabled() => App.Get<UiLayouts>().Running.Remove(this);

    private protected abstract void Arrange(List<UiRect> items);

    /// <summary>Where a block of that size begins, in pixels rightward and downward from the top left.</summary>
    private protected Vector2 StartOf(Vector2 block) =>
        Padding + (Room - block) * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>Puts a child's top left that many pixels rightward and downward from the layout's.</summary>
    private protected static void Place(UiRect item, Vector2 start, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Align.TopLeft;
        item.Size = size;
        item.AnchoredPosition = new Vector2(start.X, -start.Y - size.Y) + size * item.Pivot;
    }

    private protected float Length(int count, float total) => total + Spacing * Math.Max(count - 1, 0);

    int Fingerprint()
    {
        var hash = UiRect.Size.GetHashCode();
        foreach (var item in items)
            hash = HashCode.Combine(hash, item, item.Bounds);
        return hash;
    }
}
