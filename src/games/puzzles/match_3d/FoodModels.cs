/*
 * Builds food meshes by joining simple solids from Shapes, with All pairing each name with its
 * builder. A mesh is made only when its Build is called. The steps of a chain run in order: a part
 * that is moved and then turned swings round the origin, and a later Painted with a function
 * covers the earlier colour where that function is above zero.
 */
using static Vorla.Art.Shapes;

namespace Match3D;

/// <summary>Sweets and snacks, modelled upright and facing -z.</summary>
static class FoodModels
{
    static readonly Color Dough = Color.Hex(0xE7A35E);
    static readonly Color Cream = Color.Hex(0xFFF3E0);

    public static (string Name, Func<Mesh> Build)[] All =>
    [
        ("Donut", Donut), ("Cupcake", Cupcake), ("Ice Cream", IceCream), ("Lollipop", Lollipop),
        ("Burger", Burger), ("Cheese", Cheese), ("Pizza Slice", Pizza), ("Sweet", Sweet), ("Fried Egg", Egg),
        ("Croissant", Croissant),
    ];

    static Mesh Donut()
    {
        var ring = Torus(0.36f, 0.2f, 12, 7).Painted(Dough);
        // The ring still lies flat here, and the icing's edge waves seven times round it, between
        // y = -0.05 and 0.01. Seven is a whole number, so the wave closes where Atan2 jumps from π
        // to -π.
        var icing = ring.Painted(Theme.Pink, at => at.Y + 0.02f + 0.03f * MathF.Sin(7 * MathF.Atan2(at.Z, at.X)));
        var sprinkle = Capsule(0.018f, 0.08f, 4);
        Color[] colors = [Theme.Sky, Theme.Lemon, Theme.Mint, Theme.Paper];
        // The sprinkles alternate between radius 0.43 and 0.29, 36° apart, at the height of the
        // dough there: √(0.2² - 0.07²) ≈ 0.19.
        var sprinkles = Join(Enumerable.Range(0, 10).Select(i => sprinkle.Turned(z: 90, y: 57 * i)
            .Moved(0, 0.19f, 0.36f + (i % 2 == 0 ? 0.07f : -0.07f)).Turned(y: 36 * i).Painted(colors[i % 4])));
        return Join(icing, sprinkles).Turned(x: -90);
    }

    /// <summary>
    /// The cream starts with radius 0.42 over a cup of 0.36, and the cherry, whose underside is at
    /// 0.46, sinks into the peak at 0.5.
    /// </summary>
    static Mesh Cupcake() => Join(
        Lathe([(0, -0.45f), (0.26f, -0.45f), (0.36f, 0), (0, 0)], 12).Painted(Theme.Sky)
            .Painted(Theme.Sky.Lighter(0.3f), at => MathF.Sin(MathF.Atan2(at.Z, at.X) * 8)),
        SmoothLathe([(0, 0), (0.42f, 0.02f), (0.36f, 0.2f), (0.2f, 0.32f), (0.08f, 0.46f), (0, 0.5f)], 10)
            .Twisted(200).Painted(Theme.Pink.Lighter(0.25f)),
        Sphere(0.09f, 6).Moved(0, 0.55f, 0).Painted(Color.Hex(0xD3213F)));

    /// <summary>
    /// The product of the two diagonal sines passes 0.5 only in small spots, which gives the waffle
    /// pattern. The scoops overlap: the lower one reaches up to 0.39 and the upper one down to
    /// 0.12.
    /// </summary>
    static Mesh IceCream() => Join(
        Cone(0.24f, 0.75f, 0, 0, 10).Turned(x: 180).Moved(y: -0.3f).Painted(Dough)
            .Painted(Dough.Shade(0.15f), at => MathF.Sin((at.X + at.Y) * 40) * MathF.Sin((at.X - at.Y) * 40) - 0.5f),
        Sphere(0.27f, 10).Moved(0, 0.12f, 0).Painted(Theme.Pink.Lighter(0.2f)),
        Sphere(0.24f, 10).Moved(0, 0.36f, 0).Painted(Theme.Mint.Lighter(0.3f)),
        Sphere(0.07f, 6).Moved(0, 0.62f, 0).Painted(Color.Hex(0xD3213F)));

    static Mesh Lollipop()
    {
        var swirl = Outline.Stroke("M0 0C.1 0 .1 .1 0 .12C-.14 .14-.18-.06-.1-.14C0-.24 .24-.2 .26 0"
            + "C.28 .2 .1 .34-.08 .32C-.3 .3-.36 .06-.3-.12", 0.07f, 4);
        // The swirl is 0.18 deep against the disc's 0.16, so it stands out by 0.01 on both faces
        // instead of sharing them.
        return Join(
            Cylinder(0.36f, 0.16f, 0.07f, 12).Turned(x: 90).Moved(y: 0.3f).Painted(Theme.Coral),
            Extrude(swirl, 0.18f).Moved(0, 0.3f, 0).Painted(Theme.Paper),
            Cylinder(0.04f, 0.8f, 0, 6).Moved(y: -0.4f).Painted(Color.White));
    }

