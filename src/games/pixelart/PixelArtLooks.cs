namespace Vorla.PixelArt;

/// <summary>The number atlas and the materials of the board's cells and the models' cubes.</summary>
static class PixelArtLooks
{
    public const int AtlasColumns = 6;
    public const int AtlasRows = 3;

    const float GlyphUnits = 100;
    const float CubeSide = 0.96f;
    const float AtlasResolution = 1.6f;

    /// <summary>Figures 0 to 17 in ink, six to a row, 0 at the top left; a cell's UVs pick one.</summary>
    public static Texture NumberAtlas => Assets.Once(() =>
    {
        var figures = Enumerable.Range(0, AtlasColumns * AtlasRows).Select(number => $"""
            <g transform="translate({number % AtlasColumns * GlyphUnits + 50} {number / AtlasColumns * GlyphUnits + 50})
                          scale({(number < 10 ? 1.35f : 1.05f)})">{DigitStrokes.Number(number)}</g>
            """);
        var atlas = VectorArt.Draw(
            AtlasColumns * GlyphUnits, AtlasRows * GlyphUnits,
            $"""
            <g fill="none" stroke="{Theme.Ink}" stroke-width="6.5" stroke-linecap="round" stroke-linejoin="round">
              {string.Concat(figures)}
            </g>
            """,
            AtlasResolution).Texture;
        atlas.Mipmaps = true;
        return atlas;
    });

    /// <summary>
    /// The cells of a flat picture: vertex colour for the grey, highlight or paint, the normal's x for painted, the
    /// UVs for the figure, which fades in with "_Anim" as the camera comes close. "_Shine" is where a band of light
    /// crossing the finished picture stands, in board units along its diagonal; "_Flash" lights the cells of the number
    /// "_FlashNumber" for a moment once it is finished.
    /// </summary>
    static readonly Shader Cells = new()
    {
        IsLit = false,
        Surface = $$"""
            uniform sampler2D numbers;
            uniform float _Anim;
            uniform float _Shine;
            uniform float _Flash;
            uniform float _FlashNumber;

            void surface(inout Surface s)
            {
                vec2 inCell = fract(localPosition.xz * 10.0);
                vec2 edge = min(inCell, 1.0 - inCell);
                float painted = step(0.5, localNormal.x);

                // A painted cell is a little tile, lit from the top left, whose bevel softens from afar so that a
                // finished picture reads whole; an open one is a flat square with a seam.
                float relief = 0.35 + 0.65 * _Anim;
                float bevel = smoothstep(0.0, 0.16, min(edge.x, edge.y));
                float light = (inCell.y - inCell.x) * 0.16 * relief;
                vec3 tile = s.color.rgb * (1.0 - 0.14 * relief * (1.0 - bevel)) + light * (1.0 - bevel);
                float seam = 1.0 - smoothstep(0.0, 0.05 + 0.05 * _Anim, min(edge.x, edge.y));
                vec3 open = s.color.rgb * (1.0 - seam * (0.06 + 0.12 * _Anim));
                // From afar, with no figures to keep legible, the greys spread out so that the picture reads clearly.
                vec3 sketch = mix(vec3(0.44, 0.44, 0.47), vec3(0.985), clamp((open - 0.6) / 0.37, 0.0, 1.0));
                open = mix(open, sketch, 1.0 - _Anim);
                vec4 figure = texture(numbers, uv);
                float ink = figure.a * _Anim * (1.0 - painted);
                s.color.rgb = mix(mix(open, tile, painted), figure.rgb, ink * 0.92);

                vec2 glyph = floor(uv * vec2({{AtlasColumns}}.0, {{AtlasRows}}.0));
                float number = glyph.x + ({{AtlasRows - 1}}.0 - glyph.y) * {{AtlasColumns}}.0;
                vec3 glint = vec3(1.0, 0.98, 0.9);
                s.color.rgb = mix(s.color.rgb, glint, step(abs(number - _FlashNumber), 0.5) * _Flash * 0.65);

                float across = localPosition.x - localPosition.z * 0.6 - _Shine;
                s.color.rgb += glint * (exp(-across * across * 6.0) * 0.5 + exp(-across * across * 60.0) * 0.3);
            }
            """,
    };

    /// <summary>
    /// The cubes of a model. <c>custom</c> is (number, painted, highlighted, 0) and the tint the cube's true colour.
    /// Open cubes are pale, with their number on every face; highlighted ones glow in the highlight colour.
    /// </summary>
    static readonly Shader Cubes = new()
    {
        Surface = $$"""
            uniform sampler2D numbers;
            uniform vec4 highlight;

            void surface(inout Surface s)
            {
                float number = custom.x;
                vec2 cell = vec2(mod(number, {{AtlasColumns}}.0), {{AtlasRows - 1}}.0 - floor(number / {{AtlasColumns}}.0));
                vec3 n = localNormal;
                vec3 p = localPosition / {{CubeSide}};
                vec2 f = abs(n.x) > 0.5 ? vec2(p.z * sign(n.x), p.y)
                    : abs(n.y) > 0.5 ? vec2(p.x, p.z * sign(n.y))
                    : vec2(-p.x * sign(n.z), p.y);
                vec4 figure = texture(numbers, (cell + clamp(f * 1.08 + 0.5, 0.0, 1.0)) / vec2({{AtlasColumns}}.0, {{AtlasRows}}.0));

                // A bevel round each face, lit from the upper left, a fine seam where it meets its neighbour and a
                // faint swell toward the middle, so that every cube reads as a crafted block.
                vec2 toEdge = 0.5 - abs(f);
                vec2 slope = (1.0 - smoothstep(0.0, 0.13, toEdge)) * sign(f);
                float bevel = dot(slope, vec2(-0.5, 0.85));
                float seam = 1.0 - smoothstep(0.0, 0.03, min(toEdge.x, toEdge.y));
                float swell = smoothstep(0.0, 0.4, min(toEdge.x, toEdge.y));
                float shade = (0.9 + 0.1 * swell) * (1.0 + 0.36 * bevel) * (1.0 - 0.35 * seam);

                float grey = dot(s.color.rgb, vec3(0.299, 0.587, 0.114)) * 0.42 + 0.54;
                vec3 open = mix(vec3(grey), highlight.rgb, custom.z * 0.65);
                open = mix(open, figure.rgb, figure.a * 0.95);
                float painted = custom.y;
                s.color.rgb = mix(open, s.color.rgb, painted) * shade;
            }
            """,
    };

    public static Material BoardCells() => new Material { Name = "Cells", Shader = Cells }
        .Set("numbers", NumberAtlas).Set("_Anim", 0f).Set("_Shine", Shineless)
        .Set("_Flash", 0f).Set("_FlashNumber", -1f);

    /// <summary>Where the band of light stands while no picture is being shown off: well clear of every board.</summary>
    public const float Shineless = -100;

    public static Material CubeSurface(Color highlight) =>
        new Material { Name = "Cubes", Shader = Cubes, Gloss = 0.55f, Shine = 0.35f, Softness = 0.35f, Rim = 0.25f }
            .Set("numbers", NumberAtlas).Set("highlight", highlight);

    /// <summary>A cube a little under one unit across, centred on the origin; its shader softens its edges.</summary>
    public static Mesh Cube => Assets.Once(() => Shapes.Box(CubeSide, CubeSide, CubeSide));
}
