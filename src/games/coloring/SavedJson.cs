using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorla.GamePictureColoring;

/// <summary>
/// Reads a saved JSON tree field by field. Each lookup tells a field that is absent from one that holds the wrong kind
/// of value, so that a reader can take the default quietly for the first and say so for the second.
/// </summary>
public static class SavedJson
{
    const int ExcerptLength = 80;

    /// <summary>
    /// The node as an object, or null when it is none, or repeats a key or has one that is not whole text, which makes
    /// it unreadable.
    /// </summary>
    public static JsonObject? Object(JsonNode? node)
    {
        if (node is not JsonObject map)
            return null;

        try
        {
            // The keys are only gathered, and a repeated or broken one only found, on first use.
            _ = map.Count;
            return map;
        }
        catch (Exception fault) when (fault is ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Whether the object has the field, and the field's node, which is null for a JSON null.</summary>
    public static bool Has(JsonObject? map, string key, out JsonNode? value)
    {
        value = null;
        return map is not null && map.TryGetPropertyValue(key, out value);
    }

    /// <summary>The node's text, or null when it holds no text, or one whose escapes name half of a character.</summary>
    public static string? Text(JsonNode? node) => node switch
    {
        JsonValue value when value.TryGetValue<JsonElement>(out var read) => StoredJson.Text(read),
        JsonValue value when value.TryGetValue<string>(out var text) => text,
        _ => null,
    };

    /// <summary>The node's truth value, or null when it holds none.</summary>
    public static bool? Flag(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue<bool>(out var flag) ? flag : null;

    /// <summary>The node's JSON, cut short, for a log line that says what was passed over.</summary>
    public static string Excerpt(JsonNode? node)
    {
        string json;
        try
        {
            json = node?.ToJsonString() ?? "null";
        }
        catch (InvalidOperationException)
        {
            return "a text whose escapes name half of a character";
        }

        return json.Length <= ExcerptLength ? json : json[..ExcerptLength] + "…";
    }
}
