namespace Vorla;

/// <summary>Lets the mower's motor be heard while it moves, swelling up as it sets off and dying away as it stops.</summary>
public sealed class MotorHum : Component
{
    /// <summary>Volume a second that the motor gains or loses.</summary>
    const float Fade = 6;

    public required SlidePiece Mower { get; init; }
    public required AudioSource Motor { get; init; }

    protected override void OnFrame()
    {
        var target = Mower.IsMoving ? 1 : 0;
        Motor.Volume = Maths.Approach(Motor.Volume, target, Fade * Clock.Delta);
        if (Motor.Volume > 0 && !Motor.IsPlaying)
            Motor.Play();
        else if (Motor.Volume == 0 && Motor.IsPlaying)
            Motor.Stop();
    }

    protected override void OnDisabled() => Motor.Stop();
}
