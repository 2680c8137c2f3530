using Vorla.GamePictureColoring;

namespace Vorla.ColoringTool;

/// <summary>The atlas pages that hold the regions' images, which the game draws the regions with.</summary>
sealed partial class Picture
{
    const int AtlasSize = 2048;

    /// <summary>Atlas pixels per picture pixel. The edges stay sharp, as the alpha holds a distance.</summary>
    const float AtlasScale = 0.5f;

    /// <summary>Regions whose box is longer than this, in picture pixels, are kept at half that scale.</summary>
    const int LargeRegion = 360;

    /// <summary>How many atlas pixels from an edge its distance is known.</summary>
    const int EdgeTexels = 2;
    const int AtlasGap = 2;

    /// <summary>Packs the region images into atlas pages, shelf by shelf, and sets each region's place in them.</summary>
    List<Texture> Pack(List<Region> regions, int[] pieces, List<int> pieceOfRegion)
    {
        var pages = new List<Texture>();
        var order = Enumerable.Range(0, regions.Count).OrderByDescending(i => regions[i].bounds.Height).ToList();
        var (x, y, shelf) = (AtlasSize, 0, 0);
        Texture? page = null;
        foreach (var i in order)
        {
            var (imageWidth, imageHeight) = ImageSize(regions[i]);
            if (imageWidth + AtlasGap > AtlasSize || imageHeight + AtlasGap > AtlasSize)
                throw new InvalidDataException($"Region {i} is larger than an atlas page.");

            if (x + imageWidth + AtlasGap > AtlasSize)
                (x, y, shelf) = (0, y + shelf, 0);
            if (page is null || y + imageHeight + AtlasGap > AtlasSize)
            {
                page = new Texture(AtlasSize, AtlasSize);
                pages.Add(page);
                (x, y, shelf) = (0, 0, 0);
            }

            Paint(page, x + 1, y + 1, regions[i], pieces, pieceOfRegion[i]);
            regions[i].atlasIndex = pages.Count - 1;
            regions[i].atlasUvs =
            [
                (x + 1f) / AtlasSize, (y + 1f) / AtlasSize,
                (x + 1f + imageWidth) / AtlasSize, (y + 1f + imageHeight) / AtlasSize,
            ];
            x += imageWidth + AtlasGap;
            shelf = Math.Max(shelf, imageHeight + AtlasGap);
        }

        if (pages.Count > 0)
            Crop(pages, regions, used: y + shelf);
        return pages;
    }

    static float ScaleOf(Region region) =>
        Math.Max(region.bounds.Width, region.bounds.Height) > LargeRegion ? AtlasScale / 2 : AtlasScale;

    static (int Width, int Height) ImageSize(Region region) => (
        (int)MathF.Ceiling(region.bounds.Width * ScaleOf(region)), (int)MathF.Ceiling(region.bounds.Height * ScaleOf(region)));

    /// <summary>
    /// A region's image. Its alpha is the distance to the region's edge, 0.5 on the edge itself, so that the shader
    /// can draw a sharp, smooth edge at any zoom; its grey darkens a little along the rim.
    /// </summary>
    void Paint(Texture page, int left, int bottom, Region region, int[] pieces, int piece)
    {
        var b = region.bounds;
        var (imageWidth, imageHeight) = ImageSize(region);
        var rim = rims[region];
        var (fineWidth, fineHeight) = (width * Fine, height * Fine);
        var reach = (int)MathF.Ceiling(EdgeTexels * Fine / ScaleOf(region));
        for (var ty = 0; ty < imageHeight; ty++)
        {
            for (var tx = 0; tx < imageWidth; tx++)
            {
                var px = b.minX + (tx + 0.5f) * b.Width / imageWidth;
                var py = b.minY + (ty + 0.5f) * b.Height / imageHeight;
                var (fx, fy) = ((int)(px * Fine), (int)((height - py) * Fine));
                var inside = In(fx, fy);
                var nearest = (float)reach;
                for (var dy = -reach; dy <= reach; dy++)
                {
                    for (var dx = -reach; dx <= reach; dx++)
                    {
                        var d = MathF.Sqrt(dx * dx + dy * dy);
                        if (d < nearest && In(fx + dx, fy + dy) != inside)
                            nearest = d;
                    }
                }

                var signedDistance = (inside ? nearest - 0.5f : 0.5f - nearest) / reach;
                var (rx, ry) = (Math.Clamp((int)px - b.minX, 0, b.Width - 1), Math.Clamp((int)py - b.minY, 0, b.Height - 1));
                var depth = rim[ry * b.Width + rx];
                var shade = 1 - 0.1f * MathF.Exp(-MathF.Max(depth - 1, 0) / 4f);
                page[left + tx, bottom + ty] = new Color(shade, shade, shade, Math.Clamp(0.5f + signedDistance / 2, 0, 1));
            }
        }

        bool In(int fx, int fy) =>
            fx >= 0 && fy >= 0 && fx < fineWidth && fy < fineHeight && pieces[fy * fineWidth + fx] == piece;
    }

    /// <summary>Cuts the last page down to the rows that it uses, and moves its regions' places to match.</summary>
    static void Crop(List<Texture> pages, List<Region> regions, int used)
    {
        var rows = Math.Min(AtlasSize, (used + 63) / 64 * 64);
        var last = pages[^1];
        var cropped = new Texture(AtlasSize, rows);
        Array.Copy(last.Pixels, cropped.Pixels, AtlasSize * rows);
        pages[^1] = cropped;
        foreach (var region in regions.Where(region => region.atlasIndex == pages.Count - 1))
        {
            region.atlasUvs[1] *= (float)AtlasSize / rows;
            region.atlasUvs[3] *= (float)AtlasSize / rows;
        }
    }
}
