using static Vorla.Art.Synth;

namespace Vorla;

public static class AbacusSounds
{
    /// <summary>Lacquered beads meeting. They are soft, because both beads of a knock sound.</summary>
    public static AudioClip[] Clacks => field ??= Variations(9, "bead clack", take =>
        (Strike(Timbre.Wood, 1250 * take.Pitch, take.Around(0.06f))
            + Click(take.Around(3400), 0.008f) * 0.5f
            + Ring(380 * take.Pitch, 0.07f) * 0.22f).Room(0.07f, 0.14f), decibels: -2, semitones: 9);
}
