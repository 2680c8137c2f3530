namespace Vorla.Engine;

/// <summary>Colours that blend into one another along 0..1. Outside its stops it holds the nearest one.</summary>
public sealed class Gradient
{
    const int Cells = 256;

    readonly (float Time, Color Value)[] stops;

    /// <summary>Baked on first use by <see cref="Sample"/>.</summary>
    Cell[]? cells;

    public Gradient(params (float At, Color Color)[] stops)
    {
        ArgumentOutOfRangeException.ThrowIfZero(stops.Length);
        this.stops = [.. stops.OrderBy(stop => stop.At)];
    }

    /// <summary>The colours, evenly spaced.</summary>
    public Gradient(params Color[] colors) : this(Keys.Spread(colors))
    {
    }

    /// <summary>White that fades in until one point and out from another; for tinting something else.</summary>
    public static Gradient Fade(float inUntil, float outFrom)
    {
        var clear = Color.White.WithAlpha(0);
        return new((0, clear), (inUntil, Color.White), (outFrom, Color.White), (1, clear));
    }

    public Color At(float position)
    {
        var (before, after, share) = Keys.Around(stops, position);
        return Color.Mix(stops[before].Value, stops[after].Value, share);
    }

    /// <summary>
    /// What <see cref="At"/> gives, read from a table made on first use, for the many particles of a frame. Between
    /// its stops a gradient runs straight, so the table is exact where no stop falls inside a cell, and the few cells
    /// that hold one ask <see cref="At"/>.
    /// </summary>
    public Color Sample(float position)
    {
        if (!(position >= 0 && position < 1))
            return At(position);

        var table = cells ??= Bake();
        var place = position * Cells;
        var index = (int)place;
        ref readonly var cell = ref table[index];
        return cell.Bends ? At(position) : cell.Start + cell.Change * (place - index);
    }

    Cell[] Bake()
    {
        var table = new Cell[Cells];
        for (var i = 0; i < Cells; i++)
        {
            var (from, to) = ((float)i / Cells, (float)(i + 1) / Cells);
            var start = At(from);
            table[i] = new(start, At(to) - start, Array.Exists(stops, stop => stop.Time > from && stop.Time <= to));
        }

        return table;
    }

    /// <summary>A 256th of the way: its colour at the start and its change across, unless a stop bends it.</summary>
    readonly record struct Cell(Color Start, Color Change, bool Bends);
}
