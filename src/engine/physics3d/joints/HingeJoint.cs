using Jitter2.Dynamics.Constraints;

namespace Vorla.Engine;

/// <summary>Lets a body swing about an axis through its anchor: a pendulum has its anchor high above the ball.</summary>
public sealed class HingeJoint : RigidJoint
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Forward;

    /// <summary>How far it can swing either way from where it took hold, in degrees.</summary>
    public (float Min, float Max)? Limits { get; init; }

    private protected override void Fasten(Vector3 anchor, float scale)
    {
        var pivot = Add<BallSocket>();
        pivot.Initialize(anchor);
        pivot.Softness = 0;

        var limit = Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full;
        Add<HingeAngle>().Initialize(Owner.Rotation * Axis.Normalized, limit);
    }
}
