/*
 * Turns an SVG drawing into a colouring level: a level file and the PNG pages of its atlas. Build
 * runs the steps in a fixed order: Label gives each shape its own fill, Render draws these and
 * reads them back as labels, Pieces splits them into connected areas, Coarse reduces those to
 * picture pixels, Regions measures them and Pack paints them. The steps hand on palette,
 * labelColors, rims and warnings through fields, so an instance serves one picture. Pixel arrays
 * start at the top row, while region coordinates count y from the bottom. Preview stands apart
 * from all this.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Vorla.GamePictureColoring;

namespace Vorla.ColoringTool;

/// <summary>One picture on its way from SVG to level file and atlas pages.</summary>
sealed partial class Picture
{
    /// <summary>Labels are drawn at this many pixels per picture pixel, which smooths the atlas's edges.</summary>
    const int Fine = 2;

    /// <summary>The smallest inscribed radius, in picture pixels, that leaves a region tappable and numbered.</summary>
    const float SmallestRadius = 7;

    /// <summary>
    /// Only elements with these names get a label; a use gets a single one, whatever it refers to.
    /// </summary>
    static readonly string[] ShapeNames = ["path", "circle", "ellipse", "rect", "polygon", "polyline", "use"];

    readonly int width;
    readonly int height;
    /// <summary>
    /// Distinct fills in the order they are first met. Regions refer to them by index, so removing
    /// one means renumbering the regions.
    /// </summary>
    readonly List<Color> palette = [];
    /// <summary>
    /// The palette index of each label. Labels count from 1, so label n is found at n - 1.
    /// </summary>
    readonly List<int> labelColors = [];
    readonly List<string> warnings = [];
    /// <summary>
    /// Each region's distances from Distances, over its box with the bottom row first. Regions
    /// fills this, and Paint reads it to shade the rim.
    /// </summary>
    readonly Dictionary<Region, float[]> rims = [];

    Picture(int width, int height) => (this.width, this.height) = (width, height);

    public static string Convert(string source, string outputFolder)
    {
        var document = XDocument.Load(source);
        // "0 0 800 600" gives four parts, of which the last two are the width and height. The
        // numbers must be parted by a single space or comma.
        var box = document.Root!.Attribute("viewBox")?.Value.Split(' ', ',')
            ?? throw new InvalidDataException("The picture has no viewBox.");
        var picture = new Picture(Number(box[2]), Number(box[3]));
        var name = Path.GetFileNameWithoutExtension(source);
        return picture.Build(document, name, outputFolder);
    }

    /// <summary>Draws the picture as a finished page, small, to look at while drawing it.</summary>
    public static void Preview(string source, string path)
    {
        const int side = 750;
        using var svg = new SKSvg();
        var drawing = svg.Load(source) ?? throw new InvalidDataException("The picture cannot be read.");
        using var bitmap = new SKBitmap(side, side);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.White);
            // Each axis has its own scale, so a drawing that is not square is stretched to fill
            // the square.
            canvas.Scale(side / drawing.CullRect.Width, side / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        }

        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 90);
    }

    string Build(XDocument document, string name, string outputFolder)
    {
        Label(document);
        var fine = Render(document);
        var (pieces, pieceLabels) = Pieces(fine);
        var coarse = Coarse(pieces);
        var regions = Regions(coarse, pieceLabels, out var pieceOfRegion);
        var pages = Pack(regions, pieces, pieceOfRegion);

        // Has to run before the level data is written, as it changes both the palette and the
        // regions' colour indices.
        DropUnusedColors(regions);
        var data = new LevelFileData { imageWidth = width, imageHeight = height, colors = palette, regions = regions };
        // Comes after Pack, which sets each region's page and its place there.
        var bytes = PictureColoringUtils.ToBytes(data);
        File.WriteAllBytes(Path.Join(outputFolder, name + ".bytes"), bytes);
        var pngBytes = 0L;
        for (var i = 0; i < pages.Count; i++)
        {
            var png = pages[i].ToPng();
            pngBytes += png.Length;
            File.WriteAllBytes(Path.Join(outputFolder, $"{name}_{i}.png"), png);
        }

        var smallest = regions.Min(region => region.numberSize);
        var text = $"{name}: {regions.Count} regions, {palette.Count} colours, smallest number {smallest} px, "
            + $"level {bytes.Length / 1024} KB, {pages.Count} atlas pages {pngBytes / 1024} KB";
        // The summary comes first and each warning follows on an indented line.
        return string.Join("\n  ", warnings.Prepend(text));
    }

    /// <summary>Leaves out the colours that no region kept, as every shape of theirs was too small or covered.</summary>
    void DropUnusedColors(List<Region> regions)
    {
        var used = palette.Select((_, index) => regions.Exists(region => region.colorIndex == index)).ToArray();
        // With the second of three colours unused this becomes 0, -1, 1. The -1 reaches no region,
        // as a colour counts as used as soon as one region has it.
        var renumbered = new int[palette.Count];
        for (int index = 0, next = 0; index < palette.Count; index++)
            renumbered[index] = used[index] ? next++ : -1;

        foreach (var region in regions)
            region.colorIndex = renumbered[region.colorIndex];
        // Runs from the end, so that a removal does not shift the entries still to be checked.
        for (var index = palette.Count - 1; index >= 0; index--)
        {
            if (!used[index])
            {
                warnings.Add($"The colour {palette[index]} is left out: no region of it is large enough.");
                palette.RemoveAt(index);
            }
        }
    }

    /// <summary>Gives every shape a fill that names it, and every stroke the outline's black.</summary>
    void Label(XDocument document)
    {
        var root = document.Root!;
        // Smoothed edges would mix neighbouring fills into colours that stand for no label or for
        // the wrong one.
        root.SetAttributeValue("shape-rendering", "crispEdges");
        foreach (var element in root.Descendants().ToArray())
        {
            // Transparency and filters would change the painted colour too, and Render must read
            // back exactly the label's number.
            element.SetAttributeValue("opacity", null);
            element.SetAttributeValue("fill-opacity", null);
            element.SetAttributeValue("filter", null);
            if (element.Name.LocalName is "linearGradient" or "radialGradient")
                continue;

            if (!ShapeNames.Contains(element.Name.LocalName) || element.Ancestors().Any(a => a.Name.LocalName == "defs"))
            {
                if (element.Name.LocalName == "g")
                    element.SetAttributeValue("fill", null);
                continue;
            }

            var fill = Inherited(element, "fill") ?? "#000";
            var stroke = Inherited(element, "stroke");
            // Black reads back as label 0, so strokes become the outline that parts the pieces.
            if (stroke is not null && stroke != "none")
                element.SetAttributeValue("stroke", "#000000");
            // A shape without a fill gets no label, but its stroke is still drawn as outline.
            if (fill == "none")
                continue;

            var color = ParseColor(fill);
            // Shapes of the same colour share a palette entry but not a label, so two that touch
            // still become separate regions.
            var index = palette.IndexOf(color);
            if (index < 0)
            {
                index = palette.Count;
                palette.Add(color);
            }

            labelColors.Add(index);
            // The count is taken after the add, so the first shape gets #000001 and the third
            // #000003; 0 stays free for the outline.
            element.SetAttributeValue("fill", $"#{labelColors.Count:x6}");
        }

        foreach (var group in root.Descendants().Where(e => e.Name.LocalName == "g"))
            group.SetAttributeValue("stroke", group.Attribute("stroke") is null ? null : "#000000");
    }

    /// <summary>The label of every fine pixel, top row first: 0 for outline, else the shape's number from 1.</summary>
    int[] Render(XDocument document)
    {
        var (fineWidth, fineHeight) = (width * Fine, height * Fine);
        using var svg = new SKSvg();
        using var stream = new MemoryStream();
        document.Save(stream);
        stream.Position = 0;
        var drawing = svg.Load(stream) ?? throw new InvalidDataException("The picture cannot be read.");
        using var bitmap = new SKBitmap(fineWidth, fineHeight, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            // Whatever no shape covers stays black and so counts as outline.
            canvas.Clear(SKColors.Black);
            // Fits the drawing to the fine size, whatever size the SVG itself has.
            canvas.Scale(fineWidth / drawing.CullRect.Width, fineHeight / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        }

        var labels = new int[fineWidth * fineHeight];
        var strays = 0;
        var pixels = bitmap.Pixels;
        for (var i = 0; i < labels.Length; i++)
        {
            var pixel = pixels[i];
            // Undoes the fill that Label wrote: #000102 gives 1 * 256 + 2 = 258.
            var label = pixel.Red << 16 | pixel.Green << 8 | pixel.Blue;
            // No shape has such a number, so the pixel is counted as a stray and treated as
            // outline.
            if (label > labelColors.Count)
            {
                strays++;
                label = 0;
            }

            labels[i] = label;
        }

        // Up to one pixel in a thousand is tolerated: a picture of 1000 by 1000 has 4,000,000 fine
        // pixels and warns above 4000 strays.
        if (strays > labels.Length / 1000)
            warnings.Add($"{strays} fine pixels have no label: the edges were smoothed.");
        return labels;
    }

    /// <summary>Splits the labels into connected pieces; each fine pixel gets its piece, or -1 on the outline.</summary>
    (int[] Pieces, List<int> PieceLabels) Pieces(int[] labels)
    {
        var (fineWidth, fineHeight) = (width * Fine, height * Fine);
        var pieces = new int[labels.Length];
        // -2 means not yet visited, which has to differ from -1, the outline.
        Array.Fill(pieces, -2);
        var pieceLabels = new List<int>();
        var stack = new Stack<int>();
        for (var start = 0; start < labels.Length; start++)
        {
            if (pieces[start] != -2)
                continue;

            if (labels[start] == 0)
            {
                pieces[start] = -1;
                continue;
            }

            // A shape that outlines or other shapes cut apart gives several pieces, each with the
            // same label in pieceLabels.
            var piece = pieceLabels.Count;
            pieceLabels.Add(labels[start]);
            // Pixels are marked when they are pushed, here and in Visit, so none enters the stack
            // twice. The stack also spares a recursion that could run very deep in a large area.
            pieces[start] = piece;
            stack.Push(start);
            while (stack.TryPop(out var at))
            {
                var (x, y) = (at % fineWidth, at / fineWidth);
                // The tests on x keep a step from wrapping round to the neighbouring row. Only the
                // four direct neighbours count, so areas that touch at a corner stay apart.
                Visit(x > 0, at - 1);
                Visit(x < fineWidth - 1, at + 1);
                Visit(y > 0, at - fineWidth);
                Visit(y < fineHeight - 1, at + fineWidth);
            }

            void Visit(bool inside, int next)
            {
                // The bounds flag is tested first, as next may lie outside the array.
                if (inside && pieces[next] == -2 && labels[next] == labels[start])
                {
                    pieces[next] = piece;
                    stack.Push(next);
                }
            }
        }

        return (pieces, pieceLabels);
    }

    /// <summary>The piece of each picture pixel, top row first: the one that covers most of it, or -1.</summary>
    int[] Coarse(int[] pieces)
    {
        var coarse = new int[width * height];
        var fineWidth = width * Fine;
        // Allocated once outside the loops, since stack memory is freed only when the method
        // returns; each pixel overwrites all of it.
        Span<int> found = stackalloc int[Fine * Fine];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var n = 0;
                for (var dy = 0; dy < Fine; dy++)
                {
                    for (var dx = 0; dx < Fine; dx++)
                        found[n++] = pieces[(y * Fine + dy) * fineWidth + x * Fine + dx];
                }

                coarse[y * width + x] = Majority(found);
            }
        }

        return coarse;

        // Half of the fine pixels are enough, and the outline wins a tie: 5, 5, -1, -1 gives -1,
        // while 5, 5, 7, 7 gives 5, the first found. Four different pieces give -1, as none
        // reaches half.
        static int Majority(Span<int> found)
        {
            var (best, bestCount) = (-1, 0);
            foreach (var candidate in found)
            {
                var count = 0;
                foreach (var other in found)
                    count += other == candidate ? 1 : 0;
                if (count > bestCount || (count == bestCount && candidate == -1))
                    (best, bestCount) = (candidate, count);
            }

            return bestCount * 2 >= found.Length ? best : -1;
        }
    }

    /// <summary>A region per piece that is large enough, with its runs and its number's place and size.</summary>
    List<Region> Regions(int[] coarse, List<int> pieceLabels, out List<int> pieceOfRegion)
    {
        // The box of each piece in picture pixels, both ends included. A piece that won no pixel
        // in Coarse has no entry and so gives no region.
        var boxes = new Dictionary<int, (int MinX, int MinY, int MaxX, int MaxY)>();
        for (var row = 0; row < height; row++)
        {
            for (var x = 0; x < width; x++)
            {
                var piece = coarse[row * width + x];
                if (piece < 0)
                    continue;

                // Turns the row from the top into y from the bottom: row 0 becomes height - 1.
                var y = height - 1 - row;
                boxes[piece] = boxes.TryGetValue(piece, out var box)
                    ? (Math.Min(box.MinX, x), Math.Min(box.MinY, y), Math.Max(box.MaxX, x), Math.Max(box.MaxY, y))
                    : (x, y, x, y);
            }
        }

        var found = new List<(Region Region, int Piece)>();
        foreach (var (piece, box) in boxes)
        {
            var (regionWidth, regionHeight) = (box.MaxX - box.MinX + 1, box.MaxY - box.MinY + 1);
            var distance = Distances(coarse, piece, box.MinX, box.MinY, regionWidth, regionHeight);
            // Finds the pixel farthest from the edge, where the number has the most room; among
            // equals the first one stays.
            var best = 0;
            for (var i = 1; i < distance.Length; i++)
                best = distance[i] > distance[best] ? i : best;

            var radius = distance[best];
            // Turns the index back into a place: in a box 10 wide, index 25 is column 5 of row 2.
            var numberX = box.MinX + best % regionWidth;
            var numberY = box.MinY + best / regionWidth;
            if (radius < SmallestRadius)
            {
                // Specks with a radius under 2 are dropped without a warning. The message gives y
                // from the top, as in the SVG.
                if (radius >= 2)
                    warnings.Add($"A piece of shape {pieceLabels[piece]} near ({numberX}, {height - numberY}) is too small ({radius:0.0} px); it is left as outline.");
                continue;
            }

            // The smallest radius allowed, 7, gives a number size of 10, from 10.15 rounded down.
            // The runs follow the longer side of the box, which keeps the number of lines low.
            var region = new Region
            {
                colorIndex = labelColors[pieceLabels[piece] - 1],
                bounds = new RegionBounds(box.MinX, box.MaxX, box.MinY, box.MaxY),
                numberX = numberX,
                numberY = numberY,
                numberSize = (int)MathF.Floor(radius * 1.45f),
                pixelsByX = regionWidth < regionHeight,
            };
            region.pixelsInRegion = Runs(coarse, piece, region);
            rims[region] = distance;
            found.Add((region, piece));
        }

        // Reading order, so that the numbers' ids run down the picture.
        found.Sort((a, b) => (b.Region.numberY / 100, a.Region.numberX).CompareTo((a.Region.numberY / 100, b.Region.numberX)));
        // Taken after the sort, which goes from the top down in bands of 100 pixels and from left
        // to right within each. Pack pairs this list with the regions by index, so both must keep
        // the same order.
        pieceOfRegion = [.. found.Select(each => each.Piece)];
        for (var id = 0; id < found.Count; id++)
            found[id].Region.id = id;
        return [.. found.Select(each => each.Region)];
    }

    /// <summary>
    /// Lists the piece's pixels line by line, by column when pixelsByX is set and else by row. Each
    /// run is a pair of first and last position, both included and counted from the picture's edge,
    /// not the box's: pixels 4, 5, 6 and 9 give [4, 6] and [9, 9].
    /// </summary>
    List<List<int[]>> Runs(int[] coarse, int piece, Region region)
    {
        var b = region.bounds;
        var lines = new List<List<int[]>>();
        var lineCount = region.pixelsByX ? b.Width : b.Height;
        for (var k = 0; k < lineCount; k++)
        {
            var runs = new List<int[]>();
            var (from, to) = region.pixelsByX ? (b.minY, b.maxY) : (b.minX, b.maxX);
            var start = -1;
            // Goes one step past the end, where inside is false, so that a run that reaches the
            // box's edge is closed as well.
            for (var c = from; c <= to + 1; c++)
            {
                var inside = c <= to && (region.pixelsByX ? At(b.minX + k, c) : At(c, b.minY + k)) == piece;
                if (inside && start < 0)
                    start = c;
                else if (!inside && start >= 0)
                {
                    runs.Add([start, c - 1]);
                    start = -1;
                }
            }

            lines.Add(runs);
        }

        return lines;

        // Takes y from the bottom, while the array starts at the top row.
        int At(int x, int y) => coarse[(height - 1 - y) * width + x];
    }

    /// <summary>Each box pixel's distance to the nearest pixel outside the piece, by two chamfer passes.</summary>
    float[] Distances(int[] coarse, int piece, int minX, int minY, int boxWidth, int boxHeight)
    {
        const float straight = 1;
        const float diagonal = 1.4142f;
        var distance = new float[boxWidth * boxHeight];
        for (var y = 0; y < boxHeight; y++)
        {
            for (var x = 0; x < boxWidth; x++)
            {
                var row = height - 1 - (minY + y);
                // Pixels outside the piece are 0 and stay so; the others start at the largest
                // float, to be lowered by the passes.
                distance[y * boxWidth + x] = coarse[row * width + minX + x] == piece ? float.MaxValue : 0;
            }
        }

        // This pass brings distances from the left and from lower y, the next one from the
        // opposite sides. Each reads neighbours it has already visited, so the loop directions and
        // the steps belong together.
        for (var y = 0; y < boxHeight; y++)
        {
            for (var x = 0; x < boxWidth; x++)
                Relax(x, y, [(-1, 0, straight), (0, -1, straight), (-1, -1, diagonal), (1, -1, diagonal)]);
        }

        for (var y = boxHeight - 1; y >= 0; y--)
        {
            for (var x = boxWidth - 1; x >= 0; x--)
                Relax(x, y, [(1, 0, straight), (0, 1, straight), (1, 1, diagonal), (-1, 1, diagonal)]);
        }

        return distance;

        // Lowers a pixel to its nearest neighbour's distance plus the step. In a piece of 5 by 5
        // pixels the rim gets 1, the ring inside it 2 and the centre 3.
        void Relax(int x, int y, ReadOnlySpan<(int Dx, int Dy, float Cost)> steps)
        {
            ref var here = ref distance[y * boxWidth + x];
            if (here == 0)
                return;

            foreach (var (dx, dy, cost) in steps)
            {
                var (nx, ny) = (x + dx, y + dy);
                // The box encloses the whole piece, so whatever lies beyond it is outside and has
                // distance 0.
                var beyond = nx < 0 || ny < 0 || nx >= boxWidth || ny >= boxHeight;
                var next = beyond ? 0 : distance[ny * boxWidth + nx];
                here = MathF.Min(here, next + cost);
            }
        }
    }

    /// <summary>
    /// Climbs from the element to the root and returns the first value found, from the attribute or
    /// from a rule in style; null when there is none.
    /// </summary>
    static string? Inherited(XElement element, string attribute)
    {
        for (var at = element; at is not null; at = at.Parent)
        {
            if (at.Attribute(attribute)?.Value is { } value)
                return value;

            if (at.Attribute("style")?.Value is { } style)
            {
                foreach (var rule in style.Split(';'))
                {
                    // Splits at the first colon only, so a value that itself contains a colon
                    // stays whole.
                    var parts = rule.Split(':', 2);
                    if (parts.Length == 2 && parts[0].Trim() == attribute)
                        return parts[1].Trim();
                }
            }
        }

        return null;
    }

    static Color ParseColor(string text)
    {
        var hex = text.Trim().TrimStart('#');
        // Widens the short form: abc becomes aabbcc. Colour names and references to gradients end
        // in the exception below, as "red" becomes "rreedd", which is not hexadecimal.
        if (hex.Length == 3)
            hex = string.Concat(hex.Select(c => $"{c}{c}"));
        return hex.Length == 6 && uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb)
            ? Color.Hex(rgb)
            : throw new InvalidDataException($"A fill of \"{text}\" is not a colour of the form #RRGGBB.");
    }

    /// <summary>
    /// Reads a point as the decimal sign on any machine and rounds to whole pixels, halves to the
    /// even number: 100.5 gives 100. Text with a unit, such as "800px", throws.
    /// </summary>
    static int Number(string text) => (int)MathF.Round(float.Parse(text, CultureInfo.InvariantCulture));
}
