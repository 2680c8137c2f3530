namespace Vorla.Engine;

/// <summary>A finger as a pointer event tells of it. Distances are screen pixels.</summary>
/// <param name="Id">The touch's id.</param>
/// <param name="Delta">The movement since the last frame.</param>
/// <param name="PressPosition">Where the finger went down.</param>
public readonly record struct Pointer(int Id, Vector2 Position, Vector2 Delta, Vector2 PressPosition);
