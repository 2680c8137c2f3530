namespace Vorla.GamePictureColoring;

/// <summary>
/// Parses every picture's level file when the scene starts, each on a thread of its own, and polls the threads from
/// the main thread every 100 ms. A file that fails is logged and left out; the others load all the same.
/// </summary>
public sealed class LoadManager : SingletonComponent<LoadManager>
{
    const int PollMilliseconds = 100;

    Dictionary<string, LevelLoadHandler> levelLoadHandlers = [];
    readonly Dictionary<string, ImageData> imagesData = [];
    readonly TexturePathList savedTexturePaths = [];

    public required ImagesData data { get; init; }

    /// <summary>Every picture, in catalogue order, loaded or not.</summary>
    public List<LevelData> AllLevels { get; } = [];

    /// <summary>Raised once, when the last picture still loading has finished.</summary>
    public event Action? OnLevelsLoaded;

    public bool LevelsLoaded { get; private set; }

    /// <summary>Whether the picture's file has been read, without logging anything when it has not.</summary>
    public bool IsLoaded(string id) => levelLoadHandlers.GetValueOrDefault(id)?.state == State.Loaded;

    /// <summary>The parsed file of a picture, or null (with an error) while it is not loaded.</summary>
    public LevelFileData? GetLevelFileData(string id)
    {
        if (!levelLoadHandlers.TryGetValue(id, out var handler))
        {
            Log.Error($"[LoadManager] GetLevelFileData: Level {id} is not loaded");
            return null;
        }

        if (handler.state == State.Loaded)
            return handler.levelFileData;

        Log.Error($"[LoadManager] GetLevelFileData: Level {id} has not finished loading - state: {handler.state}");
        return null;
    }

    /// <summary>One atlas sprite of a picture, or null (with an error).</summary>
    public Sprite? GetRegionSprite(string id, int atlasIndex)
    {
        if (!levelLoadHandlers.TryGetValue(id, out var handler))
        {
            Log.Error($"[LoadManager] GetRegionSprite: Level {id} is not loading");
            return null;
        }

        if (handler.state != State.Loaded)
        {
            Log.Error($"[LoadManager] GetRegionSprite: Level {id} has not finished loading - state: {handler.state}");
            return null;
        }

        var count = handler.atlasSprites.Length;
        if (atlasIndex >= 0 && atlasIndex < count)
            return handler.atlasSprites[atlasIndex];

        Log.Error(
            $"[LoadManager] GetRegionSprite: Invalid region index {atlasIndex} for level {id} which has {count} region sprites");
        return null;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        levelLoadHandlers = [];
        foreach (var image in data.SubImages)
        {
            if (!imagesData.TryAdd(image.AssetFolder, image))
                Log.Error($"[LoadManager] Two pictures have the id {image.AssetFolder}; the second is left out.");
        }

        foreach (var (id, image) in imagesData)
        {
            levelLoadHandlers.Add(id, new LevelLoadHandler { levelId = id, refCount = 1, state = State.Loading });
            AllLevels.Add(new LevelData(image.isLocked, image.MinZoom, id));
        }

        // Every handler is in place before the first load can finish, which a small file may do at once.
        foreach (var (id, image) in imagesData)
            LoadLevel(levelLoadHandlers[id], image).LogFailure($"[LoadManager] Loading level {id}");
    }

    async Task LoadLevel(LevelLoadHandler handler, ImageData image)
    {
        var worker = new LoadLevelFileDataWorker(image.LevelFileData);
        worker.StartWorker();
        try
        {
            while (!worker.Stopped)
                await Clock.Delay(PollMilliseconds, Lifetime);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        var error = worker.error;
        if (error.Length == 0)
        {
            try
            {
                handler.levelFileData = worker.outLevelFileData;
                if (handler.refCount != 0)
                    handler.atlasSprites = GatherAtlases(handler, image);
            }
            catch (Exception fault)
            {
                error = fault.Message + "\n" + fault.StackTrace;
            }
        }

        LoadFinished(handler, error);
    }

    /// <summary>The atlas sprites in order; a file that needs more atlases than the picture has throws.</summary>
    static Sprite?[] GatherAtlases(LevelLoadHandler handler, ImageData image)
    {
        var count = handler.levelFileData!.atlases;
        if (count > image.Atlases.Count)
            throw new InvalidDataException($"Its regions lie on {count} atlases; the picture has {image.Atlases.Count}.");

        var sprites = new Sprite?[count];
        for (var i = 0; i < count; i++)
        {
            var name = $"_{i}.png";
            sprites[i] = image.Atlases.Find(atlas => atlas.AssetPath.Contains(name))?.Sprite;
            if (sprites[i] is null)
                Log.Error($"[LoadManager] Level {handler.levelId} has no atlas {i}.");
        }

        return sprites;
    }

    void LoadFinished(LevelLoadHandler handler, string error)
    {
        if (error.Length > 0)
        {
            Log.Error($"[LoadManager] Error loading level: Id {handler.levelId}, Error: {error}");
            levelLoadHandlers.Remove(handler.levelId);
        }
        else
        {
            handler.state = State.Loaded;
        }

        // A failed picture may be the last to finish: the others are then all that there is to wait for.
        if (LevelsLoaded || !levelLoadHandlers.Values.All(each => each.state == State.Loaded))
            return;

        LevelsLoaded = true;
        OnLevelsLoaded?.Invoke();
    }

    public enum State
    {
        Loading = 0,
        Loaded = 1,
        Released = 2,
    }

    /// <summary>A picture on its way in, and what it brought.</summary>
    public sealed class LevelLoadHandler
    {
        public string levelId = "";
        public int refCount;
        public State state;
        public LevelFileData? levelFileData;
        public Sprite?[] atlasSprites = [];
    }

    /// <summary>Where a texture of a picture is kept.</summary>
    public readonly record struct TexturePath(string Id, string ActualPath);

    public sealed class TexturePathList : List<TexturePath>;

    /// <summary>How a load ends: the picture's id, and whether it worked.</summary>
    public delegate void LoadComplete(string id, bool success);
}
