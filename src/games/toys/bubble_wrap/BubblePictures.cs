/*
 * Draws the pictures of a bubble wrap sheet as SVG text, from the shapes and colours of a
 * SheetDesign. Full, Dented and Flat show one cell and share Cell, which sets the canvas and the
 * origin; Dome and Crumple supply the layers inside it. Film and Swatch draw on canvases of their
 * own. Creases come from a hash of the seed, so the same design and seed give the same picture.
 */
namespace Vorla;

/// <summary>See-through plastic: the film, a full bubble, and a bubble caving in.</summary>
static class BubblePictures
{
    const int Creases = 11;
    /// <summary>
    /// Room for what sticks out of the film. The shadow needs the most: its line runs 12 below the
    /// edge and is 20 thick, so it reaches 22.
    /// </summary>
    const float FilmMargin = 30;

    public static Sprite Full(SheetDesign design) => Cell(design, Dome(design));

    /// <summary>The dome under a fingertip, the instant before it gives.</summary>
    public static Sprite Dented(SheetDesign design) => Cell(design, $"""
        {Dome(design)}<circle r="21" fill="{design.Shade}" opacity=".35"/>
        <g transform="scale(.8)">{Crumple(design, seed: 0)}</g>
        """);

    /// <summary>
    /// Creases can reach beyond the cell, since a fold up to 30 long each way may sit 32 from the
    /// centre. The clip path cuts them off at the outline. Different seeds give different folds, so
    /// that neighbouring cells need not look alike.
    /// </summary>
    public static Sprite Flat(SheetDesign design, int seed) => Cell(design, $"""
        <clipPath id="cell"><path d="{design.Cell}"/></clipPath>
        <path d="{design.Cell}" fill="{design.Shade}" fill-opacity=".2"
              stroke="#fff" stroke-opacity=".35" stroke-width="1.5"/>
        <g clip-path="url(#cell)">{Crumple(design, seed)}</g>
        """);

    /// <summary>A corner of the sheet, for its button.</summary>
    public static Sprite Swatch(SheetDesign design)
    {
        // A design with few columns gets one dome, enlarged 1.8 times, and others get three at
        // their own size. The dome is drawn around its own origin, so each use only has to move it
        // into place.
        var bubbles = design.Columns < 5
            ? """<use href="#dome" transform="translate(100 100) scale(1.8)"/>"""
            : """
              <use href="#dome" x="53" y="55"/><use href="#dome" x="147" y="55"/><use href="#dome" x="100" y="142"/>
              """;
        // The tint is mixed into the sky colour by its own alpha, so the button shows roughly what
        // the see-through film looks like over that sky.
        return VectorArt.Draw(200, 200, $"""
            <defs><g id="dome">{Dome(design)}</g></defs>
            <rect width="200" height="200" rx="38" fill="{Color.Mix(Theme.Sky.Shade(), design.Tint, design.Tint.A)}"/>
            {bubbles}
            """, resolution: 0.7f);
    }

    /// <summary>The film that carries the bubbles, torn off along its perforation at the top and the bottom.</summary>
    public static Sprite Film(SheetDesign design)
    {
        const float width = SheetDesign.Width;
        const float height = SheetDesign.Height;
        // A tooth is 20 wide and the division drops any remainder, so the width should be a
        // multiple of 20. At 910 there would be 45 teeth, and the outline would end at 900, short
        // of the shadow.
        const int teeth = (int)(width / 20);

        // Runs clockwise from the top left: teeth pointing up, the right side, teeth pointing
        // down, the left side. Each t mirrors the curve before it, so a side sways one way and
        // then the other. The right side bulges right in its upper half, and the left side does
        // the same, which keeps the film equally wide all the way down.
        var outline = $"M0 0{Repeat("l10-8 10 8")}q8 {height / 4} 0 {height / 2}t0 {height / 2}"
            + $"{Repeat("l-10 8-10-8")}q-8 {-height / 4} 0 {-height / 2}t0 {-height / 2}Z";
        return VectorArt.Draw(width + 2 * FilmMargin, height + 2 * FilmMargin, $"""
            <linearGradient id="sheen" x2="1" y2="1">
              <stop stop-color="#fff" stop-opacity=".3"/><stop offset=".2" stop-color="#fff" stop-opacity=".04"/>
              <stop offset=".32" stop-color="#fff" stop-opacity=".3"/><stop offset=".42" stop-color="#fff" stop-opacity="0"/>
              <stop offset=".66" stop-color="#fff" stop-opacity="0"/><stop offset=".74" stop-color="#fff" stop-opacity=".2"/>
              <stop offset=".85" stop-color="#fff" stop-opacity="0"/>
            </linearGradient>
            <g transform="translate({FilmMargin} {FilmMargin})" stroke-linejoin="round">
              <path d="M{width + 6} 16V{height + 12}H14" fill="none" stroke="{Theme.Night}" stroke-opacity=".16"
                    stroke-width="20" stroke-linecap="round"/>
              <path d="{outline}" fill="{design.Tint}" fill-opacity="{design.Tint.A}"/>
              <path d="{outline}" fill="url(#sheen)" stroke="#fff" stroke-opacity=".75" stroke-width="3.5"/>
            </g>
            """, resolution: 0.6f);

        static string Repeat(string tooth) => string.Concat(Enumerable.Repeat(tooth, teeth));
    }

