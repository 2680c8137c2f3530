namespace Vorla;

/// <summary>
/// Builds a slide maze's level from its text: walls, floors and a ring of walls round them, centred on the world's
/// origin, with the piece on the start cell. Each game adds what stands on its floor.
/// </summary>
public abstract class MazeGenerator : Component
{
    const string HolderName = "Generated Map";

    /// <summary>The stored level counter. Past the last level, every build draws one at random.</summary>
    public int mapIndex { get; set; }

    /// <summary>The level texts, easiest first.</summary>
    public required IReadOnlyList<string> mapData { get; init; }

    public Map[] maps { get; private set; } = new Map[5];

    /// <summary>World units of a cell's side.</summary>
    public required float tileSize { get; init; }

    public Template? floorTile { get; init; }
    public Template? wallTile { get; init; }

    public SlidePiece player { get; set; } = null!;

    public SceneObject? mapHolder { get; private set; }
    public int currentMapIndex { get; private set; }

    /// <summary>Every floor cell of the level, by columns from the left and within one from the bottom.</summary>
    public List<Coordinate> floorTileCoord { get; } = [];

    /// <summary>The level being played; null until one is built.</summary>
    public Map? Level { get; private set; }

    /// <summary>Raised once for each objective placed.</summary>
    public event Action? OnSpawnObjective;

    /// <summary>Raised as a build begins, before anything of the old level goes.</summary>
    public event Action? Building;

    /// <summary>Raised once a build is over, with the piece on its start cell.</summary>
    public event Action<Map>? Built;

    /// <summary>Whether each level's time is reported, from its build to its end.</summary>
    public virtual bool TimesLevels => false;

    /// <summary>The key of the stored level counter.</summary>
    protected abstract string CounterKey { get; }

    /// <summary>Builds the level that the counter picks, in place of the last one.</summary>
    public void GenerateMap()
    {
        if (mapData.Count == 0)
        {
            Log.Error($"{GetType().Name} has no levels to build.");
            return;
        }

        Building?.Invoke();
        Prepare();
        floorTileCoord.Clear();
        maps = [.. mapData.Select((text, i) => new Map(text, i + 1))];
        InitGrid();
        currentMapIndex = GetMapIndex(mapIndex);
        Level = maps[currentMapIndex];
        if (floorTile is not null)
            SpawnBlocks(Level);
        if (wallTile is not null)
            SpawnOuterBlocks(Level);

        player.SetPosition(Level.startingPos.x, Level.startingPos.y);
        Finish(Level);
        Built?.Invoke(Level);
    }

    /// <summary>The middle of a cell of the current level, on the floor's plane.</summary>
    public Vector3 CoordToPosition(int x, int y) =>
        tileSize * new Vector3(x - Level!.columns / 2f + 0.5f, 0, y - Level.rows / 2f + 0.5f);

    /// <summary>The level that a counter plays: its own while there is one, and after the last any at random.</summary>
    public int GetMapIndex(int index) =>
        index >= 0 && index < mapData.Count ? index : Chance.Range(0, mapData.Count);

    protected override void OnStarted()
    {
        mapIndex = Preferences.GetInt(CounterKey, StoredRange.From(0));
        GenerateMap();
    }

    /// <summary>The game's first step of a build.</summary>
    protected virtual void Prepare()
    {
        if (TimesLevels)
            TimeCounter.Instace.StartCountTime(Scenes.Active.Name, (mapIndex + 1).ToString());
        player.Owner.Active = true;
    }

    /// <summary>Before the old level's tiles go.</summary>
    protected virtual void ClearTiles()
    {
    }

    /// <summary>A tile of the level, below the holder and scaled to a cell.</summary>
    protected virtual SceneObject PlaceTile(Template template, Vector3 at, bool keepsRotation)
    {
        var tile = template.Spawn(at, keepsRotation ? null : Quaternion.Identity, mapHolder);
        tile.LocalScale *= tileSize;
        return tile;
    }

    /// <summary>What the game puts on a floor cell once its tile is down.</summary>
    protected virtual void OnFloor(Coordinate cell, SceneObject tile, Vector3 at)
    {
    }

    /// <summary>The game's last step of a build, with the piece on its start cell.</summary>
    protected virtual void Finish(Map level)
    {
    }

    protected virtual bool KeepsFloorRotation => false;

    protected void SpawnObjective() => OnSpawnObjective?.Invoke();

    void InitGrid()
    {
        ClearTiles();
        mapHolder?.DestroyNow();
        mapHolder = Owner.Child(HolderName);
    }

    void SpawnBlocks(Map level)
    {
        for (var x = 0; x < level.columns; x++)
        {
            for (var y = 0; y < level.rows; y++)
            {
                var at = CoordToPosition(x, y);
                if (level.grid[x, y] == Map.Wall)
                {
                    if (wallTile is not null)
                        PlaceTile(wallTile, at, keepsRotation: false);
                    continue;
                }

                var tile = PlaceTile(floorTile!, at, KeepsFloorRotation);
                floorTileCoord.Add(new(x, y));
                OnFloor(new(x, y), tile, at);
            }
        }
    }

    void SpawnOuterBlocks(Map level)
    {
        for (var x = -1; x <= level.columns; x++)
        {
            for (var y = -1; y <= level.rows; y++)
            {
                if (x == -1 || x == level.columns || y == -1 || y == level.rows)
                    PlaceTile(wallTile!, CoordToPosition(x, y), keepsRotation: false);
            }
        }
    }
}
