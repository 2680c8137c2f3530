using static Vorla.Art.Shapes;

namespace Match3D;

/// <summary>Fruit and vegetables, modelled upright and facing -z, each at its own size.</summary>
static class FruitModels
{
    static readonly Color Leaf = Color.Hex(0x3DB873);
    static readonly Color Stalk = Color.Hex(0x7A5230);

    public static (string Name, Func<Mesh> Build)[] All =>
    [
        ("Apple", Apple), ("Banana", Banana), ("Cherries", Cherries), ("Strawberry", Strawberry), ("Carrot", Carrot),
    ];

    static Mesh Apple() => Join(
        SmoothLathe([(0, -0.42f), (0.3f, -0.46f), (0.5f, -0.1f), (0.45f, 0.3f), (0.18f, 0.42f), (0, 0.33f)], 12)
            .Painted(Color.Hex(0xC8283A), Theme.Coral),
        Tube([(0, 0.3f, 0), (0.03f, 0.5f, 0), (0.08f, 0.6f, 0)], 0.035f, 5).Painted(Stalk),
        Leaflet(0.22f, 0.1f).Turned(z: -30).Moved(0.16f, 0.52f, 0).Painted(Leaf));

    static Mesh Banana() => Capsule(0.16f, 1.5f, 8).Scaled(1, 1, 0.85f).Moved(y: 0.75f).Bent(1.1f)
        .Painted(Theme.Lemon.Shade(0.1f), Theme.Lemon)
        .Painted(Stalk, at => 0.15f - at.Y)
        .Turned(z: 60);

    static Mesh Cherries()
    {
        var cherry = Sphere(0.26f, 10).Scaled(1, 0.9f, 1).Painted(Color.Hex(0xD3213F));
        return Join(
            cherry.Moved(-0.26f, -0.35f, 0), cherry.Moved(0.24f, -0.42f, 0.05f),
            Tube([(-0.26f, -0.15f, 0), (-0.12f, 0.2f, 0), (0.04f, 0.45f, 0)], 0.03f, 5).Painted(Leaf.Shade()),
            Tube([(0.24f, -0.22f, 0.05f), (0.16f, 0.15f, 0), (0.04f, 0.45f, 0)], 0.03f, 5).Painted(Leaf.Shade()),
            Leaflet(0.24f, 0.11f).Turned(z: 20).Moved(0.18f, 0.5f, 0).Painted(Leaf));
    }

    static Mesh Strawberry()
    {
        var seeds = Sphere(0.025f, 4).Painted(Theme.Lemon);
        var berry = SmoothLathe([(0, -0.5f), (0.22f, -0.3f), (0.38f, 0.1f), (0.3f, 0.3f), (0, 0.32f)], 10)
            .Painted(Color.Hex(0xE8263E), Theme.Coral);
        return Join(
            berry,
            Join(Enumerable.Range(0, 9).Select(i => seeds.Moved(0, 0, -0.34f + 0.02f * (i % 3))
                .Turned(x: -20 + 22 * (i % 3), y: 40 * (i / 3) - 40).Moved(0, -0.05f, 0))),
            Pillow(Outline.Star(6, 0.3f, 0.1f, 0.04f), 0.05f, 6).Turned(x: 90).Moved(y: 0.32f).Painted(Leaf),
            Cylinder(0.035f, 0.16f, 0, 5).Moved(y: 0.4f).Painted(Leaf.Shade()));
    }

    static Mesh Carrot() => Join(
        SmoothLathe([(0, -0.7f), (0.1f, -0.4f), (0.2f, 0.1f), (0.22f, 0.3f), (0, 0.36f)], 10)
            .Painted(Color.Hex(0xFF8A1F), Theme.Tangerine)
            .Painted(Color.Hex(0xE0721A), at => MathF.Sin(at.Y * 40) - 0.8f),
        Leaflet(0.34f, 0.09f).Turned(z: 12).Moved(0.04f, 0.5f, 0).Painted(Leaf),
        Leaflet(0.3f, 0.08f).Turned(z: -18).Moved(-0.06f, 0.48f, 0).Painted(Leaf.Shade(0.15f)),
        Leaflet(0.28f, 0.08f).Turned(y: 90).Moved(0, 0.48f, 0).Painted(Leaf)).Turned(z: -20);

    /// <summary>A leaf standing up from the origin.</summary>
    static Mesh Leaflet(float length, float width) =>
        Pillow(Outline.Ellipse(width, length / 2, 12), width * 0.4f, 6).Moved(y: length / 2);
}
