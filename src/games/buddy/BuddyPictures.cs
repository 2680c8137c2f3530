/*
 * Composes SVG text for each piece of the buddy and turns it into a sprite with VectorArt.Draw.
 * The torso, head and helmet art are kept as separate strings so that SkinThumbnail can place the
 * same markup, scaled down, in one small picture. Order in the markup is depth: shadow and cloth
 * come first, then the pattern cut to the outline, then rim, stitches and gloss. Ids must differ
 * between pieces that share a drawing, since the thumbnail holds torso, head and helmet together.
 * BuddySkin supplies the colours and the pattern, and the mood strings choose the eyes and mouth.
 */
namespace Vorla.RagdollBuddy;

/// <summary>The buddy drawn part by part in each skin, with its faces, bruises and helmet. One unit is 100 pixels.</summary>
static class BuddyPictures
{
    /// <summary>
    /// A run of attributes to drop inside a tag, ending in a space so that another can follow. It
    /// sets fill to none, so the tag must not give a fill of its own, and it leaves the stroke
    /// colour to the tag.
    /// </summary>
    const string Stitch = """fill="none" stroke-width="4" stroke-dasharray="9 8" stroke-linecap="round" """;

    /// <summary>
    /// Mirrored about x = 110, the middle of the 220 wide canvas: 38 pairs with 182 and 22 with
    /// 198. Fill, clip and rim share this one path, so a change here moves all three together.
    /// </summary>
    const string TorsoOutline = "M38 64Q40 14 110 12Q180 14 182 64L198 226Q202 288 110 290Q18 288 22 226Z";
    /// <summary>
    /// A capsule from x 22 to 58. The arc radius of 18 is half that width, so the two must change
    /// together. Its lower end reaches y 226, and half of the 6 wide rim brings it to 229 on a
    /// canvas 230 high.
    /// </summary>
    const string ArmOutline = "M22 208V62A18 18 0 0 1 58 62V208A18 18 0 0 1 22 208Z";
    /// <summary>
    /// A plain box centred on x 49, the centre that Leg gives to Cloth. Its cut lower edge at y 176
    /// is hidden by the foot, which is drawn later and starts at y 164.
    /// </summary>
    const string LegOutline = "M26 18H72V176H26Z";

    public static Sprite Torso(BuddySkin skin) => VectorArt.Draw(220, 300, TorsoArt(skin));

    public static Sprite Head(BuddySkin skin) => VectorArt.Draw(280, 260, HeadArt(skin));

    /// <summary>
    /// Cloth must come first, because it defines the torso-clip that the next line uses. The rim
    /// follows the pattern to cover its cut edge, and the seam and gloss lie on top.
    /// </summary>
    static string TorsoArt(BuddySkin skin) => $"""
        {Cloth(skin, "torso", TorsoOutline, 110, 120)}
        <g clip-path="url(#torso-clip)">{TorsoPattern(skin)}</g>
        <path d="{TorsoOutline}" fill="none" stroke="{skin.Rim}" stroke-width="7"/>
        <path d="M110 24V280" stroke="{skin.Dark}" {Stitch} opacity=".55"/>
        <path d="M56 60Q60 34 92 28" fill="none" stroke="#fff" stroke-opacity=".6" stroke-width="10" stroke-linecap="round"/>
        """;

