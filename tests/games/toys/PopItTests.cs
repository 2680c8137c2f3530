/*
 * Checks the pop-it boards: popping bumps by tap or slide, turning over, changing boards and
 * unlocking them by ads. When the last bump of a side is popped, the board turns and
 * NutManager1.curNuts becomes the array of the other side. The tests tell the sides apart by
 * comparing those arrays by reference, so Nuts must be read again after each turn.
 */
namespace Vorla.Tests.Games.Toys;

public sealed class PopItTests
{
    /// <summary>
    /// The key carries no scene name and opens the variants in all three scenes, whereas an unlock
    /// won in play is stored under the scene's own key.
    /// </summary>
    static PlayerOptions AllUnlocked => new() { Preferences = { ["_unlocked"] = "true,true,true,true" } };

    [Fact]
    public void A_slide_pops_a_row_and_each_bump_inverts_and_sounds_once()
    {
        using var player = Player.Open("game_pop_it_1").Wait(0.5f);
        var row = Nuts(player)[..6];

        // One finger slides from the first bump to the sixth without lifting, so those in between
        // are popped in passing.
        player.Down(player.PointOf(row[0])).Wait(0.3f).Move(player.PointOf(row[^1]), 0.4f).Up().Wait(0.6f);

        Assert.Equal(row, Nuts(player).Where(nut => nut.IsPopped));
        Assert.Equal(6, player.Sounds.Count);
        Assert.All(row, nut => Assert.Equal((100, 0), (nut.mesh.GetBlendWeight(0), nut.mesh.GetBlendWeight(1))));
    }

    [Theory]
    [InlineData("game_pop_it_1")]
    [InlineData("game_pop_it_2")]
    [InlineData("game_pop_it_3")]
    public void Every_board_can_be_popped_empty_on_both_sides_and_comes_back_fresh(string scene)
    {
        using var player = Player.Open(scene, AllUnlocked with { Remote = new() { [scene + "_interval"] = 999 } });

        for (var variant = 0; variant < 4; variant++)
        {
            player.Press($"Variant {variant}").Wait(0.5f);
            var front = Nuts(player);

            // At 0.9 s the front is still current and at 1.6 s the back has replaced it. Popping
            // the back brings the same front array round again, with its bumps raised.
            PopAll(player).Wait(0.9f);
            Assert.Same(front, Nuts(player));
            player.Wait(0.7f);
            Assert.NotSame(front, Nuts(player));

            PopAll(player).Wait(1.6f);
            Assert.Same(front, Nuts(player));
            Assert.DoesNotContain(front, nut => nut.IsPopped);
        }
    }

    [Fact]
    public void The_board_turns_behind_the_continue_screen_and_takes_no_touch_until_it_is_closed()
    {
        using var player = Player.Open("game_pop_it_1").Wait(31);

        // Popping works although the screen is due; it opens once the board is finished. The
        // corner is read after the turn, so it belongs to the new side.
        PopAll(player).Wait(2);
        var corner = Nuts(player)[0];
        player.Tap(player.PointOf(corner));
        Assert.False(corner.IsPopped);

        player.Press("Continue").CloseAd().Press(corner);
        Assert.True(corner.IsPopped);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.2f)]
    public void A_board_put_away_before_its_turn_is_over_can_still_be_played_on_both_sides(float seconds)
    {
        using var player = Player.Open("game_pop_it_1", AllUnlocked).Wait(0.5f);
        PopAll(player).Wait(1.6f);

        // Both times are shorter than the 1.6 s allowed for a turn, so the board is put away
        // before it has finished and must be in a playable state when it is fetched back.
        PopAll(player).Wait(seconds).Press("Variant 1").Press("Variant 0").Wait(2);
        PopAll(player).Wait(1.6f);

        Assert.All(Nuts(player), nut => Assert.True(nut is { IsPopped: false, IsRunning: true }));
    }

    [Fact]
    public void An_unlock_needs_the_whole_ad_belongs_to_one_scene_and_survives_a_restart()
    {
        using var player = Player.Launch().OpenTile("game_pop_it_2");

        // Closing the ad early leaves variant 0 selected; watching it to the end selects variant
        // 2.
        player.Wait(1).Press("Variant 2").CloseAd();
        Assert.Equal(0, player.Find<PopItMenu1>().curIndex);
        player.Wait(1).Press("Variant 2").WatchAd();
        Assert.Equal(2, player.Find<PopItMenu1>().curIndex);
        Assert.Equal("True, False, True, False", Preferences.GetText("game_pop_it_2_unlocked"));

        // A badge marks a locked variant. Scene 2 has lost the one on variant 2, while scene 3 has
        // just its first variant open.
        Assert.Equal([false, true, false, true], Badges(player.Restart().OpenTile("game_pop_it_2")));
        Assert.Equal([false, true, true, true], Badges(player.Back().OpenTile("game_pop_it_3")));

        static bool[] Badges(Player player) => [.. player.Find<PopItMenu1>().Row.Buttons.Select(b => b.Badge.Active)];
    }

    static PopItNut1[] Nuts(Player player) => player.Find<NutManager1>().curNuts;

    static Player PopAll(Player player)
    {
        // The array is fetched once, before the first tap, so the taps stay with one side even if
        // the last of them makes the board turn.
        foreach (var nut in Nuts(player))
            player.Tap(player.PointOf(nut.Owner.Position));
        return player;
    }
}
