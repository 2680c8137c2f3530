/*
 * Builds the mowers' meshes from simple shapes, with Mower choosing the builder and body colour by
 * look number. Each builder joins its own painted parts with shared ones: Wheels for all six, Deck
 * for the push mower, the rider and the racer, and Handle for the push and reel mowers. Parts
 * placed on a deck use fixed heights, so they depend on its top staying at y = 0.28.
 */
namespace Vorla;

/// <summary>The six mowers, each facing +z with its wheels on y = 0, and about a cell long.</summary>
static class MowerModels
{
    const float WheelRadius = 0.1f;

    static readonly Color Rubber = Color.Hex(0x2B2540);
    static readonly Color Chrome = Color.Hex(0xDDE4F0);

    /// <summary>
    /// Indexed by look, in the same order as the cases in Mower, so the two must change together.
    /// </summary>
    public static readonly Color[] Bodies =
        [Theme.Coral, Theme.Sky, Theme.Lemon, Theme.Mint, Theme.Grape, Theme.Pink];

    /// <summary>
    /// A look outside 0 to 4, negative ones included, gives the ladybird. The inner lambda is
    /// static, so a mesh can depend only on its key and static data.
    /// </summary>
    public static Mesh Mower(int look) => Assets.Once(look, static look => look switch
    {
        0 => PushMower(Bodies[0]),
        1 => RidingMower(Bodies[1]),
        2 => Robot(Bodies[2]),
        3 => ReelMower(Bodies[3]),
        4 => Racer(Bodies[4]),
        _ => Ladybird(Bodies[5]),
    });

    /// <summary>
    /// The motor spans y = 0.27 to 0.41 and its cap 0.40 to 0.48, so each sinks 0.01 into what is
    /// below and leaves no gap.
    /// </summary>
    static Mesh PushMower(Color body) => Shapes.Join(
        Deck(body),
        Shapes.Cylinder(0.17f, 0.14f, rounding: 0.05f).Moved(0, 0.34f, 0.02f).Painted(body.Shade(0.2f)),
        Shapes.Cylinder(0.06f, 0.08f).Moved(0, 0.44f, 0.02f).Painted(Rubber),
        Handle(body),
        Wheels(0.3f, 0.24f, WheelRadius));

    /// <summary>
    /// The steering column's -30 degrees and the ring's 60 are a quarter turn apart; change one and
    /// the other must follow.
    /// </summary>
    static Mesh RidingMower(Color body) => Shapes.Join(
        Deck(body, length: 0.78f),
        Shapes.RoundedBox(0.42f, 0.16f, 0.3f, 0.06f, Detail.Low).Moved(0, 0.36f, 0.16f).Painted(body),
        Shapes.RoundedBox(0.3f, 0.08f, 0.22f, 0.04f, Detail.Low).Moved(0, 0.36f, -0.18f).Painted(Theme.Ink),
        Shapes.RoundedBox(0.3f, 0.22f, 0.06f, 0.03f, Detail.Low).Moved(0, 0.48f, -0.3f).Painted(Theme.Ink),
        Shapes.Cylinder(0.015f, 0.26f, detail: 6).Turned(x: -30).Moved(0, 0.5f, 0.08f).Painted(Rubber),
        Shapes.Torus(0.08f, 0.018f, 16, 6).Turned(x: 60).Moved(0, 0.62f, 0.02f).Painted(Rubber),
        Wheels(0.3f, 0.28f, 0.08f),
        Wheels(0.33f, -0.24f, 0.14f));

    static Mesh Robot(Color body) => Shapes.Join(
        Shapes.Dome(0.36f, 0.26f).Scaled(1, 1, 1.1f).Moved(y: 0.08f).Painted(body.Shade(0.12f), body.Lighter(0.25f)),
        Shapes.Cylinder(0.37f, 0.08f, rounding: 0.03f).Moved(y: 0.08f).Painted(Theme.Ink),
        Shapes.Cylinder(0.09f, 0.05f, rounding: 0.02f).Moved(0, 0.34f, -0.06f).Painted(Theme.Coral),
        Shapes.RoundedBox(0.22f, 0.05f, 0.06f, 0.02f, Detail.Least).Turned(x: -40).Moved(0, 0.22f, 0.28f)
            .Painted(Theme.Sky),
        Wheels(0.3f, 0.16f, 0.08f),
        Wheels(0.3f, -0.16f, 0.08f));

    /// <summary>
    /// Each bar is lifted 0.09 before its turn, which swings it round the reel's axle; five steps
    /// of 72 degrees close the circle. The last move carries the reel to its place.
    /// </summary>
    static Mesh ReelMower(Color body) => Shapes.Join(
        Shapes.Join(Enumerable.Range(0, 5).Select(i =>
            Shapes.Box(0.5f, 0.025f, 0.03f).Moved(y: 0.09f).Turned(x: i * 72).Moved(0, 0.12f, 0.12f))).Painted(Chrome),
        Shapes.Cylinder(0.14f, 0.05f).Turned(z: 90).Moved(0.27f, 0.14f, 0.12f).Paired().Painted(body),
        Shapes.Box(0.5f, 0.04f, 0.05f).Moved(0, 0.04f, -0.12f).Painted(body.Shade(0.3f)),
        Shapes.Cylinder(0.03f, 0.28f, detail: 6).Turned(x: 70).Moved(0.16f, 0.16f, -0.02f).Paired().Painted(body),
        Handle(body, from: 0.12f),
        Wheels(0.3f, 0.12f, 0.14f));

