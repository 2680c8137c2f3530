/*
 * Writes the instruments' frames, bars and button pictures as SVG text and has them drawn into
 * sprites. BarMarkup lays down a shadow and puts the instrument's Finish over it; Enamel, Timber,
 * Bamboo and Crystal take the same length and colour that Finish is called with. The markup is
 * drawn around (0, 0), with y growing downwards, and Centered moves that point to the middle of
 * the picture. LengthOf and HeightOf are the shared geometry: the scene places the bars by them
 * and FrameMarkup runs the rails by them, so a change there moves both.
 */
namespace Vorla;

/// <summary>The instruments' frames and bars, in pixels. The longest bar lies at the bottom.</summary>
public static class XylophonePictures
{
    /// <summary>From the middle of one bar to the middle of the next.</summary>
    public const float Pitch = 152;

    const float Thickness = 126;
    /// <summary>
    /// Room on each side for what spills over a bar: the shadow with its stroke reaches 76 + 7 = 83
    /// below the middle, and half the picture's height is 126 / 2 + 24 = 87.
    /// </summary>
    const float Margin = 24;
    /// <summary>
    /// Distance from a bar's end to its pin. The rails and the bamboo's ties use it too, which
    /// keeps all three in line.
    /// </summary>
    const float PinInset = 96;
    const float FrameWidth = 900;
    const float FrameHeight = 1400;

    /// <summary>
    /// Bar 0 is 920 long and bar 5 is 660. The index may be a fraction or lie outside the bars,
    /// because the frame asks for -0.7 and gets 956.4.
    /// </summary>
    public static float LengthOf(float bar) => 920 - 52 * bar;

    /// <summary>How far a bar lies above the instrument's middle.</summary>
    public static float HeightOf(float bar) => (bar - (Instrument.Bars - 1) / 2f) * Pitch;

    /// <summary>
    /// The picture is 126 + 48 = 174 high against a pitch of 152, so neighbours overlap by 22,
    /// which stays within their margins.
    /// </summary>
    public static Sprite Bar(Instrument instrument, int bar) =>
        Centered(LengthOf(bar) + 2 * Margin, Thickness + 2 * Margin, BarMarkup(instrument, bar));

    public static Sprite Frame(Instrument instrument) =>
        Centered(FrameWidth, FrameHeight, FrameMarkup(instrument.Rails), resolution: 0.6f);

    /// <summary>Three of its bars, for the instrument's button.</summary>
    public static Sprite Thumbnail(Instrument instrument) => Centered(660, 660, $"""
        <path d="M-190 280L-140-280M190 280L140-280" stroke="{instrument.Rails}" stroke-width="56" stroke-linecap="round"/>
        <g transform="translate(0 180) scale(.72 1.25)">{BarMarkup(instrument, 1)}</g>
        <g transform="scale(.72 1.25)">{BarMarkup(instrument, 3)}</g>
        <g transform="translate(0 -180) scale(.72 1.25)">{BarMarkup(instrument, 5)}</g>
        """, resolution: 0.25f);

    public static string Enamel(float length, Color color) => $"""
        {Slab(length, color, rounding: 50)}
        <rect x="{26 - length / 2}" y="-54" width="{length - 52}" height="34" rx="17" fill="#fff" opacity=".33"/>
        <path d="M{20 - length / 2}-14q2-34 36-37h60" fill="none" stroke="#fff" stroke-opacity=".9" stroke-width="7"
              stroke-linecap="round"/>
        <path d="M0-30l9 18 20 3-14 14 3 20-18-9-18 9 3-20-14-14 20-3z" fill="#fff" stroke="#fff" stroke-width="6"
              stroke-linejoin="round" opacity=".85"/>
        {Pins(length, Color.Hex(0xDDE0EE))}
        """;

