/*
 * Builds each picture as SVG markup and hands it to VectorArt.Draw with its width and height in
 * pixels. The pistol, handle, spiked ball, ball and grenade are kept as fragments without a
 * canvas, so the same art serves both the object in the room and a 200 by 200 icon, where a group
 * moves, turns or scales it. Later shapes paint over earlier ones, so the order inside the markup
 * matters. Gradients, filters and clips are found by id, so fragments that share a drawing need
 * different ids. Sizes here are tied to the colliders and anchors in ToolTemplates.
 */
namespace Vorla.RagdollBuddy;

/// <summary>The tools, the bin and the ceiling beam. One unit is 100 pixels.</summary>
static class ToolPictures
{
    /// <summary>
    /// The place in this array is the ball's index: it picks the colour here and the pattern in
    /// BallArt, and ToolTemplates builds one look per entry. Balls reads the first three, so the
    /// array can't be shorter than that.
    /// </summary>
    public static readonly Color[] BallColors = [Theme.Coral, Theme.Sky, Theme.Lemon, Theme.Mint, Theme.Grape];

    /// <summary>A cap gun in toy colours, pointing right, its muzzle at the right edge.</summary>
    public static Sprite Pistol => VectorArt.Draw(150, 110, PistolArt);

    /// <summary>
    /// The circle reaches 15 + 1.5 = 16.5 pixels from the middle with its outline, which leaves a
    /// small margin inside the 36 pixel canvas.
    /// </summary>
    public static Sprite Pellet => VectorArt.Draw(36, 36, $"""
        <radialGradient id="p" cx=".35" cy=".35"><stop stop-color="#fff"/><stop offset=".5" stop-color="{Theme.Lemon}"/>
          <stop offset="1" stop-color="{Theme.Tangerine}"/></radialGradient>
        <circle cx="18" cy="18" r="15" fill="url(#p)" stroke="#C7731E" stroke-width="3"/>
        """);

    /// <summary>
    /// At 50 by 150 pixels the handle is 0.5 by 1.5 units; the joints in ToolTemplates count from
    /// its middle, at (25, 75).
    /// </summary>
    public static Sprite Handle => VectorArt.Draw(50, 150, HandleArt);

    /// <summary>
    /// The same ellipse is stroked twice, 7 wide in dark and then 3 wide in light, which leaves a
    /// dark rim of 2 pixels on either side of the metal.
    /// </summary>
    public static Sprite Link => VectorArt.Draw(30, 40, """
        <ellipse cx="15" cy="20" rx="10" ry="15" fill="none" stroke="#4E5870" stroke-width="7"/>
        <ellipse cx="15" cy="20" rx="10" ry="15" fill="none" stroke="#C9D1E0" stroke-width="3"/>
        """);

    /// <summary>A spiked ball of soft rubber: it looks fierce, and bonks.</summary>
    public static Sprite SpikedBall => VectorArt.Draw(150, 150, SpikedBallArt);

    /// <summary>
    /// The handle turns about (25, 75), its own middle, so the tilt doesn't shift it. The dashed
    /// chain ends at (112, 126), about 34 pixels from the ball's middle at (140.5, 144.5). The ball
    /// is painted last and its radius is 50 * 0.7 = 35, so it hides that end.
    /// </summary>
    public static Sprite Mace => VectorArt.Draw(200, 200, $"""
        <g transform="translate(30 8) rotate(-30 25 75)">{HandleArt}</g>
        <path d="M74 108Q96 128 112 126" fill="none" stroke="#4E5870" stroke-width="8" stroke-dasharray="10 5"/>
        <g transform="translate(88 92) scale(.7)">{SpikedBallArt}</g>
        """);

    /// <summary>
    /// With half of its outline the ball is 40 + 2 = 42 pixels in radius, the 0.42 units of the
    /// collider in ToolTemplates. An index outside BallColors throws.
    /// </summary>
    public static Sprite Ball(int index) => VectorArt.Draw(90, 90, BallArt(BallColors[index], index));

    /// <summary>
    /// Each ball gets its own index, not just its own colour, because the index also names its
    /// gradient. The third is painted last and so lies on top of the pile.
    /// </summary>
    public static Sprite Balls => VectorArt.Draw(200, 200, $"""
        <g transform="translate(8 92)">{BallArt(BallColors[0], 0)}</g><g transform="translate(96 96)">{BallArt(BallColors[1], 1)}</g>
        <g transform="translate(52 22)">{BallArt(BallColors[2], 2)}</g>
        """);

