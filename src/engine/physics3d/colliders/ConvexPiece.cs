/*
 * Answers the support queries of Jitter's convex tests, from the collider's own Furthest if it has
 * no triangles, otherwise from the three corners of one triangle. Callers number the pieces from 0
 * up to CountIn.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vorla.Engine;

/// <summary>A whole collider, or one triangle of a concave one, in the form that the convex tests take.</summary>
readonly struct ConvexPiece(Collider collider, int triangle = 0) : ISupportMappable
{
    readonly bool isTriangle = collider.TriangleCount > 0;

    /// <summary>
    /// A collider without triangles still counts as one piece, so loops over the pieces test it
    /// once.
    /// </summary>
    public static int CountIn(Collider collider) => Math.Max(collider.TriangleCount, 1);

    public void SupportMap(in JVector direction, out JVector result)
    {
        if (!isTriangle)
        {
            result = collider.Furthest(direction);
            return;
        }

        var furthest = collider.Corner(triangle, 0);
        for (var corner = 1; corner < 3; corner++)
        {
            var point = collider.Corner(triangle, corner);
            // Only the sign matters, so the direction need not be of unit length.
            if (Vector3.Dot(point - furthest, direction) > 0)
                furthest = point;
        }

        result = furthest;
    }

    public void GetCenter(out JVector point) => point = isTriangle
        ? (collider.Corner(triangle, 0) + collider.Corner(triangle, 1) + collider.Corner(triangle, 2)) / 3
        : collider.Inside;
}
