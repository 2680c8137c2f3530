namespace Vorla.Engine;

/// <summary>One letter of a font. Lengths are shares of the text size, from the pen on the baseline.</summary>
/// <param name="Ink">What the letter itself covers.</param>
/// <param name="Quad">What to draw: the ink and the room round it that an outline needs. Empty for a space.</param>
/// <param name="Uv">Where <paramref name="Quad"/> lies in the font's atlas.</param>
public readonly record struct Glyph(int Id, float Advance, Rect Ink, Rect Quad, Rect Uv);
