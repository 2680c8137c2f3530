using static Vorla.Art.Synth;

namespace Vorla;

public static class WoodsSounds
{
    /// <summary>A solid block landing on one edge, and then on its face.</summary>
    public static AudioClip[] Clunks => field ??= Variations(6, "block clunk", take =>
        (Strike(Timbre.Wood, 690 * take.Pitch, take.Around(0.12f))
            + Drop(240, 150, 0.07f) * 0.3f
            + Strike(Timbre.Wood, 930 * take.Pitch, 0.06f).At(take.Between(0.012f, 0.03f)) * 0.3f)
        .Room(0.09f, 0.18f), decibels: -2, semitones: 8);
}
