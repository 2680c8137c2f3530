/*
 * Describes each kind of fish as colours and shapes, which FishPictures.Of assembles into a
 * picture. The static properties build a new record on each read. Scales, Spine and Point compute
 * the parts that repeat, and Markup.Each joins them into one string. Coordinates are absolute
 * within the picture, with y growing downwards, so a change to Body usually means moving Nose,
 * Markings and Extras as well.
 */
namespace Vorla;

/// <summary>One kind of fish, facing right in a picture of 360 by 260. Shapes are SVG path data.</summary>
/// <param name="Markings">SVG elements, clipped to the body.</param>
/// <param name="Nose">Where the mouth is; the face is laid out from it.</param>
sealed record FishSpecies(Color Back, Color Belly, Color Fin, string Body, string Fins, string Markings, Vector2 Nose)
{
    /// <summary>
    /// Clown, Veiltail and RainbowKing share this body, and all three put Nose at (332, 142), just
    /// inside its front end at x 334. Change that end and the three noses must follow.
    /// </summary>
    const string Oval = "M88 130C120 84 170 62 226 64C290 66 334 104 334 134C334 168 286 198 222 198"
        + "C166 198 120 174 88 130Z";

    /// <summary>SVG elements drawn over the finished fish.</summary>
    public string Extras { get; init; } = "";

    /// <summary>
    /// The bands run from y 50 to 210, while the body spans about 64 to 198. The overshoot is
    /// intended for the clip in FishPictures.Of, which ends them exactly at the outline.
    /// </summary>
    public static FishSpecies Clown => new(
        Color.Hex(0xFF7A2E), Color.Hex(0xFFB65C), Color.Hex(0xFF8A3C), Oval,
        "M108 130C84 84 40 70 30 96Q18 130 30 164C40 190 84 176 108 130ZM128 104C112 52 156 40 178 58"
        + "C196 20 250 28 262 80Z"
        + "M134 164C122 206 164 218 184 184ZM200 186C192 232 238 236 246 186Z",
        """
        <path d="M236 50Q212 130 240 210H268Q244 130 264 50ZM160 50Q158 100 176 128Q158 160 160 210H190Q190 160 206 128
          Q190 100 192 50ZM104 50Q120 130 104 210H122Q138 130 122 50Z" fill="#FFF8F0" stroke="#3B3355" stroke-width="5"/>
        """,
        new(332, 142));

    /// <summary>
    /// The body ends near x 322 instead of the 334 of Oval, so the nose sits further back, at 321.
    /// </summary>
    public static FishSpecies Angel => new(
        Color.Hex(0xFFC928), Color.Hex(0xFFF2A8), Color.Hex(0xFFD95A),
        "M116 130C140 76 180 52 222 56C268 62 292 106 322 128Q328 136 320 144C288 160 266 202 220 206"
        + "C178 208 140 184 116 130Z",
        "M132 130L52 80Q40 78 44 92Q60 130 44 168Q40 182 52 180ZM140 110Q146 48 98 12Q204 0 256 72ZM140 150Q146 212 98 248"
        + "Q204 260 254 190Z",
        """
        <path d="M140 40Q122 130 140 220H154Q142 130 156 40ZM182 40Q160 130 182 220H202Q184 130 204 40ZM232 40Q208 130 232 220
          H246Q230 130 248 40Z" fill="#3B3355" opacity=".85"/>
        """,
        new(321, 140));

    /// <summary>
    /// The tail is rooted at x 160, 20 inside the body's rear end at 140. The body is painted over
    /// the fins and hides the join; a root behind 140 would leave a gap.
    /// </summary>
    public static FishSpecies Fantail => new(
        Color.Hex(0xF5454F), Color.Hex(0xFFC9A0), Color.Hex(0xFF9A8A),
        "M140 130C156 86 196 66 240 68C296 70 334 104 334 136C334 174 290 204 238 204C192 204 156 176 140 130Z",
        "M160 130C140 60 80 22 28 40C22 62 46 70 38 90C32 110 62 116 72 130C58 146 30 152 36 174C42 192 20 202 30 222"
        + "C86 236 142 198 160 130ZM184 92C176 60 160 44 166 28C214 18 256 40 270 80ZM212 190Q204 224 188 240"
        + "Q244 240 258 192Z",
        Scales("#FFE9C9"),
        new(332, 146));

