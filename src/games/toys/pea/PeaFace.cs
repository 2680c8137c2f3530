namespace Vorla.Pea;

/// <summary>A pea that dozes and breathes until the pod is squeezed, and then pulls a face.</summary>
public sealed class PeaFace : Component
{
    const float WakesAtSqueeze = 0.2f;
    const float BreathDepth = 0.018f;
    const float BreathDegreesPerSecond = 130;
    const float WiggleDegrees = 7;
    const float WiggleDegreesPerSecond = 520;

    public required PeaPopper Pod { get; init; }
    public required MeshView View { get; init; }
    public required Mesh Calm { get; init; }
    public required Mesh Squeezed { get; init; }
    public required Vector3 SqueezedScale { get; init; }

    /// <summary>Degrees by which its breathing is out of step with its neighbours'.</summary>
    public float Phase { get; init; }

    protected override void OnLateFrame()
    {
        var squeeze = Pod.Squeeze;
        var breath = 1 + BreathDepth * Maths.Sin(Clock.Now * BreathDegreesPerSecond + Phase);
        View.Mesh = squeeze > WakesAtSqueeze ? Squeezed : Calm;
        Owner.LocalScale = Vector3.Lerp(new(breath), SqueezedScale, squeeze);
        Owner.LocalAngles = new(0, 0, squeeze * WiggleDegrees * Maths.Sin(Clock.Now * WiggleDegreesPerSecond + Phase));
    }
}
