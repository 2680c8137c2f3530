namespace Vorla.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Plain-text messages for the developer. Any thread may write.</summary>
public static class Log
{
    /// <summary>Raised on the writer's thread.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception error) => Error(error.ToString());

    /// <summary>Runs somebody else's code; if it throws, logs the error and returns false.</summary>
    public static bool Guard(Action work) => Guard(static (call, _) => call(), work, 0);

    /// <summary>As <see cref="Guard(Action)"/>, with arguments in place of a closure.</summary>
    public static bool Guard<T1, T2>(Action<T1, T2> work, T1 first, T2 second)
    {
        try
        {
            work(first, second);
            return true;
        }
        catch (Exception error)
        {
            Error(error);
            return false;
        }
    }
}
