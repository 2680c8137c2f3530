namespace Vorla.GamePictureColoring;

/// <summary>One picture as the game knows it: its id and lock, and the rule queries on its progress.</summary>
public sealed class LevelData(bool locked, float minZoom, string id)
{
    public bool locked = locked;
    public float minZoom = minZoom;
    public string id = id;

    public string Id => id;

    /// <summary>The parsed file; null while the picture is not loaded.</summary>
    public LevelFileData? LevelFileData => LoadManager.Instance?.GetLevelFileData(id);

    public LevelSaveData LevelSaveData => GameManager.Instance!.GetLevelSaveData(id);

    /// <summary>The id's last part, after its last "/".</summary>
    public string GetName() => id[(id.LastIndexOf('/') + 1)..];

    /// <summary>Whether every region that has a colour is coloured.</summary>
    public bool AllRegionsColored()
    {
        if (LevelFileData is not { } file)
        {
            Log.Error("[LevelData] AllRegionsColored | LevelFileData has not been loaded.");
            return false;
        }

        var colored = LevelSaveData.coloredRegions;
        return file.regions.TrueForAll(region => region.colorIndex < 0 || colored.Contains(region.id));
    }

    /// <summary>Whether every region of a colour is coloured; a colour without regions counts as complete.</summary>
    public bool IsColorComplete(int colorIndex)
    {
        if (LevelFileData is not { } file)
        {
            Log.Error("[LevelData] IsColorRegionComplete | LevelFileData has not been loaded.");
            return false;
        }

        if (!InRange(file, colorIndex, "IsColorComplete | Given colorIndex ({0}) is out of bounds for the regions list"))
            return false;

        var colored = LevelSaveData.coloredRegions;
        return file.regions.TrueForAll(region => region.colorIndex != colorIndex || colored.Contains(region.id));
    }

    /// <summary>The share of a colour's regions that are coloured, 0..1.</summary>
    public float GetColorProgress(int colorIndex)
    {
        if (LevelFileData is not { } file)
        {
            Log.Error("[LevelData] IsColorRegionComplete | LevelFileData has not been loaded.");
            return 0;
        }

        if (!InRange(file, colorIndex, "IsColorComplete | Given colorIndex ({0}) is out of bounds for the regions list"))
            return 0;

        var colored = LevelSaveData.coloredRegions;
        var (done, total) = (0, 0);
        foreach (var region in file.regions)
        {
            if (region.colorIndex != colorIndex)
                continue;

            total++;
            done += colored.Contains(region.id) ? 1 : 0;
        }

        return (float)done / total;
    }

    /// <summary>The hint's target: the uncoloured region of that colour with the smallest number, or -1.</summary>
    public int GetSmallestUncoloredRegion(int colorIndex)
    {
        if (LevelFileData is not { } file)
        {
            Log.Error("[LevelData] GetRandomUncoloredRegion | LevelFileData has not been loaded.");
            return -1;
        }

        const string message =
            "GetRandomUncoloredRegion | Given colorRegionIndex ({0}) is out of bounds for the colorRegions list";
        if (!InRange(file, colorIndex, message))
            return -1;

        var colored = LevelSaveData.coloredRegions;
        var (best, bestSize) = (-1, int.MaxValue);
        for (var i = 0; i < file.regions.Count; i++)
        {
            var region = file.regions[i];
            if (region.colorIndex == colorIndex && !colored.Contains(region.id) && region.numberSize < bestSize)
                (best, bestSize) = (i, region.numberSize);
        }

        return best;
    }

    // The bound is the region count, as the palette is never longer than the regions that use it.
    static bool InRange(LevelFileData file, int index, string message)
    {
        if (index >= 0 && index < file.regions.Count)
            return true;

        Log.Error("[LevelData] " + string.Format(message, index) + $" of size {file.regions.Count}.");
        return false;
    }
}
