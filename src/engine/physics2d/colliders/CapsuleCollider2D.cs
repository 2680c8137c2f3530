using nkast.Aether.Physics2D.Collision.Shapes;

namespace Vorla.Engine;

/// <summary>A rectangle whose two shorter sides are half circles; its size includes them.</summary>
public sealed class CapsuleCollider2D : Collider2D
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = new(0.5f, 1);

    private protected override IEnumerable<Shape> Build(Matrix3x2 matrix)
    {
        var scale = ScaleOf(matrix);
        var size = Size * scale;
        var width = MathF.Min(size.X, size.Y);
        var shaft = size - new Vector2(width);
        var hasShaft = shaft.Length() > Thinnest;
        if (hasShaft)
            yield return Rectangle((shaft.X > 0 ? shaft with { Y = width } : shaft with { X = width }) / scale, matrix);

        // Half of each disc lies within the shaft, so each counts for half its weight.
        for (var end = hasShaft ? -1 : 1; end <= 1; end += 2)
        {
            var center = Vector2.Transform(shaft / scale * end / 2, matrix);
            yield return new CircleShape(width / 2, density: hasShaft ? 0.5f : 1) { Position = center.ToSolver() };
        }
    }
}
