using Joints = nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vorla.Engine;

/// <summary>
/// A joint between its body and another, or the world. What is not set is measured when the joint first takes hold, and
/// remembered: switched off and on, it pulls its bodies back to that pose.
/// </summary>
public abstract class PairJoint2D : Joint2D
{
    SolverVector? restAnchor;
    float? restRadians;

    private protected PairJoint2D() { }

    /// <summary>The other body; null is the world. The joint is slack while that body is switched off.</summary>
    public Body2D? Connected
    {
        get;
        set
        {
            Unlink();
            (field, restAnchor, restRadians) = (value, null, null);
        }
    }

    /// <summary>
    /// The other end, in the connected object's space or else the world's; null is where the anchor is.
    /// </summary>
    public Vector2? ConnectedAnchor { get; set => Change(ref field, value); }

    /// <summary>The solver's joint, with the connected body first.</summary>
    private protected abstract Joints.Joint Link(SolverBody other, SolverBody own);

    private protected abstract void Tune(Joints.Joint joint, SolverVector otherAnchor, SolverVector ownAnchor);

    private protected sealed override Joints.Joint? Link(Body2D body, World2D world)
    {
        if (Connected is { IsRunning: false })
            return null;

        var other = Connected?.Solver ?? world.Ground;
        restAnchor ??= other.GetLocalPoint(body.Solver.GetWorldPoint(OnBody(body, Anchor)));
        restRadians ??= body.Solver.Rotation - other.Rotation;

        // The world's end is the ground, which carries the walls as well: those must still stop the body.
        var joint = Link(other, body.Solver);
        joint.CollideConnected = Connected is null;
        return joint;
    }

    private protected sealed override void Tune(Joints.Joint joint, Body2D body)
    {
        var otherAnchor = ConnectedAnchor is not { } point ? restAnchor!.Value
            : Connected is null ? point.ToSolver()
            : OnBody(Connected, point);
        Tune(joint, otherAnchor, OnBody(body, Anchor));
    }

    /// <summary>
    /// The rest angle, with the whole turns that leave the joint nearest the middle of its swing. Otherwise bodies that
    /// were put back by hand after tumbling would spin to undo turns that nobody can see.
    /// </summary>
    private protected float RestRadians(Joints.Joint joint, float middle = 0)
    {
        var rest = restRadians!.Value;
        return rest + MathF.Tau * MathF.Round((joint.BodyB.Rotation - joint.BodyA.Rotation - rest - middle) / MathF.Tau);
    }
}
