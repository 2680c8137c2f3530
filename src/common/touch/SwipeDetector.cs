namespace Vorla;

/// <summary>Turns the movement of fingers into four-way swipes; a long drag is a series of them.</summary>
public sealed class SwipeDetector : Component
{
    /// <summary>The finger's latest point.</summary>
    Vector2 fingerDownPosition;

    /// <summary>Where the touch began, or where its last swipe ended.</summary>
    Vector2 fingerUpPosition;

    public static event Action<SwipeData>? OnSwipe;

    public bool detectSwipeOnlyAfterRelease { get; init; }

    /// <summary>The screen pixels, along either axis, that a swipe must exceed.</summary>
    public float minDistanceForSwipe { get; init; } = 20;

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
        var distance = Vector2.Abs(travel);
        if (distance.X <= minDistanceForSwipe && distance.Y <= minDistanceForSwipe)
            return;

        var direction = distance.Y > distance.X
            ? travel.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down
            : travel.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        OnSwipe?.Invoke(new SwipeData(fingerDownPosition, fingerUpPosition, direction));
        fingerUpPosition = fingerDownPosition;
    }
}
