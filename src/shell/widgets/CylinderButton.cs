namespace Vorla;

/// <summary>
/// A 3D push button that sinks along its parent's z axis. Buttons whose objects share a name move together.
/// </summary>
public sealed class CylinderButton : Component
{
    const float Travel = 0.05f;

    float normalZPos;
    float pressZPos;
    Tween? movement;

    public required AdsTriggerManager adsTriggerManager { get; init; }
    public AudioSource? sfx { get; init; }

    /// <summary>The seconds that sinking takes, and rising too.</summary>
    public float pressedDuration { get; init; } = 1;

    public bool isPressed { get; private set; }

    bool IsUnderPointer =>
        Physics.Raycast(Camera.Main.RayThrough(Input.PointerPosition), out var hit) && hit.Object.Name == Owner.Name;

    protected override void OnStarted()
    {
        normalZPos = Owner.LocalPosition.Z;
        pressZPos = normalZPos - Travel;
    }

    protected override void OnFrame()
    {
        if (adsTriggerManager.waitingForInput)
        {
            sfx?.Stop();
        }
        else if (!isPressed && Input.PointerPressed && IsUnderPointer)
        {
            sfx?.Play();
            Move(pressed: true);
        }
        else if (isPressed && !Input.PointerHeld)
        {
            // Asking for the state and not the event also catches a release behind the continue screen.
            Move(pressed: false);
        }
    }

    void Move(bool pressed)
    {
        isPressed = pressed;
        movement?.Stop();
        movement = Owner.TweenLocalZ(pressed ? pressZPos : normalZPos, pressedDuration).With(Ease.Linear);
    }
}
