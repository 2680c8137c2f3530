namespace Vorla.Engine;

/// <summary>What a host tells the engine at launch.</summary>
public sealed record AppSetup
{
    /// <summary>Every scene that can be loaded.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>The scene to open with, if not the first of <see cref="Scenes"/>.</summary>
    public string? FirstScene { get; init; }

    /// <summary>Sets up the app-wide services, before the first scene is built.</summary>
    public Action<App>? Install { get; init; }

    /// <summary>Where preferences and saved games live; without one, they last for this run only.</summary>
    public DataFolder? Data { get; init; }

    /// <summary>Makes <see cref="Chance"/> repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Where <see cref="Clock.Date"/> comes from.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Whether anybody will look at the frames; if not, pictures need not be painted ahead.</summary>
    public bool Draws { get; init; }

    /// <summary>Whether anybody will listen; if not, clips need not be synthesised.</summary>
    public bool Sounds { get; init; }
}