    /// <summary>
    /// Armoured skins get fixed face tones and a coif, while the others use their own cloth colours
    /// and ears. Coif or ears are drawn before the head so that it covers their inner part. The
    /// blurred shadow sits 8 lower than the head and is 2 wider in radius, which leaves a soft edge
    /// showing below.
    /// </summary>
    static string HeadArt(BuddySkin skin) => $"""
        <filter id="soft"><feGaussianBlur stdDeviation="5"/></filter>
        <radialGradient id="head-fill" cx=".4" cy=".35" r=".75">
          <stop stop-color="{(skin.IsArmour ? Color.Hex(0xFFE3CC) : skin.Light)}"/>
          <stop offset=".6" stop-color="{(skin.IsArmour ? Color.Hex(0xFFC9A8) : skin.Fabric)}"/>
          <stop offset="1" stop-color="{(skin.IsArmour ? Color.Hex(0xE39A7C) : skin.Dark)}"/>
        </radialGradient>
        {(skin.IsArmour ? Coif(skin) : Ears(skin))}
        <circle cx="140" cy="150" r="106" fill="#3B3355" opacity=".3" filter="url(#soft)"/>
        <circle cx="140" cy="142" r="104" fill="url(#head-fill)" stroke="{(skin.IsArmour ? Color.Hex(0xB86E58) : skin.Rim)}"
                stroke-width="7"/>
        <ellipse cx="140" cy="196" rx="46" ry="30" fill="#fff" opacity=".22"/>
        <g fill="#FF5C8A" opacity=".35"><ellipse cx="76" cy="170" rx="20" ry="12"/><ellipse cx="204" cy="170" rx="20" ry="12"/></g>
        <path d="M78 84Q96 56 130 50" fill="none" stroke="#fff" stroke-opacity=".6" stroke-width="11" stroke-linecap="round"/>
        """;

    /// <summary>
    /// The round end spans y 6 to 66 and is drawn after the arm, so it hides the capsule's upper
    /// cap at y 44. The stitches at y 66 run along its lower edge, exactly as wide as the capsule.
    /// </summary>
    public static Sprite Arm(BuddySkin skin) => VectorArt.Draw(80, 230, $"""
        {Cloth(skin, "arm", ArmOutline, 40, 120)}
        <g clip-path="url(#arm-clip)">{LimbPattern(skin, 80, 230)}</g>
        <path d="{ArmOutline}" fill="none" stroke="{skin.Rim}" stroke-width="6"/>
        <circle cx="40" cy="36" r="30" fill="{(skin.IsArmour ? skin.Trim : skin.Light)}" stroke="{skin.Rim}" stroke-width="6"/>
        <path d="M26 30Q30 18 42 16" fill="none" stroke="#fff" stroke-opacity=".6" stroke-width="6" stroke-linecap="round"/>
        <path d="M22 66H58" stroke="{skin.Dark}" {Stitch} opacity=".6"/>
        """);

    /// <summary>
    /// The canvas is 130 wide to make room for the foot, which reaches x 122, but the pattern gets
    /// a width of 98, twice the leg's centre of 49. That keeps patches centred on the leg: the
    /// patchwork one runs from x 8 to 90 before it is clipped.
    /// </summary>
    public static Sprite Leg(BuddySkin skin) => VectorArt.Draw(130, 240, $"""
        {Cloth(skin, "leg", LegOutline, 49, 100)}
        <g clip-path="url(#leg-clip)">{LimbPattern(skin, 98, 240)}</g>
        <path d="{LegOutline}" fill="none" stroke="{skin.Rim}" stroke-width="6"/>
        <path d="M14 196Q14 164 50 164H86Q122 166 122 196Q122 226 86 226H44Q14 226 14 196Z"
              fill="{(skin.IsArmour ? skin.Dark : skin.Light)}" stroke="{skin.Rim}" stroke-width="6"/>
        <ellipse cx="92" cy="196" rx="18" ry="14" fill="{skin.Trim}" opacity=".7"/>
        <path d="M30 184Q38 172 54 172" fill="none" stroke="#fff" stroke-opacity=".55" stroke-width="6" stroke-linecap="round"/>
        """);

    /// <summary>A dark blot with a plaster over it.</summary>
    public static Sprite Bruise => VectorArt.Draw(120, 100, """
        <radialGradient id="blot"><stop stop-color="#5B2C83" stop-opacity=".75"/><stop offset=".6" stop-color="#6A4BC4"
          stop-opacity=".45"/><stop offset="1" stop-color="#6A4BC4" stop-opacity="0"/></radialGradient>
        <ellipse cx="60" cy="52" rx="56" ry="44" fill="url(#blot)"/>
        <g transform="rotate(-28 60 50)">
          <rect x="22" y="38" width="76" height="26" rx="12" fill="#FFD9B0" stroke="#D89A6A" stroke-width="3"/>
          <rect x="48" y="38" width="24" height="26" fill="#F2BE8E"/>
          <g fill="#D89A6A"><circle cx="53" cy="45" r="2"/><circle cx="66" cy="45" r="2"/><circle cx="53" cy="57" r="2"/>
          <circle cx="66" cy="57" r="2"/></g>
        </g>
        """);

