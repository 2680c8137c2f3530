namespace Vorla;

/// <summary>A cell of a slide maze: its column, from the left, and its row, from the bottom.</summary>
public readonly record struct Coordinate(int x, int y);
