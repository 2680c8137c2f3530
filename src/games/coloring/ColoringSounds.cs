using static Vorla.Art.Synth;

namespace Vorla.GamePictureColoring;

/// <summary>The colouring game's sounds: soft dabs of paint, a chime per finished colour, a sparkle for the hint.</summary>
public static class ColoringSounds
{
    /// <summary>A felt-tip dab: a wet little plop over a soft chime, on the notes of a pentatonic scale.</summary>
    public static AudioClip[] Dabs => field ??= Variations(5, "paint dab", take =>
    {
        string[] notes = ["C5", "D5", "E5", "G5", "A5"];
        var hertz = Note.Hertz(notes[take.Index]);
        var plop = Drop(hertz * 1.6f, hertz * 0.7f, take.Around(0.08f)) * 0.55f;
        var chime = Strike(Timbre.Bell, hertz, 0.45f) * 0.35f;
        var wet = Noise(0.05f).Decay().BandPass(take.Around(2600), 1.2f) * 0.25f;
        return (plop + chime + wet).LowPass(6000).Room(0.1f, 0.3f);
    }, decibels: -5, semitones: 0);

    /// <summary>A colour is finished: three bars running up to a bell.</summary>
    public static AudioClip[] ColorsDone => field ??= Variations(3, "colour done", take =>
    {
        string[] runs = ["E5 G5 C6", "C5 E5 A5", "D5 G5 B5"];
        string[] bells = ["E6", "C6", "D6"];
        return (Melody(runs[take.Index], 0.07f, hertz => Strike(Timbre.Bar, hertz, 0.5f))
            + Strike(Timbre.Bell, Note.Hertz(bells[take.Index]), 1.1f).At(0.21f) * 0.4f).Room(0.15f, 0.4f);
    }, decibels: -3, semitones: 0);

    /// <summary>The hint's glittering swoop towards the region.</summary>
    public static AudioClip Hint => field ??= Variations(1, "coloring hint", _ =>
        (Whoosh(new Sweep(500, 2400, 900), 0.45f, 0.6f) * 0.5f + Sounds.Twinkle(0.7f) * 0.6f).Room(0.15f, 0.4f),
        decibels: -4)[0];

    /// <summary>The whole picture is done.</summary>
    public static AudioClip Finished => Sounds.Wins[1];
}
