/*
 * Builds fruit and vegetable meshes by joining lathed, tubed and flat shapes, with All pairing
 * each name with the builder to call for it. Bodies are mostly profiles of (radius, height) points
 * spun round the y axis, and Leaflet supplies the leaves, which stand on the origin until they are
 * turned and moved. Where a whole model is tilted, that turn comes after the Join, so its parts
 * keep their places on each other.
 */
using static Vorla.Art.Shapes;

namespace Match3D;

/// <summary>Fruit and vegetables, modelled upright and facing -z, each at its own size.</summary>
static class FruitModels
{
    static readonly Color Leaf = Color.Hex(0x3DB873);
    static readonly Color Stalk = Color.Hex(0x7A5230);
    static readonly Color Red = Color.Hex(0xD3213F);

    public static (string Name, Func<Mesh> Build)[] All =>
    [
        ("Apple", Apple), ("Banana", Banana), ("Cherries", Cherries), ("Strawberry", Strawberry), ("Carrot", Carrot),
        ("Pear", Pear), ("Orange", Orange), ("Lemon", Lemon), ("Watermelon", Watermelon), ("Grapes", Grapes),
        ("Pineapple", Pineapple), ("Eggplant", Eggplant), ("Mushroom", Mushroom), ("Corn", Corn),
        ("Avocado", Avocado),
    ];

    /// <summary>
    /// The profile ends at 0.33 in the middle, below its rim at 0.42, which makes the dimple; the
    /// stalk starts at 0.3, under the dimple's floor, so no gap shows.
    /// </summary>
    static Mesh Apple() => Join(
        SmoothLathe([(0, -0.42f), (0.3f, -0.46f), (0.5f, -0.1f), (0.45f, 0.3f), (0.18f, 0.42f), (0, 0.33f)], 10)
            .Painted(Color.Hex(0xC8283A), Theme.Coral),
        Tube([(0, 0.3f, 0), (0.03f, 0.5f, 0), (0.08f, 0.6f, 0)], 0.035f, 5).Painted(Stalk),
        Leaflet(0.22f, 0.1f).Turned(z: -30).Moved(0.16f, 0.52f, 0).Painted(Leaf));

    /// <summary>
    /// The fourth number of a point scales the tube's radius: 0.35 × 0.16 ≈ 0.06 at one tip against
    /// 0.16 in the middle. The second coat darkens only what lies below y = -0.02, the underside.
    /// </summary>
    static Mesh Banana() => Join(
        Tube([(-0.62f, 0.36f, 0, 0.35f), (-0.4f, 0.06f, 0, 0.9f), (0, -0.08f, 0, 1), (0.4f, 0.06f, 0, 0.9f),
            (0.6f, 0.3f, 0, 0.4f)], 0.16f, 8).Painted(Theme.Lemon)
            .Painted(Theme.Lemon.Shade(0.15f), at => -0.02f - at.Y),
        Cylinder(0.04f, 0.14f, 0, 5).Turned(z: 40).Moved(0.66f, 0.36f, 0).Painted(Stalk),
        Sphere(0.04f, 4).Moved(-0.64f, 0.38f, 0).Painted(Stalk));

    static Mesh Cherries()
    {
        var cherry = Sphere(0.26f, 10).Scaled(1, 0.9f, 1).Painted(Red);
        // Both stems end at (0.04, 0.45, 0), where they meet. Each starts about 0.03 inside its
        // cherry: the first one's top is at -0.35 + 0.26 × 0.9 ≈ -0.12 and its stem begins at
        // -0.15.
        return Join(
            cherry.Moved(-0.26f, -0.35f, 0), cherry.Moved(0.24f, -0.42f, 0.05f),
            Tube([(-0.26f, -0.15f, 0), (-0.12f, 0.2f, 0), (0.04f, 0.45f, 0)], 0.03f, 5).Painted(Leaf.Shade()),
            Tube([(0.24f, -0.22f, 0.05f), (0.16f, 0.15f, 0), (0.04f, 0.45f, 0)], 0.03f, 5).Painted(Leaf.Shade()),
            Leaflet(0.24f, 0.11f).Turned(z: 20).Moved(0.18f, 0.5f, 0).Painted(Leaf));
    }

