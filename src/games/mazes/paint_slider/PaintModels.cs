namespace Vorla;

/// <summary>The paint slider's board, a cell a unit wide with the tiles' tops at y = 0, and its ball.</summary>
static class PaintModels
{
    public const float BallRadius = 0.34f;
    public const float WallHeight = 0.62f;

    static readonly Color Gold = Color.Hex(0xFFCB5C);

    /// <summary>A glossy tile with a bevelled rim, white on top and shaded down its sides, for tinting.</summary>
    public static Mesh Tile => Assets.Once(() =>
        Shapes.RoundedBox(0.9f, 0.22f, 0.9f, 0.08f, Detail.Low).Moved(y: -0.11f)
            .Painted(at => Color.Mix(new Color(0.62f, 0.6f, 0.68f), Color.White, Maths.Saturate((at.Y + 0.16f) / 0.14f))));

    /// <summary>The board under the tiles: a dark groove between them.</summary>
    public static Mesh Bed => Assets.Once(() =>
        Shapes.RoundedBox(1.02f, 0.18f, 1.02f, 0.02f, Detail.Least).Moved(y: -0.2f).Painted(Color.Hex(0x4A4066)));

    /// <summary>A wooden block of the maze's walls, with a painted cap.</summary>
    public static Mesh Wall => Assets.Once(() => Shapes.Join(
        Shapes.RoundedBox(1, WallHeight, 1, 0.14f, Detail.Low).Moved(y: WallHeight / 2 - 0.2f)
            .Painted(at => Color.Mix(Theme.DarkWood, Theme.LightWood.Lighter(0.15f), Maths.Saturate((at.Y + 0.1f) / 0.5f))),
        Shapes.RoundedBox(0.72f, 0.05f, 0.72f, 0.025f, Detail.Least).Moved(y: WallHeight - 0.2f)
            .Painted(Theme.LightWood.Lighter(0.35f))));

    /// <summary>The wooden tray that a level and its ring of walls stand in, with a lip round them.</summary>
    public static Mesh Tray(int columns, int rows) =>
        Shapes.RoundedBox(columns + 2.3f, 0.5f, rows + 2.3f, 0.22f, Detail.Low).Moved(y: -0.3f)
            .Painted(Theme.DarkWood.Shade(0.25f), Theme.DarkWood.Lighter(0.1f));

    /// <summary>A ball with a paler band round it, so that its roll shows.</summary>
    public static Mesh Ball => Assets.Once(() => Shapes.Sphere(BallRadius, Detail.High)
        .Painted(at => MathF.Abs(at.Z) < BallRadius * 0.18f ? Color.White : new Color(0.8f, 0.78f, 0.84f)));

    /// <summary>The ball's materials, in the order of their buttons; only the first is coloured by its scheme.</summary>
    public static Material[] BallMaterials() =>
    [
        Surface.Plastic(Color.White),
        Surface.Metal(Color.Hex(0xDDE4F0)),
        Surface.Metal(Gold),
        Surface.Glass(Theme.Sky, 0.5f),
        Surface.Felt(Theme.Lemon),
        Surface.Wood(Theme.LightWood).With(wood => wood.GrainSize = 0.12f),
        Surface.Silicone(Theme.Pink),
    ];

    /// <summary>A ball of each material, for its button.</summary>
    public static Sprite Swatch(int look)
    {
        const string band = "M22 62q38-14 76 0";
        var (fill, rim, shine, extra) = look switch
        {
            0 => ("#FF6B6B", "#C23A4E", 0.95, ""),
            1 => ("#DDE4F0", "#6E7890", 1.0, $"""<path d="{band}" stroke="#8E97AE" stroke-width="7" fill="none"/>"""),
            2 => ("#FFCB5C", "#B8782A", 1.0, $"""<path d="{band}" stroke="#D99A3A" stroke-width="7" fill="none"/>"""),
            3 => ("#BFE6FF", "#4DB5FF", 0.9, """<circle cx="60" cy="60" r="30" fill="#4DB5FF" opacity=".35"/>"""),
            4 => ("#FFD95A", "#C9A12E", 0.0,
                """<path d="M26 40q34 22 0 44M94 40q-34 22 0 44" stroke="#fff" stroke-width="5" fill="none"/>"""),
            5 => ("#E2B07A", "#A9713F", 0.4, """
                <path d="M30 50q30-12 60 0M26 66q34-10 68 0M32 82q28-8 56 0" stroke="#A9713F" stroke-width="4"
                  fill="none" opacity=".7"/>
                """),
            _ => ("#FF8AC2", "#D9558F", 0.55, ""),
        };
        return VectorArt.Draw(120, 120, $"""
            <radialGradient id="body" cx=".4" cy=".35" r=".7"><stop stop-color="#fff" stop-opacity=".35"/>
              <stop offset=".45" stop-color="{fill}" stop-opacity="0"/>
              <stop offset="1" stop-color="{rim}" stop-opacity=".9"/></radialGradient>
            <ellipse cx="60" cy="108" rx="36" ry="8" fill="#3B3355" opacity=".25"/>
            <circle cx="60" cy="60" r="44" fill="{fill}"/>{extra}
            <circle cx="60" cy="60" r="44" fill="url(#body)"/>
            <ellipse cx="44" cy="40" rx="14" ry="8" transform="rotate(-30 44 40)" fill="#fff" opacity="{shine}"/>
            """);
    }

    /// <summary>The colour schemes: the ball's colour, and the gradient its path runs through.</summary>
    public static ColorPreset[] Presets =>
    [
        new(Theme.Coral, new Gradient(Theme.Lemon, Theme.Tangerine, Theme.Coral, Theme.Pink)),
        new(Theme.Sky, new Gradient(Theme.Mint, Theme.Sky, Theme.Grape)),
        new(Theme.Grape, new Gradient(Theme.Pink, Theme.Grape, Color.Hex(0x5B4BD6))),
        new(Theme.Mint, new Gradient(Theme.Lemon, Theme.Mint, Color.Hex(0x1FA38A))),
        new(Theme.Tangerine, new Gradient(Theme.Lemon, Theme.Tangerine, Color.Hex(0xE2445C))),
        new(Theme.Pink, new Gradient(Theme.Sky, Theme.Lilac.Shade(0.5f), Theme.Pink, Theme.Coral)),
    ];
}
