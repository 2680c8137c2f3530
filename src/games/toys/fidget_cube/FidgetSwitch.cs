namespace Vorla.FidgetCube;

/// <summary>A rocker whose halves are the colliders "On" and "Off".</summary>
public sealed class FidgetSwitch : CubeControl
{
    const float TurnSeconds = 0.2f;
    const float OnPitch = 1.1f;
    const float OffPitch = 0.9f;

    Routine? turn;

    /// <summary>Degrees about its own y axis.</summary>
    public float offRotation { get; init; } = -35;

    public required float onRotation { get; init; }

    public bool isOn { get; private set; }

    public static float ClampAngle(float angle, float from, float to) => RotatingObject.ClampAngle(angle, from, to);

    public IEnumerator<Wait> TurnOn() => TurnTo(onRotation, OnPitch);

    public IEnumerator<Wait> TurnOff() => TurnTo(offRotation, OffPitch);

    protected override void OnStarted() => Owner.LocalAngles = new(0, offRotation, 0);

    protected override void Operate()
    {
        if (!Input.PointerPressed || Pointed?.Object.Name != (isOn ? "Off" : "On"))
            return;

        isOn = !isOn;
        turn?.Stop();
        turn = Run(isOn ? TurnOn() : TurnOff());
    }

    IEnumerator<Wait> TurnTo(float degrees, float pitch)
    {
        sfx?.Pitch = pitch;
        sfx?.Play();

        // The angle is signed, so that a turn that was cut short rocks back instead of going the long way round.
        var from = Maths.Turn(0, ClampAngle(Owner.LocalAngles.Y, -180, 180));
        for (var progress = 0f; progress < 1;)
        {
            progress += Clock.Delta / TurnSeconds;
            Owner.LocalAngles = new(0, Maths.Mix(from, degrees, progress), 0);
            yield return Wait.Frame;
        }
    }
}