    /// <summary>A black eye and a lump, for the head of a buddy that has had a hard time.</summary>
    public static Sprite FaceBruise => VectorArt.Draw(240, 200, """
        <radialGradient id="eye"><stop offset=".45" stop-color="#4B2A7B" stop-opacity=".7"/><stop offset="1"
          stop-color="#4B2A7B" stop-opacity="0"/></radialGradient>
        <ellipse cx="172" cy="108" rx="46" ry="40" fill="url(#eye)"/>
        <radialGradient id="lump" cx=".4" cy=".35"><stop stop-color="#FFB3B3"/><stop offset="1" stop-color="#E06A7A"/>
        </radialGradient>
        <ellipse cx="78" cy="34" rx="30" ry="24" fill="url(#lump)" stroke="#B84A5E" stroke-width="3"/>
        <ellipse cx="70" cy="26" rx="9" ry="6" fill="#fff" opacity=".7"/>
        """);

    /// <summary>A knight's helmet with a plume, for the armoured skin.</summary>
    public static Sprite Helmet => VectorArt.Draw(280, 230, HelmetArt);

    /// <summary>
    /// The plume comes first so that the dome covers its root. The gold band is drawn late to hide
    /// the dome's curved lower edge: in the middle it spans about y 168 to 192, over an edge at
    /// 170.
    /// </summary>
    static string HelmetArt => $"""
        <linearGradient id="steel" x1="0" y1="0" x2="1" y2="0"><stop stop-color="#8E99B0"/><stop offset=".35"
          stop-color="#F4F7FC"/><stop offset="1" stop-color="#6F7A92"/></linearGradient>
        <path d="M140 70Q150 10 214 8Q186 30 196 74Z" fill="{Theme.Coral}" stroke="#C0392B" stroke-width="5"/>
        <path d="M150 66Q170 30 206 24" fill="none" stroke="#FFC2C2" stroke-width="7" stroke-linecap="round"/>
        <path d="M30 190Q28 70 140 62Q252 70 250 190Q196 170 140 170Q84 170 30 190Z" fill="url(#steel)" stroke="#4E5870"
              stroke-width="7" stroke-linejoin="round"/>
        <path d="M140 64V172" stroke="#4E5870" stroke-width="6"/>
        <path d="M24 186Q140 150 256 186L252 208Q140 176 28 208Z" fill="{Color.Hex(0xE8B04A)}" stroke="#9A6A1E" stroke-width="5"/>
        <g fill="#4E5870"><circle cx="60" cy="188" r="5"/><circle cx="100" cy="176" r="5"/><circle cx="180" cy="176" r="5"/>
        <circle cx="220" cy="188" r="5"/></g>
        <path d="M62 130Q72 96 104 84" fill="none" stroke="#fff" stroke-opacity=".8" stroke-width="9" stroke-linecap="round"/>
        """;

    /// <summary>
    /// All moods share a 200 by 100 canvas, so one pair of eyes can replace another in place. A
    /// name not listed, such as the pained mood, falls to the last arm and gets crossed eyes; a
    /// misspelt name would do the same without an error.
    /// </summary>
    public static Sprite Eyes(string mood) => VectorArt.Draw(200, 100, mood switch
    {
        "laugh" => $"""<path d="M30 62Q52 26 74 62M126 62Q148 26 170 62" {Ink(9)}/>""",
        "smile" => OpenEyes(0),
        "cautious" => $"""
            {OpenEyes(12)}<path d="M28 16Q50 4 76 14M124 8Q150 0 172 14" {Ink(6)}/>
            """,
        "sad" => $"""
            <path d="M30 40Q52 28 74 46M126 46Q148 28 170 40" {Ink(6)}/>
            <g fill="#3B3355"><ellipse cx="52" cy="62" rx="13" ry="15"/><ellipse cx="148" cy="62" rx="13" ry="15"/></g>
            <path d="M40 78Q34 92 40 98Q48 92 40 78Z" fill="#7CC8FF" stroke="#4A9BD8" stroke-width="2"/>
            """,
        "yelling" => $"""<path d="M30 30L72 52 30 74M170 30L128 52 170 74" {Ink(9)} stroke-linejoin="round"/>""",
        _ => $"""<path d="M32 32L72 72M72 32L32 72M128 32L168 72M168 32L128 72" {Ink(9)}/>""",
    });

