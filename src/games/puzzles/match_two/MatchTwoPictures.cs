/*
 * Draws the game's flat art as SVG text and turns it into sprites through VectorArt.Draw.
 * MatchTwoScene takes the mat's texture and colour, and MatchTwoHud takes the faces and marks. The
 * face lists pass Face a skin colour, eye fragments from Eyes, Dots or StarEyes and a mouth path,
 * and Face sets them into a common head. The methods store no result, so a caller that needs a
 * picture again should hold on to it.
 */
namespace Vorla.MatchTwo;

/// <summary>The faces of a won and a failed level, and the marks that count mistakes.</summary>
static class MatchTwoPictures
{
    public static readonly Color MatColor = Color.Hex(0xB9A6F0);

    /// <summary>
    /// The play mat's cloth, ten pixels to a unit: brighter under the lamp and darker at its edge, stitched round, with
    /// little shapes woven faintly across it.
    /// </summary>
    public static Sprite Mat()
    {
        string[] motifs =
        [
            "M0 14C-22-2-14-20 0-8C14-20 22-2 0 14Z", "M0-16 5-5 16-5 7 2 10 14 0 7-10 14-7 2-16-5-5-5Z",
            "M-11-11H11V11H-11Z", "M0-14A14 14 0 1 1 0 14A14 14 0 1 1 0-14Z",
        ];
        var woven = string.Concat(Enumerable.Range(0, 8 * 9).Select(i =>
        {
            var (column, row) = (i % 8, i / 8);
            // Odd rows shift by 67, half of the 134 step, so the motifs sit like bricks: item 9 is
            // column 1 of row 1 and lands at 311, 230.
            var (x, y) = (110 + column * 134 + row % 2 * 67, 100 + row * 130);
            // The turn looks irregular but is fixed by the index, from -30 to 29 degrees: items 0,
            // 1 and 2 get -30, 7 and -16.
            var (motif, turn) = (motifs[(column + row) % motifs.Length], i * 37 % 60 - 30);
            return $"""<path d="{motif}" transform="translate({x} {y}) rotate({turn})"/>""";
        }));
        // The size keeps the proportions of the 11.6 by 12.4 mat in MatchTwoScene, 100 drawing
        // units to one unit of the scene. The two wide frames are centred on the picture's border,
        // so just the inner half of each shows, 55 and 35, and the outer band where both lie is
        // darkest. The dark stitches come before the light ones and are moved by 2 and 3, which
        // leaves them as a shadow.
        return VectorArt.Draw(1160, 1240, $"""
            <radialGradient id="lamp" r=".78">
              <stop stop-color="{MatColor.Lighter(0.2f)}"/><stop offset=".6" stop-color="{MatColor}"/>
              <stop offset="1" stop-color="{MatColor.Shade(0.3f)}"/>
            </radialGradient>
            <rect width="1160" height="1240" fill="url(#lamp)"/>
            <g fill="#FFF8F0" opacity=".13">{woven}</g>
            <g fill="none" stroke="{MatColor.Shade(0.7f)}" stroke-opacity=".14">
              <rect width="1160" height="1240" rx="90" stroke-width="110"/>
              <rect width="1160" height="1240" rx="90" stroke-width="70"/>
            </g>
            <rect x="58" y="58" width="1044" height="1124" rx="64" fill="none" stroke="{MatColor.Shade(0.45f)}"
              stroke-opacity=".5" stroke-width="9" stroke-dasharray="22 14" transform="translate(2 3)"/>
            <rect x="58" y="58" width="1044" height="1124" rx="64" fill="none" stroke="#FFF8F0" stroke-width="7"
              stroke-dasharray="22 14"/>
            """, resolution: 0.5f);
    }

    public static Sprite[] WinFaces() =>
    [
        Face(Theme.Lemon, Eyes("M-34-8q12-16 24 0M10-8q12-16 24 0"), "M-36 14q36 46 72 0z", cheeks: true),
        Face(Theme.Lemon, StarEyes(), "M-30 16q30 34 60 0z", cheeks: false),
        Face(Theme.Tangerine, Eyes("M-36-14l20 8-20 8M36-14l-20 8 20 8"), "M-38 10q38 52 76 0z", cheeks: true),
    ];