    /// <summary>
    /// The stripe's 0.74 repeats the deck's length, so that it runs from end to end.
    /// </summary>
    static Mesh Racer(Color body) => Shapes.Join(
        Deck(body, width: 0.6f, length: 0.74f),
        Shapes.RoundedBox(0.16f, 0.03f, 0.74f, 0.01f, Detail.Least).Moved(0, 0.29f, 0).Painted(Theme.Paper),
        Shapes.Cone(0.16f, 0.2f, topRadius: 0.1f, rounding: 0.04f).Moved(0, 0.38f, -0.06f).Painted(body.Shade(0.25f)),
        Shapes.RoundedBox(0.56f, 0.03f, 0.12f, 0.015f, Detail.Least).Turned(x: -12).Moved(0, 0.5f, -0.34f)
            .Painted(Theme.Lemon),
        Shapes.Box(0.03f, 0.2f, 0.05f).Moved(0.2f, 0.4f, -0.34f).Paired().Painted(Theme.Ink),
        Wheels(0.31f, 0.24f, 0.11f),
        Wheels(0.31f, -0.24f, 0.11f));

    static Mesh Ladybird(Color body)
    {
        // Each spot is lifted to the shell's height and then turned about the origin, which slides
        // it along the curve. The angles make two columns, at -28 and 28 degrees, by three rows,
        // at -32, 4 and 40; i = 3 gives 28 and 4.
        var spots = Enumerable.Range(0, 6).Select(i => Shapes.Sphere(0.05f, Detail.Low).Scaled(1, 0.4f, 1)
            .Moved(y: 0.35f).Turned(z: i % 2 * 56 - 28, x: i / 2 * 36 - 32).Moved(y: -0.02f));
        return Shapes.Join(
        [
            Shapes.Dome(0.34f, 0.26f).Scaled(1, 1, 1.05f).Moved(y: 0.09f).Painted(body.Shade(0.15f), body.Lighter(0.2f)),
            Shapes.RoundedBox(0.015f, 0.12f, 0.7f, 0.007f, Detail.Least).Moved(0, 0.3f, -0.02f).Painted(Theme.Ink),
            .. spots.Select(spot => spot.Painted(Theme.Ink)),
            Shapes.Sphere(0.14f, Detail.Medium).Scaled(1, 0.8f, 0.8f).Moved(0, 0.18f, 0.34f).Painted(Theme.Ink),
            Shapes.Sphere(0.035f, Detail.Low).Moved(0.06f, 0.24f, 0.44f).Paired().Painted(Color.White),
            Shapes.Cylinder(0.36f, 0.06f, rounding: 0.02f).Moved(y: 0.09f).Painted(Theme.Ink),
            Wheels(0.3f, 0.18f, 0.08f),
            Wheels(0.3f, -0.18f, 0.08f),
        ]);
    }

    /// <summary>
    /// The hull spans y = 0.12 to 0.28. The darker skirt is 0.04 larger both ways, so it juts out
    /// 0.02 on every side.
    /// </summary>
    static Mesh Deck(Color body, float width = 0.56f, float length = 0.66f) => Shapes.Join(
        Shapes.RoundedBox(width, 0.16f, length, 0.07f, Detail.Low).Moved(y: 0.2f).Painted(body.Shade(0.12f), body),
        Shapes.RoundedBox(width + 0.04f, 0.05f, length + 0.04f, 0.025f, Detail.Least).Moved(y: 0.12f)
            .Painted(body.Shade(0.4f)));

    static Mesh Handle(Color body, float from = -0.26f)
    {
        // Every knot is measured from the foot's z, so the bar keeps its shape wherever it starts.
        // The last knot lies on x = 0, where the mirrored half meets it.
        Knot[] bar = [(0.2f, 0.24f, from), (0.2f, 0.5f, from - 0.3f), (0.2f, 0.78f, from - 0.5f), (0, 0.82f, from - 0.53f)];
        var side = Shapes.Tube(bar, 0.022f, Detail.Least);
        // The grip is centred on the last knot, so its height and depth must match that knot's.
        return Shapes.Join(
            Shapes.Join(side, side.Mirrored()).Painted(Chrome),
            Shapes.Cylinder(0.035f, 0.3f, detail: 8).Turned(z: 90).Moved(0, 0.82f, from - 0.53f).Painted(body.Shade(0.5f)));
    }

    static Mesh Wheels(float side, float along, float radius)
    {
        // The hub is 0.01 thicker than the tyre and so shows on both faces. The wheel is turned
        // onto its side before it moves, and lifting it by its radius rests it on y = 0.
        var wheel = Shapes.Join(
            Shapes.Cylinder(radius, 0.08f, rounding: 0.025f, detail: 14).Painted(Rubber),
            Shapes.Cylinder(radius * 0.5f, 0.09f, detail: 10).Painted(Chrome)).Turned(z: 90).Moved(side, radius, along);
        return wheel.Paired();
    }
}
