/*
 * Synthesises the pottery game's clips, each on its first reading, and keeps it in a static field
 * for later ones. The scene loops Wheel on the bat and hands Rub and Squelches to the Sponge,
 * which raises the loop's volume with its pressure and plays a squelch as shaping begins.
 */
using static Vorla.Art.Synth;

namespace Vorla.Pottery;

public static class PotterySounds
{
    /// <summary>The wheel's bearing, which swells a little on every turn.</summary>
    public static AudioClip Wheel => field ??=
        (Noise(2.1f).BandPass(240, 3).Tremolo(2, 0.35f) + Tone(110, 2.1f, Wave.Saw).LowPass(380) * 0.25f)
            .Loop("pottery wheel", decibels: -9);

    /// <summary>Wet clay sliding under a sponge.</summary>
    public static AudioClip Rub => field ??=
        (Noise(2.1f).BandPass(1100, 1.2f).LowPass(3000).Tremolo(4, 0.4f)
            + Noise(2.1f).BandPass(380, 4).Tremolo(2, 0.5f) * 0.6f
            + Grains(2.1f, 26, take => Drop(take.Between(500, 900), take.Between(1100, 1900), 0.025f)) * 0.3f)
            .Loop("clay rub", decibels: -3);

    /// <summary>
    /// One take.Pitch scales both the drop and the sweep, so a variation shifts as a whole.
    /// </summary>
    public static AudioClip[] Squelches => field ??= Variations(4, "clay squelch", take =>
        (Drop(300 * take.Pitch, 140 * take.Pitch, 0.1f) * 0.7f
            + Noise(take.Around(0.16f)).BandPass(new Sweep(600, 1700, 900) * take.Pitch, 4).Decay()
            + Crackle(0.16f, (160, 40), 2300) * 0.3f).Room(0.05f, 0.12f), decibels: -3);
}
