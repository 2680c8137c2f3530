/*
 * Turns the pointer's speed into the volume and pitch of a scratching loop, smoothed through pace,
 * and plays a random dab each time it is enabled.
 */
using static Vorla.Art.Synth;

namespace Vorla;

/// <summary>The sound of the pen while it is shown: a dab as it lands, and a scratch that follows its speed.</summary>
public sealed class PenScratch : Component
{
    const float LoudestPixelsPerSecond = 1400;
    const float ResponsePerSecond = 18;

    /// <summary>
    /// Read at construction, so the dabs are synthesised before the first one has to sound.
    /// </summary>
    readonly AudioClip[] dabs = Dabs;
    float pace;

    public static AudioClip[] Dabs => field ??= Variations(4, "pen dab", take =>
        Strike(Timbre.Wood, 520 * take.Pitch, 0.05f) + Click(take.Around(2600), 0.03f) * 0.6f, decibels: -1);

    public static AudioClip Scratch => field ??=
        (Noise(1.6f).BandPass(2300, 1.1f).Tremolo(23, 0.2f) + Crackle(1.6f, 600, 4200) * 0.45f).Loop("pen scratch", -5);

    public required AudioSource Scratching { get; init; }
    public required AudioSource Dabbing { get; init; }

    protected override void OnEnabled()
    {
        pace = 0;
        Dabbing.PlayOnce(dabs.NextTake());
    }

    protected override void OnLateFrame()
    {
        // With no time passed, the division below would give NaN or infinity, and pace would carry
        // it into later frames.
        if (Clock.Delta == 0)
            return;

        var speed = Input.PointerDelta.Length() / Clock.Delta;
        // At a steady 700 pixels per second pace settles at 0.5, for a volume of about 0.71.
        pace = Maths.Mix(pace, Maths.Saturate(speed / LoudestPixelsPerSecond), ResponsePerSecond * Clock.Delta);
        (Scratching.Volume, Scratching.Pitch) = (MathF.Sqrt(pace), Maths.Mix(0.8f, 1.25f, pace));
    }
}
