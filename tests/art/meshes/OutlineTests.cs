/*
 * Checks flat outlines by their area and number of loops, and then by the triangles that fill
 * them. Named cases have areas worked out by hand, while random plates full of holes are compared
 * with the area that the outline itself reports. Both go through AssertFilled.
 */
using Vorla.Art;

namespace Vorla.Tests.Art;

public class OutlineTests
{
    static readonly Outline Square = Outline.Rectangle(2, 2);

    /// <summary>
    /// The areas follow from plain geometry. The union is 4 + 4 - 1 = 7, the island 36 - 16 + 4 =
    /// 24, and the grown square 4 + 4 * 2 plus four quarter circles, 12 + pi. The pill's rounding
    /// of 9 is held to 1, half its height. Zero loops means that the number is not checked.
    /// </summary>
    static readonly Dictionary<string, (Func<Outline> Build, float Area, int Loops)> Cases = new()
    {
        ["clockwise"] = (() => Outline.Polygon([(0, 0), (0, 2), (3, 0)]), 3, 1),
        ["pill"] = (() => Outline.Rectangle(4, 2, rounding: 9, Detail.Finest), 4 + MathF.PI, 1),
        ["union"] = (() => Square + Square.Moved(1, 1), 7, 1),
        ["overlap"] = (() => Square & Square.Moved(1, 1), 1, 1),
        ["island in a hole"] = (() => Square.Scaled(3) - Square.Scaled(2) + Square, 24, 3),
        ["tiles"] = (() => Outline.Join(Square, Square.Moved(2, 0), Square.Moved(2, 2)), 12, 1),
        ["grown"] = (() => Square.Grown(1, Detail.Finest), 12 + MathF.PI, 1),
        ["shrunk"] = (() => Outline.Circle(2, Detail.Finest).Grown(-1), MathF.PI, 1),
        ["tiny"] = (() => (Square.Scaled(0.001f) - Square.Scaled(0.0005f)).Scaled(1000), 3, 2),
        ["rounded"] = (() => Square.Rounded(0.5f, Detail.Finest), 3 + MathF.PI / 4, 1),
        ["svg with a hole"] = (() => Outline.Svg("M0 0H4V4H0Z M1 2A1 1 0 0 1 3 2A1 1 0 0 1 1 2Z"), 16 - MathF.PI, 2),
        ["bow tie"] = (() => Outline.Svg("M0 0L2 2V0L0 2Z"), 2, 0),
        ["stroke"] = (() => Outline.Stroke("M0 0H4", 2, Detail.Finest), 8 + MathF.PI, 1),
        ["resampled"] = (() => Square.Mirrored().Resampled(0.25f), 4, 1),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void An_outline_covers_what_it_should_and_is_filled_exactly(string name)
    {
        var (build, area, loops) = Cases[name];

        var outline = build();

        // One percent of slack, since curves are made of straight pieces.
        Assert.Equal(area, outline.Area, area * 0.01f);
        Assert.True(loops == 0 || loops == outline.Loops.Count);
        AssertFilled(outline);
    }

    [Fact]
    public void Any_heap_of_shapes_cut_from_a_plate_is_filled_exactly()
    {
        // A fixed seed repeats the same plates in each run.
        var random = new Random(7);
        for (var round = 0; round < 60; round++)
        {
            // Whole-number places make edges touch, overlap and line up.
            var holes = Enumerable.Range(0, 14).Select(i =>
                (i % 3 == 0 ? Outline.Circle(1, 12) : i % 3 == 1 ? Square : Outline.Star(5, 1.5f, 0.5f))
                .Moved(random.Next(-5, 6), random.Next(-5, 6)));
            // The plate reaches from -5 to 5, as do the centres of the holes, so some holes cut
            // through its rim.
            var plate = Square.Scaled(5) - Outline.Join(holes);

            AssertFilled(plate);
            // A corner of the plate is 7.07 from the middle, and about 7.14 at most with the
            // depth. A bevel point thrown out by a sharp corner would lie beyond 7.2.
            Assert.All(Shapes.Extrude(plate, 1, 0.2f).Positions, at => Assert.InRange(at.Length(), 0, 7.2f));
        }
    }

    [Fact]
    public void Path_data_keeps_the_way_up_that_it_was_drawn()
    {
        // Path data has y pointing down, so the tip at 0 is the top. Centred, the tip is at (0, 2)
        // and the base runs along y = -2.
        var arrow = Outline.Svg("M0 0L2 4H-2Z").Centered();

        // Near the base the arrow is 1.9 wide to each side, but near the tip only 0.1.
        Assert.True(arrow.Contains(new Vector2(1.5f, -1.8f)));
        Assert.False(arrow.Contains(new Vector2(1.5f, 1.8f)));
        Assert.Equal(1, arrow.DistanceToEdge(new Vector2(0, -3)), 0.001f);
    }

    static void AssertFilled(Outline outline)
    {
        var mesh = Shapes.Fill(outline);
        // The order of the cross product makes a clockwise triangle positive.
        var areas = mesh.Triangles.Select(i => mesh.Positions[i].XY).Chunk(3)
            .Select(at => Vector2.Cross(at[2] - at[0], at[1] - at[0]) / 2).ToList();

        // No triangle may be turned over, apart from rounding in slivers. An empty fill fails too,
        // as Min throws on an empty list.
        Assert.True(areas.Min() > -1e-6f);
        // An overlap would raise the sum and a gap would lower it.
        Assert.Equal(outline.Area, areas.Sum(), outline.Area * 1e-4f);
    }
}
