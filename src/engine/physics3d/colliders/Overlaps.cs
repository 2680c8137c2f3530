/*
 * Splits colliders into convex pieces and gives them to Jitter's narrow phase in the axes of one
 * collider. Between hands each piece of its first collider to With, which tries it against the
 * pieces of the second. Met sweeps convex pairs and falls back on Between.
 */
using Jitter2.Collision;

namespace Vorla.Engine;

/// <summary>Exact tests between colliders where they stand, outside the solver.</summary>
static class Overlaps
{
    public static bool Between(Collider a, Collider b)
    {
        // Spares the piece loops, which for two concave colliders of 100 triangles could take
        // 10,000 tests.
        if (!a.Extent.Overlaps(b.Extent))
            return false;

        for (var piece = 0; piece < ConvexPiece.CountIn(a); piece++)
        {
            if (With(b, new ConvexPiece(a, piece), a.Placement))
                return true;
        }

        return false;
    }

    public static bool With<T>(Collider collider, in T shape, Placement at) where T : ISupportMappable
    {
        var relative = collider.Placement.ToLocal(at);
        for (var piece = 0; piece < ConvexPiece.CountIn(collider); piece++)
        {
            if (NarrowPhase.Overlap(new ConvexPiece(collider, piece), shape, relative.Rotation, relative.Position))
                return true;
        }

        return false;
    }

    /// <summary>How far along their last straight moves, 0..1, two colliders first met; null if they never did.</summary>
    public static float? Met(Collider a, Collider b)
    {
        // Only the relative move counts: if a went 1 along x and b went 3, a is held where it
        // ended and b starts 2 behind its end.
        var travel = b.Travel - a.Travel;
        if (travel != Vector3.Zero && a.TriangleCount + b.TriangleCount == 0)
        {
            var start = a.Placement.ToLocal(b.Placement with { Position = b.Placement.Position - travel });
            var hit = NarrowPhase.Sweep(
                new ConvexPiece(a), new ConvexPiece(b), start.Rotation, start.Position,
                a.Placement.Rotation.Inverted * travel, out _, out _, out _, out var fraction);

            // Starting together and ending apart is leaving, not meeting.
            if (hit && fraction is > 0 and <= 1)
                return fraction;
        }

        // Concave pairs, pairs without relative travel and those that started together are judged
        // only by where they stand now, and an overlap counts as met at the end of the move.
        return Between(a, b) ? 1 : null;
    }

    public static Vector3 ClosestPoint(Collider collider, Vector3 point)
    {
        var local = collider.Placement.ToLocal(point);
        var (closest, least) = (local, float.PositiveInfinity);
        for (var piece = 0; piece < ConvexPiece.CountIn(collider); piece++)
        {
            var apart = NarrowPhase.Distance(
                new ConvexPiece(collider, piece), SupportPrimitives.CreatePoint(), Quaternion.Identity, local,
                out var onPiece, out _, out _, out var distance);
            // With no gap to a piece, the point is its own closest point.
            if (!apart)
                return point;
            if (distance < least)
                (closest, least) = (onPiece, distance);
        }

        return collider.Placement.ToWorld(closest);
    }
}
