using R3;

namespace Vorla;

/// <summary>The app-wide answers about fingers: how many, over what, and whether they tapped twice.</summary>
public sealed class TouchManager : Component
{
    const float RayLength = 500;

    static readonly TimeSpan BurstGap = TimeSpan.FromMilliseconds(250);

    int pressesInBurst;

    /// <summary>Raised once for two or more presses in quick succession, a moment after the last.</summary>
    public event Action? OnDoubleClick;

    /// <summary>Whether any touch is listed in this frame.</summary>
    public static bool Touching => TouchCount > 0;

    public static int TouchCount => Input.Touches.Length;

    public static Touch GetTouch(int index) => Input.Touches[index];

    /// <summary>Whether the primary pointer, or a first touch that has just begun, is on a control.</summary>
    public static bool IsPointerOverUIObject() =>
        UiEvents.IsPointerOverUi
        || (Input.Touches is [{ Phase: TouchPhase.Began } first, ..] && UiEvents.IsOverUi(first.Id));

    /// <summary>Whether a 2D collider lies under a screen point.</summary>
    public static bool IsPointerIntersect(Camera camera, Vector2 screenPosition) =>
        Physics2D.Under(camera.RayThrough(screenPosition), RayLength) is not null;

    protected override void OnStarted() => Keep(Observable.EveryUpdate()
        .Where(_ => Input.PointerPressed)
        .Do(_ => pressesInBurst++)
        .Debounce(BurstGap, Clock.RealTimers)
        .Subscribe(_ => CloseBurst()));

    void CloseBurst()
    {
        var presses = pressesInBurst;
        pressesInBurst = 0;
        if (presses > 1)
            OnDoubleClick?.Invoke();
    }
}
