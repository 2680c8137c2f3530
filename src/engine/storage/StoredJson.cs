using System.Text.Json;
using System.Text.Unicode;

namespace Vorla.Engine;

/// <summary>
/// The texts of stored JSON, read so that a spoilt one costs only itself: escapes that name half of a character, such
/// as a lone "\ud800", make valid JSON that the standard reads of a text throw for. No text of ours holds them.
/// </summary>
public static class StoredJson
{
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
