/*
 * Builds the pictures as SVG text on each read of All and keeps nothing in between. All gives Room
 * three colours and the markup of one props method; Room wraps that markup in the wall, light and
 * floor that the pictures share. Window and Shelf supply pieces that the props methods place.
 * Coordinates are those of the 1080 by 1920 view box, with y growing downwards.
 */
namespace Vorla.RagdollBuddy;

/// <summary>The four rooms the buddy hangs in, as full-screen backdrops whose floor meets the wall at y 1580.</summary>
static class RoomPictures
{
    /// <summary>
    /// Room draws the skirting and floor from this, but the props carry fixed heights that fit it:
    /// the blocks, the ladder's rails and the bed's legs end at y 1430, which is Floor - 150, the
    /// top of the skirting. Changing it alone would leave them behind.
    /// </summary>
    const float Floor = 1580;

    /// <summary>
    /// The order counts: the scene hangs the first picture as its opening backdrop and fills
    /// BuddyRoom's collection in the same sequence.
    /// </summary>
    public static string[] All =>
    [
        Room(Theme.Peach, Color.Hex(0xFFD3BC), Color.Hex(0xE2B07A), Playroom()),
        Room(Theme.Sage, Color.Hex(0xC7EBD2), Color.Hex(0x9FC7D8), Gym()),
        Room(Theme.Lilac, Color.Hex(0xDCCEFF), Color.Hex(0xC99A6A), Workshop()),
        Room(Color.Hex(0x2C2A66), Color.Hex(0x3D3A80), Color.Hex(0x6B5A9A), Bedroom()),
    ];

