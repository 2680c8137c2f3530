/*
 * Builds toy meshes from joined solids, turned profiles and extruded outlines, and offers them
 * through All as names with methods that model on demand. Details such as eyes and buttons sit at
 * negative z, the front, and only just break the surface that carries them. Paint goes on in
 * layers: a later Painted with a mask covers the earlier colour where its expression is positive,
 * so the order of the calls decides which colour wins. Masks work on the coordinates at that point
 * in the chain, hence before any final tilt.
 */
using static Vorla.Art.Shapes;

namespace Match3D;

/// <summary>Toys, modelled upright and facing -z.</summary>
static class ToyModels
{
    static readonly Color Fur = Color.Hex(0xC98B4E);

    public static (string Name, Func<Mesh> Build)[] All =>
    [
        ("Rubber Duck", Duck), ("Rocket", Rocket), ("Teddy Bear", Teddy), ("Spinning Top", Top), ("Yo-yo", YoYo),
        ("Dice", Dice), ("Beach Ball", BeachBall), ("Robot", Robot), ("Drum", Drum), ("Balloon", Balloon),
        ("Chess Pawn", Pawn), ("Swim Ring", SwimRing), ("Rattle", Rattle),
    ];

    /// <summary>
    /// The deformation lifts only the back, where z is positive, into a tail: at z = 0.6 it adds
    /// 0.5 x 0.216, about 0.11, while Max keeps the breast as it was. Paired mirrors a part across
    /// x, so one eye and one wing are enough.
    /// </summary>
    static Mesh Duck() => Join(
        Ellipsoid(0.5f, 0.36f, 0.6f, 10)
            .Deformed(at => at with { Y = at.Y + 0.5f * MathF.Pow(MathF.Max(0, at.Z), 3) }).Painted(Theme.Lemon),
        Sphere(0.32f, 10).Moved(0, 0.46f, -0.26f).Painted(Theme.Lemon),
        Ellipsoid(0.17f, 0.07f, 0.18f, 8).Moved(0, 0.4f, -0.58f).Painted(Theme.Tangerine),
        Sphere(0.05f, 4).Moved(0.15f, 0.56f, -0.5f).Paired().Painted(Theme.Ink),
        Ellipsoid(0.1f, 0.18f, 0.3f, 6).Turned(x: -16).Moved(0.44f, 0.06f, 0.05f).Paired()
            .Painted(Theme.Lemon.Shade(0.12f)));

    /// <summary>
    /// The fin is pushed out to x = 0.2, into the hull's side, before Around(3) repeats it about
    /// the axis. Moved afterwards, the whole ring of fins would slide off to one side.
    /// </summary>
    static Mesh Rocket() => Join(
        SmoothLathe([(0, -0.55f), (0.2f, -0.5f), (0.25f, -0.1f), (0.2f, 0.3f), (0, 0.62f)], 10)
            .Painted(Theme.Paper).Painted(Theme.Coral, at => at.Y - 0.3f),
        Cylinder(0.09f, 0.05f, 0, 10).Turned(x: 90).Moved(0, 0.08f, -0.24f).Painted(Theme.Sky),
        Extrude(Outline.Polygon([(0, 0.2f), (0.22f, -0.15f), (0.22f, -0.3f), (0, -0.2f)], 0.03f), 0.05f)
            .Moved(0.2f, -0.3f, 0).Turned(y: 90).Around(3).Painted(Theme.Coral),
        Cone(0.15f, 0.16f, 0.1f, 0, 8).Moved(y: -0.6f).Painted(Theme.Ink.Lighter(0.3f)));

    static Mesh Teddy()
    {
        // The inner ear is centred at z = -0.07 with a radius of 0.07, so it reaches -0.14 and
        // shows 0.01 in front of the outer ear, whose radius is 0.13.
        var ear = Join(Sphere(0.13f, 6).Painted(Fur), Sphere(0.07f, 4).Moved(z: -0.07f).Painted(Fur.Lighter(0.4f)));
        var paw = Sphere(0.13f, 6).Painted(Fur);
        return Join(
            Ellipsoid(0.32f, 0.36f, 0.28f, 10).Moved(y: -0.3f).Painted(Fur),
            Ellipsoid(0.2f, 0.22f, 0.05f, 8).Moved(0, -0.3f, -0.25f).Painted(Fur.Lighter(0.4f)),
            Sphere(0.3f, 10).Moved(y: 0.22f).Painted(Fur),
            Ellipsoid(0.13f, 0.1f, 0.1f, 6).Moved(0, 0.15f, -0.25f).Painted(Fur.Lighter(0.45f)),
            Sphere(0.045f, 4).Moved(0, 0.19f, -0.35f).Painted(Theme.Ink),
            Sphere(0.04f, 4).Moved(0.11f, 0.3f, -0.26f).Paired().Painted(Theme.Ink),
            ear.Moved(0.22f, 0.45f, 0).Paired(),
            paw.Moved(0.3f, -0.2f, -0.1f).Paired(),
            paw.Moved(0.2f, -0.62f, -0.12f).Paired(),
            RoundedBox(0.22f, 0.09f, 0.06f, 0.03f, 4).Moved(0, -0.04f, -0.26f).Painted(Theme.Coral));
    }

