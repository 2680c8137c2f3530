namespace Vorla.GamePictureColoring;

/// <summary>Colour conversions for matching palette colours.</summary>
public static class TextureUtilities
{
    /// <summary>An sRGB colour in CIE L*a*b* under the D65 white; alpha is ignored.</summary>
    public static (float l, float a, float b) RGBToLAB(Color color)
    {
        var (r, g, b) = (Linear(color.R), Linear(color.G), Linear(color.B));
        var x = (r * 0.4124f + g * 0.3576f + b * 0.1805f) * 100 / 95.047f;
        var y = (r * 0.2126f + g * 0.7152f + b * 0.0722f) * 100 / 100f;
        var z = (r * 0.0193f + g * 0.1192f + b * 0.9505f) * 100 / 108.883f;
        var (fx, fy, fz) = (Pivot(x), Pivot(y), Pivot(z));
        return (116 * fy - 16, 500 * (fx - fy), 200 * (fy - fz));

        static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

        static float Pivot(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116;
    }
}
