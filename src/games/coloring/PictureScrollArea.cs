namespace Vorla.GamePictureColoring;

/// <summary>
/// Pans the picture with one finger and zooms it with two or with the wheel, about the finger or the pointer. A
/// quick press and release is a tap; a press held still for <see cref="delayTillDrag"/> seconds is not.
/// </summary>
public sealed class PictureScrollArea : UiElement, IControl, IPressHandler, IReleaseHandler, IDragHandler, IWheelHandler
{
    public enum State { None = 0, Click = 1, Drag = 2, Pinch = 3, Move = 4 }

    public readonly record struct Pointer(int id, Vector2 position);

    const float ZoomSeconds = 0.5f;

    public required SceneObject content { get; init; }
    public float minZoom = 1;
    public float maxZoom = 2;

    /// <summary>Scale change per pixel of change in the gap between two fingers.</summary>
    public float zoomScale = 0.01f;

    /// <summary>Scale change per notch of the wheel.</summary>
    public float mouseWheelZoomScale = 0.03f;

    public float delayTillDrag = 1;

    State state;
    List<Pointer> pointers = [];
    Vector2 moveOffset;
    float lastPinchDist;
    float timeTillDrag;
    bool hasFirstDragHappened;

    bool isAnimating;
    Vector3 fromValues;
    Vector3 toValues;
    float animTimer;
    float animDuration = ZoomSeconds;

    /// <summary>The picture's rectangle inside the content.</summary>
    public UiRect? pictureContainer;

    /// <summary>A tap, at its screen point.</summary>
    public event Action<Vector2>? OnClick;

    /// <summary>The content's scale, and whether the zoom grew.</summary>
    public event Action<Vector2, bool>? OnZoom;

    public event Action<Vector2>? OnMove;
    public event Action<Vector2>? OnDragStart;
    public event Action<Vector2>? OnDragged;
    public event Action? OnDragEnd;

    public UiRect Content => content.UiRect;
    public float MinZoom => minZoom;
    public float MaxZoom => maxZoom;

    /// <summary>While set, the next press is a tap at once.</summary>
    public bool PowerUpMode { get; set; }

    /// <summary>While set, every finger is ignored.</summary>
    public bool DisableTouch { get; set; }

    public State CurrentState => state;

    public float CurrentZoom
    {
        get => content.LocalScale.X;
        set => content.LocalScale = new(value, value, 1);
    }

    Vector2 ContentPosition
    {
        get => Content.AnchoredPosition;
        set => Content.AnchoredPosition = value;
    }

    bool Ignores => !Enabled || isAnimating || DisableTouch;

    /// <summary>Eases the content to a place and a scale over half a second.</summary>
    public void ZoomTo(float x, float y, float scale)
    {
        fromValues = new(ContentPosition, CurrentZoom);
        toValues = new(x, y, scale);
        (animTimer, animDuration, isAnimating) = (0, ZoomSeconds, true);
    }

    /// <summary>Stops any zoom and puts the content back whole, in the middle.</summary>
    public void ResetObj()
    {
        isAnimating = false;
        content.LocalScale = new(minZoom);
        ContentPosition = Vector2.Zero;
    }

    public void CancelAllPointers()
    {
        pointers.Clear();
        state = State.None;
    }

    public void OnPress(Engine.Pointer pointer)
    {
        if (Ignores)
            return;

        switch (state)
        {
            case State.None when PowerUpMode:
                PowerUpMode = false;
                OnClick?.Invoke(pointer.Position);
                break;
            case State.None:
                state = State.Click;
                pointers.Add(new(pointer.Id, pointer.Position));
                timeTillDrag = delayTillDrag;
                break;
            case State.Click or State.Move:
                state = State.Pinch;
                pointers.Add(new(pointer.Id, pointer.Position));
                lastPinchDist = PinchDistance;
                break;
        }
    }

    public void OnDragBegin(Engine.Pointer pointer)
    {
        if (Ignores || !IsRecorded(pointer.Id))
            return;

        if (state == State.Pinch)
            lastPinchDist = PinchDistance;
        else if (state == State.Click)
        {
            state = State.Move;
            moveOffset = ParentPoint(pointers[0].position) - ContentPosition;
        }
    }

    public void OnDrag(Engine.Pointer pointer)
    {
        if (Ignores || !IsRecorded(pointer.Id))
            return;

        var index = pointers.FindIndex(each => each.id == pointer.Id);
        pointers[index] = new(pointer.Id, pointer.Position);
        switch (state)
        {
            case State.Move:
                ContentPosition = ParentPoint(pointers[0].position) - moveOffset;
                KeepInArea();
                OnMove?.Invoke(ContentPosition);
                break;
            case State.Pinch when pointers.Count >= 2:
                var grew = Zoom(CurrentZoom + (PinchDistance - lastPinchDist) * zoomScale, pointers[1].position);
                lastPinchDist = PinchDistance;
                OnZoom?.Invoke(content.LocalScale.XY, grew);
                break;
            case State.Drag:
                hasFirstDragHappened = true;
                OnDragged?.Invoke(pointer.Position);
                break;
        }
    }

