namespace Vorla.Engine;

/// <summary>Gives its children one size and sets them out in rows, like words on a page.</summary>
public sealed class UiGrid : UiLayout
{
    /// <summary>In pixels.</summary>
    public required Vector2 CellSize { get; init; }

    /// <summary>Unless set, as many as fit the width, which fitting the content then leaves alone.</summary>
    public int? Columns { get; init; }

    private protected override void Arrange(List<UiRect> items)
    {
        var pitch = CellSize + new Vector2(Spacing);
        var columns = Math.Max(1, Math.Min(items.Count, Columns ?? (int)((Room.X + Spacing) / pitch.X)));
        var rows = (items.Count + columns - 1) / columns;
        var block = new Vector2(Length(columns, columns * CellSize.X), Length(rows, rows * CellSize.Y));
        if (FitsContent)
            UiRect.Size = (Columns is null ? block with { X = Room.X } : block) + 2 * Padding;

        for (var i = 0; i < items.Count; i++)
            Place(items[i], StartOf(block) + pitch * new Vector2(i % columns, i / columns), CellSize);
    }
}
