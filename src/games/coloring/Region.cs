namespace Vorla.GamePictureColoring;

/// <summary>One numbered area of a picture: its colour, its box, its pixels as runs, and its image in the atlas.</summary>
public sealed class Region
{
    /// <summary>Its place in the level file, from 0; saved progress and the hint refer to it by this.</summary>
    public int id;

    /// <summary>Its palette index; a negative one belongs to no colour, and is never coloured.</summary>
    public int colorIndex;

    public RegionBounds bounds = new(0, 0, 0, 0);
    public int numberX;
    public int numberY;

    /// <summary>In picture pixels; the hint also picks the smallest region by it.</summary>
    public int numberSize;

    /// <summary>True when the lines are columns, which they are when the box is narrower than it is tall.</summary>
    public bool pixelsByX;

    /// <summary>One line per column or row of the box; each run is an inclusive {start, end} in picture pixels.</summary>
    public List<List<int[]>> pixelsInRegion = [];

    public int atlasIndex;

    /// <summary>Its rectangle in the atlas, 0..1: left, bottom, right, top.</summary>
    public float[] atlasUvs = new float[4];

    /// <summary>Whether a pixel of the picture is in the region.</summary>
    public bool ContainsPixel(int x, int y)
    {
        if (x < bounds.minX || x > bounds.maxX || y < bounds.minY || y > bounds.maxY)
            return false;

        var line = pixelsInRegion[pixelsByX ? x - bounds.minX : y - bounds.minY];
        var across = pixelsByX ? y : x;
        foreach (var run in line)
        {
            if (run[0] <= across && across <= run[1])
                return true;
        }

        return false;
    }
}
