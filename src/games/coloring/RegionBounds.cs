namespace Vorla.GamePictureColoring;

/// <summary>A region's box in picture pixels; every edge is inclusive.</summary>
public sealed record RegionBounds(int minX, int maxX, int minY, int maxY)
{
    public int Width => maxX - minX + 1;
    public int Height => maxY - minY + 1;
}
