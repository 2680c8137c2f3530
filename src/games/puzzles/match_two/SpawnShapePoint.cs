namespace Vorla.MatchTwo;

/// <summary>One level: the shapes that it lays on the table, in order.</summary>
public sealed class SpawnShapePoint : Component
{
    public required IReadOnlyList<ShapeData> shapeDatas { get; init; }
}
