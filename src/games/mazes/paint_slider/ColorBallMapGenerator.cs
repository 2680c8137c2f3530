namespace Vorla;

/// <summary>Builds a paint slider level from tiles that it takes from their pools and gives back at the next build.</summary>
public sealed class ColorBallMapGenerator : MazeGenerator
{
    /// <summary>Every tile of the current level, walls and ring included.</summary>
    public List<SceneObject> spawnTile { get; } = [];

    public ColorBallLevelManager levelManager { get; set; } = null!;

    ColorBall Ball => (ColorBall)player;

    public override bool TimesLevels => true;

    protected override string CounterKey => "paint_slider_level";

    protected override void Prepare()
    {
        base.Prepare();
        Ball.colorSegmentCount = 0;
    }

    protected override void ClearTiles()
    {
        foreach (var tile in spawnTile)
        {
            tile.Get<ColorTile>()?.ResetTile();
            Pool.Despawn(tile);
        }

        spawnTile.Clear();
    }

    protected override SceneObject PlaceTile(Template template, Vector3 at, bool keepsRotation)
    {
        var tile = Pool.Spawn(template, at, Quaternion.Identity, mapHolder);
        tile.LocalScale = Vector3.One * tileSize;
        spawnTile.Add(tile);
        return tile;
    }

    protected override void OnFloor(Coordinate cell, SceneObject tile, Vector3 at)
    {
        tile.Require<ColorTile>().levelManager = levelManager;
        SpawnObjective();
        Ball.colorSegmentCount++;
    }
}
