using SkiaSharp;

namespace Vorla.Gallery;

/// <summary>Writes screenshots at half their size as WebP pictures, which keep the README's gallery small.</summary>
static class Program
{
    /// <summary>Out of 100: a picture takes 15 to 35 KiB, and at its size looks like the PNG.</summary>
    const int Quality = 80;

    static int Main(string[] args)
    {
        if (args.Length < 2)
        {
            Console.Error.WriteLine("usage: gallery OUTPUT_FOLDER PICTURE.png...");
            return 2;
        }

        Directory.CreateDirectory(args[0]);
        foreach (var source in args[1..])
        {
            var target = Path.Join(args[0], Path.GetFileNameWithoutExtension(source) + ".webp");
            File.WriteAllBytes(target, HalfSize(source));
            Console.WriteLine($"{target} {new FileInfo(target).Length / 1024} KiB");
        }

        return 0;
    }

    static byte[] HalfSize(string source)
    {
        using var full = SKBitmap.Decode(source) ?? throw new InvalidDataException($"{source} is not a picture");
        using var half = full.Resize(
            new SKImageInfo(full.Width / 2, full.Height / 2),
            new SKSamplingOptions(SKCubicResampler.Mitchell));
        using var picture = SKImage.FromBitmap(half);
        using var encoded = picture.Encode(SKEncodedImageFormat.Webp, Quality);
        return encoded.ToArray();
    }
}
