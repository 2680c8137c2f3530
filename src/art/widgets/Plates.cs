namespace Vorla.Art;

/// <summary>The shapes that the UI is made of. All but the round ones stretch without distortion.</summary>
public static class Plates
{
    /// <summary>A flat white rounded rectangle, for tinting.</summary>
    public static Sprite Rounded =>
        VectorArt.Draw(80, 80, """<rect width="80" height="80" rx="36" fill="#fff"/>""") with { Border = new(38) };

    /// <summary>A flat white circle, for tinting.</summary>
    public static Sprite Circle => VectorArt.Draw(128, 128, """<circle cx="64" cy="64" r="63" fill="#fff"/>""");

    /// <summary>A soft white spot, for tinting into a shadow or a glow.</summary>
    public static Sprite Blot => Assets.Once(() => new Sprite(Texture.Shaded(
        64, 64, at => Color.White.WithAlpha(Maths.Smooth(1.6f - 3.2f * Vector2.Distance(at, Align.Center))))));

    /// <summary>The rim round whatever is chosen; lay it a little larger than the thing.</summary>
    public static Sprite SelectionRing => VectorArt.Draw(120, 120, $"""
        <rect x="7" y="7" width="106" height="106" rx="38" fill="none" stroke="#fff" stroke-width="14"/>
        <rect x="9" y="9" width="102" height="102" rx="36" fill="none" stroke="{Theme.Coral}" stroke-width="10"/>
        """) with { Border = new(50) };

    /// <summary>The mark of something that watching an ad unlocks.</summary>
    public static Sprite VideoBadge => VectorArt.Draw(68, 56, $"""
        <rect x="3" y="7" width="62" height="47" rx="17" fill="{Theme.Ink}" opacity=".25"/>
        <rect x="4" y="4" width="60" height="45" rx="16" fill="{Theme.Grape}" stroke="#fff" stroke-width="5"/>
        <path d="M28 17v19l16-9.500z" fill="#fff" stroke="#fff" stroke-width="4" stroke-linejoin="round"/>
        """);

    /// <summary>A raised card with a soft shadow.</summary>
    public static Sprite Card(Color color) => VectorArt.Draw(128, 128, $"""
        {Shadow("""<rect x="9" y="16" width="110" height="104" rx="34" """)}
        <rect x="6" y="8" width="116" height="110" rx="34" fill="{color.Shade(0.45f)}"/>
        <rect x="6" y="4" width="116" height="108" rx="34" fill="{color}"/>
        <rect x="8" y="6" width="112" height="104" rx="32" fill="none" stroke="#fff" stroke-opacity=".5" stroke-width="3"/>
        """) with { Border = new(48) };

    /// <summary>A glossy button that stretches sideways.</summary>
    public static Sprite Pill(Color color) => Candy(color, width: 180) with { Border = new(76, 0, 76, 0) };

    /// <summary>A glossy round button.</summary>
    public static Sprite Disc(Color color) => Candy(color, width: 150);

    static Sprite Candy(Color color, float width) => VectorArt.Draw(width, 150, $"""
        <linearGradient id="face" x2="0" y2="1">
          <stop stop-color="{color.Lighter(0.3f)}"/><stop offset=".6" stop-color="{color}"/>
        </linearGradient>
        {Shadow($"""<rect x="11" y="16" width="{width - 22}" height="126" rx="63" """)}
        <rect x="7" y="3" width="{width - 14}" height="136" rx="68" fill="#fff"/>
        <rect x="13" y="9" width="{width - 26}" height="124" rx="62" fill="{color.Shade(0.55f)}"/>
        <rect x="14" y="9" width="{width - 28}" height="116" rx="60" fill="url(#face)"/>
        <path d="M31 50a50 50 0 0 1 26-26" fill="none" stroke="#fff" stroke-opacity=".65" stroke-width="8"
              stroke-linecap="round"/>
        """);

    static string Shadow(string openShape) => $"""
        <filter id="soft" x="-.2" y="-.2" width="1.4" height="1.4"><feGaussianBlur stdDeviation="3.5"/></filter>
        {openShape} fill="{Theme.Ink}" opacity=".35" filter="url(#soft)"/>
        """;
}
