/*
 * Draws the game's marks from SVG markup with the theme's colours filled in, so a change to those
 * colours carries over to the marks. Each member hands its markup to VectorArt.Draw when it is
 * called. Shapes written later cover earlier ones, which is why shadows and white rims come before
 * the colours they surround.
 */
namespace Vorla.FindTheDifferences;

/// <summary>The game's marks: the ring round a found spot, the check boxes and the tag of a finished stage.</summary>
public static class StageArt
{
    /// <summary>
    /// The white band runs from radius 42.5 to 57.5 and the mint one from 46 to 54, which leaves
    /// 3.5 of white on either side. The faint ink line, from 55 to 57, lies on the outer rim.
    /// </summary>
    public static Sprite Ring => VectorArt.Draw(120, 120, $"""
        <circle cx="60" cy="60" r="50" fill="none" stroke="#fff" stroke-width="15"/>
        <circle cx="60" cy="60" r="50" fill="none" stroke="{Theme.Mint.Shade(0.2f)}" stroke-width="8"/>
        <circle cx="60" cy="60" r="56" fill="none" stroke="{Theme.Ink}" stroke-opacity=".25" stroke-width="2"/>
        """, resolution: 3);

    /// <summary>A push pin seen from above, that holds a picture to the board.</summary>
    public static Sprite Pin(Color color) => VectorArt.Draw(64, 64, $"""
        <ellipse cx="38" cy="42" rx="20" ry="12" fill="{Theme.Ink}" opacity=".25"/>
        <circle cx="30" cy="30" r="20" fill="{color.Shade(0.25f)}"/>
        <circle cx="30" cy="28" r="18" fill="{color}"/>
        <circle cx="24" cy="22" r="6" fill="#fff" opacity=".65"/>
        """, resolution: 2);

    /// <summary>
    /// The shadow ends at y = 104 and the white plate at 98, so 6 units show below it; at the sides
    /// the shadow is 2 units narrower and stays hidden.
    /// </summary>
    public static Sprite Box => VectorArt.Draw(108, 108, $"""
        <rect x="8" y="12" width="92" height="92" rx="26" fill="{Theme.Ink}" opacity=".22"/>
        <rect x="6" y="6" width="96" height="92" rx="26" fill="#fff"/>
        <rect x="13" y="13" width="82" height="78" rx="20" fill="{Theme.Ice}" stroke="{Theme.Sky.Shade(0.2f)}"
              stroke-opacity=".55" stroke-width="4"/>
        """);

    /// <summary>
    /// Both strokes follow one path: 22 under 13 leaves a white edge of 4.5 on each side.
    /// </summary>
    public static Sprite Tick => VectorArt.Draw(96, 96, $"""
        <path d="M22 52l18 18 36-44" fill="none" stroke="#fff" stroke-width="22" stroke-linecap="round"
              stroke-linejoin="round"/>
        <path d="M22 52l18 18 36-44" fill="none" stroke="{Theme.Mint.Shade(0.15f)}" stroke-width="13"
              stroke-linecap="round" stroke-linejoin="round"/>
        """);

    /// <summary>A rosette with a tick on it, pinned to the corner of a finished stage's card.</summary>
    public static Sprite DoneTag => VectorArt.Draw(140, 140, $"""
        <path d="M44 90 30 132l22-8 12 18 10-44zM96 90l14 42-22-8-12 18-10-44z" fill="{Theme.Coral}"
              stroke="#fff" stroke-width="4" stroke-linejoin="round"/>
        <circle cx="70" cy="64" r="52" fill="{Theme.Ink}" opacity=".2"/>
        <circle cx="70" cy="60" r="52" fill="#fff"/>
        <circle cx="70" cy="60" r="44" fill="{Theme.Mint}"/>
        <circle cx="70" cy="60" r="36" fill="none" stroke="#fff" stroke-opacity=".6" stroke-width="3"
                stroke-dasharray="5 6"/>
        <path d="M50 62l14 14 27-32" fill="none" stroke="#fff" stroke-width="11" stroke-linecap="round"
              stroke-linejoin="round"/>
        """);
}
