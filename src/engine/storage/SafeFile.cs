using System.Text;

namespace Vorla.Engine;

/// <summary>Changes to one file that leave it whole, old or new, wherever the process is killed.</summary>
public static class SafeFile
{
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (IOException)
        {
            // On a full disk, half a copy would only take the room that the next try needs.
            Forget(temporary);
            throw;
        }
    }

    static void Forget(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // What stopped the write stops this too; the next try starts the copy afresh.
        }
    }

    /// <summary>Adds lines; a file that outgrows the cap keeps the newest lines that fit in half of it.</summary>
    public static void Append(string path, string lines, int capBytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite))
        {
            EndTornLine(file);
            file.Write(Encoding.UTF8.GetBytes(lines));
            if (file.Length <= capBytes)
                return;
        }

        var newest = File.ReadAllBytes(path).AsSpan()[^(capBytes / 2)..];
        Replace(path, newest[(newest.IndexOf((byte)'\n') + 1)..]);
    }

    static void EndTornLine(FileStream file)
    {
        if (file.Length == 0)
            return;

        file.Seek(-1, SeekOrigin.End);
        if (file.ReadByte() != '\n')
            file.WriteByte((byte)'\n');
    }
}