    public static string Timber(float length, Color color)
    {
        // The grain keeps 14 clear of both ends: a bar of 920 has left = -446 and span = 892. The
        // knot's place comes from a hash of the length, so it needs no stored state; a hash of
        // 0.75 would put it 0.25 * 920 * 0.45 = 103.5 right of the middle.
        var (left, span, knot) = (14 - length / 2, length - 28, (Maths.Hash((int)length) - 0.5f) * length * 0.45f);
        return $"""
            {Slab(length, color, rounding: 18)}
            <g fill="none" stroke="{color.Shade(0.6f)}" stroke-opacity=".45" stroke-width="3">
              <path d="M{left}-40q{span / 4}-12 {span / 2} 0t{span / 2} 0M{left} 34q{span / 4} 12 {span / 2} 0t{span / 2} 0
                       M{left}-14H{knot - 110}q110-34 220 0H{-left}M{left} 10H{knot - 110}q110 30 220 0H{-left}"/>
              <ellipse cx="{knot}" cy="-3" rx="46" ry="13"/><ellipse cx="{knot}" cy="-3" rx="18" ry="5"/>
            </g>
            <rect x="{left}" y="-56" width="{span}" height="14" rx="7" fill="#fff" opacity=".3"/>
            {Pins(length, Color.Hex(0xFFD04A))}
            """;
    }

    public static string Bamboo(float length, Color color)
    {
        // The cane's straight part stops 22 short of each end, which leaves room for the rounded
        // left end and the cut face on the right, both 22 wide. The ties cross at the pins' usual
        // distance, since this finish draws no pins.
        var (end, tie) = (length / 2 - 22, length / 2 - PinInset);
        // The two joints lie at plus and minus this distance from the middle; a hash of 0.5 on a
        // bar of 920 gives 138.
        var node = length * (0.1f + 0.1f * Maths.Hash((int)length));
        return $"""
            <linearGradient id="cane{length}" x2="0" y2="1">
              <stop stop-color="{color}"/><stop offset=".25" stop-color="{color.Lighter(0.6f)}"/>
              <stop offset=".5" stop-color="{color}"/><stop offset="1" stop-color="{color.Shade(0.6f)}"/>
            </linearGradient>
            <path d="M{-end}-61H{end}V61H{-end}a22 61 0 0 1 0-122" fill="url(#cane{length})"/>
            <g fill="none" stroke-linecap="round">
              <path d="M{node}-61q-20 61 0 122M{-node}-61q-20 61 0 122" stroke="{color.Shade(0.6f)}" stroke-width="13"/>
              <path d="M{node - 8}-61q-20 61 0 122M{-node - 8}-61q-20 61 0 122" stroke="#F6F2C0" stroke-width="6"/>
              <path d="M{22 - node}-8h70M{22 - node} 18h44M{node + 20} 6h50" stroke="{color.Shade()}" stroke-width="3"/>
              <path d="M{tie - 16}-60l32 120m0-120l-32 120M{-tie - 16}-60l32 120m0-120l-32 120"
                    stroke="#C9483F" stroke-width="11"/>
            </g>
            <ellipse cx="{end}" rx="22" ry="61" fill="#F6E9B8"/><ellipse cx="{end}" rx="14" ry="47" fill="#6B4A26"/>
            """;
    }

    public static string Crystal(float length, Color color)
    {
        // Each end narrows to a point over 48, so a bar of 920 has its tips at 460 and its corners
        // at 412. The light upper and dark lower facets reuse these values and must follow the
        // outline.
        var (tip, end) = (length / 2, length / 2 - 48);
        return $"""
            <path d="M{-tip} 0L{-end}-63H{end}L{tip} 0L{end} 63H{-end}z" fill="{color}" fill-opacity=".86"
                  stroke="{color.Lighter(0.75f)}" stroke-width="4" stroke-linejoin="round"/>
            <path d="M{-tip} 0L{-end}-63H{end}l-14 32H{14 - end}L{34 - tip} 0z" fill="#fff" opacity=".55"/>
            <path d="M{tip} 0L{end} 63H{-end}l14-32H{end - 14}L{tip - 34} 0z" fill="{color.Shade(0.55f)}" opacity=".7"/>
            <path d="M-90 31l50-62h60l-50 62zM-10 31l50-62h18l-50 62z" fill="#fff" opacity=".35"/>
            <path d="M{end - 110}-60q3 26 28 29q-25 3-28 29q-3-26-28-29q25-3 28-29" fill="#fff"/>
            {Pins(length, Color.Hex(0xFFD04A))}
            """;
    }

