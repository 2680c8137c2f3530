namespace Vorla.CutGrass2;

/// <summary>One garden of the rotation, with its lawn.</summary>
public sealed class Map : Component
{
    /// <summary>The height over a blade at which its marker hovers.</summary>
    const float MarkerHeight = 1;

    public required GrassMeshGenerate grassGenerator { get; init; }

    public int RemainingGrass => grassGenerator.Remaining;

    /// <summary>The blades still standing, in blade order.</summary>
    public IEnumerable<int> RemainingBlades() =>
        Enumerable.Range(0, grassGenerator.BladeCount).Where(grassGenerator.IsStanding);

    /// <summary>The point over a blade where its marker goes.</summary>
    public Vector3 MarkerPoint(int blade) =>
        grassGenerator.Owner.PointToWorld(grassGenerator.grassPos[blade]) with { Y = MarkerHeight };

    /// <summary>A point over each blade still standing, in blade order.</summary>
    public List<Vector3> GetRemainingGrassPos() => [.. RemainingBlades().Select(MarkerPoint)];

    public void ActivateMap() => grassGenerator.GenerateGrassMesh();

    public void ResetMap() => grassGenerator.GenerateGrassMesh();
}
