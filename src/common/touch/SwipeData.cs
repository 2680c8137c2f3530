namespace Vorla;

/// <summary>One swipe, in screen pixels.</summary>
/// <param name="StartPosition">Where the finger is now.</param>
/// <param name="EndPosition">Where it came from.</param>
public readonly record struct SwipeData(Vector2 StartPosition, Vector2 EndPosition, SwipeDirection Direction);
