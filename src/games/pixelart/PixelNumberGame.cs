using System.Text;
using System.Text.Json;

namespace Vorla.PixelArt;

/// <summary>A player's saved record of a pixel-art scene: tool counts, tutorials still to show, finished pictures.</summary>
public sealed class PixelNumberGame
{
    const int DefaultCount = 3;

    /// <summary>The most of one tool that a record may hold: far more than play gives, and what its badge can show.</summary>
    const int MaxCount = 9999;

    public int hintCount { get; set; } = DefaultCount;

    public int bombCount { get; set; } = DefaultCount;

    public int paintCount { get; set; } = DefaultCount;

    /// <summary>The flat pictures' tutorial is still to be shown.</summary>
    public bool hasTutorial2D { get; set; } = true;

    /// <summary>The models' tutorial is still to be shown.</summary>
    public bool hasTutorial3D { get; set; } = true;

    public List<PixelNumberData> pixelNumberDatas { get; set; } = [];

    /// <summary>The stored list of pictures was missing or not a list, so the record has yet to be given one.</summary>
    public bool LacksPictureList { get; private set; }

    /// <summary>Members this version does not know, written back after the known ones as they came.</summary>
    public List<KeyValuePair<string, JsonElement>> Unknown { get; init; } = [];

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
                WriteUnknown(json, data.Unknown);
                json.WriteEndObject();
            }
            json.WriteEndArray();
            WriteUnknown(json, Unknown);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>
    /// Reads a stored record; throws <see cref="JsonException"/> only when it is not a JSON object. A member that makes
    /// no sense takes its default on its own, and a picture that cannot be named is left out; each such fault is
    /// added to <paramref name="faults"/>.
    /// </summary>
    public static PixelNumberGame Parse(string text, ICollection<string>? faults = null)
    {
        faults ??= [];
        using var document = StoredJson.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("The record is not an object.");

        var record = new PixelNumberGame
        {
            hintCount = Count(root, nameof(hintCount), faults),
            bombCount = Count(root, nameof(bombCount), faults),
            paintCount = Count(root, nameof(paintCount), faults),
            hasTutorial2D = Flag(root, nameof(hasTutorial2D), true, faults),
            hasTutorial3D = Flag(root, nameof(hasTutorial3D), true, faults),
            Unknown = UnknownMembers(root, RecordMembers, faults),
        };
        if (!root.TryGetProperty(nameof(pixelNumberDatas), out var list) || list.ValueKind != JsonValueKind.Array)
        {
            record.LacksPictureList = true;
            var what = list.ValueKind == JsonValueKind.Undefined ? "missing" : "not a list";
            faults.Add($"\"{nameof(pixelNumberDatas)}\" is {what}, so every picture starts unfinished");
            return record;
        }

        var named = new HashSet<string>();
        foreach (var entry in list.EnumerateArray())
        {
            if (entry.ValueKind != JsonValueKind.Object || !entry.TryGetProperty("id", out var id)
                || StoredJson.Text(id) is not { } name)
            {
                faults.Add("an entry of the list names no picture, and is left out");
                continue;
            }

            if (!named.Add(name))
            {
                faults.Add($"\"{name}\" is listed twice, and only its first place is kept");
                continue;
            }

            record.pixelNumberDatas.Add(new PixelNumberData
            {
                id = name,
                isPaited = Flag(entry, nameof(PixelNumberData.isPaited), false, faults, name),
                isFree = Flag(entry, nameof(PixelNumberData.isFree), false, faults, name),
                Unknown = UnknownMembers(entry, EntryMembers, faults),
            });
        }
        return record;
    }

    static readonly string[] RecordMembers =
    [
        nameof(hintCount), nameof(bombCount), nameof(paintCount), nameof(hasTutorial2D), nameof(hasTutorial3D),
        nameof(pixelNumberDatas),
    ];

    static readonly string[] EntryMembers =
        [nameof(PixelNumberData.id), nameof(PixelNumberData.isPaited), nameof(PixelNumberData.isFree)];

    static int Count(JsonElement owner, string name, ICollection<string> faults)
    {
        var found = owner.TryGetProperty(name, out var value);
        if (found && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var count) && count is >= 0 and <= MaxCount)
            return count;
        var what = found ? $"not a count from 0 to {MaxCount}" : "missing";
        faults.Add($"\"{name}\" is {what}, and reads as {DefaultCount}");
        return DefaultCount;
    }

    static bool Flag(JsonElement owner, string name, bool fallback, ICollection<string> faults, string? picture = null)
    {
        var found = owner.TryGetProperty(name, out var value);
        if (found && value.ValueKind is JsonValueKind.True or JsonValueKind.False)
            return value.GetBoolean();
        var of = picture is null ? "" : $" of \"{picture}\"";
        var what = found ? "not true or false" : "missing";
        faults.Add($"\"{name}\"{of} is {what}, and reads as {(fallback ? "true" : "false")}");
        return fallback;
    }

    /// <summary>The members that are not known, but for one whose name cannot be read, which is a fault.</summary>
    static List<KeyValuePair<string, JsonElement>> UnknownMembers(
        JsonElement owner, string[] known, ICollection<string> faults)
    {
        var unknown = new List<KeyValuePair<string, JsonElement>>();
        foreach (var member in owner.EnumerateObject())
        {
            if (StoredJson.Name(member) is not { } name)
                faults.Add("a member's name is not whole text, and it is left out");
            else if (!known.Contains(name))
                unknown.Add(KeyValuePair.Create(name, member.Value.Clone()));
        }
        return unknown;
    }

    static void WriteUnknown(Utf8JsonWriter json, List<KeyValuePair<string, JsonElement>> members)
    {
        foreach (var (name, value) in members)
        {
            json.WritePropertyName(name);

            // As it came, escapes and all: a text in it may be one that cannot be read.
            json.WriteRawValue(value.GetRawText(), skipInputValidation: true);
        }
    }
}
