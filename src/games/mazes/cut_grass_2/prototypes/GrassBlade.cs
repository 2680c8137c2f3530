namespace Vorla.CutGrass2;

/// <summary>A blade of grass with a collider of its own, as an earlier lawn was made of.</summary>
public sealed class GrassBlade : Component
{
    public bool hasBeenCut { get; set; }
    public CapsuleCollider? col { get; init; }
}
