namespace Vorla.MatchTwo;

/// <summary>Dresses a half, and the pieces that it will burst into, in one material.</summary>
public sealed class ShapeSkinRenderer : Component
{
    public List<MeshView> renderers { get; private set; } = [];

    public void LoadMaterial(Material? material)
    {
        if (material is null)
            return;

        foreach (var view in renderers)
            view.Material = material;
    }

    protected override void OnCreated() => renderers = [.. Owner.AllBelow<MeshView>(includeInactive: true)];
}
