namespace Vorla.CutGrass2;

/// <summary>A patch of grass whose cut parts are the black pixels of its mask, with a collider over each part.</summary>
public sealed class GrassUnit : Component
{
    /// <summary>Colliders along each side of the patch.</summary>
    public int Resolution { get; init; } = 10;

    public float ColliderRadius { get; init; } = 0.15f;

    public Texture? MaskTex { get; private set; }

    /// <summary>The patch's look, which it takes its own copy of when it starts.</summary>
    public required Material Material { get; set; }

    public List<SphereCollider> SphereColliders { get; } = [];

    public bool randomizePosition { get; init; }

    /// <summary>A fresh mask, every collider on again.</summary>
    public void RegrowPatch()
    {
        MaskTex = GrassMask.New();
        foreach (var collider in SphereColliders)
            collider.Enabled = true;
        GrassMask.Dress(Owner, Material, MaskTex);
    }

    public int GrassCount() => Resolution * Resolution;

    public bool HasGrassLeft() => MaskTex is { } mask && Array.IndexOf(mask.Pixels, GrassMask.Standing) >= 0;

    /// <summary>The middles of the groups of colliders still on, each gathering those within a unit of it.</summary>
    public List<Vector3> RemainingGrassCoordinate()
    {
        var clusters = new List<GrassCluster>();
        foreach (var collider in SphereColliders)
        {
            if (!collider.Enabled)
                continue;

            var center = collider.Bounds.Center;
            var near = clusters.FindIndex(cluster => Vector3.Distance(cluster.CenterPosition, center) < 1);
            if (near < 0)
            {
                clusters.Add(new GrassCluster { GrassCount = 1, PositionSum = center });
                continue;
            }

            var joined = clusters[near];
            joined.GrassCount++;
            joined.PositionSum += center;
            clusters[near] = joined;
        }

        return [.. clusters.Select(cluster => cluster.CenterPosition)];
    }

    public void RandomizePosition()
    {
        foreach (var view in Owner.AllBelow<MeshView>(includeInactive: true))
            view.Owner.Position += new Vector3(Chance.Range(-0.3f, 0.3f), 0, 0);
    }

    protected override void OnStarted()
    {
        if (SphereColliders.Count > 0)
            return;

        Material = Material.Copy();
        GrassMask.AddColliders(Owner, Resolution, ColliderRadius, SphereColliders);
        RegrowPatch();
    }
}
