using SkiaSharp;

namespace Vorla.Engine;

/// <summary>One weight of the typeface. Lengths are shares of the text size; letters load when first used.</summary>
public sealed class Font
{
    /// <summary>How far from a letter's edge its distance is known, which limits outlines and blurs.</summary>
    internal const float Reach = ReachPixels / PixelsPerSize;

    /// <summary>The height of a capital.</summary>
    public const float CapHeight = 0.727f;

    const float PixelsPerSize = 56;
    const float ReachPixels = 9;
    const uint PositioningTable = 'G' << 24 | 'P' << 16 | 'O' << 8 | 'S';

    readonly SKFont face;
    readonly Kerning kerning;
    readonly Dictionary<char, Glyph> glyphs = [];
    readonly Dictionary<int, float> kerns = [];

    Font(string file)
    {
        var typeface = SKTypeface.FromData(SKData.CreateCopy(Embedded.Bytes(typeof(Font).Assembly, file)));
        face = new(typeface, PixelsPerSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        kerning = new Kerning(typeface.GetTableData(PositioningTable));
    }

    public static Font Regular => field ??= new("Inter-Medium.ttf");

    public static Font Bold => field ??= new("Inter-Bold.ttf");

    /// <summary>The texture of every <see cref="Glyph.Uv"/>.</summary>
    public static Texture Atlas => GlyphAtlas.Texture;

    /// <summary>Draws the atlas. A vertex's second coordinate widens the letter (x) and blurs it (y).</summary>
    public static Material Material { get; } = new Material
    {
        Name = "Text",
        Shader = new() { Paint = Embedded.Text(typeof(Font).Assembly, "ui/text/text.glsl") },
    }.Set("fieldPerUv", GlyphAtlas.Side / (2 * ReachPixels));

    public Glyph this[char letter] => glyphs.TryGetValue(letter, out var glyph) ? glyph : glyphs[letter] = Load(letter);

    /// <summary>The width of one line of text.</summary>
    public float Width(ReadOnlySpan<char> line)
    {
        var width = 0f;
        for (var i = 0; i < line.Length; i++)
            width += Advance(line, i);
        return width;
    }

    /// <summary>How far the pen moves from one letter of a line to the next.</summary>
    internal float Advance(ReadOnlySpan<char> line, int index)
    {
        var glyph = this[line[index]];
        if (index + 1 == line.Length)
            return glyph.Advance;

        var pair = line[index] << 16 | line[index + 1];
        if (!kerns.TryGetValue(pair, out var kern))
            kerns[pair] = kern = kerning.Between(glyph.Id, this[line[index + 1]].Id) / (float)face.Typeface.UnitsPerEm;
        return glyph.Advance + kern;
    }

    Glyph Load(char letter)
    {
        var id = face.GetGlyph(letter);
        var blank = new Glyph(id, face.GetGlyphWidths([id])[0] / PixelsPerSize, default, default, default);
        using var drawn = face.GetGlyphPath(id);
        if (drawn is null || drawn.IsEmpty || char.IsControl(letter))
            return blank;

        // Strokes that overlap would leave edges inside the letter.
        using var outline = drawn.Simplify();
        var bounds = drawn.TightBounds;
        var ink = new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height);
        var padded = ink.Grown(ReachPixels);
        var area = Rect.Between(Vector2.Round(padded.Min), Vector2.Round(padded.Max));
        var field = DistanceField.Of(outline ?? drawn, area, ReachPixels);
        if (GlyphAtlas.Add(field, (int)area.Width, (int)area.Height) is { } uv)
            return blank with { Ink = ink.Scaled(1 / PixelsPerSize), Quad = area.Scaled(1 / PixelsPerSize), Uv = uv };

        Log.Warning($"The glyph atlas has no room for '{letter}'.");
        return blank;
    }
}
