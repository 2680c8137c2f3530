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
        flags = Read(Preferences.GetText(key), count, free, key);
    }

    public int Count => flags.Count;

    /// <summary>A variant outside the list is locked. A change is kept only once it is stored.</summary>
    public bool this[int index]
    {
        get => index >= 0 && index < flags.Count && flags[index];
        set => flags[index] = value;
    }

    /// <summary>
    /// The flags of a stored list, at least <paramref name="count"/> of them, read as the constructor says. The key
    /// only names the list in the warning about an unreadable entry.
    /// </summary>
    public static List<bool> Read(string stored, int count, int free, string key)
    {
        var entries = stored == "" ? [] : stored.Replace(" ", "").Split(',');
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
                Log.Warning($"The unlock list \"{key}\" holds an entry that is neither True nor False: its default.");
                read.Add(isFree);
            }
        }

        return read;
    }

    public void Store() => Preferences.SetText(key, string.Join(", ", flags));
}
