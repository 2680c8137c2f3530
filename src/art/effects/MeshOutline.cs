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
    static readonly Material Rim = new()
    {
        Shader = new Shader
        {
            IsLit = false,
            Vertex = """
                void displace(inout vec3 position, inout vec3 normal)
                {
                    float scale = length(toWorld(vec3(1.0, 0.0, 0.0)) - toWorld(vec3(0.0)));
                    position -= normal * custom.x / max(scale, 1e-4);
                }
                """,
        },
    };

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
            ShellOf(view.Mesh), Rim, Owner.WorldMatrix, Color, custom: new Vector4(Width, 0, 0, 0),
            castsShadows: false, receivesShadows: false);
    }

    protected override void OnEnabled()
    {
        view = Owner.Get<MeshView>();
        base.OnEnabled();
    }
}
