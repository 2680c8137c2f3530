using static Vorla.Art.Shapes;

namespace Match3D;

/// <summary>Tools, modelled upright and facing -z.</summary>
static class ToolModels
{
    static readonly Color Handle = Color.Hex(0xC98B4E);
    static readonly Color Iron = Color.Hex(0x8E98AE);

    public static (string Name, Func<Mesh> Build)[] All =>
    [
        ("Hammer", Hammer),
    ];

    static Mesh Hammer() => Join(
        Cylinder(0.07f, 1.1f, 0.03f, 8).Painted(Handle.Shade(0.1f), Handle),
        Capsule(0.085f, 0.36f, 8).Moved(y: -0.4f).Painted(Theme.Coral),
        RoundedBox(0.62f, 0.2f, 0.2f, 0.05f, 4).Moved(0.08f, 0.55f, 0).Painted(Iron),
        Cone(0.1f, 0.24f, 0.07f, 0, 8).Turned(z: 90).Moved(-0.32f, 0.55f, 0).Painted(Iron.Shade(0.15f)))
        .Turned(z: 30);
}
