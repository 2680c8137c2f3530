namespace Vorla.Art;

/// <summary>All that a mesh knows about one of its points.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv = default)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>The vertex of a mesh at that index, with defaults for what the mesh lacks.</summary>
    public static MeshVertex Of(Mesh mesh, int index)
    {
        if (mesh.Normals.Length == 0)
            mesh.RecalculateNormals();

        return new(mesh.Positions[index], mesh.Normals[index], mesh.Uvs.Length > 0 ? mesh.Uvs[index] : default)
        {
            Color = mesh.Colors.Length > 0 ? mesh.Colors[index] : Color.White,
        };
    }

    public static MeshVertex Mix(MeshVertex from, MeshVertex to, float t) => new(
        Vector3.Mix(from.Position, to.Position, t),
        Vector3.Mix(from.Normal, to.Normal, t).Normalized,
        Vector2.Mix(from.Uv, to.Uv, t))
    {
        Color = Color.Mix(from.Color, to.Color, t),
    };
}
