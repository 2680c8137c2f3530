/*
 * Remembers the pressed object and the one under the pointer between calls, and turns changes in
 * them into handler calls. OnWorldInput picks the object under the touch, then MoveOnto handles
 * enter and exit, and Lift ends a press. A touch that began over the UI picks nothing for as long
 * as it lasts.
 */
namespace Vorla.Engine;

/// <summary>Turns the primary pointer into events on the nearest collider under it, 2D or 3D.</summary>
sealed class ColliderPointer : EngineSystem
{
    readonly List<IPointerPicker> pickers = [];
    SceneObject? pressed;
    SceneObject? over;
    Pointer pointer;
    bool belongsToUi;

    public void Add(IPointerPicker picker) => pickers.Add(picker);

    internal override void OnWorldInput()
    {
        if (Input.Primary is not { } touch)
        {
            Lift(null);
            return;
        }

        var begins = touch.Phase == TouchPhase.Began;
        if (begins)
        {
            // Ends a press still held from an earlier touch, without a click, while pointer still
            // describes that touch.
            Lift(null);
            belongsToUi = UiEvents.IsOverUi(touch.Id);
        }

        // The press position is carried from call to call until another touch begins.
        pointer = new Pointer(touch.Id, touch.Position, touch.Delta, begins ? touch.Position : pointer.PressPosition);
        var under = belongsToUi ? null : Pick(touch.Position)?.Listener;
        if (touch.IsOver)
        {
            // A touch that is over in any phase but Ended passes null, so its press is released
            // without a click.
            Lift(touch.Phase == TouchPhase.Ended ? under : null);
            return;
        }

        // Entering comes before pressing, so a new touch gives enter, press, hold and over in that
        // order.
        MoveOnto(under);
        if (begins)
        {
            pressed = under;
            pressed?.Notify<IPressHandler, Pointer>(pointer, static (handler, finger) => handler.OnPress(finger));
        }

        // The pressed object goes on being held after the pointer has slid off it.
        pressed?.Notify<IHoldHandler, Pointer>(pointer, static (handler, finger) => handler.OnHold(finger));
        over?.Notify<IOverHandler, Pointer>(pointer, static (handler, finger) => handler.OnOver(finger));
    }

    /// <summary>The nearest collider that the main camera shows at a screen point.</summary>
    public PointerTarget? Pick(Vector2 position)
    {
        if (Camera.MainOrNone is not { } camera)
            return null;

        var ray = camera.RayThrough(position);
        PointerTarget? nearest = null;
        for (var i = 0; i < pickers.Count; i++)
        {
            // On equal distances the picker added first wins.
            if (pickers[i].Pick(ray) is { } target && (nearest is null || target.Distance < nearest.Value.Distance))
                nearest = target;
        }

        return nearest;
    }

    void MoveOnto(SceneObject? under)
    {
        if (under == over)
            return;

        over?.Notify<IExitHandler, Pointer>(pointer, static (handler, finger) => handler.OnExit(finger));
        over = under;
        over?.Notify<IEnterHandler, Pointer>(pointer, static (handler, finger) => handler.OnEnter(finger));
    }

    void Lift(SceneObject? under)
    {
        // Pressing one object and lifting over another gives a release but no click.
        if (under == pressed)
            pressed?.Notify<IClickHandler, Pointer>(pointer, static (handler, finger) => handler.OnClick(finger));
        pressed?.Notify<IReleaseHandler, Pointer>(pointer, static (handler, finger) => handler.OnRelease(finger));
        pressed = null;
        MoveOnto(null);
    }
}
