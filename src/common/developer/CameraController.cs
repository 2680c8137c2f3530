namespace Vorla;

/// <summary>
/// A free-flying camera: drag to look round, steer with the keys, and left shift switches to a faster pace.
/// </summary>
public sealed class CameraController : Component
{
    const float MouseAxisPerPixel = 0.02f;

    public float turnSpeed { get; init; } = 4;

    /// <summary>World units a second.</summary>
    public float moveSpeed { get; init; } = 8;

    public float speedUpMod { get; init; } = 3;
    public float minTurnAngle { get; init; } = -90;
    public float maxTurnAngle { get; init; } = 90;

    /// <summary>Degrees above the horizon.</summary>
    public float rotX { get; set; }

    public bool fastMove { get; private set; }

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.LeftShift))
            fastMove = !fastMove;

        var turn = Input.PointerDelta * MouseAxisPerPixel * turnSpeed;
        rotX = Math.Clamp(rotX + turn.Y, minTurnAngle, maxTurnAngle);
        Owner.Angles = new(-rotX, Owner.Angles.Y + turn.X, 0);

        var step = Input.Steering * moveSpeed * (fastMove ? speedUpMod : 1) * Clock.Delta;
        Owner.Position += Owner.Right * step.X + Owner.Forward * step.Y;
    }
}
