/*
 * Follows one touch and tells scene objects about it through their handler interfaces: enter and
 * exit, press and release, click, and drag. Follow slides first, then presses or drags, and lifts
 * last, so an object hears enter before press and release before click. PassOver only slides, for
 * points between two frames. The objects entered, pressed and dragged are remembered between
 * calls, and Lift clears them all, so the instance can serve a later touch.
 */
namespace Vorla.Engine;

/// <summary>Turns one touch, from down to up, into the pointer events of the UI objects that it meets.</summary>
sealed class UiFinger
{
    const float DragPixels = 10;

    /// <summary>
    /// SlideOnto adds an object together with its ancestors, child first.
    /// </summary>
    readonly List<SceneObject> entered = [];
    Pointer pointer;
    SceneObject? pressed;
    SceneObject? dragged;
    bool isDragging;

    public bool IsOverUi { get; set; }

    public static bool IsControl(UiNode? hit) =>
        hit is { } node && (node.Canvas.BlocksFingers || Nearest<IControl>(node.Object) is not null);

    /// <summary>The first object from <paramref name="start"/> upward with a running component of that kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? start)
    {
        while (start is not null && !Has<T>(start))
            start = start.Parent;
        return start;
    }

    public void Follow(Touch touch, UiNode? hit)
    {
        var began = touch.Phase == TouchPhase.Began;
        // A hit that is not interactable gives no target, yet it still counts for IsOverUi below.
        var target = TargetOf(hit);
        pointer = new(touch.Id, touch.Position, touch.Delta, began ? touch.Position : pointer.PressPosition);
        IsOverUi = IsControl(hit);

        SlideOnto(target);
        if (began)
            Press(target);
        else if (touch.Delta != default)
            Drag();

        if (touch.IsOver)
            Lift(touch.Phase == TouchPhase.Ended ? target : null);
    }

    public void PassOver(Vector2 point, UiNode? hit)
    {
        pointer = pointer with { Position = point };
        SlideOnto(TargetOf(hit));
    }

    static SceneObject? TargetOf(UiNode? hit) => hit is { Interactable: true } ? hit.Value.Object : null;

    static bool Has<T>(SceneObject candidate)
    {
        for (var i = 0; i < candidate.Components.Count; i++)
        {
            if (candidate.Components[i] is { IsRunning: true } and T)
                return true;
        }

        return false;
    }

    static SceneObject? NearestPressable(SceneObject? start)
    {
        while (start is not null && !IsPressable(start))
            start = start.Parent;
        return start;

        static bool IsPressable(SceneObject candidate) =>
            Has<IPressHandler>(candidate) || Has<IReleaseHandler>(candidate) || Has<IClickHandler>(candidate);
    }

    /// <summary>A finger is on an object while it is on anything below it.</summary>
    void SlideOnto(SceneObject? target)
    {
        for (var i = entered.Count - 1; i >= 0; i--)
        {
            if (target is not null && target.IsWithin(entered[i]))
                continue;

            Tell<IExitHandler>(entered[i], static (handler, pointer) => handler.OnExit(pointer));
            entered.RemoveAt(i);
        }

        // Stops at the first ancestor already entered, since those above it were entered with it.
        for (; target is not null && !entered.Contains(target); target = target.Parent)
        {
            entered.Add(target);
            Tell<IEnterHandler>(target, static (handler, pointer) => handler.OnEnter(pointer));
        }
    }

    void Press(SceneObject? target)
    {
        dragged = Nearest<IDragHandler>(target);
        // A touch that stops a fling presses nothing, so it cannot click, but it can still drag.
        var stoppedAFling = dragged?.Get<UiScrollView>()?.Catch() ?? false;
        pressed = stoppedAFling ? null : NearestPressable(target);
        Tell<IPressHandler>(pressed, static (handler, pointer) => handler.OnPress(pointer));
    }

    void Drag()
    {
        // With steps of 4 pixels in a straight line, the distances 4 and 8 send nothing; at 12 the
        // drag begins, and OnDrag gets only that frame's 4.
        if (dragged is null || (!isDragging && Vector2.Distance(pointer.Position, pointer.PressPosition) < DragPixels))
            return;

        if (!isDragging)
        {
            isDragging = true;
            // Dragging a list takes the press from a button inside it, so no click follows; an
            // object that is both pressed and dragged keeps its press.
            if (pressed != dragged)
                Release();
            Tell<IDragHandler>(dragged, static (handler, pointer) => handler.OnDragBegin(pointer));
        }

        Tell<IDragHandler>(dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    void Lift(SceneObject? target)
    {
        // Worked out before Release clears the pressed object. A touch that is over in a phase
        // other than Ended passes null, which gives no click.
        var clicked = NearestPressable(target) == pressed ? pressed : null;
        Release();
        Tell<IClickHandler>(clicked, static (handler, pointer) => handler.OnClick(pointer));
        if (isDragging)
            Tell<IDragHandler>(dragged, static (handler, pointer) => handler.OnDragEnd(pointer));

        (dragged, isDragging) = (null, false);
        SlideOnto(null);
    }

    void Release()
    {
        Tell<IReleaseHandler>(pressed, static (handler, pointer) => handler.OnRelease(pointer));
        pressed = null;
    }

    void Tell<T>(SceneObject? listener, Action<T, Pointer> message) where T : class =>
        listener?.Notify(pointer, message);
}
