using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace Vorla.Engine;

/// <summary>A filled loop of points, convex or not, in either direction. Few points serve best.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public required IReadOnlyList<Vector2> Points { get; set => Reshape(ref field!, value); }

    private protected override IEnumerable<Shape> Build(Matrix3x2 matrix)
    {
        var corners = Corners(matrix, Points);
        corners.ForceCounterClockWise();
        return Triangulate.ConvexPartition(corners, TriangulationAlgorithm.Bayazit, discardAndFixInvalid: false)
            .Where(part => part.Count >= 3 && part.GetArea() > Thinnest * Thinnest)
            .Select(part => new PolygonShape(part, density: 1));
    }
}
