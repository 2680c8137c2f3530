/*
 * Holds the three slide mazes to the behaviour they share, by running the same tests over each
 * scene name. The tests work through the common base types SlidePiece and MazeGenerator, and use
 * SlideRule to find out beforehand where a swipe ought to lead. They cover restarts, double taps,
 * stray touches, scenes without levels and the framing of levels by the camera.
 */
namespace Vorla.Tests.Games.Mazes;

public sealed class MazeTests
{
    /// <summary>
    /// A screen point on the board, clear of the buttons, where touches can begin.
    /// </summary>
    static readonly Vector2 Board = new(540, 1000);

    public static TheoryData<string> Mazes => ["game_cut_grass", "game_color_ball", "game_pop_it_maze"];

    /// <summary>
    /// Scenes made for the test, one for each maze, which is why they are handed to the player as
    /// extra scenes and opened by their own names.
    /// </summary>
    public static TheoryData<GameScene> WithoutLevels =>
    [
        new GrassCutterScene { SceneName = "game_bare_lawn", Levels = [] },
        new PaintSliderScene { SceneName = "game_bare_board", Levels = [] },
        new Game9.PopItMazeScene { SceneName = "game_bare_maze", Levels = [] },
    ];

    [Theory]
    [MemberData(nameof(Mazes))]
    public void Starting_over_as_a_level_ends_plays_it_afresh_with_no_completion_screen_and_the_piece_unsquashed(
        string maze)
    {
        using var player = Player.Open(maze).Wait(0.5f);
        var piece = player.Find<SlidePiece>();

        // Win returns once the piece rests, before the completion screen is due, so Reset falls
        // into that gap. The two seconds outlast the delay, and a screen still pending from the
        // old level would show.
        player.Win(piece).Press("Reset").Wait(2);

        Assert.False(player.Sees("Completion Screen"));
        Assert.True(piece.Owner.IsActive && player.Sees("Title"));
        Assert.Equal("Level 1", player.Find<UiText>("Title").Text);
        // Equal X and Y scales mean that no squash was left half done by the restart.
        Assert.All(piece.Owner.Children, look => Assert.Equal(look.LocalScale.X, look.LocalScale.Y, 0.001f));
    }

    [Theory]
    [MemberData(nameof(Mazes))]
    public void A_double_tap_leaves_the_level_as_played_and_the_restart_pause_lasts_a_second(string maze)
    {
        using var player = Player.Open(maze).Wait(0.5f);
        var generator = player.Find<MazeGenerator>();
        var piece = player.Find<SlidePiece>();
        var start = generator.Level!.startingPos;
        // Picks a direction that is not blocked at the start, so that the swipe is sure to move
        // the piece.
        var away = SlideRule.Directions.First(way => SlideRule.Slide(generator.Level, start, way) != start);
        // The piece is moved off the start first. Otherwise a level wrongly started over would
        // leave it on the same cell and go unseen.
        player.Swipe(away).Wait(1);
        var played = generator.mapHolder;
        var at = new Coordinate(piece.x, piece.y);

        player.DoubleTap(Board).Wait(0.3f);
        Assert.Same(played, generator.mapHolder);
        Assert.Equal(at, new Coordinate(piece.x, piece.y));

        // Runs the pause directly and looks at 0.9 and 1.1 seconds, on either side of the one
        // second it should last.
        piece.Run(piece.RestartCooldown());
        Assert.False(piece.canRestart);
        player.Wait(0.9f);
        Assert.False(piece.canRestart);
        player.Wait(0.2f);
        Assert.True(piece.canRestart);
    }

    [Theory]
    [MemberData(nameof(Mazes))]
    public void The_tap_on_Next_leaves_the_piece_on_the_start_of_the_new_level(string maze)
    {
        using var player = Player.Open(maze).Wait(0.5f);
        var generator = player.Find<MazeGenerator>();
        var piece = player.Find<SlidePiece>();

        // The wait after Next lets a slide wrongly started by the tap run its course before the
        // cell is compared.
        player.Win(piece).WaitUntil(() => player.CanPress("Next"), 3).Press("Next").Wait(3);

        Assert.Equal("Level 2", player.Find<UiText>("Title").Text);
        Assert.Equal(generator.Level!.startingPos, new Coordinate(piece.x, piece.y));
        Assert.False(piece.IsMoving);
    }

