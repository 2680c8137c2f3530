namespace Vorla.Engine;

/// <summary>How a collider's matter is spread, in its own axes.</summary>
/// <param name="Spread">The mean squared distance of its matter from the centre, along each axis.</param>
readonly record struct Bulk(Vector3 Center, float Volume, Vector3 Spread)
{
    public static Bulk OfBox(Vector3 center, Vector3 size) => new(center, size.X * size.Y * size.Z, size * size / 12);
}
