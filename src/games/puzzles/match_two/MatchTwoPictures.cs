namespace Vorla.MatchTwo;

/// <summary>The faces of a won and a failed level, and the marks that count mistakes.</summary>
static class MatchTwoPictures
{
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
