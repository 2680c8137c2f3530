/*
 * Builds the drawings that PopItScene turns into boards, each call making a new BoardDesign from
 * outlines in world units. PopItScene calls these methods on several threads at once, so they must
 * not change shared state. Pieces off the middle are drawn on the right only and doubled by Pair,
 * which keeps the symmetry about x = 0 that a two-sided board needs. TopRow and the body's lowest
 * edge together settle how many rows of nuts there are.
 */
using static Vorla.Art.Theme;

namespace Vorla;

/// <summary>The twelve pop-it boards.</summary>
public static class BoardDesigns
{
    static readonly Color Leaf = Color.Hex(0x4CC76B);
    static readonly Color Berry = Color.Hex(0xFF4F66);
    static readonly Color Honey = Color.Hex(0xE9A562);

    /// <summary>
    /// The lowest edge is at -5.3, and (4.26 + 5.3 - 0.63) / 1.42 is 6.3, which gives seven rows.
    /// The last lies at -4.26, as far from the middle as the first.
    /// </summary>
    public static BoardDesign Rainbow() => new(Outline.Rectangle(9.2f, 10.6f, 1.15f, Detail.High), [.. Toys])
    {
        TopRow = 4.26f,
    };

    public static BoardDesign Heart() => new(
        Outline.Heart(9.6f, Detail.Finest).Scaled(1, 1.12f).Rounded(0.5f),
        Berry, Coral, Pink, Pink.Lighter(0.4f), Grape.Lighter(0.3f), Grape)
    {
        TopRow = 3.3f,
    };

    /// <summary>
    /// The rows lie 0.71, 2.13 and 3.55 above and below the middle. A nut at (0.71, 0.71) is 1.0
    /// away and turns Lemon, one at (1.42, 2.13) is 2.56 away and still Mint, and the outermost
    /// rows are all Paper. Sky colours only the board, since NutColor overrides the stripes.
    /// </summary>
    public static BoardDesign Target() => new(Outline.Circle(4.75f, Detail.Finest), Sky)
    {
        TopRow = 3.55f,
        NutColor = at => at.Length() switch { < 1.3f => Lemon, < 2.6f => Mint, _ => Paper },
    };

    public static BoardDesign Honeycomb() => new(
        Outline.Regular(6, 5.45f, 0.9f, Detail.High), Lemon, Tangerine, Coral, Pink, Coral, Tangerine, Lemon)
    {
        TopRow = 4.26f,
    };

    /// <summary>
    /// The nuts change colour between the fourth row, at 2.75 - 3 * 1.42 = -1.51, and the fifth, at
    /// -2.93.
    /// </summary>
    public static BoardDesign Strawberry() => new(
        Mirror("M0-4C2-4.7 4.6-4.2 4.6-1.2 4.6 1.8 2 5.7 0 5.700z"), Berry)
    {
        TopRow = 2.75f,
        NutColor = at => at.Y < -2 ? Pink : Coral,
        Trimmings = [new(Fan(5, 27, length: 4.3f, width: 0.8f).Moved(0, 2.5f), Leaf)],
    };

    /// <summary>
    /// The first fan's leaves stand 15 and 45 degrees to either side and the second's at 0 and 30,
    /// so each fills the other's gaps.
    /// </summary>
    public static BoardDesign Pineapple() => new(
        Outline.Rectangle(7.9f, 8.1f, 3, Detail.High).Moved(0, -1.9f), Lemon, Tangerine)
    {
        TopRow = 0.94f,
        Trimmings =
        [
            new(Fan(4, 30, length: 4.7f, width: 0.75f).Moved(0, 0.9f), Mint),
            new(Fan(3, 30, length: 5.3f, width: 0.7f).Moved(0, 0.9f), Leaf),
        ],
    };

    public static BoardDesign Melon() => new(
        Mirror("M0-5.2 4.9 3.300Q2.6 5.2 0 5.200z").Rounded(0.7f).Scaled(1.03f, 1.05f),
        Berry, Coral, Berry, Coral, Paper, Leaf)
    {
        TopRow = 2.75f,
    };

    public static BoardDesign Lolly() => new(
        Outline.Polygon([(-3.95f, -3.3f, 0.9f), (3.95f, -3.3f, 0.9f), (3.95f, 6, 3.4f), (-3.95f, 6, 3.4f)], detail: 32),
        Pink, Pink, Paper, Paper, Mint, Mint)
    {
        // The body ends at -3.3, which gives six rows, one for each colour listed, so the pairs
        // make three double bands.
        TopRow = 4.82f,
        Trimmings = [new(Outline.Rectangle(1.9f, 5, 0.9f).Moved(0, -3.5f), LightWood)],
    };

