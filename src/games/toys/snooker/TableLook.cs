/*
 * Holds the colour schemes of the table and turns one into what is drawn: materials for the 3D
 * parts and a small picture for its button. The bed's texture is drawn by Weave at 1130 by 1970,
 * which is TableModels' bed of 1.13 by 1.97 in thousandths, so a change to the bed's measures must
 * be repeated there. Its upper spot at y = -350 marks the rack's apex, which lies 0.35 from the
 * table's middle. Materials returns its four in a fixed order, which whoever assigns them to the
 * meshes must follow.
 */
namespace Vorla;

/// <summary>One of the table's looks.</summary>
/// <param name="Motif">SVG path data, about 100 across and round the origin, that is woven into the cloth.</param>
sealed record TableLook(Color Cloth, Color Frame, bool IsWooden, Color Trim, string Motif)
{
    static readonly Color Gold = Color.Hex(0xFFCB5C);
    static readonly Color Silver = Color.Hex(0xE6ECF8);

    /// <summary>
    /// Each read builds the seven records anew, so keep the array rather than reading it in a loop.
    /// A motif must stay about 100 across because its scales are fixed: at 2.1 the central one is
    /// some 210 across, inside the circle of radius 160, and the twelve at 0.5 are some 50 across,
    /// centred 215 out, which fits them between the circles of 160 and 268.
    /// </summary>
    public static TableLook[] All =>
    [
        new(Color.Hex(0x1FAF74), Color.Hex(0xA85A32), true, Gold, "M0-46 34 0 0 46-34 0Z"),
        new(Color.Hex(0x2FA5EE), Color.Hex(0xF0C792), true, Silver,
            "M-50-6q25-34 50-6t50-6v22q-25 34-50 6t-50 6Z"),
        new(Color.Hex(0xD9485F), Color.Hex(0x63392F), true, Gold, "M-40 32-48-26-20-2 0-40 20-2 48-26 40 32Z"),
        new(Color.Hex(0x8463E8), Color.Hex(0xE9DCD2), false, Gold, "M14-50-32 8H-4L-14 50 32-12H4Z"),
        new(Color.Hex(0xF57DB6), Color.Hex(0x7FE3C2), false, Silver,
            "M0 42C-78-8-30-66 0-22C30-66 78-8 0 42Z"),
        new(Color.Hex(0xF2A044), Color.Hex(0x2A9DA8), false, Silver,
            "M-15-15A22 22 0 1 1 15-15A22 22 0 1 1 15 15A22 22 0 1 1-15 15A22 22 0 1 1-15-15Z"),
        new(Color.Hex(0x36357F), Color.Hex(0xFFC94D), false, Color.Hex(0xFF8AC2),
            "M0-48 13-16 47-14 21 8 29 41 0 23-29 41-21 8-47-14-13-16Z"),
    ];

    /// <summary>For the bed, the cushions, the rails and the trim.</summary>
    public Material[] Materials() =>
    [
        Felt(Color.White).With(felt => felt.Texture = Weave().Texture),
        Felt(Cloth.Shade(0.12f)),
        IsWooden ? Varnished() : Surface.Plastic(Frame),
        Surface.Metal(Trim).With(metal => metal.Metal = 0.6f),
    ];

    /// <summary>A corner of the table, for the look's button.</summary>
    public Sprite Swatch() => VectorArt.Draw(120, 120, $"""
        <rect x="4" y="8" width="112" height="110" rx="22" fill="{Frame.Shade(0.5f)}"/>
        <rect x="4" y="2" width="112" height="110" rx="22" fill="{Frame}" stroke="{Frame.Shade()}" stroke-width="2"/>
        <rect x="20" y="18" width="80" height="78" fill="{Cloth}" stroke="{Cloth.Shade()}" stroke-width="6"/>
        <path d="M22 20h.1M98 20h.1M22 94h.1M98 94h.1" stroke="{Trim}" stroke-width="25" stroke-linecap="round"/>
        <path d="M23 21h.1M97 21h.1M23 93h.1M97 93h.1" stroke="{Theme.Night}" stroke-width="18" stroke-linecap="round"/>
        <path d="{Motif}" transform="translate(60 57) scale(.44)" fill="#fff" fill-opacity=".85"/>
        """);

    /// <summary>
    /// Shared by the bed and the cushions, so that their grain matches. The bed passes white
    /// because its texture already holds the cloth's colour, while the cushions have no texture and
    /// pass a shaded cloth.
    /// </summary>
    static Material Felt(Color color) => Surface.Felt(color).With(felt => felt.GrainSize = 0.14f);

    /// <summary>
    /// Used only for looks with IsWooden set; the others get plastic in the same frame colour.
    /// </summary>
    Material Varnished() => Surface.Wood(Frame).With(wood => (wood.GrainSize, wood.Gloss, wood.Shine) = (0.12f, 0.7f, 0.55f));

    // A unit is a thousandth of the table's, from its middle, with the rack's end at the top.
    Sprite Weave() => VectorArt.Draw(1130, 1970, $"""
        <radialGradient id="lamp" r=".72">
          <stop stop-color="{Cloth.Lighter(0.14f)}"/><stop offset=".55" stop-color="{Cloth}"/>
          <stop offset="1" stop-color="{Cloth.Shade(0.4f)}"/>
        </radialGradient>
        <defs><path id="motif" d="{Motif}"/></defs>
        <rect width="1130" height="1970" fill="url(#lamp)"/>
        <g transform="translate(565 985)" fill="#fff">
          <g fill="none" stroke="{Cloth.Shade(0.8f)}" stroke-opacity=".13">
            <rect x="-565" y="-985" width="1130" height="1970" stroke-width="150"/>
            <rect x="-565" y="-985" width="1130" height="1970" stroke-width="128"/>
            <rect x="-565" y="-985" width="1130" height="1970" stroke-width="108"/>
          </g>
          <g opacity=".17">
            <use xlink:href="#motif" transform="translate(0 130) scale(2.1)"/>
            {string.Concat(Enumerable.Range(0, 12).Select(i =>
                $"""<use xlink:href="#motif" transform="translate(0 130) rotate({i * 30}) matrix(.5 0 0 .5 0 -215)"/>"""))}
            <circle cy="130" r="160" fill="none" stroke="#fff" stroke-width="8"/>
            <circle cy="130" r="268" fill="none" stroke="#fff" stroke-width="8"/>
          </g>
          <path d="M-520 650H520M-180 650a180 180 0 0 0 360 0" fill="none" stroke="#fff" stroke-opacity=".5" stroke-width="6"/>
          <circle cy="650" r="10" opacity=".6"/><circle cy="-350" r="10" opacity=".6"/>
        </g>
        """, resolution: 0.4f);
}
