/*
 * Turns SVG path data or outlines into SKPaths, lets Skia fill, stroke or combine them, and reads
 * the result back as outlines of straight-edged loops. Outlines go in through ToPath, enlarged by
 * ScaleFor; Flatten reduces a path to loops of points, and ToOutline cleans those up and divides
 * by the same scale. Path data is flattened in its own units first, then takes that round trip
 * through Merge. No state is kept between calls.
 */
using SkiaSharp;

namespace Vorla.Art;

/// <summary>Takes outlines to Skia and back, for what it does well: parsing, stroking and combining paths.</summary>
static class SkiaOutlines
{
    /// <summary>Skia's tolerances suit pixels, so a shape visits it at this size.</summary>
    const float WorkingSize = 1000;

    /// <summary>At the working size, a point this close to the line through its neighbours adds nothing.</summary>
    const float Straightness = 0.03f;

    /// <summary>
    /// Even-odd filling makes a loop inside another a hole, whichever way either is drawn. The flip
    /// comes last because y points down in SVG.
    /// </summary>
    public static Outline Fill(string pathData, int detail)
    {
        using var path = Parse(pathData);
        return Merge(new Outline(Flatten(path, detail)), SKPathFillType.EvenOdd).Scaled(1, -1);
    }

    public static Outline Stroke(string pathData, float width, int detail)
    {
        using var path = Parse(pathData);
        return Traced(path, width, detail).Scaled(1, -1);
    }

    public static Outline Grow(Outline outline, float distance, int detail)
    {
        var scale = ScaleFor(outline);
        using var path = ToPath(outline, scale);
        // The stroke straddles the outline, so its width is twice the distance: for 0.1, a band
        // 0.2 wide reaches 0.1 to each side. Adding it moves the edge outward; subtracting it
        // moves the edge inward.
        var band = Traced(path, 2 * MathF.Abs(distance) * scale, detail).Scaled(1 / scale);
        return distance > 0 ? outline + band : outline - band;
    }

    /// <summary>Untangles loops that cross or overlap.</summary>
    public static Outline Merge(Outline tangle, SKPathFillType rule = SKPathFillType.Winding)
    {
        var scale = ScaleFor(tangle);
        using var path = ToPath(tangle, scale, rule);
        using var merged = path.Simplify();
        return ToOutline(merged, scale);
    }

    public static Outline Combine(Outline a, Outline b, SKPathOp operation)
    {
        // Both must share one scale to keep their relative size and place. The smaller one belongs
        // to the larger shape: at sizes 1 and 4, the scales are 1000 and 250, and 250 is used.
        var scale = MathF.Min(ScaleFor(a), ScaleFor(b));
        using var first = ToPath(a, scale);
        using var second = ToPath(b, scale);
        using var combined = first.Op(second, operation);
        return ToOutline(combined, scale);
    }

    static SKPath Parse(string pathData) =>
        SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Not SVG path data: {pathData}");

