/*
 * Builds toy vehicle meshes from rounded boxes, cylinders and outlines, handed out through All as
 * names with methods to call. Road and rail models are written square to the axes and get their
 * display angle from Side; the boat, the plane and the submarine turn themselves as their last
 * step. Wheels gives the shared set of four, with the ground at y = 0. Windows are Glass blocks
 * slightly larger than the body around them, so they show as thin raised panes.
 */
using static Vorla.Art.Shapes;

namespace Match3D;

/// <summary>Toy vehicles, modelled on their wheels and facing -z.</summary>
static class VehicleModels
{
    static readonly Color Glass = Theme.Ink.Lighter(0.45f);

    /// <summary>Each turned to show its side, which tells one from another best.</summary>
    public static (string Name, Func<Mesh> Build)[] All =>
    [
        ("Car", Side(Car)), ("Truck", Side(Truck)), ("Bus", Side(Bus)), ("Sailboat", Sailboat), ("Plane", Plane),
        ("Train", Side(Train)), ("Tractor", Side(Tractor)), ("Submarine", Submarine), ("Fire Engine", Side(FireEngine)),
    ];

    /// <summary>
    /// Wraps the builder without running it, so listing a vehicle still models nothing; the turn is
    /// applied to the finished mesh on each call.
    /// </summary>
    static Func<Mesh> Side(Func<Mesh> vehicle) => () => vehicle().Turned(y: -62);

    /// <summary>
    /// The glass is 0.62 wide against the cabin's 0.6, so it stands out 0.01 on each side, but it
    /// is shorter than the cabin and stays hidden at front and back.
    /// </summary>
    static Mesh Car() => Join(
        RoundedBox(0.7f, 0.3f, 1.3f, 0.12f, 4).Moved(y: 0.22f).Painted(Theme.Sky),
        RoundedBox(0.6f, 0.28f, 0.7f, 0.12f, 4).Moved(0, 0.45f, 0.1f).Painted(Theme.Sky.Lighter(0.2f)),
        RoundedBox(0.62f, 0.18f, 0.5f, 0.06f, 4).Moved(0, 0.47f, 0.1f).Painted(Glass),
        Wheels(0.16f, 0.36f, 0.42f),
        Sphere(0.06f, 4).Moved(0.22f, 0.26f, -0.64f).Paired().Painted(Theme.Lemon));

    /// <summary>
    /// Unlike the car's, this glass also passes the front: it reaches z = -0.7 and the cab ends at
    /// -0.675, so one block makes both the windscreen and the side windows.
    /// </summary>
    static Mesh Truck() => Join(
        RoundedBox(0.7f, 0.5f, 0.45f, 0.1f, 4).Moved(0, 0.4f, -0.45f).Painted(Theme.Coral),
        RoundedBox(0.72f, 0.2f, 0.2f, 0.05f, 4).Moved(0, 0.5f, -0.6f).Painted(Glass),
        RoundedBox(0.74f, 0.5f, 0.85f, 0.06f, 4).Moved(0, 0.42f, 0.25f).Painted(Theme.Lemon),
        RoundedBox(0.74f, 0.08f, 1.4f, 0.03f, 4).Moved(0, 0.14f, -0.02f).Painted(Theme.Ink.Lighter(0.3f)),
        Wheels(0.15f, 0.36f, 0.45f));

    /// <summary>
    /// Side windows and stripe come from blocks 0.02 wider than the body. They do not pass its
    /// front at -0.75, so the windscreen is a block of its own, reaching -0.765.
    /// </summary>
    static Mesh Bus() => Join(
        RoundedBox(0.72f, 0.62f, 1.5f, 0.14f, 4).Moved(y: 0.45f).Painted(Theme.Lemon),
        RoundedBox(0.74f, 0.16f, 1.2f, 0.05f, 4).Moved(0, 0.55f, 0.08f).Painted(Glass),
        RoundedBox(0.6f, 0.2f, 0.05f, 0.04f, 4).Moved(0, 0.55f, -0.74f).Painted(Glass),
        RoundedBox(0.74f, 0.06f, 1.5f, 0.02f, 4).Moved(0, 0.33f, 0).Painted(Theme.Coral),
        Wheels(0.15f, 0.36f, 0.5f));

