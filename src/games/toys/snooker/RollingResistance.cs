namespace Vorla;

/// <summary>The cloth's hold on a ball. Drag alone would let it creep for ever; this brings it to a stop.</summary>
public sealed class RollingResistance : Component
{
    const float UnitsPerSecondSquared = 0.14f;
    const float RestingSpeed = 0.01f;
    const float RestingAngularDrag = 400;
    const float FastestHop = 0.1f;

    public required Body Ball { get; init; }

    protected override void OnPhysicsStep()
    {
        var velocity = Ball.Velocity;
        var speed = velocity.Length();

        // Setting a resting ball's speed would keep it awake. It is kept from rolling instead, which dulls no knock.
        Ball.AngularDrag = speed < RestingSpeed ? RestingAngularDrag : Ball.Drag;
        if (speed < RestingSpeed)
            return;

        // Topspin makes a ball climb what it hits, and a hard shot would jump the cushion.
        if (velocity.Y > FastestHop)
            velocity.Y = 0;

        var kept = 1 - UnitsPerSecondSquared * Clock.PhysicsStep / speed;
        (Ball.Velocity, Ball.AngularVelocity) = (velocity * kept, Ball.AngularVelocity * kept);
    }
}
