/*
 * Holds the price list of the trading game and models each entry from simple solids. The table
 * stores the builder methods themselves, so a model is built only when a caller invokes its Model,
 * and the builder runs again on each call. Builders follow one path: shape the parts around a
 * common origin, paint and join them, pose the whole, and ground it last, because turning or
 * moving parts changes which point is lowest. Cylinders, cones and boxes are centred on their
 * origin, so an offset is where a part starts plus half its height.
 */
namespace Game21;

/// <summary>The sixteen things on offer, cheapest first: their models, their worth, and which an ad unlocks.</summary>
static class TradeItems
{
    /// <summary>
    /// Shared by the clock's bells and the three metal items, so a change here recolours all four.
    /// </summary>
    static readonly Color Gold = Color.Hex(0xFFC94A);
    static readonly Color Cream = Color.Hex(0xFFF1DA);
    static readonly Color Brown = Color.Hex(0x8A5533);
    static readonly Color Leaf = Color.Hex(0x4FBF6A);

    /// <summary>Name, value, whether an ad unlocks it, whether it is metal, and the model resting on y = 0.</summary>
    public static readonly (string Name, int Value, bool Locked, bool Metal, Func<Mesh> Model)[] All =
    [
        ("Cookie", 1, false, false, Cookie),
        ("Pencil", 2, false, false, Pencil),
        ("Apple", 3, false, false, Apple),
        ("Lollipop", 4, false, false, Lollipop),
        ("Yo-yo", 5, false, false, YoYo),
        ("Cupcake", 6, false, false, Cupcake),
        ("Rubber Duck", 7, false, false, Duck),
        ("Mug", 8, false, false, Mug),
        ("Ball", 10, false, false, Ball),
        ("Alarm Clock", 12, false, false, Clock),
        ("Gift", 15, false, false, Gift),
        ("Camera", 25, true, false, Camera),
        ("Robot", 30, true, false, Robot),
        ("Trophy", 35, true, true, Trophy),
        ("Crown", 40, true, true, Crown),
        ("Gold Bar", 60, true, true, GoldBar),
    ];

    static Mesh Cookie()
    {
        var dough = Shapes.Cylinder(0.62f, 0.22f, rounding: 0.09f).Painted(Color.Hex(0xE9B36E), Color.Hex(0xF5CB8A));
        var chip = Shapes.Sphere(0.09f, Detail.Low).Scaled(1, 0.6f, 1).Painted(Color.Hex(0x5A3222));
        // Offsets on the cookie's top, as x and z. The dough is 0.22 thick, so y = 0.11 sinks each
        // chip halfway into the surface. The furthest, (0.38, -0.22), lies 0.44 out and reaches
        // 0.53 with its radius, just where the 0.09 rounding of the 0.62 edge begins.
        Vector2[] spots =
            [new(0.25f, 0.1f), new(-0.2f, 0.28f), new(-0.3f, -0.2f), new(0.1f, -0.35f), new(0.38f, -0.22f), new(0, 0.05f)];
        return Shapes.Join([dough, .. spots.Select(spot => chip.Moved(spot.X, 0.11f, spot.Y))]).Grounded();
    }

    static Mesh Pencil()
    {
        // Built upright along y and laid down only after the join. The offsets stack the parts end
        // to end: the body ends at 0.6, the wood runs from 0.6 to 0.84, and the lead starts at
        // 0.83 to cap its tip. Below, the band starts at -0.6 and the eraser overlaps it by 0.01.
        var body = Shapes.Cylinder(0.13f, 1.2f, detail: 6).Faceted().Painted(Theme.Lemon);
        var wood = Shapes.Cone(0.13f, 0.24f, detail: 6).Moved(y: 0.72f).Painted(Color.Hex(0xF2C48E));
        var lead = Shapes.Cone(0.045f, 0.08f, detail: 6).Moved(y: 0.87f).Painted(Theme.Ink);
        var band = Shapes.Cylinder(0.14f, 0.12f, detail: 12).Moved(y: -0.66f).Painted(Color.Hex(0xC9D2E2));
        var eraser = Shapes.Cylinder(0.13f, 0.14f, rounding: 0.05f, detail: 12).Moved(y: -0.78f).Painted(Theme.Pink);
        return Shapes.Join(body, wood, lead, band, eraser).Turned(z: 90).Grounded();
    }

