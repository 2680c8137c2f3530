namespace Vorla.GamePictureColoring;

/// <summary>
/// The strip of picture thumbnails. Once the pictures are loaded it starts the last one played, or the first that is
/// not locked, and it slides away while the player zooms into the picture.
/// </summary>
public sealed class LevelListController : Component
{
    public const string KeyLevelSelected = GameManager.KeyLevelSelected;

    /// <summary>The strip's animation flag.</summary>
    public const string Hide = "Hide";

    public required Func<SceneObject, RecyclableListItem<LevelData>> levelListItemTemplate { get; init; }
    public required Vector2 levelListItemSize { get; init; }
    public required UiRect levelListContainer { get; init; }
    public required UiScrollView levelListScrollRect { get; init; }
    public required PictureScrollArea pictureScrollArea { get; init; }

    RecyclableListHandler<LevelData>? levelListHandler;
    Animator? levelListScrollRectAnim;
    bool isZoomingIn;

    public RecyclableListHandler<LevelData>? Handler => levelListHandler;

    public void OnShowing() => levelListHandler?.Refresh();

    protected override void OnCreated()
    {
        levelListScrollRectAnim = levelListScrollRect.Owner.Get<Animator>();
        pictureScrollArea.OnZoom += OnPictureZoom;
    }

    protected override void OnStarted()
    {
        var loader = LoadManager.Instance!;
        if (loader.LevelsLoaded)
            SetupLibraryList();
        else
            loader.OnLevelsLoaded += SetupLibraryList;

        foreach (var eventId in new[]
        {
            GameEventManager.LevelPlayed, GameEventManager.LevelCompleted,
            GameEventManager.LevelProgressDeleted, GameEventManager.LevelUnlocked,
        })
            GameEventManager.Instance?.RegisterEventHandler(eventId, OnLevelGameEvent);
    }

    protected override void OnDestroyed()
    {
        pictureScrollArea.OnZoom -= OnPictureZoom;
        if (LoadManager.Exists)
            LoadManager.Instance!.OnLevelsLoaded -= SetupLibraryList;
    }

    /// <summary>The pictures that loaded: one whose file failed is left out of the strip.</summary>
    static List<LevelData> Playable() =>
        [.. LoadManager.Instance!.AllLevels.Where(level => LoadManager.Instance.IsLoaded(level.Id))];

    void SetupLibraryList()
    {
        var levels = Playable();
        if (levelListHandler is not null)
        {
            levelListHandler.UpdateDataObjects(levels);
            levelListHandler.Refresh();
            return;
        }

        levelListHandler = new RecyclableListHandler<LevelData>(
            levels, levelListItemTemplate, levelListItemSize, levelListContainer, levelListScrollRect)
        {
            OnListItemClicked = level => GameManager.Instance!.LevelSelected(level),
        };
        levelListHandler.Setup();

        if (StartingLevel(levels) is { } first)
            GameManager.Instance!.StartLevel(first);
        levelListScrollRect.NormalizedPosition = Vector2.Zero;
        levelListHandler.Refresh();
    }

    /// <summary>
    /// The picture last played, by its whole id or by its last part; else the first that is open. A stored id that
    /// matches nothing, or only a locked picture that was never unlocked, falls back to the first open one.
    /// </summary>
    static LevelData? StartingLevel(List<LevelData> levels)
    {
        var open = levels.Where(level => !level.locked || level.LevelSaveData.isUnlocked).ToList();
        if (Preferences.Has(KeyLevelSelected))
        {
            var stored = Preferences.GetText(KeyLevelSelected);
            var name = stored[(stored.LastIndexOfAny(['/', '\\']) + 1)..];
            var found = open.Find(level => string.Equals(level.Id, stored, StringComparison.Ordinal))
                ?? open.Find(level => level.Id == name);
            if (found is not null)
                return found;
        }

        return open.FirstOrDefault() ?? levels.FirstOrDefault();
    }

    void OnLevelGameEvent(string eventId, object[] data) => levelListHandler?.Refresh();

    void OnPictureZoom(Vector2 scale, bool zoomedIn)
    {
        if (zoomedIn == isZoomingIn)
            return;

        isZoomingIn = zoomedIn;
        levelListScrollRectAnim?.SetFlag(Hide, zoomedIn);
    }
}
