namespace Vorla.Game9;

/// <summary>The silicone of the pop-it maze, a cell a unit wide with the tiles' faces at y = 0.</summary>
static class PopItModels
{
    public const float BallRadius = 0.3f;
    public const float WallHeight = 0.5f;

    const float BubbleRadius = 0.33f;
    const float BubbleHeight = 0.2f;

    /// <summary>Pale, until the ball's colour is laid over it.</summary>
    public static readonly Color Unpainted = Color.Hex(0xF4EEFF);

    /// <summary>The square that a bubble stands in, with a soft raised rim.</summary>
    public static Mesh Square => Assets.Once(() => Shapes.Join(
        Shapes.RoundedBox(0.96f, 0.24f, 0.96f, 0.1f, Detail.Low).Moved(y: -0.12f),
        Shapes.Torus(BubbleRadius + 0.03f, 0.03f, 24, 6).Moved(y: 0.005f))
        .Painted(at => Color.Mix(new Color(0.7f, 0.68f, 0.78f), Color.White, Maths.Saturate((at.Y + 0.2f) / 0.2f))));

    /// <summary>A raised bubble. Blend shape 0 presses it in, and 1 dents its top.</summary>
    public static Mesh Bubble => Assets.Once(() =>
        Dome().AddBlendShape(at => at with { Y = -0.85f * at.Y })
            .AddBlendShape(at => at with { Y = at.Y - 0.16f * MathF.Pow(Maths.Saturate(at.Y / BubbleHeight), 3) }));

    /// <summary>A block of the maze's walls, in soft silicone, shaded down its sides for tinting.</summary>
    public static Mesh Wall => Assets.Once(() =>
        Shapes.RoundedBox(1, WallHeight + 0.2f, 1, 0.2f, Detail.Low).Moved(y: WallHeight / 2 - 0.1f)
            .Painted(at => Color.Mix(new Color(0.72f, 0.7f, 0.76f), Color.White, Maths.Saturate((at.Y + 0.2f) / 0.7f))));

    /// <summary>The rows' colours, from the top row down, as on a rainbow board.</summary>
    public static readonly Color[] Rainbow =
        [Theme.Coral, Theme.Tangerine, Theme.Lemon, Theme.Mint, Theme.Sky, Theme.Grape, Theme.Pink];

    /// <summary>A bubble's colour before the ball paints it: a pastel of its row's.</summary>
    public static Color Pastel(Color row) => Color.Mix(row, Color.White, 0.5f);

    /// <summary>The silicone sheet that a level and its ring of walls stand on, with a soft rim round them.</summary>
    public static Mesh Base(int columns, int rows) => Shapes.Join(
        Shapes.RoundedBox(columns + 2.3f, 0.4f, rows + 2.3f, 0.2f, Detail.Low).Moved(y: -0.28f)
            .Painted(Theme.Grape.Shade(0.2f), Theme.Grape.Lighter(0.25f)),
        Shapes.RoundedBox(columns + 0.1f, 0.1f, rows + 0.1f, 0.05f, Detail.Least).Moved(y: -0.12f)
            .Painted(Theme.Lilac.Shade(0.1f)));

    /// <summary>A marble with a swirl of white through it, so that its roll shows.</summary>
    public static Mesh Ball => Assets.Once(() => Shapes.Sphere(BallRadius, Detail.High)
        .Painted(at => MathF.Sin(at.Y / BallRadius * 3.5f + MathF.Atan2(at.X, at.Z) * 2) > 0.55f
            ? Color.White : new Color(0.86f, 0.84f, 0.9f)));

    /// <summary>Rainbows for the ball to paint, each led by the ball's own colour.</summary>
    public static ColorPreset[] Presets =>
    [
        new(Theme.Coral, new Gradient(Theme.Coral, Theme.Tangerine, Theme.Lemon, Theme.Mint, Theme.Sky, Theme.Grape)),
        new(Theme.Grape, new Gradient(Theme.Grape, Theme.Sky, Theme.Mint, Theme.Lemon, Theme.Tangerine, Theme.Coral)),
        new(Theme.Pink, new Gradient(Theme.Pink, Theme.Grape, Theme.Sky, Theme.Mint)),
        new(Theme.Mint, new Gradient(Theme.Mint, Theme.Lemon, Theme.Tangerine, Theme.Pink)),
    ];

    static Mesh Dome()
    {
        const int rings = 7;
        Corner[] profile =
        [
            .. Enumerable.Range(0, rings + 1).Select(i => (Corner)(
                BubbleRadius * Maths.Cos(90f * i / rings) + 1e-3f, BubbleHeight * Maths.Sin(90f * i / rings))),
        ];
        return Shapes.SmoothLathe(profile, Detail.Medium);
    }
}
