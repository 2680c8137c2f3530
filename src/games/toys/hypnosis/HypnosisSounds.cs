using static Vorla.Art.Synth;

namespace Vorla;

public static class HypnosisSounds
{
    const float BeatSeconds = 0.24f;
    const int Beats = 8;

    static readonly string[] ChimeNotes = ["G4", "C5", "E5"];

    /// <summary>Tick and tock, no two quite alike, over a soft hum. It is made to be heard a little slowed.</summary>
    public static AudioClip Ticking => field ??=
        (Mix(Enumerable.Range(0, Beats).Select(beat => Beat(beat).At(beat * BeatSeconds)))
            + (Tone(330, 2.6f) + Tone(495, 2.6f) * 0.5f).Swell(0.5f) * 0.035f)
        .Room(0.14f, 0.3f).LoopEvery(Beats * BeatSeconds, "watch ticking", decibels: -4);

    /// <summary>A soft gong from inside the case, in tune with the hum at rest.</summary>
    public static AudioClip[] Chimes => field ??= Variations(3, "watch chime", take =>
        Strike(Timbre.Bell, Note.Hertz(ChimeNotes[take.Index]), 1.8f).Tremolo(4, 0.3f).Room(0.25f, 0.6f), decibels: -4);

    /// <summary>The escapement unlocking and landing, and the case ringing after it.</summary>
    static Sound Beat(int beat)
    {
        var hertz = (beat % 2 == 0 ? 3300 : 2500) * (0.97f + 0.06f * Maths.Hash(beat));
        var landing = Strike(Timbre.Metal, hertz, 0.06f) + Strike(Timbre.Wood, hertz / 3, 0.05f) * 0.7f;
        return Click(hertz * 1.5f, 0.006f) * 0.4f + landing.At(0.011f);
    }
}
