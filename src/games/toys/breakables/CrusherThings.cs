/*
 * Models the six things that are fed to the crusher. Each recipe places painted solids around the
 * origin, with the face towards negative z, and hands them to the Thing method, which joins, turns
 * and scales them to a common size. Colours live in the meshes, so all share the same white
 * plastic. Puck and Bead are shorthands for the round parts.
 */
using static Vorla.Art.Shapes;

namespace Vorla;

/// <summary>What the crusher is fed. Every part is a closed solid, so that it can be cut.</summary>
public static class CrusherThings
{
    const float Size = 3.5f;
    const int Round = 20;

    static readonly Color Gold = Color.Hex(0xFFC533);
    static readonly Color Leaf = Color.Hex(0x3DB873);
    static readonly Color Terracotta = Color.Hex(0xE9804F);

    public static Breakable[] All()
    {
        // The meshes are built in parallel, so a recipe must not change anything that another one
        // uses. AsOrdered keeps the results in the order of this list.
        Func<Breakable>[] recipes = [PiggyBank, Television, AlarmClock, Watermelon, Cactus, Duck];
        return [.. recipes.AsParallel().AsOrdered().Select(make => make())];
    }

    /// <summary>
    /// Snout, nostrils and eyes are set at rising distances towards negative z so that they stand
    /// out from the body; paired parts are given for one side and mirrored.
    /// </summary>
    static Breakable PiggyBank() => Thing("Piggy Bank", Theme.Paper, Theme.Pink, turn: 28,
        Ellipsoid(1, 0.92f, 1.15f, Round).Painted(Theme.Pink.Shade(0.12f), Theme.Pink.Lighter(0.25f)),
        Puck(0.36f, 0.4f).Moved(0, -0.08f, -1.14f).Painted(Theme.Pink.Shade()),
        Bead(0.07f, 0.11f).Moved(0.13f, -0.08f, -1.33f).Paired().Painted(Theme.Ink),
        Bead(0.1f, 0.13f).Moved(0.4f, 0.36f, -0.93f).Paired().Painted(Theme.Ink),
        Cone(0.28f, 0.5f, 0.05f, 0, 10).Turned(-20, 0, -28).Moved(0.58f, 0.82f, -0.5f).Paired()
            .Painted(Theme.Pink.Shade()),
        Cylinder(0.24f, 0.6f, 0, 10).Moved(0.5f, -0.78f).Repeated(2, new(0, 0, 1.1f)).Paired().Painted(Theme.Pink),
        Puck(0.36f, 0.1f).Turned(y: -40).Moved(0, 1.08f, 0.1f).Painted(Gold));

    static Breakable Television()
    {
        // Five colour bars, each 0.32 wide on a screen of 1.6. Every call repaints all to the
        // right of its edge, so the edges must run from left to right, and the painting must come
        // before the screen is moved off centre.
        var screen = RoundedBox(1.6f, 1.25f, 0.3f, 0.15f, Detail.Low).Painted(Theme.Sky)
            .Painted(Theme.Mint, at => at.X + 0.48f).Painted(Theme.Lemon, at => at.X + 0.16f)
            .Painted(Theme.Tangerine, at => at.X - 0.16f).Painted(Theme.Pink, at => at.X - 0.48f);
        // Case, surround and screen have their fronts at -0.7, -0.76 and -0.85, each ahead of the
        // last, so that no two faces coincide.
        return Thing("Television", Theme.Coral.Lighter(0.5f), Theme.Coral, turn: 16,
            RoundedBox(2.5f, 1.8f, 1.4f, 0.3f).Painted(Theme.Coral),
            RoundedBox(1.8f, 1.45f, 0.24f, 0.12f, Detail.Low).Moved(-0.22f, 0, -0.64f).Painted(Theme.Ink),
            screen.Moved(-0.22f, 0, -0.7f),
            Puck(0.17f, 0.2f).Moved(0.92f, 0.12f, -0.72f).Repeated(2, new(0, 0.5f, 0)).Painted(Theme.Paper),
            Tube([(0, 0.8f, 0), (0.55f, 1.55f, 0)], 0.05f, 6).Paired().Painted(Theme.Paper),
            Cone(0.1f, 0.35f, 0.17f, 0, Detail.Low).Moved(0.8f, -1).Paired().Painted(Theme.DarkWood));
    }

    static Breakable AlarmClock()
    {
        var dial = Puck(0.84f, 0.1f, Detail.High).Painted(Theme.Paper);
        var hands = Outline.Stroke("M-.3 -.24L0 0L.36 -.42", 0.1f, Detail.Low);
        var bell = Lathe([(0, 0), (0.46f, 0), (0.42f, 0.36f, 0.3f), (0, 0.38f)], 12);
        // The bell is raised before it is turned, so the 34 degrees swing it round the middle of
        // the clock instead of tipping it on the spot.
        return Thing("Alarm Clock", Gold, Theme.Sky, turn: -14,
            Cylinder(1.05f, 1, 0.2f, 24).Turned(x: 90).Painted(Theme.Sky),
            dial.Moved(z: -0.5f),
            Extrude(hands, 0.06f).Moved(z: -0.58f).Painted(Theme.Ink),
            Box(0.08f, 0.17f, 0.05f).Moved(0, 0.68f, -0.56f).Around(4, Vector3.Forward).Painted(Theme.Coral),
            bell.Moved(y: 1.06f).Turned(z: 34).Paired().Painted(Gold),
            Tube([(0.55f, -0.7f, 0), (0.8f, -1.12f, 0)], 0.12f, 6).Paired().Painted(Gold));
    }

