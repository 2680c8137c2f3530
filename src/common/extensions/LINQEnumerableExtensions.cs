namespace Vorla;

public static class LINQEnumerableExtensions
{
    /// <summary>The same elements in a random order, drawn anew for each enumeration.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> items) => items.OrderBy(_ => Chance.Value);

    /// <summary>Shuffles in place.</summary>
    public static void ShuffleList<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Chance.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}
