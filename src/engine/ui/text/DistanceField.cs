/*
 * Flattens an outline into straight edges, then measures one row of pixels at a time against them.
 * A row gathers the squared distance to the nearest edge and the places where it crosses the
 * outline. A sweep from left to right then turns the crossings into inside or outside, which gives
 * each distance its sign. Rows share two scratch arrays, so each must reset them first.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorla.Engine;

/// <summary>Measures how far each pixel lies from a glyph's outline, which stays sharp however it is scaled.</summary>
static class DistanceField
{
    const int StepsPerCurve = 4;

    readonly record struct Edge(Vector2 From, Vector2 To);

    /// <summary>
    /// A byte per pixel of <paramref name="area"/>, bottom row first: 128 on the outline, 255 at
    /// <paramref name="reach"/> pixels inside it and 0 as far outside. Its contours must not overlap.
    /// </summary>
    public static byte[] Of(SKPath outline, Rect area, float reach)
    {
        var edges = CollectionsMarshal.AsSpan(Flatten(outline));
        var (width, height) = ((int)area.Width, (int)area.Height);
        var field = new byte[width * height];
        var (nearest, flips) = (new float[width], new bool[width]);
        for (var y = 0; y < height; y++)
            MeasureRow(edges, area.Min + new Vector2(0.5f, y + 0.5f), reach, nearest, flips, field.AsSpan(y * width));

        return field;
    }

    // The menu's captions pass through here during launch, long before the runtime would optimise it unasked.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void MeasureRow(Span<Edge> edges, Vector2 start, float reach, float[] nearest, bool[] flips, Span<byte> row)
    {
        // Starting at the squared reach caps the depth at 1, so pixels that no edge comes near end
        // up at exactly 0 or 255.
        Array.Fill(nearest, reach * reach);
        Array.Clear(flips);
        foreach (var edge in edges)
        {
            var (from, to) = (edge.From - start, edge.To - start);
            var (min, max) = (Vector2.Min(from, to), Vector2.Max(from, to));
            if (min.Y > reach || max.Y < -reach)
                continue;

            var along = to - from;
            // The floor keeps an edge of no length from dividing by zero; its distance is then
            // measured to its start.
            var inverse = along / MathF.Max(along.LengthSquared(), 1e-9f);
            var last = Math.Min((int)(max.X + reach), nearest.Length - 1);
            for (var x = Math.Max((int)(min.X - reach), 0); x <= last; x++)
            {
                var offset = new Vector2(x, 0) - from;
                var gap = offset - along * Maths.Saturate(Vector2.Dot(offset, inverse));
                nearest[x] = MathF.Min(nearest[x], gap.LengthSquared());
            }

            // An end exactly on the row counts as below it, so a contour passing through a corner
            // there is counted once, and a level edge never reaches the division. A crossing at x
            // = 2.3 flips pixel 3, the first one past it. The area must span the outline's width,
            // or the index leaves the array.
            if (from.Y > 0 != to.Y > 0)
                flips[(int)MathF.Ceiling(from.X - along.X * from.Y / along.Y)] ^= true;
        }

        var inside = false;
        for (var x = 0; x < nearest.Length; x++)
        {
            inside ^= flips[x];
            var depth = MathF.Sqrt(nearest[x]) / reach * (inside ? 1 : -1);
            // Runs from 0.5 outside to 255.5 inside, which the cast cuts to 0 and 255.
            row[x] = (byte)(128 + 127.5f * depth);
        }
    }

    static List<Edge> Flatten(SKPath outline)
    {
        var edges = new List<Edge>();
        var points = new SKPoint[4];
        using var segments = outline.CreateIterator(forceClose: true);
        for (var verb = segments.Next(points); verb != SKPathVerb.Done; verb = segments.Next(points))
        {
            if (verb == SKPathVerb.Line)
                edges.Add(new(Point(0), Point(1)));
            else if (verb == SKPathVerb.Quad)
                AddCurve(edges, Point(0), Point(1), Point(2));
        }

        return edges;

        // Skia's y axis points down, and the field's points up.
        Vector2 Point(int index) => new(points[index].X, -points[index].Y);
    }

    static void AddCurve(List<Edge> edges, Vector2 start, Vector2 control, Vector2 end)
    {
        var from = start;
        for (var step = 1f; step <= StepsPerCurve; step++)
        {
            var t = step / StepsPerCurve;
            var to = Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);
            edges.Add(new(from, to));
            from = to;
        }
    }
}
