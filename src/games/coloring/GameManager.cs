using System.Text.Json.Nodes;

namespace Vorla.GamePictureColoring;

/// <summary>The colouring game's state and rules: the picture being played, its progress, unlocks and the save.</summary>
public sealed class GameManager : SaveableManager<GameManager>
{
    public const string KeyLevelSelected = "PictureColoring_LevelSelected";

    int numLevelsStarted;
    readonly Dictionary<string, LevelSaveData> levelSaveDatas = [];
    readonly Dictionary<string, LevelSaveData> playedLevelSaveDatas = [];

    /// <summary>In the order in which they were unlocked.</summary>
    readonly List<string> unlockedLevels = [];

    /// <summary>Played when a picture is finished.</summary>
    public required ParticleEmitter completeLevelParticle { get; init; }

    public required AdsTriggerManager adsTriggerManager { get; init; }

    public AdsTriggerManager AdsTriggerManager => adsTriggerManager;

    /// <summary>The picture being played, or null before the list has started one.</summary>
    public LevelData? ActiveLevelData { get; private set; }

    public override string SaveId => "game_manager";

    static GameEventManager? Events => GameEventManager.Instance;

    /// <summary>The picture list's click: opens, offers to continue or restart, or asks for an ad to unlock.</summary>
    public void LevelSelected(LevelData level)
    {
        if (adsTriggerManager.waitingForInput)
            return;

        PictureColoringSfxPlayer.Instance?.PlayClickSfx();
        if (level.locked && !GetLevelSaveData(level.Id).isUnlocked)
        {
            adsTriggerManager.ShowRewardedAds(() =>
            {
                UnlockLevel(level);
                LevelSelected(level);
            });
            return;
        }

        if (!IsLevelPlaying(level.Id))
        {
            StartLevel(level);
            return;
        }

        PopupManager.Instance?.Show("level_selected", [level, false], (cancelled, outValues) =>
        {
            if (cancelled || outValues is not [string action, ..])
                return;

            if (action == "restart")
                DeleteLevelSaveData(level);
            else if (action != "continue")
                return;

            StartLevel(level);
            PictureColoringSfxPlayer.Instance?.PlayClickSfx();
        });
    }

    public void StartLevel(LevelData level)
    {
        ActiveLevelData = level;
        Events?.SendEvent(GameEventManager.LevelLoadFinished, true);
        numLevelsStarted++;
        Preferences.SetText(KeyLevelSelected, level.Id);
        HintButton.Instance?.ResetHintFocus();
    }

    public void ReleaseLevel() => ActiveLevelData = null;

    /// <summary>Colouring goes through <see cref="TryColorRegion"/>; this one does nothing.</summary>
    public void ColorRegion() { }

    /// <summary>The player's own works, of which there are none.</summary>
    public List<LevelData> GetMyWorksLevelDatas() => [];

    public bool IsLevelPlaying(string id) => playedLevelSaveDatas.ContainsKey(id);

    /// <summary>The picture's record, made empty on first request; never null.</summary>
    public LevelSaveData GetLevelSaveData(string id)
    {
        if (!playedLevelSaveDatas.TryGetValue(id, out var record) && !levelSaveDatas.TryGetValue(id, out record))
            levelSaveDatas[id] = record = new LevelSaveData();

        if (unlockedLevels.Contains(id))
            record.isUnlocked = true;
        return record;
    }

    /// <summary>The first region, in file order, that holds the pixel; null if none does.</summary>
    public Region? GetRegionAt(int x, int y) =>
        ActiveLevelData?.LevelFileData?.regions.Find(region => region.ContainsPixel(x, y));

    /// <summary>Colours the region under a pixel if it has that palette index and is not yet coloured.</summary>
    public bool TryColorRegion(int x, int y, int colorIndex, out bool levelCompleted)
    {
        levelCompleted = false;
        if (ActiveLevelData is not { } level || GetRegionAt(x, y) is not { } region)
            return false;

        var record = GetLevelSaveData(level.Id);
        if (region.colorIndex != colorIndex || record.coloredRegions.Contains(region.id))
            return false;

        HintButton.Instance?.ResetHintFocus();
        record.coloredRegions.Add(region.id);
        if (!playedLevelSaveDatas.ContainsKey(level.Id))
        {
            playedLevelSaveDatas[level.Id] = record;
            levelSaveDatas.Remove(level.Id);
            Events?.SendEvent(GameEventManager.LevelPlayed, level);
        }

        levelCompleted = level.AllRegionsColored();
        if (levelCompleted)
        {
            record.isCompleted = true;
            Events?.SendEvent(GameEventManager.LevelCompleted, level);
        }

        if (SaveManager.Exists)
            SaveManager.Instance!.Save();
        return true;
    }

