namespace Vorla.Art;

/// <summary>
/// Chainable steps of modelling. Each gives a new mesh, without blend shapes, and leaves the old one be.
/// </summary>
public static class Modelling
{
    /// <summary>The share of a mesh's size over which a deformation's slope is measured.</summary>
    const float SlopeSpan = 0.002f;

    /// <summary>Vertices within this share of a mesh's size are in the same place.</summary>
    const float SamePlace = 1e-4f;

    public static Mesh Moved(this Mesh mesh, float x = 0, float y = 0, float z = 0) => mesh.Moved(new Vector3(x, y, z));

    public static Mesh Moved(this Mesh mesh, Vector3 offset) =>
        mesh.With(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>Turned about the origin by degrees, applied z, x, y as an object's angles are.</summary>
    public static Mesh Turned(this Mesh mesh, float x = 0, float y = 0, float z = 0) =>
        mesh.Turned(Quaternion.FromAngles(x, y, z));

    public static Mesh Turned(this Mesh mesh, Quaternion rotation) =>
        mesh.With(vertex => vertex with { Position = rotation * vertex.Position, Normal = rotation * vertex.Normal });

    /// <summary>Turned so that what pointed up points in the direction.</summary>
    public static Mesh Pointed(this Mesh mesh, Vector3 direction) => mesh.Turned(Quaternion.Between(Vector3.Up, direction));

    public static Mesh Scaled(this Mesh mesh, float factor) => mesh.Scaled(new Vector3(factor));

    public static Mesh Scaled(this Mesh mesh, float x = 1, float y = 1, float z = 1) => mesh.Scaled(new Vector3(x, y, z));

    /// <summary>Scaled about the origin; a negative factor mirrors it.</summary>
    public static Mesh Scaled(this Mesh mesh, Vector3 factors)
    {
        var volume = factors.X * factors.Y * factors.Z;
        var normalFactors = new Vector3(factors.Y * factors.Z, factors.Z * factors.X, factors.X * factors.Y);
        var scaled = mesh.With(vertex =>
            vertex with { Position = vertex.Position * factors, Normal = Unit(vertex.Normal * normalFactors) });
        return volume < 0 ? scaled.InsideOut() : scaled;
    }

    /// <summary>Left and right swapped.</summary>
    public static Mesh Mirrored(this Mesh mesh) => mesh.Scaled(x: -1);

    /// <summary>Together with its mirror image across x = 0: eyes, ears, wheels.</summary>
    public static Mesh Paired(this Mesh mesh) => Shapes.Join(mesh, mesh.Mirrored());

    /// <summary>So many copies, turned evenly about an axis through the origin (y by default): petals, spokes.</summary>
    public static Mesh Around(this Mesh mesh, int count, Vector3? axis = null) => Shapes.Join(
        Enumerable.Range(0, count).Select(i => mesh.Turned(Quaternion.About(axis ?? Vector3.Up, 360f * i / count))));

    /// <summary>So many copies a step apart, in a row whose middle is where the mesh was: keys, teeth, slats.</summary>
    public static Mesh Repeated(this Mesh mesh, int count, Vector3 step) =>
        Shapes.Join(Enumerable.Range(0, count).Select(i => mesh.Moved(step * (i - (count - 1) / 2f))));

    public static Mesh Centered(this Mesh mesh) => mesh.Moved(-mesh.Bounds.Center);

    /// <summary>Raised or lowered until it stands on y = 0.</summary>
    public static Mesh Grounded(this Mesh mesh) => mesh.Moved(y: -mesh.Bounds.Min.Y);

    /// <summary>Centred, and scaled until its longest side has that size.</summary>
    public static Mesh Fitted(this Mesh mesh, float size) => mesh.Centered().Scaled(size / LongestSide(mesh));

    /// <summary>Seen from inside instead of outside: a room, the lining of a bowl.</summary>
    public static Mesh InsideOut(this Mesh mesh)
    {
        var flipped = mesh.With(vertex => vertex with { Normal = -vertex.Normal });
        for (var i = 0; i < flipped.Triangles.Length; i += 3)
            Array.Reverse(flipped.Triangles, i, 3);
        return flipped;
    }

    /// <summary>Seen from both sides, for twice the triangles.</summary>
    public static Mesh TwoSided(this Mesh mesh) => Shapes.Join(mesh, mesh.InsideOut());

    public static Mesh Painted(this Mesh mesh, Color color) => mesh.With(vertex => vertex with { Color = color });

    /// <summary>Painted by position; colours blend softly from one vertex to the next.</summary>
    public static Mesh Painted(this Mesh mesh, Func<Vector3, Color> colorAt) =>
        mesh.With(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>Shaded from one colour at its lowest to another at its highest.</summary>
    public static Mesh Painted(this Mesh mesh, Color bottom, Color top) =>
        mesh.Painted(at => Color.Mix(bottom, top, Maths.Fraction(mesh.Bounds.Min.Y, mesh.Bounds.Max.Y, at.Y)));

    /// <summary>
    /// Painted with a crisp edge wherever a smooth function of position is positive: <c>at => at.Y - 1</c> dips the
    /// top, a sine gives stripes. A patch must hold a vertex to show.
    /// </summary>
    public static Mesh Painted(this Mesh mesh, Color color, Func<Vector3, float> where) =>
        Shapes.Join(Clipped(mesh, where, positive: false), Clipped(mesh, where, positive: true).Painted(color));

    /// <summary>Only the part where a smooth function of position is positive; the cut is left open.</summary>
    public static Mesh Trimmed(this Mesh mesh, Func<Vector3, float> keep) => Clipped(mesh, keep, positive: true);

    /// <summary>With every point moved by a smooth function; normals follow, and creases stay.</summary>
    public static Mesh Deformed(this Mesh mesh, Func<Vector3, Vector3> move)
    {
        var span = LongestSide(mesh) * SlopeSpan;
        return mesh.With(vertex =>
        {
            var at = vertex.Position;
            var along = Perpendicular(vertex.Normal) * span;
            var across = Vector3.Cross(vertex.Normal, along);
            var normal = NormalOf(move(at + along) - move(at - along), move(at + across) - move(at - across));
            return vertex with { Position = move(at), Normal = normal };
        });
    }

    /// <summary>Wrung about y, by so many degrees per unit of height.</summary>
    public static Mesh Twisted(this Mesh mesh, float degreesPerUnit) =>
        mesh.Deformed(at => Quaternion.About(Vector3.Up, at.Y * degreesPerUnit) * at);

    /// <summary>With a further blend shape, <see cref="Deformed"/> by the function. Do this last.</summary>
    public static Mesh WithBlendShape(this Mesh mesh, Func<Vector3, Vector3> move) =>
        mesh.Copy().AddBlendShape(mesh.Deformed(move));

    /// <summary>With every triangle lit flat: gems, crystals, nuts and bolts.</summary>
    public static Mesh Faceted(this Mesh mesh) => PerTriangle(mesh, (vertex, facing) => vertex with { Normal = facing });

    /// <summary>With normals averaged over the triangles that meet at each place, seams and creases included.</summary>
    public static Mesh Smoothed(this Mesh mesh)
    {
        var cell = LongestSide(mesh) * SamePlace;
        Dictionary<Vector3, Vector3> sums = [];
        for (var i = 0; i < mesh.Triangles.Length; i++)
        {
            var first = i - i % 3;
            var at = mesh.Positions[mesh.Triangles[i]];
            var toNext = mesh.Positions[mesh.Triangles[first + (i + 1) % 3]] - at;
            var toLast = mesh.Positions[mesh.Triangles[first + (i + 2) % 3]] - at;
            var share = NormalOf(toNext, toLast) * Unit(toNext).AngleTo(Unit(toLast));
            sums[Place(at)] = sums.GetValueOrDefault(Place(at)) + share;
        }
        return mesh.With(vertex => vertex with { Normal = Unit(sums.GetValueOrDefault(Place(vertex.Position))) });

        Vector3 Place(Vector3 position) => Vector3.Round(position / cell);
    }

    /// <summary>With texture coordinates taken from each position.</summary>
    public static Mesh Mapped(this Mesh mesh, Func<Vector3, Vector2> uvAt) =>
        mesh.With(vertex => vertex with { Uv = uvAt(vertex.Position) });

    /// <summary>With the whole texture projected from each of the six sides of its bounds.</summary>
    public static Mesh BoxMapped(this Mesh mesh) => PerTriangle(mesh, (vertex, facing) =>
    {
        var at = (vertex.Position - mesh.Bounds.Center) / Vector3.Max(mesh.Bounds.Size, new Vector3(float.Epsilon));
        var lean = Vector3.Abs(facing);
        var uv = lean.Y >= lean.X && lean.Y >= lean.Z ? new Vector2(at.X, at.Z * MathF.Sign(facing.Y))
            : lean.Z >= lean.X ? new Vector2(-at.X * MathF.Sign(facing.Z), at.Y)
            : new Vector2(at.Z * MathF.Sign(facing.X), at.Y);
        return vertex with { Uv = uv + new Vector2(0.5f) };
    });

    /// <summary>With every vertex changed by the function.</summary>
    public static Mesh With(this Mesh mesh, Func<MeshVertex, MeshVertex> change)
    {
        var vertices = new List<MeshVertex>(mesh.Positions.Length);
        for (var i = 0; i < mesh.Positions.Length; i++)
            vertices.Add(change(MeshVertex.Of(mesh, i)));
        return MeshBuilder.Assemble(vertices, [.. mesh.Triangles]);
    }

    /// <summary>The normal of a surface that holds both directions, the second clockwise of the first.</summary>
    internal static Vector3 NormalOf(Vector3 first, Vector3 second) => Unit(Vector3.Cross(first, second));

    internal static Vector3 Perpendicular(Vector3 direction) =>
        NormalOf(direction, MathF.Abs(direction.Z) < 0.9f ? Vector3.Forward : Vector3.Up);

    /// <summary>Unlike <c>Normalized</c>, this keeps the direction of the tiniest vector.</summary>
    static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 0 ? Vector3.Normalize(vector) : Vector3.Up;

    static float LongestSide(Mesh mesh) => MathF.Max(mesh.Bounds.Size.X, MathF.Max(mesh.Bounds.Size.Y, mesh.Bounds.Size.Z));

    static IEnumerable<MeshVertex[]> Triangles(Mesh mesh) =>
        mesh.Triangles.Select(index => MeshVertex.Of(mesh, index)).Chunk(3);

    static Mesh PerTriangle(Mesh mesh, Func<MeshVertex, Vector3, MeshVertex> change)
    {
        var builder = new MeshBuilder();
        foreach (var corners in Triangles(mesh))
        {
            var facing = NormalOf(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            builder.Face(change(corners[0], facing), change(corners[1], facing), change(corners[2], facing));
        }
        return builder.Build();
    }

    static Mesh Clipped(Mesh mesh, Func<Vector3, float> field, bool positive)
    {
        var builder = new MeshBuilder();
        foreach (var corners in Triangles(mesh))
        {
            var levels = Array.ConvertAll(corners, corner => field(corner.Position));
            List<MeshVertex> kept = [];
            for (var i = 0; i < 3; i++)
            {
                if (levels[i] > 0 == positive)
                    kept.Add(corners[i]);

                // Always measured from the low end, so that both sides of the cut agree to the last digit.
                var (low, high) = levels[i] > 0 ? ((i + 1) % 3, i) : (i, (i + 1) % 3);
                if (levels[low] <= 0 && levels[high] > 0)
                    kept.Add(MeshVertex.Mix(corners[low], corners[high], levels[low] / (levels[low] - levels[high])));
            }
            builder.Face([.. kept]);
        }
        return builder.Build();
    }
}
