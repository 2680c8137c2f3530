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
/// <param name="TapCount">
/// 1, or one more than the tap before it when this touch began just after a tap at about the same place.
/// </param>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta, int TapCount = 1)
{
    /// <summary>Whether this is the touch's last frame.</summary>
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
