using System.Globalization;

namespace Vorla.Engine;

/// <summary>An sRGB colour with straight alpha; channels run 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>The colour written as "#RRGGBB".</summary>
    public static Color Hex(string text) => Hex(uint.Parse(text.AsSpan().TrimStart('#'), NumberStyles.HexNumber));

    /// <summary>Hue, saturation and value all run 0..1; the hue wraps round.</summary>
    public static Color Hsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(float offset)
        {
            var sector = Maths.Wrap(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Saturate(MathF.Min(sector, 4 - sector)));
        }
    }

    /// <summary>Blends two colours; <paramref name="t"/> is held to 0..1.</summary>
    public static Color Mix(Color from, Color to, float t) => from + (to - from) * Maths.Saturate(t);

    /// <summary>How bright the colour looks, 0..1.</summary>
    public readonly float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Color Lighter(float amount) => Mix(this, White.WithAlpha(A), amount);

    public readonly Color Darker(float amount) => Mix(this, Black.WithAlpha(A), amount);

    /// <summary>"#RRGGBB", as vector pictures write it.</summary>
    public override readonly string ToString()
    {
        Rgba bytes = this;
        return $"#{bytes.R:X2}{bytes.G:X2}{bytes.B:X2}";
    }

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);
}
