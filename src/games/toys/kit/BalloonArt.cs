using static Vorla.Art.Synth;

namespace Vorla;

/// <summary>A party balloon's pictures, shreds and bang. All pictures share one frame, so they stack.</summary>
public static class BalloonArt
{
    const string Skin = "M100 6C156 6 194 50 194 106C194 166 142 222 106 234H94C58 222 6 166 6 106C6 50 44 6 100 6Z";

    const string Gloss = """
        <ellipse cx="58" cy="58" rx="17" ry="32" transform="rotate(38 58 58)" fill="#fff" opacity=".3"/>
        <path d="M33 78Q40 42 74 29" fill="none" stroke="#fff" stroke-opacity=".92" stroke-width="11"
              stroke-linecap="round"/>
        <circle cx="30" cy="98" r="5.5" fill="#fff" opacity=".85"/>
        <path d="M181 116Q174 176 118 216Q164 172 181 116Z" fill="#fff" opacity=".5"/>
        """;

    public static readonly Vector2 Size = new(200, 260);

    /// <summary>Where the knot is in the frame: the pivot to swell and sway about.</summary>
    public static readonly Vector2 Knot = new(0.5f, 0.04f);

    /// <summary>Torn rubber and a shock ring. White.</summary>
    public static ParticleEffect Shreds => Effects.Crumbs with
    {
        Burst = 16,
        Shape = EmitShape.Ring(0.55f),
        Life = (0.55f, 0.95f),
        Speed = (6, 13),
        Size = (0.22f, 0.62f),
        Drag = 3.5f,
        Gravity = 16,
        Colors = [Color.White],
        Sprites = [Scrap],
        Layers = [Effects.Ripple with { Size = 3.2f, Life = 0.28f }],
    };

    /// <summary>The crack of the tear, the thump of the air, and the rubber flapping after it.</summary>
    public static AudioClip[] Bangs => field ??= Variations(6, "balloon bang", take =>
        (Noise(take.Around(0.07f)).Decay().LowPass((7000, 1400 * take.Pitch))
            + Drop(520 * take.Pitch, 140 * take.Pitch, take.Around(0.11f)) * 0.9f
            + Noise(0.09f).Decay().BandPass(900 * take.Pitch).Tremolo(take.Around(70), 1).At(0.025f) * 0.2f)
        .Drive(2.2f).Room(0.12f, 0.26f), semitones: 7);

    /// <summary>A scrap of a burst balloon, hanging from its top. White.</summary>
    public static Sprite Rag => VectorArt.Draw(84, 84, """
        <path d="M37 4H47Q50 20 64 32L72 56 59 50 56 76 44 58 32 80 28 54 13 62 19 34Q34 22 37 4Z" fill="#fff"
              stroke="#ccc" stroke-width="3" stroke-linejoin="round"/>
        <path d="M41 16Q38 36 31 50M45 20Q50 38 53 52" fill="none" stroke="#ddd" stroke-width="4" stroke-linecap="round"/>
        """);

    public static Sprite Shadow => Picture($"""
        <filter id="soft"><feGaussianBlur stdDeviation="6"/></filter>
        <path d="{Skin}" transform="translate(9 12) scale(.91)" fill="{Theme.Night}" filter="url(#soft)"/>
        """, resolution: 0.5f);

    static Sprite Scrap => VectorArt.Draw(64, 64, """
        <path d="M5 44Q8 10 44 6L38 18 58 20Q40 30 46 56Q30 34 5 44Z" fill="#fff" stroke="#fff" stroke-width="4"
              stroke-linejoin="round"/>
        <path d="M5 44Q26 18 46 56Q26 44 5 44Z" fill="#ccc" stroke="#ccc" stroke-width="4" stroke-linejoin="round"/>
        """, resolution: 2);

    /// <summary>Any elements in the balloon's frame.</summary>
    public static Sprite Picture(string elements, float resolution = 1) =>
        VectorArt.Draw(Size.X, Size.Y, elements, resolution);

    /// <summary>The elements of a whole balloon, with any print under its highlights.</summary>
    public static string Rubber(Color color, string print = "") => $"""
        <radialGradient id="rubber" cx=".4" cy=".34" r=".72">
          <stop stop-color="{color.Lighter(0.42f)}"/><stop offset=".55" stop-color="{color}"/>
          <stop offset="1" stop-color="{color.Shade(0.62f)}"/>
        </radialGradient>
        <path d="M95 230L85 251Q92 257 100 253Q108 257 115 251L105 230Z" fill="{color.Shade(0.25f)}"
              stroke="{color.Shade(0.7f)}" stroke-width="2" stroke-linejoin="round"/>
        <path d="{Skin}" fill="url(#rubber)" stroke="{color.Shade(0.6f)}" stroke-width="2"/>
        <rect x="90" y="231" width="20" height="8" rx="4" fill="{color.Shade(0.6f)}"/>
        {Printed(print)}
        """;

    /// <summary>The elements of a print, cut to the balloon's outline and under its highlights.</summary>
    public static string Printed(string print) =>
        $"""<clipPath id="skin"><path d="{Skin}"/></clipPath><g clip-path="url(#skin)">{print}</g>{Gloss}""";
}
