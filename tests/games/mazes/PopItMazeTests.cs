/*
 * Plays the bubble maze and checks what sets it apart from the other two: bubbles that stay
 * pressed, rows in pastel colours, ads, keyboard control and a level count shared with the paint
 * maze. The tests read the ball, its tiles and the level manager from the scene. Where progress
 * matters, the app is launched at the menu and the games are opened from their tiles, so that the
 * stored level passes from one to the other.
 */
using Vorla.Game9;

namespace Vorla.Tests.Games.Mazes;

public sealed class PopItMazeTests
{
    [Fact]
    public void Every_bubble_is_popped_by_swipes_at_fifteen_frames_a_second_and_the_ball_takes_up_old_colours()
    {
        using var player = Player.Open("game_pop_it_maze", new() { FrameRate = 15 }).Wait(0.5f);
        var ball = player.Find<PlayerBall>();
        var tiles = player.FindAll<Tile>();

        // The callback runs after each swipe, once the ball is at rest, so there is a tile right
        // under it to compare with.
        player.Win(ball, () =>
        {
            var under = tiles.First(tile => Vector3.Distance(tile.Owner.Position, ball.Owner.Position) < 0.1f);
            // The ball takes its step from the tile below, or is already one ahead: over a tile
            // numbered 7 it may stand at 7 or 8.
            Assert.InRange(ball._currentColorSegment, under._colorSegment, under._colorSegment + 1);
        });

        Assert.All(tiles, tile => Assert.True(tile.ColorIsSet && tile._popItNut.IsPopped));
        // The manager counts the tiles down, and zero is what a finished level leaves.
        Assert.Equal(0, player.Find<LevelManager>()._tileCount);
        player.Wait(1.2f);
        Assert.True(player.Sees("Completion Screen"));
        Assert.All(tiles, tile => Assert.Equal(100, tile._popItNut.mesh.GetBlendWeight(0), 1));
    }

    [Fact]
    public void Its_rows_are_coloured_like_a_rainbow_board_and_a_reset_brings_back_the_pastel_of_a_painted_bubble()
    {
        using var player = Player.Open("game_pop_it_maze").Wait(0.5f);
        var tiles = player.FindAll<Tile>();
        // Keyed by position, so the tints can be matched with the tiles found after the reset. The
        // tile under the ball is painted already, so its entry is no pastel, and later checks skip
        // it through ColorIsSet.
        var unpainted = tiles.ToDictionary(tile => tile.Owner.Position, tile => tile._renderers[0].Tint);

        Assert.True(unpainted.Values.Distinct().Count() > 1);
        // Z is rounded to two decimals so that tiny float differences do not split a row into
        // several groups.
        Assert.All(tiles.Where(tile => !tile.ColorIsSet).GroupBy(tile => MathF.Round(tile.Owner.Position.Z, 2)),
            row => Assert.Single(row.Select(tile => tile._renderers[0].Tint).Distinct()));

        player.Win(player.Find<PlayerBall>());
        // Makes sure that the win changed some tints, as the reset check would otherwise prove
        // nothing.
        Assert.Contains(tiles, tile => tile._renderers[0].Tint != unpainted[tile.Owner.Position]);

        player.Press("Reset").Wait(0.5f);
        // The tint recorded from the first renderer is compared with the second one, so both must
        // carry the pastel of the row.
        Assert.All(player.FindAll<Tile>().Where(tile => !tile.ColorIsSet),
            tile => Assert.Equal(unpainted[tile.Owner.Position], tile._renderers[1].Tint));
    }

    [Fact]
    public void It_shares_its_level_with_the_paint_slider_over_a_restart()
    {
        using var player = Player.Launch().OpenTile("game_pop_it_maze").Wait(0.5f);

        player.Win(player.Find<PlayerBall>()).Wait(1.2f).Press("Next").Wait(0.5f);
        Assert.Equal("Level 2", player.Find<UiText>("Title").Text);
        // The level is stored from zero under the paint maze's key, and 1 stands for "Level 2".
        Assert.Equal(1, Preferences.GetInt("paint_slider_level"));

        player.Restart().OpenTile("game_color_ball").Wait(0.5f);
        Assert.Equal("Level 2", player.Find<UiText>("Title").Text);
        // The count is passed back the other way: a win in the paint maze moves the bubble maze on
        // to its third level.
        player.Win(player.Find<ColorBall>()).Wait(0.5f).Press("Next").Back().OpenTile("game_pop_it_maze").Wait(0.5f);
        Assert.Equal("Level 3", player.Find<UiText>("Title").Text);
    }

    [Fact]
    public void Its_ads_come_at_a_new_start_no_sooner_than_the_shipped_thirty_seconds()
    {
        using var player = Player.Open("game_pop_it_maze").Wait(0.5f);

        // The scene has run for about 25.5 seconds at this reset, which is too early for an ad.
        player.Wait(25).Press("Reset").Wait(0.5f);
        Assert.False(player.SeesAd);

        // About 32 seconds have now passed since opening. The first reset must not have started
        // the interval anew, or this one would come only some 6 seconds into it.
        player.Wait(6).Press("Reset").Wait(0.5f);
        Assert.True(player.SeesAd);
    }

    [Fact]
    public void The_arrow_keys_and_w_a_s_d_send_the_resting_ball_as_swipes_do()
    {
        using var player = Player.Open("game_pop_it_maze").Wait(0.5f);
        var ball = player.Find<PlayerBall>();
        var level = player.Find<MazeGenerator>().Level!;
        (Key Key, string Way)[] keys =
        [
            (Key.Up, SlideRule.Up), (Key.D, SlideRule.Right), (Key.Down, SlideRule.Down), (Key.A, SlideRule.Left),
            (Key.W, SlideRule.Up), (Key.Right, SlideRule.Right), (Key.S, SlideRule.Down), (Key.Left, SlideRule.Left),
        ];

        // Both key sets go round up, right, down and left, so the ball does not just press against
        // one wall.
        foreach (var (key, way) in keys)
        {
            // Worked out before the key is pressed, from the cell where the ball rests now. If
            // that way is blocked, the expected cell is the same one.
            var expected = SlideRule.Slide(level, new(ball.x, ball.y), way);
            player.PressKey(key, 0.05f).Wait(1.5f);
            Assert.Equal(expected, new Coordinate(ball.x, ball.y));
        }
    }
}
