namespace Vorla.Playtest;

/// <summary>The machine that a player sits down at: <c>new() { Preferences = { ["level"] = 3 } }</c>.</summary>
public sealed record PlayerOptions
{
    /// <summary>A data folder to keep. Without one, a temporary folder goes with the player.</summary>
    public string? DataDir { get; init; }

    /// <summary>Preferences, numbers or texts, that are already stored at the first launch.</summary>
    public Dictionary<string, object> Preferences { get; init; } = [];

    /// <summary>Text files that are already in the data folder at the first launch, by name.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>What the settings file holds.</summary>
    public Dictionary<string, object> Settings { get; init; } = [];

    /// <summary>Remote values to fetch in place of the shipped ones.</summary>
    public Dictionary<string, object> Remote { get; init; } = [];

    /// <summary>Scenes that can be loaded besides the game's own.</summary>
    public List<SceneDefinition> ExtraScenes { get; init; } = [];

    public int Seed { get; init; } = 1;

    /// <summary>Whether pictures are painted and frames gathered, as a shot needs. It costs time.</summary>
    public bool Draws { get; init; }

    /// <summary>Frames in a simulated second.</summary>
    public int FrameRate { get; init; } = 60;

    /// <summary>The date and time of the first launch; it moves on with the simulated clock.</summary>
    public DateTime Date { get; init; } = new(2030, 6, 15, 12, 0, 0);
}
