namespace Vorla.Engine;

/// <summary>Shows a mesh. Views that share a mesh and a material cost one draw call between them.</summary>
public sealed class MeshView : View
{
    const float FullWeight = 100;

    Vector4 blendWeights = Vector4.Zero;

    public required Mesh Mesh { get; set; }
    public required Material Material { get; set; }

    /// <summary>Multiplies the material's colour for this view alone; an alpha below 1 fades it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Four numbers of this view's own, which a game's shader reads as <c>custom</c>.</summary>
    public Vector4 Custom { get; set; }

    /// <summary>Turn off for tables, floors and walls: the other shadows get crisper, and the frame cheaper.</summary>
    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>The box round the mesh, in the world.</summary>
    public Box Bounds => Mesh.Bounds.Transformed(Owner.WorldMatrix);

    /// <summary>How far a blend shape is applied, 0..100.</summary>
    public float GetBlendWeight(int shape) => blendWeights[shape];

    /// <summary>Applies a blend shape: 0 is not at all and 100 is fully; weights beyond those overshoot.</summary>
    public void SetBlendWeight(int shape, float weight) => blendWeights[shape] = weight;

    public override void Draw(CameraPass pass) => pass.AddMesh(
        Mesh, Material, Owner.WorldMatrix, Tint, blendWeights / FullWeight, Custom, CastsShadows, ReceivesShadows);
}
