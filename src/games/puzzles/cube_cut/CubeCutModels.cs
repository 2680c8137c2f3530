namespace Game12;

/// <summary>The cube, the kitchen knife and the workbench that the wall stands on.</summary>
static class CubeCutModels
{
    public const float BoardWidth = 12.4f;
    public const float BoardHeight = 11.6f;

    /// <summary>The pegboard's face, a hundred pixels to a unit: warm board, lit from above, and rows of holes.</summary>
    public static Sprite Holes() => VectorArt.Draw(1240, 1160, """
        <defs>
          <linearGradient id="board" x2=".35" y2="1">
            <stop stop-color="#F6D3A2"/><stop offset=".6" stop-color="#E9B67C"/><stop offset="1" stop-color="#D49A5E"/>
          </linearGradient>
          <pattern id="holes" width="50" height="50" patternUnits="userSpaceOnUse">
            <circle cx="25" cy="25" r="8" fill="#FFF3E0" opacity=".45"/>
            <circle cx="25" cy="24" r="7" fill="#7A4A26" opacity=".7"/>
          </pattern>
        </defs>
        <rect width="1240" height="1160" fill="url(#board)"/>
        <rect width="1240" height="1160" fill="url(#holes)"/>
        """, resolution: 0.5f);

    /// <summary>A batten along the board's top and a skirting strip along its foot, about the board's middle.</summary>
    public static Mesh Frame(float width, float height)
    {
        var batten = Shapes.RoundedBox(width + 0.4f, 0.36f, 0.2f, 0.08f, Detail.Low);
        return Shapes.Join(batten.Moved(y: height / 2), batten.Moved(y: -height / 2 + 0.2f));
    }

    /// <summary>A ruler and a roll of tape on pegs, above the wall of cubes, about the board's middle.</summary>
    public static Mesh Tools()
    {
        const float row = BoardHeight / 2 - 0.75f;
        var peg = Shapes.Cylinder(0.06f, 0.22f, rounding: 0.02f, Detail.Low).Turned(x: 90).Moved(z: -0.11f)
            .Painted(Color.Hex(0xC9D2E2));
        var ruler = Shapes.RoundedBox(3.2f, 0.34f, 0.06f, 0.04f, Detail.Least).Painted(Theme.Lemon);
        var marks = Shapes.Box(0.03f, 0.12f, 0.02f).Moved(y: 0.08f, z: -0.04f).Repeated(15, new Vector3(0.2f, 0, 0))
            .Painted(Theme.Ink);
        var tape = Shapes.Torus(0.32f, 0.13f, 24, 10).Turned(x: 90).Painted(Theme.Mint);
        var hooks = Shapes.Join(peg.Moved(-3.6f, row + 0.2f), peg.Moved(-1.4f, row + 0.2f), peg.Moved(3.2f, row + 0.4f));
        return Shapes.Join(
            hooks, ruler.Moved(-2.5f, row, -0.08f), marks.Moved(-2.5f, row, -0.08f), tape.Moved(3.2f, row, -0.15f));
    }

    /// <summary>A unit cube with softened edges, cheap enough to draw by the hundred.</summary>
    public static Mesh Cube() => Shapes.RoundedBox(1, 1, 1, 0.2f, Detail.Least);

    /// <summary>The blade's spine lies along y = 0.3 and its heel at x = 0; it points along -x.</summary>
    public static Mesh Blade(float length)
    {
        var outline = Outline.Polygon(
        [
            (0, 0.32f), (0.7f - length, 0.32f), (-length, 0.12f, 0.06f),
            (0.5f - length, -0.22f, 0.3f), (-1.2f, -0.32f), (0, -0.34f),
        ], 0.03f);
        var edge = Color.Hex(0xFFFFFF);
        var flat = Color.Hex(0xC9D2E2);
        return Shapes.Extrude(outline, 0.05f, bevel: 0.02f, Detail.Least)
            .Painted(at => at.Y < -0.2f + 0.1f * Maths.Saturate((-at.X - length + 1.4f) / 1.4f) ? edge : flat);
    }

    public static Mesh Bolster() => Shapes.RoundedBox(0.2f, 0.74f, 0.16f, 0.06f, Detail.Low).Moved(x: 0.1f);

    /// <summary>From the bolster along +x.</summary>
    public static Mesh Handle()
    {
        var outline = Outline.Smooth(
            [
                (0.2f, 0.27f), (0.9f, 0.3f), (1.7f, 0.27f), (2.05f, 0.18f),
                (2.1f, -0.12f), (1.9f, -0.3f), (1f, -0.26f), (0.2f, -0.27f),
            ],
            Detail.Medium);
        return Shapes.Extrude(outline, 0.24f, bevel: 0.08f, Detail.Low);
    }

    public static Mesh Rivets() => Shapes.Cylinder(0.055f, 0.03f, rounding: 0.012f, Detail.Low).Turned(x: 90)
        .Moved(z: -0.125f).Repeated(3, new Vector3(0.55f, 0, 0)).Moved(x: 0.55f, y: 0.01f);

    /// <summary>The top of the bench is at y = 0, its front edge at z = 0; it reaches back along +z.</summary>
    public static Mesh Bench(float width, float depth)
    {
        var top = Shapes.RoundedBox(width, 0.34f, depth, 0.1f, Detail.Low).Moved(y: -0.17f, z: depth / 2);
        var apron = Shapes.RoundedBox(width - 0.5f, 0.5f, 0.2f, 0.06f, Detail.Least).Moved(y: -0.55f, z: 0.35f);
        return Shapes.Join(top, apron.Painted(new Color(0.8f, 0.78f, 0.8f)));
    }

    /// <summary>A ramp falling away from the bench toward the viewer, with raised sides.</summary>
    public static Mesh Chute(float width, float length)
    {
        var floor = Shapes.RoundedBox(width, 0.16f, length, 0.06f, Detail.Least).Moved(y: -0.08f, z: -length / 2);
        var side = Shapes.RoundedBox(0.16f, 0.42f, length, 0.07f, Detail.Least).Moved(width / 2, 0.05f, -length / 2);
        return Shapes.Join(floor, side, side.Mirrored());
    }
}
