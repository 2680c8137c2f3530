/*
 * Synthesises the takes of a hammer blow and of a nail's ring when each property is first read,
 * and keeps them, so that later reads return the same array without synthesising again.
 */
using static Vorla.Art.Synth;

namespace Vorla;

/// <summary>A hammer on a plank, and on a nail.</summary>
public static class NailSounds
{
    public static AudioClip[] Blows => field ??= Variations(4, "hammer blow", take =>
        (Strike(Timbre.Wood, 330 * take.Pitch, take.Around(0.16f))
            + Drop(220, 105, 0.12f) * 0.7f
            + Click(take.Around(1500), 0.02f) * 0.5f).Drive(1.5f).Room(0.1f, 0.22f), decibels: -1);

    public static AudioClip[] Rings => field ??= Variations(4, "nail ring", take =>
        (Strike(Timbre.Metal, 2300 * take.Pitch, take.Around(0.3f)) + Click(4200) * 0.6f).Room(),
        decibels: -3, semitones: 1.5f);
}
