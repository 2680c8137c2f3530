using static Vorla.Art.Shapes;

namespace Match3D;

/// <summary>Toy vehicles, modelled on their wheels and facing -z.</summary>
static class VehicleModels
{
    public static (string Name, Func<Mesh> Build)[] All =>
    [
        ("Car", Car),
    ];

    static Mesh Car() => Join(
        RoundedBox(0.7f, 0.3f, 1.3f, 0.12f, 4).Moved(y: 0.22f).Painted(Theme.Sky),
        RoundedBox(0.6f, 0.28f, 0.7f, 0.12f, 4).Moved(0, 0.45f, 0.1f).Painted(Theme.Sky.Lighter(0.2f)),
        RoundedBox(0.62f, 0.18f, 0.5f, 0.06f, 4).Moved(0, 0.47f, 0.1f).Painted(Theme.Ink.Lighter(0.45f)),
        Wheels(0.16f, 0.36f, 0.42f),
        Sphere(0.06f, 4).Moved(0.22f, 0.26f, -0.64f).Paired().Painted(Theme.Lemon));

    /// <summary>Four wheels at that half track and half base, standing on y = 0.</summary>
    public static Mesh Wheels(float radius, float x, float z)
    {
        var wheel = Join(
            Cylinder(radius, radius * 0.8f, radius * 0.3f, 10).Painted(Theme.Ink),
            Cylinder(radius * 0.5f, radius * 0.84f, 0, 8).Painted(Theme.Paper)).Turned(z: 90);
        return Join(wheel.Moved(x, radius, z), wheel.Moved(x, radius, -z)).Paired();
    }
}
