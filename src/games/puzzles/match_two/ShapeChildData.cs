namespace Vorla.MatchTwo;

/// <summary>Where one half of a level's shape lies, and what it looks like.</summary>
public sealed class ShapeChildData : Component
{
    public required SceneObject pointSpawn { get; init; }
    public required ShapeColor ShapeColor { get; init; }
}
