namespace Vorla.GamePictureColoring;

/// <summary>Something that the save manager writes to a file of its own.</summary>
public interface ISaveable
{
    /// <summary>The name of its file, without ".json".</summary>
    string SaveId { get; }

    bool ShouldSave { get; set; }

    /// <summary>What to write, as maps, lists, texts, booleans and numbers.</summary>
    Dictionary<string, object> Save();
}
