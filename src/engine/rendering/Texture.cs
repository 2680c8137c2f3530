using SkiaSharp;

namespace Vorla.Engine;

/// <summary>A grid of sRGB pixels with straight alpha. Row 0 is the bottom row.</summary>
public sealed class Texture
{
    public static readonly Texture White = new(1, 1, [Color.White]);

    /// <summary>How many textures are being painted on worker threads.</summary>
    static int painting;

    /// <summary>The bytes of pixels that textures have let go of since the last time this was taken.</summary>
    static long letGo;

    /// <summary>How a painted texture paints its pixels.</summary>
    readonly Func<Rgba[]>? recipe;

    Lazy<Rgba[]> pixels;
    Changes changedRows;
    bool wasPainted;
    bool isHandedOut;

    /// <summary>A transparent texture, to set pixels on or for a camera to draw into.</summary>
    public Texture(int width, int height) => (Width, Height, pixels) = (width, height, new(NewPixels));

    /// <summary>A texture that takes over the array: rows from the bottom up, each from left to right.</summary>
    public Texture(int width, int height, Rgba[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        (Width, Height, this.pixels) = (width, height, new(pixels));
    }

    /// <summary>
    /// A texture painted on a worker thread, and waited for when first drawn or read. An app that draws nothing never
    /// paints it. <paramref name="paint"/> must leave the engine alone: no clock, no chance, no scene.
    /// </summary>
    public Texture(int width, int height, Action<Rgba[]> paint)
    {
        (Width, Height) = (width, height);
        recipe = () =>
        {
            var painted = NewPixels();
            Log.Guard(() => paint(painted));
            return painted;
        };
        pixels = new(recipe);
        PaintOnWorker();
    }

    /// <summary>Whether any texture is still being painted on a worker thread.</summary>
    internal static bool AnyPainting => Volatile.Read(ref painting) > 0;

    /// <summary>How many bytes of pixels textures have let go of since the last call.</summary>
    internal static long TakeLetGo() => Interlocked.Exchange(ref letGo, 0);

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    public TextureFilter Filter { get; set; }
    public TextureWrap Wrap { get; set; }

    /// <summary>Keeps the picture smooth when it is shown at under half its size, at some cost per pixel.</summary>
    public bool Mipmaps { get; set; }

    /// <summary>
    /// False for a large painted picture that only the screen shows: once the renderer has its own copy, the texture
    /// lets go of its pixels, and paints them again on a worker thread when the renderer lets go of that copy. Reading
    /// <see cref="Pixels"/> makes it keep them after all.
    /// </summary>
    public bool KeepsPixels { get; init; } = true;

    /// <summary>Whether the pixels have been painted, so that drawing them waits for nothing.</summary>
    public bool IsPainted => wasPainted || pixels.IsValueCreated;

    /// <summary>All pixels, row after row from the bottom. Changes show after <see cref="Apply()"/>.</summary>
    public Rgba[] Pixels
    {
        get
        {
            isHandedOut = true;
            return pixels.Value;
        }
    }

    /// <summary>For the renderer: the pixels to copy, which it does not keep.</summary>
    public Rgba[] PixelsToDraw => pixels.Value;

    /// <summary>One pixel; a read outside the texture follows <see cref="Wrap"/>, a write there is ignored.</summary>
    public Rgba this[int x, int y]
    {
        get => Pixels[Wrapped(y, Height) * Width + Wrapped(x, Width)];
        set
        {
            if ((uint)x < Width && (uint)y < Height)
                Pixels[y * Width + x] = value;
        }
    }

    /// <summary>A lazy texture from a function of the place, which runs 0..1 from the bottom left.</summary>
    public static Texture Shaded(int width, int height, Func<Vector2, Color> colorAt) => new(width, height, pixels =>
    {
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = colorAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height));
    });

    /// <summary>A lazy texture drawn on a canvas whose origin is the top left, with y growing downward.</summary>
    public static Texture Drawn(int width, int height, Action<SKCanvas> draw) => new(width, height, pixels =>
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        Bitmaps.CopyPixels(bitmap, pixels);
    });

    /// <summary>Decodes a PNG file, or throws <see cref="InvalidDataException"/> if it is damaged.</summary>
    public static Texture FromPng(byte[] file) => Bitmaps.Decode(file);

    /// <summary>
    /// Decodes a PNG file that must be of this size. One that says it is of another is refused with an
    /// <see cref="InvalidDataException"/> before any pixel is read, so that a few bytes cannot claim a vast picture.
    /// </summary>
    public static Texture FromPng(byte[] file, int width, int height) => Bitmaps.Decode(file, (width, height));

    public byte[] ToPng() => Bitmaps.EncodePng(this);

    public Texture Copy() => new(Width, Height, [.. Pixels]) { Filter = Filter, Wrap = Wrap, Mipmaps = Mipmaps };

    public void Fill(Rgba color) => Array.Fill(Pixels, color);

    /// <summary>Shows the changed pixels from the next draw on.</summary>
    public void Apply() => Apply(0, Height);

    /// <summary>Shows the changes in some rows only, which is cheaper on a large texture.</summary>
    public void Apply(int firstRow, int rowCount) => changedRows.Add(firstRow, rowCount);

    /// <summary>For the renderer: the rows applied since it last asked.</summary>
    public (int First, int Count) TakeChangedRows() => changedRows.Take(Height);

    /// <summary>For the renderer: it has copied every pixel.</summary>
    public void NoteCopied()
    {
        if (KeepsPixels || isHandedOut || recipe is null || !pixels.IsValueCreated)
            return;

        wasPainted = true;
        pixels = new(recipe);
        Interlocked.Add(ref letGo, 4L * Width * Height);
    }

    /// <summary>For the renderer: it has let go of its copy.</summary>
    public void NoteCopyFreed()
    {
        if (!KeepsPixels && !pixels.IsValueCreated)
            PaintOnWorker();
    }

    void PaintOnWorker()
    {
        if (!App.IsRunning || !App.Current.Draws)
            return;

        var making = pixels;
        Interlocked.Increment(ref painting);
        Task.Run(() =>
        {
            try
            {
                _ = making.Value;
            }
            finally
            {
                Interlocked.Decrement(ref painting);
            }
        });
    }

    Rgba[] NewPixels() => new Rgba[Width * Height];

    int Wrapped(int index, int length) =>
        Wrap == TextureWrap.Repeat ? (index % length + length) % length : Math.Clamp(index, 0, length - 1);
}
