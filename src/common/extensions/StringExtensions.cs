/*
 * Null and "" count as empty, but white space does not.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vorla;

public static class StringExtensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);
}
