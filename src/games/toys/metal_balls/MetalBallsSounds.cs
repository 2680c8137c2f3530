using static Vorla.Art.Synth;

namespace Vorla;

public static class MetalBallsSounds
{
    /// <summary>A heavy ball's clack, with the tray's hollow under it. Loud, as most knocks play it well below full.</summary>
    public static AudioClip[] Knocks => field ??= Variations(6, "ball knock", take =>
        (Strike(Timbre.Metal, 2300 * take.Pitch, take.Around(0.18f))
            + Click(take.Around(4800), 0.006f) * 0.6f
            + Strike(Timbre.Wood, 420 * take.Pitch, 0.1f) * 0.55f).Drive(2).Room(0.08f, 0.16f), decibels: 5, semitones: 6);
}
