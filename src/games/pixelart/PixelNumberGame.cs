using System.Text;
using System.Text.Json;

namespace Vorla.PixelArt;

/// <summary>A player's saved record of a pixel-art scene: tool counts, tutorials still to show, finished pictures.</summary>
public sealed class PixelNumberGame
{
    public int hintCount { get; set; } = 3;

    public int bombCount { get; set; } = 3;

    public int paintCount { get; set; } = 3;

    /// <summary>The flat pictures' tutorial is still to be shown.</summary>
    public bool hasTutorial2D { get; set; } = true;

    /// <summary>The models' tutorial is still to be shown.</summary>
    public bool hasTutorial3D { get; set; } = true;

    public List<PixelNumberData> pixelNumberDatas { get; set; } = [];

    /// <summary>One JSON object without whitespace, its members in the order above.</summary>
    public string ToJson()
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            json.WriteNumber(nameof(hintCount), hintCount);
            json.WriteNumber(nameof(bombCount), bombCount);
            json.WriteNumber(nameof(paintCount), paintCount);
            json.WriteBoolean(nameof(hasTutorial2D), hasTutorial2D);
            json.WriteBoolean(nameof(hasTutorial3D), hasTutorial3D);
            json.WriteStartArray(nameof(pixelNumberDatas));
            foreach (var data in pixelNumberDatas)
            {
                json.WriteStartObject();
                json.WriteString(nameof(data.id), data.id);
                json.WriteBoolean(nameof(data.isPaited), data.isPaited);
                json.WriteBoolean(nameof(data.isFree), data.isFree);
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>Reads a stored record; throws <see cref="JsonException"/> when it is not one.</summary>
    public static PixelNumberGame Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("The record is not an object.");

        var record = new PixelNumberGame
        {
            hintCount = Count(root, nameof(hintCount)),
            bombCount = Count(root, nameof(bombCount)),
            paintCount = Count(root, nameof(paintCount)),
            hasTutorial2D = Flag(root, nameof(hasTutorial2D), true),
            hasTutorial3D = Flag(root, nameof(hasTutorial3D), true),
        };
        if (root.TryGetProperty(nameof(pixelNumberDatas), out var list) && list.ValueKind == JsonValueKind.Array)
        {
            foreach (var entry in list.EnumerateArray())
            {
                if (entry.ValueKind != JsonValueKind.Object || !entry.TryGetProperty("id", out var id)
                    || id.ValueKind != JsonValueKind.String)
                    throw new JsonException("A picture of the record has no id.");
                record.pixelNumberDatas.Add(new PixelNumberData
                {
                    id = id.GetString()!,
                    isPaited = Flag(entry, "isPaited", false),
                    isFree = Flag(entry, "isFree", false),
                });
            }
        }
        return record;
    }

    static int Count(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.TryGetInt32(out var count) ? Math.Max(0, count) : 3;

    static bool Flag(JsonElement root, string name, bool fallback) =>
        root.TryGetProperty(name, out var value) && value.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? value.GetBoolean()
            : fallback;
}