    static Mesh Strawberry()
    {
        var seed = Sphere(0.025f, 4).Painted(Theme.Lemon);
        var berry = SmoothLathe([(0, -0.5f), (0.22f, -0.3f), (0.38f, 0.1f), (0.3f, 0.3f), (0, 0.32f)], 10)
            .Painted(Color.Hex(0xE8263E), Theme.Coral);
        // Nine seeds in a grid of three by three, on the front only: i % 3 picks the tilt (-20°,
        // 2°, 24°) and the depth, i / 3 the turn to the side (-40°, 0°, 40°). Seed 5 has tilt 24°
        // and turn 0°.
        var seeds = Enumerable.Range(0, 9).Select(i => seed.Moved(0, 0, -0.34f + 0.02f * (i % 3))
            .Turned(x: -20 + 22 * (i % 3), y: 40 * (i / 3) - 40).Moved(0, -0.05f, 0));
        return Join(
            berry, Join(seeds),
            Pillow(Outline.Star(6, 0.3f, 0.1f, 0.04f, 4), 0.05f, 6).Turned(x: 90).Moved(y: 0.32f).Painted(Leaf),
            Cylinder(0.035f, 0.16f, 0, 5).Moved(y: 0.4f).Painted(Leaf.Shade()));
    }

    /// <summary>
    /// The rings show where the sine is above 0.8, about a fifth of each period of 2π / 40 ≈ 0.16,
    /// so they stay thin. One leaf is turned by 90° so that the tuft has width from the side too.
    /// </summary>
    static Mesh Carrot() => Join(
        SmoothLathe([(0, -0.7f), (0.1f, -0.4f), (0.2f, 0.1f), (0.22f, 0.3f), (0, 0.36f)], 10)
            .Painted(Color.Hex(0xFF8A1F), Theme.Tangerine)
            .Painted(Color.Hex(0xE0721A), at => MathF.Sin(at.Y * 40) - 0.8f),
        Leaflet(0.34f, 0.09f).Turned(z: 12).Moved(0.04f, 0.32f, 0).Painted(Leaf),
        Leaflet(0.3f, 0.08f).Turned(z: -18).Moved(-0.06f, 0.3f, 0).Painted(Leaf.Shade(0.15f)),
        Leaflet(0.28f, 0.08f).Turned(y: 90).Moved(0, 0.3f, 0).Painted(Leaf)).Turned(z: -20);

    /// <summary>
    /// The stalk starts at 0.4, inside the top at 0.46, so the two stay joined.
    /// </summary>
    static Mesh Pear() => Join(
        SmoothLathe([(0, -0.5f), (0.34f, -0.42f), (0.4f, -0.15f), (0.22f, 0.15f), (0.16f, 0.38f), (0, 0.46f)], 10)
            .Painted(Color.Hex(0x9CCB3B), Color.Hex(0xD8E55A)),
        Tube([(0, 0.4f, 0), (0.04f, 0.58f, 0)], 0.03f, 5).Painted(Stalk),
        Leaflet(0.2f, 0.09f).Turned(z: 50).Moved(0.02f, 0.52f, 0).Painted(Leaf));

    /// <summary>
    /// The lighter speckles lie where the product of the sines passes 0.7, which takes both near
    /// their peaks or both near their troughs.
    /// </summary>
    static Mesh Orange()
    {
        var peel = Sphere(0.45f, 12).Painted(Color.Hex(0xFF9320))
            .Painted(Color.Hex(0xFFB347), at => MathF.Sin(at.X * 60) * MathF.Sin(at.Z * 60) - 0.7f);
        return Join(
            peel,
            Cylinder(0.06f, 0.04f, 0, 6).Moved(y: 0.45f).Painted(Leaf.Shade()),
            Leaflet(0.26f, 0.12f).Turned(z: -70).Moved(0.02f, 0.45f, 0).Painted(Leaf));
    }

    /// <summary>
    /// Modelled standing on its tip, with the leaf at the upper end, and laid on its side by the
    /// last turn.
    /// </summary>
    static Mesh Lemon() => Join(
        SmoothLathe([(0, -0.5f), (0.1f, -0.42f), (0.3f, -0.2f), (0.32f, 0.15f), (0.12f, 0.42f), (0, 0.5f)], 12)
            .Scaled(1, 1, 0.9f).Painted(Color.Hex(0xF5C518), Theme.Lemon),
        Leaflet(0.2f, 0.09f).Turned(z: -40).Moved(0, 0.46f, 0).Painted(Leaf)).Turned(z: 80);

