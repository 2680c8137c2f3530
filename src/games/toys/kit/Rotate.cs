namespace Vorla;

/// <summary>Turns its object clockwise about its own z axis.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a scaled second.</summary>
    public float rotateSpeed { get; set; } = 100;

    protected override void OnFrame() => Owner.Turn(Vector3.Forward, -rotateSpeed * Clock.Delta);
}
