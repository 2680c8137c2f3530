namespace Vorla;

/// <summary>A candidate in a <see cref="StateManchine"/>.</summary>
public interface IState
{
    void StateEntered(IState? previous);

    void StateExited(IState? next);

    /// <summary>Once a frame while the state is current, the frame of its entry included.</summary>
    void StateUpdated();
}