    static Mesh Watermelon()
    {
        var slice = Outline.Polygon([(-0.58f, -0.2f), (0.58f, -0.2f), (0, 0.5f)], 0.05f, 4);
        var pip = Ellipsoid(0.03f, 0.05f, 0.02f, 4).Painted(Theme.Ink);
        (float X, float Y)[] pips = [(-0.2f, -0.02f), (0, 0.02f), (0.2f, -0.02f), (-0.1f, 0.18f), (0.1f, 0.18f)];
        // Flesh, pale rind and dark rind are 0.24, 0.25 and 0.27 deep, so that no two front faces
        // fall in one plane and flicker. The rinds overlap between y = -0.28 and -0.27. The pips,
        // centred at z = -0.13, sit half sunk around the flesh's face at -0.12.
        return Join(
            Extrude(slice, 0.24f, 0.04f, 4).Painted(Color.Hex(0xFF4F66)),
            Extrude(Outline.Rectangle(1.2f, 0.08f, 0.03f, 4), 0.25f, 0.02f, 3).Moved(y: -0.24f)
                .Painted(Color.Hex(0xD9F2B8)),
            Extrude(Outline.Rectangle(1.24f, 0.1f, 0.05f, 4), 0.27f, 0.03f, 3).Moved(y: -0.32f)
                .Painted(Color.Hex(0x2E9C4E)),
            Join(pips.Select(at => pip.Moved(at.X, at.Y, -0.13f))));
    }

    static Mesh Grapes()
    {
        var grape = Sphere(0.14f, 8).Painted(Theme.Grape.Shade(0.15f), Theme.Grape);
        (float X, float Y, float Z)[] places =
        [
            (-0.22f, 0.25f, 0), (0, 0.27f, -0.05f), (0.22f, 0.25f, 0), (-0.11f, 0.04f, -0.1f),
            (0.11f, 0.04f, -0.1f), (0, 0.06f, 0.12f), (-0.1f, -0.17f, 0), (0.1f, -0.17f, 0), (0, -0.36f, -0.03f),
        ];
        // The nine grapes hang in rows of three, three, two and one. Neighbours in a row are 0.2
        // to 0.22 apart, less than a grape's width of 0.28, so they press into each other and the
        // bunch has no holes.
        return Join(
            Join(places.Select(at => grape.Moved(at.X, at.Y, at.Z))),
            Tube([(0, 0.35f, 0), (0.02f, 0.5f, 0), (0.1f, 0.56f, 0)], 0.03f, 5).Painted(Stalk),
            Leaflet(0.26f, 0.14f).Turned(z: -60).Moved(0.05f, 0.5f, 0).Painted(Leaf));
    }

    static Mesh Pineapple()
    {
        // Adding the angle to the height slants the bands into spirals. The angle's factor has to
        // be a whole number: at the seam Atan2 jumps by 2π, and 5 × 2π leaves the sine unchanged.
        var fruit = SmoothLathe([(0, -0.45f), (0.28f, -0.4f), (0.33f, 0), (0.26f, 0.3f), (0, 0.34f)], 8)
            .Painted(Color.Hex(0xE9A23B))
            .Painted(Color.Hex(0xC47A25), at => MathF.Sin(at.Y * 30 + MathF.Atan2(at.Z, at.X) * 5) - 0.6f);
        var blade = Leaflet(0.36f, 0.06f).Painted(Leaf.Shade(0.1f), Leaf.Lighter(0.2f));
        // Each blade is tilted first, by 18° or 35° in turn, and then spun to its place, 60° from
        // the next. The two turns are separate calls to keep that order, and the lift comes last
        // because the blades have to pivot on their feet at the origin.
        return Join(
            fruit,
            Join(Enumerable.Range(0, 6).Select(i => blade.Turned(x: i % 2 == 0 ? 18 : 35).Turned(y: 60 * i)))
                .Moved(y: 0.3f));
    }

