namespace Vorla.Engine;

/// <summary>Lists of timed values, as curves and gradients keep them.</summary>
static class Keys
{
    /// <summary>The values, evenly spaced over 0..1.</summary>
    public static (float Time, T Value)[] Spread<T>(T[] values) =>
        [.. values.Select((value, index) => ((float)index / Math.Max(1, values.Length - 1), value))];

    /// <summary>The keys on either side of a time and how far between them it lies; one key twice at the ends.</summary>
    public static (int Before, int After, float Share) Around<T>((float Time, T Value)[] sorted, float time)
    {
        var (low, high) = (0, sorted.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (sorted[middle].Time <= time)
                low = middle + 1;
            else
                high = middle;
        }

        var (before, after) = (Math.Max(low - 1, 0), Math.Min(low, sorted.Length - 1));
        return (before, after, Maths.Fraction(sorted[before].Time, sorted[after].Time, time));
    }
}
