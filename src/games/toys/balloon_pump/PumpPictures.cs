/*
 * Draws the pump's parts as SVG text and gives the path of its hose. Barrel and Skin use one
 * frame, so a skin laid over the barrel lines up without offsets, and Painted supplies the tube
 * that the skins have in common. The hose's picture and HoseAt are both worked out from Bends,
 * which keeps the moving lump on the drawn hose. Whole puts handle, fittings and paintwork into a
 * single document for the menu.
 */
namespace Vorla;

/// <summary>The pump's parts. Its barrel and the skins over it share one frame.</summary>
static class PumpPictures
{
    /// <summary>
    /// The coordinates in Fittings and in every paintwork are written for this frame of 340 by 520,
    /// so changing it means redrawing them all.
    /// </summary>
    public const float Width = 340;
    public const float Height = 520;

    /// <summary>
    /// Painted uses this for the clip, the fill and the outline, so the three cannot drift apart.
    /// The space at the end is needed, because a raw string cannot end in a quote right before its
    /// closing quotes.
    /// </summary>
    const string Tube = """x="80" y="40" width="180" height="420" rx="36" """;

    /// <summary>The hose's curve, in pixels from the middle of the screen.</summary>
    static readonly Vector2[] Bends = [new(-250, -500), new(-60, -380), new(-130, -640), new(70, -535)];

    /// <summary>
    /// Covers x from -280 to 100 and y from -620 to -400. The drawn curve has to stay inside with
    /// half its 36 pixel stroke to spare, though its control points may lie outside.
    /// </summary>
    static readonly Rect HoseFrame = new(-280, -620, 380, 220);

    public static UiRect HosePlace =>
        UiRect.Centered(HoseFrame.Width, HoseFrame.Height, HoseFrame.Center.X, HoseFrame.Center.Y);

    /// <summary>Each skin's paintwork, and the colour of the balloon that goes with it.</summary>
    public static (string Paint, Color Balloon)[] Skins =>
        [(Classic, Theme.Coral), (Bee, Theme.Lemon), (Rocket, Theme.Grape), (Cactus, Theme.Pink)];

    /// <summary>
    /// Holds only collar, outlet and base. The tube belongs to the paintwork, so without a skin
    /// shown there is a gap between them.
    /// </summary>
    public static Sprite Barrel => VectorArt.Draw(Width, Height, Fittings);

    public static Sprite Handle => VectorArt.Draw(320, 400, Grip);

    public static Sprite Hose
    {
        get
        {
            // Moves the bends into the frame and turns y over, since SVG counts down from the top.
            // The first, (-250, -500), becomes 30 100, and the second, (-60, -380), becomes 220
            // -20, above the frame but only a control point.
            var points = Bends.Select(bend => $"{bend.X - HoseFrame.X} {HoseFrame.Max.Y - bend.Y}").ToArray();
            var curve = $"M{points[0]}C{string.Join(' ', points[1..])}";
            return VectorArt.Draw(HoseFrame.Width, HoseFrame.Height, $"""
                <g fill="none">
                  <path d="{curve}" stroke="{Theme.Ink}" stroke-width="36"/>
                  <path d="{curve}" stroke="#5E5490" stroke-width="27"/>
                  <path d="{curve}" stroke="{Theme.Ink}" stroke-width="30" stroke-dasharray="3 12" opacity=".5"/>
                  <path d="{curve}" stroke="#fff" stroke-width="6" opacity=".4" transform="translate(0 -7)"/>
                </g>
                """);
        }
    }

    /// <summary>
    /// The circle is centred in its picture, so placing the picture at HoseAt puts the lump on the
    /// hose's middle line. At about 65 across it bulges well beyond the hose's 36.
    /// </summary>
    public static Sprite Lump => VectorArt.Draw(70, 70, $"""
        <circle cx="35" cy="35" r="30" fill="#6C62A3" stroke="{Theme.Ink}" stroke-width="5"/>
        <path d="M18 30Q22 17 36 16" fill="none" stroke="#fff" stroke-opacity=".6" stroke-width="6" stroke-linecap="round"/>
        """);

    /// <summary>
    /// The hub lies at the centre of the picture, 15 65, so that turning the picture swings the tip
    /// about the hub. Unturned, the tip points straight up, which PumpPressure takes as half
    /// strain.
    /// </summary>
    public static Sprite Needle => VectorArt.Draw(30, 130, $"""
        <path d="M15 6L22 68H8Z" fill="{Theme.Ink}" stroke="{Theme.Ink}" stroke-width="3" stroke-linejoin="round"/>
        <circle cx="15" cy="65" r="12" fill="{Theme.Coral}" stroke="{Theme.Ink}" stroke-width="4"/>
        """);

