namespace Vorla.Art;

/// <summary>Help with writing the SVG that <see cref="VectorArt"/> draws.</summary>
public static class Markup
{
    /// <summary>The elements, or stretches of path, for 0 up to the count, one after another.</summary>
    public static string Each(int count, Func<int, string> piece) => string.Concat(Enumerable.Range(0, count).Select(piece));
}
