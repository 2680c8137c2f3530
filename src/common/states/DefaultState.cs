namespace Vorla;

/// <summary>A state that does nothing, to derive from.</summary>
public class DefaultState : IState
{
    public virtual void StateEntered(IState? previous) { }

    public virtual void StateExited(IState? next) { }

    public virtual void StateUpdated() { }
}
