namespace Vorla.Art;

/// <summary>One connected, closed piece of a mesh, as indices into its <see cref="MeshCutter"/>'s vertices.</summary>
sealed record Chunk(List<int> Triangles, Box Bounds);
