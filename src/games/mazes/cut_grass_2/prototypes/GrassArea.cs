namespace Vorla.CutGrass2;

/// <summary>A field of grass patches laid out in a grid, which grow up out of the ground together.</summary>
public sealed class GrassArea : Component
{
    const float GrowSeconds = 0.8f;

    /// <summary>A patch's scale to the unit, since a patch is 10 of its own units across.</summary>
    const float PatchScale = 0.11f;

    /// <summary>One patch, with a <see cref="GrassUnit"/>.</summary>
    public required Template grass { get; init; }

    public List<GrassUnit> listGrass { get; } = [];

    /// <summary>The area's extent along x and z, in units.</summary>
    public (int X, int Y) size { get; init; } = (1, 1);

    /// <summary>From one patch to the next along x and z.</summary>
    public Vector2 patchSize { get; init; } = Vector2.One;

    public float heightScale { get; init; } = 1;

    public TweenSequence? growSequence { get; private set; }
    public bool isGrowing { get; private set; }

    public void SpawnGrass()
    {
        var number = 0;
        for (var px = 0f; px < size.X; px += patchSize.X)
        {
            for (var pz = 0f; pz < size.Y; pz += patchSize.Y)
            {
                var patch = grass.Spawn(Owner.Position + new Vector3(px, 0, pz), Quaternion.Identity, Owner);
                patch.Active = false;
                patch.Name = (number++).ToString();
                listGrass.Add(patch.Require<GrassUnit>());
            }
        }

        PlayGrowAnim();
    }

    public void PlayGrowAnim()
    {
        isGrowing = true;
        foreach (var unit in listGrass)
        {
            unit.Owner.Active = true;
            unit.Owner.LocalScale = new(patchSize.X * PatchScale, 0, patchSize.Y * PatchScale);
        }

        if (growSequence is { } sequence)
        {
            sequence.Restart();
            return;
        }

        growSequence = Owner.Sequence();
        foreach (var unit in listGrass)
            growSequence.Join(unit.Owner.TweenScaleY(heightScale, GrowSeconds).With(Ease.InOutSine));
        growSequence.Then(() => isGrowing = false);
    }

    public int TotalGrassCount() => listGrass.Sum(unit => unit.GrassCount());

    public bool isNoGrassActive() => !listGrass.Any(unit => unit.HasGrassLeft());

    public void RegrowGrass()
    {
        foreach (var unit in listGrass)
            unit.RegrowPatch();
        PlayGrowAnim();
    }

    public List<Vector3> RemainingGrass() => [.. listGrass.SelectMany(unit => unit.RemainingGrassCoordinate())];
}
