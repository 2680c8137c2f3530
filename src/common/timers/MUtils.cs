namespace Vorla;

/// <summary>Pauses for routines, and logging hooks that are switched off.</summary>
public static class MUtils
{
    /// <summary>A pause in scaled time. It is a plain value, so pausing again and again allocates nothing.</summary>
    public static Wait GetWaitForSeconds(float seconds) => Wait.Seconds(seconds);

    public static void Log(string text, Color? color = null) { }

    public static void Debug(string text, Color? color = null) { }
}
