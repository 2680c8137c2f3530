using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Vorla.Engine;

/// <summary>One JSON object of plain values, held as texts, doubles and bools.</summary>
public static class FlatJson
{
    /// <summary>
    /// Leaves out nulls. Throws <see cref="FormatException"/>, which never quotes a value. Given
    /// <paramref name="leftOut"/>, a value that is no text, number or bool is handed to it by key and left out, in place
    /// of spoiling the whole object.
    /// </summary>
    public static Dictionary<string, object> Parse(ReadOnlySpan<byte> json, Action<string>? leftOut = null)
    {
        var reader = new Utf8JsonReader(json.StartsWith(Encoding.UTF8.Preamble) ? json[3..] : json);
        try
        {
            return ReadObject(ref reader, leftOut);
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

    /// <summary>The values as UTF-8, one a line. Each is a text, a bool or a finite number of any type.</summary>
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
            else
                writer.WriteNumber(key, Convert.ToDouble(value));
        }

        writer.WriteEndObject();
        writer.Flush();
        return json.WrittenSpan.ToArray();
    }

    static Dictionary<string, object> ReadObject(ref Utf8JsonReader reader, Action<string>? leftOut)
    {
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new FormatException("it is not a JSON object");

        var values = new Dictionary<string, object>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            if (reader.TokenType == JsonTokenType.Null)
                continue;

            object? value = reader.TokenType switch
            {
                JsonTokenType.String => reader.GetString()!,
                JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
                JsonTokenType.Number when reader.TryGetDouble(out var number) && double.IsFinite(number) => number,
                _ => null,
            };

            if (value is not null)
            {
                values[key] = value;
                continue;
            }

            if (leftOut is null)
                throw new FormatException($"\"{key}\" is not a text, a number, true or false");

            reader.Skip();
            leftOut(key);
        }

        // Reading past the closing brace is what finds trailing rubbish.
        reader.Read();
        return values;
    }
}
