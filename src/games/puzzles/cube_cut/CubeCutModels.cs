namespace Game12;

/// <summary>The cube, the kitchen knife and the workbench that the wall stands on.</summary>
static class CubeCutModels
{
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
