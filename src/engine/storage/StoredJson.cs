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
    /// document past 64.
    /// </summary>
    public static JsonDocumentOptions Options { get; } = new() { MaxDepth = DocumentDepth };

    /// <summary>
    /// Far deeper than anything of ours is written, and no deeper: a document's reading time grows with its length
    /// times its depth, so that a megabyte this deep still reads within a second.
    /// </summary>
    const int DocumentDepth = 256;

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
