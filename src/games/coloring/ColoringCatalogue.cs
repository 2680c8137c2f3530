using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorla.GamePictureColoring;

/// <summary>The pictures that ship with the game, read from the level files and atlases built from their sources.</summary>
public static class ColoringCatalogue
{
    const string Folder = "coloring/levels/";

    /// <summary>In the strip's order; the last four open with a rewarded ad.</summary>
    public static readonly (string Id, bool Locked)[] Pictures =
    [
        ("mandala", false),
        ("cat", false),
        ("bouquet", false),
        ("lakeside", false),
        ("butterfly", true),
        ("owl", true),
        ("turtle", true),
        ("balloons", true),
    ];

    /// <summary>The shipped pictures whose files are there.</summary>
    public static ImagesData Load()
    {
        var assembly = typeof(ColoringCatalogue).Assembly;
        var files = Embedded.Under(assembly, Folder);
        var pictures = new List<ImageData>();
        foreach (var (id, locked) in Pictures)
        {
            var level = Folder + id + ".bytes";
            if (!files.Contains(level))
                continue;

            var atlases = files.Where(name => name.StartsWith(Folder + id + "_", StringComparison.Ordinal)
                && name.EndsWith(".png", StringComparison.Ordinal));
            pictures.Add(new ImageData
            {
                AssetFolder = id,
                LevelFileData = Embedded.Bytes(assembly, level),
                isLocked = locked,
                Atlases = [.. atlases.Select(name => new AtlasData(Atlas(Embedded.Bytes(assembly, name)), name))],
            });
        }

        return new ImagesData { SubImages = pictures, BgColor = Theme.Paper };
    }

    /// <summary>A sprite whose pixels are decoded on a worker thread; its size comes from the file's header.</summary>
    public static Sprite Atlas(byte[] png)
    {
        if (png.Length < 24)
            throw new InvalidDataException("The atlas is not a picture.");

        var width = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16));
        var height = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20));
        return new Sprite(new Texture(width, height, pixels => Decode(png, width, height, pixels)) { KeepsPixels = false });
    }

    /// <summary>Decodes straight into the texture's pixels, flipping the rows, as a texture's first row is its bottom.</summary>
    static void Decode(byte[] png, int width, int height, Rgba[] pixels)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The atlas is not a picture.");
        var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            if (codec.GetPixels(layout, pinned.AddrOfPinnedObject()) != SKCodecResult.Success)
                throw new InvalidDataException("The atlas is damaged.");
        }
        finally
        {
            pinned.Free();
        }

        var rows = MemoryMarshal.Cast<Rgba, int>(pixels.AsSpan());
        Span<int> swap = stackalloc int[width];
        for (var (low, high) = (0, height - 1); low < high; low++, high--)
        {
            rows.Slice(low * width, width).CopyTo(swap);
            rows.Slice(high * width, width).CopyTo(rows.Slice(low * width, width));
            swap.CopyTo(rows.Slice(high * width, width));
        }
    }
}
