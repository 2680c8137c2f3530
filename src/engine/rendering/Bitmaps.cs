/*
 * Converts between Skia's pictures and the engine's pixel arrays. Both directions share one pixel
 * layout and turn the rows over in place, after Skia has filled the array or before it reads from
 * it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorla.Engine;

/// <summary>Carries pixels between textures, whose rows run upward, and bitmaps, whose rows run downward.</summary>
static class Bitmaps
{
    /// <summary>
    /// Needs exactly width times height pixels: Skia writes through a bare pointer, and FlipRows
    /// turns over the whole array.
    /// </summary>
    public static unsafe void CopyPixels(SKBitmap bitmap, Rgba[] pixels)
    {
        var info = Layout(bitmap.Width, bitmap.Height);
        using var source = bitmap.PeekPixels();
        fixed (Rgba* first = pixels)
            source.ReadPixels(info, (nint)first, info.RowBytes);
        FlipRows(pixels, bitmap.Width);
    }

    public static Texture Decode(byte[] file, (int Width, int Height)? size = null)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The file is not a picture.");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (size is var (expectedWidth, expectedHeight) && (width, height) != (expectedWidth, expectedHeight))
            throw new InvalidDataException($"The picture is {width}×{height}, not {expectedWidth}×{expectedHeight}.");

        // Any result but success is refused, so a file cut short throws and gives no half-filled
        // texture.
        if (codec.GetPixels(Layout(width, height), out var bytes) != SKCodecResult.Success)
            throw new InvalidDataException("The picture is damaged.");

        var pixels = MemoryMarshal.Cast<byte, Rgba>(bytes).ToArray();
        FlipRows(pixels, width);
        return new(width, height, pixels);
    }

    public static unsafe byte[] EncodePng(Texture texture)
    {
        // A copy, since FlipRows works in place and would turn over the texture itself.
        Rgba[] pixels = [.. texture.Pixels];
        FlipRows(pixels, texture.Width);
        fixed (Rgba* first = pixels)
        {
            using var picture = new SKPixmap(Layout(texture.Width, texture.Height), (nint)first);
            using var file = picture.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
            return file!.ToArray();
        }
    }

    static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    static void FlipRows(Span<Rgba> pixels, int width)
    {
        // Reversing everything and then each row changes only the order of the rows: at a width of
        // 2, 1 2 3 4 becomes 4 3 2 1, then 3 4 1 2.
        pixels.Reverse();
        for (var row = 0; row < pixels.Length; row += width)
            pixels.Slice(row, width).Reverse();
    }
}
