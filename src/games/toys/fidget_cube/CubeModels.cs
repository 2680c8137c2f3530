/*
 * Builds the cube's meshes from basic shapes. Shell joins the body with its six plates, while the
 * moving parts are each modelled about their own origin. Outward turns shapes made along y to face
 * -z, and On carries a face's pieces out to the cube's surface. Posed adds the moving parts of
 * three faces to NearShell, which Shell uses too, so picture and playable cube share their
 * geometry.
 */
namespace Vorla.FidgetCube;

/// <summary>
/// The cube's parts, painted in the shares of a <see cref="CubeSkin"/>. A face is modelled in the xy plane, with the
/// outside towards -z.
/// </summary>
public static class CubeModels
{
    public const float Side = 5;
    public const float PlateRadius = 1.8f;
    public const float ButtonRadius = 0.52f;

    /// <summary>
    /// These six turns bring a modelled face from -z to its own side: -90 about y ends at +x, 90
    /// about x at +y. Buttons lie opposite the dial, gear opposite switch, disk opposite smile.
    /// </summary>
    public static readonly Quaternion ButtonFace = Quaternion.Identity;
    public static readonly Quaternion GearFace = Quaternion.FromAngles(0, -90, 0);
    public static readonly Quaternion DiskFace = Quaternion.FromAngles(90, 0, 0);
    public static readonly Quaternion SwitchFace = Quaternion.FromAngles(0, 90, 0);
    public static readonly Quaternion DialFace = Quaternion.FromAngles(0, 180, 0);
    public static readonly Quaternion SmileFace = Quaternion.FromAngles(-90, 0, 0);

    /// <summary>The turn that shows three faces at once.</summary>
    public static readonly Quaternion Pose = Quaternion.About(Vector3.Right, -31) * Quaternion.About(Vector3.Up, 40);

    public static readonly Vector3[] ButtonPlaces =
        [Vector3.Zero, new(-0.95f, 0.95f, 0), new(0.95f, 0.95f, 0), new(-0.95f, -0.95f, 0), new(0.95f, -0.95f, 0)];

    /// <summary>
    /// The axles lie 0.66 behind the face. Teeth reach 1.22 + 0.15 = 1.37 from the axle, so a cog
    /// stands out by 0.71 and crosses the face along about 2.4, within the slot's 2.5.
    /// </summary>
    public static readonly Vector3[] WheelPlaces = [new(-1, 0, 0.66f), new(0, 0, 0.66f), new(1, 0, 0.66f)];

    static readonly Color Body = new(1, 0, 0);
    static readonly Color Accent = new(0, 1, 0);
    /// <summary>
    /// Ink fills what the shares leave of 1, here 0.16, which darkens the accent. A sum above 1
    /// would make the ink's part negative.
    /// </summary>
    static readonly Color DeepAccent = new(0, 0.84f, 0);
    static readonly Color Trim = new(0, 0, 1);
    static readonly Color Recess = new(0.25f, 0, 0);

    /// <summary>The body with all that does not move.</summary>
    public static Mesh Shell() => Shapes.Join(
        NearShell(),
        On(SwitchFace, SquarePlate(), Slot(2.55f, 1.75f)),
        On(DialFace, RoundPlate(), Ticks(24)),
        On(SmileFace, RoundPlate(), Socket(1.42f, Detail.High)));

    /// <summary>What shows of the cube in its <see cref="Pose"/>, for pictures.</summary>
    public static Mesh Posed() => Shapes.Join(
        NearShell(),
        On(ButtonFace, ButtonPlaces.Select(Button().Moved)),
        On(GearFace, WheelPlaces.Select(Wheel().Moved)),
        On(DiskFace, Outward(Pad()))).Turned(Pose);

    public static Mesh Button() => Outward(Knob(ButtonRadius, 0.44f, 20)).Painted(Accent);

    /// <summary>A cog on the x axis.</summary>
    public static Mesh Wheel()
    {
        var tooth = Shapes.RoundedBox(0.56f, 0.2f, 0.3f, 0.07f, Detail.Least).Moved(z: 1.22f);
        return Shapes.Join(
            tooth.Around(18, Vector3.Right).Painted(Accent),
            Shapes.Cylinder(1.2f, 0.58f, detail: 18).Turned(z: 90).Painted(DeepAccent));
    }

    /// <summary>A dished thumb pad on a ball joint, with its stem along y.</summary>
    public static Mesh Pad() => Shapes.Join(
        Shapes.Dome(0.85f, 0.5f).Painted(Recess),
        Shapes.Lathe([(0, 0.36f), (1.3f, 0.42f, 0.14f), (1.3f, 0.86f, 0.2f), (0.85f, 0.74f), (0, 0.64f)], Detail.High)
            .Painted(Accent),
        Shapes.Torus(0.5f, 0.06f, 24, 6).Moved(y: 0.7f).Painted(Trim),
        Shapes.Dome(0.11f, detail: Detail.Low).Moved(0, 0.76f, 0.92f).Around(4).Painted(Trim));