    /// <summary>
    /// Puts the origin near the middle of a 100 by 100 canvas, with slightly more room to the right
    /// and below, where the dome's shade is shifted. The resolution follows the sheet's pitch: a
    /// pitch of 150 gives 1.5.
    /// </summary>
    static Sprite Cell(SheetDesign design, string elements) => VectorArt.Draw(
        100, 100, $"""<g transform="translate(49 48)">{elements}</g>""", design.Pitch / 100);

    /// <summary>
    /// Layers are painted from the bottom up: blurred shade, blurred rim, body, bright lower edge,
    /// glint. The ids are fixed, so a drawing should hold this markup once and repeat it by
    /// reference, as Swatch does.
    /// </summary>
    static string Dome(SheetDesign design) => $"""
        <radialGradient id="air" cx=".36" cy=".32" r=".62">
          <stop stop-color="#fff" stop-opacity=".6"/><stop offset=".55" stop-color="#fff" stop-opacity=".2"/>
          <stop offset="1" stop-color="#fff" stop-opacity=".06"/>
        </radialGradient>
        <linearGradient id="caustic" x2="1" y2="1">
          <stop offset=".64" stop-color="#fff" stop-opacity="0"/><stop offset=".85" stop-color="#fff" stop-opacity=".8"/>
        </linearGradient>
        <linearGradient id="lee" x2=".7" y2="1">
          <stop offset=".3" stop-color="{design.Shade}" stop-opacity="0"/>
          <stop offset=".9" stop-color="{design.Shade}" stop-opacity=".6"/>
        </linearGradient>
        <filter id="soft" x="-.2" y="-.2" width="1.4" height="1.4"><feGaussianBlur stdDeviation="1.8"/></filter>
        <g fill="none">
          <path d="{design.Cell}" transform="translate(2 4) scale(.95)" stroke="url(#lee)" stroke-width="9"
                filter="url(#soft)"/>
          <path d="{design.Cell}" transform="scale(.94)" stroke="#fff" stroke-opacity=".3" stroke-width="5"
                filter="url(#soft)"/>
          <path d="{design.Cell}" fill="url(#air)" stroke="#fff" stroke-opacity=".75" stroke-width="1.5"/>
          <path d="{design.Cell}" transform="scale(.8)" stroke="url(#caustic)" stroke-width="5"/>
        </g>
        <g transform="{design.Glint}" fill="#fff">
          <path d="M-32-9Q-29-28-9-33Q-3-33-4-27Q-5-23-9-22Q-19-18-22-8Q-24-3-29-4Q-32-5-32-9Z"/>
          <circle cx="5" cy="-29" r="3.2"/>
        </g>
        """;

    /// <summary>Kinked folds that cross the cell any old way, each with a lit and a shaded side.</summary>
    static string Crumple(SheetDesign design, int seed) => string.Concat(Enumerable.Range(0, Creases).Select(i =>
    {
        // For rolls from 0 to 1, the kink lies between -8 and 8 and the half length between 14 and
        // 30. A kink of 6 and a length of 20 give a fold through (-20, 0), (-4, 6), (6, -2) and
        // (20, 3).
        var (kink, length) = (Dice(0) * 16 - 8, 14 + Dice(1) * 16);
        var fold = $"M{-length:F1} 0L-4 {kink:F1} 6 {kink / -3:F1} {length:F1} {kink / 2:F1}";
        // The first turn spreads the folds round the centre in whole degrees: 0, 32, 65 and so on.
        // The shift then moves each outwards by 4 to 32, and the last turn tilts it on the spot.
        return $"""
            <g transform="rotate({i * 360 / Creases}) translate({4 + Dice(2) * 28:F1}) rotate({Dice(3) * 150 - 30:F0})">
              <path d="{fold}L0 15Z" fill="#fff" opacity=".2"/><path d="{fold}L2-11Z" fill="{design.Shade}" opacity=".2"/>
              <path d="{fold}" fill="none" stroke="#fff" stroke-opacity="{0.35f + i % 2 * 0.4f}" stroke-width="1.3"
                    stroke-linecap="round" stroke-linejoin="round"/>
            </g>
            """;

        // Each seed owns a block of 11 keys, 0 to 10 for seed 0 and 11 to 21 for seed 1, so no two
        // seeds share a fold. The roll number keeps a fold's four values apart.
        float Dice(int roll) => Maths.Hash(seed * Creases + i, roll);
    }));
}