    static Mesh Apple()
    {
        // The profile starts at 0.06 on the axis and ends there at 0.74, while it dips to 0 and
        // rises to 0.86 further out. That leaves a dimple at both ends, and the stalk is rooted in
        // the upper one.
        var fruit = Shapes.Lathe(
                [(0, 0.06f, 0), (0.34f, 0), (0.56f, 0.3f, 0.3f), (0.5f, 0.76f, 0.3f), (0.18f, 0.86f, 0.1f), (0, 0.74f)])
            .Smoothed().Painted(Color.Hex(0xE8424A), Color.Hex(0xFF7A6E));
        var stalk = Shapes.Cylinder(0.035f, 0.24f, detail: 6).Turned(z: 12).Moved(0.02f, 0.88f).Painted(Brown);
        var leaf = Shapes.Pillow(Outline.Ellipse(0.18f, 0.08f), 0.04f).Turned(x: 90, z: 20).Moved(0.16f, 0.92f)
            .Painted(Leaf);
        return Shapes.Join(fruit, stalk, leaf).Grounded();
    }

    static Mesh Lollipop()
    {
        // The angle times 3 gives three pink and three cream arms, and adding 14 times the radius
        // bends them into a spiral. From centre to rim the phase gains 0.46 * 14 = 6.4, about a
        // third of a turn per arm. The factor on the angle must stay whole, or a seam shows where
        // Atan2 jumps from pi to -pi.
        var swirl = Shapes.Cylinder(0.46f, 0.16f, rounding: 0.07f, detail: 24)
            .Painted(at => MathF.Sin(MathF.Atan2(at.Z, at.X) * 3 + new Vector2(at.X, at.Z).Length() * 14) > 0
                ? Theme.Pink
                : Cream);
        // Runs from z = -1.3 to -0.4, so its end is buried 0.06 inside the sweet, whose radius is
        // 0.46.
        var stick = Shapes.Cylinder(0.05f, 0.9f, detail: 8).Turned(x: 90).Moved(z: -0.85f).Painted(Color.White);
        return Shapes.Join(swirl, stick).Grounded();
    }

    static Mesh YoYo()
    {
        // Each half is 0.2 thick and centred 0.17 out, so it begins at 0.07, exactly where the
        // 0.14 axle ends. The closing turn stands the yo-yo on its rim.
        var half = Shapes.Cylinder(0.48f, 0.2f, rounding: 0.08f).Painted(Theme.Sky, Theme.Sky.Lighter(0.3f));
        var axle = Shapes.Cylinder(0.12f, 0.14f, detail: 12).Painted(Color.White);
        var string1 = Shapes.Torus(0.14f, 0.03f, 12, 6).Turned(x: 90).Painted(Color.White);
        return Shapes.Join(half.Moved(y: 0.17f), axle, string1, half.Moved(y: -0.17f)).Turned(x: 90).Grounded();
    }

    static Mesh Cupcake()
    {
        var wrapper = Shapes.Lathe([(0, 0), (0.36f, 0), (0.48f, 0.5f), (0, 0.5f)], 16).Faceted()
            .Painted(Theme.Sky.Lighter(0.2f));
        // Starts at 0.45, inside the wrapper that ends at 0.5, and bulges to 0.55 against the
        // wrapper's 0.48, which hides the joint. The cherry likewise sinks 0.07 into the peak.
        var frosting = Shapes.SmoothLathe([(0, 0.45f), (0.55f, 0.5f), (0.45f, 0.75f), (0.25f, 0.95f), (0, 1.08f)], 20)
            .Painted(Theme.Pink.Lighter(0.35f));
        var cherry = Shapes.Sphere(0.13f).Moved(y: 1.14f).Painted(Color.Hex(0xE8424A));
        return Shapes.Join(wrapper, frosting, cherry).Grounded();
    }

    static Mesh Duck()
    {
        var body = Shapes.Ellipsoid(0.55f, 0.36f, 0.42f).Moved(y: 0.34f).Painted(Theme.Lemon);
        var tail = Shapes.Cone(0.16f, 0.3f, detail: 10).Turned(z: 60).Moved(-0.55f, 0.5f).Painted(Theme.Lemon);
        var head = Shapes.Sphere(0.27f).Moved(0.28f, 0.86f).Painted(Theme.Lemon);
        var beak = Shapes.Ellipsoid(0.2f, 0.07f, 0.14f).Moved(0.55f, 0.8f).Painted(Theme.Tangerine);
        var eye = Shapes.Sphere(0.05f, Detail.Low).Painted(Theme.Ink);
        var eyes = Shapes.Join(eye.Moved(0.42f, 0.94f, 0.17f), eye.Moved(0.42f, 0.94f, -0.17f));
        return Shapes.Join(body, tail, head, beak, eyes).Turned(y: -30).Grounded();
    }

