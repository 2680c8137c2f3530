namespace Vorla;

/// <summary>The table's parts, and the looks that they can wear.</summary>
public sealed class PoolTable : Component
{
    public required Entry[] tableMaterial { get; init; }

    /// <summary>A view for each of a look's materials, in their order.</summary>
    public required MeshView[] tableRenderer { get; init; }

    /// <summary>An index outside the list means the first look.</summary>
    public void ChangeMaterials(int index)
    {
        var entry = tableMaterial.ElementAtOrDefault(index) ?? tableMaterial[0];
        foreach (var (view, material) in tableRenderer.Zip(entry.materials))
            view.Material = material;
    }

    public sealed record Entry(Material[] materials);
}