    /// <summary>Its left half, with the bar, is "on".</summary>
    public static Mesh Rocker()
    {
        // Matches the profile's front edges, which rise 0.38 over 1.25, or about 17 degrees, so
        // that bar and ring lie flat on their halves. Change it together with the profile.
        const float slope = 17;
        var profile = Outline.Polygon(
            [(-1.25f, -0.72f), (0, -0.34f), (1.25f, -0.72f), (1.1f, 0.6f), (-1.1f, 0.6f)], 0.14f);
        return Shapes.Join(
            Shapes.Slab(profile, 1.55f, 0.12f).Painted(Accent),
            Shapes.Capsule(0.08f, 0.7f, Detail.Low).Moved(x: -0.66f).Turned(y: -slope).Moved(z: -0.34f).Painted(Trim),
            Outward(Shapes.Torus(0.27f, 0.07f, 16, 6)).Moved(x: 0.66f).Turned(y: slope).Moved(z: -0.34f).Painted(Trim));
    }

    /// <summary>
    /// The rim swings between 1.28 and 1.38 in 18 ripples, and 72 samples give each ripple four,
    /// enough to catch crest and trough. It stays clear of the ticks, which begin at 1.465.
    /// </summary>
    public static Mesh Dial() => Shapes.Join(
        Shapes.Extrude(Outline.Radial(degrees => 1.33f + 0.05f * Maths.Cos(degrees * 18), 72), 0.8f, 0.07f, Detail.Least)
            .Painted(DeepAccent),
        Outward(Knob(1.17f, 0.52f, Detail.High)).Painted(Accent),
        Outward(Shapes.Dome(0.27f, 0.2f)).Moved(0, 0.68f, -0.49f).Painted(Trim),
        Outward(Shapes.Torus(0.2f, 0.05f, 12, 6)).Moved(z: -0.52f).Painted(DeepAccent));

    /// <summary>The one big button, which smiles.</summary>
    public static Mesh Smile()
    {
        var features = Shapes.Join(
            Shapes.Ellipsoid(0.15f, 0.24f, 0.08f, 10).Moved(0.42f, 0.3f).Paired(),
            Shapes.Tube([(-0.6f, -0.22f, 0), (-0.3f, -0.55f, 0), (0.3f, -0.55f, 0), (0.6f, -0.22f, 0)], 0.08f, 6));
        return Shapes.Join(
            Outward(Knob(1.33f, 0.52f, Detail.High)).Painted(Accent),
            features.Moved(z: -0.51f).Painted(Trim));
    }

    /// <summary>
    /// Holds the plates of just the three faces that Pose turns to the viewer. A pose that shows
    /// another face needs that plate here, or pictures will lack it.
    /// </summary>
    static Mesh NearShell() => Shapes.Join(
        Shapes.RoundedBox(new Vector3(Side), 0.72f, 28).Painted(Body),
        On(ButtonFace, [SquarePlate(), .. ButtonPlaces.Select(Socket(ButtonRadius + 0.07f, 20).Moved)]),
        On(GearFace, SquarePlate(), Slot(0.74f, 2.5f).Repeated(3, Vector3.Right)),
        On(DiskFace, RoundPlate(), Socket(1.05f, 24), Ticks(8)));

    /// <summary>
    /// The shift has to come before the turn, which then swings the face about the cube's centre.
    /// </summary>
    static Mesh On(Quaternion face, params IEnumerable<Mesh> parts) => Shapes.Join(parts).Moved(z: -Side / 2).Turned(face);

    static Mesh Outward(Mesh upright) => upright.Turned(x: -90);

    /// <summary>
    /// The profile starts at the rim and not on the axis, so the underside is open and has to stay
    /// hidden.
    /// </summary>
    static Mesh Knob(float radius, float height, int detail) =>
        Shapes.Lathe([(radius, 0), (radius, height, 0.24f), (0, height)], detail);

    static Mesh RoundPlate() =>
        Outward(Shapes.Lathe([(PlateRadius, -0.02f), (PlateRadius - 0.06f, 0.1f, 0.08f), (0, 0.1f)], 40)).Painted(Trim);

    static Mesh SquarePlate() =>
        Shapes.Extrude(Outline.Rectangle(3.5f, 3.5f, 0.75f, 24), 0.2f, 0.09f).Painted(Trim);

    static Mesh Socket(float radius, int detail) => Inlay(Outline.Circle(radius, detail));

    static Mesh Slot(float width, float height) => Inlay(Outline.Rectangle(width, height, 0.2f));

    /// <summary>
    /// Painted again because Inlay has already given the mark the recess colour.
    /// </summary>
    static Mesh Ticks(int count) =>
        Inlay(Outline.Rectangle(0.07f, 0.17f).Moved(0, 1.55f)).Around(count, Vector3.Forward).Painted(Body);

    /// <summary>
    /// Nothing is cut out: a recess is a flat dark shape, 0.01 in front of the round plate's face
    /// at -0.1. On the same plane the two would flicker.
    /// </summary>
    static Mesh Inlay(Outline outline) => Shapes.Fill(outline).Moved(z: -0.11f).Painted(Recess);
}
