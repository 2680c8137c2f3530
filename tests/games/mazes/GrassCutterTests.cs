/*
 * Plays the lawn-mowing maze through a simulated player and checks what a person would see and
 * what is kept in the preferences. A test opens the scene, waits for the lawn to be built, then
 * acts through swipes, buttons or ads and reads the generator, mower and level manager found in
 * the running scene. Whole levels are won through Win, which swipes the route worked out by
 * MazeSolver. State carries over a restart through the preferences alone, so objects have to be
 * found again afterwards.
 */
namespace Vorla.Tests.Games.Mazes;

public sealed class GrassCutterTests
{
    [Fact]
    public void A_level_is_mown_by_swipes_at_fifteen_frames_a_second_and_every_cell_then_flowers()
    {
        using var player = Player.Open("game_cut_grass", new() { FrameRate = 15 }).Wait(0.5f);
        var generator = player.Find<MapGenerator>();
        // Counted before play, because a won level has no tufts left to count. One floor cell
        // bears no tuft, hence the count of floor cells less one.
        var tufts = player.FindAll<GrassPatch>().Count;
        Assert.Equal(generator.floorTileCoord.Count - 1, tufts);

        player.Win(player.Find<GrassCutter>());

        Assert.Empty(player.FindAll<GrassPatch>());
        Assert.Equal(0, player.Find<GrassCutterLevelManager>().numOfGrassPatch);
        // One cut sound for each tuft, even where the route crosses mown cells again.
        Assert.Equal(tufts, player.Sounds.Count(GrassCutterSounds.Cuts.Contains));
        player.Wait(1.3f);
        Assert.True(player.Sees("Completion Screen"));
        Assert.False(player.Sees("Mower"));
        // Flowers outnumber the tufts by one, since the cell that had no tuft flowers too.
        Assert.Equal(generator.floorTileCoord.Count, player.Find<GrassCutterLevelManager>().flowerHolder.Children.Count);
    }

    [Fact]
    public void The_level_reached_and_the_mowers_unlocked_are_kept_over_a_restart_but_the_first_mower_comes_back()
    {
        using var player = Player.Open("game_cut_grass").Wait(0.5f);
        player.Win(player.Find<GrassCutter>()).Wait(1.3f).Press("Next").Wait(0.5f);
        Assert.Equal("Level 2", player.Find<UiText>("Title").Text);
        Assert.NotEmpty(player.FindAll<GrassPatch>());

        player.Press("Variant 3").WatchAd().Wait(0.2f);
        Assert.True(player.Find<GrassCutter>().models[3].Active);
        // One flag for each mower in button order: index 0 is unlocked from the start and index 3
        // by the ad.
        Assert.Equal("True, False, False, True, False, False", Preferences.GetText("cut_grass_unlocked"));

        player.Restart().Wait(0.5f);
        // The stored level counts from zero, so 1 is shown as "Level 2".
        Assert.Equal(1, Preferences.GetInt("grass_cutter_level"));
        Assert.Equal("Level 2", player.Find<UiText>("Title").Text);
        // The mower found before the restart belongs to the closed scene, so it is looked up
        // afresh.
        var mower = player.Find<GrassCutter>();
        Assert.True(mower.models[0].Active && !mower.models[3].Active);
        player.Press("Variant 3").Wait(0.2f);
        Assert.False(player.SeesAd);
        Assert.True(mower.models[3].Active);
    }

    [Fact]
    public void The_first_lawn_mown_in_four_swipes_leaves_the_mower_on_the_start_of_the_second()
    {
        using var player = Player.Open("game_cut_grass").Wait(1);
        var mower = player.Find<GrassCutter>();
        (Vector2 From, Vector2 To)[] swipes =
        [
            (new(540, 850), new(540, 1110)), (new(670, 980), new(410, 980)),
            (new(540, 1110), new(540, 850)), (new(410, 980), new(670, 980)),
        ];
        // The swipes go up, left, down and right, 260 pixels each. The pause after each lets the
        // slide end before the next begins.
        foreach (var (from, to) in swipes)
            player.Drag(from, to, 0.1f).Wait(0.6f);

        // The long wait after Next gives a move wrongly started by that tap time to show as a
        // wrong resting cell.
        player.Wait(1).Press("Next").Wait(5);

        Assert.Equal("Level 2", player.Find<UiText>("Title").Text);
        Assert.Equal(player.Find<MapGenerator>().Level!.startingPos, new Coordinate(mower.x, mower.y));
        Assert.Equal(player.Find<MapGenerator>().floorTileCoord.Count - 1, player.FindAll<GrassPatch>().Count);
    }

    [Fact]
    public void Past_the_last_level_every_start_draws_one_at_random_while_the_label_counts_on()
    {
        // The shipped folder holds 30 levels with indices 0 to 29, so a stored 30 is the first
        // value past the end. The label still shows 30 + 1.
        using var player = Player.Open("game_cut_grass", new() { Preferences = { ["grass_cutter_level"] = 30 } }).Wait(0.5f);
        var generator = player.Find<MapGenerator>();

        var played = Enumerable.Range(0, 8).Select(_ =>
        {
            player.Press("Reset").Wait(0.3f);
            return generator.currentMapIndex;
        }).ToHashSet();

        Assert.True(played.Count > 1);
        Assert.Equal("Level 31", player.Find<UiText>("Title").Text);
        Assert.Equal(generator.floorTileCoord.Count - 1, player.FindAll<GrassPatch>().Count);
    }

    [Fact]
    public void Cells_are_centred_on_the_origin()
    {
        // The first text line is the top row, so the start lies at (0, 4) in a grid of seven
        // columns and five rows.
        var sevenByFive = string.Join('\n', Enumerable.Repeat("0\t1\t0\t0\t0\t1\t0", 4).Prepend("2\t0\t0\t0\t0\t0\t0"));
        GrassCutterScene small = new() { SceneName = "game_small_lawn", Levels = [sevenByFive] };
        using var player = Player.Open(small.Name, new() { ExtraScenes = [small] }).Wait(0.5f);
        var generator = player.Find<MapGenerator>();

        // Half the span is taken off each axis: (7 - 1) / 2 = 3 and (5 - 1) / 2 = 2, so cell (0,
        // 0) lands on (-3, -2). The same sum holds for cells outside the grid, such as (-1, -1).
        Assert.Equal(new Vector3(-3, 0, -2), generator.CoordToPosition(0, 0));
        Assert.Equal(new Vector3(3, 0, 2), generator.CoordToPosition(6, 4));
        Assert.Equal(new Vector3(-4, 0, -3), generator.CoordToPosition(-1, -1));
    }

    [Fact]
    public void Two_quick_taps_on_a_mower_button_dress_the_mower_with_a_swell_and_do_not_start_the_level_over()
    {
        using var player = Player.Open("game_cut_grass").Wait(1);
        var generator = player.Find<MapGenerator>();
        var played = generator.mapHolder;
        var model = player.Find<GrassCutter>().currentModel!;
        var size = model.LocalScale;

        var largest = 0f;
        player.DoubleTap(player.PointOf("Variant 0"));
        // Stepping frame by frame catches the peak of the swell, which a single longer wait would
        // miss. After 36 frames the model must be back at its first size.
        for (var frame = 0; frame < 36; frame++)
            largest = MathF.Max(largest, player.Step().Find<GrassCutter>().currentModel!.LocalScale.X);

        Assert.True(largest > size.X * 1.1f);
        // The same holder object shows that the map was not built again.
        Assert.Same(played, generator.mapHolder);
        Assert.Equal(size.X, model.LocalScale.X, 0.001f);
    }
}