    /// <summary>
    /// The shell's middle is at y 66 on a canvas 110 high, 11 pixels below the centre, because the
    /// lever and the ring need the room above it. The collider and the fuse in ToolTemplates follow
    /// from this layout.
    /// </summary>
    public static Sprite Grenade => VectorArt.Draw(90, 110, GrenadeArt);

    /// <summary>
    /// Scaled by 1.4 the grenade takes 126 by 154 pixels; the shift by 36 and 26 brings it close to
    /// the middle of the icon.
    /// </summary>
    public static Sprite GrenadeIcon => VectorArt.Draw(200, 200, $"""
        <g transform="translate(36 26) scale(1.4)">{GrenadeArt}</g>
        """);

    /// <summary>
    /// Scaled by 1.15 the pistol is 172.5 pixels wide, so a shift of 14 leaves nearly the same
    /// margin on both sides.
    /// </summary>
    public static Sprite PistolIcon => VectorArt.Draw(200, 200, $"""
        <g transform="translate(14 44) scale(1.15)">{PistolArt}</g>
        """);

    /// <summary>A friendly bin with the three chasing arrows, standing on its right edge.</summary>
    public static Sprite Bin => VectorArt.Draw(180, 220, $"""
        <filter id="b"><feGaussianBlur stdDeviation="5"/></filter>
        <linearGradient id="can" x1="0" x2="1"><stop stop-color="{Theme.Mint.Shade(0.35f)}"/><stop offset=".35"
          stop-color="{Color.Mix(Theme.Mint, Color.White, 0.35f)}"/><stop offset="1" stop-color="{Theme.Mint.Shade(0.6f)}"/>
        </linearGradient>
        <ellipse cx="90" cy="212" rx="74" ry="8" fill="#3B3355" opacity=".3" filter="url(#b)"/>
        <path d="M22 44H158L146 204Q144 212 136 212H44Q36 212 34 204Z" fill="url(#can)" stroke="#1F7A57" stroke-width="6"
              stroke-linejoin="round"/>
        <path d="M54 70V186M90 70V186M126 70V186" stroke="#1F7A57" stroke-width="5" opacity=".35" stroke-linecap="round"/>
        <g transform="translate(90 128)" fill="none" stroke="#fff" stroke-width="9" stroke-linecap="round" stroke-linejoin="round">
          <path d="M-8-30L10-30 22-10M16-16L22-10 28-18"/><path d="M28 8L18 26H-4M2 18L-4 26 2 32"/>
          <path d="M-22 16L-32 0-20-20M-28-10L-20-20-10-18"/>
        </g>
        <rect x="10" y="22" width="160" height="26" rx="12" fill="{Theme.Mint}" stroke="#1F7A57" stroke-width="6"/>
        <rect x="66" y="8" width="48" height="18" rx="8" fill="none" stroke="#1F7A57" stroke-width="6"/>
        <path d="M30 32H110" stroke="#fff" stroke-width="6" stroke-linecap="round" opacity=".7"/>
        """);

    /// <summary>A beam across the ceiling with two brass hooks, from which the ropes hang.</summary>
    public static Sprite Beam(float hookGap) => VectorArt.Draw(1080, 110, $"""
        <linearGradient id="wood" x1="0" y1="0" x2="0" y2="1"><stop stop-color="{Theme.LightWood}"/><stop offset="1"
          stop-color="{Theme.DarkWood}"/></linearGradient>
        <filter id="soft"><feGaussianBlur stdDeviation="6"/></filter>
        <rect x="0" y="20" width="1080" height="48" fill="#3B3355" opacity=".28" filter="url(#soft)"/>
        <rect x="-10" y="0" width="1100" height="50" fill="url(#wood)" stroke="#7A4A24" stroke-width="5"/>
        <path d="M0 16H1080" stroke="#fff" stroke-opacity=".3" stroke-width="5"/>
        <path d="M120 34H300M520 30H760M860 36H1000" stroke="#7A4A24" stroke-opacity=".4" stroke-width="3"/>
        {Hook(540 - hookGap * 100)}{Hook(540 + hookGap * 100)}
        """);

