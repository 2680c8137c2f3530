namespace Vorla.Engine;

/// <summary>Children of their own sizes, one after another along an axis.</summary>
public abstract class UiLine(int axis) : UiLayout
{
    /// <summary>Makes the children as tall as the row, or as wide as the column.</summary>
    public bool Stretches { get; init; }

    private protected override void Arrange(List<UiRect> items)
    {
        var total = 0f;
        foreach (var item in items)
            total += item.Size[axis];

        var length = Length(items.Count, total);
        if (FitsContent)
            UiRect.Size = UiRect.Size.WithElement(axis, length + 2 * Padding[axis]);

        var travelled = Vector2.Zero;
        foreach (var item in items)
        {
            var size = Stretches ? Room.WithElement(axis, item.Size[axis]) : item.Size;
            Place(item, StartOf(size.WithElement(axis, length)) + travelled, size);
            travelled[axis] += size[axis] + Spacing;
        }
    }
}
