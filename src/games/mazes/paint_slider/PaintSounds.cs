using static Vorla.Art.Synth;

namespace Vorla;

public static class PaintSounds
{
    /// <summary>A wet dab of paint: a soft, quick drop in pitch under a little squelch.</summary>
    public static AudioClip[] Dabs => field ??= Variations(5, "paint dab", take =>
        (Drop(720 * take.Pitch, 260 * take.Pitch, take.Around(0.07f))
            + Noise(0.06f).BandPass(new Sweep(1800, 1100, 700) * take.Pitch, 2).Decay() * 0.5f
            + Ring(1300 * take.Pitch, 0.03f) * 0.2f).Room(0.06f, 0.12f), decibels: -6, semitones: 7);
}
