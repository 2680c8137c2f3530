namespace Vorla.CutGrass2;

/// <summary>Spins its object about its own z axis while enabled.</summary>
public sealed class Rotate : Component
{
    /// <summary>Seconds a turn; a negative time turns the other way, clockwise seen from the front.</summary>
    public float rotationSpeed { get; init; } = -100;

    protected override void OnFrame()
    {
        if (rotationSpeed == 0)
            return;

        var degrees = 360 * Clock.Delta / MathF.Abs(rotationSpeed) * MathF.Sign(-rotationSpeed);
        Owner.LocalRotation *= Quaternion.About(Vector3.Forward, degrees);
    }
}
