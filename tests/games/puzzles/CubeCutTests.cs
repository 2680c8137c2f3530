/*
 * Plays the cube-cutting game by dragging the knife through a wall and checks cutting, rebuilding,
 * colours, ads and stored unlocks. SweepDown is the usual way to cut: one long drag takes the
 * knife from its top marker past each row. Cubes and Top then read the cube list and the upper
 * marker from the running scene. Tests about anything but timed ads open with NoAds, since an ad
 * falling due would hold back the rebuilding of the wall.
 */
using Game12;
using Vorla.Art;

namespace Vorla.Tests.Games.Puzzles;

public sealed class CubeCutTests
{
    const string Scene = "game_cube_cut";
    const string UnlockKey = "cube_unlocked";

    /// <summary>
    /// Each read builds new options, so a test can add preferences without changing those of
    /// another.
    /// </summary>
    static PlayerOptions NoAds => new() { Remote = { [Scene + "_interval"] = 9999 } };

    [Fact]
    public void The_standing_wall_spans_three_quarters_of_the_screen_with_every_cube_on_it()
    {
        using var player = Player.Open(Scene, NoAds).Wait(1);
        var across = Cubes(player).Select(cube => player.PointOf(cube.Owner.Position).X).ToArray();

        Assert.InRange(across.Max() - across.Min(), 0.72f * Screen.Width, Screen.Width);
        Assert.All(across, x => Assert.InRange(x, 0, Screen.Width));
    }

    [Fact]
    public void One_sweep_brings_down_the_whole_wall_which_stands_again_two_seconds_later_from_the_same_cubes()
    {
        using var player = Player.Open(Scene, NoAds).Wait(1);
        using var vibrator = new WatchedVibrator();
        var cubes = Cubes(player);
        // The places are noted before the cut, because the same cubes are moved and later have to
        // return exactly here.
        var built = cubes.ConvertAll(cube => cube.Owner.Position);
        Assert.True(cubes.Count >= 300);

        // Sounds from opening the scene are dropped, so that only those of the sweep are counted.
        player.Sounds.Clear();
        SweepDown(player, seconds: 1);
        Assert.All(cubes, cube => Assert.True(cube.hasBeenCut));

        // Each sweep is heard and felt in short beats, however many cubes it cuts at once.
        var slices = player.Sounds.Count(CubeCutSounds.Slices.Contains);
        // One slice per 0.2 seconds over 1.1 seconds, plus the first, makes 6.5, so at most 6 may
        // sound although 300 or more cubes are cut.
        Assert.InRange(slices, 2, 1.1f / 0.2f + 1);
        Assert.InRange(vibrator.Buzzes.Count, 2, 1.1f / 0.1f + 1);
        Assert.All(vibrator.Buzzes, buzz => Assert.Equal(100, buzz));
        player.Wait(1.4f);
        Assert.Contains(player.Sounds, CubeCutSounds.Clatters.Contains);
        Assert.Contains(cubes, cube => !cube.Owner.Active);
        Assert.Contains(cubes, cube => cube.Owner.Position.Y < built[0].Y - 1);

        // Together with the 1.4 seconds above this makes 2.2, just past the two seconds after
        // which the wall stands again.
        player.Wait(0.8f);
        Assert.Equal(cubes, Cubes(player));
        Assert.All(cubes, cube => Assert.False(cube.hasBeenCut));
        Assert.All(cubes.Zip(built), pair => Assert.Equal(pair.Second, pair.First.Owner.Position));
        Assert.Equal(Top(player).Position, player.Find<Knife>().Owner.Position);
    }

    [Fact]
    public void The_knife_follows_the_drag_upright_and_stops_at_its_markers()
    {
        using var player = Player.Open(Scene, NoAds).Wait(1);
        var knife = player.Find<Knife>().Owner;
        var start = knife.Position;

        player.Drag(new(540, 1200), new(600, 1040), 0.3f);
        // The finger moves 160 pixels down and 60 across; only the 160, divided by the knife's
        // ratio, may reach its position.
        Assert.Equal(start.Y - 160 / knife.Require<Knife>()._mouseInputRatio, knife.Position.Y, 0.01f);
        Assert.Equal((start.X, start.Z), (knife.Position.X, knife.Position.Z));

        player.Drag(new(540, 1700), new(540, 400), 0.5f);
        Assert.Equal(knife.Require<Knife>()._minKnifeHeight.Position, knife.Position);
        // Two upward drags are more than the knife has room for, so it must stop exactly at the
        // upper marker.
        player.Drag(new(540, 400), new(540, 1700), 0.5f).Drag(new(540, 400), new(540, 1700), 0.5f);
        Assert.Equal(Top(player).Position, knife.Position);
    }

    /// <summary>
    /// The changes in x and y are summed before they are compared with the tolerance: 5 and -5 give
    /// 0 and count as still, while a change of 0.00002 is already above 0.00001. The -3 case shows
    /// that the size of the sum counts, not its sign.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, true)]
    [InlineData(0, 0, 5, -5, true)]
    [InlineData(1, 2, 1, 2.00002f, false)]
    [InlineData(0, 0, 0, -3, false)]
    public void A_drag_whose_two_changes_cancel_out_counts_as_still(float ax, float ay, float bx, float by, bool still) =>
        Assert.Equal(still, Knife.IsEqual(new(ax, ay), new(bx, by), 0.00001f));

