namespace Vorla;

/// <summary>The air's part in a petal's life: it stirs on the flower, rocks as it falls, and settles on the lawn.</summary>
public sealed class PetalDrift : Component
{
    const float PluckSpeed = 6;
    const float AirDrag = 2.1f;
    const float GustForce = 0.9f;
    const float RockDegrees = 32;
    const float RockDegreesPerSecond = 250;
    const float StirDegrees = 1.6f;
    const float LyingWidth = 0.5f;
    const float FallenLength = 0.72f;
    const int FallingOrder = 20;

    bool wasAttached = true;
    int attachedOrder;
    float fallSeconds;
    float side;
    float ground;

    public required Petal Petal { get; init; }
    public required Collider2D Collider { get; init; }
    public required SpriteView Blade { get; init; }

    /// <summary>Where petals come to lie, in world units.</summary>
    public required Rect Lawn { get; init; }

    /// <summary>Seconds by which it trails the first petal in stirring and growing.</summary>
    public required float Lag { get; init; }

    protected override void OnCreated() => attachedOrder = Blade.SortingOrder;

    protected override void OnPhysicsStep()
    {
        if (Petal.body is not { Enabled: true } body || wasAttached)
            return;

        fallSeconds += Clock.Delta;
        var swing = side * Maths.Cos(fallSeconds * RockDegreesPerSecond);
        var overshoot = body.Position.X - Math.Clamp(body.Position.X, Lawn.Min.X, Lawn.Max.X);
        body.AddForce(new(GustForce * (swing - overshoot), 0));

        var height = body.Position.Y - ground;
        var tilt = RockDegrees * swing * Maths.Fraction(-1, 2, height);
        body.AngularVelocity = 4 * Maths.Turn(body.Angle, tilt - side * 90);
        body.Enabled = height > 0;
    }

    protected override void OnLateFrame()
    {
        if (Petal.IsActive)
            Blade.Owner.LocalAngles = new(0, 0, StirDegrees * Maths.Sin(Clock.Now * 100 - Lag * 1500));
        if (Petal.IsActive == wasAttached)
            return;

        // A falling petal must not shield the ones behind it from the next tap.
        Collider.Enabled = wasAttached = Petal.IsActive;
        Blade.SortingOrder = attachedOrder + (wasAttached ? 0 : FallingOrder);
        Blade.Owner.StopTweens();
        if (Petal.body is { } body)
            LetGo(body);
        else
            Grow();
    }

    void LetGo(Body2D body)
    {
        (fallSeconds, side) = (0, Owner.Up.X < 0 ? -1 : 1);
        ground = Chance.Range(Lawn.Min.Y, Lawn.Max.Y);
        body.Drag = AirDrag;
        body.Velocity = Owner.Up.XY * PluckSpeed * Chance.Range(0.6f, 1);
        Blade.Owner.TweenScale(new Vector3(LyingWidth, FallenLength, 1), 2).With(Ease.InOutSine);
    }

    void Grow()
    {
        Blade.Owner.LocalScale = Vector3.Zero;
        Blade.Owner.TweenScale(1, 0.5f).With(Ease.OutBack).Delayed(Lag);
    }
}
