namespace Vorla;

/// <summary>Takes the bounce out of a ball while any is held: a pushed row would otherwise rattle without end.</summary>
public sealed class HandDamping : Component
{
    public required PendulumManager Manager { get; init; }
    public required Collider Ball { get; init; }
    public required float FreeBounce { get; init; }

    protected override void OnPhysicsStep() => Ball.Bounce = Manager._holdingPendulum is null ? FreeBounce : 0;
}
