/*
 * Builds each expression by splicing shared SVG fragments into one constant string, which At then
 * wraps in a group that scales it about its own middle and moves it to a point. The strings hold
 * bare elements without an svg root, so they belong inside a larger drawing.
 */
namespace Vorla;

/// <summary>Little faces as vector elements, about 130 units wide round the origin.</summary>
public static class Faces
{
    /// <summary>
    /// Attributes to go inside a path tag. The space at the end keeps the last quote apart from the
    /// raw string's closing quotes.
    /// </summary>
    const string Line = """fill="none" stroke="#3B3355" stroke-width="5.5" stroke-linecap="round" """;

    const string Cheeks = """
        <g fill="#FF5C8A" opacity=".45">
          <ellipse cx="-50" cy="16" rx="14" ry="9"/><ellipse cx="50" cy="16" rx="14" ry="9"/>
        </g>
        """;

    const string OpenEyes = """
        <g fill="#3B3355"><ellipse cx="-30" cy="-8" rx="10" ry="13"/><ellipse cx="30" cy="-8" rx="10" ry="13"/></g>
        <g fill="#fff">
          <circle cx="-33" cy="-13" r="4.2"/><circle cx="27" cy="-13" r="4.2"/>
          <circle cx="-26" cy="-2" r="2"/><circle cx="34" cy="-2" r="2"/>
        </g>
        """;

    const string Grin = """
        <path d="M-18 14H18Q18 39 0 39T-18 14Z" fill="#3B3355" stroke="#3B3355" stroke-width="3" stroke-linejoin="round"/>
        <path d="M-11 33Q0 22 11 33Q0 43-11 33Z" fill="#FF7F96"/>
        """;

    /// <summary>
    /// A constant may splice in only constant strings, so the fragments must stay const.
    /// </summary>
    public const string Smiling = $"""{Cheeks}{OpenEyes}<path d="M-16 17Q0 35 16 17" {Line}/>""";

    public const string Giggling = $"""{Cheeks}<path d="M-41-3Q-30-22-19-3M19-3Q30-22 41-3" {Line}/>{Grin}""";

    /// <summary>
    /// The mouth gives no cx, which SVG takes as 0, the middle.
    /// </summary>
    public const string Surprised = $"""
        {Cheeks}{OpenEyes}<path d="M-41-30Q-32-38-21-34M41-30Q32-38 21-34" {Line}/>
        <ellipse cy="26" rx="9" ry="12" fill="#3B3355"/>
        """;

    public const string Wincing = $"""
        {Cheeks}<path d="M-41-19L-21-8-41 2M41-19L21-8 41 2M-21 27q5-9 10.5 0t10.5 0 10.5 0 10.5 0" {Line}
                      stroke-linejoin="round"/>
        """;

    /// <summary>The face with its middle at a point.</summary>
    public static string At(string face, float x, float y, float scale = 1) =>
        $"""<g transform="translate({x} {y}) scale({scale})">{face}</g>""";
}
