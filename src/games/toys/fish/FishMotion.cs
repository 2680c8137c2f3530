namespace Vorla;

/// <summary>
/// Makes a fish look alive: its tail beats with its speed, and a fright squashes it in a cloud of bubbles.
/// </summary>
public sealed class FishMotion : Component
{
    const float IdleBeat = 3;
    const float BeatPerUnit = 3;
    const float BobHeight = 0.07f;
    const float BobsPerBeat = 0.25f;

    /// <summary>In radians.</summary>
    float beat;

    public required Fish Fish { get; init; }
    public required Material Skin { get; init; }

    protected override void OnCreated()
    {
        beat = Chance.Range(0, MathF.Tau);
        Fish.Startled += Flinch;
    }

    protected override void OnFrame()
    {
        var pace = IdleBeat + BeatPerUnit * Fish._velocity.Length();
        beat = Maths.Wrap(beat + pace * Clock.Delta, MathF.Tau / BobsPerBeat);
        Skin.Set("beat", beat);
        Owner.LocalPosition = new(0, BobHeight * MathF.Sin(beat * BobsPerBeat), 0);
    }

    void Flinch()
    {
        Owner.PunchScale(new Vector3(-0.4f, 0.25f, 0), 0.45f);
        TankEffects.Fright.PlayAt(Owner.Position);
    }
}
