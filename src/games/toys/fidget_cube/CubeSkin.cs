namespace Vorla.FidgetCube;

/// <summary>
/// Three colours and a finish. The cube's meshes are painted in shares rather than colours (red for the body, green
/// for the accent, blue for the trim, and ink for what is left), so that one material dresses every part.
/// </summary>
public sealed record CubeSkin(Color Body, Color Accent, Color Trim, Func<Color, Material> Finish)
{
    static readonly Shader Palette = new()
    {
        Surface = """
            uniform vec4 bodyColor, accentColor, trimColor, inkColor;

            void surface(inout Surface s)
            {
                vec3 share = s.color.rgb;
                s.color = mix(inkColor, vec4(0), share.r + share.g + share.b)
                    + bodyColor * share.r + accentColor * share.g + trimColor * share.b;
            }
            """,
    };

    public static IReadOnlyList<CubeSkin> All { get; } =
    [
        new(Color.Hex(0x38A8FA), Theme.Coral, Theme.Paper, Surface.Plastic),
        new(Color.Hex(0x443C68), Color.Hex(0x4DF0B0), Theme.Grape, Surface.Plastic),
        new(Theme.Pink, Theme.Lemon, Theme.Paper, Surface.Silicone),
        new(Color.Hex(0x35BE7C), Color.Hex(0xFF5470), Color.Hex(0xEAFFD0), Surface.Plastic),
        new(Theme.LightWood, Color.Hex(0x8F5530), Color.Hex(0xFFEBCB), Surface.Wood),
        new(Color.Hex(0xFFCB5C), Color.Hex(0xA87BFF), Color.Hex(0xF2F4FF), Surface.Metal),
    ];

    public Material ToMaterial() => Finish(Color.White).With(material => material.Shader = Palette)
        .Set("bodyColor", Body).Set("accentColor", Accent).Set("trimColor", Trim).Set("inkColor", Theme.Ink);

    /// <summary>The mesh in true colours, for pictures.</summary>
    public Mesh Dress(Mesh mesh) => mesh.With(vertex =>
    {
        var (body, accent, trim, _) = vertex.Color;
        var color = Theme.Ink * (1 - body - accent - trim) + Body * body + Accent * accent + Trim * trim;
        return vertex with { Color = color.WithAlpha(1) };
    });
}
