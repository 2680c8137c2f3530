/*
 * Describes each firework by its glow colour, its explosion, the trail at a finger and an SVG
 * emblem for its button. The effects are copies of shared ones with changes: Tail feeds Shell, and
 * Shell feeds Formation, so whatever a copy doesn't override comes from there. Figure gives
 * Formation an outline function, which maps a share of the way along to a point; Nested, Arm and
 * the planet's hoops build on it. Fuse makes the trails.
 */
namespace Vorla;

/// <summary>The seven fireworks.</summary>
public static class FireworkDesigns
{
    static readonly Color Gold = Color.Hex(0xFFB640);
    static readonly Color Rose = Color.Hex(0xFF4F9A);
    static readonly Color Blue = Color.Hex(0x3FA0FF);
    static readonly Color Green = Color.Hex(0x3CF09A);
    static readonly Color Violet = Color.Hex(0xA566FF);
    static readonly Color Flame = Color.Hex(0xFF6A30);
    /// <summary>
    /// Static fields are set in the order written, so this must stay below the colours it lists,
    /// just as Shell must follow Tail, and Formation must follow Shell. A field read too early
    /// still has its default value.
    /// </summary>
    static readonly Color[] Rainbow = [Rose, Flame, Gold, Green, Blue, Violet];

    static readonly ParticleEffect Tail =
        Effects.Firework.Trail! with { RatePerUnit = 10, Life = (0.8f, 1.1f), Size = 0.19f, MaxParticles = 3000 };
    static readonly ParticleEffect Shell =
        Effects.Firework with { Layers = [], Trail = Tail, Size = 0.8f, Life = (1.3f, 1.8f) };
    static readonly ParticleEffect Flash = Effects.Flash with { Size = 6, Life = 0.25f, Blend = Blend.Additive };

    /// <summary>Stars that keep their places in a figure as it grows.</summary>
    static readonly ParticleEffect Formation = Shell with
    {
        Burst = 130,
        Life = (1.3f, 1.7f),
        Speed = 13,
        Drag = 3.4f,
        Gravity = 1,
        Trail = null,
        Twinkle = 0.25f,
    };

    /// <summary>
    /// The order is that of the buttons, and an index into it picks the emitters and the glow too.
    /// Each read builds new designs.
    /// </summary>
    public static FireworkDesign[] All => [Peony, Willow, Heart, Planet, Star, Crackler, Swirl];

    static FireworkDesign Peony => new(
        Rose,
        Shell with
        {
            Burst = 84,
            Speed = (10, 11),
            Colors = [Rose, Rose, Violet],
            Layers = [Shell with { Burst = 36, Speed = (4.5f, 5.5f), Colors = [Gold] }, Flash],
        },
        Fuse(ParticleSprites.Sparkle, Rose, Gold),
        Spokes(12, """<path d="M0-28v-18"/>""") + Spokes(8, $"""<path d="M0-9v-9" stroke="{Gold}"/>"""));

    static FireworkDesign Willow => new(
        Gold,
        Shell with
        {
            Burst = 52,
            Life = (2, 2.8f),
            Speed = (7.5f, 10.5f),
            Size = 0.65f,
            Gravity = 3.6f,
            Drag = 1.9f,
            Colors = [Gold],
            Trail = Tail with { Life = (1.1f, 1.7f), Size = 0.17f, Twinkle = 0.3f, Gravity = 0.25f },
            Layers = [Flash],
        },
        Fuse(ParticleSprites.Dot, Gold) with { Gravity = 5, Life = (0.9f, 1.5f), Size = (0.1f, 0.22f) },
        """
        <path d="M0-20Q-40-60-46 14M0-20Q-28-30-28 36M0-20Q-10 0-9 45"/>
        <path d="M0-20Q40-60 46 14M0-20Q28-30 28 36M0-20Q10 0 9 45"/>
        """);

    static FireworkDesign Heart => new(
        Theme.Coral,
        Nested(HeartAt, Color.Hex(0xFF3B55), Rose, Theme.Peach),
        Fuse(ParticleSprites.Glow, Color.Hex(0xFF3B55), Rose) with { Gravity = -1.5f, Size = (0.5f, 0.9f) },
        """<path d="M0 40C-80-14-26-62 0-22C26-62 80-14 0 40ZM0 16C-30-4-12-20 0-4C12-20 30-4 0 16Z"/>""");

    /// <summary>
    /// The hoops tilt by 22 and the emblem's ellipse by -22, yet they slant alike, because y points
    /// up in the world and down in SVG.
    /// </summary>
    static FireworkDesign Planet => new(
        Blue,
        Shell with
        {
            Burst = 80,
            Speed = (6, 6.4f),
            Colors = [Blue, Blue, Theme.Sky],
            Layers = [Figure(share => Hoop(share, 1.3f), Gold), Figure(share => Hoop(share, 1.05f), Green), Flash],
        },
        Fuse(ParticleSprites.Ring, Blue, Green),
        $"""<circle r="26"/><ellipse rx="50" ry="14" transform="rotate(-22)" stroke="{Gold}"/>""");

    static FireworkDesign Star => new(
        Theme.Lemon,
        Nested(StarAt, Theme.Lemon, Blue, Color.White),
        Fuse(ParticleSprites.Star, Theme.Lemon, Blue),
        """<path d="M0-42L13-13L44-10L21 11L27 42L0 26L-27 42L-21 11L-44-10L-13-13Z"/>""");

