namespace Game21;

/// <summary>Hears the moments of a hand's clips: when it reaches the table, and when it is done.</summary>
public sealed class HandAnimationEventHandler : Component
{
    public event Action? HandOnBoardEvent;
    public event Action? AnimationDoneEvent;

    public void OnHandOnBoard() => HandOnBoardEvent?.Invoke();

    public void OnAnimationDone() => AnimationDoneEvent?.Invoke();
}
