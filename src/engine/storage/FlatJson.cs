using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Vorla.Engine;

/// <summary>One JSON object of plain values, held as texts, doubles and bools.</summary>
public static class FlatJson
{
    /// <summary>Leaves out nulls. Throws <see cref="FormatException"/>, which never quotes a value.</summary>
    public static Dictionary<string, object> Parse(ReadOnlySpan<byte> json) => Parse(json, keepsOthers: false);

    /// <summary>
    /// As <see cref="Parse(ReadOnlySpan{byte})"/>, but it throws only for what is not a JSON object, and holds a value
    /// of any other kind (a list or an object however deep, null, a number beyond a double, a text whose escapes
    /// name half a character) as an <see cref="Other"/>. A key of such escapes reads as it is written, escapes and all.
    /// </summary>
    public static Dictionary<string, object> ParseKeepingOthers(ReadOnlySpan<byte> json) =>
        Parse(json, keepsOthers: true);

    /// <summary>
    /// The values as UTF-8, one a line. Each is a text, a bool, a finite number of any type, or an
    /// <see cref="Other"/> as it was read.
    /// </summary>
    public static byte[] Format(IEnumerable<KeyValuePair<string, object>> values)
    {
        var json = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(json, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is string text)
                writer.WriteString(key, text);
            else if (value is bool flag)
                writer.WriteBoolean(key, flag);
            else if (value is Other other)
            {
                writer.WritePropertyName(key);

                // It was read as JSON, at any depth.
                writer.WriteRawValue(other.Json, skipInputValidation: true);
            }
            else
                writer.WriteNumber(key, Convert.ToDouble(value));
        }

        writer.WriteEndObject();
        writer.Flush();
        return json.WrittenSpan.ToArray();
    }

    /// <summary>A value that is not a text, a number or a bool, kept as its JSON to be written back whole.</summary>
    public sealed record Other(string Json);

    static Dictionary<string, object> Parse(ReadOnlySpan<byte> json, bool keepsOthers)
    {
        var options = new JsonReaderOptions { MaxDepth = keepsOthers ? int.MaxValue : 0 };
        json = json.StartsWith(Encoding.UTF8.Preamble) ? json[3..] : json;
        var reader = new Utf8JsonReader(json, options);
        try
        {
            return ReadObject(ref reader, json, keepsOthers);
        }
        catch (JsonException fault)
        {
            throw new FormatException($"it is not valid JSON (line {fault.LineNumber + 1})");
        }
        catch (InvalidOperationException)
        {
            throw new FormatException("it is not UTF-8 text");
        }
    }

    static Dictionary<string, object> ReadObject(ref Utf8JsonReader reader, ReadOnlySpan<byte> json, bool keepsOthers)
    {
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new FormatException("it is not a JSON object");

        var values = new Dictionary<string, object>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = StoredJson.Text(ref reader);
            if (key is null && !keepsOthers)
                throw new FormatException("a key is not whole text");

            key ??= Encoding.UTF8.GetString(reader.ValueSpan);
            reader.Read();
            if (reader.TokenType == JsonTokenType.Null && !keepsOthers)
                continue;

            object? value = reader.TokenType switch
            {
                JsonTokenType.String => StoredJson.Text(ref reader),
                JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
                JsonTokenType.Number when reader.TryGetDouble(out var number) && double.IsFinite(number) => number,
                _ => null,
            };

            if (value is not null)
                values[key] = value;
            else if (keepsOthers)
                values[key] = ReadOther(ref reader, json);
            else
                throw new FormatException($"\"{key}\" is not a text, a number, true or false");
        }

        // Reading past the closing brace is what finds trailing rubbish.
        reader.Read();
        return values;
    }

    /// <summary>The value's JSON as it stands in the file, found in time that grows with its length alone.</summary>
    static Other ReadOther(ref Utf8JsonReader reader, ReadOnlySpan<byte> json)
    {
        var start = (int)reader.TokenStartIndex;
        reader.Skip();
        return new Other(Encoding.UTF8.GetString(json[start..(int)reader.BytesConsumed]));
    }
}