    /// <summary>
    /// Two arcs form an ellipse around (217, 130), the same centre the 16 spines use, spaced 360 /
    /// 16 = 22.5 degrees apart. The spots stand in rows of four, with the middle row shifted by 15:
    /// i = 5 is column 1, row 1, so x = 142 + 30 + 15 = 187, y = 92 and r = 8.
    /// </summary>
    public static FishSpecies Puffer => new(
        Color.Hex(0x7CCB4B), Color.Hex(0xFFF3B8), Color.Hex(0xFFC94D),
        "M116 130A101 92 0 1 1 318 130A101 92 0 1 1 116 130Z",
        "M130 130C104 88 62 84 56 106Q48 130 56 154C62 176 104 172 130 130Z"
        + Markup.Each(16, i => Spine(new Vector2(217, 130), i * 22.5f + 11)),
        """<path d="M110 140Q220 176 330 128V240H110Z" fill="#FFF8DC" opacity=".85"/>"""
        + Markup.Each(12, i =>
            $"""<circle cx="{142 + i % 4 * 30 + i / 4 % 2 * 15}" cy="{66 + i / 4 * 26}" r="{6 + i % 3}" fill="#3E9447"/>"""),
        new(316, 144));

    /// <summary>
    /// The red patch comes first and the bright stripe second, so the stripe stays on top where
    /// they meet.
    /// </summary>
    public static FishSpecies Neon => new(
        Color.Hex(0x3A4FD8), Color.Hex(0xE6F4FF), Color.Hex(0xB6C4FF),
        "M84 130C130 100 180 82 236 84C290 86 332 112 336 134C330 160 286 180 232 180C176 180 130 160 84 130Z",
        "M108 130Q76 82 26 72Q32 108 58 130Q32 152 26 188Q76 178 108 130ZM176 98Q174 62 164 44Q216 50 240 90Z"
        + "M140 152Q140 190 130 206Q186 204 210 170Z",
        """
        <path d="M70 130Q170 140 250 136Q244 170 214 190H70Z" fill="#FF4D6A"/>
        <path d="M84 128Q190 116 330 122" fill="none" stroke="#5CFFF0" stroke-width="17"/>
        """,
        new(334, 140));

    /// <summary>
    /// The spots form three rows of five, the middle one shifted by 13: i = 7 is column 2, row 1,
    /// so x = 122 + 54 + 13 = 189, y = 129 and r = 6.
    /// </summary>
    public static FishSpecies Veiltail => new(
        Color.Hex(0x8B5CF6), Color.Hex(0xFFB0DC), Color.Hex(0xFF7DBE), Oval,
        "M124 130C110 70 70 36 44 50Q22 60 34 80Q14 94 28 112Q10 130 28 148Q14 166 34 180Q22 200 44 210"
        + "C70 224 110 190 124 130Z"
        + "M128 104Q100 62 120 50Q122 22 152 30Q170 8 194 24Q246 22 266 80ZM128 156Q100 198 122 210Q126 238 156 230"
        + "Q176 250 198 232Q236 226 250 186Z",
        Markup.Each(15, i =>
            $"""<circle cx="{122 + i % 5 * 27 + i / 5 % 2 * 13}" cy="{98 + i / 5 * 31}" r="{4 + i % 5}" fill="#FFF0FA"/>"""),
        new(332, 142));

