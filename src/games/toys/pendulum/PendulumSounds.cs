using static Vorla.Art.Synth;

namespace Vorla;

public static class PendulumSounds
{
    /// <summary>The dry tick of hardened steel. They are soft, because a knock sounds at every ball on its way.</summary>
    public static AudioClip[] Ticks => field ??= Variations(3, "cradle tick", take =>
        (Strike(Timbre.Metal, 2700 * take.Pitch, take.Around(0.09f))
            + Click(take.Around(5200), 0.005f) * 0.7f
            + Ring(1150 * take.Pitch, 0.03f) * 0.45f).Room(0.1f, 0.2f), decibels: -2, semitones: 3);
}
