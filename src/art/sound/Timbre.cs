namespace Vorla.Art;

/// <summary>How a struck thing rings: its resonances, and how much of the knock itself is heard (0..1).</summary>
public sealed record Timbre(float Knock, params Timbre.Mode[] Modes)
{
    /// <summary>One resonance: its frequency, level and ringing time as multiples of the whole sound's.</summary>
    public readonly record struct Mode(float Ratio, float Level, float Ring);

    /// <summary>A solid block: 300 to 1,200 Hz, about 0.12 s.</summary>
    public static readonly Timbre Wood =
        new(0.4f, new(1, 1, 1), new(1.58f, 0.55f, 0.7f), new(2.47f, 0.45f, 0.5f), new(3.9f, 0.25f, 0.3f));

    /// <summary>A thin hollow shell: 1 to 3 kHz, about 0.04 s.</summary>
    public static readonly Timbre Plastic =
        new(0.6f, new(1, 1, 1), new(1.41f, 0.7f, 0.8f), new(2.19f, 0.6f, 0.6f), new(3.07f, 0.35f, 0.45f));

    /// <summary>A steel rod or ball: 1 to 4 kHz, 0.1 to 0.6 s.</summary>
    public static readonly Timbre Metal =
        new(0.3f, new(1, 1, 1), new(1.006f, 0.4f, 0.9f), new(1.73f, 0.6f, 0.7f), new(2.76f, 0.5f, 0.55f),
            new(4.1f, 0.25f, 0.35f), new(5.4f, 0.15f, 0.25f));

    /// <summary>A tumbler or a shard: 2 to 5 kHz, 0.1 to 0.8 s.</summary>
    public static readonly Timbre Glass =
        new(0.12f, new(1, 1, 1), new(1.002f, 0.3f, 1), new(2.32f, 0.45f, 0.5f), new(4.25f, 0.2f, 0.25f));

    /// <summary>A tuned wooden xylophone bar: any note, about 0.6 s.</summary>
    public static readonly Timbre Bar = new(0.15f, new(1, 1, 1), new(3, 0.35f, 0.35f), new(6.1f, 0.14f, 0.14f));

    /// <summary>A sweet tuned chime for jingles: any note, about 1 s.</summary>
    public static readonly Timbre Bell =
        new(0.04f, new(1, 1, 1), new(1.003f, 0.25f, 0.9f), new(2, 0.3f, 0.6f), new(3.01f, 0.12f, 0.4f),
            new(5.43f, 0.08f, 0.15f));

    /// <summary>A stretched skin, a ball or a soft body: 80 to 300 Hz, about 0.2 s.</summary>
    public static readonly Timbre Drum =
        new(0.25f, new(1, 1, 1), new(1.59f, 0.6f, 0.6f), new(2.14f, 0.45f, 0.45f), new(2.92f, 0.3f, 0.3f));
}
