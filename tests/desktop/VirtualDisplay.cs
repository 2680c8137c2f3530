using System.Buffers.Binary;

namespace Vorla.Tests.Desktop;

/// <summary>A real X server without a monitor, whose pixels can be read and whose mouse can be clicked.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly TempFolder folder = new();
    readonly ChildProcess server;

    public VirtualDisplay(int width, int height)
    {
        var screen = $"{width}x{height}x24";
        server = new("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", screen, "-fbdir", folder.Root]);
        Name = $":{server.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>The colour at a point from the top left, as 0xRRGGBB.</summary>
    public int ColorAt(Vector2 point)
    {
        // The server keeps its screen as a window dump: a header, a palette of 12-byte entries, then the rows.
        var dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        var (headerBytes, rowBytes, paletteEntries) = (Field(0), Field(12), Field(19));
        var offset = headerBytes + paletteEntries * 12 + (int)point.Y * rowBytes + (int)point.X * 4;
        return BitConverter.ToInt32(dump, offset) & 0xFFFFFF;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    /// <summary>Down and up with no pause between, so that a program sees both at once.</summary>
    public void Click(Vector2 point) => Xdotool($"mousemove {point.X:0} {point.Y:0} mousedown 1 mouseup 1");

    public string Xdotool(string command) => ChildProcess.Run("xdotool", command.Split(' '), Name);

    /// <summary>The id of the game's window once it is mapped.</summary>
    public string AwaitWindow()
    {
        // A search walks every window, and fails if one goes while it looks, as a killed game's window does.
        for (var tries = 1; ; tries++)
        {
            try
            {
                return Xdotool("search --sync --name ^Vorla$").Split('\n')[0];
            }
            catch (Exception) when (tries < 10)
            {
                Thread.Sleep(200);
            }
        }
    }

    public void Dispose()
    {
        server.Signal("TERM");
        server.Finish();
        server.Dispose();
        folder.Dispose();
    }
}
