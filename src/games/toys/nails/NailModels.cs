using static Vorla.Art.Shapes;

namespace Vorla;

/// <summary>The hammer, the nails and the plank.</summary>
static class NailModels
{
    /// <summary>From the hammer's face to the wrist that swings it.</summary>
    public static readonly Vector3 Wrist = new(3.6f, 0.95f, 0);

    public static readonly Vector3 PlankSize = new(6.1f, 0.94f, 8.2f);

    /// <summary>The origin of a nail is just under the top of its head.</summary>
    public static Mesh Shank() => Join(
        Cylinder(0.1f, 1.3f, 0, 10).Moved(y: -0.7f),
        Lathe([(0, -0.16f), (0.12f, -0.16f), (0.37f, -0.06f), (0.38f, 0), (0.34f, 0.04f), (0, 0.04f)], 20));

    public static Mesh Enamel() => Dome(0.29f, 0.09f).Moved(y: 0.035f);

    /// <summary>The origin of the hammer is the middle of its face.</summary>
    public static Mesh Head()
    {
        var claw = Tube([(0, 1.2f, 0.1f, 1.3f), (0.08f, 1.7f, 0.13f, 1), (0.42f, 2.15f, 0.17f, 0.65f),
            (0.82f, 2.3f, 0.19f, 0.25f)], 0.19f);
        return Join(
            Lathe([(0, 0), (0.46f, 0, 0.08f), (0.46f, 0.36f, 0.06f), (0.29f, 0.46f), (0.29f, 0.7f), (0, 0.7f)], 20),
            RoundedBox(0.8f, 0.8f, 0.7f, 0.14f).Moved(y: Wrist.Y + 0.05f),
            claw,
            claw.Scaled(z: -1));
    }

    public static Mesh Handle() => Join(
        Lathe([(0, -0.48f), (0.17f, -0.48f), (0.21f, 0.6f), (0.19f, 1.2f), (0.23f, 2.1f), (0, 2.1f)])
            .Painted(Theme.Lemon),
        SmoothLathe([(0, 1.9f), (0.29f, 1.95f), (0.28f, 2.3f), (0.32f, 3), (0.29f, 3.6f), (0.34f, 3.95f), (0, 4.1f)])
            .Painted(Theme.Coral),
        Torus(0.29f, 0.04f, 14, 5).Repeated(5, new(0, 0.26f, 0)).Moved(y: 2.9f).Painted(Theme.Coral.Shade(0.6f)))
        .Turned(z: -90).Moved(y: Wrist.Y + 0.05f);

    public static Mesh Plank() => RoundedBox(PlankSize, 0.16f).Moved(y: PlankSize.Y / 2);
}
