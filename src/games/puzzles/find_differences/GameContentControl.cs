namespace Vorla.FindTheDifferences;

/// <summary>
/// Zooms one picture about the point between two fingers, or under the wheel, and has the other picture follow it.
/// </summary>
public sealed class GameContentControl : Component
{
    const float MinScale = 1;
    const float MaxScale = 2;

    /// <summary>The share by which one notch of the wheel enlarges the picture.</summary>
    const float NotchGrowth = 1.18f;

    int zoomedInFrame = -1;
    bool isPinching;
    float pinchStartScale;

    /// <summary>The point of the picture that stays between the fingers, in its own unscaled space.</summary>
    Vector2 pinchAnchor;

    /// <summary>The scroll view being dragged or wheeled, whose picture the other one copies.</summary>
    public static int? ZoomingContentId { get; set; }

    public required MultiTouchScrollRect _scrollRect { get; init; }

    /// <summary>The zoomed panel.</summary>
    public required UiRect _content { get; init; }

    /// <summary>The other picture's panel.</summary>
    public UiRect? _contentOpposite { get; set; }

    public float _zoomSpeed { get; init; } = 2;
    public float _minScale { get; init; } = MinScale;
    public float _maxScale { get; init; } = MaxScale;

    /// <summary>The gap between the fingers when last measured, in screen pixels.</summary>
    public float _lastDistance { get; private set; }

    public float ScalePercent => _content.Owner.LocalScale.X * 100;

    float Scale => _content.Owner.LocalScale.X;

    /// <summary>Follows two fingers, once a frame however many of them move.</summary>
    public void Zoom()
    {
        var touches = Input.Touches;
        if (touches.Length < 2 || zoomedInFrame == Clock.Frame)
            return;

        zoomedInFrame = Clock.Frame;
        var middle = (touches[0].Position + touches[1].Position) / 2;
        var distance = Vector2.Distance(touches[0].Position, touches[1].Position);
        if (!isPinching)
        {
            if (!_content.Covers(middle) || distance < 1)
                return;

            isPinching = true;
            pinchStartScale = Scale;
            _lastDistance = distance;
            pinchAnchor = _content.ToLocal(middle);
            _scrollRect.Stop();
            return;
        }

        _scrollRect.Stop();
        var scale = Math.Clamp(pinchStartScale * distance / _lastDistance, MinScale, MaxScale);
        Place(scale, middle, pinchAnchor);
    }

    /// <summary>Enlarges or shrinks the picture about a screen point; positive notches enlarge.</summary>
    public void ZoomAt(Vector2 screenPoint, float notches)
    {
        _scrollRect.Stop();
        var scale = Math.Clamp(Scale * MathF.Pow(NotchGrowth, notches), MinScale, MaxScale);
        Place(scale, screenPoint, _content.ToLocal(screenPoint));
    }

    public void ResetZoom()
    {
        isPinching = false;
        _scrollRect.Stop();
        _content.Owner.LocalScale = Vector3.One;
        _content.AnchoredPosition = default;
    }

    protected override void OnLateFrame()
    {
        if (isPinching && Input.Touches.Length < 2)
            isPinching = false;

        var leads = ZoomingContentId == _scrollRect.Id || (ZoomingContentId is null && _scrollRect.Velocity != default);
        if (!leads || _contentOpposite is null)
            return;

        _contentOpposite.Owner.LocalScale = _content.Owner.LocalScale;
        _contentOpposite.AnchoredPosition = _content.AnchoredPosition;
    }

    protected override void OnDisabled() => isPinching = false;

    /// <summary>Scales the picture and moves it so that a point of it lies under a screen point, leaving no gap.</summary>
    void Place(float scale, Vector2 screenPoint, Vector2 pointOfPicture)
    {
        var owner = _content.Owner;
        owner.LocalScale = new(scale, scale, 1);
        var view = _scrollRect.UiRect;
        var wanted = view.ToLocal(screenPoint) - pointOfPicture * scale;
        var spare = Vector2.Max((_content.Size * scale - view.Size) / 2, default);
        var offset = Vector2.Clamp(wanted - view.Bounds.Center, -spare, spare);
        owner.LocalPosition = (view.Bounds.Center + offset).WithZ(owner.LocalPosition.Z);
    }
}
