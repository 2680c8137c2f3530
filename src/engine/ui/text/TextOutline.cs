namespace Vorla.Engine;

/// <summary>A rim round each letter, in the text's own units; up to a seventh of the text size wide.</summary>
public readonly record struct TextOutline(Color Color, float Width);
