/*
 * Plays the scene in which two halves of a shape are tapped to join and burst. Shapes reads the
 * current table and Pair taps both halves of one shape in either order; the waits that follow
 * decide how far into the burst a test looks. Levels are chosen by storing a count under LevelKey
 * before the scene opens. Gravity and the isProcessing flag are static and outlive a scene, so
 * tests also check that both are put back after a burst, a retry or an early exit.
 */
using Vorla.Art;
using Vorla.MatchTwo;

namespace Vorla.Tests.Games.Puzzles;

public sealed class MatchTwoTests
{
    const string Scene = "game_match_two";
    /// <summary>
    /// The pull that must be in force whenever no burst is running; a burst raises it to 50.
    /// </summary>
    static readonly Vector3 Earth = new(0, -9.81f, 0);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pairing_both_halves_bursts_each_shape_and_clearing_the_table_wins_the_level(bool leftFirst)
    {
        using var player = Player.Open(Scene).Wait(1);
        var shapes = Shapes(player);
        Assert.Equal("LEVEL 1", player.Find<UIGameController>().textLevel.Text);
        Assert.Equal(["Heart", "Ball"], shapes.Select(shape => shape.Owner.Name.TrimEnd('0', '1')));

        var first = shapes[0];
        // The positions are copied out before the burst, since the pieces move afterwards.
        var pieces = first.rigidbodies.Select(piece => piece.Owner.Position).ToArray();
        Pair(player, first, leftFirst).Wait(2.2f);
        Assert.True(first.isAddForce);
        Assert.Contains(first.rigidbodies, piece => Vector3.Distance(piece.Owner.Position, pieces[0]) > 0.5f);
        Assert.Equal(new Vector3(0, -50, 0), Physics.Gravity);
        // One of the two shapes is done, so the bar is half full.
        Assert.Equal(0.5f, player.Find<UIGameController>().processValue.FillAmount);
        Assert.Contains(player.Sounds, MatchTwoSounds.Bursts.Contains);

        Pair(player, Shapes(player).Last(), leftFirst).Wait(2.2f);
        Assert.False(player.Sees("Next Level Panel"));
        // The level is stored as soon as the last shape bursts, while the panel takes up to three
        // seconds more. Leaving in between loses no progress.
        Assert.Equal(1, Preferences.GetInt(LevelController.LevelKey));
        player.Wait(3);
        Assert.True(player.Sees("Next Level Panel"));
        Assert.Equal(Earth, Physics.Gravity);
        Assert.Empty(Shapes(player));

        player.Press("Next").Wait(0.5f);
        Assert.Equal("LEVEL 2", player.Find<UIGameController>().textLevel.Text);
        Assert.Equal(3, Shapes(player).Count);
        Assert.Equal(0, player.Find<UIGameController>().processValue.FillAmount);
    }

    [Fact]
    public void A_raised_half_and_any_half_while_a_pair_is_joining_ignore_taps()
    {
        using var player = Player.Open(Scene).Wait(1);
        var (heart, ball) = (Shapes(player)[0], Shapes(player)[1]);

        // The second tap hits a half that is already raised; it must neither lower it nor count as
        // the second of a pair.
        player.Tap(heart.objectLeft).Wait(0.4f).Tap(heart.objectLeft).Wait(0.4f);
        Assert.Equal(heart, player.Find<DestructionController>().objectSelected);

        // The heart is still joining 0.1 seconds after its second tap, so the ball's half has to
        // stay down and no mistake may be counted.
        player.Tap(heart.objectRight).Wait(0.1f).Tap(ball.objectLeft).Wait(0.5f);
        Assert.Equal(0, ball.objectLeft.Position.Y);
        Assert.Equal(0, player.Find<UIGameController>().wrongCount);
    }

    [Fact]
    public void Each_wrong_pair_sinks_back_with_a_mark_and_the_third_fails_the_level_a_second_later()
    {
        // The stored number counts finished levels, so 3 opens level 4.
        using var player = Player.Open(Scene, new() { Preferences = { [LevelController.LevelKey] = 3 } }).Wait(1);
        var hud = player.Find<UIGameController>();
        var shapes = Shapes(player);

        for (var mistake = 1; mistake <= 3; mistake++)
        {
            player.Tap(shapes[0].objectLeft).Wait(0.3f).Tap(shapes[1].objectRight).Wait(0.9f);
            Assert.Equal(mistake, hud.wrongCount);
            // The second sprite marks a mistake and the first is the blank one, to which all marks
            // return once the level has failed.
            Assert.Equal(mistake, hud.imageWrongs.Count(mark => mark.Sprite == hud.sprites[1]));
            Assert.False(player.Sees("Failed Panel"));
            // Brings the time since the second tap to 1.5 seconds. By then both halves are down
            // and taps are accepted again, which the next round needs.
            player.Wait(0.6f);
            Assert.Equal((0f, 0f), (shapes[0].objectLeft.Position.Y, shapes[1].objectRight.Position.Y));
            Assert.False(DestructionController.isProcessing);
        }

        Assert.True(player.Sees("Failed Panel"));
        Assert.False(player.Sees("Level Progress"));
        Assert.Equal(0, hud.wrongCount);
        Assert.Contains(player.Sounds, Sounds.Fails.Contains);
        Assert.All(hud.imageWrongs, mark => Assert.Equal(hud.sprites[0], mark.Sprite));

        player.Press("Retry").Wait(0.5f);
        Assert.True(player.Sees("Level Progress"));
        Assert.Equal(4, Shapes(player).Count);
        Assert.Equal("LEVEL 4", hud.textLevel.Text);
    }

