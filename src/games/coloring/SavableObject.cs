namespace Vorla.GamePictureColoring;

/// <summary>A plain object that the save manager writes while it is registered.</summary>
public abstract class SavableObject : ISaveable
{
    public virtual bool ShouldSave { get; set; } = true;

    public abstract string SaveId { get; }

    public abstract string SaveVersion { get; }

    public abstract Dictionary<string, object> Save();

    public void Register()
    {
        if (SaveManager.Exists)
            SaveManager.Instance!.Register(this);
    }

    public void Destroy()
    {
        if (SaveManager.Exists)
            SaveManager.Instance!.Unregister(this);
    }
}
