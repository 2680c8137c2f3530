namespace Vorla;

/// <summary>Turns the movement of fingers into four-way swipes; a long drag is a series of them.</summary>
public sealed class SwipeDetector : Component
{
    /// <summary>
    /// The screen pixels, along either axis, that a touch must travel beyond to be a swipe: about the slop that a
    /// phone allows a tap, so that a press or a resting finger is none.
    /// </summary>
    public const float MinDistance = 20;

    /// <summary>The finger's latest point.</summary>
    Vector2 fingerDownPosition;

    /// <summary>Where the touch began, or where its last swipe ended.</summary>
    Vector2 fingerUpPosition;

    public static event Action<SwipeData>? OnSwipe;

    public bool detectSwipeOnlyAfterRelease { get; init; }

    /// <summary>The screen pixels, along either axis, that a swipe must exceed.</summary>
    public float minDistanceForSwipe { get; init; } = MinDistance;

    /// <summary>Whether a touch that travelled that far, in screen pixels, is a swipe.</summary>
    public static bool IsSwipe(Vector2 travel, float minDistance = MinDistance) =>
        MathF.Abs(travel.X) > minDistance || MathF.Abs(travel.Y) > minDistance;

    protected override void OnFrame()
    {
        foreach (var touch in Input.Touches)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    fingerUpPosition = fingerDownPosition = touch.Position;
                    break;
                case TouchPhase.Moved when !detectSwipeOnlyAfterRelease:
                case TouchPhase.Ended:
                    fingerDownPosition = touch.Position;
                    Detect();
                    break;
            }
        }
    }

    void Detect()
    {
        var travel = fingerDownPosition - fingerUpPosition;
        if (!IsSwipe(travel, minDistanceForSwipe))
            return;

        var distance = Vector2.Abs(travel);
        var direction = distance.Y > distance.X
            ? travel.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down
            : travel.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        OnSwipe?.Invoke(new SwipeData(fingerDownPosition, fingerUpPosition, direction));
        fingerUpPosition = fingerDownPosition;
    }
}
