namespace Vorla.FidgetCube;

/// <summary>A body that tumbles after the finger: the cube itself.</summary>
public sealed class RotatingObject : DraggedBody
{
    /// <summary>The world axis that a sideways drag turns it about.</summary>
    public Vector3 xAxis { get; init; } = Vector3.Up;

    /// <summary>The world axis that an upward drag turns it about.</summary>
    public Vector3 yAxis { get; init; } = Vector3.Right;

    /// <summary>Holds an angle between a negative limit and a positive one, and gives it in 0..360.</summary>
    public static float ClampAngle(float angle, float from, float to)
    {
        if (angle < 0)
            angle += 360;

        return angle > 180 ? MathF.Max(angle, from + 360) : MathF.Min(angle, to);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        startEulerAngles = Owner.LocalAngles;
    }

    protected override void Twist(Vector3 delta) => rb.AddTorque(xAxis * -delta.X + yAxis * delta.Y);
}
