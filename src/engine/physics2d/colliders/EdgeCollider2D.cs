using nkast.Aether.Physics2D.Collision.Shapes;

namespace Vorla.Engine;

/// <summary>A line through points, solid from both sides and with no inside: a room's walls, a bowl, a ramp.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    public required IReadOnlyList<Vector2> Points { get; set => Reshape(ref field!, value); }

    /// <summary>Joins the last point to the first.</summary>
    public bool IsLoop { get; set => Reshape(ref field, value); }

    private protected override IEnumerable<Shape> Build(Matrix3x2 matrix)
    {
        var points = Corners(matrix, Points);
        var count = points.Count;

        // An edge that knows its neighbours lets things slide over the joins without catching.
        return Enumerable.Range(0, IsLoop ? count : count - 1).Select(i => new EdgeShape(points[i], points[(i + 1) % count])
        {
            HasVertex0 = IsLoop || i > 0,
            Vertex0 = points[(i + count - 1) % count],
            HasVertex3 = IsLoop || i + 2 < count,
            Vertex3 = points[(i + 2) % count],
        });
    }
}
