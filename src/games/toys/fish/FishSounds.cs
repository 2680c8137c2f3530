using static Vorla.Art.Synth;

namespace Vorla;

public static class FishSounds
{
    /// <summary>A tail's slap under water: one fat bubble, a swish, and small bubbles rising after it.</summary>
    public static AudioClip[] Darts => field ??= Variations(6, "fish dart", take =>
        (Drop(240 * take.Pitch, 720 * take.Pitch, take.Around(0.12f))
            + Whoosh(new Sweep(300, 800, 350), 0.28f, 0.2f) * 0.25f
            + Grains(0.5f, (34, 8), Bubble).Fade(0, 0.4f).At(0.05f) * 0.45f).LowPass(3200).Room(0.14f, 0.25f),
        semitones: 7);

    static Sound Bubble(Take take)
    {
        var hertz = take.Between(450, 1100);
        return Drop(hertz, hertz * 1.8f, 0.05f);
    }
}
