namespace Vorla;

/// <summary>Brakes a bead at a steady rate. Unlike drag, this lets a flick travel and still stops a recoil dead.</summary>
public sealed class RodFriction : Component
{
    public required Body Bead { get; init; }

    /// <summary>In units a second squared.</summary>
    public required float Braking { get; init; }

    protected override void OnPhysicsStep()
    {
        if (Bead.Velocity != Vector3.Zero)
            Bead.Velocity = Bead.Velocity.Approach(Vector3.Zero, Braking * Clock.Delta);
    }
}
