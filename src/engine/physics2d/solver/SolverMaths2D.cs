/*
 * Converts vectors, boxes and fixtures between the engine and the solver, and does the exact shape
 * tests that queries and trigger sweeps run on candidates from the index. It holds no state.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Narrow = nkast.Aether.Physics2D.Collision.Collision;
using SolverPose = nkast.Aether.Physics2D.Common.Transform;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vorla.Engine;

/// <summary>Translates between the engine's arithmetic and the 2D solver's.</summary>
static class SolverMaths2D
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this SolverVector vector) => new(vector.X, vector.Y);

    public static AABB ToSolver(this Rect rect) => new(rect.Min.ToSolver(), rect.Max.ToSolver());

    public static Rect Including(this Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>
    /// Relies on each fixture's tag holding its collider; a tag of another type makes the cast
    /// throw.
    /// </summary>
    public static Collider2D Collider(this Fixture fixture) => (Collider2D)fixture.Tag;

    public static Rect BoundsAt(this Shape shape, SolverPose pose)
    {
        // The 0 is the child index. Circles and polygons have just one child, so this box covers
        // the whole shape.
        shape.ComputeAABB(out var box, ref pose, 0);
        return Rect.Between(box.LowerBound.ToEngine(), box.UpperBound.ToEngine());
    }

    /// <summary>Unlike the solver's general overlap test, this allocates nothing.</summary>
    public static bool Overlap(Shape a, SolverPose poseA, Shape b, SolverPose poseB)
    {
        // Starts with no contact points, so a pair of shapes that no case matches counts as not
        // overlapping.
        Manifold touch = default;
        switch (a, b)
        {
            case (CircleShape first, CircleShape second):
                Narrow.CollideCircles(ref touch, first, ref poseA, second, ref poseB);
                break;
            case (PolygonShape first, CircleShape second):
                Narrow.CollidePolygonAndCircle(ref touch, first, ref poseA, second, ref poseB);
                break;
            case (PolygonShape first, PolygonShape second):
                Narrow.CollidePolygons(ref touch, first, ref poseA, second, ref poseB);
                break;
            case (CircleShape, PolygonShape):
                // The solver's mixed routine wants the polygon first. The swapped call lands in
                // the polygon and circle case, so this recurses only once.
                return Overlap(b, poseB, a, poseA);
        }
        return touch.PointCount > 0;
    }
}