    static Mesh Mug()
    {
        // One closed wall, traced from the lip down the outside, under the base to the axis, then
        // out over the inner floor at 0.08 and up the inside to the lip. The inside has to be
        // drawn too, since the mug is open above the coffee.
        Corner[] wall =
            [(0.3f, 0.78f), (0.4f, 0.78f), (0.44f, 0.05f, 0.05f), (0.36f, 0), (0, 0), (0, 0.08f), (0.34f, 0.08f), (0.34f, 0.78f)];
        var cup = Shapes.Lathe(wall, 24)
            .Smoothed().Painted(at => at.Y > 0.62f ? Cream : Theme.Coral);
        // The ring is cut at x = 0 and moved to x = 0.4, so the cut ends hide in the wall, between
        // its inner face at 0.34 and its outer face near 0.42.
        var handle = Shapes.Torus(0.22f, 0.06f, 16, 8).Turned(x: 90).Trimmed(at => at.X).Moved(0.4f, 0.4f).Painted(Cream);
        var coffee = Shapes.Disc(0.33f, Detail.Medium).Moved(y: 0.62f).Painted(Color.Hex(0x6B3A22));
        return Shapes.Join(cup, handle, coffee).Grounded();
    }

    /// <summary>
    /// The white belt is tested first, so it wins over the quarters. Outside it the sign of x * z
    /// alternates the two colours around the ball.
    /// </summary>
    static Mesh Ball() => Shapes.Sphere(0.52f, Detail.Medium)
        .Painted(at => MathF.Abs(at.Y) < 0.1f ? Color.White : at.X * at.Z > 0 ? Theme.Coral : Theme.Lemon).Grounded();

    static Mesh Clock()
    {
        var dial = Shapes.Cylinder(0.5f, 0.26f, rounding: 0.08f).Turned(x: 90).Painted(Theme.Mint);
        // The layers step outwards to keep their faces from flickering: the dial's front is at z =
        // -0.13, the face at -0.14, and the hands begin at -0.145.
        var face = Shapes.Disc(0.4f).Turned(x: -90).Moved(z: -0.14f).Painted(Color.White);
        var hands = Shapes.Join(
                Shapes.Box(0.05f, 0.3f, 0.02f).Moved(y: 0.13f), Shapes.Box(0.22f, 0.05f, 0.02f).Moved(x: 0.09f))
            .Moved(z: -0.155f).Painted(Theme.Ink);
        var bell = Shapes.Dome(0.2f).Turned(z: 30).Moved(-0.32f, 0.45f).Painted(Gold);
        var legs = Shapes.Cylinder(0.05f, 0.2f, detail: 8).Turned(z: 30).Moved(-0.32f, -0.5f).Painted(Theme.Ink);
        return Shapes.Join(dial, face, hands, bell, bell.Mirrored(), legs, legs.Mirrored()).Turned(x: -55).Grounded();
    }

    static Mesh Gift()
    {
        var box = Shapes.RoundedBox(0.95f, 0.75f, 0.95f, 0.08f).Painted(Theme.Grape);
        // The strips are 0.02 larger than the box, so they stand 0.01 proud of its sides and top
        // instead of sharing a plane with them.
        var ribbon = Shapes.Join(Shapes.Box(0.22f, 0.77f, 0.97f), Shapes.Box(0.97f, 0.77f, 0.22f)).Painted(Theme.Lemon);
        var loop = Shapes.Torus(0.18f, 0.06f, 16, 8).Turned(z: 90).Scaled(1, 1, 1.5f).Painted(Theme.Lemon);
        var bow = Shapes.Join(loop.Turned(y: 40), loop.Turned(y: -40)).Moved(y: 0.48f);
        return Shapes.Join(box, ribbon, bow).Grounded();
    }

    static Mesh Camera()
    {
        var body = Shapes.RoundedBox(1.1f, 0.7f, 0.5f, 0.12f).Painted(Theme.Ink.Lighter(0.15f));
        var grip = Shapes.RoundedBox(0.3f, 0.72f, 0.56f, 0.1f).Moved(x: -0.42f).Painted(Theme.Coral);
        // Reaches from z = -0.17 to -0.47, rooted 0.08 inside the body, whose front is at -0.25.
        // The glass sits 0.01 before its end.
        var lens = Shapes.Cylinder(0.26f, 0.3f, rounding: 0.05f).Turned(x: 90).Moved(0.1f, 0, -0.32f)
            .Painted(Color.Hex(0xC9D2E2));
        var glass = Shapes.Disc(0.18f).Turned(x: -90).Moved(0.1f, 0, -0.48f).Painted(Color.Hex(0x3C6FB0));
        var button = Shapes.Cylinder(0.08f, 0.1f, detail: 12).Moved(-0.35f, 0.38f).Painted(Theme.Lemon);
        return Shapes.Join(body, grip, lens, glass, button).Turned(x: -60).Grounded();
    }