    [Fact]
    public void A_drag_that_starts_on_the_colour_row_leaves_the_knife_alone()
    {
        using var player = Player.Open(Scene, NoAds).Wait(1);
        var knife = player.Find<Knife>().Owner;
        var start = knife.Position;

        // The drag starts on a colour button and ends at mid screen, so where the press began
        // decides, not where the finger goes.
        player.Drag(player.PointOf(player.Find<GameManager>()._iconAds[1].Parent!), new(540, 1200), 0.3f);
        Assert.Equal(start, knife.Position);
    }

    [Fact]
    public void Three_colours_are_free_and_one_won_by_an_ad_recolours_a_new_wall_and_stays_unlocked()
    {
        using var player = Player.Launch(NoAds).OpenTile(Scene).Wait(1);
        var game = player.Find<GameManager>();
        // A badge marks a colour that still needs an ad, so the first three have none.
        Assert.Equal([false, false, false, true, true, true, true], game._iconAds.Select(badge => badge.Active));

        SweepDown(player, seconds: 0.3f);
        // The wall is cut before the colour changes, so uncut cubes below show that choosing a
        // colour builds it anew.
        player.Press("Variant 2").Wait(0.1f);
        Assert.Equal(Theme.Lemon, game.color);
        Assert.All(Cubes(player), cube => Assert.False(cube.hasBeenCut));
        Assert.Equal(Theme.Lemon, Cubes(player)[0].Owner.Require<MeshView>().Material.Color);
        Assert.False(Preferences.Has(UnlockKey));

        // An ad closed early leaves both the colour and the lock as they were.
        player.Press("Variant 5").CloseAd();
        Assert.Equal(Theme.Lemon, game.color);
        player.Press("Variant 5").WatchAd().Wait(0.1f);
        Assert.Equal(Theme.Grape, Cubes(player)[0].Owner.Require<MeshView>().Material.Color);
        Assert.False(game._iconAds[5].Active);

        player.Restart().OpenTile(Scene).Wait(1);
        // The list is written only once an ad has unlocked something, and names all seven colours:
        // the three free ones and number 5.
        Assert.Equal("True, True, True, False, False, True, False", Preferences.GetText(UnlockKey));
        // The unlock outlasts the restart but the chosen colour does not: the game opens in Coral
        // again.
        Assert.Equal(Theme.Coral, player.Find<GameManager>().color);
        Assert.False(player.Find<GameManager>()._iconAds[5].Active);
    }

    /// <summary>
    /// In the first case no entry can be read, so the three free colours and four locked ones come
    /// from the defaults. In the second, the stored False for colour 1 still shows no badge, the
    /// seventh entry unlocks the last colour, and the eighth lies beyond the badges.
    /// </summary>
    [Theory]
    [InlineData("yes, no, maybe", new[] { false, false, false, true, true, true, true })]
    [InlineData(
        "True, False, True, False, False, False, True, True", new[] { false, false, false, true, true, true, false })]
    public void A_stored_list_is_read_entry_by_entry_and_an_unreadable_entry_takes_its_default(
        string stored, bool[] badges)
    {
        var options = NoAds;
        options.Preferences[UnlockKey] = stored;
        using var player = Player.Open(Scene, options).Wait(0.5f);
        var game = player.Find<GameManager>();

        Assert.Equal(badges, game._iconAds.Select(badge => badge.Active));
        Assert.True(game._isUnlocked.Count >= 7);
    }

    [Fact]
    public void A_wall_cleared_when_an_ad_is_due_waits_behind_the_continue_screen_and_stands_once_it_closes()
    {
        // With an interval of 2 seconds, waiting 3 makes the ad due before the wall is cut.
        using var player = Player.Open(Scene, new() { Remote = { [Scene + "_interval"] = 2 } }).Wait(3);
        var knife = player.Find<Knife>();

        // Three seconds is longer than the wall needs to stand again, so cubes still cut
        // afterwards show that the rebuild is being held back.
        SweepDown(player, seconds: 1).Wait(3);
        Assert.True(player.CanPress("Continue"));
        Assert.False(knife.interactable);
        Assert.All(Cubes(player), cube => Assert.True(cube.hasBeenCut));

        // A colour press would normally build a new wall, so it must do nothing while the continue
        // screen is up.
        player.Press("Variant 1").Wait(0.1f);
        Assert.All(Cubes(player), cube => Assert.True(cube.hasBeenCut));

        player.Press("Continue").Wait(0.1f);
        Assert.All(Cubes(player), cube => Assert.False(cube.hasBeenCut));
        Assert.True(knife.interactable);
        Assert.Equal(Top(player).Position, knife.Owner.Position);
    }

    [Fact]
    public void Its_sounds_are_clean() =>
        ClipAssert.OneShots([.. CubeCutSounds.Slices, .. CubeCutSounds.Clatters, .. CubeCutSounds.Rebuilds]);

    static List<Cube> Cubes(Player player) => player.Find<CubeManager>()._cubeList;

    static SceneObject Top(Player player) => player.Find<Knife>()._maxKnifeHeight;

    /// <summary>Drags from the top of the screen to its bottom, which takes the knife through every row.</summary>
    static Player SweepDown(Player player, float seconds) => player.Drag(new(540, 1700), new(540, 400), seconds);
}
