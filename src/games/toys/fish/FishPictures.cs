/*
 * Builds SVG text and has VectorArt.Draw turn it into the aquarium's sprites: fish, plants and a
 * bubble. Of takes its shapes and colours from a FishSpecies and calls FinRay for the lines in the
 * fins. Kelp and Rosette write just their leaves and pass them to Plant, which adds the gradient,
 * outline and pivot they share. No sprite is stored here, so each read or call asks for the
 * drawing again.
 */
namespace Vorla;

static class FishPictures
{
    /// <summary>
    /// The rim's outer edge lies 28 + 1.5 = 29.5 from the centre, inside the 32 the picture allows,
    /// so it is not cut. The faint fill lets the tank show through.
    /// </summary>
    public static Sprite Bubble => VectorArt.Draw(64, 64, """
        <circle cx="32" cy="32" r="28" fill="#FFF" fill-opacity=".16" stroke="#FFF" stroke-opacity=".8" stroke-width="3"/>
        <ellipse cx="22" cy="20" rx="8" ry="5" transform="rotate(-40 22 20)" fill="#FFF"/>
        <path d="M32 53A21 21 0 0 0 52 36" fill="none" stroke="#FFF" stroke-opacity=".55" stroke-width="4"/>
        """);

    /// <summary>
    /// Later elements cover earlier ones: fins, rays, body, markings, shading with the outline,
    /// gloss, face, extras. The body therefore hides the roots of the fins, and the shading falls
    /// on the markings too. The face is drawn relative to Nose: with a nose at (332, 142) the eye's
    /// centre is at (332 - 44, 142 - 22) = (288, 120).
    /// </summary>
    public static Sprite Of(FishSpecies fish) => VectorArt.Draw(360, 260, $"""
        <defs>
          <linearGradient id="skin" x2="0" y2="1">
            <stop offset=".25" stop-color="{fish.Back}"/><stop offset="1" stop-color="{fish.Belly}"/>
          </linearGradient>
          <radialGradient id="fin" gradientUnits="userSpaceOnUse" cx="190" cy="130" r="175">
            <stop offset=".35" stop-color="{fish.Fin.Shade(0.15f)}"/><stop offset="1"
              stop-color="{fish.Fin.Lighter(0.4f)}"/>
          </radialGradient>
          <radialGradient id="round" cx=".58" cy=".36" r=".68">
            <stop stop-color="#FFF" stop-opacity=".3"/><stop offset=".55" stop-color="#FFF" stop-opacity="0"/>
            <stop offset=".6" stop-color="#3B2370" stop-opacity="0"/><stop offset="1" stop-color="#3B2370"
              stop-opacity=".32"/>
          </radialGradient>
          <clipPath id="body"><path d="{fish.Body}"/></clipPath>
          <clipPath id="fins"><path d="{fish.Fins}"/></clipPath>
        </defs>
        <g stroke-linejoin="round" stroke-linecap="round">
          <path d="{fish.Fins}" fill="url(#fin)" stroke="{fish.Fin.Shade(0.4f)}" stroke-width="4"/>
          <path d="{Markup.Each(44, FinRay)}" clip-path="url(#fins)" stroke="{fish.Fin.Shade(0.4f)}"
            stroke-width="2.5" opacity=".4"/>
          <path d="{fish.Body}" fill="url(#skin)"/>
          <g clip-path="url(#body)">{fish.Markings}</g>
          <path d="{fish.Body}" fill="url(#round)" stroke="{fish.Back.Shade(0.45f)}" stroke-width="4.5"/>
          <path d="M178 100Q208 82 246 88" fill="none" stroke="#FFF" stroke-width="8" opacity=".5" clip-path="url(#body)"/>
          <g transform="translate({fish.Nose.X} {fish.Nose.Y})">
            <path d="M-96 8C-112 -6 -142 2 -140 20C-136 42 -106 36 -96 8ZM-102 12l-26 4M-103 16l-18 12" fill="{fish.Fin}"
              stroke="{fish.Fin.Shade(0.4f)}" stroke-width="3"/>
            <ellipse cx="-58" cy="13" rx="13" ry="8" fill="#FF5C8A" opacity=".45"/>
            <circle cx="-44" cy="-22" r="20" fill="#FFF" stroke="{fish.Back.Shade(0.45f)}" stroke-width="2.5"/>
            <circle cx="-40" cy="-21" r="13" fill="#2A2342"/>
            <circle cx="-44" cy="-27" r="5" fill="#FFF"/><circle cx="-34" cy="-16" r="2.2" fill="#FFF"/>
            <path d="M-2 4Q-16 13 -28 6" fill="none" stroke="{Theme.Ink}" stroke-width="4"/>
          </g>
          {fish.Extras}
        </g>
        """);

    /// <summary>Ribbons of weed, standing on the picture's pivot.</summary>
    public static Sprite Kelp(Color color) => Plant(260, 760, color, Markup.Each(5, i => $"""
        <g transform="translate({100 + i * 15} 760) rotate({(i - 2) * 3.5f}) scale({(i % 2 * 2 - 1) * 0.95f} {1 - i * 3 % 5 * 0.12f})">
          <path d="M-8 0C-50 -130 16 -220 -22 -360S10 -590 -6 -740C60 -600 8 -500 28 -370S-2 -150 12 0Z"
            fill="url(#leaf)"/>
          <path d="M2 0C-24 -140 30 -230 3 -365S30 -580 2 -700" fill="none" opacity=".5"/>
        </g>
        """));

    /// <summary>A rosette of broad leaves, standing on the picture's pivot.</summary>
    public static Sprite Rosette(Color color) => Plant(400, 330, color, Markup.Each(7, i => $"""
        <g transform="translate(200 326) rotate({(3 - i / 2) * 14 * (i % 2 * 2 - 1)}) scale({0.72f + i / 2 * 0.09f})">
          <path d="M0 0C-14 -70 -78 -190 0 -316C78 -190 14 -70 0 0Z" fill="url(#leaf)"/>
          <path d="M0 0V-280M0 -130l-20 -36M0 -130l20 -36M0 -186l-20 -34M0 -186l20 -34" fill="none" opacity=".5"/>
        </g>
        """));

    /// <summary>
    /// The leaves must fill themselves with url(#leaf), which is defined here, and they inherit
    /// their outline from the group. The pivot is the middle of the lower edge, so callers root
    /// their leaves around half the width, as at 200 of 400, and a plant's position is where it
    /// stands.
    /// </summary>
    static Sprite Plant(float width, float height, Color color, string leaves) => VectorArt.Draw(width, height, $"""
        <linearGradient id="leaf" x2="0" y2="1">
          <stop stop-color="{color.Lighter(0.35f)}"/><stop offset="1" stop-color="{color.Shade(0.3f)}"/>
        </linearGradient>
        <g stroke="{color.Shade(0.45f)}" stroke-width="3.5" stroke-linejoin="round" stroke-linecap="round">{leaves}</g>
        """) with { Pivot = new(0.5f, 0) };

    /// <summary>
    /// One line from the picture's centre towards its edge; the clip path in Of trims it to the
    /// fins.
    /// </summary>
    static string FinRay(int index)
    {
        // The 44 must equal the count given to Markup.Each, or the fan has a gap or doubled rays.
        // Index 0 gives "M180 130l220.0 0.0", and each next ray turns by about 8.2 degrees.
        var ray = Vector2.Polar(index * 360f / 44, 220);
        return $"M180 130l{ray.X:F1} {ray.Y:F1}";
    }
}
