/*
 * Builds materials under the names by which ShapeController looks them up. Materials makes each
 * one from a plain colour or from a drawn picture that repeats, and Named gives it the text of its
 * ShapeColor. ShapeController.MaterialOf compares that text with the colour of a half, and a half
 * without a match keeps the material it had, so a new ShapeColor needs an entry here too.
 */
namespace Vorla.MatchTwo;

/// <summary>The seven materials of the halves, each named after its <see cref="ShapeColor"/>.</summary>
static class ShapeLooks
{
    public static Material[] Materials() =>
    [
        Named(ShapeColor.Red, Surface.Plastic(Theme.Coral)),
        Named(ShapeColor.Green, Surface.Plastic(Theme.Mint)),
        Named(ShapeColor.Blue, Surface.Plastic(Theme.Sky)),
        Named(ShapeColor.Yellow, Surface.Plastic(Theme.Lemon)),
        Named(ShapeColor.Smile, Patterned(Smileys())),
        Named(ShapeColor.Love, Patterned(Hearts())),
        Named(ShapeColor.Black, Surface.Plastic(Color.Hex(0x3A3350)).With(black => black.Shine = 1)),
    ];

    static Material Named(ShapeColor color, Material material) => material.With(named => named.Name = color.ToString());

    /// <summary>The colour is in the picture, so the material's own stays white.</summary>
    static Material Patterned(Sprite pattern)
    {
        pattern.Texture.Wrap = TextureWrap.Repeat;
        pattern.Texture.Mipmaps = true;
        return Surface.Plastic(Color.White).With(plastic => plastic.Texture = pattern.Texture);
    }

    /// <summary>
    /// One face stands at (64, 64), and its copy, moved by 128 each way, at (192, 192), so the
    /// repeated tile shows staggered rows. With a radius of 44 they span 20 to 108 and 148 to 236,
    /// so the tile's edge cuts neither.
    /// </summary>
    static Sprite Smileys() => VectorArt.Draw(256, 256, $"""
        <rect width="256" height="256" fill="{Theme.Tangerine.Lighter(0.2f)}"/>
        <g id="face" transform="translate(64 64)">
          <circle r="44" fill="{Theme.Lemon}"/>
          <circle cx="-15" cy="-10" r="7" fill="{Theme.Ink}"/><circle cx="15" cy="-10" r="7" fill="{Theme.Ink}"/>
          <path d="M-22 10q22 24 44 0" fill="none" stroke="{Theme.Ink}" stroke-width="7" stroke-linecap="round"/>
          <circle cx="-27" cy="8" r="7" fill="{Theme.Coral}" opacity=".5"/>
          <circle cx="27" cy="8" r="7" fill="{Theme.Coral}" opacity=".5"/>
        </g>
        <use href="#face" x="128" y="128"/>
        """, resolution: 1);

    /// <summary>
    /// The white diamonds at x = 0 and x = 256 are each cut in half by the edge. They share the
    /// same height, so the halves join into a whole one where the tile repeats; move both together.
    /// </summary>
    static Sprite Hearts() => VectorArt.Draw(256, 256, $"""
        <rect width="256" height="256" fill="{Theme.Pink.Lighter(0.15f)}"/>
        <path id="heart" d="M64 98C20 70 14 40 34 28s30 4 30 14c0-10 10-26 30-14s14 42-30 70z" fill="{Theme.Coral}"/>
        <use href="#heart" x="128" y="128"/>
        <path d="M128 40l6 10-6 10-6-10zM0 168l6 10-6 10-6-10zM256 168l6 10-6 10-6-10z" fill="#fff" opacity=".8"/>
        """, resolution: 1);
}
