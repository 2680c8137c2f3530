using Jitter2.Dynamics.Constraints;

namespace Vorla.Engine;

/// <summary>Lets a body slide along a line through its anchor without turning, like a bead on a rod.</summary>
public sealed class SliderJoint : RigidJoint
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Right;

    /// <summary>How far it can slide either way from where it took hold. The ends are silent; colliders knock.</summary>
    public (float Min, float Max)? Limits { get; init; }

    private protected override void Fasten(Vector3 anchor, float scale)
    {
        var limit = Limits is var (min, max) ? new LinearLimit(min * scale, max * scale) : LinearLimit.Full;
        Add<PointOnLine>().Initialize(Owner.Rotation * Axis.Normalized, anchor, anchor, limit);
        Add<FixedAngle>().Initialize();
    }
}
