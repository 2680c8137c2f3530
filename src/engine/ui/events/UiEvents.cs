namespace Vorla.Engine;

/// <summary>
/// The event system: while one runs, touches reach the pointer handlers of UI objects. A touch on a graphic goes to
/// the nearest handler on or above it; graphics with none, such as backgrounds and labels, let it through unless their
/// canvas blocks fingers.
/// </summary>
public sealed class UiEvents : Component
{
    /// <summary>Whether the primary pointer is on a control or blocker; still so in the frame of its release.</summary>
    public static bool IsPointerOverUi =>
        Input.Primary is { } touch ? IsOverUi(touch.Id) : IsOverUi(Input.PointerPosition);

    /// <summary>Whether that touch is on a control or blocker; still so in the frame of its release.</summary>
    public static bool IsOverUi(int touchId) => App.Get<UiInput>().IsOverUi(touchId);

    /// <summary>Whether a finger at that screen point would be on a control or blocker.</summary>
    public static bool IsOverUi(Vector2 point) => UiFinger.IsControl(App.Get<UiTree>().HitAt(point));

    /// <summary>The UI object that a finger at that screen point would land on.</summary>
    public static SceneObject? HitAt(Vector2 point) => App.Get<UiTree>().HitAt(point)?.Object;

    /// <summary>All that would react to a finger now, back to front, each with a point that hits it.</summary>
    public static List<(SceneObject Target, Vector2 Position)> Pressables()
    {
        var nodes = App.Get<UiTree>().Flatten();
        var found = new List<(SceneObject, Vector2)>();
        foreach (var node in nodes)
        {
            if (!IsPressable(node) || node.Object.Get<UiRect>() is not { } rect)
                continue;

            var point = rect.ScreenBounds.Intersect(node.Clip).Center;
            if (UiTree.HitAmong(nodes, point)?.Receiver == node.Object)
                found.Add((node.Object, point));
        }

        return found;
    }

    protected override void OnEnabled() => App.Get<UiInput>().Switches++;

    protected override void OnDisabled() => App.Get<UiInput>().Switches--;

    static bool IsPressable(UiNode node) =>
        node.Receiver == node.Object && node.Interactable && node.Object.Components.Any(component =>
            component is { IsRunning: true } and not (UiBlocker or UiScrollView or UiControl { Interactable: false })
                and (IPressHandler or IClickHandler or IEnterHandler or IDragHandler));
}