    /// <summary>
    /// SVG paints in document order, so props lie over the wall and its light but under the
    /// skirting, which is partly see-through and tints what reaches below y 1430. The floor lines
    /// run from x 540 + i * 90 to 540 + i * 190 for i from -6 to 6, so the outermost go from 0 to
    /// -600 and from 1080 to 1680; this fan gives the floor its depth, and the view box cuts off
    /// the rest. Props must not reuse the ids wall, floor, light and blur.
    /// </summary>
    static string Room(Color wall, Color band, Color floor, string props) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1920">
          <linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop stop-color="{wall.Lighter(0.35f)}"/>
            <stop offset="1" stop-color="{wall}"/></linearGradient>
          <linearGradient id="floor" x1="0" y1="0" x2="0" y2="1"><stop stop-color="{floor}"/>
            <stop offset="1" stop-color="{floor.Shade(0.55f)}"/></linearGradient>
          <radialGradient id="light" cx=".5" cy=".3" r=".6"><stop stop-color="#fff" stop-opacity=".35"/>
            <stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
          <filter id="blur"><feGaussianBlur stdDeviation="14"/></filter>
          <rect width="1080" height="1920" fill="url(#wall)"/>
          <g fill="{band}" opacity=".6">{string.Concat(Enumerable.Range(0, 14).Select(i =>
              $"""<rect x="{i * 80 + 20}" y="0" width="36" height="{Floor}"/>"""))}</g>
          <rect width="1080" height="1920" fill="url(#light)"/>
          {props}
          <rect x="0" y="{Floor - 150}" width="1080" height="150" fill="{band.Shade(0.25f)}" opacity=".75"/>
          <rect x="0" y="{Floor - 160}" width="1080" height="14" fill="#fff" opacity=".55"/>
          <rect x="0" y="{Floor - 16}" width="1080" height="26" fill="{floor.Shade(0.7f)}"/>
          <rect x="0" y="{Floor + 10}" width="1080" height="{1920 - Floor}" fill="url(#floor)"/>
          <g stroke="{floor.Shade(0.8f)}" stroke-width="4" opacity=".45">
            {string.Concat(Enumerable.Range(-6, 13).Select(i =>
                $"""<path d="M{540 + i * 90} {Floor + 10}L{540 + i * 190} 1920"/>"""))}
            <path d="M0 1700H1080M0 1820H1080"/>
          </g>
          <ellipse cx="540" cy="{Floor + 60}" rx="360" ry="40" fill="#3B3355" opacity=".22" filter="url(#blur)"/>
        </svg>
        """;

    /// <summary>
    /// The toy blocks stack without gaps in a group at y 1390: they span -40 to 40, -110 to -40 and
    /// -170 to -110, so the lowest ends at 1430.
    /// </summary>
    static string Playroom() => $"""
        {Window(700, 470, Theme.Ice, Color.White)}
        <g transform="translate(110 560)">
          <rect width="230" height="170" rx="16" fill="#fff" stroke="{Theme.DarkWood}" stroke-width="14"/>
          <circle cx="70" cy="70" r="30" fill="{Theme.Lemon}"/><path d="M20 150L90 80 140 130 170 100 210 150Z" fill="{Theme.Mint}"/>
        </g>
        {Shelf(110, 1080, Theme.Coral, Theme.Sky, Theme.Lemon)}
        <g transform="translate(860 1390)">
          <rect x="-60" y="-40" width="120" height="80" rx="10" fill="{Theme.Sky}" stroke="#1D6FB0" stroke-width="6"/>
          <rect x="-50" y="-110" width="100" height="70" rx="10" fill="{Theme.Lemon}" stroke="#C79A1E" stroke-width="6"/>
          <rect x="-35" y="-170" width="70" height="60" rx="10" fill="{Theme.Coral}" stroke="#B83A3A" stroke-width="6"/>
        </g>
        """;

    /// <summary>
    /// Nine rungs run from y 480 to 1360 in steps of 110, between rails from 420 to 1430, so a new
    /// count or step must still fit the rails. The lower mat reaches 1480, and the skirting tints
    /// its foot.
    /// </summary>
    static string Gym() => $"""
        <g stroke="#B07A48" stroke-width="14" stroke-linecap="round">
          <path d="M80 420V1430M240 420V1430"/>
          {string.Concat(Enumerable.Range(0, 9).Select(i => $"""<path d="M80 {480 + i * 110}H240" stroke-width="10"/>"""))}
        </g>
        <g transform="translate(870 720)">
          <circle r="110" fill="#fff" stroke="#3B3355" stroke-width="10"/><circle r="80" fill="none" stroke="{Theme.Coral}" stroke-width="18"/>
          <circle r="40" fill="none" stroke="{Theme.Coral}" stroke-width="18"/><circle r="12" fill="{Theme.Coral}"/>
        </g>
        <rect x="620" y="1420" width="380" height="60" rx="20" fill="{Theme.Sky}" stroke="#1D6FB0" stroke-width="6"/>
        <rect x="650" y="1360" width="320" height="60" rx="20" fill="{Theme.Tangerine}" stroke="#B8641A" stroke-width="6"/>
        """;

    /// <summary>
    /// The shelves are 330 wide, so they cover x 90 to 420 and 620 to 950, which keeps them apart
    /// and inside the view.
    /// </summary>
    static string Workshop() => $"""
        {Shelf(90, 560, Theme.Mint, Theme.Pink, Theme.Tangerine)}
        {Shelf(620, 760, Theme.Sky, Theme.Lemon, Theme.Grape)}
        <g transform="translate(160 1150)" fill="none" stroke="#8E6A4A" stroke-width="10" stroke-linecap="round">
          <path d="M0 0H260M30 0V220M230 0V220"/><path d="M60 -40L90 -120M140 -40L160 -140" stroke="#8E99B0"/>
        </g>
        <g transform="translate(860 1260)">
          <circle r="70" fill="{Theme.Lemon}" stroke="#C79A1E" stroke-width="8"/>
          <path d="M-70 0H70M0-70V70" stroke="#C79A1E" stroke-width="6"/>
        </g>
        """;

    /// <summary>
    /// The moon is a crescent because a second circle in the window's own sky colour, 26 to the
    /// right and 18 up, hides most of the first. That colour is written in both places, and the two
    /// must change together. Each star passes the same i to Maths.Hash with 3, 7 or 5, so its x, y
    /// and radius come from separate values.
    /// </summary>
    static string Bedroom() => $"""
        {Window(620, 420, Color.Hex(0x1B1840), Color.Hex(0x8E86C8))}
        <circle cx="840" cy="560" r="60" fill="#FFF3B0"/><circle cx="866" cy="542" r="52" fill="#1B1840"/>
        <g fill="#FFF3B0">{string.Concat(Enumerable.Range(0, 9).Select(i =>
            $"""<circle cx="{660 + Maths.Hash(i, 3) * 340}" cy="{450 + Maths.Hash(i, 7) * 320}" r="{3 + Maths.Hash(i, 5) * 5}"/>"""))}</g>
        <g transform="translate(60 1200)">
          <rect width="420" height="170" rx="30" fill="{Theme.Grape}" stroke="#5B3FB0" stroke-width="8"/>
          <rect x="20" y="-70" width="140" height="90" rx="30" fill="#fff" stroke="#8E86C8" stroke-width="6"/>
          <rect x="0" y="150" width="30" height="80" fill="#5B3FB0"/><rect x="390" y="150" width="30" height="80" fill="#5B3FB0"/>
        </g>
        <g transform="translate(260 560)" fill="#FFF3B0" opacity=".9">
          <path d="M0-30L9-9 31-9 13 5 20 27 0 14-20 27-13 5-31-9-9-9Z"/>
          <path d="M120 60L126 74 141 74 129 83 134 98 120 89 106 98 111 83 99 74 114 74Z"/>
        </g>
        """;

    /// <summary>
    /// The given point is the corner of the pane, not of the frame, which reaches 14 further on
    /// each side. A window at x 700 therefore ends at 700 + 360 + 14 = 1074, just inside the 1080
    /// view.
    /// </summary>
    static string Window(float x, float y, Color sky, Color frame) => $"""
        <g transform="translate({x} {y})">
          <rect x="-14" y="-14" width="388" height="448" rx="24" fill="{frame}" opacity=".9"/>
          <rect width="360" height="420" rx="14" fill="{sky}"/>
          <path d="M180 0V420M0 210H360" stroke="{frame}" stroke-width="16"/>
          <path d="M30 40L110 40M30 70L80 70" stroke="#fff" stroke-width="10" stroke-linecap="round" opacity=".5"/>
        </g>
        """;

    /// <summary>
    /// The given y is the top of the board. The three things stand on it and reach up to 100 above,
    /// so that space must be free. Each outline is a shade of its own fill, which is why three
    /// colours are enough.
    /// </summary>
    static string Shelf(float x, float y, Color a, Color b, Color c) => $"""
        <g transform="translate({x} {y})">
          <rect x="0" y="0" width="330" height="24" rx="6" fill="{Theme.LightWood}" stroke="{Theme.DarkWood}" stroke-width="6"/>
          <rect x="20" y="-90" width="70" height="90" rx="10" fill="{a}" stroke="{a.Shade(0.6f)}" stroke-width="6"/>
          <circle cx="150" cy="-45" r="45" fill="{b}" stroke="{b.Shade(0.6f)}" stroke-width="6"/>
          <path d="M220 0L260-100 300 0Z" fill="{c}" stroke="{c.Shade(0.6f)}" stroke-width="6" stroke-linejoin="round"/>
        </g>
        """;
}
