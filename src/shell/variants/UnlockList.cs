namespace Vorla;

/// <summary>Which of a game's variants the player owns, stored as "True, False, …".</summary>
public sealed class UnlockList
{
    readonly string key;
    readonly List<bool> flags;

    /// <summary>
    /// Reads the list stored under the key. The first <paramref name="free"/> variants are always unlocked; without a
    /// list, only they are. A missing or unreadable entry takes its variant's default, and extra entries are kept.
    /// </summary>
    public UnlockList(string key, int count, int free = 1)
    {
        this.key = key;
        var unreadable = new List<(int Place, string Piece)>();
        flags = Read(Preferences.Has(key) ? Preferences.GetText(key) : null, count, free, unreadable);
        if (unreadable is [var (_, entry), ..])
            Log.Warning($"The unlock list \"{key}\" holds \"{entry}\": such an entry takes its default.");
    }

    public int Count => flags.Count;

    /// <summary>A variant outside the list is locked. A change is kept only once it is stored.</summary>
    public bool this[int index]
    {
        get => index >= 0 && index < flags.Count && flags[index];
        set => flags[index] = value;
    }

    /// <summary>
    /// The flags of a stored list, or of none, at least <paramref name="count"/> of them, read as the constructor says.
    /// Each entry that is neither true nor false, an empty one too, is added to <paramref name="unreadable"/>.
    /// </summary>
    public static List<bool> Read(string? stored, int count, int free, List<(int Place, string Piece)> unreadable)
    {
        var entries = stored?.Replace(" ", "").Split(',') ?? [];
        var read = new List<bool>(Math.Max(count, entries.Length));
        for (var i = 0; i < Math.Max(count, entries.Length); i++)
        {
            var isFree = i < free;
            if (i >= entries.Length)
                read.Add(isFree);
            else if (bool.TryParse(entries[i], out var flag))
                read.Add(flag || isFree);
            else
            {
                unreadable.Add((i, entries[i]));
                read.Add(isFree);
            }
        }

        return read;
    }

    public void Store() => Preferences.SetText(key, Format(flags));

    /// <summary>The stored form of the flags: "True" or "False" each, joined by ", ".</summary>
    public static string Format(IEnumerable<bool> flags) => string.Join(", ", flags);
}