    public void OnRelease(Engine.Pointer pointer)
    {
        if (!IsRecorded(pointer.Id))
            return;

        pointers.RemoveAll(each => each.id == pointer.Id);
        if (Ignores)
        {
            state = pointers.Count == 0 ? State.None : state;
            return;
        }

        switch (state)
        {
            case State.Click:
                state = State.None;
                OnClick?.Invoke(pointer.Position);
                break;
            case State.Drag:
                state = State.None;
                OnDragEnd?.Invoke();
                break;
            case State.Pinch when pointers.Count > 0:
                state = State.Move;
                moveOffset = ParentPoint(pointers[0].position) - ContentPosition;
                break;
            case State.Pinch or State.Move:
                state = State.None;
                break;
        }
    }

    public void OnWheel(Engine.Pointer pointer, float notches) => UpdateMouseWheel(pointer.Position, notches);

    /// <summary>Zooms about the pointer by <see cref="mouseWheelZoomScale"/> per notch.</summary>
    public void UpdateMouseWheel(Vector2 position, float notches)
    {
        if (Ignores || notches == 0)
            return;

        var grew = Zoom(CurrentZoom + notches * mouseWheelZoomScale, position);
        OnZoom?.Invoke(content.LocalScale.XY, grew);
    }

    protected override void OnFrame()
    {
        if (isAnimating)
        {
            animTimer = MathF.Min(animTimer + Clock.Delta, animDuration);
            var t = 1 - MathF.Pow(1 - animTimer / animDuration, 3);
            var before = CurrentZoom;
            var now = Vector3.Lerp(fromValues, toValues, t);
            ContentPosition = now.XY;
            CurrentZoom = now.Z;
            KeepInArea();
            isAnimating = animTimer < animDuration;
            OnZoom?.Invoke(content.LocalScale.XY, CurrentZoom > before);
            return;
        }

        if (DisableTouch)
            return;

        if (state == State.Click && delayTillDrag > 0 && (timeTillDrag -= Clock.Delta) <= 0)
        {
            state = State.Drag;
            hasFirstDragHappened = false;
            OnDragStart?.Invoke(pointers[0].position);
        }
        else if (state == State.Drag && !hasFirstDragHappened)
        {
            OnDragged?.Invoke(Input.PointerPosition);
        }
    }

    float PinchDistance => pointers.Count < 2 ? 0 : Vector2.Distance(pointers[0].position, pointers[1].position);

    bool IsRecorded(int id) => pointers.Exists(each => each.id == id);

    /// <summary>A screen point in the space that the content's position is measured in.</summary>
    Vector2 ParentPoint(Vector2 screenPoint) => UiRect.ToLocal(screenPoint) - (Content.Owner.LocalPosition.XY - ContentPosition);

    /// <summary>Scales the content about a screen point, which stays where it is; says whether it grew.</summary>
    bool Zoom(float scale, Vector2 pivot)
    {
        var before = CurrentZoom;
        var after = System.Math.Clamp(scale, minZoom, maxZoom);
        var local = Content.ToLocal(pivot);
        CurrentZoom = after;
        ContentPosition -= (after - before) * local;
        KeepInArea();
        if (state == State.Move && pointers.Count > 0)
            moveOffset = ParentPoint(pointers[0].position) - ContentPosition;
        return after > before;
    }

    /// <summary>Keeps the picture over the area: centred while it fits, its edges past the area's once it does not.</summary>
    void KeepInArea()
    {
        var position = ContentPosition;
        position.X = Kept(0, position.X);
        position.Y = Kept(1, position.Y);
        ContentPosition = position;

        float Kept(int axis, float p)
        {
            var view = UiRect.Size[axis];
            var inner = Content.Size[axis];
            var scale = content.LocalScale[axis];
            var picture = pictureContainer is null ? inner : pictureContainer.Size[axis] * pictureContainer.Owner.LocalScale[axis];
            if (inner * scale <= view || MathF.Abs(scale - minZoom) < 0.001f)
                return 0;

            var (half, margin) = (picture * scale / 2, (inner - picture) / 2);
            var (low, high) = (p - half - margin, p + half + margin);
            var shift = 0f;
            if (low > -view / 2)
                shift = -(low + view / 2);
            if (high < view / 2)
                shift += view / 2 - high;
            return p + shift;
        }
    }
}
