namespace Vorla;

/// <summary>Shows the latest swipe as a line in front of the main camera.</summary>
public sealed class SwipeDrawer : Component
{
    LineView lineRenderer = null!;

    /// <summary>How far ahead of the camera the line lies, in world units.</summary>
    public float zOffset { get; init; } = 10;

    protected override void OnCreated()
    {
        lineRenderer = Owner.GetOrAddComponent<LineView>();
        SwipeDetector.OnSwipe += Show;
    }

    protected override void OnDestroyed() => SwipeDetector.OnSwipe -= Show;

    void Show(SwipeData swipe)
    {
        lineRenderer.Points.Clear();
        lineRenderer.Points.Add(Camera.Main.ScreenToWorld(swipe.StartPosition, zOffset));
        lineRenderer.Points.Add(Camera.Main.ScreenToWorld(swipe.EndPosition, zOffset));
    }
}