    /// <summary>
    /// The star is drawn facing forward, so it is turned by 90° to lie flat on the fruit's top. The
    /// tilt at the end takes cap and stalk along.
    /// </summary>
    static Mesh Eggplant() => Join(
        SmoothLathe([(0, -0.6f), (0.3f, -0.5f), (0.3f, -0.1f), (0.18f, 0.25f), (0.12f, 0.4f), (0, 0.42f)], 10)
            .Painted(Color.Hex(0x5B2A86), Color.Hex(0x7F46B5)),
        Pillow(Outline.Star(5, 0.22f, 0.1f, 0.03f, 4), 0.05f, 6).Turned(x: 90).Moved(y: 0.38f).Painted(Leaf),
        Cylinder(0.05f, 0.18f, 0.02f, 6).Moved(y: 0.5f).Painted(Leaf.Shade())).Turned(z: -35);

    /// <summary>
    /// The first spot stays on the top of the cap; the other four are tipped by 42° and spread by
    /// 90°, at 90°, 180°, 270° and 360°.
    /// </summary>
    static Mesh Mushroom() => Join(
        Dome(0.48f, 0.32f, 12).Moved(y: 0.1f).Painted(Color.Hex(0xE8403E)),
        Cylinder(0.44f, 0.06f, 0, 12).Moved(y: 0.1f).Painted(Theme.Paper.Shade(0.1f)),
        SmoothLathe([(0, -0.45f), (0.2f, -0.42f), (0.16f, 0), (0.18f, 0.12f), (0, 0.12f)], 8).Painted(Theme.Paper),
        Join(Enumerable.Range(0, 5).Select(i => Sphere(0.07f, 4).Scaled(1, 0.45f, 1)
            .Moved(0, 0.36f, 0).Turned(x: i == 0 ? 0 : 42).Turned(y: 90 * i).Moved(y: -0.02f)))
            .Painted(Color.White));

    static Mesh Corn()
    {
        // Multiplying a sine of the height by one of the angle breaks the darker colour into
        // separate patches, like kernels. The 8 is whole, so the pattern meets itself at the back.
        var cob = Capsule(0.2f, 0.9f, 8).Painted(Color.Hex(0xFFD23F))
            .Painted(Color.Hex(0xF0B429), at => MathF.Sin(at.Y * 50) * MathF.Sin(MathF.Atan2(at.Z, at.X) * 8) - 0.4f);
        var husk = Leaflet(0.7f, 0.14f).Moved(y: -0.5f).Painted(Color.Hex(0x7CCB5A));
        // The leaf's foot was lowered to y = -0.5 beforehand, so these turns swing it about the
        // cob's middle. The three husks stand left, right and behind, at z = 0.14, which leaves
        // the kernels bare towards -z.
        return Join(cob, husk.Turned(z: 8).Moved(0.14f, 0, 0), husk.Turned(z: -8).Moved(-0.14f, 0, 0),
            husk.Turned(x: 10).Moved(0, 0, 0.14f)).Turned(z: -30);
    }

    static Mesh Avocado()
    {
        var half = SmoothLathe([(0, -0.48f), (0.34f, -0.4f), (0.36f, -0.1f), (0.2f, 0.3f), (0, 0.4f)], 12)
            .Scaled(1, 1, 0.6f);
        // Trimming keeps the half with z above 0, the back, and the flat flesh closes the cut at z
        // = 0. Its outline reaches 0.33 against the skin's 0.36, so a green rim shows. The paler
        // patch, of radius 0.2, has the same centre as the stone of 0.14 and rings it.
        return Join(
            half.Trimmed(at => at.Z).Painted(Color.Hex(0x3E6B2A)),
            Fill(Outline.Smooth([(0, -0.46f), (0.33f, -0.36f), (0.33f, -0.1f), (0.18f, 0.3f), (0, 0.38f),
                (-0.18f, 0.3f), (-0.33f, -0.1f), (-0.33f, -0.36f)], 16), spacing: 0.1f)
                .Painted(Color.Hex(0xC8E27A))
                .Painted(Color.Hex(0xEFF3A0), at => 0.2f - Vector2.Distance(at.XY, new(0, -0.15f))),
            Sphere(0.14f, 8).Scaled(1, 1, 0.7f).Moved(0, -0.15f, -0.02f).Painted(Color.Hex(0x8A5A36)));
    }

    /// <summary>A leaf standing up from the origin.</summary>
    static Mesh Leaflet(float length, float width) =>
        Pillow(Outline.Ellipse(width, length / 2, 10), width * 0.4f, 4).Moved(y: length / 2);
}
