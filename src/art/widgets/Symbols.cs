/*
 * Builds each sign from SVG path data on a 96 by 96 canvas, with open lines and filled shapes
 * passed separately to one shared helper. The properties hold no sprite themselves, so each read
 * calls the drawing code again. The hand alone is loaded from a file and skips the helper.
 */
namespace Vorla.Art;

/// <summary>White signs for buttons, to be tinted where white will not do.</summary>
public static class Symbols
{
    public static Sprite Back => Stroked("M46 22 20 48l26 26M22 48h56");
    public static Sprite Next => Stroked("M50 22l26 26-26 26M74 48H18");
    public static Sprite Close => Stroked("M25 25l46 46M71 25 25 71");
    public static Sprite Check => Stroked("M20 51l19 19 38-42");
    public static Sprite Plus => Stroked("M48 20v56M20 48h56");
    public static Sprite Minus => Stroked("M20 48h56");
    /// <summary>
    /// The arc ends at (69, 30), inside the triangle (78, 15), (78, 38), (55, 38), so the arrowhead
    /// covers the line's end.
    /// </summary>
    public static Sprite Restart => Stroked("M76 56a29 29 0 1 1-7-26", solid: "M78 15v23H55z");
    public static Sprite Play => Stroked("", solid: "M32 20v56l46-28z");
    public static Sprite Pause => Stroked("", solid: "M28 22h10v52H28zM58 22h10v52H58z");
    public static Sprite Star => Stroked("", solid: "M48 12l11 24 26 3-19 18 5 26-23-13-23 13 5-26-19-18 26-3z");
    public static Sprite Bulb => Stroked("M42 83h12", solid: "M38 64c0-11-13-14-13-29a23 23 0 0 1 46 0c0 15-13 18-13 29z");
    public static Sprite Bin => Stroked("M22 25h52M42 17h12", solid: "M29 42h38l-4 39H33z");

    /// <summary>The gloved hand of the tutorials, in its own colours; its pivot is its fingertip.</summary>
    public static Sprite Hand => VectorArt.Load("widgets/hand.svg") with { Pivot = new(0.33f, 0.96f) };

    /// <summary>
    /// Solid shapes are stroked as well as filled, which rounds their corners and grows them by 4.5
    /// units a side.
    /// </summary>
    static Sprite Stroked(string lines, string solid = "") => VectorArt.Draw(96, 96, $"""
        <g stroke="#fff" stroke-linecap="round" stroke-linejoin="round">
          <path d="{lines}" fill="none" stroke-width="14"/><path d="{solid}" fill="#fff" stroke-width="9"/>
        </g>
        """);
}
