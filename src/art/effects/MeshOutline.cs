using System.Runtime.CompilerServices;

namespace Vorla.Art;

/// <summary>
/// A rim of one colour round the mesh of the <see cref="MeshView"/> on its object, for picking a thing out of a crowd.
/// It is the mesh seen from inside and swollen along smoothed normals, so it costs that mesh's triangles once more.
/// </summary>
public sealed class MeshOutline : View
{
    static readonly ConditionalWeakTable<Mesh, Mesh> shells = [];

    // The width is divided by the object's scale, so that a rim stays as thick while its object swells or shrinks.
    // The shell is also pushed away from the eye, along the eye's own line of sight, which leaves its outline on the
    // screen where it was but hides it wherever the mesh itself is in front: only the rim round the outside shows.
    static readonly Material Rim = new()
    {
        Shader = new Shader
        {
            IsLit = false,
            Vertex = """
                void displace(inout vec3 position, inout vec3 normal)
                {
                    mat3 turn = mat3(placement);
                    float scale = max(length(turn[0]), 1e-4);
                    position -= normal * custom.x / scale;
                    vec3 world = toWorld(position);
                    vec3 away = eye.w > 0.5 ? normalize(world - eye.xyz) : -eye.xyz;
                    position += turn * away * (custom.y / (scale * scale));
                }
                """,
        },
    };

    /// <summary>How far the shell lies behind the mesh, for each unit of width.</summary>
    const float Depth = 4;

    MeshView? view;

    public Color Color { get; set; } = Color.White;

    /// <summary>In world units, however the object is scaled.</summary>
    public float Width { get; set; } = 0.06f;

    /// <summary>The inside-out, smoothed copy of a mesh that a rim is drawn with; made once for each mesh.</summary>
    public static Mesh ShellOf(Mesh mesh) =>
        shells.GetValue(mesh, static source => source.Smoothed().InsideOut().Painted(Color.White));

    public override void Draw(CameraPass pass)
    {
        if (view is not { IsRunning: true })
            return;

        pass.AddMesh(
            ShellOf(view.Mesh), Rim, Owner.WorldMatrix, Color, custom: new Vector4(Width, Width * Depth, 0, 0),
            castsShadows: false, receivesShadows: false);
    }

    protected override void OnEnabled()
    {
        view = Owner.Get<MeshView>();
        base.OnEnabled();
    }
}
