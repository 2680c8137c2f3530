/*
 * Answers ray casts, point picks and circle overlaps by asking the solver's index for candidates,
 * then testing each by layer and shape. Casts, picks and overlaps first have the world catch up,
 * so that they see what game code has just moved; Near does not, and leaves that to its caller.
 * The solver reports through callbacks that write to shared fields, so one query must be done with
 * its results before the next begins.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vorla.Engine;

/// <summary>Answers <see cref="Physics2D"/>'s questions from the solver's spatial index.</summary>
sealed class Queries2D : IPointerPicker
{
    readonly World2D world;
    readonly List<Fixture> near = [];
    readonly CircleShape probe = new(radius: 1, density: 0);
    readonly QueryReportFixtureDelegate noteNear;
    readonly RayCastReportFixtureDelegate noteHit;
    (Vector2 Origin, LayerMask Layers, RayHit2D? Hit) cast;
    /// <summary>
    /// Both ends start at 0 and only ever widen: after depths 3 and -2 the range is -2 to 3.
    /// </summary>
    float leastZ;
    float greatestZ;

    public Queries2D(World2D world)
    {
        this.world = world;
        // Both delegates are made once, since turning a method into a delegate for each query
        // would allocate every time.
        noteNear = NoteNear;
        noteHit = NoteHit;
    }

    /// <summary>Widens the range of depths in which a camera's ray must look.</summary>
    public void NoteDepth(float z) => (leastZ, greatestZ) = (MathF.Min(leastZ, z), MathF.Max(greatestZ, z));

    /// <summary>The pieces that may reach into an area; the list is good until the next query.</summary>
    public List<Fixture> Near(Rect area)
    {
        near.Clear();
        world.Solver.QueryAABB(noteNear, area.ToSolver());
        return near;
    }

    public RayHit2D? Cast(Vector2 origin, Vector2 direction, float distance, LayerMask layers)
    {
        // Keeps the end point finite. An infinite distance times a zero component of the direction
        // would give NaN.
        const float Farthest = 1e5f;

        world.CatchUp();
        var end = origin + direction * MathF.Min(distance, Farthest);
        cast = (origin, layers, null);
        // A ray of no length is not sent to the solver, and the answer is null.
        if (end != origin)
            world.Solver.RayCast(noteHit, origin.ToSolver(), end.ToSolver());
        return cast.Hit;
    }

    public Collider2D? At(Vector2 point, LayerMask layers)
    {
        world.CatchUp();
        // Starting one unit short of the least depth gives a collider at that depth a reach of 1,
        // so it is not taken to be behind the ray.
        return Under(new Ray(point.WithZ(leastZ - 1), Vector3.Forward), float.PositiveInfinity, layers);
    }

    public Collider2D? Under(Ray ray, float distance, LayerMask layers)
    {
        world.CatchUp();
        if (ray.Direction.Z == 0)
            return null;

        // Between the two extreme depths a slanted ray stays inside the box spanned by these two
        // points, so one area query finds the candidates at every noted depth.
        var (first, last) = (ray.At(DistanceTo(leastZ)).XY, ray.At(DistanceTo(greatestZ)).XY);
        Collider2D? front = null;
        foreach (var piece in Near(Rect.Between(Vector2.Min(first, last), Vector2.Max(first, last))))
        {
            var collider = piece.Collider();
            var reach = DistanceTo(collider.Owner.Position.Z);
            // The distance shrinks to the best reach so far: candidates at 5 and then 3 leave 3.
            // At equal reach the higher serial wins, so the answer does not hang on the order of
            // the index.
            var isInFront = reach < distance || (reach == distance && collider.Serial > (front?.Serial ?? 0));
            if (reach >= 0 && isInFront && layers.Contains(collider.Owner.Layer) && collider.Covers(ray.At(reach).XY))
                (front, distance) = (collider, reach);
        }
        return front;

        float DistanceTo(float z) => (z - ray.Origin.Z) / ray.Direction.Z;
    }

    public PointerTarget? Pick(Ray ray) => Under(ray, float.PositiveInfinity, LayerMask.All) is { } collider
        ? new PointerTarget(collider, collider.Carrier, (collider.Owner.Position.Z - ray.Origin.Z) / ray.Direction.Z)
        : null;

    public void Overlap(Vector2 center, float radius, List<Collider2D> found, LayerMask layers)
    {
        world.CatchUp();
        found.Clear();
        probe.Radius = radius;
        foreach (var piece in Near(Rect.Around(center, new Vector2(2 * radius))))
        {
            var collider = piece.Collider();
            // A collider can have several pieces, hence the check that it is not yet in the list.
            // The index compares only boxes, so the exact shape test has the last word.
            if (layers.Contains(collider.Owner.Layer) && !found.Contains(collider)
                && SolverMaths2D.Overlap(piece.Shape, piece.Body.GetTransform(), probe, new Pose2D(center, 0).ToSolver()))
                found.Add(collider);
        }
    }

    bool NoteNear(Fixture piece)
    {
        near.Add(piece);
        // True asks the solver to go on; false would end the query at the first piece.
        return true;
    }

    /// <summary>
    /// Answers the solver with the share of the ray that is still worth searching, or -1 to pass over a hit.
    /// </summary>
    float NoteHit(Fixture piece, SolverVector point, SolverVector normal, float share)
    {
        var collider = piece.Collider();
        // Passing over colliders that cover the origin lets a ray start inside one without hitting
        // it.
        if (!cast.Layers.Contains(collider.Owner.Layer) || collider.Covers(cast.Origin))
            return -1;

        cast.Hit = new RayHit2D(collider, point.ToEngine(), normal.ToEngine(), (point.ToEngine() - cast.Origin).Length());
        // Returning the share cuts the ray off at this hit, so later reports can only be nearer.
        // After hits at 0.6 and then 0.3, the one at 0.3 is left in the field.
        return share;
    }
}