    /// <summary>
    /// Takes the same mood names as Eyes, so a name added to one needs its arm in the other. An
    /// unlisted name gets the wavy open mouth with its tongue out, which goes with the crossed
    /// eyes. The shapes are built around x 70, the middle of the canvas.
    /// </summary>
    public static Sprite Mouth(string mood) => VectorArt.Draw(140, 100, mood switch
    {
        "laugh" => """
            <path d="M22 26H118Q118 92 70 92T22 26Z" fill="#3B3355" stroke="#3B3355" stroke-width="5" stroke-linejoin="round"/>
            <path d="M44 74Q70 52 96 74Q70 94 44 74Z" fill="#FF7F96"/><rect x="40" y="28" width="60" height="12" rx="4" fill="#fff"/>
            """,
        "smile" => $"""<path d="M34 40Q70 78 106 40" {Ink(8)}/>""",
        "cautious" => $"""<path d="M30 54Q45 40 60 54T90 54 120 50" {Ink(7)}/>""",
        "sad" => $"""<path d="M36 70Q70 34 104 70" {Ink(8)}/>""",
        "yelling" => """
            <ellipse cx="70" cy="52" rx="42" ry="40" fill="#3B3355"/><ellipse cx="70" cy="74" rx="26" ry="16" fill="#FF7F96"/>
            <rect x="46" y="14" width="48" height="11" rx="4" fill="#fff"/>
            """,
        _ => """
            <path d="M28 44Q48 30 70 44T112 44Q108 74 70 74T28 44Z" fill="#3B3355"/>
            <path d="M78 62Q96 60 98 84Q88 96 78 84Z" fill="#FF7F96" stroke="#D85A76" stroke-width="3"/>
            """,
    });

    /// <summary>The buddy's head and torso, for a skin's button.</summary>
    public static Sprite SkinThumbnail(BuddySkin skin) => VectorArt.Draw(200, 230, $"""
        <g transform="translate(49 98) scale(.47)">{TorsoArt(skin)}</g>
        <g transform="translate(30 0) scale(.5)">{HeadArt(skin)}</g>
        <g transform="translate(50 46) scale(.5)">{OpenEyes(0)}</g>
        <path d="M83 80Q100 92 117 80" {Ink(4)}/>
        {(skin.IsArmour ? $"<g transform=\"translate(30 -22) scale(.5)\">{HelmetArt}</g>" : "")}
        """);

    /// <summary>
    /// Defines the blur, clip and gradient under ids that begin with id, then draws the shadow and
    /// the filled shape; the caller adds pattern and rim. The light spot sits up and to the left of
    /// the given centre: the torso's 110, 120 gives a spot at 88, 72 with radius 180. These are
    /// canvas coordinates, which is why the gradient needs userSpaceOnUse. The shadow is shifted 3
    /// right and 6 down.
    /// </summary>
    static string Cloth(BuddySkin skin, string id, string outline, float cx, float cy) => $"""
        <filter id="{id}-soft"><feGaussianBlur stdDeviation="5"/></filter>
        <clipPath id="{id}-clip"><path d="{outline}"/></clipPath>
        <radialGradient id="{id}-fill" gradientUnits="userSpaceOnUse" cx="{cx * 0.8f}" cy="{cy * 0.6f}" r="{cy * 1.5f}">
          <stop stop-color="{skin.Light}"/><stop offset=".55" stop-color="{skin.Fabric}"/>
          <stop offset="1" stop-color="{skin.Dark}"/>
        </radialGradient>
        <path d="{outline}" fill="#3B3355" opacity=".3" transform="translate(3 6)" filter="url(#{id}-soft)"/>
        <path d="{outline}" fill="url(#{id}-fill)"/>
        """;

