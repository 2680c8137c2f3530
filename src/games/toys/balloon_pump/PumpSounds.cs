/*
 * Synthesises the pump's sounds, each set once on first use and then kept.
 */
using static Vorla.Art.Synth;

namespace Vorla;

/// <summary>
/// Strokes is timed to Pump's default half second up and half second down: its valve clicks near
/// 0.49 and its outward rush starts at 0.5. Changing those times puts sound and handle out of step.
/// </summary>
public static class PumpSounds
{
    /// <summary>One second: air drawn in, the valve turning over, air driven out, and the handle landing.</summary>
    public static AudioClip[] Strokes => field ??= Variations(4, "pump stroke", take =>
        (Strike(Timbre.Plastic, 900 * take.Pitch, 0.04f) * 0.35f
            + Whoosh((700 * take.Pitch, take.Around(1900, 0.1f)), take.Around(0.42f, 0.05f), peakAt: take.Around(0.25f))
                * 0.45f
            + Strike(Timbre.Plastic, take.Around(1300, 0.1f), 0.03f).At(take.Around(0.49f, 0.02f)) * 0.3f
            + (Whoosh((take.Around(2600, 0.1f), 1100 * take.Pitch), take.Around(0.46f, 0.05f), peakAt: 0.15f)
                + Noise(0.4f).BandPass((380 * take.Pitch, 620 * take.Pitch), 7).Swell(take.Around(0.2f)) * 0.6f)
                .At(0.5f)
            + Drop(240 * take.Pitch, 120, 0.08f).At(take.Around(0.9f, 0.03f)) * take.Between(0.3f, 0.5f))
        .Room(0.06f, 0.12f), -2, semitones: 3);

    /// <summary>Stretching rubber, each higher than the last.</summary>
    public static AudioClip[] Creaks => field ??= Variations(5, "rubber creak", take =>
    {
        // Pitch has to climb with the index, because PumpPressure picks a creak by strain and not
        // at random.
        var hertz = Note.Above(170, 4.5f * take.Index);
        // The band from 3 to 4.5 times the pitch favours the saw's overtones over its fundamental.
        return Tone((hertz, hertz * 1.5f), 0.4f, Wave.Saw, wobble: 0.04f, wobbleHertz: take.Around(23))
            .BandPass((hertz * 3, hertz * 4.5f), 3).Tremolo((30, 55), 0.7f).Fade(0.03f, 0.25f);
    }, decibels: -8);

    /// <summary>
    /// The crackle joins after Drive, so only the blast and its falling thump are distorted.
    /// </summary>
    public static AudioClip[] Bangs => field ??= Variations(3, "big bang", take =>
        ((Noise(take.Around(0.13f)).Decay().LowPass((take.Around(8000), 900)) + Drop(330 * take.Pitch, 75, 0.22f))
            .Drive(3)
            + Crackle(0.5f, (take.Around(120), 15), take.Around(3500)).Fade(0, 0.4f).At(0.08f) * 0.12f)
        .Room(0.16f, 0.4f), 2, semitones: 4);
}
