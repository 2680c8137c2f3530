/*
 * Spawns one copy of each garden template up front and then switches between them. PlayMap picks
 * the garden from the stored level, regrows its lawn, and restarts the mower's drive-in and the
 * timer; PlayNextMap closes the round, stores the next level and calls PlayMap again.
 */
namespace Vorla.CutGrass2;

/// <summary>Plays the gardens in turn, one a level, and counts the lawns mown.</summary>
public sealed class MapManager : Component
{
    public const string LevelKey = "Cut_Grass_2_Level";

    static readonly Vector3 SetAside = new(-12, 0, 0);

    public static MapManager? Instance { get; private set; }

    public required Template[] mapTemplates { get; init; }

    /// <summary>The text at the top that says which lawn this is.</summary>
    public required UiText levelLabel { get; init; }

    public required string sceneName { get; init; }

    public Map[] maps { get; private set; } = [];
    public int currentMapIndex { get; private set; }
    public Map? currentMap { get; private set; }

    /// <summary>The lawns mown so far.</summary>
    public static int Level => Preferences.GetInt(LevelKey, StoredRange.From(0));

    public void PlayMap()
    {
        var level = Level;

        // Levels count up without end while the gardens repeat: with 3 gardens, level 7 plays
        // index 7 % 3 = 1. At least one template is needed, since a remainder by zero throws.
        currentMapIndex = level % maps.Length;
        if (currentMap is not null)
            currentMap.Owner.Active = false;

        currentMap = maps[currentMapIndex];
        // Growing comes before activation, so the lawn's OnEnabled finds its corners filled and
        // does not grow it a second time.
        currentMap.ActivateMap();
        currentMap.Owner.Active = true;
        currentMap.Owner.Position = Vector3.Zero;
        MoveOnTouch.Instance?.ResetPlayerPosition();
        levelLabel.Text = $"Level {level + 1}";
        TimeCounter.Instace?.StartCountTime(sceneName, (currentMapIndex + 1).ToString());
    }

    public void PlayNextMap()
    {
        TimeCounter.Instace?.EndCountTime("Complete");
        UIManager.Instance?.HideCompleteScreen();
        AudioManager.instance?.PlayLoopingSFX("LawnMower", 0.5f);
        // Must be stored before PlayMap, which reads Level afresh.
        Preferences.SetInt(LevelKey, Level + 1);
        Preferences.Save();
        PlayMap();
    }

    protected override void OnCreated()
    {
        if (Instance is not null)
            return;

        Instance = this;
        currentMapIndex = 0;
        maps = [.. mapTemplates.Select(template => template.Spawn(SetAside, Quaternion.Identity).Require<Map>())];
        foreach (var map in maps)
            map.Owner.Active = false;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
