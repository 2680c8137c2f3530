namespace Vorla.Engine;

/// <summary>Ties the body on its object to a place in the world.</summary>
public abstract class Joint : Component
{
    /// <summary>The point of the body that is held, in the object's own space.</summary>
    public Vector3 Anchor { get; init; }

    static PhysicsWorld World => App.Get<PhysicsWorld>();

    internal void BeginStep(Solver solver)
    {
        if (World.BodyOf(Owner) is { } body)
            Hold(body, solver);
    }

    protected sealed override void OnEnabled() => World.Joints.Add(this);

    protected sealed override void OnDisabled()
    {
        World.Joints.Remove(this);
        World.BodyOf(Owner)?.WakeUp();
        LetGo();
    }

    /// <summary>Before every step.</summary>
    private protected abstract void Hold(Body body, Solver solver);

    private protected virtual void LetGo() { }
}
