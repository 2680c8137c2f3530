using Joints = nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vorla.Engine;

/// <summary>A spring between two anchors. It damps only its own stretching: a body's drag calms the swinging.</summary>
public sealed class SpringJoint2D : PairJoint2D
{
    /// <summary>Its length at rest, in world units.</summary>
    public float Distance { get; set => Change(ref field, value); }

    /// <summary>Bounces a second, whatever the mass. Keep it below 25.</summary>
    public float Frequency { get; set => Change(ref field, value); } = 2;

    /// <summary>0 bounces for ever, and 1 just does not overshoot.</summary>
    public float DampingRatio { get; set => Change(ref field, value); } = 0.5f;

    private protected override Joints.Joint Link(SolverBody other, SolverBody own) =>
        new Joints.DistanceJoint(other, own, SolverVector.Zero, SolverVector.Zero);

    private protected override void Tune(Joints.Joint joint, SolverVector otherAnchor, SolverVector ownAnchor)
    {
        var spring = (Joints.DistanceJoint)joint;
        (spring.LocalAnchorA, spring.LocalAnchorB, spring.Length) = (otherAnchor, ownAnchor, Distance);
        (spring.Frequency, spring.DampingRatio) = (Frequency, DampingRatio);
    }
}
