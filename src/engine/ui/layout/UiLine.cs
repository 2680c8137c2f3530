/*
 * Places the whole row or column as one block along the axis, while each child is aligned on its
 * own across it.
 */
namespace Vorla.Engine;

/// <summary>Children of their own sizes, one after another along an axis.</summary>
public abstract class UiLine(int axis) : UiLayout
{
    private protected override void Arrange(List<UiRect> items)
    {
        var total = 0f;
        foreach (var item in items)
            total += item.Size[axis];

        var length = Length(items.Count, total);
        // Resizing comes before placing, because StartOf measures spare room from the rectangle's
        // current size.
        if (FitsContent)
            UiRect.Size = UiRect.Size.WithElement(axis, length + 2 * Padding[axis]);

        var travelled = Vector2.Zero;
        foreach (var item in items)
        {
            Place(item, StartOf(item.Size.WithElement(axis, length)) + travelled, item.Size);
            travelled[axis] += item.Size[axis] + Spacing;
        }
    }
}
