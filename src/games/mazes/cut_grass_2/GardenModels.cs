/*
 * Builds the game's models by joining simple shapes that are moved, turned and painted in code.
 * Each method returns a new mesh around its own origin and leaves placing it to the caller. Where
 * a model varies, the variation comes from Maths.Hash of a part's number and a seed, so the same
 * arguments give the same model. Chute and Exhaust are measured on the mower before any scaling.
 */
namespace Vorla.CutGrass2;

/// <summary>The ride-on mower and what stands round the lawns.</summary>
public static class GardenModels
{
    /// <summary>
    /// Also colours the leaves under the flowers and the crowns of the trees, so changing it
    /// changes those too.
    /// </summary>
    public static readonly Color HedgeGreen = Color.Hex(0x3E8E4A);

    static readonly Color Body = Theme.Coral;
    static readonly Color Rubber = Color.Hex(0x3B3355);
    static readonly Color Deck = Color.Hex(0x5B5570);

    /// <summary>A toy ride-on mower facing +z, its wheels on y = 0, about 0.9 long.</summary>
    public static Mesh Mower()
    {
        // The quarter turn lays the axle along x, so the wheel rolls along z. The hub is 0.01
        // longer than the wheel and shows on both faces.
        var wheel = Shapes.Cylinder(0.13f, 0.1f, 0.03f, Detail.Medium).Turned(z: 90).Painted(Rubber);
        var hub = Shapes.Cylinder(0.06f, 0.11f, 0.02f, Detail.Low).Turned(z: 90).Painted(Theme.Paper);
        // At 0.8 scale the radius is 0.104, so a lift of 0.105 rests the wheel on y = 0; the
        // full-size rear wheel needs 0.13.
        var front = Shapes.Join(wheel.Scaled(0.8f), hub.Scaled(0.8f)).Moved(y: 0.105f, z: 0.3f);
        var rear = Shapes.Join(wheel, hub).Moved(y: 0.13f, z: -0.26f);
        // The order of moves and turns matters. The seat's back is moved first, so its turn swings
        // it about the mower's origin; the steering column and wheel are turned first and then set
        // in place.
        return Shapes.Join(
            front.Moved(x: 0.3f), front.Moved(x: -0.3f), rear.Moved(x: 0.31f), rear.Moved(x: -0.31f),
            Shapes.RoundedBox(0.76f, 0.07f, 0.62f, 0.03f).Moved(y: 0.1f, z: 0.02f).Painted(Deck),
            Shapes.RoundedBox(0.5f, 0.2f, 0.82f, 0.09f).Moved(y: 0.25f).Painted(Body),
            Shapes.RoundedBox(0.42f, 0.12f, 0.34f, 0.06f).Moved(y: 0.38f, z: 0.2f).Painted(Body.Lighter(0.12f)),
            Shapes.Sphere(0.035f, Detail.Low).Moved(0.12f, 0.32f, 0.41f).Painted(Theme.Lemon),
            Shapes.Sphere(0.035f, Detail.Low).Moved(-0.12f, 0.32f, 0.41f).Painted(Theme.Lemon),
            Shapes.RoundedBox(0.34f, 0.07f, 0.26f, 0.035f).Moved(y: 0.39f, z: -0.2f).Painted(Rubber),
            Shapes.RoundedBox(0.34f, 0.22f, 0.06f, 0.03f).Moved(y: 0.48f, z: -0.33f).Turned(x: -12).Painted(Rubber),
            Shapes.Cylinder(0.012f, 0.2f, 0, Detail.Least).Turned(x: -30).Moved(y: 0.5f, z: 0.06f).Painted(Rubber),
            Shapes.Torus(0.075f, 0.014f, 16, 6).Turned(x: -30).Moved(y: 0.6f, z: 0.01f).Painted(Rubber),
            Shapes.Cylinder(0.025f, 0.18f, 0.01f, Detail.Low).Moved(0.2f, 0.42f, -0.36f).Painted(Color.Hex(0xC9CED8)),
            Shapes.RoundedBox(0.1f, 0.09f, 0.2f, 0.03f).Moved(0.41f, 0.12f, 0.02f).Painted(Deck.Lighter(0.15f)));
    }