    /// <summary>
    /// The rod runs to the bottom edge of its 320 by 400 picture, and its lower end is meant to be
    /// hidden in the barrel. Gradient ids here, in Fittings and in Painted must differ, because
    /// Whole joins all three in one document.
    /// </summary>
    static string Grip => $"""
        <linearGradient id="rod">
          <stop stop-color="#8D97B8"/><stop offset=".35" stop-color="#fff"/><stop offset="1" stop-color="#7C86A8"/>
        </linearGradient>
        <linearGradient id="grip" x2="0" y2="1">
          <stop stop-color="#F6D2A2"/><stop offset=".4" stop-color="{Theme.LightWood}"/>
          <stop offset="1" stop-color="{Theme.DarkWood}"/>
        </linearGradient>
        <rect x="142" y="50" width="36" height="350" fill="url(#rod)" stroke="#6B7499" stroke-width="3"/>
        <rect x="8" y="10" width="304" height="68" rx="34" fill="url(#grip)" stroke="#8A5A3A" stroke-width="4"/>
        <path d="M56 14v60M84 12v64M236 12v64M264 14v60" stroke="#8A5A3A" stroke-width="4" opacity=".4"/>
        <rect x="126" y="4" width="68" height="84" rx="16" fill="url(#rod)" stroke="#6B7499" stroke-width="4"/>
        <path d="M38 27h72M210 27h66" stroke="#fff" stroke-width="8" stroke-linecap="round" opacity=".6"/>
        """;

    /// <summary>
    /// The yellow outlet is centred on 267 432. With the barrel hung where the scene puts it, that
    /// falls at about (-253, -500), where the first of Bends starts the hose, so moving either one
    /// parts them.
    /// </summary>
    static string Fittings => $"""
        <linearGradient id="steel">
          <stop stop-color="#8D97B8"/><stop offset=".3" stop-color="#fff"/><stop offset="1" stop-color="#7C86A8"/>
        </linearGradient>
        <rect x="126" y="4" width="88" height="50" rx="14" fill="url(#steel)" stroke="#6B7499" stroke-width="4"/>
        <rect x="240" y="408" width="54" height="48" rx="10" fill="{Theme.Lemon}" stroke="#C98526" stroke-width="4"/>
        <path d="M14 498Q14 466 60 462L90 440H250L280 462Q326 466 326 498Q326 516 306 516H34Q14 516 14 498Z"
              fill="#5E5490" stroke="{Theme.Ink}" stroke-width="5"/>
        <path d="M40 484Q170 470 300 484" fill="none" stroke="#fff" stroke-opacity=".3" stroke-width="8"
              stroke-linecap="round"/>
        """;

    /// <summary>
    /// Everything here is pattern inside the tube, which spans 80 to 260 across and 40 to 460 down.
    /// Bands are drawn right up to those edges and sag in the middle, to look wrapped round a
    /// cylinder.
    /// </summary>
    static string Classic => Painted(Theme.Sky, $"""
        <path d="M80 78Q170 100 260 78M80 402Q170 424 260 402" fill="none" stroke="{Theme.Paper}" stroke-width="26"/>
        <path d="M80 110Q170 132 260 110M80 370Q170 392 260 370" fill="none" stroke="{Theme.Coral}" stroke-width="12"/>
        <circle cx="174" cy="252" r="60" fill="{Theme.Paper}" stroke="{Theme.Lemon}" stroke-width="10"/>
        <path d="M174 274q-8 12 2 24" fill="none" stroke="{Theme.Ink}" stroke-width="3"/>
        <path d="M174 208c38 0 36 52 3 64l5 8h-16l5-8c-33-12-35-64 3-64Z" fill="{Theme.Coral}"/>
        """);

    /// <summary>
    /// The wings come before Painted, which keeps them out of its clip and lets the tube cover
    /// their roots. Rocket's fins and Cactus's arms use the same order.
    /// </summary>
    static string Bee => $"""
        <g fill="#fff" fill-opacity=".9" stroke="#9CCBEA" stroke-width="5">
          <path d="M90 260C-20 250-14 130 40 150Q76 166 90 260C10 270 20 350 56 334Q80 320 90 260Z"/>
          <path d="M250 260C360 250 354 130 300 150Q264 166 250 260C330 270 320 350 284 334Q260 320 250 260Z"/>
        </g>
        """ + Painted(Theme.Lemon, $"""
        <path d="M80 240Q170 268 260 240M80 320Q170 348 260 320M80 400Q170 428 260 400" fill="none"
              stroke="{Theme.Ink}" stroke-width="40"/>
        {Faces.At(Faces.Smiling, 174, 138, 1.1f)}
        """);