    /// <summary>
    /// The cheese is turned by 45° so that its corners, some 0.55 from the middle, hang out past
    /// the lettuce at 0.5.
    /// </summary>
    static Mesh Burger() => Join(
        Dome(0.46f, 0.3f, 12).Moved(y: 0.12f).Painted(Color.Hex(0xE8A048)),
        Join(Enumerable.Range(0, 6).Select(i => Ellipsoid(0.03f, 0.015f, 0.05f, 4).Moved(0, 0.35f, 0.2f)
            .Turned(x: -10 * (i % 2), y: 60 * i))).Painted(Cream),
        Cylinder(0.5f, 0.06f, 0, 12).Moved(y: 0.1f).Painted(Color.Hex(0x7CCB5A)),
        Pillow(Outline.Rectangle(0.8f, 0.8f, 0.05f, 4), 0.04f, 4).Turned(x: 90, y: 45).Moved(y: 0.06f)
            .Painted(Theme.Lemon),
        Cylinder(0.47f, 0.16f, 0, 12).Moved(y: -0.04f).Painted(Color.Hex(0x6B3A22)),
        Cylinder(0.46f, 0.16f, 0.07f, 10).Moved(y: -0.2f).Painted(Color.Hex(0xE8A048)));

    static Mesh Cheese()
    {
        var wedge = Outline.Polygon([(-0.5f, -0.3f), (0.5f, -0.3f), (0.5f, 0.3f)], 0.03f, 4);
        // The holes are darker spheres centred on the two faces, at z = ±0.25, so half of each
        // stands out; nothing is cut from the wedge.
        var holes = Join(
            Sphere(0.1f, 6).Moved(0.15f, -0.05f, -0.25f), Sphere(0.07f, 6).Moved(0.32f, -0.17f, -0.25f),
            Sphere(0.08f, 6).Moved(0.3f, 0.1f, 0.25f)).Painted(Color.Hex(0xE8A92A));
        return Join(Extrude(wedge, 0.5f, 0.03f, 4).Painted(Color.Hex(0xFFCF3F)), holes);
    }

    static Mesh Pizza()
    {
        var slice = Outline.Polygon([(0, -0.5f), (0.34f, 0.36f), (-0.34f, 0.36f)], 0.03f, 4);
        var pepperoni = Cylinder(0.08f, 0.03f, 0, 8).Turned(x: 90).Painted(Color.Hex(0xC8283A));
        // The slice is turned over as a whole at the end, which puts the tip on top and the crust
        // below.
        return Join(
            Extrude(slice, 0.08f, 0.02f, 4).Painted(Color.Hex(0xFFD23F)),
            Capsule(0.07f, 0.82f, 6).Turned(z: 90).Moved(0, 0.38f, 0).Painted(Dough),
            pepperoni.Moved(0, 0.1f, -0.05f), pepperoni.Moved(-0.1f, -0.15f, -0.05f),
            pepperoni.Moved(0.13f, 0.2f, -0.05f)).Turned(z: 180);
    }

    static Mesh Sweet()
    {
        var wing = Cone(0.2f, 0.3f, 0.02f, 0, 8).Turned(z: 90).Moved(0.42f, 0, 0).Painted(Theme.Grape.Lighter(0.3f));
        return Join(
            Ellipsoid(0.3f, 0.22f, 0.22f, 10).Painted(Theme.Grape)
                .Painted(Theme.Paper, at => MathF.Sin((at.X + at.Y) * 24) - 0.3f),
            wing, wing.Mirrored());
    }

    /// <summary>
    /// The first sine takes degrees × 0.07 as radians: 360 × 0.07 = 25.2, close to 8π, hence about
    /// four broad waves round the white.
    /// </summary>
    static Mesh Egg() => Join(
        Pillow(Outline.Radial(degrees => 0.45f + 0.05f * MathF.Sin(degrees * 0.07f) + 0.03f * MathF.Sin(degrees * 0.2f),
            16), 0.08f, 4).Painted(Color.White),
        Dome(0.18f, 0.12f, 10).Turned(x: -90).Moved(0.05f, 0.04f, -0.03f).Painted(Color.Hex(0xFFB020)));

    static Mesh Croissant()
    {
        var piece = Ellipsoid(0.18f, 0.13f, 0.16f, 8).Painted(Color.Hex(0xD98B3A), Color.Hex(0xF2B766));
        return Join(Enumerable.Range(0, 5).Select(i =>
        {
            // Sizes run 0.56, 0.78, 1, 0.78, 0.56. Scaling comes before the move, so the five
            // pieces stay 0.5 from the centre of the arc.
            var size = 1 - MathF.Abs(i - 2) * 0.22f;
            return piece.Scaled(size, size, size).Moved(0, -0.5f, 0).Turned(z: -60 + 30 * i);
        })).Moved(y: 0.3f);
    }
}
