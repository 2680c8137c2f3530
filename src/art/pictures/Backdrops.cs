/*
 * Composes full-screen places as SVG text and has VectorArt paint them. Each public method builds
 * the elements of one place and passes them to Lit, which lays sunbeams and darkened corners over
 * them; the wall and the cloth stand on the gradient from Wash. Shapes are written out for 1080 by
 * 1920 units while the view box comes from Screen, so the two have to agree. All the elements end
 * up in one document, so their gradient ids must differ.
 */
namespace Vorla.Art;

/// <summary>Places in the toy shop, as pictures that fill the screen.</summary>
public static class Backdrops
{
    /// <summary>
    /// Texture pixels per SVG unit: 1080 by 1920 units are painted into 540 by 960 pixels, and the
    /// sprite keeps its full size.
    /// </summary>
    const float Resolution = 0.5f;

    /// <summary>A striped, dotted wall in a pale colour, with sunlight falling across it.</summary>
    public static Sprite Wallpaper(Color color) => Lit(Wall(color));

    /// <summary>A table of planks, seen from above.</summary>
    public static Sprite Planks(Color wood) => Lit(Boards(wood, top: 0, plankHeight: 275));

    /// <summary>A checked cloth in a pale colour, seen from above.</summary>
    public static Sprite PlayMat(Color color) => Lit(Wash(color) + string.Concat(Enumerable.Range(0, 8).Select(i => $"""
        <path d="M{i * 270} 0v1920" stroke="#fff" stroke-opacity=".38" stroke-width="135"/>
        <path d="M0 {i * 270 + 15}h1080" stroke="#fff" stroke-opacity=".38" stroke-width="135"/>
        <path d="M{i * 270 + 135} 0v1920M0 {i * 270 + 150}h1080" stroke="#fff" stroke-opacity=".6" stroke-width="4"
              stroke-linecap="round" stroke-dasharray="14 13"/>
        """)));

    /// <summary>
    /// Multiplying a colour by itself lowers its weak channels more than its strong ones (0.9 cubed
    /// is 0.73, 0.5 cubed is 0.125), so the foot of the wash turns deeper instead of greyer.
    /// </summary>
    static string Wash(Color color) => $"""
        <linearGradient id="wash" x2="0" y2="1">
          <stop stop-color="{color.Lighter(0.2f)}"/><stop offset="1" stop-color="{Color.Mix(color, color * color * color, 0.8f)}"/>
        </linearGradient>
        <rect width="1080" height="1920" fill="url(#wash)"/>
        """;

    /// <summary>
    /// Six columns of 180 units span the width. The dots are round caps on dashes of almost no
    /// length, 160 apart, and odd columns start 80 lower, which staggers them by half a step.
    /// Opacity follows luminance, so the pattern fades on darker walls.
    /// </summary>
    static string Wall(Color color) => Wash(color) + string.Concat(Enumerable.Range(0, 6).Select(i => $"""
        <rect x="{i * 180 + 45}" width="90" height="1920" fill="#fff" opacity="{0.3f * color.Luminance}"/>
        <path d="M{i * 180 + 180} {i % 2 * 80 + 40}V1920" stroke="#fff" stroke-opacity="{0.7f * color.Luminance}"
              stroke-width="16" stroke-linecap="round" stroke-dasharray=".1 160"/>
        """));

    static string Boards(Color wood, float top, float plankHeight)
    {
        // Rounded up so that the last plank reaches the bottom: 1920 / 275 is 6.98, which gives 7
        // planks ending at 1925.
        var planks = (int)MathF.Ceiling((Screen.Height - top) / plankHeight);
        return string.Concat(Enumerable.Range(0, planks).Select(plank =>
        {
            var y = top + plank * plankHeight;
            // Nine lines lie at 8% to 88% of the plank's height, clear of its seams. Each runs
            // from -20 to 1100, past both edges, and its second half mirrors the bend of the
            // first.
            var fibres = Enumerable.Range(0, 9).Select(fibre => $"""
                <path d="M-20 {y + plankHeight * (fibre + 0.8f) / 10}q{180 + 260 * Maths.Hash(plank, fibre)}
                         {30 * Maths.Hash(fibre, plank) - 15} 560 0t560 0" fill="none" stroke="{wood.Shade(0.8f)}"
                      stroke-opacity="{0.08f + 0.16f * Maths.Hash(fibre + 9, plank)}" stroke-width="{2 + fibre % 3 * 2}"/>
                """);
            // The seam comes after the fibres so that none of them shows through at full strength.
            return $"""
                <rect y="{y}" width="1080" height="{plankHeight}" fill="{wood.Lighter(0.08f + 0.16f * Maths.Hash(plank, 3))}"/>
                {string.Concat(fibres)}
                <rect y="{y}" width="1080" height="5" fill="{wood.Shade(0.9f)}" opacity=".55"/>
                <rect y="{y + 5}" width="1080" height="4" fill="#fff" opacity=".3"/>
                """;
        }));
    }

    /// <summary>
    /// The light must follow the place, as SVG paints in document order. The corners' gradient
    /// stays clear up to 55% of its radius.
    /// </summary>
    static Sprite Lit(string place) => VectorArt.Draw(Screen.Width, Screen.Height, $"""
        {place}
        <linearGradient id="beam" x2=".6" y2="1">
          <stop stop-color="#FFFDF0" stop-opacity=".42"/><stop offset="1" stop-color="#FFFDF0" stop-opacity="0"/>
        </linearGradient>
        <path d="M0 0h240l840 1250v520L0 160zM330 0h170l580 860v260z" fill="url(#beam)"/>
        <radialGradient id="corners" r=".75">
          <stop offset=".55" stop-color="{Theme.Ink}" stop-opacity="0"/><stop offset="1" stop-color="{Theme.Ink}" stop-opacity=".16"/>
        </radialGradient>
        <rect width="1080" height="1920" fill="url(#corners)"/>
        """, Resolution);
}
