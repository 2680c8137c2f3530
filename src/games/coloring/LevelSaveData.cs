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
        var ids = Text(json, "colored_regions") ?? "";
        foreach (var part in ids.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
                coloredRegions.Add(id);
        }

        isCompleted = json?["is_completed"] is JsonValue flag && flag.TryGetValue<bool>(out var completed) && completed;
    }

    /// <summary>The text under a key, or null when there is none or it is not a text.</summary>
    public static string? Text(JsonNode? json, string key) =>
        json is JsonObject map && map[key] is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;
}