    /// <summary>
    /// Plain sin(3 x angle) is positive for half the circle, giving three lemon sectors of 60
    /// degrees with sky between them. The coral band, from y = -0.04 to 0, is painted last so that
    /// it runs unbroken over both.
    /// </summary>
    static Mesh Top() => Join(
        SmoothLathe([(0, -0.45f), (0.2f, -0.25f), (0.46f, 0.02f), (0.36f, 0.16f), (0, 0.2f)], 10)
            .Painted(Theme.Sky).Painted(Theme.Lemon, at => MathF.Sin(MathF.Atan2(at.Z, at.X) * 3))
            .Painted(Theme.Coral, at => 0.02f - MathF.Abs(at.Y + 0.02f)),
        Cylinder(0.05f, 0.3f, 0.02f, 6).Moved(y: 0.32f).Painted(Theme.Coral));

    static Mesh YoYo()
    {
        // Each half is 0.14 thick and centred 0.1 from the middle, which leaves a gap of 0.06 for
        // the string. The axle, 0.1 long, bridges it and sinks 0.02 into either half.
        var half = Cylinder(0.42f, 0.14f, 0.04f, 10).Turned(x: 90);
        return Join(
            half.Moved(z: -0.1f).Painted(Theme.Coral), half.Moved(z: 0.1f).Painted(Theme.Coral),
            Cylinder(0.22f, 0.02f, 0, 10).Turned(x: 90).Moved(z: -0.18f).Painted(Theme.Paper),
            Cylinder(0.12f, 0.1f, 0, 6).Turned(x: 90).Painted(Theme.Paper),
            Tube([(0, 0.1f, 0), (0.05f, 0.45f, 0), (0.02f, 0.75f, 0)], 0.015f, 4).Painted(Theme.Paper));
    }

    static Mesh Dice()
    {
        // Pips are flattened in z, then set on the front face at z = -0.35, half of the die's 0.7.
        // Each group of pips is laid out there and only then turned to its own face, which spares
        // working out positions for the sides.
        var pip = Sphere(0.06f, 4).Scaled(1, 1, 0.4f).Painted(Theme.Ink);
        (float X, float Y)[] five = [(0, 0), (-0.18f, -0.18f), (0.18f, 0.18f), (-0.18f, 0.18f), (0.18f, -0.18f)];
        return Join(
            RoundedBox(0.7f, 0.7f, 0.7f, 0.14f, 4).Painted(Theme.Paper),
            Join(five.Select(at => pip.Moved(at.X, at.Y, -0.35f))),
            Join(pip.Moved(-0.15f, 0.15f, -0.35f), pip.Moved(0.15f, -0.15f, -0.35f)).Turned(x: 90),
            pip.Moved(0, 0, -0.35f).Turned(y: 90),
            Join(pip.Moved(-0.18f, 0.18f, -0.35f), pip.Moved(0, 0, -0.35f), pip.Moved(0.18f, -0.18f, -0.35f))
                .Turned(y: -90))
            .Turned(x: -20, y: 25);
    }

    /// <summary>
    /// Coral takes angles 0 to 60 of each 120 degrees. The shift of 2.1 radians, divided by the 3,
    /// moves sky about 40 degrees back, to -30 to 10; being painted later, it wins the shared 10
    /// degrees. Paper stays visible in the 30 that are left.
    /// </summary>
    static Mesh BeachBall() => Sphere(0.45f, 12).Painted(Theme.Paper)
        .Painted(Theme.Coral, at => MathF.Sin(MathF.Atan2(at.Z, at.X) * 3))
        .Painted(Theme.Sky, at => MathF.Sin(MathF.Atan2(at.Z, at.X) * 3 + 2.1f) - 0.5f)
        .Painted(Theme.Lemon, at => at.Y - 0.4f).Turned(x: 40, z: 20);

    /// <summary>
    /// Head and body are both 0.4 deep, so their front is at z = -0.2: the visor is centred there,
    /// and the eyes lie 0.02 further out to show against it.
    /// </summary>
    static Mesh Robot()
    {
        var silver = Color.Hex(0xCBD3E6);
        return Join(
            RoundedBox(0.5f, 0.42f, 0.4f, 0.08f, 4).Moved(y: 0.3f).Painted(silver),
            RoundedBox(0.32f, 0.14f, 0.04f, 0.04f, 4).Moved(0, 0.3f, -0.2f).Painted(Theme.Ink),
            Sphere(0.045f, 4).Moved(0.08f, 0.3f, -0.22f).Paired().Painted(Theme.Mint),
            Cylinder(0.02f, 0.16f, 0, 4).Moved(0, 0.58f, 0).Painted(silver.Shade()),
            Sphere(0.05f, 4).Moved(0, 0.67f, 0).Painted(Theme.Coral),
            RoundedBox(0.56f, 0.5f, 0.4f, 0.08f, 4).Moved(y: -0.2f).Painted(Theme.Sky),
            Cylinder(0.07f, 0.04f, 0, 6).Turned(x: 90).Moved(0, -0.15f, -0.21f).Painted(Theme.Lemon),
            Capsule(0.07f, 0.4f, 6).Moved(0.36f, -0.2f, 0).Paired().Painted(silver),
            RoundedBox(0.16f, 0.18f, 0.2f, 0.05f, 4).Moved(0.14f, -0.54f, 0).Paired().Painted(silver.Shade(0.15f)));
    }

