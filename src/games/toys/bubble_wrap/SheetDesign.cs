namespace Vorla;

/// <summary>One kind of bubble wrap.</summary>
/// <param name="Cell">The outline of a bubble, as a path within 46 units of the origin.</param>
/// <param name="Tint">The plastic's colour; its alpha is how much of the table it hides.</param>
/// <param name="Columns">The bubbles in the first row; every second row has one fewer.</param>
/// <param name="Glint">Where the window is mirrored in a bubble, and how large.</param>
/// <param name="Tone">The pitch of a pop, as a ratio.</param>
public sealed record SheetDesign(string Cell, Color Tint, int Columns, int Rows, string Glint, float Tone)
{
    public const float Width = 900;
    public const float Height = 1200;

    const float Margin = 22;
    const string Round = "M0-44A44 44 0 0 1 0 44A44 44 0 0 1 0-44Z";
    const string Heart = "M0-27C11-49 46-42 46-12C46 12 20 30 5 41Q0 44-5 41C-20 30-46 12-46-12C-46-42-11-49 0-27Z";

    const string Hexagon =
        "M-7-45Q0-49 7-45L36-29Q42-25 42-17V17Q42 25 36 29L7 45Q0 49-7 45L-36 29Q-42 25-42 17V-17Q-42-25-36-29Z";

    const string Star = "M-8-40Q0-53 8-40L18-24 37-19Q52-14 42-2L29 13 30 33Q30 48 16 42L0 35-16 42Q-30 48-30 33"
        + "L-29 13-42-2Q-52-14-37-19L-18-24Z";

    public static SheetDesign[] All =>
    [
        new(Round, Color.Hex(0xA8E0FF, 0.3f), Columns: 7, Rows: 11, "scale(1)", Tone: 1),
        new(Heart, Color.Hex(0xFF7DB8, 0.84f), Columns: 6, Rows: 9, "translate(-9 -2) scale(.85)", Tone: 0.9f),
        new(Hexagon, Color.Hex(0xFFB52E, 0.88f), Columns: 8, Rows: 12, "scale(.95)", Tone: 1.18f),
        new(Star, Color.Hex(0x9B7BFF, 0.8f), Columns: 5, Rows: 7, "translate(1 1) scale(.7)", Tone: 1.05f),
        new(Round, Color.Hex(0x51E0A0, 0.72f), Columns: 4, Rows: 6, "scale(1)", Tone: 0.6f),
    ];

    public Color Shade => Color.Mix(Tint * Tint * Tint, Theme.Ink, 0.48f);

    /// <summary>The pixels from one bubble to its neighbour.</summary>
    public float Pitch => (Width - 2 * Margin) / Columns;

    /// <summary>The middles of the bubbles, from the sheet's middle, row after row from the top.</summary>
    public IEnumerable<Vector2> Places()
    {
        var rowPitch = (Height - 2 * Margin - Pitch) / (Rows - 1);
        for (var row = 0; row < Rows; row++)
        {
            var count = Columns - row % 2;
            for (var column = 0; column < count; column++)
                yield return new((column - (count - 1) / 2f) * Pitch, ((Rows - 1) / 2f - row) * rowPitch);
        }
    }
}
