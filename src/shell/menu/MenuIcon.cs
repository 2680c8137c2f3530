namespace Vorla;

/// <summary>The pictures of the menu's tiles: a game's subject before a sunburst, in one shared frame.</summary>
public static class MenuIcon
{
    const int Size = 400;
    const int ModelSize = 324;
    const string Window = """x="14" y="14" width="372" height="362" rx="58" """;

    public static Sprite Blank => Framed("", Theme.Lilac);

    /// <summary>From an SVG file of 400 by 400. It may leave the backdrop showing, or cover it with a scene.</summary>
    public static Sprite FromSvg(string path, Color backdrop) =>
        Framed(VectorArt.Source(path).Replace("<svg ", $"""<svg width="{Size}" height="{Size}" """), backdrop);

    /// <summary>From a model in its vertex colours, turned by the angles. It is built on a worker thread.</summary>
    public static Sprite FromModel(Func<Mesh> model, Vector3 angles, Color backdrop)
    {
        var frame = Framed("", backdrop).Texture;
        return Assets.Once((model, angles, backdrop), _ => new Sprite(new Texture(Size, Size, pixels =>
        {
            var portrait = Portrait.Of(model(), angles, size: ModelSize).Texture;
            frame.Pixels.CopyTo(pixels, 0);
            for (var step = 3; step <= 15; step += 3)
                Stamp(pixels, portrait, step / 2, -step, pixel => Theme.Ink.WithAlpha(pixel.A * 0.06f));
            Stamp(pixels, portrait, 0, 0, pixel => pixel);
        })));
    }

    static void Stamp(Rgba[] pixels, Texture portrait, int right, int up, Func<Color, Color> ink)
    {
        const int margin = (Size - ModelSize) / 2;
        var source = portrait.Pixels;
        for (var i = 0; i < source.Length; i++)
        {
            if (source[i].A == 0)
                continue;

            var color = ink(source[i]);
            ref var pixel = ref pixels[(i / ModelSize + margin + 8 + up) * Size + i % ModelSize + margin + right];
            pixel = Color.Mix(pixel, color.WithAlpha(1), color.A);
        }
    }

    // The theme's backdrop colours are too pale to tell one tile from the next.
    static Color Richer(Color color) => color.Luminance > 0.85f ? color * color * color * color : color;

    static Sprite Framed(string subject, Color backdrop) => VectorArt.Draw(Size, Size, $"""
        <radialGradient id="tile-glow" cy=".42" r=".7">
          <stop stop-color="{backdrop.Lighter(0.5f)}"/><stop offset="1" stop-color="{Richer(backdrop)}"/>
        </radialGradient>
        <clipPath id="tile-window"><rect {Window}/></clipPath>
        <rect y="10" width="400" height="390" rx="70" fill="{backdrop.Shade(0.55f)}"/>
        <rect width="400" height="390" rx="70" fill="#fff"/>
        <g clip-path="url(#tile-window)">
          <rect width="400" height="400" fill="url(#tile-glow)"/>
          <circle cx="200" cy="195" r="140" fill="none" stroke="#fff" stroke-opacity=".2" stroke-width="278"
                  stroke-dasharray="36.65"/>
          {subject}
        </g>
        <rect {Window} fill="none" stroke="{backdrop.Shade(0.5f)}" stroke-opacity=".45" stroke-width="3"/>
        """);
}
