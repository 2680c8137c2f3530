namespace Vorla;

/// <summary>Builds a lawn maze: hedges for walls, and a tuft of long grass on every floor cell but the start.</summary>
public sealed class MapGenerator : MazeGenerator
{
    /// <summary>How far above the lawn a tuft stands.</summary>
    const float TuftLift = 0.15f;

    /// <summary>The shades of the long lawn, which alternate from cell to cell.</summary>
    public required Color[] lawnShades { get; init; }

    /// <summary>The shades of the lawn once it is mown, brighter, in stripes as a mower leaves them.</summary>
    public required Color[] mownShades { get; init; }

    /// <summary>A tuft of grass, with a <see cref="GrassPatch"/>.</summary>
    public required Template grassPatch { get; init; }

    public GrassCutterLevelManager levelManager { get; set; } = null!;

    public override bool TimesLevels => true;

    protected override string CounterKey => "grass_cutter_level";

    protected override void OnFloor(Coordinate cell, SceneObject tile, Vector3 at)
    {
        var lawn = tile.Require<MeshView>();
        var stripe = (cell.x + cell.y) % lawnShades.Length;
        lawn.Tint = cell == Level!.startingPos ? mownShades[stripe] : lawnShades[stripe];
        if (cell == Level.startingPos)
            return;

        var tuft = grassPatch.Spawn(at + Vector3.Up * TuftLift, parent: mapHolder);
        tuft.LocalScale *= tileSize;
        var patch = tuft.Require<GrassPatch>();
        (patch.levelManager, patch.lawn, patch.mown) = (levelManager, lawn, mownShades[stripe]);
        SpawnObjective();
    }

    protected override void Finish(Map level)
    {
        ((GrassCutter)player).SetModelDirection(level.startFacingDir);
        levelManager.PlayGrassStartSFX();
    }
}
