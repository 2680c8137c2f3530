using Jitter2.Dynamics.Constraints;

namespace Vorla.Engine;

/// <summary>Lets a body swing about an axis through its anchor: a pendulum has its anchor high above the ball.</summary>
public sealed class HingeJoint : RigidJoint
{
    /// <summary>In solver units: a body whose centre is nearer the axis than this is held by its turn alone.</summary>
    const float LeastArm = 0.01f;

    /// <summary>In the object's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Forward;

    /// <summary>How far it can swing either way from where it took hold, in degrees.</summary>
    public (float Min, float Max)? Limits { get; init; }

    private protected override void Fasten(Vector3 anchor, float scale)
    {
        var pivot = Add<BallSocket>();
        pivot.Initialize(anchor);
        pivot.Softness = 0;

        var axis = (Owner.Rotation * Axis).Normalized;
        var arm = MassCentre - anchor;
        arm -= axis * Vector3.Dot(arm, axis);
        if (arm.Length() < LeastArm)
        {
            Add<HingeAngle>().Initialize(axis, TurnLimit());
            return;
        }

        // A hold on the turn alone gives way when the centre swings far from the axis, since the turn of a ball on a
        // long thread is a small share of its motion: such a centre is kept to the plane of its swing, and each limit
        // is a wall through the axis that it cannot cross.
        var walls = Limits is var (min, max) && max - min < 180 ? Limits : null;
        Add<HingeAngle>().Initialize(axis, walls is null ? TurnLimit() : AngularLimit.Full);
        Add<PointOnPlane>().Initialize(axis, anchor, MassCentre, LinearLimit.Fixed);
        if (walls is var (least, most))
        {
            Wall(least, LinearLimit.FromMinMax(0, float.PositiveInfinity));
            Wall(most, LinearLimit.FromMinMax(float.NegativeInfinity, 0));
        }

        void Wall(float degrees, LinearLimit side)
        {
            var across = Vector3.Cross(axis, Quaternion.About(axis, degrees) * arm).Normalized;
            Add<PointOnPlane>().Initialize(across, anchor, MassCentre, side);
        }
    }

    AngularLimit TurnLimit() => Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full;
}
