/*
 * Turns each event into one JSON object and hands it to the data folder as a line to append. The
 * line is first built whole in memory, so an event that fails while being written adds nothing to
 * the file.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Vorla.Providers;

/// <summary>The file of analytics and attribution events: a line of JSON each, written off the main thread.</summary>
public sealed class EventFile(DataFolder data)
{
    public const string FileName = "events.jsonl";

    public void Append(string service, string name, IEnumerable<(string Name, object? Value)> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, because disposing flushes what it
        // still holds.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("service", service);
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
                WriteParameter(json, key, value);

            json.WriteEndObject();
            json.WriteEndObject();
        }

        data.AppendLine(FileName, Encoding.UTF8.GetString(line.WrittenSpan));
    }

    /// <summary>
    /// Whole numbers must arrive as long; null and types other than long, double and string become
    /// an empty text.
    /// </summary>
    static void WriteParameter(Utf8JsonWriter json, string key, object? value)
    {
        if (value is long whole)
            json.WriteNumber(key, whole);
        else if (value is double number)
            json.WriteNumber(key, number);
        else
            json.WriteString(key, value as string ?? "");
    }
}
