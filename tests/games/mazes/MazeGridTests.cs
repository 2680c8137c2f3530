/*
 * Pins down the rules on which the slide mazes rest: how Map turns level text into a grid, a start
 * and a first heading, and how SlideRule turns a swipe into directions and a direction into a
 * resting cell. No scene is opened. Maps are built straight from short texts, and the errors they
 * log are collected through the test app.
 */
namespace Vorla.Tests.Games.Mazes;

public sealed class MazeGridTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so errors logged in one case do not
    /// reach another.
    /// </summary>
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The first line sets the width, and a trailing line break adds an empty row, so
    /// "0\t1\n2\t0\n" has three rows and its start is at y = 1. The cell 2 marks the start and is
    /// stored as floor. With two such cells the later one wins, and with none the start is (0, 0).
    /// </summary>
    [Theory]
    [InlineData("0\t1\n2\t0\n", 2, 3, 0, 1, ".#|S.|..")]
    [InlineData("0\t0\t0\r\n1\r2", 3, 3, 0, 0, "...|#..|S..")]
    [InlineData("0\t\t1\n2\t3\t0", 3, 2, 0, 0, "..#|S3.")]
    [InlineData("2\t0\n0\t2", 2, 2, 1, 0, "..|.S")]
    [InlineData("0\t0\n0\t0", 2, 2, 0, 0, "..|S.")]
    public void A_level_text_reads_top_line_first_with_blank_and_missing_cells_as_floor(
        string text, int columns, int rows, int startX, int startY, string expected)
    {
        var map = new Map(text, 1);

        Assert.Equal((columns, rows), (map.columns, map.rows));
        Assert.Equal(new Coordinate(startX, startY), map.startingPos);
        // Draws the grid back from the top row down, so the expected text reads in the same order
        // as the level text.
        var drawn = string.Join('|', Enumerable.Range(0, rows).Reverse().Select(y => string.Concat(
            Enumerable.Range(0, columns).Select(x => map.grid[x, y] switch
            {
                Map.Wall => '#',
                Map.Floor when new Coordinate(x, y) == map.startingPos => 'S',
                Map.Floor => '.',
                var other => (char)('0' + other),
            }))));
        Assert.Equal(expected, drawn);
        Assert.Empty(app.TakeErrors());
    }

    [Fact]
    public void An_unreadable_cell_is_logged_with_its_level_and_becomes_floor()
    {
        var map = new Map("0\tx\n1\t2", 2);

        // The level number comes from the second constructor argument and is logged ahead of the
        // bad cell.
        Assert.Equal(["Level: 2", "Cant parse x"], app.TakeErrors());
        Assert.Equal(Map.Floor, map.grid[1, 1]);
    }

    [Fact]
    public void A_line_wider_than_the_first_is_logged_and_its_extra_cells_are_left_out()
    {
        var map = new Map("0\t0\n2\t1\t1\t1\n1\t0", 4);

        Assert.Equal(2, map.columns);
        Assert.Equal(Map.Wall, map.grid[1, 1]);
        var error = Assert.Single(app.TakeErrors());
        Assert.Contains("Level 4: line 2 has 4 cells", error);
    }

    /// <summary>
    /// Headings are 0 for up, 180 for down, 90 for right and -90 for left. In the second case the
    /// start is at (1, 3) of five rows: the cell above is floor but in the outermost row, so the
    /// mower turns down. A start walled in on all sides gives 0.
    /// </summary>
    [Theory]
    [InlineData("1\t1\t1\n1\t0\t1\n1\t2\t1\n1\t0\t1\n1\t1\t1", 0)]
    [InlineData("1\t0\t1\n1\t2\t1\n1\t0\t1\n1\t0\t1\n1\t1\t1", 180)]
    [InlineData("1\t1\t1\t1\n1\t2\t0\t1\n1\t1\t1\t1", 90)]
    [InlineData("1\t1\t1\t1\n1\t0\t2\t1\n1\t1\t1\t1", -90)]
    [InlineData("1\t1\t1\n1\t2\t1\n1\t1\t1", 0)]
    public void The_mower_first_faces_an_open_way_that_does_not_lie_on_the_outermost_cells(string text, float heading)
    {
        Assert.Equal(new Vector3(0, heading, 0), new Map(text, 1).startFacingDir);
    }

    /// <summary>
    /// A part of 0.5 does not count as leaning on an axis while 0.7071 does, so (0.5, -0.86) is
    /// Down alone and a true diagonal gives two directions.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Up", null)]
    [InlineData(0.7071f, 0.7071f, "Up", "Right")]
    [InlineData(-0.95f, -0.3f, "Left", null)]
    [InlineData(0.5f, -0.86f, "Down", null)]
    [InlineData(0, 0, null, null)]
    public void A_swipe_goes_along_each_axis_it_leans_on_vertical_first(float x, float y, string? first, string? second)
    {
        Assert.Equal((first, second), SlideRule.Read(new(x, y)));
    }

    /// <summary>
    /// The start is (1, 1). A wall next to it on the left holds the piece where it is, and so does
    /// an unknown direction.
    /// </summary>
    [Theory]
    [InlineData("Up", 1, 3)]
    [InlineData("Down", 1, 0)]
    [InlineData("Left", 1, 1)]
    [InlineData("Right", 3, 1)]
    [InlineData("Sideways", 1, 1)]
    public void A_slide_stops_on_the_last_floor_before_a_wall_or_the_edge(string direction, int x, int y)
    {
        var map = new Map("0\t0\t0\t0\n0\t0\t3\t0\n1\t2\t0\t0\n0\t0\t1\t0", 1);

        Assert.Equal(new Coordinate(x, y), SlideRule.Slide(map, map.startingPos, direction));
    }
}
