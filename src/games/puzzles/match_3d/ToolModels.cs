/*
 * Builds low-polygon meshes of tools by joining simple solids, each moved, turned and painted on
 * its own. Other code gets in through All, which pairs a display name with the method that builds
 * the mesh. Parts are laid out around an upright y axis, and where a model leans, the turn comes
 * after the join, so that part positions and paint masks can be worked out as if it stood
 * straight. The colours at the top are shared between models; the rest come from Theme.
 */
using static Vorla.Art.Shapes;

namespace Match3D;

/// <summary>Tools and small things of the house, modelled upright and facing -z.</summary>
static class ToolModels
{
    static readonly Color Handle = Color.Hex(0xC98B4E);
    static readonly Color Iron = Color.Hex(0x9AA4BA);
    static readonly Color Gold = Color.Hex(0xFFC533);

    /// <summary>
    /// Holds methods, not meshes: nothing is modelled until a Build is called, and each call models
    /// it afresh. The builders are private, so a new one is out of reach until it is listed here.
    /// </summary>
    public static (string Name, Func<Mesh> Build)[] All =>
    [
        ("Hammer", Hammer), ("Wrench", Wrench), ("Screwdriver", Screwdriver), ("Paintbrush", Paintbrush),
        ("Key", Key), ("Padlock", Padlock), ("Magnifier", Magnifier), ("Watering Can", WateringCan),
        ("Light Bulb", LightBulb), ("Pencil", Pencil), ("Spade", Spade), ("Torch", Torch),
    ];

    static Mesh Hammer() => Join(
        Cylinder(0.07f, 1.1f, 0.03f, 8).Painted(Handle.Shade(0.1f), Handle),
        Capsule(0.085f, 0.36f, 8).Moved(y: -0.4f).Painted(Theme.Coral),
        RoundedBox(0.62f, 0.2f, 0.2f, 0.05f, 4).Moved(0.08f, 0.55f, 0).Painted(Iron),
        Cone(0.1f, 0.24f, 0.07f, 0, 8).Turned(z: 90).Moved(-0.32f, 0.55f, 0).Painted(Iron.Shade(0.15f)))
        .Turned(z: 30);

    static Mesh Wrench()
    {
        // The slot is 0.3 tall and raised by 0.12, so it runs from -0.03 to 0.27, past the
        // circle's edge at 0.2, and leaves the jaw open at the top.
        var jaw = Outline.Circle(0.2f, 16) - Outline.Rectangle(0.14f, 0.3f).Moved(0, 0.12f);
        // The hole is cut after the join because the shaft reaches down to -0.45 and would
        // otherwise fill the hole's upper part, which goes up to -0.41. At the other end the shaft
        // stops at 0.45, just short of the jaw's slot at 0.47.
        var shape = Outline.Join(jaw.Moved(0, 0.5f), Outline.Rectangle(0.14f, 0.9f, 0.06f, 4),
            Outline.Circle(0.16f, 14).Moved(0, -0.48f)) - Outline.Circle(0.07f, 10).Moved(0, -0.48f);
        return Extrude(shape, 0.07f, 0.025f, 3).Painted(Iron.Shade(0.1f), Iron.Lighter(0.2f)).Turned(z: -35);
    }

    /// <summary>
    /// The lathe takes pairs of radius and height, and a radius of 0 at both ends closes the
    /// handle. Its ink mask, sin(3 x angle) - 0.7, is positive in three bands of about 30 degrees,
    /// which makes three stripes.
    /// </summary>
    static Mesh Screwdriver() => Join(
        SmoothLathe([(0, -0.6f), (0.12f, -0.58f), (0.14f, -0.3f), (0.1f, -0.12f), (0, -0.1f)], 8)
            .Painted(Theme.Lemon).Painted(Theme.Ink, at => MathF.Sin(MathF.Atan2(at.Z, at.X) * 3) - 0.7f),
        Cylinder(0.035f, 0.6f, 0, 6).Moved(y: 0.2f).Painted(Iron),
        RoundedBox(0.1f, 0.1f, 0.02f, 0.01f, 4).Moved(y: 0.52f).Painted(Iron)).Turned(z: -40);

    /// <summary>
    /// The mask reads positions after the move: the bristles span 0.18 to 0.46, and below 0.24 they
    /// are bare wood colour, as if only the tips had been dipped.
    /// </summary>
    static Mesh Paintbrush() => Join(
        Cylinder(0.06f, 0.7f, 0.03f, 6).Moved(y: -0.3f).Painted(Theme.Coral),
        RoundedBox(0.22f, 0.16f, 0.08f, 0.03f, 4).Moved(y: 0.12f).Painted(Iron),
        RoundedBox(0.24f, 0.28f, 0.08f, 0.04f, 4).Moved(y: 0.32f).Painted(Theme.Sky)
            .Painted(Theme.LightWood, at => 0.24f - at.Y)).Turned(z: 35);

    static Mesh Key()
    {
        // The bow's hole is cut before the join, so the shaft must stay clear of it: the shaft
        // ends at 0.30 and the hole begins at 0.32.
        var shape = Outline.Join(
            Outline.Circle(0.24f, 16).Moved(0, 0.42f) - Outline.Circle(0.1f, 10).Moved(0, 0.42f),
            Outline.Rectangle(0.1f, 0.7f).Moved(0, -0.05f),
            Outline.Rectangle(0.14f, 0.07f).Moved(0.1f, -0.3f), Outline.Rectangle(0.18f, 0.07f).Moved(0.11f, -0.15f));
        return Extrude(shape, 0.06f, 0.02f, 3).Painted(Gold.Shade(0.1f), Gold.Lighter(0.2f)).Turned(z: 30);
    }

