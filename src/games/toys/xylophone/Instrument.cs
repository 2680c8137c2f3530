using static Vorla.Art.Synth;

namespace Vorla;

/// <summary>What one of the xylophones is made of, and how it sounds. Bars count from the lowest.</summary>
/// <param name="Lowest">The first note of its major scale.</param>
/// <param name="Voice">One stroke at a frequency.</param>
/// <param name="Rails">The colour of the frame.</param>
/// <param name="ColorOf">The colour of a bar.</param>
/// <param name="Finish">Draws a bar of a length and colour round the origin.</param>
public sealed record Instrument(
    string Name,
    string Lowest,
    Func<float, Sound> Voice,
    Color Rails,
    Func<int, Color> ColorOf,
    Func<float, Color, string> Finish)
{
    public const int Bars = 8;

    static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11, 12];

    static readonly Timbre Steel = new(0.1f, new(1, 1, 1), new(2.76f, 0.32f, 0.4f), new(5.4f, 0.16f, 0.16f));
    static readonly Timbre Rosewood = new(0.08f, new(1, 1, 1), new(4, 0.4f, 0.28f), new(9.9f, 0.12f, 0.09f));
    static readonly Timbre Cane = new(0.35f, new(1, 1, 1), new(2, 0.25f, 0.5f), new(3, 0.5f, 0.4f), new(5.2f, 0.2f, 0.2f));
    static readonly Timbre Quartz = new(0.03f, new(1, 1, 1), new(2, 0.22f, 0.8f), new(4.02f, 0.14f, 0.5f));

    public static IReadOnlyList<Instrument> All { get; } =
    [
        new("Rainbow", "C5", hertz => Strike(Steel, hertz, 1.3f).Room(), Color.Hex(0xC98F55),
            bar => Theme.Toys[bar % Theme.Toys.Count], XylophonePictures.Enamel),
        new("Marimba", "C4", hertz => Strike(Rosewood, hertz, 0.9f).Room(), Color.Hex(0xF3E2C8),
            bar => Color.Mix(Color.Hex(0xA8502F), Color.Hex(0xDE9250), bar / 7f), XylophonePictures.Timber),
        new("Bamboo", "G4", hertz => (Strike(Cane, hertz, 0.38f) + Click(hertz, 0.07f) * 0.2f).Room(), Theme.DarkWood,
            bar => Color.Mix(Color.Hex(0x5DBB5A), Color.Hex(0xD8D05C), bar / 7f), XylophonePictures.Bamboo),
        new("Crystal", "G5", hertz => Strike(Quartz, hertz, 1.7f).Tremolo(5.5f, 0.35f).Room(0.22f, 0.4f),
            Color.Hex(0xF2C14E), bar => Color.Hsv(0.5f + 0.058f * bar, 0.55f, 1), XylophonePictures.Crystal),
    ];

    public AudioClip Clip(int bar) => Voice(Note.Above(Note.Hertz(Lowest), MajorScale[bar])).Clip($"{Name} {bar + 1}");
}
