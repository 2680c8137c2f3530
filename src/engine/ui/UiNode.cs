namespace Vorla.Engine;

/// <summary>An active object of a canvas, with what the groups, masks and handlers above it make of it.</summary>
/// <param name="Clip">The part of the screen that the masks leave.</param>
/// <param name="Receiver">The nearest object, this one included, that does something with a finger.</param>
readonly record struct UiNode(
    SceneObject Object,
    UiCanvas Canvas,
    float Alpha,
    Rect Clip,
    bool TakesInput,
    bool Interactable,
    SceneObject? Receiver)
{
    public static UiNode Root(UiCanvas canvas) => new(canvas.Owner, canvas, 1, Screen.Bounds, true, true, null);

    /// <summary>This node with one more of its object's components taken into account.</summary>
    public UiNode Under(Component component) => component switch
    {
        UiGroup group => this with
        {
            Alpha = Alpha * Maths.Saturate(group.Alpha),
            TakesInput = TakesInput && group.TakesInput,
            Interactable = Interactable && group.Interactable,
        },
        UiMask mask => this with { Clip = Clip.Intersect(mask.UiRect.ScreenBounds) },
        IControl or IPressHandler or IReleaseHandler or IClickHandler or IEnterHandler or IExitHandler or IDragHandler
            or IWheelHandler => this with { Receiver = Object },
        UiGraphic { TakesInput: true } when Canvas.BlocksFingers => this with { Receiver = Receiver ?? Object },
        _ => this,
    };

    /// <summary>A receiver is hit on its own rectangle, and on every graphic below it.</summary>
    public bool IsHitAt(Vector2 point)
    {
        if (Receiver is null || !TakesInput || !Clip.Contains(point))
            return false;

        var isSolid = Object.Get<UiGraphic>() is { } graphic ? graphic is { IsRunning: true, TakesInput: true }
            : Receiver == Object;
        return isSolid && Object.Get<UiRect>() is { } rect && rect.Covers(point);
    }
}
