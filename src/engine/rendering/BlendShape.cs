namespace Vorla.Engine;

/// <summary>What a weight of 100 adds to each of a mesh's positions and normals.</summary>
public sealed record BlendShape(Vector3[] PositionOffsets, Vector3[] NormalOffsets);
