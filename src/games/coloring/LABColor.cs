namespace Vorla.GamePictureColoring;

/// <summary>A colour in CIE L*a*b*, where distances match how different colours look.</summary>
public readonly record struct LABColor(float l, float a, float b)
{
    public LABColor(Color color)
        : this(0, 0, 0) => (l, a, b) = TextureUtilities.RGBToLAB(color);
}