    /// <summary>
    /// The rivets are a dashed line: dashes of 0.1 with round caps 8 wide show as dots, one every
    /// 22.1 units.
    /// </summary>
    static string Rocket => $"""
        <path d="M86 290Q14 340 18 456L86 410ZM254 290Q326 340 322 400L254 400Z" fill="{Theme.Coral}"
              stroke="{Theme.Coral.Shade(0.7f)}" stroke-width="5" stroke-linejoin="round"/>
        """ + Painted(Color.Hex(0xEEF0FA), $"""
        <path d="M80 40H260V120Q170 146 80 120ZM80 404Q170 428 260 404V460H80Z" fill="{Theme.Coral}"/>
        <path d="M84 144Q170 168 260 144M84 386Q170 410 260 386" fill="none" stroke="#8D97B8" stroke-width="8"
              stroke-dasharray=".1 22" stroke-linecap="round"/>
        <circle cx="174" cy="240" r="48" fill="{Theme.Sky}" stroke="#5E5490" stroke-width="15"/>
        <path d="M150 236Q154 216 174 212" fill="none" stroke="#fff" stroke-width="9" stroke-linecap="round"/>
        <path d="M174 320V440" stroke="{Theme.Coral.Shade()}" stroke-width="18" stroke-linecap="round"/>
        """);

    /// <summary>
    /// Each arm is one path stroked twice, 60 wide and then 50, which leaves a dark rim of 5. The
    /// flower is a dashed circle too: its length, 2π times 15, is about 94.2, and dashes repeating
    /// every 18.85 divide it into five petals.
    /// </summary>
    static string Cactus => $"""
        <g fill="none" stroke-linecap="round">
          <path d="M100 290Q38 296 38 240V196M240 240Q302 246 302 190V156" stroke="#1F8A60" stroke-width="60"/>
          <path d="M100 290Q38 296 38 240V196M240 240Q302 246 302 190V156" stroke="#46C48A" stroke-width="50"/>
        </g>
        <circle cx="302" cy="126" r="15" fill="none" stroke="{Theme.Pink}" stroke-width="24" stroke-linecap="round"
                stroke-dasharray=".1 18.75"/>
        <circle cx="302" cy="126" r="10" fill="{Theme.Lemon}"/>
        """ + Painted(Theme.Mint, $"""
        <path d="M130 40V360M174 40V120M174 220V360M218 40V360" stroke="#1F8A60" stroke-opacity=".25" stroke-width="7"/>
        <path d="M146 84l6 10 6-10M196 262l6 10 6-10M140 300l6 10 6-10M226 100l6 10 6-10" fill="none" stroke="#fff"
              stroke-width="4" stroke-linecap="round"/>
        {Faces.At(Faces.Giggling, 174, 168, 1.05f)}
        <path d="M80 346Q170 366 260 346V460H80Z" fill="#E98455"/>
        <path d="M80 358Q170 378 260 358" fill="none" stroke="#FFA877" stroke-width="34"/>
        """);

    /// <summary>The point of the hose at 0..1 of the way from the pump.</summary>
    public static Vector2 HoseAt(float t)
    {
        // A cubic Bézier over the four bends, the same curve that the C command draws in Hose. It
        // gives the first bend at 0, the last at 1, and (-93.75, -511.9) halfway.
        var rest = 1 - t;
        return rest * rest * (rest * Bends[0] + 3 * t * Bends[1]) + t * t * (3 * rest * Bends[2] + t * Bends[3]);
    }

    /// <summary>
    /// Keeps the barrel's full frame, including the empty margin, so that filling the barrel's
    /// rectangle with it puts the tube in place.
    /// </summary>
    public static Sprite Skin(string paint) => VectorArt.Draw(Width, Height, paint);

    /// <summary>The whole pump in a skin, for its button.</summary>
    public static Sprite Whole(string paint) => VectorArt.Draw(
        Width,
        Height + 90,
        $"""<g transform="translate(10)">{Grip}</g><g transform="translate(0 90)">{Fittings}{paint}</g>""",
        resolution: 0.3f);

    /// <summary>
    /// The order of layers matters: flat colour, clipped pattern, then the shading, so that the
    /// pattern darkens towards the sides along with the tube, and the highlight last. The pattern
    /// is in frame coordinates, and whatever leaves the tube is cut off.
    /// </summary>
    static string Painted(Color color, string pattern) => $"""
        <linearGradient id="round">
          <stop stop-color="{Theme.Ink}" stop-opacity=".22"/><stop offset=".2" stop-color="{Theme.Ink}" stop-opacity="0"/>
          <stop offset=".6" stop-color="{Theme.Ink}" stop-opacity="0"/>
          <stop offset="1" stop-color="{Theme.Ink}" stop-opacity=".36"/>
        </linearGradient>
        <clipPath id="tube"><rect {Tube}/></clipPath>
        <rect {Tube} fill="{color}"/>
        <g clip-path="url(#tube)">{pattern}</g>
        <rect {Tube} fill="url(#round)" stroke="{color.Shade(0.9f)}" stroke-width="5"/>
        <path d="M104 76V330M104 356V380" stroke="#fff" stroke-opacity=".6" stroke-width="13" stroke-linecap="round"/>
        """;
}
