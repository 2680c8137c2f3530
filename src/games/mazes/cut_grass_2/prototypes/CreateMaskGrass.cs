namespace Vorla.CutGrass2;

/// <summary>A patch of mask grass on its own, for a drag cutter to mow.</summary>
public sealed class CreateMaskGrass : Component
{
    public int Resolution { get; init; } = 20;
    public float ColliderRadius { get; init; } = 0.3f;

    /// <summary>A mask of the scene's, or a fresh white one when the patch starts.</summary>
    public Texture? MaskTex { get; set; }

    public required Material Material { get; set; }

    public List<SphereCollider> SphereColliders { get; } = [];

    protected override void OnStarted()
    {
        Material = Material.Copy();
        GrassMask.AddColliders(Owner, Resolution, ColliderRadius, SphereColliders);
        MaskTex ??= GrassMask.New();
        GrassMask.Dress(Owner, Material, MaskTex);
    }
}
