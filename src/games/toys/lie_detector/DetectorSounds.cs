/*
 * Synthesises the detector's sounds for Board and FingerScanner. Each property makes three takes
 * of its clip on the first read and keeps the array, so later reads return the same clips. A
 * take's Pitch, Around and Index vary the recipe, and the callers use NextTake to choose among the
 * results.
 */
using static Vorla.Art.Synth;

namespace Vorla;

public static class DetectorSounds
{
    /// <summary>The scanner's carriage whirring back, over a heartbeat that is never quite steady.</summary>
    public static AudioClip[] Scans => field ??= Variations(3, "detector scan", take =>
        (Strike(Timbre.Bell, 1320 * take.Pitch, 0.3f) * 0.35f
            + Tone((260 * take.Pitch, take.Around(520, 0.06f)), 0.42f, Wave.Saw).LowPass(1300).Tremolo(take.Around(38))
                .Fade(0.02f, 0.25f) * 0.22f
            + Drop(take.Around(170, 0.06f), 70, 0.14f).Drive(2).Repeat(2, take.Around(0.19f, 0.06f), take.Around(0.7f)))
        .Room(), -2, semitones: 2);

    /// <summary>A relay dropping out, and the motor running down.</summary>
    public static AudioClip[] Cancels => field ??= Variations(3, "detector cancel", take =>
        (Strike(Timbre.Plastic, 1100 * take.Pitch, 0.05f)
            + Tone((420 * take.Pitch, take.Around(110)), take.Around(0.35f, 0.1f), Wave.Saw).LowPass((1800, 400))
                .Decay() * 0.7f).Room(), -2, semitones: 3);

    /// <summary>A chatter of relays, and the three notes of a step of the analysis.</summary>
    public static AudioClip[] Detects => field ??= Variations(3, "detector step", take =>
    {
        // Indexed by take, so there must be an entry for each of the three variations.
        string[] steps = ["E5 B5 G5", "G5 D6 B5", "D5 A5 F#5"];
        var relay = Strike(Timbre.Plastic, take.Around(1900, 0.08f), 0.03f);
        // Notes 0.06 seconds apart all start within 0.12 seconds, well inside the 0.5 for which
        // Board shows a step.
        return (relay.Repeat(4, take.Around(0.045f, 0.1f), 0.8f) * 0.6f
            + Melody(steps[take.Index], 0.06f, hertz => Strike(Timbre.Bar, hertz, 0.16f))).Room();
    }, -3);

    public static AudioClip[] Truths => field ??= Variations(3, "detector truth", take =>
    {
        string[] chimes = ["G5 C6+E6 G6", "E5 A5+C6 E6", "C5 F5+A5 C6"];
        return (Melody(chimes[take.Index], 0.11f, hertz => Strike(Timbre.Bell, hertz, 1.2f))
            + Sounds.Twinkle(0.8f).At(0.2f) * 0.25f).Room(0.2f, 0.5f);
    }, 1);

    /// <summary>
    /// Two buzzes: the second is lower, 131 hertz against 165, and comes in at about 0.23 seconds,
    /// once the first has run its 0.18 or so.
    /// </summary>
    public static AudioClip[] Lies => field ??= Variations(3, "detector lie", take =>
        (Strike(Timbre.Drum, 150 * take.Pitch, 0.15f) * 0.8f
            + Buzz(165 * take.Pitch, take.Around(0.18f, 0.1f))
            + Buzz(131 * take.Pitch, take.Around(0.55f, 0.1f)).At(take.Around(0.23f, 0.05f))).Room(), semitones: 3);

    /// <summary>
    /// The second tone is 2% sharp, 168.3 hertz against 165, so the two beat roughly; the low-pass
    /// dulls their edge and the short fades keep the ends from clicking.
    /// </summary>
    static Sound Buzz(float hertz, float seconds) =>
        (Tone(hertz, seconds, Wave.Saw) + Tone(hertz * 1.02f, seconds, Wave.Square) * 0.6f)
            .LowPass(1500).Fade(0.004f, 0.07f);
}
