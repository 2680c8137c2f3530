using static Vorla.Art.Synth;

namespace Vorla;

public static class HypnosisSounds
{
    const float BeatSeconds = 0.24f;
    const int Beats = 8;

    /// <summary>Tick and tock, no two quite alike, over a soft chime. It is made to be heard a little slowed.</summary>
    public static AudioClip Ticking => field ??=
        (Mix(Enumerable.Range(0, Beats).Select(beat => Beat(beat).At(beat * BeatSeconds)))
            + (Tone(330, 2.6f) + Tone(495, 2.6f) * 0.5f).Swell(0.5f) * 0.035f)
        .Room(0.14f, 0.3f).LoopEvery(Beats * BeatSeconds, "watch ticking", decibels: -4);

    /// <summary>The escapement unlocking and landing, and the case ringing after it.</summary>
    static Sound Beat(int beat)
    {
        var hertz = (beat % 2 == 0 ? 3300 : 2500) * (0.97f + 0.06f * Maths.Hash(beat));
        var landing = Strike(Timbre.Metal, hertz, 0.06f) + Strike(Timbre.Wood, hertz / 3, 0.05f) * 0.7f;
        return Click(hertz * 1.5f, 0.006f) * 0.4f + landing.At(0.011f);
    }
}
