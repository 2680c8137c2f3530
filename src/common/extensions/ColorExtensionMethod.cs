namespace Vorla;

public static class ColorExtensionMethod
{
    /// <summary>Whether red, green and blue each differ by no more than the tolerance; alpha is ignored.</summary>
    public static bool CompareTwoColor(this Color a, Color b, float colorAlpha) =>
        MathF.Abs(a.R - b.R) <= colorAlpha && MathF.Abs(a.G - b.G) <= colorAlpha && MathF.Abs(a.B - b.B) <= colorAlpha;
}
