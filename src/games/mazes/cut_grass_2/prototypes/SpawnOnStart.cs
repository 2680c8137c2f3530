namespace Vorla.CutGrass2;

/// <summary>Lays out a grass area's patches as the scene starts, and lets them grow.</summary>
public sealed class SpawnOnStart : Component
{
    public required GrassArea area { get; init; }

    protected override void OnStarted() => area.SpawnGrass();
}
