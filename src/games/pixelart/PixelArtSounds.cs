using static Vorla.Art.Synth;

namespace Vorla.PixelArt;

static class PixelArtSounds
{
    /// <summary>A felt-tip tapped on paper: a soft papery tick over a little wooden knock.</summary>
    public static AudioClip[] Dabs => field ??= Variations(5, "paint dab", take =>
        (Noise(take.Around(0.03f)).Decay().BandPass(take.Around(3200), 1.4f) * 0.8f
            + Strike(Timbre.Wood, 900 * take.Pitch, 0.04f) * 0.35f).Drive(1.6f).Room(0.04f, 0.1f), decibels: -2, semitones: 7);

    /// <summary>The colour list's and the tools' button: a round plastic tock.</summary>
    public static AudioClip[] Clicks => field ??= Variations(3, "pixel click", take =>
        (Strike(Timbre.Plastic, 1650 * take.Pitch, take.Around(0.05f))
            + Drop(900 * take.Pitch, 520 * take.Pitch, 0.05f) * take.Between(0.3f, 0.5f)).Room(0.05f, 0.12f),
        decibels: -2, semitones: 2);

    /// <summary>The bomb: a puff of paint bursting over the cells.</summary>
    public static AudioClip[] Bursts => field ??= Variations(3, "paint burst", take =>
        (Drop(520 * take.Pitch, 140 * take.Pitch, take.Around(0.16f))
            + Noise(take.Around(0.22f)).Decay().LowPass(take.Around(2600)) * 0.7f
            + Click(take.Around(1800), 0.02f) * 0.5f).Room(0.08f, 0.2f), decibels: -3, semitones: 4);
}
