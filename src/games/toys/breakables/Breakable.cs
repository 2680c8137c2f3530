namespace Vorla;

/// <summary>How a thing to break looks: its closed mesh, its surface, its broken faces and the chips that fly.</summary>
public sealed record Breakable(string Name, Mesh Mesh, Material Material, Color Inside, Color Chips)
{
    /// <summary>Gives an object this look, and a collider to match.</summary>
    public void Dress(SceneObject thing)
    {
        thing.Add(new MeshView { Mesh = Mesh, Material = Material });
        thing.Add(new MeshCollider { Mesh = Mesh, Convex = true });
    }
}
