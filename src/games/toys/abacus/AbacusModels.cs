namespace Vorla;

/// <summary>The abacus, with the middle of its middle rod at the origin.</summary>
public static class AbacusModels
{
    public const int Rods = 7;
    public const int BeadsPerRod = 6;
    public const float BeadWidth = 0.84f;
    public const float BeadRadius = 0.6f;

    /// <summary>From the middle of a rod to the post at either end.</summary>
    public const float Reach = 4.05f;

    const float RodSpacing = 1.38f;
    const float PostWidth = 0.8f;
    const float PostX = Reach + PostWidth / 2;
    const float RailY = 5.4f;

    public static float RodHeight(int rod) => (Rods / 2 - rod) * RodSpacing;

    /// <summary>A white bead along x, darker towards its hole.</summary>
    public static Mesh Bead() => Shapes.Parametric(BeadPoint, columns: 12, rows: 10)
        .Painted(at => Color.White.Darker(0.2f * MathF.Pow(MathF.Abs(at.X) / (BeadWidth / 2), 4)));

    /// <summary>Lying along x, as wood grain runs; the scene stands it up.</summary>
    public static Mesh Posts() => Shapes.RoundedBox(PostWidth, 2 * RailY + 1.3f, 1.1f, 0.22f)
        .Moved(PostX).Paired().Slanted().Turned(z: -90);

    public static Mesh Rails() => Shapes.Join(
        Shapes.RoundedBox(2 * PostX, 0.85f, 0.8f, 0.2f).Repeated(2, new(0, 2 * RailY, 0)),
        Shapes.RoundedBox(1.35f, 0.6f, 3, 0.24f).Moved(PostX - 0.1f, -RailY - 0.8f).Paired()
            .Painted(Color.Hex(0xD9B99B))).Slanted();

    public static Mesh Brasswork() => Shapes.Join(
        Shapes.Cylinder(0.085f, 2 * PostX, detail: Detail.Low).Turned(z: 90).Repeated(Rods, new(0, RodSpacing, 0)),
        Shapes.Dome(0.15f, 0.1f, Detail.Low).Turned(x: -90).Repeated(Rods + 2, new(0, RodSpacing - 0.02f, 0))
            .Moved(PostX, 0, -0.55f).Paired()).Slanted();

    /// <summary>The painted knobs on the posts, and the shapes on the rails.</summary>
    public static Mesh Ornaments()
    {
        var star = Shapes.Extrude(Outline.Star(5, 0.3f, 0.15f), 0.1f);
        var dot = Shapes.Dome(0.17f, 0.08f, 10).Turned(x: -90);
        var inlays = Theme.Toys.Select((color, i) => Shapes.Join(star.Moved(y: RailY), dot.Moved(y: -RailY))
            .Moved((i - 3) * 1.05f, -0.02f, -0.42f).Painted(color.Shade(0.1f))).Select(inlay => inlay.Slanted());
        var knobs = Shapes.Sphere(0.48f).Moved(PostX, RailY + 1, -0.1f).Paired().Painted(Theme.Coral);
        return Shapes.Join([knobs, .. inlays]);
    }

    /// <summary>A smaller abacus with fatter parts, which reads at the size of a menu tile.</summary>
    public static Mesh Miniature()
    {
        var frame = Outline.Rectangle(6.8f, 6.8f, 0.7f) - Outline.Rectangle(5.5f, 5.5f, 0.2f);
        int[] atLeft = [3, 1, 2, 3];
        Color[] colors = [Theme.Coral, Theme.Lemon, Theme.Mint, Theme.Sky];
        var bead = Bead();
        var beads =
            from rod in Enumerable.Range(0, 4)
            from i in Enumerable.Range(0, 4)
            let x = -2.33f + i * BeadWidth + (i < atLeft[rod] ? 0 : 2.14f)
            select bead.Moved(x, (1.5f - rod) * 1.33f).Painted(colors[rod]);
        return Shapes.Join(
        [
            Shapes.Extrude(frame, 0.9f, 0.18f).Painted(Theme.LightWood.Shade(0.15f)),
            Shapes.Cylinder(0.1f, 6).Turned(z: 90).Repeated(4, new(0, 1.33f, 0)).Painted(Theme.DarkWood),
            .. beads,
        ]);
    }

    // A ball with its poles pressed flat, so that neighbours meet face to face.
    static Vector3 BeadPoint(float around, float along)
    {
        var (sin, cos) = (Maths.Sin(180 * along), Maths.Cos(180 * along));
        var rim = Vector2.Polar(360 * around, BeadRadius * MathF.Pow(MathF.Max(sin, 0), 0.8f));
        return new(cos * BeadWidth / 2, rim.X, rim.Y);
    }
}
