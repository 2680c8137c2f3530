namespace Vorla;

/// <summary>Moves a dart's look: it sways while it waits, follows the finger a little, and noses over in flight.</summary>
sealed class DartPoise : Component
{
    const float EasePerSecond = 14;
    const float UnitsPerPixel = 0.0012f;
    const float DegreesPerPixel = 0.05f;
    const float SwayDegrees = 3;
    const float RollDegreesPerSecond = 40;
    const float FlightRollFactor = 12;

    static readonly Vector3 ReadyAngles = new(-30, -10, 0);

    /// <summary>Added to the flight's direction: seen straight from behind, a dart is only a cross.</summary>
    static readonly Vector3 Slant = new(-15, -15, 0);

    Vector2 pull;
    float roll;

    public required Dart Dart { get; init; }
    public required Body Body { get; init; }

    protected override void OnCreated() => Owner.LocalAngles = ReadyAngles;

    protected override void OnLateFrame()
    {
        if (Dart.hasThrown && Body.Kinematic)
            return;

        var isAiming = !Dart.hasThrown && Input.PointerHeld;
        pull = isAiming ? pull + Input.PointerDelta : Vector2.Zero;
        roll += RollDegreesPerSecond * Clock.Delta * (Dart.hasThrown ? FlightRollFactor : 1);

        var sway = MathF.Sin(Clock.Now * 2) * SwayDegrees + pull.X * DegreesPerPixel;
        var heading = Dart.hasThrown
            ? Quaternion.Facing(Body.Velocity + Slant)
            : Quaternion.FromAngles(ReadyAngles + new Vector3(isAiming ? 8 : 0, sway, 0));
        var ease = EasePerSecond * Clock.Delta;
        Owner.Rotation = Quaternion.Mix(Owner.Rotation, heading * Quaternion.About(Vector3.Forward, roll), ease);
        Owner.LocalPosition = Vector3.Mix(Owner.LocalPosition, pull.WithZ() * UnitsPerPixel, ease);
    }
}
