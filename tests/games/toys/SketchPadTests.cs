/*
 * Plays the sketching scene through simulated touches and checks the trails, the pen and the
 * picture pages that come of them. Every test that plays opens its own Player and disposes it at
 * the end, so drawings do not carry over. One test also restarts the player to see what was
 * stored, and the last checks the pen's sound clips without a scene.
 */
using Vorla.Art;
using Vorla.Tests;

namespace Vorla.Tests.Games.Toys;

public sealed class SketchPadTests
{
    const string Scene = "game_color";

    [Fact]
    public void Lines_take_the_chosen_paint_and_width_lie_in_order_and_are_cleared()
    {
        using var player = Player.Open(Scene);

        player.Tap(300, 1200).Press("Color 4").Tap(820, 652).Drag(new(200, 900), new(800, 1400));
        player.Press("Eraser").Drag(new(200, 1400), new(800, 900));

        var lines = player.FindAll<TrailView>();
        // Sorting orders count up from 0 in drawing order, so the eraser's white trail covers the
        // two before it. After Clear the next trail starts at 0 again.
        Assert.Equal([(Theme.Coral, 0), (Theme.Sky, 1), (Color.White, 2)], lines.Select(l => (l.Color, l.SortingOrder)));
        Assert.True(lines[1].Width > 2 * lines[0].Width);

        player.Press("Clear").Tap(300, 1200);
        Assert.Equal(0, Assert.Single(player.FindAll<TrailView>()).SortingOrder);
    }

    [Fact]
    public void The_pen_stands_where_the_line_appears_and_a_tremor_adds_nothing()
    {
        using var player = Player.Open(Scene);

        // A move of 3 pixels is below what the pen follows, so the line keeps its single starting
        // point.
        player.Down(500, 1200).Move(new(503, 1200));
        Assert.Single(player.Find<Line>().Points);

        player.Move(new(700, 1000), 0.2f);
        var tip = player.Find("Brush").Position.XY;
        Assert.Equal(0, Vector2.Distance(tip, player.PointOf(player.Find<Line>().Owner.Position)), 1f);
        // The finger stops at (700, 1000) and the tip is expected 24 short of it on both axes.
        Assert.Equal(0, Vector2.Distance(tip, new(676, 976)), 1f);
        Assert.False(player.Up().Sees("Brush"));
    }

    [Fact]
    public void The_last_page_is_free_and_a_picture_chosen_there_shows_and_stays_unlocked()
    {
        // The stored text holds one good flag and one unreadable one. The unreadable and the
        // missing entries must load as locked, which the full list of seven flags at the end
        // shows.
        using var player = Player.Open(Scene, new() { Preferences = { ["sketch_pictures_unlocked"] = "true,?" } });
        var pages = player.Find<SketchChanger>();
        Assert.False(player.Sees("Previous Page"));

        for (var i = 0; i < 7; i++)
            player.Press("Next Page");
        Assert.Equal((0, false), (pages._sketchImage.Alpha, player.Sees("Next Page")));

        player.Wait(1).Press("Variant 3").WatchAd();
        Assert.Equal((1, true), (pages._sketchImage.Alpha, player.Sees("Next Page")));
        Assert.Same(pages._sketchList[3], pages._sketchImage.Sprite);

        player.Restart();
        Assert.Equal("True, False, False, True, False, False, False", Preferences.GetText("sketch_pictures_unlocked"));
    }

    [Fact]
    public void The_pen_sounds_clean()
    {
        ClipAssert.Variations(PenScratch.Dabs);
        ClipAssert.Loops(PenScratch.Scratch);
    }
}