    /// <summary>Where the clippings fly out, from the mower's own origin.</summary>
    public static readonly Vector3 Chute = new(0.46f, 0.14f, 0.02f);

    /// <summary>The top of its exhaust pipe.</summary>
    public static readonly Vector3 Exhaust = new(0.2f, 0.52f, -0.36f);

    /// <summary>A clipped hedge along z, of lumps that overlap.</summary>
    public static Mesh Hedge(float length, float thickness, float height, int seed)
    {
        // Lumps stand about 0.55 of the thickness apart, closer than their radii added together,
        // so they overlap. A hedge 12.5 long and 0.7 thick gets 32 + 1 = 33.
        var lumps = (int)(length / (thickness * 0.55f)) + 1;
        var core = Shapes.RoundedBox(thickness * 0.9f, height * 0.8f, length, 0.12f).Moved(y: height * 0.4f);
        var parts = new List<Mesh> { core };
        for (var i = 0; i < lumps; i++)
        {
            // Spreads the lumps from end to end, the first and last centred on the ends. Math.Max
            // avoids dividing by zero when a very short hedge has a single lump.
            var z = -length / 2 + length * i / Math.Max(lumps - 1, 1);
            var size = thickness * (0.5f + 0.14f * Maths.Hash(i, seed));
            // Squashed to 0.9 and centred 0.7 of its radius below the height, a lump rises 0.2 of
            // its radius above it: 0.07 for a radius of 0.35.
            parts.Add(Shapes.Sphere(size, Detail.Low).Scaled(1, 0.9f, 1).Moved(0, height - size * 0.7f, z));
        }

        // Lightening starts at 30% of the height and reaches 0.2 × 0.7 = 0.14 at the full height.
        return Shapes.Join(parts).Painted(at => HedgeGreen.Lighter(0.2f * Maths.Saturate(at.Y / height - 0.3f)));
    }

    /// <summary>A bed of earth with flowers in it, lying along x.</summary>
    public static Mesh FlowerBed(float width, float depth, Color[] blooms, int seed)
    {
        var parts = new List<Mesh>
        {
            Shapes.RoundedBox(width, 0.14f, depth, 0.06f).Moved(y: 0.05f).Painted(Color.Hex(0x7A5037)),
        };
        // Whole flowers that fit at 0.26 apart: a bed of 4.9 by 0.62 gets 18 by 2. A side under
        // 0.26 gives none, and the loops then skip the divisions by these counts.
        var (across, deep) = ((int)(width / 0.26f), (int)(depth / 0.26f));
        for (var i = 0; i < across; i++)
        {
            for (var j = 0; j < deep; j++)
            {
                // Numbers the flowers without repeats, so that each draws its own hashes.
                var k = i * deep + j;
                var at = new Vector3(
                    (i + 0.5f) * width / across - width / 2 + (Maths.Hash(k, seed) - 0.5f) * 0.08f,
                    0.2f + 0.08f * Maths.Hash(k, seed + 1),
                    (j + 0.5f) * depth / deep - depth / 2);
                // The remainder brings a hash of exactly 1 back into range: with three colours 0.5
                // picks index 1, and 1 gives 3, which wraps to 0. The array must not be empty.
                var bloom = blooms[(int)(Maths.Hash(k, seed + 2) * blooms.Length) % blooms.Length];
                parts.Add(Shapes.Sphere(0.1f, Detail.Low).Moved(at + new Vector3(0, -0.06f, 0)).Painted(HedgeGreen));
                parts.Add(Flower(bloom).Moved(at));
            }
        }

        return Shapes.Join(parts);
    }

    /// <summary>A low kerb of stone round a lawn of that size, whose corner is at the origin.</summary>
    public static Mesh Edging(float width, float depth, Color stone)
    {
        const float side = 0.12f;
        // Both pairs of stones run past the corners by their own thickness, which closes the
        // corners. Moving them out by half of it below puts their inner faces on the edge of the
        // given size.
        var long1 = Shapes.RoundedBox(side, 0.07f, depth + 2 * side, 0.03f).Moved(y: 0.02f, z: depth / 2);
        var cross = Shapes.RoundedBox(width + 2 * side, 0.07f, side, 0.03f).Moved(x: width / 2, y: 0.02f);
        return Shapes.Join(
            long1.Moved(x: -side / 2), long1.Moved(x: width + side / 2),
            cross.Moved(z: -side / 2), cross.Moved(z: depth + side / 2)).Painted(stone);
    }

