/*
 * Drags, flings, wheels and sends a scrolling list of twenty button tiles, and checks how far it
 * travels and whether a tile was clicked. The constructor builds the list and runs a frame, so
 * that the column has its height before a test starts. Tiles of 250 make 5000 of content in a view
 * of 1000, which leaves 4000 to travel.
 */
namespace Vorla.Tests.Ui;

public sealed class UiScrollViewTests : IDisposable
{
    readonly TestApp app = new(
        () => new SceneObject("EventSystem").Add(new UiEvents()),
        setup => setup with { Draws = true });

    readonly UiScrollView list;
    int clicks;

    public UiScrollViewTests()
    {
        var view = UiCanvas.Create("Canvas").Ui("List", UiRect.Centered(800, 1000));
        var content = view.Ui("Content", UiRect.Strip(Align.Top, 0), new UiColumn { FitsContent = true });
        for (var i = 0; i < 20; i++)
        {
            var tile = content.Owner.Ui($"Tile {i}", UiRect.Centered(800, 250), new UiButton(() => clicks++)).Owner;
            tile.Add(new UiImage());
            tile.Ui("Caption", UiRect.Fill(), new UiText { Text = tile.Name });
        }

        // Added after the content and as large as the view, this plain image must not keep fingers
        // from the tiles; the short drag that still clicks depends on that.
        view.Ui("Shade", UiRect.Fill(), new UiImage());
        list = view.Add(new UiScrollView { Content = content.UiRect, Vertical = true });
        app.Step();
    }

    /// <summary>
    /// Zero at the top, growing to 4000 at the bottom as the content moves up; negative when pulled
    /// past the top.
    /// </summary>
    float Travel => list.Content.AnchoredPosition.Y;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(9, 1, 0)]
    [InlineData(100, 0, 100)]
    public void A_drag_from_a_button_scrolls_instead_of_clicking(float pixels, int expectedClicks, float travel)
    {
        // The finger rests before it lifts, so no speed is left for a fling and the travel is that
        // of the finger alone. A slip of 9 still counts as a click, and 100 does not.
        Swipe(pixels, frames: 1, restSeconds: 0.5f).Wait(1);

        Assert.Equal(expectedClicks, clicks);
        Assert.Equal(travel, Travel, 0.5f);
    }

    [Fact]
    public void A_fling_coasts_until_a_finger_catches_it_without_clicking()
    {
        // The finger itself accounts for 400; the rest of the travel is coasting. The tap must
        // stop the list dead and not click the tile under it.
        Swipe(400, frames: 8).Wait(0.2f).Tap(Screen.Center);
        var caughtAt = Travel;
        app.Wait(1);

        Assert.InRange(caughtAt, 600, 1200);
        Assert.Equal((caughtAt, 0), (Travel, clicks));
    }

    [Fact]
    public void Pulled_past_its_end_it_resists_and_springs_back()
    {
        Swipe(-400, frames: 20);
        // A pull of 400 past the top moves the list by far less than that.
        Assert.InRange(Travel, -250, -80);

        app.Wait(1.5f);
        Assert.Equal(0, Travel, 0.01f);
    }

    [Fact]
    public void The_wheel_stops_at_the_bottom()
    {
        // A turn far longer than the content, to show that the wheel stops at the end without
        // overshoot.
        app.Feed.Wheel(Screen.Center, -100);
        app.Wait(1);

        Assert.Equal(4000, Travel, 0.01f);
        Assert.Equal(0, list.NormalizedPosition.Y, 0.001f);
    }

    [Fact]
    public void Can_be_sent_to_a_place_or_a_tile()
    {
        // One is the top and zero the bottom, so 0.75 is a quarter of the way down: 0.25 * 4000 =
        // 1000.
        list.NormalizedPosition = new(0, 0.75f);
        Assert.Equal(1000, Travel);

        var tile = list.Owner.Find("Tile 12")!;
        list.ScrollTo(tile);
        // The pair holds the exact point, so the tile must come to the middle of the view and not
        // just into sight.
        Assert.Contains((tile, Screen.Center), UiEvents.Pressables());
    }

    [Fact]
    public void Left_alone_it_allocates_nothing()
    {
        // These frames let one-time work finish before the count starts.
        app.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Step(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Moves in equal steps, one a frame, so pixels / frames sets the speed at release; without a
    /// rest that speed becomes the fling.
    /// </summary>
    TestApp Swipe(float pixels, int frames, float restSeconds = 0)
    {
        app.Down(Screen.Center);
        for (var frame = 1; frame <= frames; frame++)
            app.Move(Screen.Center + new Vector2(0, pixels * frame / frames));
        return app.Wait(restSeconds).Up(Screen.Center + new Vector2(0, pixels));
    }
}