    /// <summary>
    /// Sixteen carriers fly out and die after 0.4 to 0.85 seconds, each leaving 44 stars, or 704 in
    /// all. Clearing OnDeath in the inner effect keeps those stars from bursting in turn.
    /// </summary>
    static FireworkDesign Crackler => new(
        Green,
        Shell with
        {
            Burst = 16,
            Shape = EmitShape.Circle(),
            Life = (0.4f, 0.85f),
            Speed = (5, 11),
            Colors = Rainbow,
            OnDeath = Formation with { Burst = 44, Speed = 4, Size = 0.6f, Life = (0.7f, 1.2f), OnDeath = null },
            Layers = [Flash],
        },
        Fuse(ParticleSprites.Sparkle, Rainbow) with { Speed = (2, 6) },
        string.Concat(new[] { Green, Rose, Gold }.Select((color, i) => $"""
            <g transform="rotate({i * 120}) translate(0 -27)" stroke="{color}">{Spokes(8, """<path d="M0-10v-8"/>""")}</g>
            """)));

    static FireworkDesign Swirl => new(
        Violet,
        Flash with { Layers = [.. Rainbow.Select(Arm)] },
        Fuse(ParticleSprites.Dot, Violet, Blue, Green) with { Turbulence = 16, Size = (0.14f, 0.3f) },
        Spokes(6, """<path d="M0-6C16-12 20-34 0-46"/>"""));

    /// <summary>What burns at a finger: a bright ribbon, and sparks that scatter from it.</summary>
    static ParticleEffect Fuse(Sprite spark, params Color[] colors) => new()
    {
        Loops = true,
        Rate = 70,
        RatePerUnit = 10,
        Life = (0.5f, 1.1f),
        Speed = (0.8f, 3.4f),
        Size = (0.22f, 0.55f),
        Spin = (-120, 120),
        Colors = colors,
        SizeOverLife = Curve.Smooth((0.4f, 1), (1, 0)),
        Gravity = 2,
        Drag = 1.6f,
        Twinkle = 0.4f,
        Blend = Blend.Additive,
        Sprites = [spark],
        Layers =
        [
            new()
            {
                // This glow layer takes its colour from colors[0], so a fuse needs at least one
                // colour; an empty list throws.
                Loops = true,
                Rate = 30,
                RatePerUnit = 14,
                Life = 0.55f,
                Size = 1.1f,
                SizeOverLife = Curve.Linear(1, 0),
                ColorOverLife = new((0, colors[0].Lighter(0.4f)), (0.1f, colors[0].WithAlpha(0.45f))),
                Blend = Blend.Additive,
                Sprites = [ParticleSprites.Glow],
            },
        ],
    };

    static ParticleEffect Figure(Func<float, Vector2> outline, Color color) =>
        Formation with { Shape = EmitShape.Figure(outline), Colors = [color] };

    /// <summary>
    /// The three figures share one outline and drag but start at speeds of 13, 8.5 and 4.2, so they
    /// grow one inside another. Only the outer one has trails, since Formation clears them.
    /// </summary>
    static ParticleEffect Nested(Func<float, Vector2> outline, Color outer, Color middle, Color inner) =>
        Figure(outline, outer) with
        {
            Burst = 190,
            Trail = Tail with { RatePerUnit = 2.5f, Size = 0.12f },
            Layers =
            [
                Figure(outline, middle) with { Speed = 8.5f, Size = 0.6f },
                Figure(outline, inner) with { Speed = 4.2f, Size = 0.4f, Burst = 70 },
                Flash,
            ],
        };

    static Vector2 HeartAt(float share)
    {
        var angle = share * 360;
        // Share 0 gives the notch, at 5/16 + 0.1 = 0.41, and share 0.5 the point, at -17/16 + 0.1
        // = -0.96. Dividing by 16 brings the curve to about one unit each way.
        var height = 13 * Maths.Cos(angle) - 5 * Maths.Cos(2 * angle) - 2 * Maths.Cos(3 * angle) - Maths.Cos(4 * angle);
        return new(MathF.Pow(Maths.Sin(angle), 3), height / 16 + 0.1f);
    }

    static Vector2 StarAt(float share)
    {
        // Ten edges join outer and inner corners in turn. A share of 0.25 gives 2.5: half-way from
        // corner 2, at 162 degrees, to corner 3, at 198. Corner 10 falls on corner 0, which closes
        // the star.
        var corner = (int)(share * 10);
        return Vector2.Mix(Corner(corner), Corner(corner + 1), share * 10 - corner);

        static Vector2 Corner(int index) => Vector2.Polar(90 + index * 36, index % 2 == 0 ? 1.1f : 0.48f);
    }

    /// <summary>
    /// The circle is flattened before it is turned; the other way round, the hoop would lie level.
    /// </summary>
    static Vector2 Hoop(float share, float radius) =>
        (Vector2.Polar(share * 360, radius) * new Vector2(1, 0.3f)).Rotated(22);

    /// <summary>
    /// Arm 1 starts at 60 degrees, 0.12 out, and ends at 230 degrees, 1.12 out.
    /// </summary>
    static ParticleEffect Arm(Color color, int arm) =>
        Figure(share => Vector2.Polar(arm * 60 + share * 170, 0.12f + share), color) with { Burst = 70 };

    static string Spokes(int count, string spoke) =>
        string.Concat(Enumerable.Range(0, count).Select(i => $"""<g transform="rotate({i * 360f / count})">{spoke}</g>"""));
}
