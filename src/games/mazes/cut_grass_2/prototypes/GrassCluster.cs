namespace Vorla.CutGrass2;

/// <summary>Places that lie close together, gathered into one.</summary>
public struct GrassCluster
{
    public int GrassCount;
    public Vector3 PositionSum;

    public readonly Vector3 CenterPosition => PositionSum / GrassCount;
}
