/*
 * Synthesises the pops when they are first read and keeps the array for later reads.
 */
using static Vorla.Art.Synth;

namespace Vorla.Pea;

public static class PeaSounds
{
    /// <summary>
    /// The length sets the number of takes and take.Index picks the cheer, so one more string means
    /// one more pop.
    /// </summary>
    static readonly string[] Cheers = ["ui", "ia", "iu", "ua", "hi"];

    /// <summary>A wet pop, and the pea's small cheer.</summary>
    public static AudioClip[] Pops => field ??= Variations(Cheers.Length, "pea pop", take =>
        (Drop(980 * take.Pitch, 310 * take.Pitch, 0.1f)
            + Click(take.Around(2000), 0.016f) * 0.5f
            + Drop(420 * take.Pitch, 1100 * take.Pitch, 0.07f).At(0.03f) * 0.35f
            + Voice(Cheers[take.Index], new Sweep(520, 760, 690) * take.Pitch, 0.2f, 1.45f).At(0.08f) * 0.2f)
        .Room(0.07f, 0.15f), semitones: 5);
}
