using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Vorla.Engine;

/// <summary>A joint that does not give. It takes hold where the object stands at the joint's first step.</summary>
public abstract class RigidJoint : Joint
{
    readonly List<Constraint> constraints = [];
    RigidBody? held;

    private protected sealed override void Hold(Body body, Solver solver)
    {
        var rig = solver.RigOf(body);
        if (held == rig.Core)
            return;

        LetGo();
        rig.Place();
        held = rig.Core;
        Fasten(Owner.PointToWorld(Anchor) * solver.Scale, solver.Scale);
    }

    private protected sealed override void LetGo()
    {
        foreach (var constraint in constraints)
        {
            if (held is { World.IsDisposed: false } && constraint.IsValid)
                held.World.Remove(constraint);
        }

        constraints.Clear();
        held = null;
    }

    /// <summary>The held body's centre of mass, in the solver's units, while the constraints are added.</summary>
    private protected Vector3 MassCentre => held!.Position;

    /// <summary>Adds the constraints. The anchor is in the solver's units; the scale turns the scene's into those.</summary>
    private protected abstract void Fasten(Vector3 anchor, float scale);

    private protected T Add<T>() where T : Constraint, new()
    {
        var constraint = held!.World.CreateConstraint<T>(held.World.NullBody, held);
        constraints.Add(constraint);
        return constraint;
    }
}