    /// <summary>
    /// Crosses three mazes with three touches into nine cases.
    /// </summary>
    public static TheoryData<string, string> NoSwipes
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var maze in (string[])["game_cut_grass", "game_color_ball", "game_pop_it_maze"])
            {
                foreach (var touch in (string[])["a nudge", "a resting second finger", "a drag from a button"])
                    cases.Add(maze, touch);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(NoSwipes))]
    public void Only_a_touch_that_begins_on_the_board_and_travels_sends_the_piece(string maze, string touch)
    {
        using var player = Player.Open(maze).Wait(0.5f);
        var generator = player.Find<MazeGenerator>();
        var piece = player.Find<SlidePiece>();
        var start = generator.Level!.startingPos;
        // Looks for an open direction together with a button from which a 300 pixel drag that way
        // stays on the screen. First throws if no pair fits, so the test cannot pass without a
        // real drag.
        var (away, button) = (
            from way in SlideRule.Directions
            where SlideRule.Slide(generator.Level, start, way) != start
            from name in (string[])["Reset", "Variant 1"]
            where player.CanPress(name) && Screen.Bounds.Contains(player.PointOf(name) + Step(way) * 300)
            select (way, player.PointOf(name))).First();

        // Each touch points along the open direction, so the piece would move if the touch were
        // taken for a swipe. The second finger lands 300 pixels away while the first rests, which
        // must not be read as one finger travelling.
        _ = touch switch
        {
            "a nudge" => player.Drag(Board, Board + Step(away) * 12, 0.2f),
            "a resting second finger" => player.Down(Board).Down(Board + Step(away) * 300, finger: 1).Up().Wait(0.3f)
                .Up(finger: 1),
            _ => player.Drag(button, button + Step(away) * 300, 0.2f),
        };
        player.Wait(1.5f);
        Assert.Equal(start, new Coordinate(piece.x, piece.y));

        // The counterpart of the check above: 60 pixels from the board along the same way do send
        // the piece, while a nudge of 12 does not. It shows that the piece stood still because of
        // the touch and not because of a wall.
        player.Drag(Board, Board + Step(away) * 60, 0.1f).Wait(1.5f);
        Assert.NotEqual(start, new Coordinate(piece.x, piece.y));
    }

    [Theory]
    [MemberData(nameof(WithoutLevels))]
    public void A_maze_without_levels_is_a_logged_error_and_the_scene_still_runs(GameScene maze)
    {
        using var player = Player.Open(maze.Name, new() { ExtraScenes = [maze] }).Wait(0.5f);

        player.Press("Reset").Monkey(3).Back().Wait(1);

        var errors = player.TakeErrors();
        Assert.NotEmpty(errors);
        // Any other error fails the test, so an exception further on caused by the missing map
        // would be noticed.
        Assert.All(errors, error => Assert.EndsWith("has no levels to build.", error));
        Assert.Equal("menu", player.SceneName);
    }

    [Theory]
    [MemberData(nameof(Mazes))]
    public void Every_level_is_framed_to_fill_the_play_area_with_its_ring_of_walls(string maze)
    {
        using var player = Player.Open(maze).Wait(0.5f);
        var generator = player.Find<MazeGenerator>();
        // The bubble maze is framed in an area of its own, the other two in the common play area.
        var area = maze == "game_pop_it_maze" ? MazeFrame.AreaWithoutVariants : Stage.PlayArea;

        for (var level = 0; level < generator.mapData.Count; level++)
        {
            // Sets the index and builds the map directly, which visits all levels without playing
            // them.
            generator.mapIndex = level;
            generator.GenerateMap();
            var map = generator.Level!;
            // Indices -1 and columns or rows lie one cell outside the grid, where the ring of
            // walls stands. Two values for each axis give four corners.
            Vector2[] corners =
            [
                .. from x in (int[])[-1, map.columns] from y in (int[])[-1, map.rows]
                select Camera.Main.WorldToScreen(generator.CoordToPosition(x, y)).XY,
            ];
            // The corners are projected as points, so 50 pixels are added on each side before the
            // fit is judged.
            var seen = Rect.Between(
                corners.Aggregate(Vector2.Min) - new Vector2(50), corners.Aggregate(Vector2.Max) + new Vector2(50));

            Assert.True(area.Contains(seen.Min) && area.Contains(seen.Max), $"Level {level + 1} spills out: {seen}.");
            // One side over 85 percent is enough, because a level seldom has the same proportions
            // as the area.
            Assert.True(
                seen.Width > 0.85f * area.Width || seen.Height > 0.85f * area.Height, $"Level {level + 1} is lost in {seen}.");
        }
    }

    static Vector2 Step(string way) => new(SlideRule.Step(way).X, SlideRule.Step(way).Y);

    [Fact]
    public void Their_sounds_are_clean_and_varied()
    {
        Assert.All([GrassCutterSounds.Starts, GrassCutterSounds.Cuts, PaintSounds.Dabs], ClipAssert.Variations);
        ClipAssert.Loops(GrassCutterSounds.Motor);
    }
}
