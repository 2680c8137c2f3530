/*
 * Describes the blocks as outlines in units, about their own middle. Corners stays sharp and
 * serves as the collider, while Face is the rounded version that is drawn and weighed. The named
 * shapes are built anew on each read, mostly through Brick and Cube.
 */
namespace Vorla;

/// <summary>A kind of block, centred on its bounds.</summary>
/// <param name="Corners">Its solid outline.</param>
/// <param name="Motif">What is carved into its face and painted.</param>
public sealed record BlockShape(Vector2[] Corners, Outline Motif)
{
    public static BlockShape Pillar => Brick(1.5f, 3, Outline.Join(
        Outline.Rectangle(0.62f, 0.95f, 0.3f).Moved(0, 0.6f), Outline.Rectangle(0.62f, 0.95f, 0.3f).Moved(0, -0.6f)));

    public static BlockShape Plank =>
        Brick(4.2f, 1.1f, Outline.Stroke("M-1.6 .14l.4-.28.4.28.4-.28.4.28.4-.28.4.28.4-.28.4.28", 0.22f));

    public static BlockShape Roof =>
        new([new(-1.2f, -0.9f), new(1.2f, -0.9f), new(0, 0.9f)], Outline.Circle(0.36f).Moved(0, -0.27f));

    /// <summary>
    /// The inner curve runs from (-1.05, -1) over (0, 0.05) to (1.05, -1) in steps of 15 degrees,
    /// continuing the outline in order.
    /// </summary>
    public static BlockShape Arch => new(
        [
            new(-2.1f, 1), new(-2.1f, -1),
            .. Enumerable.Range(0, 13).Select(i => Vector2.Polar(180 - 15 * i, 1.05f) - Vector2.UnitY),
            new(2.1f, -1), new(2.1f, 1),
        ],
        Outline.Stroke("M-1.5 .62A1.55 1.55 0 0 1 1.5 .62", 0.28f));

    public static BlockShape Star => Cube(Outline.Star(5, 0.62f, 0.3f, 0.05f).Moved(0, -0.04f));
    public static BlockShape Heart => Cube(Outline.Heart(1.08f));
    public static BlockShape A => Letter("M-.36 .42L0-.42L.36 .42M-.22 .18H.22");
    public static BlockShape B => Letter("M-.26 0H.04C.38 0 .38 .42 .04 .42H-.26V-.42H0C.32-.42 .32 0 0 0");
    public static BlockShape C => Letter("M.3-.3A.4 .43 0 1 0 .3 .3");

    /// <summary>
    /// Worked out once at construction, so a copy made using "with" and new Corners would keep the
    /// old Face.
    /// </summary>
    public Outline Face { get; } = Outline.Polygon([.. Corners.Select(corner => (Corner)corner)]).Rounded(0.12f);

    static BlockShape Letter(string path) => Cube(Outline.Stroke(path, 0.23f));

    /// <summary>
    /// The motif is cut out of the panel, so the panel is painted and the symbol stays bare wood.
    /// </summary>
    static BlockShape Cube(Outline motif) =>
        Brick(2, 2, Outline.Rectangle(1.6f, 1.6f, 0.24f) - motif);

    static BlockShape Brick(float width, float height, Outline motif)
    {
        var (x, y) = (width / 2, height / 2);
        return new([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], motif);
    }
}
