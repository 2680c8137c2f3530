/*
 * Draws the dartboard as one vector picture and lays the numbers over it as labels. Hang is the
 * way in: it places the picture from Face, which gets its coloured rings from Beds and its speckle
 * from Fibres. The index in Numbers sets both the angle and the colour of a bed, so labels and
 * wedges line up.
 */
namespace Vorla;

/// <summary>The board: twenty numbered beds with their doubles and trebles, in screen pixels.</summary>
static class DartboardPicture
{
    public const float Radius = 460;
    /// <summary>
    /// DartsScene also sizes the bull's trigger by this, at 100 pixels a unit, so picture and hit
    /// area agree.
    /// </summary>
    public const float BullRadius = 44;

    const float Margin = 40;
    const float NumberRadius = 404;
    /// <summary>
    /// A full turn over the twenty entries of Numbers; the two must change together.
    /// </summary>
    const float BedDegrees = 18;

    /// <summary>
    /// Clockwise from the top.
    /// </summary>
    static readonly int[] Numbers = [20, 1, 18, 4, 13, 6, 10, 15, 2, 17, 3, 19, 7, 16, 8, 11, 14, 9, 12, 5];
    static readonly Color Dark = Color.Hex(0x332C4D);
    static readonly Color Cream = Color.Hex(0xFFEFCF);
    static readonly Color Red = Color.Hex(0xF4504F);
    static readonly Color Green = Color.Hex(0x25B981);

    /// <summary>Hangs it on a canvas, with its middle that many pixels above the canvas's.</summary>
    public static SceneObject Hang(SceneObject canvas, float height)
    {
        var board = canvas.Picture("Dartboard", Face(), y: height).Owner;
        for (var i = 0; i < Numbers.Length; i++)
        {
            // Polar angles run anticlockwise from the right, so the step is subtracted: entry 5,
            // the 6, lands at 0 degrees, due right.
            var place = Vector2.Polar(90 - i * BedDegrees, NumberRadius);
            board.Label("Number", $"{Numbers[i]}", UiRect.At(Align.Center, 90, 60, place.X, place.Y), 44, Theme.Paper);
        }
        return board;
    }

    /// <summary>
    /// The canvas is 1000 pixels square with its origin moved to the middle. Margin leaves room for
    /// the shadow, whose lower edge at 16 + 484 just reaches 500. The beds go from the largest
    /// radius to the smallest, each covering the middle of the last, so only 28 pixels of the
    /// double and treble rings stay in sight.
    /// </summary>
    static Sprite Face() => VectorArt.Draw(2 * (Radius + Margin), 2 * (Radius + Margin), $"""
        <radialGradient id="shadow">
          <stop offset=".9" stop-color="{Theme.Night}" stop-opacity=".5"/>
          <stop offset="1" stop-color="{Theme.Night}" stop-opacity="0"/>
        </radialGradient>
        <linearGradient id="brass" x2=".6" y2="1">
          <stop stop-color="#FFEBA8"/><stop offset=".5" stop-color="#F2B544"/><stop offset="1" stop-color="#B87628"/>
        </linearGradient>
        <radialGradient id="light" cx=".36" cy=".24" r=".85">
          <stop stop-color="#fff" stop-opacity=".22"/><stop offset=".5" stop-color="#fff" stop-opacity="0"/>
          <stop offset="1" stop-color="{Theme.Night}" stop-opacity=".25"/>
        </radialGradient>
        <g transform="translate({Radius + Margin} {Radius + Margin})">
          <circle cx="8" cy="16" r="484" fill="url(#shadow)"/>
          <circle r="{Radius}" fill="url(#brass)"/><circle r="446" fill="{Dark}" stroke="#8A5A22" stroke-width="4"/>
          {Beds(364, Red, Green)}{Beds(336, Dark, Cream)}{Beds(228, Red, Green)}{Beds(200, Dark, Cream)}
          {Fibres()}
          <g stroke="#E4E9F5" stroke-width="3">
            <circle r="{BullRadius}" fill="{Green}"/><circle r="20" fill="{Red}"/>
          </g>
          <circle r="446" fill="url(#light)"/>
        </g>
        """);

    static string Beds(float radius, Color even, Color odd)
    {
        // Half a bed right of straight up, at 81 degrees. SVG's y points down, hence the minus
        // signs below; the wedge is drawn at the top and then rotated into place.
        var corner = Vector2.Polar(90 - BedDegrees / 2, radius);
        return string.Concat(Numbers.Select((_, i) => $"""
            <path d="M0 0L{-corner.X} {-corner.Y}A{radius} {radius} 0 0 1 {corner.X} {-corner.Y}Z"
                  transform="rotate({i * BedDegrees})" fill="{(i % 2 == 0 ? even : odd)}" stroke="#C9CFE2"
                  stroke-width="3" stroke-linejoin="round"/>
            """));
    }

    static string Fibres()
    {
        // The square root spreads the dots evenly over the area: a hash of 0.25 gives radius 180,
        // half the way out, which encloses a quarter of the disc. Each tiny stroke shows as a dot
        // through its round cap.
        var pricks = Enumerable.Range(0, 700)
            .Select(i => Vector2.Polar(360 * Maths.Hash(i, 1), 360 * MathF.Sqrt(Maths.Hash(i, 2))))
            .Select(at => $"M{at.X:0} {at.Y:0}h.1");
        return $"""
            <path d="{string.Concat(pricks)}" stroke="#8A7470" stroke-opacity=".35" stroke-width="3.5"
                  stroke-linecap="round"/>
            """;
    }
}
