/*
 * Draws a spinner's SVG once at full size and once very coarsely for the shadow, then makes the
 * smear from the full picture's pixels. AverageRound takes the mean colour along 128 circles round
 * the middle. Smeared then mixes each of its pixels from the two rings nearest to that pixel's
 * distance.
 */
namespace Vorla;

/// <summary>One spinner as it looks at rest, as a shadow, and as the rings that it melts into at speed.</summary>
public sealed record SpinnerSkin(Sprite Picture, Sprite Shadow, Sprite Smear)
{
    public const float Size = 860;

    const float ShadowResolution = 0.09f;
    const int SmearPixels = 256;
    const int SamplesPerRing = 181;

    /// <summary>From SVG elements laid out round the origin.</summary>
    public static SpinnerSkin Of(string elements)
    {
        var centered = $"""<g transform="translate({Size / 2} {Size / 2})">{elements}</g>""";
        var picture = VectorArt.Draw(Size, Size, centered);
        picture.Texture.Mipmaps = true;
        return new(picture, VectorArt.Draw(Size, Size, centered, ShadowResolution), Smeared(picture.Texture));
    }

    static Sprite Smeared(Texture picture) => new(new Texture(SmearPixels, SmearPixels, pixels =>
    {
        var source = picture.Pixels;
        var rings = new Rgba[SmearPixels];
        for (var ring = 0; ring < SmearPixels / 2; ring++)
            rings[ring] = AverageRound(source, picture.Width, ring * Size / SmearPixels);

        // Indexes run from 0 to 255, so the middle is 127.5. Corners are about 180 away, past the
        // rings filled above but still within the array.
        var middle = new Vector2(SmearPixels / 2f - 0.5f);
        for (var i = 0; i < pixels.Length; i++)
        {
            var radius = Vector2.Distance(new(i % SmearPixels, i / SmearPixels), middle);
            pixels[i] = Color.Mix(rings[(int)radius], rings[(int)radius + 1], radius % 1);
        }
    }));

    static Color AverageRound(Rgba[] pixels, int width, float radius)
    {
        var sum = Color.Clear;
        for (var i = 0; i < SamplesPerRing; i++)
        {
            var at = new Vector2(width / 2f) + Vector2.Polar(i * 360f / SamplesPerRing, radius);
            Color color = pixels[(int)at.Y * width + (int)at.X];
            // Weighting by alpha keeps the clear gaps between arms from tinting the average.
            sum += color.WithAlpha(1) * color.A;
        }

        // The square root lifts thin coverage: a ring that is a quarter opaque gets an alpha of
        // 0.5.
        return sum.A > 0 ? (sum * (1 / sum.A)).WithAlpha(MathF.Sqrt(sum.A / SamplesPerRing)) : Color.White.WithAlpha(0);
    }
}