    /// <summary>
    /// One tooth is drawn above the origin and turned in eight steps of 45 degrees, which works
    /// because the group has moved the origin to the middle. A tooth runs from 36 to 20 pixels out,
    /// so its inner end is buried in the disc of radius 26. The hole is a painted circle, not a
    /// gap, so it looks open only on a background of the same colour.
    /// </summary>
    public static Sprite Gear => VectorArt.Draw(96, 96, $"""
        <g transform="translate(48 48)" fill="#fff">
          {string.Concat(Enumerable.Range(0, 8).Select(i => $"""<rect x="-7" y="-36" width="14" height="16" rx="3" transform="rotate({i * 45})"/>"""))}
          <circle r="26"/>
        </g>
        <circle cx="48" cy="48" r="11" fill="{Theme.Grape}"/>
        """);

    /// <summary>
    /// Takes the middle of the hook in pixels across the beam. Beam passes 540 plus and minus
    /// hookGap * 100, so the gap counts from the middle to one hook: 2 gives 340 and 740. The arc
    /// goes three quarters of the way round and is stroked dark, then lighter and thinner, for an
    /// outline.
    /// </summary>
    static string Hook(float x) => $"""
        <g transform="translate({x} 40)">
          <rect x="-22" y="0" width="44" height="16" rx="6" fill="#C9942E" stroke="#7A5716" stroke-width="4"/>
          <path d="M0 14V44A14 14 0 1 0 14 58" fill="none" stroke="#7A5716" stroke-width="11" stroke-linecap="round"/>
          <path d="M0 14V44A14 14 0 1 0 14 58" fill="none" stroke="#F2C760" stroke-width="5" stroke-linecap="round"/>
        </g>
        """;

    /// <summary>
    /// The shadow comes first, as one outline of barrel and grip together, so the two don't darken
    /// each other where they meet. The grip is painted before the barrel, which covers its upper
    /// edge.
    /// </summary>
    static string PistolArt => $"""
        <filter id="g"><feGaussianBlur stdDeviation="3"/></filter>
        <path d="M20 30H132Q142 30 142 40V54Q142 62 132 62H70L62 100Q60 106 52 106H30Q22 106 24 98L34 62H20Q12 62 12 54V40Q12 30 20 30Z"
              fill="#3B3355" opacity=".3" transform="translate(2 4)" filter="url(#g)"/>
        <path d="M34 62L24 98Q22 106 30 106H52Q60 106 62 100L70 62Z" fill="{Theme.Sky}" stroke="#1D6FB0" stroke-width="4"/>
        <path d="M32 72H62M30 84H60" stroke="#1D6FB0" stroke-width="3" opacity=".5"/>
        <path d="M20 30H132Q142 30 142 40V54Q142 62 132 62H20Q12 62 12 54V40Q12 30 20 30Z" fill="{Theme.Tangerine}"
              stroke="#B8641A" stroke-width="4"/>
        <rect x="128" y="30" width="16" height="32" rx="4" fill="{Theme.Coral}" stroke="#B83A3A" stroke-width="4"/>
        <path d="M70 62Q72 80 88 78" fill="none" stroke="#B8641A" stroke-width="5"/>
        <rect x="22" y="22" width="22" height="10" rx="3" fill="#B8641A"/>
        <path d="M24 38H120" stroke="#fff" stroke-width="5" stroke-linecap="round" opacity=".6"/>
        """;

    /// <summary>
    /// The gradient runs dark, light, dark across the width, which makes the flat bar look round.
    /// The four coral bands lie between y 34 and 76, where the mace's grip joint takes hold, and
    /// the knob at y 138 is where its chain starts.
    /// </summary>
    static string HandleArt => $"""

        <linearGradient id="w" x1="0" x2="1"><stop stop-color="{Theme.DarkWood}"/><stop offset=".4" stop-color="{Theme.LightWood}"/>
          <stop offset="1" stop-color="{Theme.DarkWood.Shade(0.4f)}"/></linearGradient>
        <rect x="12" y="6" width="26" height="138" rx="12" fill="url(#w)" stroke="#6E4322" stroke-width="4"/>
        <g stroke="{Theme.Coral.Shade(0.5f)}" stroke-width="6">
          <path d="M13 34H37M13 48H37M13 62H37M13 76H37" stroke="{Theme.Coral}"/></g>
        <circle cx="25" cy="138" r="9" fill="#8E99B0" stroke="#4E5870" stroke-width="3"/>
        """;

