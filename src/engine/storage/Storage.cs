/*
 * Holds an app's preferences in memory and hands them to its data folder in batches. A change
 * stamps a time, and the first frame to end after the delay saves the whole set. A pause or a quit
 * saves at once and then flushes the folder.
 */
namespace Vorla.Engine;

/// <summary>An app's data folder and preferences, and the moments at which they go to the disk.</summary>
sealed class Storage : EngineSystem
{
    const float SaveDelaySeconds = 0.5f;

    readonly bool isThrowaway = App.Current.Setup.Data is null;
    readonly Dictionary<string, object> preferences;
    float? changedAt;

    public Storage()
    {
        Folder = App.Current.Setup.Data ?? new DataFolder(Path.Join(Path.GetTempPath(), $"vorla-{Guid.NewGuid():N}"));
        preferences = Folder.Read(Preferences.FileName, json => FlatJson.ParseKeepingOthers(json)) ?? [];
        foreach (var (key, value) in preferences)
        {
            if (value is FlatJson.Other)
                Log.Warning($"The preference \"{key}\" is not a text, a number, true or false, and reads as absent.");
        }
    }

    public DataFolder Folder { get; }

    /// <summary>The text, double or bool under the key. A value of another kind is kept for the file alone.</summary>
    public object? Find(string key) =>
        preferences.GetValueOrDefault(key) is { } value and not FlatJson.Other ? value : null;

    public void Put(string key, object value)
    {
        preferences[key] = value;
        // Keeps the time of the first unsaved change, so steady changes cannot put the save off:
        // after puts at 10.0 and 10.4, it falls due at 10.5.
        changedAt ??= Clock.RealNow;
    }

    public void Remove(string key)
    {
        // Removing an absent key changes nothing, so it starts no save.
        if (preferences.Remove(key))
            changedAt ??= Clock.RealNow;
    }

    public void Save()
    {
        if (changedAt is null)
            Folder.RetryFailedWrites();
        else
            Folder.Write(Preferences.FileName, FlatJson.Format(preferences));

        changedAt = null;
    }

    internal override void OnFrameEnd()
    {
        // While nothing has changed the sum is null, which makes the comparison false.
        if (Clock.RealNow >= changedAt + SaveDelaySeconds)
            Save();
    }

    internal override void OnAppPaused(bool paused)
    {
        if (paused)
            SaveAndWait();
    }

    internal override void OnAppQuit()
    {
        SaveAndWait();
        // Deletes only the temporary folder made when the setup names none, once the flush is
        // over.
        if (isThrowaway && Directory.Exists(Folder.Root))
            Directory.Delete(Folder.Root, recursive: true);
    }

    void SaveAndWait()
    {
        Save();
        Folder.Flush();
    }
}