    [Fact]
    public void A_retry_pressed_while_the_last_wrong_pair_still_sinks_leaves_the_new_table_taking_taps()
    {
        using var player = Player.Open(Scene, new() { Preferences = { [LevelController.LevelKey] = 3 } }).Wait(1);
        var shapes = Shapes(player);
        for (var mistake = 1; mistake < 3; mistake++)
            player.Tap(shapes[0].objectLeft).Wait(0.3f).Tap(shapes[1].objectRight).Wait(1.5f);

        player.Tap(shapes[0].objectLeft).Wait(0.3f).Tap(shapes[1].objectRight);
        // Presses "Retry" in the first frame that allows it, while the old halves may still be
        // sinking. A processing flag left set by them would block the new table.
        player.WaitUntil(() => player.CanPress("Retry")).Press("Retry").Wait(0.5f);

        player.Tap(Shapes(player)[0].objectLeft).Wait(0.4f);
        Assert.Equal(2, Shapes(player)[0].objectLeft.Position.Y, 0.01f);
    }

    [Fact]
    public void Past_the_last_listed_level_every_level_is_drawn_at_random_and_the_count_goes_on()
    {
        // Eleven finished levels open the twelfth, the last that is listed. Finishing it stores
        // 12, shows level 13 and turns random drawing on.
        using var player = Player.Open(Scene, new() { Preferences = { [LevelController.LevelKey] = 11 } }).Wait(1);
        var levels = player.Find<LevelController>();
        Assert.Equal((false, 11), (levels.isRandom, levels.currentLevel));

        // Loops over a copy, because shapes leave the list as they burst and a changed list would
        // break the loop.
        foreach (var shape in Shapes(player).ToArray())
            Pair(player, shape, leftFirst: true).Wait(1.8f);
        player.Wait(3.5f).Press("Next").Wait(0.5f);

        Assert.True(levels.isRandom);
        Assert.Equal("LEVEL 13", player.Find<UIGameController>().textLevel.Text);
        Assert.Equal(12, Preferences.GetInt(LevelController.LevelKey));
        // Random drawing must follow from the stored count alone, since nothing else survives the
        // restart.
        player.Restart();
        Assert.True(player.Find<LevelController>().isRandom);
    }

    /// <summary>
    /// Text and a negative number both count as no finished levels, which gives level 1 with two
    /// shapes.
    /// </summary>
    [Theory]
    [InlineData("many")]
    [InlineData(-4)]
    public void An_unreadable_stored_count_starts_at_the_first_level(object stored)
    {
        using var player = Player.Open(Scene, new() { Preferences = { [LevelController.LevelKey] = stored } }).Wait(1);

        Assert.Equal("LEVEL 1", player.Find<UIGameController>().textLevel.Text);
        Assert.Equal(2, Shapes(player).Count);
    }

    [Fact]
    public void Leaving_during_a_burst_restores_the_pull_of_the_earth_and_the_next_visit_takes_taps()
    {
        using var player = Player.Launch().OpenTile(Scene).Wait(1);
        // The short wait stops in the middle of the burst, when the strong pull and the flag are
        // both still set.
        Pair(player, Shapes(player)[0], leftFirst: true).Wait(0.8f);
        Assert.True(DestructionController.isProcessing);

        player.Back();
        Assert.Equal(Earth, Physics.Gravity);
        player.OpenTile(Scene).Wait(1);
        Assert.Equal(Earth, Physics.Gravity);
        player.Tap(Shapes(player)[0].objectLeft).Wait(0.4f);
        Assert.Equal(2, Shapes(player)[0].objectLeft.Position.Y, 0.01f);
        Assert.False(player.Sees("Next Level Panel"));
    }

    [Fact]
    public void Its_sounds_are_clean() =>
        ClipAssert.OneShots([.. MatchTwoSounds.Picks, .. MatchTwoSounds.Bursts, .. MatchTwoSounds.Mismatches]);

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(11)]
    public void The_camera_frames_each_level_so_that_its_halves_span_most_of_the_screen_inside_the_play_area(int level)
    {
        using var player = Player.Open(Scene, new() { Preferences = { [LevelController.LevelKey] = level } }).Wait(1);
        var halves = Shapes(player).SelectMany(shape => (SceneObject[])[shape.objectLeft, shape.objectRight]).ToArray();
        // Projects opposite corners of each half's mesh to the screen and keeps only their X, so
        // the span below runs from the outermost edges and not from the centres.
        var edges = halves.SelectMany(half =>
        {
            var bounds = half.Require<MeshView>().Mesh.Bounds;
            return (float[])[player.PointOf(half.Position + bounds.Min).X, player.PointOf(half.Position + bounds.Max).X];
        }).ToArray();

        // The lower bound fails a camera that stands too far away, the upper one a camera so near
        // that shapes are cut off.
        Assert.InRange(edges.Max() - edges.Min(), 0.74f * Screen.Width, Screen.Width);
        Assert.All(halves, half => Assert.True(Stage.PlayArea.Contains(player.PointOf(half)), half.Name));
    }

    static List<ObjectController> Shapes(Player player) => player.Find<ShapeController>().shapeList;

    /// <summary>
    /// Waits 0.3 seconds between the taps so that the first half is up, and not at all after the
    /// second.
    /// </summary>
    static Player Pair(Player player, ObjectController shape, bool leftFirst) => leftFirst
        ? player.Tap(shape.objectLeft).Wait(0.3f).Tap(shape.objectRight)
        : player.Tap(shape.objectRight).Wait(0.3f).Tap(shape.objectLeft);
}
