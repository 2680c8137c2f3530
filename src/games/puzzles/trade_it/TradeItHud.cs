/*
 * Builds the screen parts of the trading game and hands them back for the scene to wire up: the
 * value bar, the level badge and the screens that end a deal. It keeps no state, so each call
 * makes new objects. The art comes from private helpers that write SVG text, fill in theme colours
 * and pass it to VectorArt.Draw. The three result pictures share one canvas and ground shadow
 * through Picture, and Result shows whichever one the caller passes in.
 */
using Vorla;

namespace Game21;

/// <summary>The value bar beside the table, the level badge, and the three screens that end a deal.</summary>
static class TradeItHud
{
    /// <summary>
    /// Gauge draws at this size too but writes 86 and 560 out as numbers, so change both places
    /// together to keep the art in proportion.
    /// </summary>
    const float BarHeight = 560;
    const float BarWidth = 86;

    /// <summary>The outline of the indicator: a tag that points at the bar.</summary>
    const string Tag = "M8 38l26-26h96a8 8 0 0 1 8 8v36a8 8 0 0 1-8 8H34z";

    public static ValueBar Bar(Stage stage)
    {
        // The mount is 140 taller than the track, which leaves 70 above and 70 below it for the
        // 50-high labels.
        var mount = stage.Canvas.Ui("Value Bar", UiRect.Pinned(Align.Right, 150, BarHeight + 140, x: -8, y: 40));
        mount.Picture("Track", Gauge(), UiRect.Centered(BarWidth, BarHeight));
        mount.Label("Good", "Good", UiRect.Pinned(Align.Top, 150, 50), 34, Theme.Ink);
        mount.Label("Bad", "Bad", UiRect.Pinned(Align.Bottom, 150, 50), 34, Theme.Ink);
        var pointer = mount.Picture("Indicator", Pointer(), UiRect.Centered(140, 76, y: -200));
        return mount.Add(new ValueBar { _valueIndicator = pointer.UiRect });
    }

    /// <summary>
    /// Returns just the number's text, which the game manager takes as its level text; the caption
    /// never changes.
    /// </summary>
    public static UiText LevelBadge(Stage stage)
    {
        var badge = stage.Frame.Picture("Level", Coin(), Stage.CornerButton());
        badge.Owner.Label("Caption", "LEVEL", UiRect.Pinned(Align.Top, 110, 30, y: -12), 22, Theme.Ink.WithAlpha(0.7f));
        return badge.Owner.Label("Number", "1", UiRect.Fill(top: 26), 44, Theme.Ink);
    }

    /// <summary>A hidden screen whose button starts a new deal.</summary>
    public static SceneObject Result(Stage stage, string name, string title, Color ribbon, Sprite picture, Action newDeal)
    {
        // The whole screen is returned, not the card, so that the scene can add its sound and
        // celebration components to it.
        var screen = stage.Screens.Modal(name);
        var card = screen.Dialog(title, height: 700, ribbon: ribbon);
        card.Picture("Picture", picture, UiRect.Centered(330, 330, y: 40)).Owner.Add(new PopIn { From = 0.4f });
        card.TextButton("New Deal", "New deal", ribbon, UiRect.Pinned(Align.Bottom, 500, 140, y: 56), newDeal);
        return screen;
    }

    /// <summary>
    /// The mouth's control point lies 30 below its ends, and y grows downward in SVG, so it bends
    /// into a smile; BadPicture puts it 26 above the ends for a frown.
    /// </summary>
    public static Sprite GoodPicture() => Picture($"""
        <path d="M150 28l34 70 76 10-56 52 14 76-68-36-68 36 14-76-56-52 76-10z" fill="{Theme.Lemon}"
              stroke="{Theme.Tangerine.Shade(0.3f)}" stroke-width="8" stroke-linejoin="round"/>
        <path d="M108 96l24-4" stroke="#fff" stroke-width="12" stroke-linecap="round" opacity=".7"/>
        <circle cx="128" cy="140" r="9" fill="{Theme.Ink}"/><circle cx="172" cy="140" r="9" fill="{Theme.Ink}"/>
        <path d="M122 166q28 30 56 0" fill="none" stroke="{Theme.Ink}" stroke-width="9" stroke-linecap="round"/>
        <circle cx="112" cy="162" r="9" fill="{Theme.Coral}" opacity=".5"/>
        <circle cx="188" cy="162" r="9" fill="{Theme.Coral}" opacity=".5"/>
        {Stars(Theme.Mint)}
        """);

