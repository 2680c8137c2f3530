/*
 * Builds a cylinder's furthest point from a rim offset and an end.
 */
namespace Vorla.Engine;

public sealed class CylinderCollider : RoundCollider
{
    internal override Vector3 Furthest(Vector3 direction) =>
        Unit(direction * (Vector3.One - Axis)) * WorldRadius + EndTowards(direction) * HalfHeight;
}
