using System.Runtime.InteropServices;

namespace Vorla.Engine;

/// <summary>What may differ between the copies of a mesh in one draw call, laid out as the shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct MeshInstance
{
    readonly Vector4 toX, toY, toZ;
    readonly Color tint;
    readonly Vector4 blendWeights;
    readonly Vector4 custom;

    internal MeshInstance(in Matrix4x4 matrix, Color tint, Vector4 blendWeights, Vector4 custom)
    {
        var columns = Matrix4x4.Transpose(matrix);
        (toX, toY, toZ) = (columns.X, columns.Y, columns.Z);
        (this.tint, this.blendWeights, this.custom) = (tint, blendWeights, custom);
    }

    /// <summary>Whether it is scaled inside out, which swaps the fronts and backs of its triangles.</summary>
    internal bool IsMirrored => Vector3.Dot(Vector3.Cross(toX.AsVector3(), toY.AsVector3()), toZ.AsVector3()) < 0;
}
