using Joints = nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vorla.Engine;

/// <summary>Glues two bodies together.</summary>
public sealed class FixedJoint2D : PairJoint2D
{
    /// <summary>Wobbles a second about the anchor, like a head on a neck; 0 is rigid.</summary>
    public float Frequency { get; set => Change(ref field, value); }

    /// <summary>0 wobbles for ever, and 1 just does not overshoot.</summary>
    public float DampingRatio { get; set => Change(ref field, value); } = 0.5f;

    private protected override Joints.Joint Link(SolverBody other, SolverBody own) =>
        new Joints.WeldJoint(other, own, SolverVector.Zero, SolverVector.Zero);

    private protected override void Tune(Joints.Joint joint, SolverVector otherAnchor, SolverVector ownAnchor)
    {
        var weld = (Joints.WeldJoint)joint;
        (weld.LocalAnchorA, weld.LocalAnchorB) = (otherAnchor, ownAnchor);
        (weld.FrequencyHz, weld.DampingRatio) = (Frequency, DampingRatio);
    }

    private protected override void BeginStep(Joints.Joint joint) =>
        ((Joints.WeldJoint)joint).ReferenceAngle = RestRadians(joint);
}
