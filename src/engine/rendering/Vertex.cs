namespace Vorla.Engine;

/// <summary>A corner of a batched triangle. <paramref name="Uv2"/> is only read by a game's own shader.</summary>
public record struct Vertex(Vector3 Position, Vector2 Uv, Rgba Color, Vector2 Uv2 = default);
