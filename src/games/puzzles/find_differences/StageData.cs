namespace Vorla.FindTheDifferences;

/// <summary>The stages in order: stage n is entry n - 1.</summary>
public sealed class StageData
{
    /// <summary>Each builds an object that carries a <see cref="StageController"/>.</summary>
    public required IReadOnlyList<Template> listStages { get; init; }
}
