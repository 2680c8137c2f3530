/*
 * Supplies the toy's artwork: the machine and the rooms come from SVG files, and the rest is drawn
 * from markup written here. The colours go into that markup as text and also tint labels and cells
 * in DetectorMachine, so a change shows in both. The pictures' sizes and inner positions are part
 * of the layout, since DetectorMachine places the needle and the scan line by them.
 */
namespace Vorla;

static class DetectorPictures
{
    public static readonly Color Phosphor = Color.Hex(0x6BFFE0);
    public static readonly Color Green = Color.Hex(0x3DF08C);
    public static readonly Color Red = Color.Hex(0xFF4D5E);

    /// <summary>Lights a trace from left to right, with an afterglow, as a monitor does.</summary>
    public static readonly Shader Trace = new()
    {
        Paint = """
            vec4 paint()
            {
                float afterglow = fract(uv.x - time * 0.9);
                vec4 line = picture(uv) * color;
                return vec4(line.rgb + pow(afterglow, 14.0), line.a * (0.12 + afterglow * afterglow));
            }
            """,
    };

    /// <summary>
    /// The names double as file names, and their order gives Homes and Interrogations matching
    /// indices.
    /// </summary>
    static readonly string[] Rooms = ["office", "laboratory", "starship"];

    public static Sprite Machine => VectorArt.Load("toys/lie_detector/machine.svg");

    public static Sprite[] Homes => [.. Rooms.Select(room => VectorArt.Load(PathOf(room), 0.5f))];

    /// <summary>The same rooms with the lights down and a lamp on the suspect.</summary>
    public static Sprite[] Interrogations => [.. Rooms.Select(room => VectorArt.Parse(
        VectorArt.Source(PathOf(room)).Replace("</svg>", $"""
            <radialGradient id="gloom" cy=".42" r=".75">
              <stop offset=".4" stop-color="{Theme.Night}" stop-opacity="0"/>
              <stop offset="1" stop-color="{Theme.Night}" stop-opacity=".55"/>
            </radialGradient>
            <rect width="1080" height="1920" fill="url(#gloom)"/>
            <path d="M400 0H680L1080 1500V1640H0V1500Z" fill="#FFF6CF" opacity=".14"/></svg>
            """),
        0.5f))];

    /// <summary>
    /// Cabinet's offset for the blade must follow if the hub at (20, 130) moves.
    /// </summary>
    public static Sprite Needle => VectorArt.Draw(40, 150, $"""
        <path d="M20 4L27 130H13Z" fill="{Theme.Ink}"/>
        <circle cx="20" cy="130" r="17" fill="{Theme.Lemon}" stroke="#B97C16" stroke-width="4"/>
        <circle cx="15" cy="125" r="5" fill="#FFF"/>
        """);

    /// <summary>
    /// The same path is stroked twice, 22 wide and faint for the glow, then 8 wide for the line
    /// itself.
    /// </summary>
    public static Sprite Pulse => VectorArt.Draw(660, 240, $"""
        <g fill="none" stroke="{Phosphor}" stroke-linejoin="round" stroke-linecap="round">
          <path d="{PulsePath}" stroke-width="22" opacity=".22"/><path d="{PulsePath}" stroke-width="8"/>
        </g>
        """);

    public static Sprite ScanLine => VectorArt.Draw(440, 120, $"""
        <linearGradient id="beam" x2="0" y2="1">
          <stop stop-color="{Phosphor}" stop-opacity="0"/><stop offset=".5" stop-color="{Phosphor}" stop-opacity=".75"/>
          <stop offset="1" stop-color="{Phosphor}" stop-opacity="0"/>
        </linearGradient>
        <rect x="18" width="404" height="120" fill="url(#beam)"/>
        <rect y="53" width="440" height="14" rx="7" fill="#FFF" stroke="{Phosphor}" stroke-width="4"/>
        """);

    public static Sprite WaitingPad => Pad(Theme.Sky.Lighter(0.25f), "");

    /// <summary>
    /// The overlay is drawn after the ridges, so its disc covers the middle of the print, and it
    /// inherits the group's empty fill, which keeps the tick an open stroke.
    /// </summary>
    public static Sprite DonePad => Pad(Color.Hex(0x3F9FB0), $"""
        <circle cx="210" cy="250" r="92" fill="{Theme.Sky}" stroke="#FFF" stroke-width="9"/>
        <path d="M166 252l32 32l58 -66" stroke="#FFF" stroke-width="22" stroke-linejoin="round"/>
        """);