    static Breakable Watermelon()
    {
        // The dark green goes wherever the value is positive. The sine of six times the angle
        // gives six stripes, and the term in y makes them wavy. Multiplying by the distance from
        // the axis lets the value shrink to 0.02 at the ends, so the stripes run together there.
        var rind = Ellipsoid(1, 1.25f, 1, 24).Painted(Color.Hex(0x8FE07A)).Painted(Color.Hex(0x1F9457),
            at => at.XZ.Length() * MathF.Sin(6 * MathF.Atan2(at.Z, at.X) + 0.45f * MathF.Sin(9 * at.Y) + 0.3f) + 0.02f);
        var stalk = Tube([(0, 1.2f, 0), (0.04f, 1.42f, 0), (0.22f, 1.52f, 0)], 0.07f, 6).Painted(Theme.DarkWood);
        var flesh = Color.Hex(0xFF4F66);
        // Stalk and rind are modelled upright and laid on their side together.
        return Thing("Watermelon", flesh, flesh, turn: 20, Join(rind, stalk).Turned(z: -62));
    }

    /// <summary>
    /// The disc of soil straddles the top of the pot at -0.25, and the stem and both arms start
    /// inside other solids, so no gaps show at the joints.
    /// </summary>
    static Breakable Cactus() => Thing("Cactus", Color.Hex(0xD9F2B8), Terracotta, turn: 0,
        Lathe([(0, -1.3f), (0.6f, -1.3f), (0.76f, -0.55f), (0.88f, -0.55f), (0.88f, -0.25f), (0, -0.25f)], Round)
            .Painted(Terracotta),
        Cylinder(0.74f, 0.08f).Moved(y: -0.25f).Painted(Color.Hex(0x6B4630)),
        Capsule(0.46f, 2).Moved(y: 0.4f).Painted(Leaf.Shade(), Leaf.Lighter(0.2f)),
        Tube([(0.3f, 0.25f, 0), (0.78f, 0.35f, 0), (0.88f, 0.85f, 0)], 0.2f).Painted(Leaf),
        Tube([(-0.3f, 0.1f, 0), (-0.76f, 0.2f, 0), (-0.86f, 0.6f, 0)], 0.19f).Painted(Leaf),
        Bead(0.06f, 0.09f).Moved(0.17f, 0.75f, -0.42f).Paired().Painted(Theme.Ink),
        Extrude(Outline.Stroke("M-.1 0q.1 .12 .2 0", 0.05f, 6), 0.08f).Moved(0, 0.6f, -0.45f).Painted(Theme.Ink),
        Extrude(Outline.Star(6, 0.32f, 0.18f), 0.12f).Moved(0.22f, 1.3f, -0.3f).Painted(Theme.Pink));

    /// <summary>
    /// The body's back end is bent up into a tail: nothing moves for z below 0, a point at z = 0.6
    /// rises by 0.11 and the tip at 1.2 by 0.86. The cube makes the curve begin gently.
    /// </summary>
    static Breakable Duck() => Thing("Duck", Theme.Paper, Theme.Lemon, turn: 48,
        Ellipsoid(0.95f, 0.72f, 1.2f, Round)
            .Deformed(at => at with { Y = at.Y + 0.5f * MathF.Pow(MathF.Max(0, at.Z), 3) }).Painted(Gold, Theme.Lemon),
        Sphere(0.64f, Round).Moved(0, 0.95f, -0.5f).Painted(Theme.Lemon),
        Ellipsoid(0.34f, 0.13f, 0.36f, 12).Moved(0, 0.82f, -1.12f).Painted(Color.Hex(0xFF8438)),
        Bead(0.09f, 0.12f).Moved(0.3f, 1.14f, -1).Paired().Painted(Theme.Ink),
        Ellipsoid(0.2f, 0.36f, 0.62f, 12).Turned(x: -16).Moved(0.85f, 0.12f, 0.1f).Paired().Painted(Gold));

    static Mesh Puck(float radius, float depth, int detail = Detail.Medium) =>
        Cylinder(radius, depth, 0, detail).Turned(x: 90);

    static Mesh Bead(float width, float height) => Ellipsoid(width, height, width, Detail.Low);

    /// <summary>
    /// The turn comes before the lean of 8 degrees, so everything tips the same way whichever way
    /// it faces. Fitting comes last and measures the turned shape, which frees the recipes to use
    /// any scale.
    /// </summary>
    static Breakable Thing(string name, Color inside, Color chips, float turn, params Mesh[] parts) =>
        new(name, Join(parts).Turned(y: turn).Turned(x: 8).Fitted(Size), Surface.Plastic(Color.White), inside, chips);
}
