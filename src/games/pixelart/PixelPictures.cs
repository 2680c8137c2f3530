using System.Text.RegularExpressions;

namespace Vorla.PixelArt;

/// <summary>
/// The flat pictures, drawn as SVG and turned into pixel art: each pixel takes the colour that covers most of it,
/// among the colours the drawing names, so that edges stay crisp and the palette stays small.
/// </summary>
public static partial class PixelPictures
{
    const int Samples = 4;

    /// <summary>The full-colour picture of a drawing in pictures/, one pixel a unit of its viewBox.</summary>
    public static Texture Colour(string name) => Assets.Once(name, static file =>
    {
        var source = VectorArt.Source($"pixelart/pictures/{file}.svg");
        var palette = PaletteOf(source);
        var drawn = VectorArt.Parse(source, resolution: Samples).Texture;
        var (width, height) = (drawn.Width / Samples, drawn.Height / Samples);
        return new Texture(width, height, pixels => Snap(drawn, palette, pixels, width)) { Filter = TextureFilter.Blocky };
    });

    /// <summary>The same picture in light greys, which the numbers read on and which shows the shape unpainted.</summary>
    public static Texture Grey(string name) => Assets.Once(name, static file =>
    {
        var colour = Colour(file);
        return new Texture(colour.Width, colour.Height, pixels =>
        {
            var source = colour.Pixels;
            for (var i = 0; i < pixels.Length; i++)
                pixels[i] = GreyOf(source[i]);
        })
        { Filter = TextureFilter.Blocky };
    });

    /// <summary>The grey that stands for a colour: light, so that dark figures stay legible on it.</summary>
    public static Color GreyOf(Color color)
    {
        var level = 0.6f + 0.36f * color.Luminance;
        return new Color(level, level, level * 1.02f, color.A);
    }

    static void Snap(Texture drawn, Rgba[] palette, Rgba[] pixels, int width)
    {
        var votes = new int[palette.Length + 1];
        var source = drawn.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            Array.Clear(votes);
            var (x, y) = (i % width * Samples, i / width * Samples);
            for (var sy = 0; sy < Samples; sy++)
            {
                for (var sx = 0; sx < Samples; sx++)
                    votes[Nearest(palette, source[(y + sy) * drawn.Width + x + sx])]++;
            }

            var winner = Array.IndexOf(votes, votes.Max());
            pixels[i] = winner == palette.Length ? default : palette[winner];
        }
    }

    /// <summary>The index of the closest palette colour, or the palette's length for a see-through sample.</summary>
    static int Nearest(Rgba[] palette, Rgba sample)
    {
        if (sample.A < 128)
            return palette.Length;

        var (best, bestDistance) = (0, int.MaxValue);
        for (var i = 0; i < palette.Length; i++)
        {
            var (dr, dg, db) = (palette[i].R - sample.R, palette[i].G - sample.G, palette[i].B - sample.B);
            var distance = dr * dr + dg * dg + db * db;
            if (distance < bestDistance)
                (best, bestDistance) = (i, distance);
        }

        return best;
    }

    static Rgba[] PaletteOf(string source) =>
        [.. HexColour().Matches(source).Select(match => match.Value).Distinct().Select(hex => (Rgba)Color.Hex(hex))];

    [GeneratedRegex("#[0-9A-Fa-f]{6}\\b")]
    private static partial Regex HexColour();
}
