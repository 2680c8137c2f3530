/*
 * Supplies the sprites of the house ads, some loaded from SVG files and some drawn from markup put
 * together here. ShopWindow writes its layers from back to front: wall, rays, sparkles, the
 * awning's shadow, the awning and the fold over it. Repeat calls a helper for each index and joins
 * the results. ColorOf works from the title's letters, so renaming a game can change its colour.
 */
using Vorla.Art;

namespace Vorla.Providers;

/// <summary>The pictures of the house ads. A card is a shop window: an awning, a sunburst and a toy on a shelf.</summary>
static class AdPictures
{
    const int AwningStripes = 9;
    const int Rays = 14;

    /// <summary>
    /// Centres on the 1080 by 1920 grid of ShopWindow, and the size of each star.
    /// </summary>
    static readonly (int X, int Y, float Scale)[] Sparkles =
    [
        (105, 470, 1.2f), (965, 430, 0.8f), (990, 720, 1.3f), (70, 830, 0.7f), (125, 1050, 1), (975, 1030, 0.75f),
        (90, 1560, 0.8f), (985, 1520, 1.1f), (190, 1850, 0.6f), (900, 1860, 0.7f),
    ];

    public static Sprite Shelf => VectorArt.Load("house_ads/looks/shelf.svg");
    public static Sprite Strip => VectorArt.Load("house_ads/looks/strip.svg");

    /// <summary>
    /// The stroke reaches 58 from the centre, 51 plus half of 14, and so stays inside the 120 by
    /// 120 picture. It is white so that each use can tint it.
    /// </summary>
    public static Sprite Ring => VectorArt.Draw(120, 120,
        """<circle cx="60" cy="60" r="51" fill="none" stroke="#fff" stroke-width="14"/>""");

    /// <summary>Each game always gets the same one of the toy colours.</summary>
    public static Color ColorOf(PromotedGame game) => Theme.Toys[game.Title.Sum(letter => letter) % Theme.Toys.Count];

    public static Sprite ShopWindow(Color color) => VectorArt.Draw(Screen.Width, Screen.Height, $"""
        <radialGradient id="wall" gradientUnits="userSpaceOnUse" cx="540" cy="800" r="1250">
          <stop stop-color="{Theme.Paper}"/>
          <stop offset=".45" stop-color="{color.Lighter(0.62f)}"/>
          <stop offset="1" stop-color="{color.Lighter(0.25f)}"/>
        </radialGradient>
        <linearGradient id="fold" x2="0" y2="1">
          <stop stop-color="{Theme.Ink}" stop-opacity=".22"/>
          <stop offset=".75" stop-color="{Theme.Ink}" stop-opacity="0"/>
        </linearGradient>
        <rect width="1080" height="1920" fill="url(#wall)"/>
        <g fill="#fff" fill-opacity=".26">{Repeat(Rays, Ray)}</g>
        {Repeat(Sparkles.Length, Sparkle)}
        <g opacity=".22" transform="translate(0 22)">
          {Repeat(AwningStripes, i => Stripe(i, color.Shade(0.9f)))}
        </g>
        {Repeat(AwningStripes, i => Stripe(i, i % 2 == 0 ? color : Theme.Paper))}
        <rect width="1080" height="250" fill="url(#fold)"/>
        """, resolution: 0.75f);

    static string Repeat(int count, Func<int, string> element) =>
        string.Concat(Enumerable.Range(0, count).Select(element));

    /// <summary>
    /// A triangle with its tip at the centre of the wall's glow, turned by its share of the circle:
    /// with 14 rays, ray 1 stands at about 25.7 degrees.
    /// </summary>
    static string Ray(int index) =>
        $"""<path d="M540 800l-150 -1400h300z" transform="rotate({index * 360f / Rays} 540 800)"/>""";

    /// <summary>
    /// Nine stripes 120 apart fill the width of 1080. Each is 121 wide, so neighbours overlap by
    /// one and leave no seam; the arc's radius of 60.5 is half of that width.
    /// </summary>
    static string Stripe(int index, Color color) =>
        $"""<path d="M{index * 120} 0h121v236a60.5 60.5 0 0 1 -121 0z" fill="{color}"/>""";

    /// <summary>
    /// The star is drawn around the origin, so it is scaled about its own centre before it moves to
    /// its place.
    /// </summary>
    static string Sparkle(int index) => $"""
        <path d="M0-34Q5-5 34 0Q5 5 0 34Q-5 5-34 0Q-5-5 0-34z" fill="#fff"
              transform="translate({Sparkles[index].X} {Sparkles[index].Y}) scale({Sparkles[index].Scale})"/>
        """;
}
