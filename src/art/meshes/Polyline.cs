namespace Vorla.Art;

/// <summary>The arithmetic of chains of points, which outlines, profiles and tubes share.</summary>
static class Polyline
{
    /// <summary>A chain that turns by more than this at one point shows an edge there.</summary>
    public const float CreaseDegrees = 40;

    /// <summary>Points closer than this share of a chain's length are the same point.</summary>
    const float SamePoint = 1e-5f;

    /// <summary>Exact at every quarter turn, so that seams and poles close.</summary>
    public static Vector2 OnCircle(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));

    /// <summary>The unit vector to the right of a direction: outward, on a counter-clockwise loop.</summary>
    public static Vector2 RightOf(Vector2 direction) => Vector2.Normalize(new(direction.Y, -direction.X));

    /// <summary>Degrees between two directions, 0..180.</summary>
    public static float Bend(Vector2 from, Vector2 to) =>
        MathF.Atan2(MathF.Abs(Vector2.Cross(from, to)), Vector2.Dot(from, to)) * Maths.DegreesPerRadian;

    /// <summary>Positive when the loop runs counter-clockwise.</summary>
    public static float Area(ReadOnlySpan<Vector2> loop)
    {
        var twice = 0f;
        for (var i = 2; i < loop.Length; i++)
            twice += Vector2.Cross(loop[i - 1] - loop[0], loop[i] - loop[0]);
        return twice / 2;
    }

    public static float Length(ReadOnlySpan<Vector2> points, bool closed)
    {
        var length = closed && !points.IsEmpty ? Vector2.Distance(points[^1], points[0]) : 0;
        for (var i = 1; i < points.Length; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
        return length;
    }

    public static bool Encloses(ReadOnlySpan<Vector2> loop, Vector2 point)
    {
        var inside = false;
        var from = loop[^1];
        foreach (var to in loop)
        {
            if (from.Y > point.Y != to.Y > point.Y)
                inside ^= point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
            from = to;
        }
        return inside;
    }

    public static Vector2 Nearest(Vector2 from, Vector2 to, Vector2 point) =>
        from == to ? from : Vector2.Mix(from, to, Vector2.Dot(point - from, to - from) / (to - from).LengthSquared());

    public static Vector2[] WithoutRepeats(ReadOnlySpan<Vector2> points, bool closed)
    {
        var tolerance = Length(points, closed) * SamePoint;
        List<Vector2> kept = [];
        foreach (var point in points)
        {
            if (kept.Count == 0 || Vector2.Distance(kept[^1], point) > tolerance)
                kept.Add(point);
        }

        if (closed && kept.Count > 1 && Vector2.Distance(kept[^1], kept[0]) <= tolerance)
            kept.RemoveAt(kept.Count - 1);
        return [.. kept];
    }

    /// <summary>Swaps each corner that has a radius for an arc, or for the widest arc that fits.</summary>
    public static Vector2[] Rounded(ReadOnlySpan<Corner> corners, bool closed, int detail)
    {
        var count = corners.Length;
        var reach = new float[count];
        for (var i = closed ? 0 : 1; i < (closed ? count : count - 1); i++)
        {
            var bend = Bend(Edge(corners, i - 1), Edge(corners, i));
            reach[i] = corners[i].Radius * MathF.Abs(MathF.Tan(bend / 2 * Maths.RadiansPerDegree));
        }

        List<Vector2> points = [];
        for (var i = 0; i < count; i++)
        {
            if (reach[i] <= 0)
            {
                points.Add(corners[i].Point);
                continue;
            }

            var (arriving, leaving) = (Edge(corners, i - 1), Edge(corners, i));
            var roomBefore = arriving.Length() / (reach[i] + reach[(i + count - 1) % count]);
            var roomAfter = leaving.Length() / (reach[i] + reach[(i + 1) % count]);
            var fit = MathF.Min(1, MathF.Min(roomBefore, roomAfter));
            var start = corners[i].Point - Vector2.Normalize(arriving) * reach[i] * fit;

            var side = MathF.Sign(Vector2.Cross(arriving, leaving));
            var spoke = RightOf(arriving) * side * corners[i].Radius * fit;
            var bend = Bend(arriving, leaving);
            var steps = Math.Max(1, (int)MathF.Round(bend / 360 * detail));
            for (var step = 0; step <= steps; step++)
                points.Add(start - spoke + spoke.Rotated(side * bend * step / steps));
        }

        // Rounding errors must not move the end of a profile off its axis.
        var rounded = WithoutRepeats([.. points], closed);
        if (!closed)
            rounded[^1] = corners[^1].Point;
        return rounded;

        static Vector2 Edge(ReadOnlySpan<Corner> corners, int from) =>
            corners[(from + 1) % corners.Length].Point - corners[(from + corners.Length) % corners.Length].Point;
    }

    public static Vector2[] Smoothed(ReadOnlySpan<Corner> corners, bool closed, int detail)
    {
        var points = Array.ConvertAll(corners.ToArray(), corner => new Vector4(corner.Point, 0, 0));
        return [.. Smoothed(points, closed, detail).Select(point => point.AsVector2())];
    }

    /// <summary>A curve through every point, cut finely where it bends and hardly at all where it is straight.</summary>
    public static List<Vector4> Smoothed(Vector4[] points, bool closed, int detail)
    {
        var count = points.Length;
        List<Vector4> curve = [];
        for (var i = 0; i < (closed ? count : count - 1); i++)
        {
            var (from, to) = (points[i], points[(i + 1) % count]);
            var third = Vector4.Distance(from, to) / 3;
            var (pull, push) = (from + Heading(i) * third, to - Heading((i + 1) % count) * third);
            var steps = Steps(Angle(pull - from, push - pull) + Angle(push - pull, to - push), detail);
            for (var step = 0; step < steps; step++)
                curve.Add(Bezier(from, pull, push, to, (float)step / steps));
        }

        if (!closed)
            curve.Add(points[^1]);
        return curve;

        Vector4 Heading(int i)
        {
            if (closed || (i > 0 && i < count - 1))
                return Unit(Chord(i - 1) + Chord(i));
            if (count == 2)
                return Chord(0);

            // An end mirrors its neighbour's heading, so three points on a circle give that circle's arc.
            var (chord, neighbour) = i == 0 ? (Chord(0), Heading(1)) : (Chord(i - 1), Heading(i - 1));
            return 2 * Vector4.Dot(chord, neighbour) * chord - neighbour;
        }

        Vector4 Chord(int i) => Unit(points[(i + 1) % count] - points[(i + count) % count]);

        static Vector4 Unit(Vector4 vector) => vector == Vector4.Zero ? vector : Vector4.Normalize(vector);

        static float Angle(Vector4 a, Vector4 b) =>
            MathF.Acos(Math.Clamp(Vector4.Dot(Unit(a), Unit(b)), -1, 1)) * Maths.DegreesPerRadian;
    }

    /// <summary>How many straight pieces follow a curve that turns through so many degrees.</summary>
    public static int Steps(float degrees, int detail) => Math.Max(1, (int)MathF.Ceiling(degrees / 360 * detail - 0.1f));

    public static Vector4 Bezier(Vector4 from, Vector4 pull, Vector4 push, Vector4 to, float t)
    {
        var rest = 1 - t;
        return from * (rest * rest * rest) + (pull * rest + push * t) * (3 * rest * t) + to * (t * t * t);
    }

    /// <summary>Each point with its right-hand normal; a crease comes twice, once for either side.</summary>
    /// <remarks>A closed chain ends on its first point again, where textures have their seam.</remarks>
    public static List<Rib> Ribs(Vector2[] points, bool closed, float creaseDegrees)
    {
        var count = points.Length;
        var (length, travelled) = (Length(points, closed), 0f);
        var last = closed ? count : count - 1;
        List<Rib> ribs = [];
        for (var i = 0; i <= last; i++)
        {
            var point = points[i % count];
            var arriving = closed || i > 0 ? point - points[(i + count - 1) % count] : points[1] - point;
            var leaving = closed || i < last ? points[(i + 1) % count] - point : arriving;
            var rib = new Rib(i % count, point, default, travelled / length);
            if (Bend(arriving, leaving) > creaseDegrees)
            {
                if (i > 0)
                    ribs.Add(rib with { Normal = RightOf(arriving) });
                if (i < last)
                    ribs.Add(rib with { Normal = RightOf(leaving) });
            }
            else
            {
                // The longer edge outweighs the shorter, so a flat face stays flat right up to its rounding.
                ribs.Add(rib with { Normal = RightOf(arriving + leaving) });
            }
            travelled += leaving.Length();
        }
        return ribs;
    }

    /// <summary>A point of a chain, its place in the chain, and how far along it lies, 0..1.</summary>
    public readonly record struct Rib(int Index, Vector2 Point, Vector2 Normal, float Along);
}
