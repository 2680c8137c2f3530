namespace Vorla.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger, or the held left mouse button, in this frame. Distances are screen pixels.</summary>
/// <param name="Id">The lowest number that was free when the touch began.</param>
/// <param name="Delta">The movement since the last frame.</param>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>Whether this is the touch's last frame.</summary>
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
