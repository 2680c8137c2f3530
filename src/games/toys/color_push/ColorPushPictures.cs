/*
 * Draws the tray's artwork from SVG text. Linings holds the inside of each paper as markup, which
 * Material turns into a repeating texture and Swatch into a rounded button picture. BeadSheet puts
 * all bead hues and one shadow side by side in a single texture, which BeadView cuts up by cell
 * number.
 */
namespace Vorla;

/// <summary>The beads, and the ten papers that line their tray.</summary>
public static class ColorPushPictures
{
    /// <summary>
    /// Each toy colour serves two hues, so this needs at least seven colours in Theme.Toys.
    /// </summary>
    public const int Hues = 14;

    /// <summary>How many bead radii a cell of the sheet is wide.</summary>
    public const float CellRadii = 80f / 34;

    /// <summary>
    /// The markup has 200 written into its rectangles and paths, so the two must change together.
    /// </summary>
    const float TileSize = 200;

    /// <summary>Each is a square of 200 that repeats without a seam.</summary>
    public static readonly string[] Linings =
    [
        Paper("#2E2860", Twice("""<path d="M0-26Q4-4 26 0Q4 4 0 26Q-4 4-26 0Q-4-4 0-26" fill="#FFD95A"/>""")
            + """<g fill="#B9A8FF"><circle cx="150" cy="44" r="6"/><circle cx="46" cy="154" r="4"/></g>"""),
        Paper("#FFF8F0",
            """<path d="M50 0v200M150 0v200M0 50h200M0 150h200" stroke="#FF6B6B" opacity=".3" stroke-width="50"/>"""),
        Paper("#1F7FC9", """
            <path d="M-100 50q50 50 100 0t100 0t100 0t100 0M-100 150q50 50 100 0t100 0t100 0t100 0" fill="none"
                  stroke="#9FE0FF" stroke-width="16"/>
            """),
        Paper("#2F9C6E", Twice("""
            <circle r="18" fill="none" stroke="#fff" stroke-width="20" stroke-linecap="round" stroke-dasharray=".1 22.5"/>
            <circle r="11" fill="#FFD95A"/>
            """)),
        Paper("#FFD3E6", Twice("""<path d="M0 28C-56-10-18-44 0-15C18-44 56-10 0 28" fill="#F2558F"/>""")),
        Paper("#3B3355", """<path d="M0 0h100v200h100V100H0z" fill="#EDE4FF"/>"""),
        Paper("#FFE27A", Twice("""
            <circle r="36" fill="#FFF8F0" stroke="#FF9A2E" stroke-width="7"/>
            <circle r="16" fill="none" stroke="#FFA94D" stroke-width="24" stroke-dasharray="10 2.57"/>
            """)),
        Paper("#8FD3FF", Twice("""<path d="M-26 18a15 15 0 0 1 0-30a24 24 0 0 1 45-2a16 16 0 0 1 6 32z" fill="#fff"/>""")),
        Paper("#F0525F", Twice("""<path d="M0-24C26 10 14 24 0 24S-26 10 0-24" fill="#3B3355"/>""")),
        Paper("#6E4FD6", """
            <path d="M-50 75l50-50 50 50 50-50 50 50 50-50 50 50M-50 175l50-50 50 50 50-50 50 50 50-50 50 50" fill="none"
                  stroke="#7DF0C4" stroke-width="18"/>
            """),
    ];

    /// <summary>
    /// Fifteen square cells make a strip of 1200 by 80, with the shadow centred in the last at x =
    /// 1160. BeadView gets the number of cells from width over height and takes the last for the
    /// shadow, so nothing may follow it.
    /// </summary>
    public static Texture BeadSheet => VectorArt.Draw(80 * (Hues + 1), 80, $"""
        {string.Concat(Enumerable.Range(0, Hues).Select(Bead))}
        <radialGradient id="shadow">
          <stop offset=".6" stop-color="{Theme.Night}" stop-opacity=".5"/>
          <stop offset="1" stop-color="{Theme.Night}" stop-opacity="0"/>
        </radialGradient>
        <circle cx="{80 * Hues + 40}" cy="40" r="39" fill="url(#shadow)"/>
        """).Texture;

    /// <param name="lining">One of <see cref="Linings"/>.</param>
    /// <param name="repeats">How often it fits across and up the tray.</param>
    public static Material Material(string lining, Vector2 repeats)
    {
        var tile = VectorArt.Draw(TileSize, TileSize, lining).Texture;
        // Without repeating, a tiling above 1 would not fill the tray with copies of the paper.
        tile.Wrap = TextureWrap.Repeat;
        return new() { Shader = Shader.Unlit, Texture = tile, Tiling = repeats };
    }

    /// <summary>
    /// The clip rounds the corners of the same markup that lines the tray, so a button cannot
    /// differ from its lining.
    /// </summary>
    public static Sprite Swatch(string lining) => VectorArt.Draw(TileSize, TileSize, $"""
        <clipPath id="swatch"><rect width="200" height="200" rx="36"/></clipPath><g clip-path="url(#swatch)">{lining}</g>
        """, resolution: 0.6f);

    static string Paper(string color, string print) => $"""<rect width="200" height="200" fill="{color}"/>{print}""";

    /// <summary>
    /// Motifs are drawn around the origin and set down at the middles of two opposite quarters,
    /// which makes a staggered pattern once the tile repeats. One that reaches further than 50
    /// units from its origin would be cut off at the tile's edge.
    /// </summary>
    static string Twice(string motif) =>
        $"""<g transform="translate(50 50)">{motif}</g><g transform="translate(150 150) rotate(14)">{motif}</g>""";

    static string Bead(int hue)
    {
        // Even hues are a pure toy colour and odd ones lie halfway to the next: hue 2 is colour 1,
        // and hue 3 mixes colours 1 and 2 equally. The remainder leads from the last colour back
        // to the first.
        var color = Color.Mix(Theme.Toys[hue / 2], Theme.Toys[(hue / 2 + 1) % Theme.Toys.Count], hue % 2 * 0.5f);
        // The gradient's id carries the hue because all beads share one drawing. The circle's
        // radius of 34 in a cell of 80 is the ratio that CellRadii states, so a change here
        // belongs there too.
        return $"""
            <radialGradient id="bead{hue}" cx=".4" cy=".34" r=".7">
              <stop stop-color="{color.Lighter(0.5f)}"/><stop offset=".5" stop-color="{color}"/>
              <stop offset="1" stop-color="{color.Shade(0.65f)}"/>
            </radialGradient>
            <g transform="translate({80 * hue + 40} 40)">
              <circle r="34" fill="url(#bead{hue})"/>
              <path d="M27 8A28 28 0 0 1-6 28A40 40 0 0 0 27 8" fill="{color.Lighter(0.5f)}" opacity=".8"/>
              <ellipse cy="-19" rx="11" ry="6.5" transform="rotate(-35)" fill="#fff" opacity=".92"/>
            </g>
            """;
    }
}