    public static Sprite[] LoseFaces() =>
    [
        Face(Theme.Sky, Dots(), "M-24 30q24-22 48 0", cheeks: false, tear: true),
        Face(
            Theme.Grape.Lighter(0.3f), Eyes("M-34-18l16 16M-34-2l16-16M18-18l16 16M18-2l16-16"), "M-20 28q20-14 40 0",
            cheeks: false),
        Face(Theme.Lemon, Eyes("M-36-20l20-6M36-20l-20-6") + Dots(), "M-22 34q22-20 44 0", cheeks: false),
    ];

    /// <summary>A mistake not yet made, and one made.</summary>
    public static Sprite[] Marks() =>
    [
        Mark("#FFF8F0", "#C9C0D6"),
        Mark(Theme.Coral.ToString(), "#FFFFFF"),
    ];

    /// <summary>
    /// Features are drawn at twice their path units round a centre at 150, 148, so an eye at x -22
    /// falls at 106. A mouth path must end in a small z to be filled as an open mouth; without it,
    /// it stays a line. The group's ink outline passes to whatever sets no stroke of its own.
    /// </summary>
    static Sprite Face(Color skin, string eyes, string mouth, bool cheeks, bool tear = false) =>
        VectorArt.Draw(300, 300, $"""
        <defs><radialGradient id="skin" cx=".38" cy=".32" r=".75">
          <stop stop-color="{skin.Lighter(0.45f)}"/><stop offset=".7" stop-color="{skin}"/>
          <stop offset="1" stop-color="{skin.Shade(0.4f)}"/>
        </radialGradient></defs>
        <ellipse cx="150" cy="284" rx="96" ry="12" fill="#3B3355" opacity=".18"/>
        <g transform="translate(150 148)">
          <circle r="122" fill="url(#skin)" stroke="{skin.Shade(0.55f)}" stroke-width="6"/>
          <ellipse cx="-44" cy="-70" rx="34" ry="18" fill="#fff" opacity=".45" transform="rotate(-28 -44 -70)"/>
          <g transform="scale(2)" fill="none" stroke="{Theme.Ink}" stroke-width="6" stroke-linecap="round"
             stroke-linejoin="round">
            {eyes}
            <path d="{mouth}" fill="{(mouth.EndsWith('z') ? "#7A2E45" : "none")}"/>
            {(cheeks ? Cheeks() : "")}
            {(tear ? """<path d="M30 4q6 12 0 16q-6-4 0-16z" fill="#8FD3FF" stroke="none"/>""" : "")}
          </g>
        </g>
        """);

    static string Eyes(string path) => $"""<path d="{path}"/>""";

    /// <summary>
    /// These inherit the 6 wide outline of the group in Face, so a dot of radius 5 reaches 8.
    /// </summary>
    static string Dots() =>
        """<circle cx="-22" cy="-8" r="5" fill="#3B3355"/><circle cx="22" cy="-8" r="5" fill="#3B3355"/>""";

    static string Cheeks() => $"""
        <circle cx="-40" cy="8" r="8" fill="{Theme.Coral}" stroke="none" opacity=".45"/>
        <circle cx="40" cy="8" r="8" fill="{Theme.Coral}" stroke="none" opacity=".45"/>
        """;

    static string StarEyes() =>
        """
        <path d="M-22-22l4 9 10 1-8 6 3 10-9-6-9 6 3-10-8-6 10-1zM22-22l4 9 10 1-8 6 3 10-9-6-9 6 3-10-8-6 10-1z"
              fill="#FF6B6B" stroke="#FF6B6B" stroke-width="2"/>
        """;

    static Sprite Mark(string fill, string cross) => VectorArt.Draw(100, 100, $"""
        <circle cx="50" cy="52" r="44" fill="#3B3355" opacity=".18"/>
        <circle cx="50" cy="48" r="44" fill="{fill}" stroke="#3B3355" stroke-opacity=".25" stroke-width="4"/>
        <path d="M34 32l32 32M66 32L34 64" stroke="{cross}" stroke-width="11" stroke-linecap="round"/>
        """);
}