    public static BoardDesign Bear() => new(Outline.Rectangle(9.2f, 9.2f, 3.1f, Detail.High).Moved(0, -0.5f), Honey)
    {
        TopRow = 3.05f,
        NutColor = at => at.Y < -2 ? Peach : Honey,
        Trimmings =
        [
            new(Pair(Outline.Circle(1.55f).Moved(3.1f, 3.9f)), DarkWood),
            new(Pair(Outline.Circle(0.9f).Moved(3.1f, 3.9f)), Pink),
        ],
        Marks = Face(y: 0.2f, apart: 2.13f),
    };

    public static BoardDesign Cat() => new(
        Outline.Rectangle(9.3f, 7.9f, 2.7f, Detail.High).Moved(0, -0.8f), Grape, Grape.Lighter(0.25f))
    {
        TopRow = 2.04f,
        Trimmings =
        [
            new(Pair(Outline.Polygon([(0.7f, 2), (4.2f, 6), (4.6f, 0.5f)], 0.5f)), Grape),
            new(Pair(Outline.Polygon([(1.7f, 2), (3.8f, 4.8f), (3.9f, 1)], 0.25f)), Pink),
        ],
        Marks = Face(y: -0.8f, apart: 2.13f),
    };

    /// <summary>
    /// The bumps belong to the body, not to the trimmings, so that the rim runs round them and the
    /// eyes have a face to lie on.
    /// </summary>
    public static BoardDesign Frog() => new(
        Outline.Rectangle(9.3f, 7.9f, 3.1f, Detail.High).Moved(0, -1.2f)
            .Union(Pair(Outline.Circle(1.6f).Moved(2.4f, 3.2f))),
        Leaf, Leaf, Mint, Mint, Lemon)
    {
        TopRow = 1.64f,
        Marks =
        [
            new(Pair(Outline.Circle(1.02f).Moved(2.4f, 3.4f)), Paper),
            .. Eyes(y: 3.35f, apart: 2.4f),
            new(Outline.Stroke("M-1.6-1.950Q0-.85 1.6-1.95", 0.22f), Ink),
        ],
    };

    public static BoardDesign Penguin() => new(
        Mirror("M0-5.700C3-5.7 3.9-3.4 3.9-1S4.6 5.1 0 5.100z"), Sky, Sky, Sky, Ice, Ice, Ice, Ice)
    {
        TopRow = 4.45f,
        Trimmings =
        [
            new(Pair(Outline.Ellipse(0.9f, 2.4f).Turned(20).Moved(3.9f, -0.5f)), Sky.Shade(0.4f)),
            new(Pair(Outline.Ellipse(1.3f, 0.85f).Moved(1.7f, -5.1f)), Tangerine),
        ],
        Marks =
        [
            .. Eyes(y: 3.05f, apart: 1.5f),
            new(Outline.Polygon([(-0.85f, 3.2f), (0.85f, 3.2f), (0, 2.3f)], 0.16f), Tangerine),
        ],
    };

    static Patch[] Face(float y, float apart) =>
    [
        new(Pair(Outline.Ellipse(0.5f, 0.32f).Moved(apart + 1.3f, y - 0.3f)), Pink),
        new(Outline.Ellipse(0.42f, 0.28f).Moved(0, y + 0.25f), Ink),
        new(Outline.Stroke("M-.8 0Q-.4 .55 0-.1 .4 .55 .8 0", 0.15f).Moved(0, y - 0.15f), Ink),
        .. Eyes(y + 0.05f, apart),
    ];

    /// <summary>
    /// The glint must follow the ink, because later marks lie over earlier ones. It is shifted
    /// towards the middle before Pair mirrors it, so the two glints lean towards each other.
    /// </summary>
    static Patch[] Eyes(float y, float apart) =>
    [
        new(Pair(Outline.Circle(0.5f, 20).Moved(apart, y)), Ink),
        new(Pair(Outline.Circle(0.15f, 12).Moved(apart - 0.14f, y + 0.18f)), Color.White),
    ];

    /// <summary>Pointed leaves that spread upward from the origin.</summary>
    static Outline Fan(int leaves, float degreesApart, float length, float width)
    {
        var leaf = Outline.Polygon([(0, 0), (width, length * 0.62f, 2), (0, length, 0.12f), (-width, length * 0.62f, 2)]);
        // Dividing by 2f keeps the half steps: four leaves 30 degrees apart stand at -45, -15, 15
        // and 45.
        return Outline.Join(Enumerable.Range(0, leaves).Select(i => leaf.Turned((i - (leaves - 1) / 2f) * degreesApart)));
    }

    /// <summary>
    /// The path must begin and end on x = 0, or the two halves would not meet along the middle.
    /// </summary>
    static Outline Mirror(string rightHalf) => Pair(Outline.Svg(rightHalf, Detail.Finest));

    static Outline Pair(Outline right) => right + right.Mirrored();

    /// <summary>
    /// Rounding comes after the join, so that it also acts on the corners where a bump meets the
    /// body.
    /// </summary>
    static Outline Union(this Outline body, Outline bumps) => (body + bumps).Rounded(0.4f);
}