    /// <summary>
    /// The keyhole's two parts are centred on the body's front face, z = -0.13, half its depth of
    /// 0.26, so that half of their 0.02 thickness stands out.
    /// </summary>
    static Mesh Padlock() => Join(
        RoundedBox(0.6f, 0.5f, 0.26f, 0.08f, 4).Moved(y: -0.15f).Painted(Gold),
        Extrude(Outline.Stroke("M-.18 -.1V-.32A.18 .18 0 0 1 .18 -.32V-.1", 0.08f, 8), 0.08f).Painted(Iron),
        Cylinder(0.05f, 0.02f, 0, 6).Turned(x: 90).Moved(0, -0.1f, -0.13f).Painted(Theme.Ink),
        Box(0.03f, 0.1f, 0.02f).Moved(0, -0.18f, -0.13f).Painted(Theme.Ink));

    static Mesh Magnifier() => Join(
        Torus(0.3f, 0.06f, 16, 6).Turned(x: 90).Moved(y: 0.22f).Painted(Theme.Ink.Lighter(0.2f)),
        Cylinder(0.29f, 0.02f, 0, 16).Turned(x: 90).Moved(y: 0.22f).Painted(Color.Hex(0xBFE8FF)),
        Cylinder(0.06f, 0.5f, 0.03f, 6).Moved(y: -0.35f).Painted(Theme.Coral)).Turned(z: 35);

    /// <summary>
    /// The spout reaches to about x = 0.7 but the handle only to -0.44, so the last move shifts the
    /// whole can left to centre it.
    /// </summary>
    static Mesh WateringCan() => Join(
        Cylinder(0.32f, 0.5f, 0.06f, 12).Painted(Theme.Mint),
        Tube([(0.25f, -0.12f, 0), (0.5f, 0.1f, 0), (0.65f, 0.3f, 0)], 0.05f, 5).Painted(Theme.Mint.Shade(0.1f)),
        Cone(0.1f, 0.1f, 0.05f, 0, 8).Turned(z: -50).Moved(0.68f, 0.34f, 0).Painted(Theme.Mint.Shade(0.2f)),
        Torus(0.2f, 0.04f, 10, 5).Turned(x: 90).Moved(-0.2f, 0.2f, 0).Trimmed(at => at.Y - 0.05f).Painted(Theme.Mint))
        .Moved(x: -0.15f);

    static Mesh LightBulb() => Join(
        SmoothLathe([(0, 0.55f), (0.3f, 0.45f), (0.33f, 0.2f), (0.15f, -0.05f), (0.14f, -0.12f), (0, -0.12f)], 10)
            .Painted(Color.Hex(0xFFF2A8), Color.Hex(0xFFFBE0)),
        Cylinder(0.14f, 0.24f, 0.02f, 8).Moved(y: -0.22f).Painted(Iron)
            .Painted(Iron.Shade(0.25f), at => MathF.Sin(at.Y * 60) - 0.4f),
        Cone(0.08f, 0.06f, 0.04f, 0, 6).Moved(y: -0.37f).Painted(Theme.Ink));

    /// <summary>
    /// Tip and barrel share six sides and a radius of 0.09, so their edges meet. The metal band is
    /// 0.092 wide in radius, just enough to lie over the barrel instead of in its surface.
    /// </summary>
    static Mesh Pencil() => Join(
        Cylinder(0.09f, 0.9f, 0, 6).Faceted().Painted(Theme.Lemon),
        Cone(0.09f, 0.22f, 0, 0, 6).Moved(y: 0.56f).Painted(Theme.LightWood.Lighter(0.3f))
            .Painted(Theme.Ink, at => at.Y - 0.62f),
        Cylinder(0.092f, 0.08f, 0, 6).Moved(y: -0.47f).Painted(Iron),
        Cylinder(0.09f, 0.1f, 0.04f, 6).Moved(y: -0.55f).Painted(Theme.Pink)).Turned(z: -50);

    /// <summary>
    /// The shaft's lower end and the blade's top edge meet at y = -0.2; move one and the other must
    /// follow.
    /// </summary>
    static Mesh Spade() => Join(
        Pillow(Outline.Polygon([(-0.2f, 0.2f), (0.2f, 0.2f), (0.22f, -0.1f), (0, -0.32f), (-0.22f, -0.1f)], 0.06f, 4),
            0.06f, 4).Moved(y: -0.4f).Painted(Iron),
        Cylinder(0.04f, 0.7f, 0, 6).Moved(y: 0.15f).Painted(Handle),
        Capsule(0.05f, 0.3f, 6).Turned(z: 90).Moved(y: 0.52f).Painted(Theme.Coral)).Turned(z: 25);

    /// <summary>
    /// The half turn about x puts the head's wide end, 0.2, on top, where the lens sits at 0.56.
    /// </summary>
    static Mesh Torch() => Join(
        Cylinder(0.14f, 0.7f, 0.04f, 8).Painted(Theme.Coral).Painted(Theme.Ink, at => MathF.Sin(at.Y * 35) - 0.6f),
        Cone(0.2f, 0.22f, 0.14f, 0, 8).Turned(x: 180).Moved(y: 0.44f).Painted(Iron),
        Cylinder(0.18f, 0.02f, 0, 10).Moved(y: 0.56f).Painted(Theme.Lemon.Lighter(0.4f)),
        RoundedBox(0.06f, 0.12f, 0.06f, 0.02f, 4).Moved(0, 0.05f, -0.14f).Painted(Theme.Ink)).Turned(z: -60);
}
