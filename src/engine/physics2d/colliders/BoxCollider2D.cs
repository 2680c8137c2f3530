/*
 * Turns its size into one four-cornered polygon, which Collider2D mounts again after each change.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Vorla.Engine;

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override IEnumerable<Shape> Build(Matrix3x2 matrix) => [Rectangle(Size, matrix)];
}
