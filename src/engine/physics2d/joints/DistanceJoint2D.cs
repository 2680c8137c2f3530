using Joints = nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vorla.Engine;

/// <summary>A rod, or a rope, between two anchors.</summary>
public sealed class DistanceJoint2D : PairJoint2D
{
    float? restDistance;

    /// <summary>In world units; null is how far apart the anchors are at first.</summary>
    public float? Distance { get; set => Change(ref field, value); }

    /// <summary>A rope goes slack when its ends come closer.</summary>
    public bool IsRope { get; init; }

    private protected override Joints.Joint Link(SolverBody other, SolverBody own) => IsRope
        ? new Joints.RopeJoint(other, own, SolverVector.Zero, SolverVector.Zero)
        : new Joints.DistanceJoint(other, own, SolverVector.Zero, SolverVector.Zero);

    private protected override void Tune(Joints.Joint joint, SolverVector otherAnchor, SolverVector ownAnchor)
    {
        restDistance ??= (joint.BodyA.GetWorldPoint(otherAnchor) - joint.BodyB.GetWorldPoint(ownAnchor)).Length();
        var length = Distance ?? restDistance.Value;
        if (joint is Joints.RopeJoint rope)
            (rope.LocalAnchorA, rope.LocalAnchorB, rope.MaxLength) = (otherAnchor, ownAnchor, length);
        else if (joint is Joints.DistanceJoint rod)
            (rod.LocalAnchorA, rod.LocalAnchorB, rod.Length) = (otherAnchor, ownAnchor, length);
    }
}
