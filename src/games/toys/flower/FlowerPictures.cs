/*
 * Draws the parts of the flower as SVG through VectorArt.Draw: petals in given colours, the heart
 * with its florets, and the faces laid over it. PetalOutline is the matching shape for touch,
 * measured in units instead of pixels. Floret places one seed of the heart, and Heart joins 115 of
 * them.
 */
namespace Vorla;

static class FlowerPictures
{
    /// <summary>
    /// Petal uses this path for the shadow, the colour and the outline, so the three stay aligned.
    /// It fills a picture of 180 by 380 with the root at the bottom, and PetalOutline has to be
    /// changed along with it.
    /// </summary>
    const string Blade =
        "M72 372C52 300 10 220 10 128C10 62 40 16 68 12Q82 10 90 22Q98 10 112 12C140 16 170 62 170 128"
        + "C170 220 128 300 108 372Z";

    /// <summary>
    /// In degrees. Turning by this angle from one floret to the next keeps them from lining up in
    /// spokes.
    /// </summary>
    const float GoldenAngle = 137.508f;

    /// <summary>What a finger can hit of a petal, in units from its middle.</summary>
    public static readonly Vector2[] PetalOutline =
    [
        new(-0.3f, -1.45f), new(0.3f, -1.45f), new(0.82f, 0.5f), new(0.7f, 1.35f), new(0.3f, 1.85f),
        new(-0.3f, 1.85f), new(-0.7f, 1.35f), new(-0.82f, 0.5f),
    ];

    /// <summary>A petal standing on its root.</summary>
    public static Sprite Petal(Color root, Color middle, Color tip) => VectorArt.Draw(180, 380, $"""
        <linearGradient id="blush" x1="0" y1="1" x2="0" y2="0">
          <stop offset=".08" stop-color="{root}"/><stop offset=".5" stop-color="{middle}"/>
          <stop offset="1" stop-color="{tip}"/>
        </linearGradient>
        <linearGradient id="curl">
          <stop stop-color="#fff" stop-opacity=".3"/><stop offset=".45" stop-color="#fff" stop-opacity="0"/>
          <stop offset=".6" stop-color="{root}" stop-opacity="0"/><stop offset="1" stop-color="{root}" stop-opacity=".3"/>
        </linearGradient>
        <filter id="soft"><feGaussianBlur stdDeviation="4"/></filter>
        <path d="{Blade}" fill="{root.Shade(1)}" stroke="{root.Shade(1)}" stroke-width="5" opacity=".5" filter="url(#soft)"/>
        <path d="{Blade}" fill="url(#blush)"/>
        <path d="{Blade}" fill="url(#curl)" stroke="{root}" stroke-opacity=".55" stroke-width="2.5"/>
        <path d="M89 360Q86 200 90 70Q94 200 92 360ZM82 350Q52 220 54 100Q60 220 85 350Z
                 M98 350Q128 220 126 100Q120 220 95 350Z"
              fill="{root}" opacity=".4"/>
        <path d="M29 136Q28 72 60 38Q40 80 38 134Q33 144 29 136Z" fill="#fff" opacity=".75"/>
        """) with { Pivot = Align.Bottom };

    /// <summary>
    /// The rim is a dashed circle whose dashes are almost points, rounded into dots: 2π · 148 /
    /// 25.83 gives 36 of them without a seam. Florets 105 to 219 lie about 102 to 148 from the
    /// centre, which leaves the middle free for the face.
    /// </summary>
    public static Sprite Heart => VectorArt.Draw(380, 380, $"""
        <radialGradient id="shadow">
          <stop offset=".8" stop-color="#7A2050" stop-opacity=".5"/><stop offset="1" stop-color="#7A2050" stop-opacity="0"/>
        </radialGradient>
        <radialGradient id="dome" cx=".42" cy=".36" r=".68">
          <stop stop-color="#FFF2A8"/><stop offset=".55" stop-color="{Theme.Lemon}"/><stop offset="1" stop-color="#F59B2E"/>
        </radialGradient>
        <circle cx="190" cy="198" r="180" fill="url(#shadow)"/>
        <circle cx="190" cy="190" r="148" fill="none" stroke="#EE8F2A" stroke-width="30" stroke-linecap="round"
                stroke-dasharray=".1 25.73"/>
        <circle cx="190" cy="190" r="150" fill="url(#dome)"/>
        {string.Concat(Enumerable.Range(105, 115).Select(Floret))}
        <path d="M92 150Q106 102 156 88" fill="none" stroke="#fff" stroke-opacity=".8" stroke-width="13"
              stroke-linecap="round"/>
        """);

    /// <summary>
    /// The faces share one size and position, so swapping them does not make the expression jump.
    /// </summary>
    public static Sprite Face(string face) => VectorArt.Draw(220, 160, Faces.At(face, 110, 78, 1.55f));

    static string Floret(int index)
    {
        // The square root gives each floret an equal area, so the density stays even: index 144
        // lies 120 from the centre, and index 196 lies 140.
        var place = new Vector2(190) + Vector2.Polar(index * GoldenAngle, 10 * MathF.Sqrt(index));
        return $"""
            <g transform="translate({place.X:F1} {place.Y:F1})" opacity="{Maths.Fraction(95, 170, index)}">
              <circle cy="2" r="7" fill="#E8872A"/><circle r="6" fill="#FFE27A"/>
            </g>
            """;
    }
}