    static Mesh Drum()
    {
        // The shell reaches 0.22 up and down but the paper only 0.17, which leaves a coral hoop of
        // 0.05 at either rim.
        var shell = Cylinder(0.42f, 0.44f, 0.04f, 12).Painted(Theme.Coral)
            .Painted(Theme.Paper, at => 0.17f - MathF.Abs(at.Y));
        // Each cord runs from hoop to hoop, from y = 0.17 to -0.17, and its x of 0.43 keeps it
        // just outside the shell's 0.42. Six of them, 60 degrees apart, go all the way round.
        var cord = Join(Enumerable.Range(0, 6).Select(i => Tube([(0.43f, 0.17f, 0), (0.43f, -0.17f, 0.22f)], 0.015f, 4)
            .Turned(y: 60 * i))).Painted(Theme.Lemon);
        var stick = Join(
            Cylinder(0.025f, 0.6f, 0, 4).Painted(Theme.LightWood), Sphere(0.06f, 4).Moved(y: 0.3f).Painted(Theme.Paper));
        return Join(shell, cord, Cylinder(0.44f, 0.03f, 0, 12).Moved(y: 0.22f).Painted(Theme.Paper),
            stick.Turned(z: 70).Moved(0.1f, 0.34f, -0.1f), stick.Turned(z: -60, y: 40).Moved(-0.05f, 0.36f, 0.1f));
    }

    /// <summary>
    /// The knot, from -0.48 to -0.40, overlaps the balloon's end at -0.42 and the string's start at
    /// -0.46, so no gap shows.
    /// </summary>
    static Mesh Balloon() => Join(
        SmoothLathe([(0, -0.42f), (0.14f, -0.36f), (0.36f, -0.05f), (0.34f, 0.25f), (0, 0.42f)], 12)
            .Painted(Theme.Pink.Shade(0.1f), Theme.Pink.Lighter(0.2f)),
        Cone(0.06f, 0.08f, 0.02f, 0, 6).Moved(y: -0.44f).Painted(Theme.Pink.Shade(0.15f)),
        Tube([(0, -0.46f, 0), (0.06f, -0.6f, 0), (-0.04f, -0.75f, 0), (0.04f, -0.9f, 0)], 0.012f, 4)
            .Painted(Theme.Ink.Lighter(0.5f)),
        Ellipsoid(0.07f, 0.12f, 0.03f, 6).Moved(-0.16f, 0.18f, -0.3f).Painted(Color.White));

    /// <summary>
    /// One profile makes the whole piece: the radius falls from 0.34 at the foot to 0.12, widens to
    /// 0.2 for the collar, pinches to 0.1 and swells again for the head.
    /// </summary>
    static Mesh Pawn() => SmoothLathe(
        [(0, -0.6f), (0.34f, -0.6f), (0.34f, -0.5f), (0.2f, -0.4f), (0.12f, 0.05f), (0.2f, 0.1f), (0.1f, 0.16f),
            (0.2f, 0.35f), (0.12f, 0.55f), (0, 0.58f)], 8)
        .Painted(Theme.Ink.Lighter(0.2f), Theme.Grape.Lighter(0.2f));

    /// <summary>
    /// The stripes, four coral and four paper of 45 degrees each, are measured about y while the
    /// ring lies flat. Turned upright first, the same angle would no longer run round the ring.
    /// </summary>
    static Mesh SwimRing() => Torus(0.36f, 0.17f, 12, 6).Painted(Theme.Paper)
        .Painted(Theme.Coral, at => MathF.Sin(MathF.Atan2(at.Z, at.X) * 4)).Turned(x: -90);

    /// <summary>
    /// The band's mask subtracts 0.28, the height that the ball has been moved to; change one and
    /// the other must change too.
    /// </summary>
    static Mesh Rattle() => Join(
        Sphere(0.3f, 10).Moved(y: 0.28f).Painted(Theme.Mint).Painted(Theme.Paper, at => 0.05f - MathF.Abs(at.Y - 0.28f)),
        Cylinder(0.06f, 0.5f, 0.02f, 6).Moved(y: -0.2f).Painted(Theme.Lemon),
        Torus(0.12f, 0.05f, 10, 6).Turned(x: 90).Moved(y: -0.5f).Painted(Theme.Pink)).Turned(z: 30);
}
