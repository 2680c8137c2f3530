namespace Vorla;

/// <summary>Which of a game's variants the player owns, stored as "True, False, …".</summary>
public sealed class UnlockList
{
    readonly string key;
    readonly List<bool> flags;

    /// <summary>
    /// Reads the list stored under the key. Without one, the first <paramref name="free"/> variants are unlocked. A
    /// short list is padded with false, an unreadable entry takes its default, and extra entries are kept.
    /// </summary>
    public UnlockList(string key, int count, int free = 1)
    {
        this.key = key;
        var stored = Preferences.GetText(key);
        var entries = stored == "" ? new string[count] : stored.Replace(" ", "").Split(',');
        flags = [.. entries.Select((entry, i) => bool.TryParse(entry, out var flag) ? flag : i < free)];
        while (flags.Count < count)
            flags.Add(false);
    }

    public int Count => flags.Count;

    /// <summary>A variant outside the list is locked. A change is kept only once it is stored.</summary>
    public bool this[int index]
    {
        get => index >= 0 && index < flags.Count && flags[index];
        set => flags[index] = value;
    }

    public void Store() => Preferences.SetText(key, string.Join(", ", flags));
}
