namespace Vorla.Art;

/// <summary>
/// Meshes to model with: shape them further with <see cref="Modelling"/>, then <see cref="Join"/> them. Solids are
/// centred on the origin with their axis along y. Upright flat things face -z, where a camera starts out.
/// </summary>
/// <example><code>
/// Shapes.Join(
///     Shapes.Ellipsoid(1, 0.9f, 1).Painted(red),
///     Shapes.Tube([(0, 0.8f, 0), (0, 1.1f, 0), (0.15f, 1.3f, 0)], radius: 0.06f).Painted(brown),
///     Shapes.Pillow(Outline.Ellipse(0.3f, 0.14f), 0.06f).Turned(z: 30).Moved(-0.25f, 1).Painted(green));
/// </code></example>
public static class Shapes
{
    /// <summary>One mesh, and so one draw, of all the parts; each keeps its paint.</summary>
    public static Mesh Join(params IEnumerable<Mesh> parts)
    {
        List<MeshVertex> vertices = [];
        List<int> triangles = [];
        foreach (var part in parts)
        {
            foreach (var index in part.Triangles)
                triangles.Add(vertices.Count + index);
            for (var i = 0; i < part.Positions.Length; i++)
                vertices.Add(MeshVertex.Of(part, i));
        }
        return MeshBuilder.Assemble(vertices, [.. triangles]);
    }

    /// <summary>Sharp-edged; each face shows the whole texture.</summary>
    public static Mesh Box(float width, float height, float depth) => RoundedBox(width, height, depth, 0);

    public static Mesh Box(Vector3 size) => RoundedBox(size, 0);

    /// <summary>Each face shows the whole texture. 204 triangles by default, 44 at the least detail.</summary>
    public static Mesh RoundedBox(float width, float height, float depth, float rounding, int detail = 12) =>
        RoundedBox(new Vector3(width, height, depth), rounding, detail);

    public static Mesh RoundedBox(Vector3 size, float rounding, int detail = 12)
    {
        var radius = MathF.Min(rounding, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);
        var steps = Math.Max(1, detail / 4);
        var (columns, rows) = (4 * (steps + 1), 2 * (steps + 1));

        // A ball, its eighths pulled apart to the corners of the core; the gaps between them are edges and faces.
        var builder = new MeshBuilder().Sheet(columns + 1, rows, (column, row) =>
        {
            var (quarter, half) = (column % columns / (steps + 1), row / (steps + 1));
            var around = Polyline.OnCircle((column % columns - quarter) / (4f * steps));
            var up = Polyline.OnCircle((row - half - steps) / (4f * steps));
            var normal = new Vector3(around.X * up.X, up.Y, around.Y * up.X);
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, 2 * half - 1, quarter < 2 ? 1 : -1);
            return new MeshVertex(corner * core + normal * radius, normal);
        });
        var (side, top) = (steps + 1, (rows - 1) * (columns + 1));
        builder.Quad(0, side, 2 * side, 3 * side);
        builder.Quad(top + 3 * side, top + 2 * side, top + side, top);

