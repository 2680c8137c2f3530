using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Vorla.Engine;

/// <summary>
/// Stored JSON, read so that a spoilt value costs only itself: a value nested far deep, or a text whose escapes name
/// half of a character, such as a lone "\ud800", is valid JSON that the standard reads give up on. No text of ours
/// holds such escapes.
/// </summary>
public static class StoredJson
{
    /// <summary>
    /// For reading a stored document: a value nested up to <see cref="DocumentDepth"/> levels is one value like any
    /// other, to be passed over or to take its default alone, where the standard reader gives up on the whole
    /// document past 64. Give it what <see cref="WithinDepth"/> leaves, so that a deeper one does not cost the rest.
    /// </summary>
    public static JsonDocumentOptions Options { get; } = new() { MaxDepth = DocumentDepth };

    /// <summary>
    /// Far deeper than anything of ours is written, and no deeper: a document's reading time grows with its length
    /// times its depth, so that a megabyte this deep still reads within a second.
    /// </summary>
    const int DocumentDepth = 256;

    /// <summary>A stored document, read with <see cref="Options"/> once what lies too deep in it is cut away.</summary>
    public static JsonDocument Parse(string json) => JsonDocument.Parse(WithinDepth(json), Options);

    /// <summary>
    /// The JSON with each value that begins deeper than <see cref="DocumentDepth"/> levels replaced by null, so that
    /// it costs only itself, in time that grows with the length alone. JSON within the depth, and what is no JSON,
    /// come back as they are, for the reader to take or refuse.
    /// </summary>
    public static string WithinDepth(string json)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = int.MaxValue });
        MemoryStream? kept = null;
        var copied = 0;
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType is not (JsonTokenType.StartObject or JsonTokenType.StartArray)
                    || reader.CurrentDepth < DocumentDepth)
                    continue;

                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                kept ??= new MemoryStream(bytes.Length);
                kept.Write(bytes, copied, start - copied);
                kept.Write("null"u8);
                copied = (int)reader.BytesConsumed;
            }
        }
        catch (JsonException)
        {
            return json;
        }

        if (kept is null)
            return json;

        kept.Write(bytes, copied, bytes.Length - copied);
        return Encoding.UTF8.GetString(kept.GetBuffer(), 0, (int)kept.Length);
    }

    /// <summary>The element's text, or null when it is no string or its escapes name half of a character.</summary>
    public static string? Text(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.String)
            return null;

        try
        {
            return element.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The member's name, or null when its escapes name half of a character.</summary>
    public static string? Name(JsonProperty member)
    {
        try
        {
            return member.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// The text of the reader's string or key, or null when its escapes name half of a character. Bytes that are not
    /// UTF-8 still throw, as what holds them is then no text at all.
    /// </summary>
    internal static string? Text(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException) when (Utf8.IsValid(reader.ValueSpan))
        {
            return null;
        }
    }
}
