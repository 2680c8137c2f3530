namespace Vorla.Engine;

/// <summary>A rod with half a ball at each end; its height includes them.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    internal override Vector3 Furthest(Vector3 direction)
    {
        var radius = WorldRadius;
        return Unit(direction) * radius + EndTowards(direction) * MathF.Max(HalfHeight - radius, 0);
    }
}
