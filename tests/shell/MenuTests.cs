/*
 * Plays the game through Player, from the menu into game scenes and back, and checks what the menu
 * shows, opens and reports. Remote values are given at launch, because the menu is built from
 * them, and the waits let the scenes settle before a test looks at them.
 */
namespace Vorla.Tests.Shell;

public sealed class MenuTests
{
    /// <summary>
    /// Entries are sorted by their number, and fields are split at commas or tabs. An entry counts
    /// only with its closing semicolon, so the third row shows one tile. In the fourth row the
    /// later of two entries numbered 1 wins, and place 2, which has no entry, goes to the
    /// catalogue's second game; an entry with only two fields, as in the fifth, is replaced the
    /// same way.
    /// </summary>
    [Theory]
    [InlineData("1,game_pop_it_3,True;2,game_pop_it_1,False;", "game_pop_it_3* game_pop_it_1")]
    [InlineData("2\tgame_pop_it_1\tnope; 1, game_pop_it_3, true;", "game_pop_it_3* game_pop_it_1")]
    [InlineData("1,game_pop_it_3,True;2,game_pop_it_1,False", "game_pop_it_3*")]
    [InlineData("1,game_pop_it_2,True;1,game_pop_it_3,False;9,game_pop_it_1,False", "game_pop_it_3 SECOND")]
    [InlineData("1,game_pop_it_3,False;2,game_pop_it_1;", "game_pop_it_3 SECOND")]
    public void A_remote_order_rearranges_the_shelves(string order, string tiles)
    {
        using var player = Player.Launch(new() { Remote = { ["slot_order"] = order } }).Wait(0.5f);

        // The new mark of the filled-in game comes from the catalogue, so the expected text is
        // built from there too.
        var second = GameCatalogue.Games[1];
        var shown = player.FindAll<GameSlot>().Select(slot => slot.sceneName + (slot.newTag.Active ? "*" : ""));
        Assert.Equal(tiles.Replace("SECOND", second.Name + (second.IsNew ? "*" : "")), string.Join(' ', shown));
        Assert.Single(player.FindAll<GameShelf>());
    }

    [Fact]
    public void A_tile_without_a_scene_logs_an_error_and_leaves_the_menu_usable()
    {
        var order = "1,game_gone,False;2,game_pop_it_1,False;";
        using var player = Player.Launch(new() { Remote = { ["slot_order"] = order } }).Wait(0.5f);

        player.Press("game_gone").Wait(0.2f);

        // Single demands exactly one error; opening the next tile then shows that the failed load
        // did not block the menu.
        Assert.Contains("game_gone", Assert.Single(player.TakeErrors()));
        Assert.Equal("game_pop_it_1", player.OpenTile("game_pop_it_1").SceneName);
    }

    [Fact]
    public void A_forced_update_blocks_the_shelves()
    {
        using var player = Player.Launch(new() { Remote = { ["force_update"] = true, ["latest_version"] = "99.0.0" } });

        Assert.False(player.Wait(0.5f).CanPress(GameCatalogue.Games[0].Name));
    }

    [Theory]
    [InlineData("https://example.org/help", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("vorla.sh", false)]
    public void A_link_on_the_menu_opens_only_web_addresses(string address, bool opens)
    {
        using var player = Player.Launch().Wait(0.5f);

        player.Find<MainMenu>().OpenURL(address);

        // The Uri is made only when the address should open, as "vorla.sh" is not absolute and
        // would make the constructor throw.
        Assert.Equal(opens ? [new Uri(address)] : [], player.OpenedUrls);
    }

    [Fact]
    public void A_scene_started_on_its_own_returns_to_a_working_menu()
    {
        using var player = Player.Open("game_pop_it_1");

        player.Back().OpenTile("game_pop_it_2");

        // The whole list is compared, so the first game must have been unloaded as well.
        Assert.Equal(["menu", "game_pop_it_2"], Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void Entering_a_game_shows_an_interstitial_only_once_the_interval_has_passed()
    {
        using var player = Player.Launch(new() { Remote = { ["slot_order"] = "1,game_pop_it_1,False;" } }).Wait(25);

        // At about 25 seconds the interval still runs; the five seconds after the return carry it
        // past its end. Closing the ad restarts it, so entering again at once shows none.
        Assert.False(player.Press("game_pop_it_1").Wait(0.5f).SeesAd);
        Assert.True(player.Back().Wait(5).Press("game_pop_it_1").Wait(0.5f).SeesAd);
        Assert.Equal("game_pop_it_1", player.CloseAd().SceneName);
        Assert.False(player.Back().Press("game_pop_it_1").Wait(0.5f).SeesAd);
    }

    /// <summary>
    /// In the second row game_pop_it_1 uses up the first choice, so game_match_3d no longer counts
    /// when it comes later.
    /// </summary>
    [Theory]
    [InlineData("game_match_3d", "game_pixel_number", 1)]
    [InlineData("game_pop_it_1", "game_match_3d", 0)]
    public void Only_the_first_choice_ever_can_count_as_a_first_game(string first, string second, int reports)
    {
        using var player = Player.Launch(new() { ExtraScenes = [TestApp.Scene(first), TestApp.Scene(second)] }).Wait(1);
        var flow = player.Find<GameFlow>();

        foreach (var game in (string[])[first, second])
        {
            // A second request during a load returns the same object, so the two games give two
            // enter events and not four.
            Assert.Same(flow.StartGame(game, 1, false), flow.StartGame(game, 1, false));
            player.Step(2);
            flow.BackMainMenu();
            player.Step();
        }

        Assert.Equal(reports, player.Events.Count(logged => logged.Name == "fb_first_game_test"));
        Assert.Equal(2, player.Events.Count(logged => logged.Name == "fb_game_enter"));
    }
}
