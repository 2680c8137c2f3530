using Joints = nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vorla.Engine;

/// <summary>A pin that the body turns about.</summary>
public sealed class HingeJoint2D : PairJoint2D
{
    /// <summary>How far it may turn from its first pose, in degrees counter-clockwise; null is freely.</summary>
    public (float Min, float Max)? Limits { get; set => Change(ref field, value); }

    private protected override Joints.Joint Link(SolverBody other, SolverBody own) =>
        new Joints.RevoluteJoint(other, own, SolverVector.Zero, SolverVector.Zero);

    private protected override void Tune(Joints.Joint joint, SolverVector otherAnchor, SolverVector ownAnchor)
    {
        var hinge = (Joints.RevoluteJoint)joint;
        (hinge.LocalAnchorA, hinge.LocalAnchorB) = (otherAnchor, ownAnchor);
        hinge.LimitEnabled = Limits is not null;
        if (Limits is var (min, max))
            hinge.SetLimits(min * Maths.RadiansPerDegree, max * Maths.RadiansPerDegree);
    }

    private protected override void BeginStep(Joints.Joint joint)
    {
        var hinge = (Joints.RevoluteJoint)joint;
        var rest = RestRadians(hinge, (hinge.LowerLimit + hinge.UpperLimit) / 2);

        // The solver wakes both bodies whenever this is set.
        if (hinge.ReferenceAngle != rest)
            hinge.ReferenceAngle = rest;
    }
}
