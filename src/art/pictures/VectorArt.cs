using System.Reflection;
using SkiaSharp;
using Svg.Skia;

namespace Vorla.Art;

/// <summary>
/// Vector pictures as sprites, one SVG unit to a screen pixel. They are painted on a worker thread, once per scene.
/// They cannot hold text: put a label over them.
/// </summary>
public static class VectorArt
{
    /// <summary>A picture built into one of our projects, by its path there: "toys/pop_it/icon.svg".</summary>
    /// <param name="path">Its root element needs a viewBox.</param>
    /// <param name="resolution">Texture pixels per unit: 0.5 is plenty for a backdrop, a zoomed picture wants more.</param>
    public static Sprite Load(string path, float resolution = 1) =>
        Assets.Once((path, resolution), static file => Parse(Source(file.path), file.resolution));

    /// <summary>A picture from the elements inside its root; a <see cref="Color"/> can be interpolated as it is.</summary>
    public static Sprite Draw(float width, float height, string elements, float resolution = 1) => Parse(
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink"
             viewBox="0 0 {width} {height}">{elements}</svg>
        """,
        resolution);

    /// <summary>A picture from a whole document, such as a <see cref="Source"/> with some colours replaced.</summary>
    public static Sprite Parse(string document, float resolution = 1) =>
        Assets.Once((document, resolution), static picture =>
        {
            var size = SizeOf(picture.document);
            var width = (int)MathF.Ceiling(size.X * picture.resolution);
            var height = (int)MathF.Ceiling(size.Y * picture.resolution);
            var texture = Texture.Drawn(width, height, canvas => Paint(picture.document, canvas, width, height));
            return new Sprite(texture) { Size = size };
        });

    /// <summary>
    /// Rectangles of one picture, each a sprite as large as its rectangle, all painted on worker threads from one
    /// reading of the document, which is asked for there too.
    /// </summary>
    /// <param name="document">Must leave the engine alone, as a texture's painting does.</param>
    /// <param name="regions">In the picture's units, from its top left.</param>
    public static Sprite[] Pieces(Func<string> document, IReadOnlyList<Rect> regions, float resolution = 1)
    {
        var reading = new Lazy<SKSvg>(() =>
        {
            var svg = new SKSvg();
            _ = svg.FromSvg(document()) ?? throw new InvalidDataException("The picture cannot be read.");
            return svg;
        });
        var unpainted = regions.Count;
        return [.. regions.Select(region =>
        {
            var width = Math.Max(1, (int)MathF.Ceiling(region.Width * resolution));
            var height = Math.Max(1, (int)MathF.Ceiling(region.Height * resolution));
            var texture = Texture.Drawn(width, height, canvas =>
            {
                try
                {
                    canvas.Scale(resolution);
                    canvas.Translate(-region.X, -region.Y);
                    canvas.DrawPicture(reading.Value.Picture);
                }
                finally
                {
                    if (Interlocked.Decrement(ref unpainted) == 0 && reading.IsValueCreated)
                        reading.Value.Dispose();
                }
            });
            return new Sprite(texture) { Size = region.Size };
        })];
    }

    /// <summary>The text of a built-in file.</summary>
    public static string Source(string path) => Embedded.Text(HomeOf(path), path);

    static Assembly HomeOf(string path) => AppDomain.CurrentDomain.GetAssemblies().FirstOrDefault(
            assembly => assembly.FullName!.StartsWith("Vorla.", StringComparison.Ordinal) && Embedded.Has(assembly, path))
        ?? throw new FileNotFoundException($"There is no picture '{path}'.");

    static Vector2 SizeOf(string document)
    {
        const string attribute = "viewBox=\"";
        var start = document.IndexOf(attribute, StringComparison.Ordinal);
        if (start < 0)
            throw new InvalidDataException("The picture has no viewBox.");

        start += attribute.Length;
        var box = document[start..document.IndexOf('"', start)].Split(' ');
        return new(float.Parse(box[2]), float.Parse(box[3]));
    }

    static void Paint(string document, SKCanvas canvas, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(document) ?? throw new InvalidDataException("The picture cannot be read.");
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }
}
