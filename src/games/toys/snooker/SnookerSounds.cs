/*
 * Synthesises the game's sound effects, each as a small set of takes on one recipe. A property
 * builds its set when it is first read and keeps the array, so later reads cost nothing and share
 * the same clips. Within a recipe, layers are summed at their own strengths, and the take varies
 * pitch and length so that repeats do not sound alike.
 */
using static Vorla.Art.Synth;

namespace Vorla;

public static class SnookerSounds
{
    /// <summary>Two resin balls: very short, and bright.</summary>
    public static AudioClip[] Clacks => field ??= Variations(5, "ball clack", take =>
        (Strike(Timbre.Plastic, 2500 * take.Pitch, take.Around(0.035f))
            + Ring(3700 * take.Pitch, 0.022f) * 0.6f
            + Ring(1150 * take.Pitch, 0.04f) * 0.45f
            + Click(4500, 0.005f) * 0.6f).Drive(2).Room(0.1f, 0.16f), decibels: -2, semitones: 3);

    /// <summary>A leather tip on a wooden shaft.</summary>
    public static AudioClip[] CueHits => field ??= Variations(3, "cue hit", take =>
        (Strike(Timbre.Wood, 820 * take.Pitch, 0.07f) + Drop(420, 190, 0.07f) * 0.6f + Click(2400) * 0.5f)
            .Room(0.08f, 0.15f), semitones: 2);

    /// <summary>
    /// The take's pitch multiplies the whole sweep, so its shape is kept while it moves up or down.
    /// </summary>
    public static AudioClip[] ChalkScrapes => field ??= Variations(3, "chalk scrape", take =>
        Noise(take.Around(0.08f)).BandPass(new Sweep(2100, 3000, 2500) * take.Pitch, 5).Decay().Repeat(2, 0.07f, 0.7f),
        decibels: -7);

    /// <summary>
    /// Both ends of the drop are scaled together, so it falls an octave at any pitch: 260 to 130,
    /// or 286 to 143 at a pitch of 1.1.
    /// </summary>
    public static AudioClip[] CushionBumps => field ??= Variations(4, "cushion bump", take =>
        (Drop(260 * take.Pitch, 130 * take.Pitch, take.Around(0.1f))
            + Strike(Timbre.Wood, 330 * take.Pitch, 0.07f) * 0.4f
            + Noise(0.04f).Decay().LowPass(800) * 0.5f).Room(0.06f, 0.12f), decibels: -3);

    /// <summary>A slap on the lining, the drop, a rumble down the gully and a knock against the balls there.</summary>
    public static AudioClip[] PocketDrops => field ??= Variations(4, "pocket drop", take =>
        (Strike(Timbre.Drum, 240 * take.Pitch, 0.1f) * 0.7f
            + Strike(Timbre.Wood, 380 * take.Pitch, 0.13f).Repeat(3, take.Around(0.085f), 0.5f).At(0.09f)
            + Noise(0.5f).BandPass((340, 220), 3).Tremolo((22, 13)).Swell().At(0.2f) * 0.3f
            + Strike(Timbre.Plastic, 1900 * take.Pitch, 0.04f).At(take.Around(0.66f, 0.08f)) * 0.3f).Room());
}
