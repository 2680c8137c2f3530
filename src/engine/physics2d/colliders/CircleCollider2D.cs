using nkast.Aether.Physics2D.Collision.Shapes;

namespace Vorla.Engine;

/// <summary>A disc; under an uneven scale it stays round, and takes the greater factor.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override IEnumerable<Shape> Build(Matrix3x2 matrix)
    {
        var scale = ScaleOf(matrix);
        var radius = MathF.Max(Radius * MathF.Max(scale.X, scale.Y), Thinnest / 2);
        return [new CircleShape(radius, density: 1) { Position = matrix.Translation.ToSolver() }];
    }
}
