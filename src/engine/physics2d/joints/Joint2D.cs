using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vorla.Engine;

/// <summary>
/// Holds the <see cref="Body2D"/> on its object, from the next physics step on and while it is enabled.
/// </summary>
public abstract class Joint2D : Component
{
    SolverJoint? link;
    bool isStale;

    private protected Joint2D() { }

    /// <summary>The point that is held, in the object's own space.</summary>
    public Vector2 Anchor { get; set => Change(ref field, value); }

    protected override void OnEnabled() => World2D.Current.Joints.Add(this);

    protected override void OnDisabled()
    {
        World2D.Current.Joints.Remove(this);
        Unlink();
    }

    /// <summary>Makes the solver's joint, or nothing while the other end is switched off.</summary>
    private protected abstract SolverJoint? Link(Body2D body, World2D world);

    /// <summary>Copies the settings to the solver's joint.</summary>
    private protected abstract void Tune(SolverJoint joint, Body2D body);

    /// <summary>Before every step that the joint takes part in.</summary>
    private protected virtual void BeginStep(SolverJoint joint) { }

    /// <summary>A point of a body's object, as the solver's unscaled body has it.</summary>
    private protected static SolverVector OnBody(Body2D body, Vector2 point) =>
        Vector2.Transform(point, Pose2D.Of(body.Owner).From(body.Owner)).ToSolver();

    private protected void Change<T>(ref T setting, T value)
    {
        isStale |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    internal bool Holds(SolverBody body) => link?.BodyA == body || link?.BodyB == body;

    internal void Refresh(World2D world)
    {
        if (link is not null && !isStale)
        {
            BeginStep(link);
            return;
        }

        if (Owner.Get<Body2D>() is not { IsRunning: true } body)
            return;

        link ??= Link(body, world);
        if (link is null)
            return;

        Tune(link, body);
        BeginStep(link);
        if (link.World is null)
            world.Solver.Add(link);
        isStale = false;
        link.BodyA.Awake = true;
        body.WakeUp();
    }

    internal void Unlink()
    {
        link?.World.Remove(link);
        link = null;
    }
}
