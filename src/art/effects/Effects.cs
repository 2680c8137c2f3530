using System.Runtime.CompilerServices;

namespace Vorla.Art;

/// <summary>
/// The particle effects that all games share, sized for a view about ten units wide, as the UI is:
/// <c>Effects.Splash.PlayAt(point, tint: Theme.Mint)</c>, <c>Effects.Confetti.PlayOn(title)</c>. White ones are for
/// tinting.
/// </summary>
public static class Effects
{
    static readonly Color Gold = Color.Hex(0xFFC533);
    static readonly Color WhiteHot = Color.Hex(0xFFF6CF);
    static readonly Color[] Party = [.. Theme.Toys];
    static readonly Color[] Shades = [Color.White, new(0.93f, 0.93f, 0.93f), new(0.85f, 0.85f, 0.85f)];
    static readonly Spread AnyAngle = (0, 360);
    static readonly Curve PopAndShrink = Curve.Smooth((0, 0.3f), (0.12f, 1), (0.55f, 0.85f), (1, 0));
    static readonly Curve ShrinkLate = Curve.Smooth((0.6f, 1), (1, 0));
    static readonly Gradient FadeOut = Gradient.Fade(0, 0.1f);

    /// <summary>One ring that races outward, as from a tap or a pop. White.</summary>
    public static ParticleEffect Ripple { get; } = new()
    {
        Seconds = 0,
        Burst = 1,
        Life = 0.4f,
        Size = 2.6f,
        SizeOverLife = Curve.Eased(Ease.OutCubic, from: 0.2f),
        ColorOverLife = FadeOut,
        Sprites = [ParticleSprites.Ring],
    };

    /// <summary>An instant of light. White.</summary>
    public static ParticleEffect Flash { get; } =
        Ripple with { Life = 0.22f, Size = 3, SizeOverLife = Curve.Smooth(0.7f, 1), Sprites = [ParticleSprites.Glow] };

    /// <summary>A party popper that fills the screen from about its middle; for a win.</summary>
    public static ParticleEffect Confetti { get; } = new()
    {
        Seconds = 0.2f,
        Burst = 90,
        Bursts = [(0.07f, 40), (0.14f, 30)],
        Shape = EmitShape.Fan(38, radius: 0.4f),
        Life = (2.4f, 3.6f),
        Speed = (5, 31),
        Size = (0.32f, 0.56f),
        Angle = AnyAngle,
        Spin = (-260, 260),
        Colors = Party,
        SizeOverLife = Curve.Smooth((0.85f, 1), (1, 0)),
        Gravity = 10,
        Drag = 2.8f,
        Turbulence = 11,
        Flutter = 1.3f,
        Sprites =
        [
            ParticleSprites.Strip, ParticleSprites.Strip, ParticleSprites.Strip, ParticleSprites.Streamer,
            ParticleSprites.Disc, ParticleSprites.Star,
        ],
    };

    /// <summary>Confetti that falls across the whole view for two seconds; play it just above the top edge.</summary>
    public static ParticleEffect ConfettiRain { get; } = Confetti with
    {
        Seconds = 2,
        Burst = 0,
        Bursts = [],
        Rate = 70,
        Shape = EmitShape.Edge(11),
        Life = (3, 4.2f),
        Speed = (-9, 0),
        Gravity = 13,
    };

    /// <summary>Golden stars and glints; for a match, a find or an unlock.</summary>
    public static ParticleEffect Sparkles { get; } = new()
    {
        Seconds = 0,
        Burst = 10,
        Shape = EmitShape.Ring(0.2f),
        Life = (0.55f, 0.85f),
        Speed = (5, 9.5f),
        Size = (0.35f, 0.62f),
        Angle = AnyAngle,
        Spin = (-240, 240),
        Colors = [Gold, Theme.Lemon, Theme.Tangerine],
        SizeOverLife = PopAndShrink,
        Gravity = 3,
        Drag = 5,
        Sprites = [ParticleSprites.Star],
        Layers =
        [
            Ripple with { Colors = [Theme.Lemon] },
            Flash with { Colors = [WhiteHot] },
            new()
            {
                Seconds = 0,
                Burst = 12,
                Shape = EmitShape.Circle(0.4f),
                Life = (0.5f, 1),
                Speed = (2, 10),
                Size = (0.3f, 0.65f),
                Colors = [Color.White, Gold, Theme.Lemon],
                SizeOverLife = PopAndShrink,
                Drag = 5,
                Twinkle = 0.4f,
                Sprites = [ParticleSprites.Sparkle],
            },
        ],
    };

    /// <summary>Glints that come and go until stopped; for something to notice.</summary>
    public static ParticleEffect Glitter { get; } = new()
    {
        Loops = true,
        Rate = 12,
        Shape = EmitShape.Circle(0.9f),
        Life = (0.6f, 1),
        Speed = 0.2f,
        Size = (0.5f, 0.95f),
        Spin = (-40, 40),
        Colors = [Color.White, Gold, Gold, Theme.Lemon],
        SizeOverLife = Curve.Smooth(0, 1, 0),
        Sprites = [ParticleSprites.Sparkle],
    };