    /// <summary>
    /// May draw past the outline, because TorsoArt clips the result: the seventh stripe starts at 6
    /// * 44 + 20 = 284 and ends at 304, below the canvas. The heart is scaled before it is shifted,
    /// so its tip at 110, 160 lands at 105, 72. The armour rivets stand at x 40 to 180 in steps of
    /// 35, with the outer two 10 higher. Patchwork is the last arm and repeats its three rectangles
    /// for the stitches, so both sets must move together.
    /// </summary>
    static string TorsoPattern(BuddySkin skin) => skin.Pattern switch
    {
        BuddySkin.Patterns.Plush => $"""
            <ellipse cx="110" cy="190" rx="62" ry="70" fill="{skin.Light}" opacity=".85"/>
            <ellipse cx="110" cy="190" rx="62" ry="70" stroke="{skin.Dark}" {Stitch} opacity=".6"/>
            <path d="M110 118C96 96 62 104 70 130C76 148 110 160 110 160C110 160 144 148 150 130C158 104 124 96 110 118Z"
                  fill="{skin.Trim}" stroke="{skin.Trim.Shade(0.6f)}" stroke-width="4" transform="translate(28 -40) scale(.7)"/>
            """,
        BuddySkin.Patterns.Stripes => $"""
            {string.Concat(Enumerable.Range(0, 7).Select(i => $"""<rect x="0" y="{i * 44 + 20}" width="220" height="20" fill="{skin.Trim}" opacity=".9"/>"""))}
            <g fill="#fff" stroke="{skin.Dark}" stroke-width="3"><circle cx="110" cy="90" r="9"/><circle cx="110" cy="140" r="9"/>
            <circle cx="110" cy="190" r="9"/></g>
            """,
        BuddySkin.Patterns.Armour => $"""
            <linearGradient id="plate" x1="0" y1="0" x2="1" y2="0"><stop stop-color="#8E99B0"/><stop offset=".4"
              stop-color="#F4F7FC"/><stop offset="1" stop-color="#6F7A92"/></linearGradient>
            <rect width="220" height="300" fill="url(#plate)"/>
            <path d="M20 120Q110 150 200 120M20 200Q110 230 200 200" fill="none" stroke="#4E5870" stroke-width="6"/>
            <path d="M110 54L124 84 156 88 132 110 138 142 110 126 82 142 88 110 64 88 96 84Z" fill="{skin.Trim}"
                  stroke="#9A6A1E" stroke-width="4" stroke-linejoin="round"/>
            <g fill="#4E5870">{string.Concat(Enumerable.Range(0, 5).Select(i => $"""<circle cx="{40 + i * 35}" cy="{(i is 0 or 4 ? 226 : 236)}" r="5"/>"""))}</g>
            """,
        _ => $"""
            <rect x="24" y="150" width="70" height="64" rx="8" fill="{Theme.Lemon}" transform="rotate(-8 60 180)"/>
            <rect x="120" y="70" width="64" height="58" rx="8" fill="{skin.Trim}" transform="rotate(10 150 100)"/>
            <rect x="104" y="200" width="78" height="60" rx="8" fill="{Theme.Mint}" transform="rotate(6 140 230)"/>
            <g stroke="{Theme.Ink}" {Stitch} opacity=".5">
              <rect x="24" y="150" width="70" height="64" rx="8" transform="rotate(-8 60 180)"/>
              <rect x="120" y="70" width="64" height="58" rx="8" transform="rotate(10 150 100)"/>
              <rect x="104" y="200" width="78" height="60" rx="8" transform="rotate(6 140 230)"/>
            </g>
            <circle cx="70" cy="96" r="18" fill="{Theme.Coral}" stroke="{Theme.Coral.Shade(0.6f)}" stroke-width="4"/>
            <g fill="{Theme.Coral.Shade(0.7f)}"><circle cx="64" cy="90" r="3"/><circle cx="76" cy="90" r="3"/>
            <circle cx="64" cy="102" r="3"/><circle cx="76" cy="102" r="3"/></g>
            """,
    };

