namespace Vorla.MatchTwo;

/// <summary>One shape of a level: which template, and its two halves.</summary>
public sealed class ShapeData : Component
{
    public required string shapeName { get; init; }
    public required ShapeChildData leftPart { get; init; }
    public required ShapeChildData rightPart { get; init; }
}
