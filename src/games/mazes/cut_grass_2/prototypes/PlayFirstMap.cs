namespace Vorla.CutGrass2;

/// <summary>Lays out the map manager's current lawn as the scene starts, where no round is played.</summary>
public sealed class PlayFirstMap : Component
{
    public required MapManager maps { get; init; }

    protected override void OnStarted() => maps.PlayMap();
}