        var box = builder.Build().BoxMapped();
        return radius > 0 ? box : box.Faceted();
    }

    public static Mesh Sphere(float radius, int detail = Detail.Medium) => Capsule(radius, 0, detail);

    public static Mesh Ellipsoid(float radiusX, float radiusY, float radiusZ, int detail = Detail.Medium) =>
        Sphere(1, detail).Scaled(radiusX, radiusY, radiusZ);

    /// <summary>The top half of a ball, open below, with its rim at y = 0; squashed if a height is given.</summary>
    public static Mesh Dome(float radius, float? height = null, int detail = Detail.Medium) =>
        Lathing.Dome(radius, detail).Scaled(1, (height ?? radius) / radius, 1);

    /// <summary>The height includes both round ends.</summary>
    public static Mesh Capsule(float radius, float height, int detail = Detail.Medium) =>
        Lathing.Capsule(radius, height, detail);

    public static Mesh Cylinder(float radius, float height, float rounding = 0, int detail = Detail.Medium) =>
        Cone(radius, height, radius, rounding, detail);

    /// <summary>Point up; a top radius cuts the point off.</summary>
    public static Mesh Cone(
        float radius, float height, float topRadius = 0, float rounding = 0, int detail = Detail.Medium)
    {
        var y = height / 2;
        if (topRadius > 0)
            return Lathe([(0, -y), (radius, -y, rounding), (topRadius, y, rounding), (0, y)], detail);

        // The point is rounded by an arc from the slope to the axis, which a level stub at the top leads it to.
        var slope = new Vector2(radius, -height).Normalized;
        var stub = MathF.Min(rounding * (1 - slope.X) / -slope.Y, radius / 2);
        var top = y - stub * height / radius;
        return Lathe(stub > 0
            ? [(0, -y), (radius, -y, rounding), (stub, top, rounding), (0, top)]
            : [(0, -y), (radius, -y), (0, y)], detail);
    }

    /// <summary>A ring lying flat; the radius reaches the middle of its tube.</summary>
    public static Mesh Torus(float radius, float tubeRadius, int detail = 24, int tubeDetail = 10) =>
        Lathing.Torus(radius, tubeRadius, detail, tubeDetail);

    /// <summary>
    /// A profile of (radius, y) spun about y, with straight lines between its corners. Start and end on the axis for a
    /// solid, or at the same point for a ring. Less than a full turn leaves an open wedge at the back.
    /// </summary>
    public static Mesh Lathe(ReadOnlySpan<Corner> profile, int detail = Detail.Medium, float degrees = 360)
    {
        var isRing = profile[0].Point == profile[^1].Point;
        var points = Polyline.Rounded(isRing ? profile[..^1] : profile, isRing, Math.Clamp(detail, 12, Detail.Medium));
        return Lathing.Spin(points, isRing, Polyline.CreaseDegrees, detail, degrees);
    }

    /// <summary>As <see cref="Lathe"/>, along a curve through the points: fruit, vases, skittles.</summary>
    public static Mesh SmoothLathe(ReadOnlySpan<Corner> profile, int detail = Detail.Medium, float degrees = 360) =>
        Lathing.SpinSmoothly(profile, detail, degrees);

    /// <summary>
    /// An upright outline given depth along z, its edges rounded by the bevel (less where it is too thin for that).
    /// The faces show the whole texture. A spacing adds vertices that far apart, for bending or painting them.
    /// With a bevel, each point of the outline costs 4 + detail triangles.
    /// </summary>
    public static Mesh Extrude(Outline outline, float depth, float bevel = 0, int detail = Detail.Low, float spacing = 0) =>
        Extrusion.Solid(outline, depth, bevel, detail, spacing);

    /// <summary>As <see cref="Extrude"/>, lying flat: the outline's y runs along z.</summary>
    public static Mesh Slab(Outline outline, float height, float bevel = 0, int detail = Detail.Low, float spacing = 0) =>
        Extrude(outline, height, bevel, detail, spacing).Turned(x: 90);

    /// <summary>An upright outline puffed up to that depth at its thickest: leaves, fins, ears, biscuits.</summary>
    public static Mesh Pillow(Outline outline, float depth, int detail = Detail.Medium) =>
        Extrusion.Pillow(outline, depth, detail);

    /// <summary>An upright outline with a front and no depth.</summary>
    public static Mesh Fill(Outline outline, float spacing = 0) => Extrusion.Face(outline, spacing);

    /// <summary>A tube with round ends along a curve through the knots; if the last is the first, it is a loop.</summary>
    public static Mesh Tube(ReadOnlySpan<Knot> path, float radius, int detail = Detail.Low, bool flatEnds = false) =>
        Tubing.Through(path, radius, detail, flatEnds);

    /// <summary>A tube through <paramref name="knotAt"/> 0..1, in so many straight pieces: springs, spirals.</summary>
    public static Mesh Tube(
        Func<float, Knot> knotAt, int pieces, float radius, int detail = Detail.Low, bool flatEnds = false) =>
        Tubing.Along([.. Enumerable.Range(0, pieces + 1).Select(i => knotAt((float)i / pieces))], radius, detail, flatEnds);

    /// <summary>An upright rectangle.</summary>
    public static Mesh Quad(float width, float height, int columns = 1, int rows = 1) =>
        Parametric((u, v) => new Vector3((u - 0.5f) * width, (v - 0.5f) * height, 0), columns, rows);

    /// <summary>A rectangle lying flat, facing up.</summary>
    public static Mesh Plane(float width, float depth, int columns = 1, int rows = 1) =>
        Parametric((u, v) => new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth), columns, rows);

    /// <summary>A circle lying flat, facing up.</summary>
    public static Mesh Disc(float radius, int detail = Detail.High) => Fill(Outline.Circle(radius, detail)).Turned(x: 90);

    /// <summary>The surface of a function of u and v, both 0..1; from its front, u runs right and v up.</summary>
    public static Mesh Parametric(Func<float, float, Vector3> pointAt, int columns, int rows)
    {
        const float Nudge = 0.002f;

        return new MeshBuilder().Sheet(columns + 1, rows + 1, (column, row) =>
        {
            var uv = new Vector2((float)column / columns, (float)row / rows);

            // Slopes are taken just inside the edges, where a pole still has a direction.
            var (u, v) = (Math.Clamp(uv.X, Nudge, 1 - Nudge), Math.Clamp(uv.Y, Nudge, 1 - Nudge));
            var right = pointAt(u + Nudge, v) - pointAt(u - Nudge, v);
            var up = pointAt(u, v + Nudge) - pointAt(u, v - Nudge);
            return new MeshVertex(pointAt(uv.X, uv.Y), Modelling.NormalOf(up, right), uv);
        }).Build();
    }
}
