namespace Vorla.Engine;

/// <summary>A masked window onto a larger child, which is dragged, flung and wheeled on unscaled time.</summary>
public class UiScrollView : UiElement, IControl, IDragHandler, IWheelHandler
{
    const float PixelsPerNotch = 220;
    const float LongestStretchPixels = 400;
    const float StretchGive = 0.55f;
    const float RestPixelsPerSecond = 12;
    const float FlingPixelsPerSecond = 600;

    // Rates of exponential decay, per second.
    const float CoastingDecay = 2.4f;
    const float OvershootDecay = 28;
    const float ReturnRate = 13;
    const float WheelRate = 18;
    const float SpeedSmoothing = 25;

    int? finger;
    Vector2 draggedThisFrame;
    Vector2 wheelToGo;
    Vector2 reportedPosition;

    /// <summary>Raised with <see cref="NormalizedPosition"/> late in each frame that the content moves in.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>The child that moves. While it is smaller than the view, its pivot says where it rests.</summary>
    public required UiRect Content { get; init; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }

    /// <summary>Whether the content can be pulled past its ends, and springs back.</summary>
    public bool IsElastic { get; set; } = true;

    /// <summary>In pixels a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right. Setting it stops the motion.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (range, at) = (Range, Content.AnchoredPosition);
            return new(Maths.Fraction(range.Max.X, range.X, at.X), Maths.Fraction(range.Max.Y, range.Y, at.Y));
        }
        set
        {
            LayOutContent();
            JumpTo(Range.At(Vector2.One - value));
        }
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The anchored positions at which the content leaves no gap in the view.</summary>
    Rect Range
    {
        get
        {
            var (view, scale) = (UiRect.Bounds, Content.Owner.LocalScale.XY);
            var spare = Content.Size * scale - view.Size;
            var corner = Content.Owner.LocalPosition.XY + Content.Bounds.Min * scale;
            var highest = Content.AnchoredPosition + view.Min - corner - Vector2.Min(spare, default) * Content.Pivot;
            return Rect.Between(highest - Vector2.Max(spare, default), highest);
        }
    }

    /// <summary>Brings a descendant as near to the middle of the view as the ends allow, at once.</summary>
    public void ScrollTo(SceneObject target)
    {
        LayOutContent();
        var middle = target.Get<UiRect>()?.ScreenBounds.Center ?? target.Position.XY;
        JumpTo(Content.AnchoredPosition + UiRect.Bounds.Center - UiRect.ToLocal(middle));
    }

    public void Stop() => Velocity = wheelToGo = default;

    public virtual void OnDragBegin(Pointer pointer)
    {
        finger ??= pointer.Id;
        Stop();
    }

    public virtual void OnDrag(Pointer pointer)
    {
        if (pointer.Id != finger)
            return;

        var step = (UiRect.ToLocal(pointer.Position) - UiRect.ToLocal(pointer.Position - pointer.Delta)) * Axes;
        var stretch = Excess(Content.AnchoredPosition);
        for (var axis = 0; axis < 2; axis++)
        {
            if (stretch[axis] * step[axis] > 0)
                step[axis] *= StretchGive * Maths.Saturate(1 - MathF.Abs(stretch[axis]) / LongestStretchPixels);
        }

        draggedThisFrame += step;
        MoveTo(Content.AnchoredPosition + step);
    }

    public virtual void OnDragEnd(Pointer pointer)
    {
        if (pointer.Id == finger)
            finger = null;
    }

    public virtual void OnWheel(Pointer pointer, float notches)
    {
        Velocity = default;
        wheelToGo += (Vertical ? -Vector2.UnitY : Axes) * notches * PixelsPerNotch;
    }

    /// <summary>A finger lands. True if that stopped a fling, in which case it is not meant as a tap.</summary>
    internal bool Catch()
    {
        var wasFlung = Velocity.Length() > FlingPixelsPerSecond;
        Stop();
        return wasFlung;
    }

    protected override void OnLateFrame()
    {
        if (finger is { } id && !IsDown(id))
            finger = null;

        var seconds = Clock.UnscaledDelta;
        if (finger is null)
            Glide(seconds);
        else if (seconds > 0)
            Velocity = Vector2.Lerp(draggedThisFrame / seconds, Velocity, MathF.Exp(-SpeedSmoothing * seconds));
        draggedThisFrame = default;

        if (reportedPosition == Content.AnchoredPosition)
            return;

        reportedPosition = Content.AnchoredPosition;
        Scrolled?.Invoke(NormalizedPosition);
    }

    protected override void OnDisabled()
    {
        finger = null;
        Stop();
    }

    private protected override void OnAttached()
    {
        base.OnAttached();
        if (Owner.Get<UiMask>() is null)
            Owner.Add(new UiMask());
    }

    static bool IsDown(int touchId)
    {
        foreach (var touch in Input.UiTouches)
        {
            if (touch.Id == touchId)
                return !touch.IsOver;
        }

        return false;
    }

    void Glide(float seconds)
    {
        var position = Content.AnchoredPosition + Velocity * Axes * seconds;
        var excess = Excess(position);
        var decay = new Vector2(DecayAt(excess.X), DecayAt(excess.Y));
        Velocity = Velocity.Length() > RestPixelsPerSecond ? Velocity * Vector2.Exp(-decay * seconds) : default;
        position -= ShareOf(excess, ReturnRate, seconds);

        var wheeled = ShareOf(wheelToGo, WheelRate, seconds);
        wheelToGo -= wheeled;
        MoveTo(wheeled == default ? position : position + wheeled - Excess(position + wheeled));
    }

    static float DecayAt(float excess) => excess == 0 ? CoastingDecay : OvershootDecay;

    /// <summary>This frame's part of a distance that is eased away; the last half pixel goes at once.</summary>
    static Vector2 ShareOf(Vector2 distance, float rate, float seconds) =>
        distance.Length() < 0.5f ? distance : distance * (1 - MathF.Exp(-rate * seconds));

    /// <summary>How far a position of the content lies past the ends, along the axes that scroll.</summary>
    Vector2 Excess(Vector2 position)
    {
        var range = Range;
        return (position - Vector2.Clamp(position, range.Min, range.Max)) * Axes;
    }

    void MoveTo(Vector2 position) => Content.AnchoredPosition = IsElastic ? position : position - Excess(position);

    // A list is often filled and scrolled in one go, before the frame's own layout pass.
    void LayOutContent() => Content.Owner.Get<UiLayout>()?.Refresh();

    void JumpTo(Vector2 position)
    {
        Stop();
        Content.AnchoredPosition += (position - Excess(position) - Content.AnchoredPosition) * Axes;
    }
}
