namespace Vorla;

/// <summary>Tells of a finger on a UI element, whether it landed there or slid onto it.</summary>
public sealed class TouchDetector2D : Component, IEnterHandler, IExitHandler, IPressHandler, IReleaseHandler
{
    bool enter;
    bool hold;
    bool invoked;

    /// <summary>Raised in every frame in which a finger is on the element.</summary>
    public event Action? OnTouch;

    /// <summary>Raised with the screen position of a press on the element.</summary>
    public event Action<Vector3>? OnStartHold;

    /// <summary>Raised when that press is released or slides off.</summary>
    public event Action? OnExitHold;

    /// <summary>Raises <see cref="OnTouch"/> only once in the component's life.</summary>
    public bool oneTouch { get; init; }

    public void OnEnter(Pointer pointer) => enter = true;

    public void OnExit(Pointer pointer)
    {
        enter = false;
        EndHold();
    }

    public void OnPress(Pointer pointer)
    {
        if (hold)
            return;

        hold = true;
        OnStartHold?.Invoke(pointer.Position.WithZ(0));
    }

    public void OnRelease(Pointer pointer) => EndHold();

    protected override void OnFrame()
    {
        if (!enter || !TouchManager.Touching || (oneTouch && invoked))
            return;

        invoked = true;
        OnTouch?.Invoke();
    }

    /// <summary>An element that is hidden under the finger never hears it leave.</summary>
    protected override void OnDisabled() => (enter, hold) = (false, false);

    void EndHold()
    {
        if (!hold)
            return;

        hold = false;
        OnExitHold?.Invoke();
    }
}
