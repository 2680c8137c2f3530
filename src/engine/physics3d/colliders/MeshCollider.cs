namespace Vorla.Engine;

/// <summary>
/// A mesh's triangles, solid from their front only. On a body or as a trigger, it meets others as its convex hull.
/// </summary>
public sealed class MeshCollider : Collider
{
    const int TrianglesPerRun = 32;

    // Without it, a ray along the edge that two triangles share can slip between them.
    const float EdgeOverlap = 1e-5f;

    readonly List<Box> runBounds = [];
    Hull? hull;

    /// <summary>Set it again after moving its vertices.</summary>
    public required Mesh Mesh
    {
        get;
        set
        {
            field = value;
            hull = null;
            runBounds.Clear();
            Reshape();
            if (Convex)
                Hull.Prepare(value);
        }
    }

    /// <summary>Makes it the convex hull for every purpose, rays included.</summary>
    public bool Convex
    {
        get;
        init
        {
            field = value;
            if (value && Mesh is not null)
                Hull.Prepare(Mesh);
        }
    }

    internal override int TriangleCount => Convex || IsTrigger || Body is not null ? 0 : Mesh.Triangles.Length / 3;

    internal override Vector3 Inside => Hull.Center * Scale;

    internal override Bulk Bulk => Bulk.OfBox(Inside, Vector3.Abs(Mesh.Bounds.Size * Scale));

    Hull Hull => hull ??= Hull.Of(Mesh);

    internal override Vector3 Furthest(Vector3 direction) => Hull.Furthest(direction * Scale) * Scale;

    internal override Vector3 Corner(int triangle, int corner) => Vertex(3 * triangle + corner) * Scale;

    private protected override Box MeasureBounds() => Convex
        ? base.MeasureBounds()
        : Mesh.Bounds.Transformed(Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Placement.Rotation));

    private protected override LocalHit? Cast(Vector3 origin, Vector3 direction)
    {
        if (Convex)
            return base.Cast(origin, direction);
        if (runBounds.Count == 0)
            MeasureRuns();

        // The direction keeps the length that scaling gives it, so distances stay the world's.
        (origin, direction) = (origin / Scale, direction / Scale);
        var nearest = new LocalHit(float.PositiveInfinity, default);
        for (var run = 0; run < runBounds.Count; run++)
        {
            if (!(Slabs.Reach(runBounds[run], origin, direction) < nearest.Distance))
                continue;

            var end = Math.Min((run + 1) * TrianglesPerRun, Mesh.Triangles.Length / 3);
            for (var triangle = run * TrianglesPerRun; triangle < end; triangle++)
            {
                if (CastAt(triangle, origin, direction) is { } hit && hit.Distance < nearest.Distance)
                    nearest = hit;
            }
        }

        return nearest.Triangle >= 0 ? nearest with { Normal = Unit(nearest.Normal / Scale) } : null;
    }

    LocalHit? CastAt(int triangle, Vector3 origin, Vector3 direction)
    {
        var a = Vertex(3 * triangle);
        var (toB, toC) = (Vertex(3 * triangle + 1) - a, Vertex(3 * triangle + 2) - a);
        var normal = Vector3.Cross(toB, toC);
        var facing = -Vector3.Dot(normal, direction);
        if (facing <= 0)
            return null;

        var swirl = Vector3.Cross(origin - a, direction);
        var (u, v) = (Vector3.Dot(toC, swirl) / facing, -Vector3.Dot(toB, swirl) / facing);
        var distance = Vector3.Dot(origin - a, normal) / facing;
        var within = u >= -EdgeOverlap && v >= -EdgeOverlap && u + v <= 1 + EdgeOverlap;
        return within && distance >= 0 ? new(distance, normal, triangle) : null;
    }

    /// <summary>Triangles that follow each other lie near each other, so a box round each run spares most tests.</summary>
    void MeasureRuns()
    {
        for (var first = 0; first < Mesh.Triangles.Length; first += 3 * TrianglesPerRun)
        {
            var box = new Box(Vertex(first), Vertex(first));
            for (var i = first; i < Math.Min(first + 3 * TrianglesPerRun, Mesh.Triangles.Length); i++)
                box = box.Including(Vertex(i));
            runBounds.Add(box.Grown(EdgeOverlap));
        }
    }

    Vector3 Vertex(int index) => Mesh.Positions[Mesh.Triangles[index]];
}
