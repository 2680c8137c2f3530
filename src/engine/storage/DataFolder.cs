using System.Text;

namespace Vorla.Engine;

/// <summary>
/// The folder that outlives the app. Names are paths inside it, such as "SaveFiles/game.json". Writes return at once,
/// are seen by the next read, and reach the disk whole or not at all. Any thread may call.
/// </summary>
public sealed class DataFolder(string root)
{
    const int DefaultCapBytes = 1 << 20;

    readonly WriteQueue queue = new(root);

    /// <summary>The running app's folder.</summary>
    public static DataFolder Current => App.Get<Storage>().Folder;

    /// <summary>The folder's full path, without a closing separator.</summary>
    public string Root => queue.Root;

    /// <summary>What every file written passes through on its way to the disk; tests make it fail.</summary>
    internal Func<Stream, Stream> Writing { init => queue.Writing = value; }

    /// <summary>The full path of a name, which may itself be a full path. Throws if it leads outside.</summary>
    public string PathOf(string name)
    {
        var path = Path.GetFullPath(name, Root);
        return path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" is outside the data folder.", nameof(name));
    }

    /// <summary>Makes the folder if it is missing, and writes a file in it. Throws what the file system throws.</summary>
    public void ProveWritable()
    {
        const string probeName = ".writable";
        using var folder = FolderHandle.Open(Root, "", make: true);
        using var probe = folder.CreateAfresh(probeName);

        // Gone before it is written, so that a kill leaves nothing behind.
        folder.Remove(probeName);
        probe.WriteByte(1);
        probe.Flush();
    }

    /// <summary>Whether the file is there, counting writes and deletions that are still on their way.</summary>
    public bool Exists(string name)
    {
        var path = PathOf(name);
        return queue.TryPeek(path, out var content) ? content is not null : SafeFile.Exists(Root, path);
    }

    /// <summary>
    /// The parsed file, or null when there is none. A file that cannot be read, or for which
    /// <paramref name="parse"/> throws or gives null, is moved aside as NAME.corrupt with a warning, and reads as null.
    /// </summary>
    public T? Read<T>(string name, Func<byte[], T?> parse) where T : class
    {
        var path = PathOf(name);
        if (!Exists(path))
            return null;

        try
        {
            var content = queue.TryPeek(path, out var waiting)
                ? waiting!
                : SafeFile.Read(Root, path) ?? throw new FileNotFoundException("it has gone");
            return parse(content) ?? throw new FormatException("it holds nothing usable");
        }
        catch (Exception fault)
        {
            MoveAside(path, fault.Message);
            return null;
        }
    }

    /// <summary>As <see cref="Read{T}"/>, for a file of UTF-8 text.</summary>
    public T? ReadText<T>(string name, Func<string, T?> parse) where T : class =>
        Read(name, bytes => parse(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF')));

    /// <summary>The file's UTF-8 text, or null when there is none.</summary>
    public string? ReadText(string name) => ReadText(name, text => text);

    /// <summary>Replaces the file, making its folders. The array must not be changed afterwards.</summary>
    public void Write(string name, byte[] content) => queue.Replace(PathOf(name), content);

    /// <summary>Replaces the file with UTF-8 text, making its folders.</summary>
    public void WriteText(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds a line to a file that sheds its oldest lines at the cap. Reads see it after a flush.</summary>
    public void AppendLine(string name, string line, int capBytes = DefaultCapBytes) =>
        queue.Append(PathOf(name), line, capBytes);

    /// <summary>Removes the file, if there is one.</summary>
    public void Delete(string name) => queue.Replace(PathOf(name), null);

    /// <summary>Removes a folder with everything in it, if there is one, before returning.</summary>
    public void DeleteFolder(string name)
    {
        var path = Path.TrimEndingDirectorySeparator(PathOf(name));
        queue.DropUnder(path + Path.DirectorySeparatorChar);
        queue.Flush();
        try
        {
            SafeFile.Delete(Root, path, isFolder: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not remove {path}: {fault.Message}");
        }
    }

    /// <summary>Waits until everything written so far is on the disk, or has failed once more.</summary>
    public void Flush() => queue.Flush();

    internal void RetryFailedWrites() => queue.Schedule();

    void MoveAside(string path, string reason)
    {
        queue.Flush();
        try
        {
            SafeFile.Rename(Root, path, Path.GetFileName(path) + ".corrupt");
            Log.Warning($"Could not read {path}, and kept it as {Path.GetFileName(path)}.corrupt: {reason}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not read {path} ({reason}) nor move it aside: {fault.Message}");
        }
    }
}