    static Mesh Robot()
    {
        var body = Shapes.RoundedBox(0.7f, 0.62f, 0.5f, 0.1f).Moved(y: 0.5f).Painted(Color.Hex(0xC9D2E2));
        var head = Shapes.RoundedBox(0.56f, 0.42f, 0.46f, 0.12f).Moved(y: 1.04f).Painted(Color.Hex(0xDDE4F0));
        // Already at the height and depth of the head's front; the join only shifts it 0.12 to
        // either side. Legs and arms are modelled on the right and mirrored.
        var eye = Shapes.Sphere(0.07f, Detail.Low).Moved(y: 1.08f, z: -0.23f).Painted(Theme.Sky);
        var antenna = Shapes.Join(
            Shapes.Cylinder(0.025f, 0.2f, detail: 6).Moved(y: 1.32f).Painted(Color.Hex(0xC9D2E2)),
            Shapes.Sphere(0.06f).Moved(y: 1.44f).Painted(Theme.Coral));
        var leg = Shapes.RoundedBox(0.18f, 0.24f, 0.22f, 0.05f).Moved(0.17f, 0.12f).Painted(Theme.Ink.Lighter(0.3f));
        var arm = Shapes.Capsule(0.07f, 0.3f).Moved(0.44f, 0.5f).Painted(Theme.Tangerine);
        var panel = Shapes.RoundedBox(0.3f, 0.2f, 0.04f, 0.03f).Moved(y: 0.52f, z: -0.26f).Painted(Theme.Mint);
        return Shapes.Join(body, head, eye.Moved(x: -0.12f), eye.Moved(x: 0.12f), antenna,
            leg, leg.Mirrored(), arm, arm.Mirrored(), panel).Turned(x: -50).Grounded();
    }

    static Mesh Trophy()
    {
        var cup = Shapes.SmoothLathe(
            [(0.12f, 0.3f), (0.1f, 0.5f), (0.42f, 0.7f), (0.48f, 1.2f), (0.44f, 1.2f), (0, 0.85f)], 24);
        var foot = Shapes.Lathe([(0, 0), (0.38f, 0), (0.38f, 0.14f), (0.16f, 0.22f), (0.12f, 0.32f), (0, 0.32f)], 24);
        var handle = Shapes.Torus(0.2f, 0.05f, 14, 8).Turned(x: 90).Trimmed(at => at.X).Moved(0.42f, 0.95f);
        // Painted and joined apart from the gold parts, so that the coat given to those does not
        // cover it.
        var plate = Shapes.RoundedBox(0.3f, 0.09f, 0.03f, 0.01f).Moved(y: 0.08f, z: -0.37f).Painted(Theme.Ink);
        var gold = Shapes.Join(cup, foot, handle, handle.Mirrored()).Painted(Gold);
        return Shapes.Join(gold, plate).Turned(x: -40).Grounded();
    }

    static Mesh Crown()
    {
        var band = Shapes.Lathe([(0.5f, 0), (0.56f, 0), (0.56f, 0.3f), (0.5f, 0.3f)], 24);
        // Centred at 0.53, the middle of the band between 0.5 and 0.56, and sunk 0.02 below its
        // top at 0.3. The balls and jewels use the same direction, and the second set of jewels is
        // turned 60 degrees, so coral and sky alternate under the six spikes.
        var spike = Shapes.Cone(0.14f, 0.34f, detail: 8).Moved(0.53f, 0.45f);
        var ball = Shapes.Sphere(0.06f, Detail.Low).Moved(0.53f, 0.64f);
        var jewel = Shapes.Sphere(0.07f, Detail.Low).Scaled(0.6f, 1, 1).Moved(0.57f, 0.15f);
        return Shapes.Join(Shapes.Join(band, spike.Around(6), ball.Around(6)).Painted(Gold),
            jewel.Painted(Theme.Coral).Around(3), jewel.Turned(y: 60).Painted(Theme.Sky).Around(3))
            .Turned(x: -25).Grounded();
    }

    static Mesh GoldBar()
    {
        // Four segments make the lathe a square with sloping sides. The 45 degree turn must come
        // before the scaling: it lines the sides up with the axes, so the stretch gives a
        // rectangle of about 1.1 by 0.53 and not a skewed diamond.
        var bar = Shapes.Lathe([(0, 0), (0.62f, 0), (0.5f, 0.36f), (0, 0.36f)], 4).Faceted().Turned(y: 45)
            .Scaled(1.25f, 1, 0.6f);
        return bar.Painted(Gold, Gold.Lighter(0.35f)).Grounded();
    }
}
