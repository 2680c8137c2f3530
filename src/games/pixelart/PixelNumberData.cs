using System.Text.Json;

namespace Vorla.PixelArt;

/// <summary>A picture's line in the saved record: its id and whether it was finished.</summary>
public sealed class PixelNumberData
{
    public string id { get; set; } = "";

    public bool isPaited { get; set; }

    public bool isFree { get; set; }

    /// <summary>Members this version does not know, written back after the known ones as they came.</summary>
    public List<KeyValuePair<string, JsonElement>> Unknown { get; init; } = [];
}
