using System.Text.Json.Nodes;

namespace Vorla.GamePictureColoring;

/// <summary>A scene singleton that keeps its state in the save folder: loaded when made, saved when it goes.</summary>
public abstract class SaveableManager<T> : SingletonComponent<T>, ISaveable where T : SaveableManager<T>
{
    public virtual bool ShouldSave { get => true; set { } }

    public abstract string SaveId { get; }

    public abstract Dictionary<string, object> Save();

    /// <summary>Takes over a save; <paramref name="found"/> is false on a first start.</summary>
    public abstract void LoadSaveData(bool found, JsonNode? save);

    /// <summary>Registers with the save manager and loads the save, if there is a save manager.</summary>
    protected void InitSave()
    {
        if (!SaveManager.Exists)
            return;

        var manager = SaveManager.Instance!;
        manager.Register(this);
        var save = manager.LoadSave(this);
        LoadSaveData(save is not null, save);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (SaveManager.Exists)
            SaveManager.Instance!.Unregister(this);
    }
}