    /// <summary>A round tree, for the far end of a garden; an orchard's bears fruit.</summary>
    public static Mesh Tree(float size, int seed, Color? fruit = null)
    {
        var crown = Shapes.Join(Enumerable.Range(0, 4).Select(i =>
        {
            // Four lobes a quarter turn apart, each turned by up to 40 degrees more, so they stay
            // spread round the trunk.
            var around = Vector2.Polar(i * 90 + 40 * Maths.Hash(i, seed), 0.35f * size);
            return Shapes.Sphere(size * (0.5f + 0.1f * Maths.Hash(i, seed + 1)), Detail.Low)
                .Moved(around.X, size * (1.45f + 0.2f * Maths.Hash(i, seed + 2)), around.Y);
        }));
        // Without a fruit colour this is an empty mesh, which adds nothing to the join. Otherwise
        // nine fruits go round at 40-degree steps, shifted towards -z, the near side of the
        // garden.
        var apples = fruit is { } color
            ? Shapes.Join(Enumerable.Range(0, 9).Select(i =>
            {
                var around = Vector2.Polar(i * 40 + 30 * Maths.Hash(i, seed + 4), 0.62f * size);
                var height = size * (1.2f + 0.6f * Maths.Hash(i, seed + 5));
                return Shapes.Sphere(0.07f * size, Detail.Least).Moved(around.X, height, around.Y - 0.2f * size);
            })).Painted(color)
            : new Mesh();
        return Shapes.Join(
            Shapes.Cylinder(0.12f * size, 1.3f * size, 0.04f, Detail.Low).Moved(y: 0.65f * size).Painted(Theme.DarkWood),
            crown.Painted(at => HedgeGreen.Lighter(0.25f * Maths.Saturate(at.Y / size - 1.2f))),
            apples);
    }

    /// <summary>A white picket fence along x, centred on the origin.</summary>
    public static Mesh Fence(float length)
    {
        // Rounds down and then spaces the pickets evenly over the whole length: 6 units give 27 of
        // them, about 0.222 apart. Under 0.22 there are rails alone.
        var pickets = (int)(length / 0.22f);
        var outline = Outline.Polygon([(-0.06f, 0), (0.06f, 0), (0.06f, 0.62f), (0, 0.7f), (-0.06f, 0.62f)]);
        var picket = Shapes.Extrude(outline, 0.04f);
        var rail = Shapes.RoundedBox(length, 0.07f, 0.04f, 0.015f, detail: 2).Moved(z: 0.04f);
        return Shapes.Join(
        [
            .. Enumerable.Range(0, pickets).Select(i => picket.Moved(x: -length / 2 + (i + 0.5f) * length / pickets)),
            rail.Moved(y: 0.18f), rail.Moved(y: 0.48f),
        ]).Painted(Theme.Paper);
    }

    /// <summary>The arrow that points at a blade that is left, its point at the origin.</summary>
    public static Mesh Arrow() => Shapes.Join(
        Shapes.Cone(0.13f, 0.2f, 0, 0.02f).Turned(x: 180).Moved(y: 0.1f),
        Shapes.Cylinder(0.05f, 0.2f, 0.02f).Moved(y: 0.28f));

    /// <summary>The ring that circles it on the grass.</summary>
    public static Mesh Ring() => Shapes.Fill(Outline.Circle(0.22f) - Outline.Circle(0.17f));

    static Mesh Flower(Color bloom)
    {
        // The petal is moved off the centre before it is repeated; otherwise the five copies would
        // turn in place on one spot.
        var petal = Shapes.Sphere(0.045f, Detail.Least).Scaled(1, 0.45f, 1).Moved(x: 0.05f).Painted(bloom);
        return Shapes.Join(petal.Around(5), Shapes.Sphere(0.03f, Detail.Least).Moved(y: 0.015f).Painted(Theme.Lemon));
    }
}
