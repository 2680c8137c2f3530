using SDL;

namespace Vorla.Desktop;

/// <summary>What the game is started with, whoever starts it.</summary>
public sealed record LaunchOptions
{
    /// <summary>A scene to start on its own, in place of the menu.</summary>
    public string? Scene { get; init; }

    public string? DataDir { get; init; }

    public string? SettingsFile { get; init; }

    public Settings LoadSettings()
    {
        try
        {
            // A pipe or a device would keep the launch waiting, or reading, for ever.
            if (SettingsFile is not null && IsNotRegularFile(SettingsFile))
                throw new IOException("it is not a regular file");

            return SettingsFile is null ? Settings.Empty : Settings.Load(SettingsFile);
        }
        catch (Exception fault)
            when (fault is IOException or UnauthorizedAccessException or FormatException or ArgumentException)
        {
            throw new LaunchException($"cannot read the settings file {SettingsFile}: {fault.Message}");
        }
    }

    /// <summary>The data folder at the path, made if it is missing. Refuses one that takes no files.</summary>
    public static DataFolder OpenDataFolder(string path)
    {
        var folder = new DataFolder(path);
        try
        {
            folder.ProveWritable();
            return folder;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"cannot use the data folder {folder.Root}: {fault.Message}");
        }
    }

    /// <summary>False for a path that is missing, so that opening it tells why.</summary>
    static unsafe bool IsNotRegularFile(string path)
    {
        SDL_PathInfo info;
        return SDL3.SDL_GetPathInfo(path, &info) && info.type != SDL_PathType.SDL_PATHTYPE_FILE;
    }
}
