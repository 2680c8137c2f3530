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
            return SettingsFile is null ? Settings.Empty : Settings.Load(SettingsFile);
        }
        catch (Exception fault)
            when (fault is IOException or UnauthorizedAccessException or FormatException or ArgumentException)
        {
            throw new LaunchException($"cannot read the settings file {SettingsFile}: {fault.Message}");
        }
    }
}
