using Joints = nkast.Aether.Physics2D.Dynamics.Joints;

namespace Vorla.Engine;

/// <summary>Pulls its anchor towards a world point, like a finger that holds it.</summary>
public sealed class TargetJoint2D : Joint2D
{
    Vector2? target;

    /// <summary>In the world; until it is set, the place where the anchor was when the joint first took hold.</summary>
    public Vector2 Target
    {
        get => target ?? Owner.PointToWorld(Anchor.WithZ()).XY;
        set => Change(ref target, value);
    }

    /// <summary>Swings a second of this body alone; what hangs from it slows that. Keep it below 25.</summary>
    public float Frequency { get; set => Change(ref field, value); } = 5;

    /// <summary>0 swings for ever, and 1 just does not overshoot.</summary>
    public float DampingRatio { get; set => Change(ref field, value); } = 1;

    public float MaxForce { get; set => Change(ref field, value); } = 1000;

    private protected override Joints.Joint Link(Body2D body, World2D world)
    {
        target = Target;
        return new Joints.FixedMouseJoint(body.Solver, Target.ToSolver());
    }

    private protected override void Tune(Joints.Joint joint, Body2D body)
    {
        var pull = (Joints.FixedMouseJoint)joint;
        (pull.LocalAnchorA, pull.WorldAnchorB) = (OnBody(body, Anchor), Target.ToSolver());
        (pull.Frequency, pull.DampingRatio, pull.MaxForce) = (Frequency, DampingRatio, MaxForce);
    }
}
