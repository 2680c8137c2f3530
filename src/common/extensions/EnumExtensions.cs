namespace Vorla;

public static class EnumExtensions
{
    /// <summary>Whether the two share any bit, where <see cref="Enum.HasFlag"/> asks for all of them.</summary>
    public static bool IsContainFlag<T>(this T a, T b) where T : Enum => (a.To<long>() & b.To<long>()) != 0;
}
