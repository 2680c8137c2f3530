/*
 * Builds the garden's meshes in code from simple shapes, handing each public one to Assets.Once,
 * with the shape number as the key for tufts. Parts are made about the origin, then turned and
 * moved, so the order of those calls decides where they land. Daisy and Tulip make only their
 * petals and leave the rest of the plant to Flower.
 */
namespace Vorla;

/// <summary>The garden of the grass cutter, a cell a unit wide, with the lawn's top at y = 0.</summary>
static class LawnModels
{
    public const float HedgeHeight = 0.82f;

    static readonly Color Soil = Color.Hex(0x8A5A34);
    static readonly Color Turf = Color.Hex(0x7BD05A);
    static readonly Color DeepLeaf = Color.Hex(0x1F7A3E);
    static readonly Color Leaf = Color.Hex(0x3FA34D);
    static readonly Color BladeRoot = Color.Hex(0x2E8C3A);
    static readonly Color BladeTip = Color.Hex(0xB8EC6A);

    /// <summary>A square of short lawn on a bed of soil.</summary>
    public static Mesh Lawn => Assets.Once(() =>
        Shapes.RoundedBox(0.99f, 0.34f, 0.99f, 0.05f, Detail.Least).Moved(y: -0.17f)
            .Painted(at => at.Y > -0.03f ? Turf : Color.Mix(Soil, Turf, (at.Y + 0.34f) / 0.4f)));

    /// <summary>A clipped block of hedge with a leafy, lumpy top.</summary>
    public static Mesh Hedge => Assets.Once(() =>
    {
        var block = Shapes.RoundedBox(1, HedgeHeight - 0.12f, 1, 0.16f, Detail.Low).Moved(y: (HedgeHeight - 0.12f) / 2);
        // Lumps 0 to 3 form a square and 4 sits in its middle: for i = 3, x is 0.25 and, as i / 2
        // is a whole 1, so is z. Centred at y = 0.62, they are partly sunk in the block, whose top
        // is at 0.70.
        var lumps = Enumerable.Range(0, 5).Select(i => Shapes.Sphere(0.24f, Detail.Low)
            .Scaled(1, 0.7f, 1).Moved(i == 4 ? Vector3.Zero : new Vector3(i % 2 * 0.5f - 0.25f, 0, i / 2 * 0.5f - 0.25f))
            .Moved(y: HedgeHeight - 0.2f));
        return Shapes.Join([block, .. lumps]).Painted(at => Color.Mix(
            DeepLeaf, Leaf, Maths.Saturate(at.Y / HedgeHeight + 0.35f * Maths.Noise(at.X * 7, at.Z * 7 + at.Y * 5))));
    });

    /// <summary>A tuft of long blades, leaning every way; three shapes, so that the lawn looks wild.</summary>
    public static Mesh Tuft(int shape) => Assets.Once(shape, static shape =>
    {
        // Seeding by shape gives each number the same tuft on every build. The blades share this
        // one sequence, so an added or reordered draw reshapes the blades after it.
        var random = new Random(shape + 7);
        var blades = Enumerable.Range(0, 13).Select(_ =>
        {
            var at = Vector2.Polar(random.Next(360), 0.05f + 0.3f * (float)random.NextDouble());
            var height = 0.32f + 0.22f * (float)random.NextDouble();
            // Raising the blade by half its height first puts its foot at the origin, so it leans
            // 12 to 29 degrees about its root.
            return Shapes.Cone(0.045f, height, detail: 4).Moved(y: height / 2)
                .Turned(x: 12 + random.Next(18), y: random.Next(360)).Moved(at.X, 0, at.Y);
        });
        return Shapes.Join(blades).Painted(at => Color.Mix(BladeRoot, BladeTip, at.Y / 0.5f));
    });

    public static Mesh Daisy => Assets.Once(() => Flower(
        Enumerable.Range(0, 9).Select(i => Shapes.Ellipsoid(0.05f, 0.018f, 0.12f, Detail.Least).Moved(z: 0.12f)
            .Turned(y: i * 40)).Select(petal => petal.Painted(Color.White)), Theme.Lemon));

    public static Mesh Tulip => Assets.Once(() => Flower(
        Enumerable.Range(0, 5).Select(i => Shapes.Ellipsoid(0.07f, 0.14f, 0.05f, Detail.Low).Turned(x: -14)
            .Moved(0, 0.07f, 0.045f).Turned(y: i * 72)).Select(petal => petal.Painted(Theme.Pink, Theme.Coral)),
        Theme.Tangerine));

    /// <summary>
    /// The petals arrive painted and ringed about the origin, so the tilt here tips the whole ring
    /// at once before it is lifted to the stem's top.
    /// </summary>
    static Mesh Flower(IEnumerable<Mesh> petals, Color heart)
    {
        const float stem = 0.34f;
        return Shapes.Join(
        [
            Shapes.Cylinder(0.018f, stem, detail: 6).Moved(y: stem / 2).Painted(Leaf),
            Shapes.Ellipsoid(0.05f, 0.012f, 0.13f, Detail.Least).Turned(x: -30).Moved(0, 0.1f, 0.07f).Painted(Leaf),
            Shapes.Ellipsoid(0.05f, 0.012f, 0.13f, Detail.Least).Turned(x: -30).Moved(0, 0.14f, 0.07f)
                .Turned(y: 160).Painted(Leaf),
            .. petals.Select(petal => petal.Turned(x: -12).Moved(y: stem)),
            Shapes.Sphere(0.055f, Detail.Low).Scaled(1, 0.6f, 1).Moved(y: stem + 0.01f).Painted(heart),
        ]);
    }
}
