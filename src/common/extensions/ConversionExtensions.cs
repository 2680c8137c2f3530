/*
 * Converts with the invariant culture, so "1.5" reads alike under any locale.
 */
using System.Globalization;

namespace Vorla;

public static class ConversionExtensions
{
    public static T To<T>(this IConvertible value) => (T)value.ToType(typeof(T), CultureInfo.InvariantCulture);
}
