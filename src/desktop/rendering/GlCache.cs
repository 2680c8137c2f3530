namespace Vorla.Desktop;

/// <summary>The graphics card's copies of engine objects. A freed copy is simply made again when next needed.</summary>
sealed class GlCache<TSource, TCopy>(Func<TSource, TCopy> makeCopy) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    readonly Dictionary<TSource, TCopy> copies = [];
    readonly HashSet<TSource> used = [];

    public int Count => copies.Count;

    public TCopy Use(TSource source)
    {
        used.Add(source);
        if (!copies.TryGetValue(source, out var copy))
            copies[source] = copy = makeCopy(source);
        return copy;
    }

    /// <summary>Counts every copy as unused from here on.</summary>
    public void ForgetUses() => used.Clear();

    public void FreeUnused(Func<TCopy, bool>? spare = null)
    {
        foreach (var (source, copy) in copies)
        {
            if (used.Contains(source) || spare?.Invoke(copy) == true)
                continue;

            copy.Dispose();
            copies.Remove(source);
        }
    }

    public void Dispose()
    {
        ForgetUses();
        FreeUnused();
    }
}
