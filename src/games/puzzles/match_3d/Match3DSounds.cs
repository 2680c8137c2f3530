using Vorla;
using static Vorla.Art.Synth;

namespace Match3D;

/// <summary>The table's sounds, each in several takes.</summary>
public static class Match3DSounds
{
    /// <summary>A light plastic tock and a short lift.</summary>
    public static AudioClip[] PickUps => field ??= Variations(4, "pick up", take =>
        (Strike(Timbre.Plastic, 1250 * take.Pitch, 0.05f) * 0.6f
            + Drop(420 * take.Pitch, 760 * take.Pitch, 0.07f) * 0.55f).Room(0.05f, 0.12f), decibels: -4, semitones: 4);

    /// <summary>Something soft and quick sailing through the air.</summary>
    public static AudioClip[] Whooshes => field ??= Variations(4, "slot whoosh", take =>
        (Whoosh(new Sweep(520, 1900, 900) * take.Pitch, take.Around(0.26f), 0.6f)
            + Strike(Timbre.Wood, 700 * take.Pitch, 0.06f).At(0.22f) * 0.35f).Room(0.05f, 0.1f), decibels: -5);

    /// <summary>A rubbery double bonk: not this one.</summary>
    public static AudioClip[] Errors => field ??= Variations(3, "wrong twin", take =>
        (Strike(Timbre.Drum, 210 * take.Pitch, 0.12f) + Drop(330 * take.Pitch, 190 * take.Pitch, 0.1f) * 0.6f
            + (Strike(Timbre.Drum, 170 * take.Pitch, 0.14f) + Drop(270, 150, 0.12f) * 0.6f).At(0.13f))
        .LowPass(2600).Room(0.06f, 0.14f), decibels: -3, semitones: 2);

    /// <summary>A round pop under a bright two-note chime.</summary>
    public static AudioClip[] Matches => field ??= Variations(4, "match", take =>
    {
        string[] chimes = ["E6 B6", "G6 D7", "D6 A6", "F6 C7"];
        var chime = Melody(chimes[take.Index], 0.06f, hertz => Strike(Timbre.Bell, hertz, 0.6f)) * 0.35f;
        return (Drop(900 * take.Pitch, 300 * take.Pitch, 0.1f) + Click(2400, 0.016f) * 0.5f + chime.At(0.03f))
            .Room(0.12f, 0.3f);
    }, decibels: -1);

    public static SoundGroup[] Groups =>
    [
        new("PickUp", PickUps),
        new("Whoosh", Whooshes),
        new("Error", Errors),
        new("Match", Matches),
        new("Complete", Sounds.Wins),
    ];
}