    static Outline Traced(SKPath path, float width, int detail)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // The second argument is Skia's resolution scale. It makes curves as fine as if the path
        // were at working size, though its coordinates stay as they are.
        using var trace = pen.GetFillPath(path, WorkingSize / (path.Bounds.Width + path.Bounds.Height + width));
        return Merge(new Outline(Flatten(trace, detail)));
    }

    static float ScaleFor(Outline outline) => WorkingSize / MathF.Max(outline.Bounds.Width, outline.Bounds.Height);

    static SKPath ToPath(Outline outline, float scale, SKPathFillType rule = SKPathFillType.Winding)
    {
        using var builder = new SKPathBuilder { FillType = rule };
        foreach (var loop in outline.Loops)
            builder.AddPoly(Array.ConvertAll(loop, point => new SKPoint(point.X * scale, point.Y * scale)), true);
        return builder.Detach();
    }

    static Outline ToOutline(SKPath? path, float scale)
    {
        // Skia gives null when Simplify or Op fails.
        if (path is null)
            throw new InvalidOperationException("These outlines cannot be combined; move one of them a little.");

        var tangle = new Outline(Flatten(path, Detail.Medium).SelectMany(Unpinched));
        return new Outline(tangle.Loops.Select(Straightened).Where(loop => loop.Length >= 3).Select(loop =>
        {
            // Skia runs its loops either way, so each is asked on which side of its longest edge the shape lies.
            var (from, to) = loop.Zip([.. loop[1..], loop[0]]).MaxBy(edge => Vector2.Distance(edge.First, edge.Second));
            // The probe sits 0.06 off the edge, beyond the 0.03 by which a dropped point may have
            // missed it, because the tangle still has those points. If it lands in the shape the
            // loop is kept, otherwise reversed, so outer loops and holes both end with the shape
            // on that side.
            var probe = Vector2.Lerp(from, to, 0.43f) - Polyline.RightOf(to - from) * (2 * Straightness);
            var points = tangle.Contains(probe) ? loop : Enumerable.Reverse(loop);
            return points.Select(point => point / scale).ToArray();
        }));
    }

    /// <summary>A loop that comes back to a point of its own, as a figure of eight does, is really two.</summary>
    static IEnumerable<Vector2[]> Unpinched(Vector2[] loop)
    {
        List<Vector2> open = [];
        foreach (var point in loop)
        {
            // For A B C D B E, the second B yields B C D and leaves A B, which ends as A B E. A
            // repeated closing point splits off the whole loop and leaves a single point, which
            // ToOutline drops.
            var earlier = open.IndexOf(point);
            if (earlier >= 0)
            {
                yield return [.. open[earlier..]];
                open.RemoveRange(earlier, open.Count - earlier);
            }
            open.Add(point);
        }
        yield return [.. open];
    }

    static Vector2[] Straightened(Vector2[] loop)
    {
        List<Vector2> points = [.. loop];
        for (var i = 0; i < points.Count && points.Count >= 3; i++)
        {
            var (before, after) = (points[(i + points.Count - 1) % points.Count], points[(i + 1) % points.Count]);
            // The cross product over the length is the distance from the line; multiplying instead
            // also removes a spike whose two neighbours coincide.
            if (MathF.Abs(Vector2.Cross(points[i] - before, after - before)) > Straightness * (after - before).Length())
                continue;

            points.RemoveAt(i);
            // After the loop's increment this lands on the previous point, whose neighbour has
            // just changed.
            i = Math.Max(-1, i - 2);
        }
        return [.. points];
    }

    static IEnumerable<Vector2[]> Flatten(SKPath path, int detail)
    {
        List<List<Vector2>> loops = [];
        Span<SKPoint> at = stackalloc SKPoint[4];
        using var verbs = path.CreateRawIterator();
        for (var verb = verbs.Next(at); verb != SKPathVerb.Done; verb = verbs.Next(at))
        {
            var (a, b, c, d) = (Point(at[0]), Point(at[1]), Point(at[2]), Point(at[3]));
            switch (verb)
            {
                case SKPathVerb.Move:
                    loops.Add([a]);
                    break;
                case SKPathVerb.Line:
                    loops[^1].Add(b);
                    break;
                case SKPathVerb.Quad:
                    AddCurve(loops[^1], a, b, b, c, 2 / 3f, detail);
                    break;
                // Gentle means turning no more than one side of a circle with that detail, such as
                // 15 degrees at 24.
                case SKPathVerb.Conic when Polyline.Bend(b - a, c - b) <= 360f / detail:
                    // The round join at a gentle corner: its tip keeps one point where an arc would leave two.
                    loops[^1].AddRange(b, c);
                    break;
                case SKPathVerb.Conic:
                    AddCurve(loops[^1], a, b, b, c, 4 * verbs.ConicWeight() / (3 + 3 * verbs.ConicWeight()), detail);
                    break;
                case SKPathVerb.Cubic:
                    AddCurve(loops[^1], a, b, c, d, 1, detail);
                    break;
            }
        }
        return loops.Where(loop => loop.Count >= 3).Select(loop => loop.ToArray());

        static Vector2 Point(SKPoint point) => new(point.X, point.Y);
    }

    static void AddCurve(List<Vector2> loop, Vector2 from, Vector2 pull, Vector2 push, Vector2 to, float reach, int detail)
    {
        (pull, push) = (Vector2.Lerp(from, pull, reach), Vector2.Lerp(to, push, reach));
        var bend = Polyline.Bend(pull - from, push - pull) + Polyline.Bend(push - pull, to - push);
        var steps = Polyline.Steps(bend, detail);
        // Starts at 1 because the loop already holds the curve's first point.
        for (var step = 1; step <= steps; step++)
        {
            var t = (float)step / steps;
            loop.Add(Polyline.Bezier(from.AsVector4(), pull.AsVector4(), push.AsVector4(), to.AsVector4(), t).AsVector2());
        }
    }
}
