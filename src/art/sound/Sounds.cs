using static Vorla.Art.Synth;

namespace Vorla.Art;

/// <summary>
/// The sounds that any game may use. Each is synthesised when first asked for and then kept, so ask while the scene is
/// being built.
/// </summary>
public static class Sounds
{
    /// <summary>The soft tock of every button.</summary>
    public static AudioClip UiClick => UiClicks[1];

    public static AudioClip[] UiClicks => field ??= Variations(3, "ui click", take =>
        (Drop(1150 * take.Pitch, 620 * take.Pitch, 0.07f) + Strike(Timbre.Wood, 1400 * take.Pitch, 0.035f) * 0.45f)
            .Room(0.05f, 0.12f), decibels: -3, semitones: 2);

    /// <summary>A round, cork-like pop.</summary>
    public static AudioClip[] Pops => field ??= Variations(5, "pop", take =>
        (Drop(1100 * take.Pitch, 330 * take.Pitch, take.Around(0.11f))
            + Click(take.Around(2200), 0.018f) * 0.55f
            + Ring(760 * take.Pitch, 0.05f) * 0.25f).Room(0.07f, 0.16f), semitones: 5);

    /// <summary>A rubber dome giving way: a faint crease, then a muffled snap through.</summary>
    public static AudioClip[] SiliconePops => field ??= Variations(6, "silicone pop", take =>
    {
        var snap = Drop(620 * take.Pitch, 210 * take.Pitch, take.Around(0.1f))
            + Strike(Timbre.Drum, 470 * take.Pitch, 0.055f) * 0.55f
            + Click(take.Around(1700), 0.014f) * 0.5f;
        return (Click(900) * 0.14f + snap.At(take.Between(0.005f, 0.011f))).LowPass(4500).Room(0.05f, 0.12f);
    }, semitones: 5);

    public static AudioClip[] WoodKnocks => field ??= Variations(4, "wood knock", take =>
        (Strike(Timbre.Wood, 560 * take.Pitch, take.Around(0.13f)) + Drop(260, 170, 0.06f) * 0.35f).Room(0.08f, 0.18f));

    /// <summary>A catch slipping over its notch and landing.</summary>
    public static AudioClip[] PlasticClicks => field ??= Variations(4, "plastic click", take =>
        (Strike(Timbre.Plastic, 2300 * take.Pitch, 0.02f) * 0.5f
            + (Strike(Timbre.Plastic, 1450 * take.Pitch, 0.05f) + Ring(430, 0.045f) * 0.4f).At(take.Around(0.009f)))
        .Room(0.06f, 0.12f), decibels: -1);

    public static AudioClip[] MetalClinks => field ??= Variations(4, "metal clink", take =>
        Strike(Timbre.Metal, 2100 * take.Pitch, take.Around(0.34f)).Room(), decibels: -3);

    public static AudioClip[] GlassTinks => field ??= Variations(4, "glass tink", take =>
        Strike(Timbre.Glass, 2750 * take.Pitch, take.Around(0.5f)).Room(), decibels: -4);

    /// <summary>Something soft and heavy landing; it has enough middle to be heard on small speakers.</summary>
    public static AudioClip[] Thuds => field ??= Variations(4, "thud", take =>
        (Drop(210 * take.Pitch, 85 * take.Pitch, take.Around(0.22f))
            + Strike(Timbre.Drum, 190 * take.Pitch, 0.13f) * 0.6f
            + Noise(0.09f).Decay().LowPass(900) * 0.55f).Drive(1.6f).Room(0.06f, 0.16f));

    public static AudioClip[] Whooshes => field ??= Variations(4, "whoosh", take =>
        Whoosh(new Sweep(420, 1500, 600) * take.Pitch, take.Around(0.3f), take.Around(0.35f)), decibels: -4);

    public static AudioClip Win => Wins[0];

    /// <summary>A run up the bars that lands on a chiming chord.</summary>
    public static AudioClip[] Wins => field ??= Variations(3, "win", take =>
    {
        const float Step = 0.095f;

        string[] runs = ["C5 E5 G5 C6", "G4 C5 E5 G5", "E5 G5 A5 D6"];
        var run = Melody(runs[take.Index], Step, hertz => Strike(Timbre.Bar, hertz, 0.55f));
        var chord = Melody("C5+G5 E6 C6+G6", 0.018f, hertz => Strike(Timbre.Bell, hertz, 1.5f)) * 0.42f
            + Pluck(Note.Hertz("C4"), 1.3f, 0.3f) * 0.55f
            + Twinkle(0.9f) * 0.2f;
        return (run + chord.At(5 * Step)).Room(0.2f, 0.6f);
    }, decibels: 2);

    public static AudioClip Fail => Fails[0];

    /// <summary>Two low notes stepping down: a shrug, never a scolding.</summary>
    public static AudioClip[] Fails => field ??= Variations(3, "fail", take =>
    {
        string[] falls = ["E4 C4", "F4 D4", "D4 Bb3"];
        return Melody(falls[take.Index], 0.15f, hertz => Strike(Timbre.Bar, hertz, 0.5f) + Pluck(hertz / 2, 0.4f) * 0.5f)
            .LowPass(2200).Room();
    }, decibels: -1);

    public static AudioClip Unlock => Unlocks[0];

    /// <summary>A quick rising sparkle.</summary>
    public static AudioClip[] Unlocks => field ??= Variations(3, "unlock", take =>
    {
        string[] runs = ["G5 C6 D6 E6 G6 C7", "E5 A5 C6 E6 G6 A6", "A5 C6 E6 G6 A6 D7"];
        return (Melody(runs[take.Index], 0.05f, hertz => Strike(Timbre.Bell, hertz, 0.7f))
            + Twinkle(0.8f).At(0.2f) * 0.35f
            + Whoosh((2500, 8000), 0.5f) * 0.1f).Room(0.22f, 0.5f);
    });

    /// <summary>Tiny high chimes thinning out, to layer into anything magical.</summary>
    public static Sound Twinkle(float seconds) =>
        Grains(seconds, (45, 10), take => Ring(Note.Pentatonic("C7", (int)take.Between(0, 8)), 0.22f)).Fade(0, seconds);
}
