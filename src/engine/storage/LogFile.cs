namespace Vorla.Engine;

/// <summary>Copies the log into the data folder until it is disposed.</summary>
public sealed class LogFile : IDisposable
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "vorla.log";

    const int CapBytes = 512 << 10;

    readonly DataFolder folder;

    public LogFile(DataFolder folder)
    {
        this.folder = folder;
        Log.Written += Append;
    }

    public void Dispose()
    {
        Log.Written -= Append;
        folder.Flush();
    }

    void Append(LogLevel level, string message) =>
        folder.AppendLine(FileName, $"{DateTime.UtcNow:u} {level,-7} {message}", CapBytes);
}
