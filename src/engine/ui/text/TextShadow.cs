namespace Vorla.Engine;

/// <summary>A copy of the text behind it; offset and blur are in the text's own units.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset, float Blur = 0);
