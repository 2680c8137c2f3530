namespace Vorla;

/// <summary>A flat piece of a board in one colour.</summary>
public readonly record struct Patch(Outline Outline, Color Color);

/// <summary>The drawing of one board, the same on both sides: it must be symmetrical about x = 0.</summary>
/// <param name="Body">The part that carries the nuts; it fits 9 by 12 units.</param>
/// <param name="Stripes">The colours of its rows from the top, repeated as needed.</param>
public sealed record BoardDesign(Outline Body, params Color[] Stripes)
{
    /// <summary>From the middle of one nut to the next, in world units.</summary>
    public const float Pitch = 1.42f;

    public const float NutRadius = 0.63f;

    /// <summary>Plump pieces that stick out from behind the body: ears, leaves, a stick.</summary>
    public Patch[] Trimmings { get; init; } = [];

    /// <summary>Raised marks on the body, such as a face, each over the one before. Nuts keep clear of them.</summary>
    public Patch[] Marks { get; init; } = [];

    /// <summary>The height of the middle of the top row.</summary>
    public required float TopRow { get; init; }

    /// <summary>Colours the nuts by their place, instead of like their row.</summary>
    public Func<Vector2, Color>? NutColor { get; init; }

    public int RowCount => (int)((TopRow - Body.Bounds.Y - NutRadius) / Pitch) + 1;

    public float RowHeight(int row) => TopRow - row * Pitch;

    public Color StripeOf(int row) => Stripes[row % Stripes.Length];

    /// <summary>The row that a height belongs to; the first and last reach to the body's edge.</summary>
    public int RowAt(float y) => Math.Clamp((int)MathF.Round((TopRow - y) / Pitch), 0, RowCount - 1);

    /// <summary>Each row holds as many nuts as fit, set out evenly about the middle.</summary>
    public List<(Vector2 Place, Color Color)> Nuts() =>
    [
        .. from row in Enumerable.Range(0, RowCount)
           from place in ((float[])[0, 0.5f]).Select(shift => Places(row, shift)).MaxBy(places => places.Count)!
           select (place, NutColor?.Invoke(place) ?? StripeOf(row)),
    ];

    List<Vector2> Places(int row, float shift) =>
        [.. Enumerable.Range(-4, 9).Select(column => new Vector2((column + shift) * Pitch, RowHeight(row))).Where(Fits)];

    bool Fits(Vector2 place) =>
        Body.Contains(place) && Body.DistanceToEdge(place) > NutRadius + 0.12f
        && Marks.All(mark => !mark.Outline.Contains(place) && mark.Outline.DistanceToEdge(place) > NutRadius);
}
