/*
 * Derives a ball's bulk, furthest point and ray hit from one world radius, which FitToScale must
 * set first.
 */
namespace Vorla.Engine;

/// <summary>A ball. It stays round on a stretched object, and follows the largest scale.</summary>
public sealed class SphereCollider : Collider
{
    float worldRadius;

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Bulk Bulk =>
        new(Vector3.Zero, 4 / 3f * MathF.PI * MathF.Pow(worldRadius, 3), new Vector3(worldRadius * worldRadius / 5));

    internal override Vector3 Furthest(Vector3 direction) => Unit(direction) * worldRadius;

    private protected override void FitToScale() => worldRadius = Radius * Vector3.Abs(Scale).Largest();

    private protected override LocalHit? Cast(Vector3 origin, Vector3 direction)
    {
        // How far along the ray it passes nearest the centre, which holds only for a direction of
        // unit length.
        var toMiddle = -Vector3.Dot(origin, direction);
        var halfChordSquared = worldRadius * worldRadius - (origin + direction * toMiddle).LengthSquared();
        var distance = toMiddle - MathF.Sqrt(halfChordSquared);
        // A miss makes the root NaN and a start inside makes the distance negative, so both fail
        // this test and give null.
        return distance >= 0 ? new(distance, Unit(origin + direction * distance)) : null;
    }
}
