using static Vorla.Art.Synth;

namespace Vorla.Sandcut;

public static class SandSounds
{
    /// <summary>A blade going through packed sand, a crisp crunch, and the knock of the board under it.</summary>
    public static AudioClip[] Cuts => field ??= Variations(4, "sand cut", take =>
        Noise(0.09f).BandPass(new Sweep(5200, 3600, 2400) * take.Pitch, 1.2f).Swell(0.6f) * 0.5f
            + Crackle(take.Around(0.14f), (900, 300), 2800 * take.Pitch).At(0.07f) * 0.8f
            + Noise(0.12f).BandPass(1500 * take.Pitch, 1.6f).Decay().At(0.08f) * 0.6f
            + Drop(190 * take.Pitch, 120 * take.Pitch, 0.12f).Decay().At(0.2f) * 0.55f, decibels: -4);

    /// <summary>A slice landing on the board, softly.</summary>
    public static AudioClip[] Flops => field ??= Variations(3, "sand flop", take =>
        (Noise(take.Around(0.1f)).BandPass(700 * take.Pitch, 1.3f).Decay()
            + Drop(150 * take.Pitch, 90 * take.Pitch, 0.09f).Decay() * 0.5f).Room(0.04f, 0.08f));
}
