using SkiaSharp;

namespace Vorla.Art;

/// <summary>
/// A flat shape, perhaps with holes or in several pieces, for <see cref="Shapes"/> to fill or extrude.
/// Outlines never change: <c>+</c> joins, <c>-</c> cuts, <c>&amp;</c> keeps the overlap, and each gives a new one.
/// </summary>
public sealed class Outline
{
    internal Outline(IEnumerable<Vector2[]> loops)
    {
        Loops = [.. loops];
        var box = Box.Of([.. Loops.SelectMany(loop => loop).Select(point => point.WithZ())]);
        Bounds = Rect.Between(box.Min.XY, box.Max.XY);
    }

    /// <summary>The shape lies left of every edge: rims run counter-clockwise, holes clockwise.</summary>
    public IReadOnlyList<Vector2[]> Loops { get; }

    public Rect Bounds { get; }

    public float Area => Loops.Sum(loop => Polyline.Area(loop));

    public static Outline Circle(float radius, int detail = Detail.High) => Ellipse(radius, radius, detail);

    public static Outline Ellipse(float radiusX, float radiusY, int detail = Detail.High) =>
        Radial(degrees => 1, detail).Scaled(radiusX, radiusY);

    public static Outline Rectangle(float width, float height, float rounding = 0, int detail = Detail.Medium)
    {
        var (x, y) = (width / 2, height / 2);
        return Polygon([(-x, -y), (x, -y), (x, y), (-x, y)], rounding, detail);
    }

    /// <summary>A polygon of equal sides, with a corner straight up.</summary>
    public static Outline Regular(int sides, float radius, float rounding = 0, int detail = Detail.Medium) =>
        Polygon(Spokes(sides, _ => radius), rounding, detail);

    /// <summary>A star with a point straight up.</summary>
    public static Outline Star(int points, float outer, float inner, float rounding = 0, int detail = Detail.Medium) =>
        Polygon(Spokes(2 * points, i => i % 2 == 0 ? outer : inner), rounding, detail);

    /// <summary>A plump heart, a little less tall than it is wide.</summary>
    public static Outline Heart(float width, int detail = Detail.High) => Svg(
        "M46 89C28 76 0 58 0 30C0 12 13 2 27 2C36 2 43 6 47 12Q50 16 53 12C57 6 64 2 73 2C87 2 100 12 100 30"
        + "C100 58 72 76 54 89Q50 92 46 89Z", detail).Fitted(width);

    /// <summary>A flower, gear or blob, from its radius at each angle in degrees.</summary>
    public static Outline Radial(Func<float, float> radiusAt, int detail = Detail.Finest) =>
        Of([.. Enumerable.Range(0, detail)
            .Select(i => Polyline.OnCircle((float)i / detail) * radiusAt(360f * i / detail))]);

    /// <summary>Straight sides, in either direction; a corner without a radius of its own gets the rounding.</summary>
    public static Outline Polygon(ReadOnlySpan<Corner> corners, float rounding = 0, int detail = Detail.Medium)
    {
        var rounded = Array.ConvertAll(corners.ToArray(), at => at.Radius > 0 ? at : at with { Radius = rounding });
        return Of(Polyline.Rounded(rounded, closed: true, detail));
    }

    /// <summary>A closed curve through the points.</summary>
    public static Outline Smooth(ReadOnlySpan<Corner> points, int detail = Detail.High) =>
        Of(Polyline.Smoothed(points, closed: true, detail));

    /// <summary>What SVG path data fills (even-odd), the way up that it is drawn: its y becomes -y.</summary>
    public static Outline Svg(string pathData, int detail = Detail.High) => SkiaOutlines.Fill(pathData, detail);

    /// <summary>What a round pen of that width draws along SVG path data; its y becomes -y.</summary>
    public static Outline Stroke(string pathData, float width, int detail = Detail.Medium) =>
        SkiaOutlines.Stroke(pathData, width, detail);

    /// <summary>All the outlines as one. To cut many holes, join them and cut once.</summary>
    public static Outline Join(params IEnumerable<Outline> outlines) =>
        SkiaOutlines.Merge(new Outline(outlines.SelectMany(outline => outline.Loops)));

    public static Outline operator +(Outline a, Outline b) => SkiaOutlines.Combine(a, b, SKPathOp.Union);

    public static Outline operator -(Outline a, Outline b) => SkiaOutlines.Combine(a, b, SKPathOp.Difference);

    public static Outline operator &(Outline a, Outline b) => SkiaOutlines.Combine(a, b, SKPathOp.Intersect);

    public Outline Moved(float x, float y) => Moved(new Vector2(x, y));

    public Outline Moved(Vector2 offset) => Transformed(Matrix3x2.CreateTranslation(offset));

