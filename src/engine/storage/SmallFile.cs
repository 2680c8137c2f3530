namespace Vorla.Engine;

/// <summary>A file that is read whole and has to be small, such as one that the command line names.</summary>
public static class SmallFile
{
    /// <summary>
    /// Throws an <see cref="IOException"/> for a file longer than the cap, after reading no more than that, so that a
    /// device that never ends cannot fill the memory.
    /// </summary>
    public static byte[] Read(string path, int capBytes)
    {
        using var file = File.OpenRead(path);
        var content = new byte[capBytes + 1];
        var length = file.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        return length <= capBytes ? content[..length] : throw new IOException($"it is larger than {capBytes} bytes");
    }
}
