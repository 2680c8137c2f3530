using System.Globalization;
using System.Text.Json.Nodes;

namespace Vorla.GamePictureColoring;

/// <summary>A picture's progress: the regions coloured, in order, and whether it is finished.</summary>
public sealed class LevelSaveData
{
    public ColoredRegionSet coloredRegions = new();
    public bool isCompleted;

    /// <summary>Never saved: it follows the unlocked pictures whenever the record is handed out.</summary>
    public bool isUnlocked;

    public Dictionary<string, object> ToJson() => new()
    {
        ["colored_regions"] = string.Join(";", coloredRegions),
        ["is_completed"] = isCompleted,
    };

    /// <summary>Takes over a saved record; ids that are not whole numbers are skipped.</summary>
    public void FromJson(JsonNode? json)
    {
        var ids = json?["colored_regions"]?.GetValue<string>() ?? "";
        foreach (var part in ids.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
                coloredRegions.Add(id);
        }

        isCompleted = json?["is_completed"]?.GetValue<bool>() ?? false;
    }
}
