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

    /// <summary>
    /// Takes over a saved record. A field of the wrong kind, and a region id that is not a whole number from 0 up, is
    /// passed over and told to <paramref name="passedOver"/>; the rest is taken.
    /// </summary>
    public void FromJson(JsonNode? json, Action<string>? passedOver = null)
    {
        var map = SavedJson.Object(json);
        if (SavedJson.Has(map, "colored_regions", out var regions))
        {
            if (SavedJson.Text(regions) is { } ids)
                AddRegions(ids, passedOver);
            else
                passedOver?.Invoke($"\"colored_regions\" is not a text: {SavedJson.Excerpt(regions)}");
        }

        if (SavedJson.Has(map, "is_completed", out var completed))
        {
            if (SavedJson.Flag(completed) is { } flag)
                isCompleted = flag;
            else
                passedOver?.Invoke($"\"is_completed\" is not true or false: {SavedJson.Excerpt(completed)}");
        }
    }

    void AddRegions(string ids, Action<string>? passedOver)
    {
        var wrong = new List<string>();
        foreach (var part in ids.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) && id >= 0)
                coloredRegions.Add(id);
            else
                wrong.Add(part);
        }

        if (wrong.Count > 0)
            passedOver?.Invoke($"\"colored_regions\" holds {string.Join(", ", wrong)}, which are no region ids");
    }
}
