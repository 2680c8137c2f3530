using static Vorla.Art.Shapes;

namespace Match3D;

/// <summary>Toys and sweets, modelled upright and facing -z.</summary>
static class ToyModels
{
    public static (string Name, Func<Mesh> Build)[] All =>
    [
        ("Rubber Duck", Duck), ("Donut", Donut), ("Rocket", Rocket),
    ];

    static Mesh Duck() => Join(
        Ellipsoid(0.5f, 0.36f, 0.6f, 10)
            .Deformed(at => at with { Y = at.Y + 0.5f * MathF.Pow(MathF.Max(0, at.Z), 3) }).Painted(Theme.Lemon),
        Sphere(0.32f, 10).Moved(0, 0.46f, -0.26f).Painted(Theme.Lemon),
        Ellipsoid(0.17f, 0.07f, 0.18f, 8).Moved(0, 0.4f, -0.58f).Painted(Theme.Tangerine),
        Sphere(0.05f, 4).Moved(0.15f, 0.56f, -0.5f).Paired().Painted(Theme.Ink),
        Ellipsoid(0.1f, 0.18f, 0.3f, 6).Turned(x: -16).Moved(0.44f, 0.06f, 0.05f).Paired()
            .Painted(Theme.Lemon.Shade(0.12f)));

    static Mesh Donut()
    {
        var ring = Torus(0.36f, 0.2f, 14, 8).Painted(Color.Hex(0xE7A35E));
        var icing = ring.Painted(Theme.Pink, at => at.Y + 0.02f + 0.03f * MathF.Sin(7 * MathF.Atan2(at.Z, at.X)));
        var sprinkle = Capsule(0.018f, 0.08f, 4);
        Color[] colors = [Theme.Sky, Theme.Lemon, Theme.Mint, Theme.Paper];
        var sprinkles = Join(Enumerable.Range(0, 10).Select(i => sprinkle.Turned(z: 90, y: 57 * i)
            .Moved(0, 0.19f, 0.36f + (i % 2 == 0 ? 0.07f : -0.07f)).Turned(y: 36 * i).Painted(colors[i % 4])));
        return Join(icing, sprinkles).Turned(x: -90);
    }

    static Mesh Rocket() => Join(
        SmoothLathe([(0, -0.55f), (0.2f, -0.5f), (0.25f, -0.1f), (0.2f, 0.3f), (0, 0.62f)], 10)
            .Painted(Theme.Paper).Painted(Theme.Coral, at => at.Y - 0.3f),
        Cylinder(0.09f, 0.05f, 0, 10).Turned(x: 90).Moved(0, 0.08f, -0.24f).Painted(Theme.Sky),
        Extrude(Outline.Polygon([(0, 0.2f), (0.22f, -0.15f), (0.22f, -0.3f), (0, -0.2f)], 0.03f), 0.05f)
            .Moved(0.2f, -0.3f, 0).Turned(y: 90).Around(3).Painted(Theme.Coral),
        Cone(0.15f, 0.16f, 0.1f, 0, 8).Moved(y: -0.6f).Painted(Theme.Ink.Lighter(0.3f)));
}