    /// <summary>
    /// The hull is lathed round, then scaled to a boat's shape: its radius of 0.45 becomes 0.315
    /// across and 0.72 along. The sails are drawn flat, one towards +x and one towards -x, so that
    /// the same quarter turn sets them on opposite sides of the mast.
    /// </summary>
    static Mesh Sailboat() => Join(
        SmoothLathe([(0, 0), (0.3f, 0.02f), (0.45f, 0.3f), (0, 0.3f)], 12).Scaled(0.7f, 1, 1.6f)
            .Painted(Theme.Coral).Painted(Theme.Paper, at => at.Y - 0.24f),
        Cylinder(0.03f, 1.1f, 0, 5).Moved(0, 0.8f, 0.05f).Painted(Theme.LightWood),
        Pillow(Outline.Polygon([(0, 0), (0, 0.9f), (0.6f, 0)], 0.03f, 4), 0.05f, 4).Turned(y: -90)
            .Moved(0, 0.4f, 0.05f).Painted(Theme.Paper),
        Pillow(Outline.Polygon([(0, 0), (0, 0.6f), (-0.4f, 0)], 0.03f, 4), 0.04f, 4).Turned(y: -90)
            .Moved(0, 0.45f, 0.05f).Painted(Theme.Sky),
        Extrude(Outline.Polygon([(0, 0), (0.2f, 0.06f), (0, 0.12f)]), 0.02f).Turned(y: -90).Moved(0, 1.24f, 0.05f)
            .Painted(Theme.Lemon)).Turned(y: 70);

    static Mesh Plane()
    {
        // One wing is drawn from the middle outwards and laid flat; Paired supplies the other, and
        // the fuselage hides the seam at x = 0. The tailplane is the same shape at 0.45 of the
        // size, about 0.32 to a side.
        var wing = Pillow(Outline.Polygon([(0, 0.14f), (0.7f, 0.04f), (0.7f, -0.06f), (0, -0.16f)], 0.04f, 4), 0.06f, 4)
            .Turned(x: 90);
        return Join(
            Capsule(0.16f, 1.3f, 8).Turned(x: 90).Painted(Theme.Paper),
            Cone(0.16f, 0.1f, 0.06f, 0, 8).Turned(x: -90).Moved(z: -0.68f).Painted(Theme.Coral),
            wing.Moved(0, -0.04f, -0.1f).Paired().Painted(Theme.Sky),
            wing.Scaled(0.45f).Moved(0, 0, 0.52f).Paired().Painted(Theme.Sky),
            Pillow(Outline.Polygon([(0, 0), (0.25f, 0), (0.3f, 0.3f), (0.15f, 0.3f)], 0.03f, 4), 0.05f, 4)
                .Turned(y: -90).Moved(0, 0.08f, 0.35f).Painted(Theme.Coral),
            Ellipsoid(0.1f, 0.08f, 0.2f, 6).Moved(0, 0.12f, -0.38f).Painted(Glass)).Turned(y: 30).Turned(x: -80);
    }

    /// <summary>
    /// The chimney is a cone turned over, so that its wider end of 0.12 is at the top. The lemon
    /// plate is 0.01 larger in radius than the boiler, which gives it a rim.
    /// </summary>
    static Mesh Train() => Join(
        Cylinder(0.27f, 0.8f, 0, 10).Turned(x: 90).Moved(0, 0.42f, -0.2f).Painted(Theme.Mint),
        RoundedBox(0.62f, 0.75f, 0.5f, 0.08f, 4).Moved(0, 0.55f, 0.45f).Painted(Theme.Coral),
        RoundedBox(0.64f, 0.08f, 0.6f, 0.03f, 4).Moved(0, 0.96f, 0.45f).Painted(Theme.Ink.Lighter(0.3f)),
        RoundedBox(0.64f, 0.2f, 0.3f, 0.04f, 4).Moved(0, 0.7f, 0.45f).Painted(Glass),
        Cone(0.12f, 0.3f, 0.08f, 0, 8).Turned(x: 180).Moved(0, 0.8f, -0.42f).Painted(Theme.Ink.Lighter(0.2f)),
        Cylinder(0.28f, 0.04f, 0, 10).Turned(x: 90).Moved(0, 0.42f, -0.6f).Painted(Theme.Lemon),
        Wheels(0.15f, 0.3f, 0.4f));

