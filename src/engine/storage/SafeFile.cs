namespace Vorla.Engine;

/// <summary>
/// Changes to one file beneath a folder that leave it whole, old or new, wherever the process is killed, and that
/// never pass through a link below that folder: a link in the way is refused, and stays as it was.
/// </summary>
public static class SafeFile
{
    const string TemporaryEnding = ".tmp";

    /// <summary>Replaces the file at the full path, making its folder; a link at that path is refused.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        path = Path.GetFullPath(path);
        Replace(Path.GetDirectoryName(path)!, path, content, Unchanged);
    }

    internal static void Replace(string root, string path, ReadOnlySpan<byte> content, Func<Stream, Stream> writing)
    {
        var (folderName, name) = Split(root, path);
        using var folder = FolderHandle.Open(root, folderName, make: true);
        Replace(folder, name, content, writing);
    }

    /// <summary>
    /// Adds whole lines, or nothing: a write that fails part-way is taken back. Tells whether the file has outgrown the
    /// cap, and is to be trimmed.
    /// </summary>
    internal static bool Append(
        string root, string path, ReadOnlySpan<byte> lines, int capBytes, Func<Stream, Stream> writing)
    {
        var (folderName, name) = Split(root, path);
        using var folder = FolderHandle.Open(root, folderName, make: true);
        using var file = folder.OpenToAppend(name);
        var length = file.Length;
        var torn = length > 0 && LastByte(file) != '\n';
        try
        {
            file.Seek(length, SeekOrigin.Begin);
            var stream = writing(file);
            if (torn)
                stream.WriteByte((byte)'\n');

            stream.Write(lines);
        }
        catch (IOException)
        {
            // Half a line now would be followed by the whole of it again when the write is retried.
            file.SetLength(length);
            throw;
        }

        return file.Length > capBytes;
    }

    /// <summary>Keeps the newest lines of the file that fit in half the cap.</summary>
    internal static void Trim(string root, string path, int capBytes, Func<Stream, Stream> writing)
    {
        var (folderName, name) = Split(root, path);
        using var folder = FolderHandle.Open(root, folderName, make: false);
        var newest = new byte[capBytes / 2];
        using (var file = folder.OpenToRead(name))
        {
            if (file.Length <= capBytes)
                return;

            file.Seek(-newest.Length, SeekOrigin.End);
            file.ReadExactly(newest);
        }

        Replace(folder, name, newest.AsSpan()[(newest.AsSpan().IndexOf((byte)'\n') + 1)..], writing);
    }

    /// <summary>The content of a plain file, or null when nothing is there or a link stands in the way.</summary>
    internal static byte[]? Read(string root, string path)
    {
        if (!Exists(root, path))
            return null;

        var (folderName, name) = Split(root, path);
        using var folder = FolderHandle.Open(root, folderName, make: false);
        using var file = folder.OpenToRead(name);
        var content = new byte[file.Length];
        file.ReadExactly(content);
        return content;
    }

    /// <summary>Whether a plain file is there, reached without passing through a link.</summary>
    internal static bool Exists(string root, string path)
    {
        var (folderName, name) = Split(root, path);
        try
        {
            using var folder = FolderHandle.Open(root, folderName, make: false);
            return folder.KindOf(name) is FolderHandle.Kind.Plain;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Renames a file within its folder; a plain file at the new name is replaced.</summary>
    internal static void Rename(string root, string path, string newName)
    {
        var (folderName, name) = Split(root, path);
        using var folder = FolderHandle.Open(root, folderName, make: false);
        folder.Rename(name, newName);
    }

    /// <summary>Removes a plain file, or a folder with everything in it, if one is there. A link is refused.</summary>
    internal static void Delete(string root, string path, bool isFolder = false)
    {
        var (folderName, name) = Split(root, path);
        using var folder = OpenIfThere(root, folderName);
        var kind = folder?.KindOf(name) ?? FolderHandle.Kind.Absent;
        if (kind is FolderHandle.Kind.Link)
            throw folder!.Refusal(name, kind);

        if (isFolder && kind is FolderHandle.Kind.Folder)
            folder!.RemoveFolder(name);
        else if (!isFolder && kind is not (FolderHandle.Kind.Absent or FolderHandle.Kind.Folder))
            folder!.Remove(name);
    }

    static void Replace(FolderHandle folder, string name, ReadOnlySpan<byte> content, Func<Stream, Stream> writing)
    {
        folder.RefuseUnlessPlain(name);
        var temporary = name + TemporaryEnding;
        try
        {
            using (var file = folder.CreateAfresh(temporary))
            {
                writing(file).Write(content);
                file.Flush(flushToDisk: true);
            }

            folder.Rename(temporary, name);
        }
        catch (IOException)
        {
            // On a full disk, half a copy would only take the room that the next try needs.
            Forget(folder, temporary);
            throw;
        }
    }

    static void Forget(FolderHandle folder, string temporary)
    {
        try
        {
            if (folder.KindOf(temporary) is FolderHandle.Kind.Plain)
                folder.Remove(temporary);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // What stopped the write stops this too; the next try starts the copy afresh.
        }
    }

    static FolderHandle? OpenIfThere(string root, string folder)
    {
        try
        {
            return FolderHandle.Open(root, folder, make: false);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    static int LastByte(FileStream file)
    {
        file.Seek(-1, SeekOrigin.End);
        return file.ReadByte();
    }

    static (string Folder, string Name) Split(string root, string path)
    {
        var relative = Path.GetRelativePath(root, path).Replace(Path.DirectorySeparatorChar, '/');
        var slash = relative.LastIndexOf('/');
        return slash < 0 ? ("", relative) : (relative[..slash], relative[(slash + 1)..]);
    }

    static Stream Unchanged(Stream file) => file;
}