    public void UnlockLevel(LevelData level)
    {
        if (!unlockedLevels.Contains(level.Id))
            unlockedLevels.Add(level.Id);
        GetLevelSaveData(level.Id).isUnlocked = true;
        Events?.SendEvent(GameEventManager.LevelUnlocked, level);

        // It cost the player an ad: it is kept at once, as a coloured region is.
        if (SaveManager.Exists)
            SaveManager.Instance!.Save();
    }

    /// <summary>The restart: the progress goes, the unlock stays.</summary>
    public void DeleteLevelSaveData(LevelData level)
    {
        var record = GetLevelSaveData(level.Id);
        record.coloredRegions.Clear();
        record.isCompleted = false;
        playedLevelSaveDatas.Remove(level.Id);
        levelSaveDatas.Remove(level.Id);
        Events?.SendEvent(GameEventManager.LevelProgressDeleted, level);
    }

    public override Dictionary<string, object> Save() => new()
    {
        ["levels"] = playedLevelSaveDatas.Select(played => new Dictionary<string, object>
        {
            ["key"] = played.Key,
            ["data"] = played.Value.ToJson(),
        }).ToList(),
        ["unlocked"] = string.Join(";", unlockedLevels),
    };

    /// <summary>
    /// Takes over the save. What makes no sense costs only itself, with a warning: an entry of "levels" without a text
    /// "key" and an object "data" is left out, and any other field of the wrong kind takes its default.
    /// </summary>
    public override void LoadSaveData(bool found, JsonNode? save)
    {
        if (!found)
            return;

        var record = SavedJson.Object(save);
        if (record is null)
        {
            Warn($"The save is not a record, so play starts afresh: {SavedJson.Excerpt(save)}");
            return;
        }

        if (SavedJson.Has(record, "levels", out var levels))
        {
            if (levels is JsonArray entries)
            {
                for (var i = 0; i < entries.Count; i++)
                    LoadLevel(i, entries[i]);
            }
            else
            {
                Warn($"\"levels\" is not a list, so no picture's progress was read: {SavedJson.Excerpt(levels)}");
            }
        }

        if (!SavedJson.Has(record, "unlocked", out var unlocked))
            return;

        if (SavedJson.Text(unlocked) is not { } ids)
        {
            Warn($"\"unlocked\" is not a text, so no picture was read as unlocked: {SavedJson.Excerpt(unlocked)}");
            return;
        }

        foreach (var id in ids.Split(';'))
        {
            if (!unlockedLevels.Contains(id))
                unlockedLevels.Add(id);
        }
    }

    void LoadLevel(int index, JsonNode? entry)
    {
        var fields = SavedJson.Object(entry);
        SavedJson.Has(fields, "key", out var key);
        SavedJson.Has(fields, "data", out var data);
        if (SavedJson.Text(key) is not { } id || SavedJson.Object(data) is null)
        {
            Warn($"Entry {index} of \"levels\" lacks a text \"key\" or an object \"data\", and is left out: "
                + SavedJson.Excerpt(entry));
            return;
        }

        if (playedLevelSaveDatas.ContainsKey(id))
        {
            Warn($"Entry {index} of \"levels\" is a second one for picture {id}, and is left out.");
            return;
        }

        var record = new LevelSaveData();
        record.FromJson(data, problem => Warn($"Picture {id}: {problem}; the rest of its progress is kept."));
        playedLevelSaveDatas[id] = record;
    }

    static void Warn(string message) => Log.Warning("[GameManager] " + message);

    protected override void OnCreated()
    {
        base.OnCreated();
        InitSave();
    }

    protected override void OnStarted()
    {
        Events?.RegisterEventHandler(GameEventManager.LevelLoadFinished, OnLevelLoadFinished);
        Events?.RegisterEventHandler(GameEventManager.LevelCompleted, OnLevelGameEvent);
    }

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
            adsTriggerManager.TriggerContinueScreen();
    }

    void OnLevelLoadFinished(string eventId, object[] data)
    {
        completeLevelParticle.Stop();
        completeLevelParticle.Clear();
        TimeCounter.Instace?.StartCountTime(Owner.Scene.Name, ActiveLevelData?.GetName() ?? "");
    }

    void OnLevelGameEvent(string eventId, object[] data)
    {
        completeLevelParticle.Play();
        TimeCounter.Instace?.EndCountTime("Complete");
    }
}
