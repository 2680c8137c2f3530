using static Vorla.Art.Synth;

namespace Vorla;

public static class PumpSounds
{
    /// <summary>One second: air drawn in, the valve turning over, air driven out, and the handle landing.</summary>
    public static AudioClip Stroke => field ??=
        (Strike(Timbre.Plastic, 900, 0.04f) * 0.35f
            + Whoosh((700, 1900), 0.42f, peakAt: 0.25f) * 0.45f
            + Strike(Timbre.Plastic, 1300, 0.03f).At(0.49f) * 0.3f
            + (Whoosh((2600, 1100), 0.46f, peakAt: 0.15f) + Noise(0.4f).BandPass((380, 620), 7).Swell(0.2f) * 0.6f).At(0.5f)
            + Drop(240, 120, 0.08f).At(0.9f) * 0.4f).Room(0.06f, 0.12f).Clip("pump stroke", -2);

    /// <summary>Stretching rubber, each higher than the last.</summary>
    public static AudioClip[] Creaks => field ??= Variations(5, "rubber creak", take =>
    {
        var hertz = Note.Above(170, 4.5f * take.Index);
        return Tone((hertz, hertz * 1.5f), 0.4f, Wave.Saw, wobble: 0.04f, wobbleHertz: take.Around(23))
            .BandPass((hertz * 3, hertz * 4.5f), 3).Tremolo((30, 55), 0.7f).Fade(0.03f, 0.25f);
    }, decibels: -8);

    public static AudioClip Bang => field ??=
        ((Noise(0.13f).Decay().LowPass((8000, 900)) + Drop(330, 75, 0.22f)).Drive(3)
            + Crackle(0.5f, (120, 15), 3500).Fade(0, 0.4f).At(0.08f) * 0.12f).Room(0.16f, 0.4f).Clip("big bang", 2);
}