    /// <summary>
    /// One spike, with its tip at (75, 2), is turned about the middle in eight steps of 45 degrees.
    /// The ball is painted after the spikes to cover their bases. The head's collider has the
    /// ball's radius of 50 pixels, so the spikes stick out of it.
    /// </summary>
    static string SpikedBallArt => $"""

        <radialGradient id="s" cx=".38" cy=".34"><stop stop-color="#F4F7FC"/><stop offset=".55" stop-color="#9AA6BE"/>
          <stop offset="1" stop-color="#55607A"/></radialGradient>
        <g fill="#7A86A0" stroke="#4E5870" stroke-width="4" stroke-linejoin="round">
          {string.Concat(Enumerable.Range(0, 8).Select(i =>
              $"""<path d="M66 26L75 2 84 26Z" transform="rotate({i * 45} 75 75)"/>"""))}
        </g>
        <circle cx="75" cy="75" r="50" fill="url(#s)" stroke="#4E5870" stroke-width="5"/>
        <path d="M48 58Q56 40 76 36" fill="none" stroke="#fff" stroke-width="8" stroke-linecap="round" opacity=".8"/>
        """;

    /// <summary>
    /// The index goes into the gradient's id, so balls of different colours can share one drawing.
    /// Its remainder by 3 picks the pattern: 0 and 3 get the stripe, 1 and 4 the dots, 2 the star.
    /// The shine is painted last, above the pattern.
    /// </summary>
    static string BallArt(Color color, int index) => $"""
        <radialGradient id="ball{index}" cx=".36" cy=".32" r=".7"><stop stop-color="{Color.Mix(color, Color.White, 0.6f)}"/>
          <stop offset=".55" stop-color="{color}"/><stop offset="1" stop-color="{color.Shade(0.6f)}"/></radialGradient>
        <circle cx="45" cy="45" r="40" fill="url(#ball{index})" stroke="{color.Shade(0.8f)}" stroke-width="4"/>
        {(index % 3) switch
    {
        0 => """<path d="M8 40Q45 60 82 40" fill="none" stroke="#fff" stroke-width="7" opacity=".8"/>""",
        1 => """<g fill="#fff" opacity=".85"><circle cx="30" cy="56" r="7"/><circle cx="58" cy="60" r="6"/><circle cx="52" cy="30" r="6"/></g>""",
        _ => """<path d="M45 22L51 38 68 38 54 48 60 64 45 54 30 64 36 48 22 38 39 38Z" fill="#fff" opacity=".85"/>""",
    }}
        <ellipse cx="32" cy="26" rx="11" ry="7" fill="#fff" opacity=".75" transform="rotate(-30 32 26)"/>
        """;

    /// <summary>
    /// The grid lines run across the whole canvas and are cut by a clip with the same ellipse as
    /// the shell; a change to one ellipse must be made to the other. The ring's middle at (24, 18)
    /// is where ToolTemplates puts the fuse.
    /// </summary>
    static string GrenadeArt => $"""
        <radialGradient id="gr" cx=".36" cy=".4" r=".7"><stop stop-color="#B5E27A"/><stop offset=".55" stop-color="#5E9E3A"/>
          <stop offset="1" stop-color="#2F5E1E"/></radialGradient>
        <clipPath id="egg"><ellipse cx="45" cy="66" rx="34" ry="40"/></clipPath>
        <ellipse cx="45" cy="66" rx="34" ry="40" fill="url(#gr)" stroke="#22451A" stroke-width="4"/>
        <g clip-path="url(#egg)" stroke="#22451A" stroke-width="3" opacity=".55">
          <path d="M0 50H90M0 68H90M0 86H90M28 20V110M45 20V110M62 20V110"/></g>
        <rect x="32" y="14" width="26" height="16" rx="4" fill="#8E99B0" stroke="#4E5870" stroke-width="4"/>
        <path d="M56 18Q78 20 74 50" fill="none" stroke="#8E99B0" stroke-width="7" stroke-linecap="round"/>
        <circle cx="24" cy="18" r="10" fill="none" stroke="{Theme.Lemon}" stroke-width="5"/>
        <ellipse cx="34" cy="50" rx="9" ry="6" fill="#fff" opacity=".5" transform="rotate(-30 34 50)"/>
        """;
}
