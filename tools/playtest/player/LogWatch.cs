/*
 * Collects log entries from construction to disposal in a list that doubles as its own lock;
 * readers get copies.
 */
namespace Vorla.Playtest;

/// <summary>Keeps what any thread logs, until it is disposed.</summary>
sealed class LogWatch : IDisposable
{
    readonly List<(LogLevel Level, string Message)> entries = [];

    public LogWatch() => Log.Written += Keep;

    public string[] Messages(LogLevel level)
    {
        lock (entries)
            return [.. entries.Where(entry => entry.Level == level).Select(entry => entry.Message)];
    }

    public string[] TakeErrors()
    {
        lock (entries)
        {
            // Messages takes the same lock again, which its holder may do. Holding it throughout
            // keeps an error logged between copying and removing from being lost unread.
            var errors = Messages(LogLevel.Error);
            entries.RemoveAll(entry => entry.Level == LogLevel.Error);
            return errors;
        }
    }

    public void Dispose() => Log.Written -= Keep;

    void Keep(LogLevel level, string message)
    {
        lock (entries)
            entries.Add((level, message));
    }
}