    /// <summary>
    /// Both pans hang at y = 180 from a level beam, so the scales read as balanced.
    /// </summary>
    public static Sprite FairPicture() => Picture($"""
        <path d="M150 70v180M90 270h120" stroke="{Theme.DarkWood}" stroke-width="16" stroke-linecap="round"/>
        <path d="M60 110h180" stroke="{Theme.LightWood}" stroke-width="14" stroke-linecap="round"/>
        <path d="M60 110l-34 70h68zM240 110l-34 70h68z" fill="none" stroke="{Theme.DarkWood}" stroke-width="6"
              stroke-linejoin="round"/>
        <path d="M22 180a38 24 0 0 0 76 0zM202 180a38 24 0 0 0 76 0z" fill="{Theme.Sky}"/>
        <circle cx="150" cy="66" r="16" fill="{Theme.Lemon}"/>
        """);

    public static Sprite BadPicture() => Picture($"""
        <ellipse cx="150" cy="190" rx="100" ry="74" fill="{Theme.Coral}"/>
        <path d="M104 86q46-40 92 0l-20 34h-52z" fill="{Theme.Coral.Shade(0.2f)}"/>
        <path d="M118 196q32-26 64 0" fill="none" stroke="#fff" stroke-width="12" stroke-linecap="round"/>
        <circle cx="118" cy="164" r="9" fill="#fff"/><circle cx="182" cy="164" r="9" fill="#fff"/>
        <path d="M60 270l40-30M240 270l-40-30" stroke="{Theme.Ink}" stroke-opacity=".25" stroke-width="10"
              stroke-linecap="round"/>
        """);

    /// <summary>
    /// Gives bare paths, placed for the 300-unit square of Picture, which must wrap them before
    /// they can be drawn.
    /// </summary>
    static string Stars(Color color) => $"""
        <path d="M56 60l8 18 20 2-15 13 4 20-17-10-17 10 4-20-15-13 20-2z" fill="{color}"/>
        <path d="M250 40l6 13 14 2-10 9 3 14-13-7-13 7 3-14-10-9 14-2z" fill="{color}"/>
        """;

    /// <summary>
    /// SVG paints in order, so the shadow is written first to lie beneath the content. Content must
    /// use coordinates from 0 to 300, with the middle at 150.
    /// </summary>
    static Sprite Picture(string content) => VectorArt.Draw(300, 300, $"""
        <ellipse cx="150" cy="284" rx="110" ry="12" fill="#3B3355" opacity=".16"/>{content}
        """);

    /// <summary>
    /// The gradient runs downward from mint to coral, to agree with the Good label above and the
    /// Bad one below. The colour strip is inset by 15 all round: 15 + 56 + 15 = 86 and 15 + 530 +
    /// 15 = 560.
    /// </summary>
    static Sprite Gauge() => VectorArt.Draw(86, 560, $"""
        <defs><linearGradient id="g" x2="0" y2="1">
          <stop stop-color="{Theme.Mint}"/><stop offset=".5" stop-color="{Theme.Lemon}"/>
          <stop offset="1" stop-color="{Theme.Coral}"/>
        </linearGradient></defs>
        <rect x="3" y="3" width="80" height="554" rx="40" fill="{Theme.Paper}" stroke="#3B3355" stroke-opacity=".25"
              stroke-width="5"/>
        <rect x="15" y="15" width="56" height="530" rx="28" fill="url(#g)"/>
        <path d="M26 40v200" stroke="#fff" stroke-opacity=".45" stroke-width="9" stroke-linecap="round"/>
        """);

    /// <summary>
    /// The tag is drawn twice, first 4 lower as its shadow. Its tip is at y = 38, half of 76, so it
    /// marks the middle height of the rect given to ValueBar.
    /// </summary>
    static Sprite Pointer() => VectorArt.Draw(140, 76, $"""
        <path d="{Tag}" fill="{Theme.Ink}" opacity=".2" transform="translate(0 4)"/>
        <path d="{Tag}" fill="{Theme.Paper}" stroke="{Theme.Ink}" stroke-width="5"/>
        <circle cx="84" cy="38" r="14" fill="{Theme.Tangerine}"/>
        """);

    /// <summary>
    /// The darker disc has the same radius but sits 6 lower, so a thin crescent of it shows as the
    /// coin's thickness.
    /// </summary>
    static Sprite Coin() => VectorArt.Draw(120, 120, $"""
        <circle cx="60" cy="64" r="56" fill="{Theme.Tangerine.Shade(0.4f)}"/>
        <circle cx="60" cy="58" r="56" fill="{Theme.Lemon}"/>
        <circle cx="60" cy="58" r="44" fill="none" stroke="#fff" stroke-opacity=".6" stroke-width="5"/>
        """);
}