    /// <summary>
    /// The toothed mouth is an extra because it has to cover the smile drawn with the face, which
    /// here runs from x 312 to 338. Extras do not follow Nose, so move both together.
    /// </summary>
    public static FishSpecies Shark => new(
        Color.Hex(0x6A86B8), Color.Hex(0xA9C1E4), Color.Hex(0x7490C2),
        "M70 128C120 100 170 72 236 74C296 76 344 104 348 128C344 164 290 194 226 192C164 190 120 156 70 128Z",
        "M96 128Q70 62 22 38Q24 92 46 130Q30 160 30 200Q74 180 96 128ZM162 94Q172 50 160 14Q226 28 248 82Z"
        + "M196 180Q188 218 166 240Q232 234 254 184ZM122 150L112 186Q140 182 156 166Z",
        """
        <path d="M70 134Q200 172 260 144Q310 126 352 130V210H70Z" fill="#F6FAFF"/>
        <path d="M222 104q-8 14 0 28M236 102q-8 14 0 28" fill="none" stroke="#47608F" stroke-width="4"/>
        """,
        new(340, 140))
    {
        Extras = """
            <path d="M272 146Q304 154 338 143Q322 174 298 172Q278 168 272 146Z" fill="#B8324F" stroke="#3B3355"
              stroke-width="3"/>
            <path d="M277 149l7 11 6-9 7 12 7-11 7 11 6-13 7 8 7-11Q304 156 277 149Z" fill="#FFF"/>
            """,
    };

    /// <summary>
    /// Each stripe reaches from its curved front edge back to x 60, and the next, starting 23
    /// further back, covers all but a band of it. Drawing them in another order would hide colours.
    /// Theme.Toys must hold at least seven entries. The crown is an extra because markings are
    /// clipped to the body, and it rises above that.
    /// </summary>
    public static FishSpecies RainbowKing => new(
        Color.Hex(0xFFB52E), Color.Hex(0xFFF0A0), Color.Hex(0xFFD95A), Oval,
        "M112 130C96 70 54 40 22 48Q26 84 50 104Q26 116 18 130Q26 144 50 156Q26 176 22 212C54 220 96 190 112 130Z"
        + "M124 106Q112 60 126 44Q176 36 214 72ZM134 164Q122 204 132 222Q176 220 192 184ZM206 188"
        + "Q200 222 208 236Q242 224 250 186Z",
        Markup.Each(7, i => $"""<path d="M{256 - i * 23} 50q-30 80 0 160H60V50Z" fill="{Theme.Toys[i]}"/>""")
        + Scales("#FFF"),
        new(332, 142))
    {
        Extras = """
            <g transform="rotate(14 262 60)" stroke="#C47F12" stroke-width="4">
              <path d="M230 74L222 28L246 46L262 16L278 46L302 28L294 74Q262 82 230 74Z" fill="#FFDD4A"/>
              <circle cx="262" cy="60" r="8" fill="#FF4D6A" stroke-width="2"/>
              <path d="M222 28h.1M262 16h.1M302 28h.1" stroke="#FFF8F0" stroke-width="13"/>
            </g>
            """,
    };

    /// <summary>
    /// Five rows of six arcs, with the odd columns 12 lower so that the scales interlock. For i =
    /// 9, column 3 of row 1, the arc starts at x = 128 + 66 = 194 and y = 72 + 24 + 12 = 108.
    /// </summary>
    static string Scales(string color) => Markup.Each(30, i => $"""
        <path d="M{128 + i % 6 * 22} {72 + i / 6 * 24 + i % 2 * 12}q-15 11 0 22" fill="none" stroke="{color}"
          stroke-width="3" opacity=".6"/>
        """);

    /// <summary>
    /// A triangle 18 degrees wide at its base. The base, at radius 88, lies inside the puffer's 101
    /// by 92 body, which hides it, and the tip at 120 sticks out.
    /// </summary>
    static string Spine(Vector2 middle, float degrees) =>
        $"M{Point(middle, degrees - 9, 88)}L{Point(middle, degrees, 120)}L{Point(middle, degrees + 9, 88)}Z";

    /// <summary>
    /// The factor 0.92 flattens the circle to nearly the puffer's proportions, 92 / 101. Around
    /// (217, 130), 0 degrees at radius 120 gives "337.0 130.0"; positive angles turn downwards.
    /// </summary>
    static string Point(Vector2 middle, float degrees, float radius) =>
        $"{middle.X + Maths.Cos(degrees) * radius:F1} {middle.Y + Maths.Sin(degrees) * radius * 0.92f:F1}";
}