    /// <summary>A cartoon cloud; for something that vanishes or bursts. White.</summary>
    public static ParticleEffect SmokePuff { get; } = new()
    {
        Seconds = 0,
        Burst = 14,
        Shape = EmitShape.Sphere(0.35f),
        Life = (0.45f, 0.8f),
        Speed = (2.5f, 6.5f),
        Size = (0.75f, 1.35f),
        Angle = (-40, 40),
        Spin = (-50, 50),
        ColorOverLife = Gradient.Fade(0, 0.5f),
        SizeOverLife = Curve.Smooth((0, 0.45f), (0.2f, 1), (1, 0.3f)),
        Gravity = -3,
        Drag = 6,
        Sprites = [ParticleSprites.Puff],
    };

    /// <summary>Small clouds that rise until stopped; for an exhaust or a fuse. White.</summary>
    public static ParticleEffect Smoke { get; } = SmokePuff with
    {
        Loops = true,
        Seconds = 1,
        Burst = 0,
        Rate = 10,
        Shape = EmitShape.Cone(18, radius: 0.08f),
        Life = (0.9f, 1.3f),
        Speed = (1.2f, 1.8f),
        Size = (0.7f, 1),
        ColorOverLife = FadeOut,
        SizeOverLife = Curve.Eased(Ease.OutQuad, from: 0.25f),
        Gravity = -1.2f,
        Drag = 1,
        Turbulence = 2,
    };

    /// <summary>Hot streaks from a hard knock, thrown mostly along the emitter's y axis.</summary>
    public static ParticleEffect Sparks { get; } = new()
    {
        Seconds = 0,
        Burst = 22,
        Shape = EmitShape.Cone(95),
        Life = (0.25f, 0.55f),
        Speed = (7, 17),
        Size = (0.16f, 0.28f),
        ColorOverLife = new((0, WhiteHot), (0.15f, Gold), (0.5f, Theme.Tangerine), (1, Theme.Coral)),
        SizeOverLife = ShrinkLate,
        Gravity = 14,
        Drag = 3.5f,
        Stretch = 0.07f,
        Sprites = [ParticleSprites.Streak],
        Layers = [Flash with { Size = 2, Colors = [WhiteHot] }],
    };

    /// <summary>Drops of paint or water, thrown along the emitter's y axis. White.</summary>
    public static ParticleEffect Splash { get; } = new()
    {
        Seconds = 0,
        Burst = 20,
        Shape = EmitShape.Cone(50, radius: 0.2f),
        Life = (0.4f, 0.7f),
        Speed = (4.5f, 10.5f),
        Size = (0.14f, 0.38f),
        SizeOverLife = PopAndShrink,
        Gravity = 20,
        Drag = 0.8f,
        Stretch = 0.018f,
        Sprites = [ParticleSprites.Bead],
    };

    /// <summary>Tumbling chips of something cut or crushed. White.</summary>
    public static ParticleEffect Crumbs { get; } = Splash with
    {
        Shape = EmitShape.Cone(60, radius: 0.3f),
        Life = (0.5f, 0.85f),
        Speed = (3.5f, 9),
        Size = (0.18f, 0.48f),
        Angle = AnyAngle,
        Spin = (-500, 500),
        Colors = Shades,
        SizeOverLife = ShrinkLate,
        Stretch = 0,
        Sprites = [ParticleSprites.Crumb],
    };

    /// <summary>A shell of trailing stars that end in a crackle; it glows, so it needs a night sky. White.</summary>
    public static ParticleEffect Firework { get; } = new()
    {
        Seconds = 0,
        Burst = 64,
        Life = (0.9f, 1.3f),
        Speed = (9, 10),
        Size = 0.6f,
        SizeOverLife = ShrinkLate,
        Gravity = 2.2f,
        Drag = 2.4f,
        Blend = Blend.Additive,
        Sprites = [ParticleSprites.Glow],
        Layers = [Flash with { Size = 7, Life = 0.3f, Blend = Blend.Additive }],
        Trail = new()
        {
            RatePerUnit = 7,
            MaxParticles = 2500,
            Life = (0.45f, 0.7f),
            Speed = (0, 0.15f),
            Size = 0.2f,
            SizeOverLife = Curve.Linear(1, 0.3f),
            ColorOverLife = FadeOut,
            Gravity = 0.6f,
            Blend = Blend.Additive,
            Sprites = [ParticleSprites.Dot],
        },
        OnDeath = new()
        {
            Burst = 2,
            Life = (0.25f, 0.6f),
            Speed = (0.3f, 1),
            Size = (0.25f, 0.45f),
            SizeOverLife = PopAndShrink,
            Gravity = 1,
            Twinkle = 0.7f,
            Blend = Blend.Additive,
            Sprites = [ParticleSprites.Sparkle],
        },
    };

    /// <summary>Starts painting the sprites in the background, so that the first effect does not stall a frame.</summary>
    public static void Prepare() => RuntimeHelpers.RunClassConstructor(typeof(Effects).TypeHandle);
}