    /// <summary>
    /// Serves arms and legs, and the caller clips it. Stripes start at y 76, clear of the arm's
    /// round end at 66, and repeat each 40, so those at 236 and 276 fall below the outlines. Here
    /// plush is the last arm, whereas in TorsoPattern it is patchwork: a new pattern without arms
    /// of its own would get a patched torso and plain seamed limbs.
    /// </summary>
    static string LimbPattern(BuddySkin skin, float width, float height) => skin.Pattern switch
    {
        BuddySkin.Patterns.Stripes => string.Concat(Enumerable.Range(0, 6).Select(i =>
            $"""<rect x="0" y="{i * 40 + 76}" width="{width}" height="18" fill="{skin.Trim}" opacity=".9"/>""")),
        BuddySkin.Patterns.Armour => $"""
            <linearGradient id="limb-plate" x1="0" y1="0" x2="1" y2="0"><stop stop-color="#8E99B0"/><stop offset=".4"
              stop-color="#F4F7FC"/><stop offset="1" stop-color="#6F7A92"/></linearGradient>
            <rect width="{width}" height="{height}" fill="url(#limb-plate)"/>
            <path d="M0 110H{width}M0 160H{width}" stroke="#4E5870" stroke-width="5"/>
            """,
        BuddySkin.Patterns.Patchwork => $"""
            <rect x="8" y="110" width="{width - 16}" height="50" rx="6" fill="{Theme.Lemon}"/>
            <rect x="8" y="110" width="{width - 16}" height="50" rx="6" stroke="{Theme.Ink}" {Stitch} opacity=".5"/>
            """,
        _ => $"""<path d="M0 140H{width}" stroke="{skin.Dark}" {Stitch} opacity=".5"/>""",
    };

    /// <summary>
    /// The pair is mirrored about the head's centre at x 140. Each ear's centre lies about 115 from
    /// the head's, just beyond its radius of 104, so more than half of the ear stays visible.
    /// </summary>
    static string Ears(BuddySkin skin) => $"""
        <g stroke="{skin.Rim}" stroke-width="7">
          <circle cx="58" cy="62" r="44" fill="{skin.Fabric}"/><circle cx="222" cy="62" r="44" fill="{skin.Fabric}"/>
        </g>
        <circle cx="58" cy="62" r="24" fill="{skin.Trim}" opacity=".8"/><circle cx="222" cy="62" r="24" fill="{skin.Trim}"
                opacity=".8"/>
        """;

    /// <summary>
    /// A ring of mail around the face: its radius of 128 against the head's 104, with a centre 4
    /// lower, leaves 20 showing at the top. The bottom reaches y 274, past the 260 high head
    /// canvas. The dashed inner circle suggests the links.
    /// </summary>
    static string Coif(BuddySkin skin) => $"""
        <circle cx="140" cy="146" r="128" fill="#8E99B0" stroke="#4E5870" stroke-width="7"/>
        <circle cx="140" cy="146" r="118" fill="none" stroke="#C9D1E0" stroke-width="6" stroke-dasharray="4 7"/>
        """;

    /// <summary>
    /// The glance moves pupils and highlights together, to the right when positive: 12 puts the
    /// pupils at 64 and 160 in place of 52 and 148. Zero looks straight ahead.
    /// </summary>
    static string OpenEyes(float glance) => $"""
        <g fill="#3B3355"><ellipse cx="{52 + glance}" cy="54" rx="16" ry="20"/><ellipse cx="{148 + glance}" cy="54" rx="16"
          ry="20"/></g>
        <g fill="#fff"><circle cx="{46 + glance}" cy="46" r="6"/><circle cx="{142 + glance}" cy="46" r="6"/>
        <circle cx="{57 + glance}" cy="62" r="3"/><circle cx="{153 + glance}" cy="62" r="3"/></g>
        """;

    /// <summary>
    /// Outline attributes for the face lines, used inside a tag like Stitch and with the same
    /// closing space. The thumbnail asks for 4 where the smiling mouth has 8, as it draws that
    /// mouth directly at about half size.
    /// </summary>
    static string Ink(float width) =>
        $"""fill="none" stroke="#3B3355" stroke-width="{width}" stroke-linecap="round" """;
}
