/*
 * Treats null and zero-length arrays alike; false proves the array non-null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vorla;

public static class ListExtensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this byte[]? bytes) => bytes is null or [];
}
