/*
 * Checks where UiRect puts an element on the screen, alone, under a changed parent and inside
 * nested layouts. Expected numbers are for a screen of 1080 by 1920 with its origin at the bottom
 * left, and a Rect is given as x, y, width and height. Each test starts its own TestApp before it
 * makes a canvas.
 */
namespace Vorla.Tests.Ui;

public class UiRectTests
{
    /// <summary>
    /// Pinned sets the element's own corner on the anchor, while At sets its centre there. Pinned
    /// at the top right with -20, -20 ends at 1060 and 1900, so it starts at 860 and 1800; At 300,
    /// 300 from the bottom left starts at 300 - 100 and 300 - 50. The rects come as functions so
    /// that they are built inside the test, once its app runs.
    /// </summary>
    public static TheoryData<Func<UiRect>, Rect> Placements => new()
    {
        { () => UiRect.Centered(200, 100, x: 10), new(450, 910, 200, 100) },
        { () => UiRect.Fill(40), new(40, 40, 1000, 1840) },
        { () => UiRect.Fill(left: 80, bottom: 150), new(80, 150, 1000, 1770) },
        { () => UiRect.Pinned(Align.TopRight, 200, 100, -20, -20), new(860, 1800, 200, 100) },
        { () => UiRect.At(Align.BottomLeft, 200, 100, 300, 300), new(200, 250, 200, 100) },
        { () => UiRect.Strip(Align.Top, 100, inset: 20), new(0, 1800, 1080, 100) },
        { () => UiRect.Strip(Align.Left, 100), new(0, 0, 100, 1920) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Lands_where_it_says(Func<UiRect> rect, Rect expected)
    {
        using var app = new TestApp();

        Assert.Equal(expected, UiCanvas.Create("Canvas").Ui("Item", rect()).UiRect.ScreenBounds);
    }

    [Fact]
    public void Moved_through_its_object_it_still_follows_its_anchor()
    {
        using var app = new TestApp();
        var panel = UiCanvas.Create("Canvas").Ui("Panel", UiRect.Centered(200, 200));
        var badge = panel.Ui("Badge", UiRect.At(Align.Right, 10, 10));

        // The world move must be taken up as an offset from the anchor. Widening the panel from
        // 200 to 400 then shifts its right edge from 100 to 200 off centre, and the badge lands at
        // 200 + 5.
        badge.Position += new Vector3(5, 7, 0);
        panel.UiRect.Width = 400;

        Assert.Equal(new Vector2(5, 7), badge.UiRect.AnchoredPosition);
        Assert.Equal(Screen.Center + new Vector2(205, 7), badge.Position.XY);
    }

    [Theory]
    [InlineData(false, 50, 50)]
    [InlineData(true, 540, 960)]
    public void Takes_the_size_of_a_new_parent(bool keepWorldPose, float x, float y)
    {
        using var app = new TestApp();
        var canvas = UiCanvas.Create("Canvas");
        var cell = canvas.Ui("Cell");

        // The cell was given no rect and takes its size from its parent, so it shrinks to 100 by
        // 100 either way. The flag decides only its centre: that of the slot, 50, 50, or the old
        // one in mid-screen.
        cell.MoveUnder(canvas.Ui("Slot", UiRect.Pinned(Align.BottomLeft, 100, 100)), keepWorldPose);

        Assert.Equal(Rect.Around(new(x, y), new(100)), cell.UiRect.ScreenBounds);
    }

    [Fact]
    public void Nested_layouts_fit_their_content_and_close_gaps()
    {
        using var app = new TestApp();
        var column = UiCanvas.Create("Canvas").Ui(
            "Column",
            UiRect.Pinned(Align.TopLeft, 520, 0),
            new UiColumn { Padding = new(10), Spacing = 20, FitsContent = true });
        var grid = column.Owner.Ui("Grid", UiRect.Centered(500, 100), new UiGrid { CellSize = new(200, 100), FitsContent = true });
        var row = column.Owner.Ui("Row", UiRect.Centered(500, 100), new UiRow { Spacing = 10, Alignment = Align.Right });
        var cells = Enumerable.Range(0, 3).Select(i => grid.Owner.Ui($"Cell {i}")).ToArray();
        var first = row.Owner.Ui("First", UiRect.Centered(50, 50));
        row.Owner.Ui("Second", UiRect.Centered(30, 50));

        // The grid fits two cells of 200 in its 500, so three cells make two rows, 200 high,
        // centred from x = 10 + 50. The row's content is 50 + 10 + 30 wide and ends at 510, so it
        // starts at 420. The column's height is 10 + 200 + 20 + 100 + 10 = 340.
        column.Rebuild();
        Assert.Equal(new Rect(60, 1710, 200, 100), cells[2].UiRect.ScreenBounds);
        Assert.Equal(new Rect(420, 1615, 50, 50), first.UiRect.ScreenBounds);
        Assert.Equal(340, column.UiRect.Height);

        // With one cell hidden the other two share a row: the last moves up to second place and
        // the column loses 100. Here an ordinary frame must notice the change, with no call to
        // Rebuild.
        cells[0].Active = false;
        app.Step();
        Assert.Equal(new Rect(260, 1810, 200, 100), cells[2].UiRect.ScreenBounds);
        Assert.Equal(240, column.UiRect.Height);
    }
}
