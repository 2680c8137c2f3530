/*
 * Builds the pen's meshes in one shared space, so that they fit together when placed at the same
 * origin. Only the spring has an origin of its own, at its foot, and has to be moved to
 * SpringFoot. The refill and spring are separate meshes because PenMechanism slides the one and
 * squashes the other, using the lengths given here.
 */
namespace Vorla;

/// <summary>A plump pen along y, tip down, with a clear stretch of barrel that shows its spring.</summary>
public static class PenModels
{
    /// <summary>How far the refill moves between its two catches.</summary>
    public const float Stroke = 0.9f;

    /// <summary>
    /// The refill's point starts at Nose + 0.08, just inside the opening. A full stroke of 0.9
    /// takes it from -6.02 to -6.92, well out of the nose.
    /// </summary>
    public const float Nose = -6.1f;
    public const float ButtonTop = 7.3f;
    public const float SpringFoot = -1.5f;
    /// <summary>
    /// Has to stay longer than the deepest travel, or the spring would be squashed flat or turned
    /// over. PenMechanism overshoots to 1.35 strokes, which is 1.215 units and leaves 55% of this
    /// length.
    /// </summary>
    public const float SpringLength = 2.7f;

    const int Round = 28;
    const int Coils = 7;

    /// <summary>
    /// Turned about y while the height rises, this offset traces the coil: halfway along it is 1.35
    /// up and has made three and a half turns.
    /// </summary>
    static readonly Vector3 CoilRadius = new(0.62f, 0, 0);
    static readonly Color Ballpoint = Color.Hex(0x3D4FD0);
    static readonly Color Silver = Color.Hex(0xD3D8EA);

    public static Mesh Barrel => Shapes.Join(
        Shapes.Lathe([(0, 1.7f), (1.08f, 1.7f), (1.1f, 4.2f, 3), (0.92f, 5.3f), (0, 5.3f)], Round).Painted(Theme.Sky),
        Shapes.Extrude(Outline.Star(5, 0.42f, 0.22f, 0.05f), 0.2f, 0.06f).Moved(-0.2f, 2.6f, -1.04f).Painted(Theme.Lemon),
        Shapes.Extrude(Outline.Star(5, 0.28f, 0.15f, 0.04f), 0.2f, 0.05f).Moved(-0.1f, 3.5f, -1.03f).Painted(Theme.Paper));

    public static Mesh Grip => Shapes.Join(
        Shapes.SmoothLathe([(0.95f, -4.6f), (1.08f, -4.2f), (1, -3.1f), (1.1f, -1.6f)], Round).Painted(Theme.Grape),
        Shapes.Torus(0.98f, 0.15f, Round, 8).Repeated(5, new(0, 0.48f, 0)).Moved(y: -3.1f).Painted(Theme.Pink));

    public static Mesh Trim => Shapes.Join(
        Shapes.Lathe([(0, Nose), (0.34f, Nose, 0.06f), (0.82f, -5.2f, 1.5f), (0.98f, -4.55f), (0, -4.55f)], Round),
        Band(1.14f, -1.55f),
        Band(1.14f, 1.7f),
        Band(0.96f, 5.35f),
        Shapes.Tube([(0.8f, 4.8f, -0.4f), (1.4f, 4.75f, -0.6f), (1.5f, 3.8f, -0.65f), (1.3f, 2.1f, -0.6f)], 0.19f),
        Shapes.Sphere(0.3f).Moved(1.25f, 2, -0.58f)).Painted(Silver);

    public static Mesh Window => Shapes.Lathe([(1.07f, -1.5f), (1.07f, 1.7f)], Round);

    /// <summary>
    /// The coral collar is 1.8 tall and is lifted by half of that above the spring's top at 1.2, so
    /// its underside rests on the spring. The button likewise hangs from ButtonTop by half its
    /// height.
    /// </summary>
    public static Mesh Refill => Shapes.Join(
        Shapes.Cylinder(0.28f, 6).Moved(y: 0.5f).Painted(Ballpoint),
        Shapes.Cylinder(0.74f, 1.8f, 0.1f).Moved(y: SpringFoot + SpringLength + 0.9f).Painted(Theme.Coral),
        Shapes.Cylinder(0.55f, 1.8f, detail: Round).Moved(y: 6).Painted(Theme.Paper),
        Shapes.Cylinder(0.8f, 0.75f, 0.3f, Round).Moved(y: ButtonTop - 0.375f).Painted(Theme.Coral),
        Shapes.Lathe([(0.07f, Nose + 0.08f), (0.24f, Nose + 0.6f), (0.24f, Nose + 1.5f)]).Painted(Color.Hex(0xFFC533)),
        Shapes.Sphere(0.085f, Detail.Low).Moved(y: Nose + 0.09f).Painted(Ballpoint));

    /// <summary>It stands on y = 0.</summary>
    public static Mesh Spring => Shapes.Tube(
        along => Vector3.Up * SpringLength * along + Quaternion.FromAngles(0, 360 * Coils * along, 0) * CoilRadius,
        pieces: Coils * 14,
        radius: 0.085f,
        detail: 6);

    static Mesh Band(float radius, float y) => Shapes.Cylinder(radius, 0.3f, 0.1f, Round).Moved(y: y);
}