    /// <summary>Turned counter-clockwise about the origin.</summary>
    public Outline Turned(float degrees) => Transformed(Matrix3x2.CreateRotation(degrees * Maths.RadiansPerDegree));

    public Outline Scaled(float factor) => Scaled(factor, factor);

    public Outline Scaled(float x, float y) => Transformed(Matrix3x2.CreateScale(x, y));

    /// <summary>Left and right swapped.</summary>
    public Outline Mirrored() => Scaled(-1, 1);

    public Outline Centered() => Moved(-Bounds.Center);

    /// <summary>Centred, and scaled until its longer side has that size.</summary>
    public Outline Fitted(float size) => Centered().Scaled(size / MathF.Max(Bounds.Width, Bounds.Height));

    /// <summary>With every edge pushed outward by the distance, or inward if it is negative.</summary>
    public Outline Grown(float distance, int detail = Detail.Medium) =>
        distance == 0 ? this : SkiaOutlines.Grow(this, distance, detail);

    /// <summary>With every corner rounded; parts and gaps narrower than twice the radius vanish.</summary>
    public Outline Rounded(float radius, int detail = Detail.Medium) =>
        Grown(-radius, detail).Grown(2 * radius, detail).Grown(-radius, detail);

    /// <summary>With its points spread evenly along each loop, about that far apart.</summary>
    public Outline Resampled(float spacing) => new(Loops.Select(loop =>
    {
        var length = Polyline.Length(loop, closed: true);
        var points = new Vector2[Math.Max(3, (int)MathF.Round(length / spacing))];
        var (edge, edgeStart) = (0, 0f);
        for (var i = 0; i < points.Length; i++)
        {
            var distance = length * i / points.Length;
            while (edge < loop.Length - 1 && edgeStart + EdgeLength() < distance)
            {
                edgeStart += EdgeLength();
                edge++;
            }
            points[i] = Vector2.Mix(loop[edge], loop[(edge + 1) % loop.Length], (distance - edgeStart) / EdgeLength());
        }
        return points;

        float EdgeLength() => Vector2.Distance(loop[edge], loop[(edge + 1) % loop.Length]);
    }));

    public bool Contains(Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < Loops.Count; i++)
            inside ^= Polyline.Encloses(Loops[i], point);
        return inside;
    }

    /// <summary>How far away the nearest edge is, from inside or outside.</summary>
    public float DistanceToEdge(Vector2 point)
    {
        var least = float.PositiveInfinity;
        for (var i = 0; i < Loops.Count; i++)
        {
            var from = Loops[i][^1];
            foreach (var to in Loops[i])
            {
                least = float.MinNative(least, Vector2.DistanceSquared(point, Polyline.Nearest(from, to, point)));
                from = to;
            }
        }
        return MathF.Sqrt(least);
    }

    /// <summary>The points of a staggered grid that lie inside, at least the margin from every edge.</summary>
    public IEnumerable<Vector2> Lattice(float spacing, float margin = 0)
    {
        var rowHeight = spacing * Maths.Sin(60);
        var (columns, rows) = ((int)(Bounds.Width / spacing / 2) + 1, (int)(Bounds.Height / rowHeight / 2));
        return from row in Enumerable.Range(-rows, 2 * rows + 1)
               from column in Enumerable.Range(-columns, 2 * columns + 1)
               let point = Bounds.Center + new Vector2((column + (row & 1) / 2f) * spacing, row * rowHeight)
               where Contains(point) && DistanceToEdge(point) >= margin
               select point;
    }

    /// <summary>The same shape, with edges longer than the spacing cut into pieces.</summary>
    internal Outline Divided(float spacing) => new(Loops.Select(loop => loop.SelectMany((from, i) =>
    {
        var to = loop[(i + 1) % loop.Length];
        var pieces = (int)MathF.Ceiling(Vector2.Distance(from, to) / spacing);
        return Enumerable.Range(0, pieces).Select(piece => from + (to - from) * piece / pieces);
    }).ToArray()));

    static Outline Of(Vector2[] loop) => new([Polyline.Area(loop) < 0 ? Reversed(loop) : loop]);

    static Vector2[] Reversed(Vector2[] loop) => [.. Enumerable.Reverse(loop)];

    static Corner[] Spokes(int count, Func<int, float> length) =>
        [.. Enumerable.Range(0, count).Select(i => Polyline.OnCircle(0.25f + (float)i / count) * length(i))];

    Outline Transformed(Matrix3x2 matrix) => new(Loops
        .Select(loop => Array.ConvertAll(loop, point => Vector2.Transform(point, matrix)))
        .Select(loop => matrix.GetDeterminant() < 0 ? Reversed(loop) : loop));
}