    /// <summary>
    /// Wheels makes four of one size, so the tractor builds its own. Each pair is raised by its
    /// radius, 0.3 behind and 0.16 in front, so that both stand on y = 0.
    /// </summary>
    static Mesh Tractor() => Join(
        RoundedBox(0.46f, 0.34f, 0.8f, 0.08f, 4).Moved(0, 0.45f, -0.2f).Painted(Theme.Mint.Shade(0.1f)),
        RoundedBox(0.5f, 0.5f, 0.45f, 0.06f, 4).Moved(0, 0.75f, 0.25f).Painted(Theme.Mint),
        RoundedBox(0.52f, 0.24f, 0.47f, 0.04f, 4).Moved(0, 0.82f, 0.25f).Painted(Glass),
        Cylinder(0.04f, 0.3f, 0, 5).Moved(0, 0.75f, -0.45f).Painted(Theme.Ink),
        Join(Cylinder(0.3f, 0.2f, 0, 10).Painted(Theme.Ink), Cylinder(0.15f, 0.22f, 0, 6).Painted(Theme.Lemon))
            .Turned(z: 90).Moved(0.34f, 0.3f, 0.28f).Paired(),
        Join(Cylinder(0.16f, 0.14f, 0, 8).Painted(Theme.Ink), Cylinder(0.08f, 0.16f, 0, 6).Painted(Theme.Lemon))
            .Turned(z: 90).Moved(0.3f, 0.16f, -0.45f).Paired());

    /// <summary>
    /// One porthole is repeated along the hull in steps of 0.28 and then mirrored to the other
    /// side. The propeller names its axis for Around because it goes round the hull's length, not
    /// the upright.
    /// </summary>
    static Mesh Submarine() => Join(
        Capsule(0.3f, 1.3f, 10).Turned(x: 90).Scaled(1, 0.9f, 1).Painted(Theme.Lemon),
        RoundedBox(0.22f, 0.3f, 0.4f, 0.08f, 4).Moved(0, 0.35f, 0.05f).Painted(Theme.Lemon.Shade(0.1f)),
        Cylinder(0.03f, 0.25f, 0, 4).Moved(0, 0.6f, -0.05f).Painted(Theme.Ink.Lighter(0.3f)),
        Cylinder(0.08f, 0.04f, 0, 8).Turned(z: 90).Moved(0.29f, 0, -0.2f).Repeated(3, new(0, 0, 0.28f)).Paired()
            .Painted(Theme.Sky),
        Extrude(Outline.Regular(3, 0.16f, 0.03f, 4), 0.03f).Turned(y: 90).Moved(0, 0, 0.7f).Around(2, Vector3.Forward)
            .Painted(Theme.Coral)).Turned(y: 30);

    /// <summary>
    /// The ladder's rungs are only paint: sin(30 x z) repeats every 0.21, so the 0.9 long box gets
    /// about four dark bars.
    /// </summary>
    static Mesh FireEngine() => Join(
        RoundedBox(0.7f, 0.4f, 1.5f, 0.1f, 4).Moved(y: 0.35f).Painted(Color.Hex(0xE8342F)),
        RoundedBox(0.66f, 0.3f, 0.45f, 0.1f, 4).Moved(0, 0.68f, -0.5f).Painted(Color.Hex(0xE8342F)),
        RoundedBox(0.68f, 0.15f, 0.3f, 0.04f, 4).Moved(0, 0.7f, -0.55f).Painted(Glass),
        Box(0.5f, 0.06f, 0.9f).Moved(0, 0.62f, 0.25f).Painted(Color.Hex(0xCBD3E6))
            .Painted(Theme.Ink.Lighter(0.5f), at => MathF.Sin(at.Z * 30) - 0.7f),
        Sphere(0.07f, 4).Moved(0, 0.86f, -0.5f).Painted(Theme.Sky),
        Wheels(0.15f, 0.36f, 0.5f));

    /// <summary>Four wheels at that half track and half base, standing on y = 0.</summary>
    public static Mesh Wheels(float radius, float x, float z)
    {
        // The hub has half the radius but is slightly thicker, 0.84 against 0.8 of the radius, so
        // it shows on the tyre's faces. Cylinders stand along y; the quarter turn about z lays the
        // axle along x.
        var wheel = Join(
            Cylinder(radius, radius * 0.8f, 0, 8).Painted(Theme.Ink),
            Cylinder(radius * 0.5f, radius * 0.84f, 0, 6).Painted(Theme.Paper)).Turned(z: 90);
        // Front and back wheels are placed on one side and Paired mirrors them: the car's 0.16,
        // 0.36, 0.42 gives centres at x = ±0.36, y = 0.16, z = ±0.42. Here x is the middle of the
        // wheel, not its outer face.
        return Join(wheel.Moved(x, radius, z), wheel.Moved(x, radius, -z)).Paired();
    }
}
