using System.Text.Json.Nodes;

namespace Vorla.GamePictureColoring;

/// <summary>
/// Writes each registered saveable to its own JSON file in the save folder: on request, every
/// <see cref="saveInterval"/> seconds, when the app is paused and when the scene ends. Files are replaced whole on a
/// background queue, so a save never stalls a frame nor leaves half a file.
/// </summary>
public sealed class SaveManager : SingletonComponent<SaveManager>
{
    public const string Folder = "SaveFiles";

    /// <summary>The scrambler's key, for a scene that scrambles its saves.</summary>
    const int key = 0x2B;

    List<ISaveable>? saveables;
    DateTime nextSaveTime;

    /// <summary>Seconds between automatic saves; 0 or less saves only on request, on pause and at the end.</summary>
    public float saveInterval { get; init; }

    public bool enableEncryption { get; init; }

    List<ISaveable> Saveables => saveables ??= [];

    static DateTime UtcNow => App.Current.Setup.Calendar.GetUtcNow().UtcDateTime;

    /// <summary>The name of a saveable's file within the data folder.</summary>
    public static string PathOf(string saveId) => $"{Folder}/{saveId}.json";

    public void Register(ISaveable saveable)
    {
        if (Saveables.Contains(saveable))
            Log.Warning($"[SaveManager] The ISaveable {saveable.SaveId} has already been registed");
        else
            Saveables.Add(saveable);
    }

    /// <summary>Saves it one last time and forgets it.</summary>
    public void Unregister(ISaveable saveable)
    {
        Save(saveable);
        Saveables.Remove(saveable);
    }

    public void Save()
    {
        foreach (var saveable in Saveables.ToArray())
            Save(saveable);
        ScheduleNextSave();
    }

    public void Save(ISaveable saveable)
    {
        var id = "";
        try
        {
            id = saveable.SaveId;
            if (!saveable.ShouldSave)
                return;

            var text = PictureColoringUtils.ConvertToJsonString(saveable.Save());
            if (enableEncryption)
                text = PictureColoringUtils.EncryptDecrypt(text, key);
            DataFolder.Current.WriteText(PathOf(id), text);
        }
        catch (Exception fault)
        {
            Log.Error("An exception occured while saving " + id);
            Log.Error(fault.ToString());
        }
    }

    public JsonNode? LoadSave(ISaveable saveable) => LoadSave(saveable.SaveId);

    /// <summary>
    /// The file as a JSON tree; null when there is none. One that cannot be read, or holds no object, is kept aside,
    /// as every saveable saves a map.
    /// </summary>
    public JsonNode? LoadSave(string saveId) => DataFolder.Current.ReadText(PathOf(saveId), text =>
        SavedJson.Object(JsonNode.Parse(
            StoredJson.WithinDepth(enableEncryption ? PictureColoringUtils.EncryptDecrypt(text, key) : text),
            documentOptions: StoredJson.Options)));

    public bool HasSaveData(string saveId) => DataFolder.Current.Exists(PathOf(saveId));

    public void DeleteSave(ISaveable saveable)
    {
        DeleteSaveFile(saveable.SaveId);
        Saveables.Remove(saveable);
    }

    public void DeleteSaveFile(string saveId)
    {
        if (HasSaveData(saveId))
            DataFolder.Current.Delete(PathOf(saveId));
        else
            Log.Warning("[SaveManager] Could not delete save file because it does not exist: " + PathOf(saveId));
    }

    /// <summary>Forgets every saveable, deletes the whole save folder and quits, so that nothing writes it again.</summary>
    /// <param name="args">Not read.</param>
    public static void DeleteSaveData(string[] args)
    {
        Instance?.Saveables.Clear();
        DeleteSaveData();
        App.Current.Quit();
    }

    public static void DeleteSaveData() => DataFolder.Current.DeleteFolder(Folder);

    protected override void OnStarted() => ScheduleNextSave();

    protected override void OnFrame()
    {
        if (saveInterval > 0 && UtcNow >= nextSaveTime)
            Save();
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
            Save();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Save();
    }

    void ScheduleNextSave()
    {
        if (saveInterval > 0)
            nextSaveTime = UtcNow.AddSeconds(saveInterval);
    }
}
