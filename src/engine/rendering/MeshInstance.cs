namespace Vorla.Engine;

/// <summary>What may differ between the copies of a mesh in one draw call.</summary>
/// <param name="BlendWeights">One per blend shape, 0..1.</param>
/// <param name="Custom">Read by a game's own shader as <c>custom</c>.</param>
public record struct MeshInstance(Matrix4x4 Matrix, Color Tint, Vector4 BlendWeights = default, Vector4 Custom = default);