    /// <summary>
    /// Three equal beats. One moves 210 to the right and its rises and falls cancel out (22 - 140 +
    /// 190 - 72 = 0), so the next starts on the same baseline; from x = 14 the trace ends at 644,
    /// inside the 660 of the picture.
    /// </summary>
    static string PulsePath =>
        "M14 140" + Markup.Each(3, _ => "h34q12 -30 24 0h16l10 22l20 -140l22 190l14 -72h16q17 -48 34 0h20");

    /// <summary>A ribbed glass dome.</summary>
    public static Sprite Lamp(Color glass, float glow) => VectorArt.Draw(160, 160, $"""
        <radialGradient id="dome" cx=".45" cy=".42" r=".6">
          <stop stop-color="{glass.Lighter(glow)}"/><stop offset=".6" stop-color="{glass}"/>
          <stop offset="1" stop-color="{glass.Shade(0.4f)}"/>
        </radialGradient>
        <circle cx="80" cy="80" r="76" fill="url(#dome)"/>
        <g fill="none" stroke="#FFF" stroke-width="3" opacity=".22">
          {Markup.Each(3, i =>
            $"""<circle cx="80" cy="80" r="{22 + i * 20}"/>""")}
        </g>
        <ellipse cx="54" cy="40" rx="28" ry="14" transform="rotate(-32 54 40)" fill="#FFF" opacity=".75"/>
        <path d="M78 144A64 64 0 0 0 138 106" fill="none" stroke="#FFF" stroke-width="6" stroke-linecap="round"
          opacity=".35"/>
        """);

    /// <summary>The middle of a room, cut square for its button.</summary>
    public static Sprite Thumbnail(Sprite room) =>
        room with { Region = new(0, 0.36f, 1, 0.5625f), Size = new(160) };

    static string PathOf(string room) => $"toys/lie_detector/{room}.svg";

    /// <summary>
    /// Both looks of the pad share this drawing, so swapping the sprite leaves the ridges where
    /// they are.
    /// </summary>
    static Sprite Pad(Color ridges, string overlay) => VectorArt.Draw(420, 500, $"""
        <radialGradient id="glass" r=".7"><stop stop-color="#2A4A96"/><stop offset="1"
          stop-color="{Theme.Night}"/></radialGradient>
        <rect y="10" width="420" height="480" rx="56" fill="url(#glass)"/>
        <g fill="none" stroke="{ridges}" stroke-linecap="round" stroke-width="9">
          <path d="M210 212v56q0 26 -8 50"/>{Markup.Each(7, Ridge)}
          <path d="M34 100V60q0 -26 26 -26h40M386 100V60q0 -26 -26 -26h-40M34 400v40q0 26 26 26h40M386 400v40q0 26 -26 26h-40"
            stroke="{Phosphor}"/>
          {overlay}
        </g>
        <path d="M56 10H300L0 330V66Q0 10 56 10Z" fill="#FFF" opacity=".07"/>
        """);

    /// <summary>One loop of the fingerprint, broken here and there as real ridges are.</summary>
    static string Ridge(int index)
    {
        // Index 1 gives a radius of 39 and index 6 one of 134; the arch spans 210 - radius to 210
        // + radius, centred in the 420-wide pad.
        var radius = 20 + index * 19;
        // The legs are longest at index 1, with 190, and shrink on either side: index 6 has 190 -
        // 25 * 3.6 = 100.
        var tail = 190 - (index - 1) * (index - 1) * 3.6f;
        // The remainders scatter the dash lengths without chance, so a ridge breaks in the same
        // places at each drawing: index 3 has dashes of 130 + 49 = 179 and 70 + 53 = 123.
        return $"""
            <path d="M{196 - radius * 0.86f} {214 + tail}Q{212 - radius} 290 {210 - radius} 214
              a{radius} {radius * 1.14f} 0 0 1 {radius * 2} 0Q{214 + radius} 300 {198 + radius * 0.9f} {220 + tail}"
              stroke-dasharray="{130 + index * 53 % 110} 19 {70 + index * 71 % 160} 19"/>
            """;
    }
}
