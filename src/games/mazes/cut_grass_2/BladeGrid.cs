namespace Vorla.CutGrass2;

/// <summary>
/// Blades filed by the square of the lawn that they stand on, so that what a mower passes over is found by looking
/// at a few squares, however large the lawn.
/// </summary>
public sealed class BladeGrid
{
    readonly float cell;
    readonly Vector2 origin;
    readonly int columns;
    readonly int rows;
    readonly int[] firstInCell;
    readonly int[] blades;
    readonly Vector2[] spots;

    /// <param name="spots">Where each blade stands, on the lawn's own x and z.</param>
    /// <param name="cell">The side of a square, in lawn units: about the reach of a cut is best.</param>
    public BladeGrid(Vector2[] spots, float cell)
    {
        this.spots = spots;
        this.cell = cell;
        var (min, max) = (spots.Aggregate(Vector2.Min), spots.Aggregate(Vector2.Max));
        origin = min;
        columns = (int)((max.X - min.X) / cell) + 1;
        rows = (int)((max.Y - min.Y) / cell) + 1;

        // Each square's blades lie side by side, from firstInCell[square] up to firstInCell[square + 1].
        firstInCell = new int[columns * rows + 1];
        foreach (var spot in spots)
            firstInCell[CellOf(spot) + 1]++;
        for (var i = 1; i < firstInCell.Length; i++)
            firstInCell[i] += firstInCell[i - 1];

        blades = new int[spots.Length];
        var filled = firstInCell[..^1];
        for (var blade = 0; blade < spots.Length; blade++)
            blades[filled[CellOf(spots[blade])]++] = blade;
    }

    /// <summary>Adds to the list every blade within the reach of the path from one point to another.</summary>
    public void Along(Vector2 from, Vector2 to, float reach, List<int> found)
    {
        var (low, high) = (Vector2.Min(from, to) - new Vector2(reach), Vector2.Max(from, to) + new Vector2(reach));
        var (firstColumn, firstRow) = Clamped(low);
        var (lastColumn, lastRow) = Clamped(high);
        var reachSquared = reach * reach;
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                var square = row * columns + column;
                for (var i = firstInCell[square]; i < firstInCell[square + 1]; i++)
                {
                    if (DistanceSquared(spots[blades[i]], from, to) <= reachSquared)
                        found.Add(blades[i]);
                }
            }
        }
    }

    int CellOf(Vector2 spot)
    {
        var (column, row) = Clamped(spot);
        return row * columns + column;
    }

    (int Column, int Row) Clamped(Vector2 point) => (
        Math.Clamp((int)MathF.Floor((point.X - origin.X) / cell), 0, columns - 1),
        Math.Clamp((int)MathF.Floor((point.Y - origin.Y) / cell), 0, rows - 1));

    static float DistanceSquared(Vector2 point, Vector2 from, Vector2 to)
    {
        var path = to - from;
        var along = path.LengthSquared() > 0 ? Maths.Saturate(Vector2.Dot(point - from, path) / path.LengthSquared()) : 0;
        return Vector2.DistanceSquared(point, from + path * along);
    }
}
