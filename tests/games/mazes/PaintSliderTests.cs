/*
 * Plays the paint maze, in which a ball colours the tiles it crosses, and checks the colouring,
 * the reset and the choice of ball material. Each painted tile takes the next number along the
 * ball's gradient, so the numbers on the tiles record the order of painting. The tests read them
 * together with the tints, the sounds and the stored unlocks.
 */
namespace Vorla.Tests.Games.Mazes;

public sealed class PaintSliderTests
{
    [Fact]
    public void A_board_is_painted_by_swipes_at_fifteen_frames_a_second_one_step_of_the_gradient_a_tile()
    {
        using var player = Player.Open("game_color_ball", new() { FrameRate = 15 }).Wait(0.5f);
        var ball = player.Find<ColorBall>();
        var tiles = player.FindAll<ColorTile>();
        // The gradient is cut into as many steps as there are tiles, so the last tile lands on its
        // end.
        Assert.Equal(tiles.Count, ball.colorSegmentCount);

        player.Win(ball);

        Assert.All(tiles, tile => Assert.True(tile.hasSetColor));
        // Sorted, the numbers must be 1 to the tile count with no gap or repeat. A tile crossed
        // twice therefore keeps its first number.
        Assert.Equal(Enumerable.Range(1, tiles.Count), tiles.Select(tile => tile.colorSegment).Order());
        var last = tiles.MaxBy(tile => tile.colorSegment)!;
        Assert.Equal(ball.gradient.At(1), last._renderers[0].Tint);
        Assert.Equal(tiles.Count, player.Sounds.Count(PaintSounds.Dabs.Contains));
        player.Wait(0.5f);
        Assert.True(player.Sees("Completion Screen"));
        Assert.False(ball.Owner.IsActive);
    }

    [Fact]
    public void A_new_start_greys_every_tile_again_and_keeps_the_level()
    {
        using var player = Player.Open("game_color_ball").Wait(0.5f);
        var ball = player.Find<ColorBall>();
        // The first swipe of a winning route is sure to reach a tile not yet painted.
        player.Swipe(new MazeSolver(ball.mapGenerator.Level!).Solve()[0]).Wait(1);
        Assert.Contains(player.FindAll<ColorTile>(), tile => tile.colorSegment > 1);

        player.Press("Reset").Wait(0.1f);

        // The tile under the ball is left out because it is painted as the level starts, and
        // inactive tiles because they are not part of the board.
        Assert.All(player.FindAll<ColorTile>().Where(tile => tile.Owner.IsActive && tile.Owner.Position != ball.destination),
            tile => Assert.Equal(ColorTile.Unpainted, tile._renderers[0].Tint));
        Assert.Equal("Level 1", player.Find<UiText>("Title").Text);
    }

    [Fact]
    public void A_material_is_worn_after_its_ad_in_its_own_colour_and_stays_unlocked_over_a_restart()
    {
        using var player = Player.Open("game_color_ball").Wait(0.5f);
        var ball = player.Find<ColorBall>();
        var materials = player.FindAll<ColorBallMaterialButton>().OrderBy(button => button.index).ToArray();

        player.Press("Variant 4").WatchAd().Wait(0.2f);
        Assert.Same(materials[4].mat, ball.renderer.Material);
        // A white tint leaves the material's own colour unchanged, whereas material 0 is tinted
        // with the ball's colour.
        Assert.Equal(Color.White, ball.renderer.Tint);
        // Seven flags in button order, with 0 open from the start and 4 opened by the ad.
        Assert.Equal("True, False, False, False, True, False, False", Preferences.GetText("color_ball_unlocked"));
        player.Press("Variant 0").Wait(0.2f);
        Assert.Equal(ball.color, ball.renderer.Tint);

        player.Restart().Wait(0.5f).Press("Variant 4").Wait(0.2f);
        Assert.False(player.SeesAd);
        // The button is found again because the earlier array holds objects from before the
        // restart.
        Assert.Same(player.FindAll<ColorBallMaterialButton>().First(button => button.index == 4).mat,
            player.Find<ColorBall>().renderer.Material);
    }
}