    static Sprite Centered(float width, float height, string markup, float resolution = 1) =>
        VectorArt.Draw(width, height, $"""<g transform="translate({width / 2} {height / 2})">{markup}</g>""", resolution);

    static string BarMarkup(Instrument instrument, int bar)
    {
        var length = LengthOf(bar);
        return $"""
            <rect x="{20 - length / 2}" y="-40" width="{length - 20}" height="116" rx="48" fill="{Theme.Ink}"
                  fill-opacity=".24" stroke="{Theme.Ink}" stroke-opacity=".09" stroke-width="14"/>
            {instrument.Finish(length, instrument.ColorOf(bar))}
            """;
    }

    /// <summary>
    /// The darker rectangle behind reaches down to 64 and the front one to 51, so 13 of it shows as
    /// the bar's lower edge. The gradient's id carries the length because a thumbnail holds three
    /// bars in one picture, and ids must differ within an SVG document.
    /// </summary>
    static string Slab(float length, Color color, float rounding) => $"""
        <linearGradient id="slab{length}" x2="0" y2="1">
          <stop stop-color="{color.Lighter(0.18f)}"/><stop offset=".55" stop-color="{color}"/>
          <stop offset="1" stop-color="{color.Shade(0.16f)}"/>
        </linearGradient>
        <rect x="{-length / 2}" y="-56" width="{length}" height="120" rx="{rounding}" fill="{color.Shade(0.5f)}"/>
        <rect x="{-length / 2}" y="-63" width="{length}" height="114" rx="{rounding}" fill="url(#slab{length})"/>
        """;

    static string Pins(float length, Color metal)
    {
        return Pin(length / 2 - PinInset) + Pin(PinInset - length / 2);

        string Pin(float x) => $"""
            <circle cx="{x + 2}" cy="1" r="23" fill="{Theme.Ink}" opacity=".3"/>
            <circle cx="{x}" cy="-4" r="20" fill="{metal.Shade(0.4f)}"/><circle cx="{x - 1}" cy="-6" r="16" fill="{metal}"/>
            <circle cx="{x - 6}" cy="-11" r="6" fill="#fff"/>
            """;
    }

    static string FrameMarkup(Color color)
    {
        // The rails run 0.7 of a pitch past the first and last bars, which makes the frame's ends
        // equally far from the middle.
        const float below = -0.7f;
        const float above = Instrument.Bars - 0.3f;
        // Heights are negated because HeightOf counts upwards and SVG downwards. Length and height
        // both change evenly with the index, so a straight rail from foot to head passes under the
        // pins of every bar between them: the foot is at 956.4 / 2 - 96 = 382.2.
        var (footX, footY) = (LengthOf(below) / 2 - PinInset, -HeightOf(below));
        var (headX, headY) = (LengthOf(above) / 2 - PinInset, -HeightOf(above));
        // One closed outline serves the fill and all four strokes. Later paths cover earlier ones,
        // so shadow, dark edge, colour and gloss must stay in that order.
        var rails = $"M{-footX} {footY}L{-headX} {headY}H{headX}L{footX} {footY}z";
        return $"""
            <path d="{rails}" fill="{color.Shade(0.85f)}" opacity=".55"/>
            <g fill="none" stroke-linejoin="round">
              <path d="{rails}" transform="translate(12 20)" stroke="{Theme.Ink}" stroke-opacity=".22" stroke-width="72"/>
              <path d="{rails}" transform="translate(0 9)" stroke="{color.Shade(0.5f)}" stroke-width="64"/>
              <path d="{rails}" stroke="{color}" stroke-width="62"/>
              <path d="{rails}" transform="translate(-10 -16)" stroke="#fff" stroke-opacity=".35" stroke-width="8"/>
            </g>
            """;
    }
}
