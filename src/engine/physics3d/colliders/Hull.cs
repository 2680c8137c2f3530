using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vorla.Engine;

/// <summary>The convex skin of a mesh, thinned to a hundred points or so, and shared by all its colliders.</summary>
sealed class Hull
{
    const int EvenDirections = 96;
    const float GoldenAngle = 137.50777f;

    static readonly ConditionalWeakTable<Mesh, Lazy<Hull>> known = [];

    readonly int version;
    readonly VertexSupportMap points;

    Hull(Mesh mesh)
    {
        version = mesh.Version;
        JVector[] all = mesh.Positions.Length > 0 ? [.. mesh.Positions.Distinct()] : [JVector.Zero];
        var (whole, size) = (new VertexSupportMap(all.AsSpan()), Vector3.Max(mesh.Bounds.Size, new Vector3(1e-6f)));

        // Dividing by the size spreads the samples over a long, thin thing as evenly as over a ball.
        var kept = all.Length <= EvenDirections ? all : [.. Directions().Select(d => Pick(whole, d / size)).Distinct()];
        points = new VertexSupportMap(kept.AsSpan());

        ShapeHelper.CalculateMassInertia(points, out _, out var centroid, out var volume, 3);
        points.GetCenter(out var average);
        Center = volume > 0 && mesh.Bounds.Contains(centroid) ? centroid : average;
    }

    /// <summary>The centre of mass.</summary>
    public Vector3 Center { get; }

    public static Hull Of(Mesh mesh)
    {
        var hull = Making(mesh).Value;
        if (hull.version != mesh.Version)
            known.AddOrUpdate(mesh, new(hull = new Hull(mesh)));
        return hull;
    }

    /// <summary>
    /// Starts on the hull of a new mesh on a worker thread, so that a heap of fresh fragments does not hold up the
    /// frame that first meets them; whoever needs it before it is done waits for it. The mesh must not change meanwhile.
    /// </summary>
    public static void Prepare(Mesh mesh)
    {
        // Measured here, where nothing else races to it.
        _ = mesh.Bounds;
        var making = Making(mesh);
        if (!making.IsValueCreated)
            ThreadPool.UnsafeQueueUserWorkItem(static making => Log.Guard(Build, making, 0), making, preferLocal: false);
    }

    static void Build(Lazy<Hull> making, int unused) => _ = making.Value;

    static Lazy<Hull> Making(Mesh mesh) => known.GetValue(mesh, static mesh => new(() => new Hull(mesh)));

    public Vector3 Furthest(Vector3 direction) => Pick(points, direction);

    static JVector Pick(VertexSupportMap points, Vector3 direction)
    {
        points.SupportMap(direction, out var point);
        return point;
    }

    static IEnumerable<Vector3> Directions()
    {
        for (var i = 0; i < EvenDirections; i++)
        {
            var height = 1 - (2 * i + 1f) / EvenDirections;
            yield return Vector2.Polar(i * GoldenAngle, MathF.Sqrt(1 - height * height)).WithZ(height);
        }

        // The corners of the faces that are square to an axis, so that a toy stands level on them.
        const float lean = 0.02f;
        for (var corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            yield return signs * new Vector3(1, lean, lean);
            yield return signs * new Vector3(lean, 1, lean);
            yield return signs * new Vector3(lean, lean, 1);
        }
    }
}
