using System.Text;

namespace Vorla.Engine;

/// <summary>Takes file changes from any thread and carries them out on a worker, so no frame waits for a disk.</summary>
sealed class WriteQueue(string root)
{
    const string TrimmingKey = " (trimming its oldest lines)";

    readonly Lock queueLock = new();
    readonly Lock diskLock = new();

    // The newest content of each file that is not on the disk yet; null stands for a deletion.
    readonly Dictionary<string, byte[]?> replacements = [];
    readonly Dictionary<string, (StringBuilder Lines, int CapBytes)> appends = [];
    readonly HashSet<string> failing = [];
    bool isScheduled;

    /// <summary>The folder's full path, without a closing separator.</summary>
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>What every file written passes through on its way to the disk.</summary>
    public Func<Stream, Stream> Writing { get; set; } = static file => file;

    public void Replace(string path, byte[]? content)
    {
        lock (queueLock)
            replacements[path] = content;

        Schedule();
    }

    public void Append(string path, string line, int capBytes)
    {
        lock (queueLock)
        {
            if (!appends.TryGetValue(path, out var append))
                appends[path] = append = (new StringBuilder(), capBytes);

            append.Lines.Append(line).Append('\n');
        }

        Schedule();
    }

    /// <summary>Whether a change to the file is still waiting, and then its content: null if it is to go.</summary>
    public bool TryPeek(string path, out byte[]? content)
    {
        lock (queueLock)
            return replacements.TryGetValue(path, out content);
    }

    public void DropUnder(string folder)
    {
        lock (queueLock)
        {
            foreach (var path in replacements.Keys.Where(path => path.StartsWith(folder, StringComparison.Ordinal)))
                replacements.Remove(path);
        }
    }

    public void Schedule()
    {
        if (!Interlocked.Exchange(ref isScheduled, true))
            Task.Run(Flush);
    }

    /// <summary>Tries everything that waits, once. A replacement that fails goes on waiting.</summary>
    public void Flush()
    {
        lock (diskLock)
        {
            Volatile.Write(ref isScheduled, false);
            FlushReplacements();
            FlushAppends();
        }
    }

    void FlushReplacements()
    {
        KeyValuePair<string, byte[]?>[] waiting;
        lock (queueLock)
            waiting = [.. replacements];

        foreach (var (path, content) in waiting)
        {
            if (!Attempt(path, () => Store(path, content)))
                continue;

            lock (queueLock)
            {
                if (replacements.TryGetValue(path, out var newest) && newest == content)
                    replacements.Remove(path);
            }
        }
    }

    void FlushAppends()
    {
        KeyValuePair<string, (StringBuilder Lines, int CapBytes)>[] waiting;
        lock (queueLock)
        {
            waiting = [.. appends];
            appends.Clear();
        }

        foreach (var (path, (lines, capBytes)) in waiting)
        {
            var outgrown = false;
            var content = Encoding.UTF8.GetBytes(lines.ToString());
            if (!Attempt(path, () => outgrown = SafeFile.Append(Root, path, content, capBytes, Writing)))
            {
                lock (queueLock)
                    appends[path] = (Newest(lines.Append(appends.GetValueOrDefault(path).Lines), capBytes), capBytes);

                continue;
            }

            // The lines are on the disk whatever becomes of this: a file that stays too long is trimmed after its
            // next line.
            if (outgrown)
                Attempt(path + TrimmingKey, () => SafeFile.Trim(Root, path, capBytes, Writing));
        }
    }

    /// <summary>The newest whole lines that the cap would keep of those waiting.</summary>
    static StringBuilder Newest(StringBuilder lines, int capBytes)
    {
        if (lines.Length <= capBytes)
            return lines;

        var newest = lines.ToString(lines.Length - capBytes, capBytes);
        return new StringBuilder(newest[(newest.IndexOf('\n') + 1)..]);
    }

    void Store(string path, byte[]? content)
    {
        if (content is not null)
            SafeFile.Replace(Root, path, content, Writing);
        else
            SafeFile.Delete(Root, path);
    }

    bool Attempt(string key, Action change)
    {
        try
        {
            change();
            failing.Remove(key);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Only once per spell of failures: the log is itself a file in this queue.
            if (failing.Add(key))
                Log.Error($"Could not write {key}, and will try again at the next save: {fault.Message}");

            return false;
        }
    }
}
