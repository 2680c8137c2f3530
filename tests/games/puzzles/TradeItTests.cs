/*
 * Plays the barter game through its buttons and, where exact totals matter, by filling the two
 * sides' lists and calling GameManager's handlers directly. Tests open the scene, act, let Settle
 * wait until both sides are done, and then read totals, the value bar, the result screen and the
 * stored record. Offer prepares a side without any hand movement, and Shown tells which result
 * screen is up. The later tests cover locked items and how stored progress is read back, including
 * damaged records.
 */
using Game21;
using Player = Vorla.Playtest.Player;
using Trader = Game21.Player;

namespace Vorla.Tests.Games.Puzzles;

public sealed class TradeItTests
{
    const string Scene = "game_trade_it";

    /// <summary>
    /// Built anew at each use, so a test can add its own Preferences to the result without changing
    /// what another test gets.
    /// </summary>
    static PlayerOptions NoAds => new() { Remote = { [Scene + "_interval"] = 9999 } };

    [Theory]
    [InlineData("Good Deal", 1.2f, 2)]
    [InlineData("Fair Deal", 0.92f, 1.08f)]
    [InlineData("Bad Deal", 0, 0.8f)]
    public void A_deal_steered_with_taps_ends_on_its_screen_and_a_new_deal_clears_the_table(
        string screen, float lowest, float highest)
    {
        using var player = Player.Open(Scene, NoAds).Wait(1);
        var game = player.Find<GameManager>();
        Assert.Equal("1", game._levelText.Text);

        // Accept on an empty table must leave the player's side idle, or the taps below would find
        // it busy.
        player.Press("Accept").Wait(0.3f);
        Assert.True(game._player.IsDone);

        // Offering more brings the ratio down, and asking for more brings it up, until it lies where it should.
        Settle(player.Press("Item 0"), game);
        // The limit of 40 steps ends the search if the ratio never settles in the band; the
        // assertion after the loop then fails.
        for (var step = 0; step < 40 && !InBand(); step++)
        {
            var ratio = game._opponent.TotalValue / (float)game._player.TotalValue;
            // For the Fair Deal band of 0.92 to 1.08, a ratio of 0.5 presses More, 1.5 presses
            // Item 0, and 2.5, being above 2.08, presses Item 10. Each move must settle before the
            // ratio is read again.
            Settle(player.Press(ratio < lowest ? "More" : ratio > highest + 1 ? "Item 10" : "Item 0"), game);
        }

        Assert.True(InBand());
        player.Press("Accept").WaitUntil(() => Shown(player) is not null, seconds: 8);
        Assert.Equal(screen, Shown(player));
        // A bad deal leaves the level at 1, while a good or fair one raises it to 2.
        Assert.Equal(screen == "Bad Deal" ? 1 : 2, game._savedData.Level);
        Assert.All(game._dealButtons, button => Assert.False(button.IsEnabled));
        Assert.False(player.CanPress("Item 0"));

        player.Press("New Deal").Wait(0.2f);
        Assert.Null(Shown(player));
        Assert.Equal((0, 0), (game._player.TotalValue, game._opponent.TotalValue));
        Assert.Equal(-200, game._valueBar._valueIndicator.AnchoredPosition.Y);
        Assert.Equal(game._savedData.Level.ToString(), game._levelText.Text);
        Assert.All(game._dealButtons, button => Assert.True(button.IsEnabled));

        // A second, cancelled deal shows that New Deal also clears the table after the Cancel
        // path.
        Settle(player.Press("Item 5"), game);
        player.Press("Cancel").WaitUntil(() => Shown(player) is not null, seconds: 6);
        player.Press("New Deal").Wait(0.2f);
        Assert.Equal((0, 0), (game._player.TotalValue, game._opponent.TotalValue));

        bool InBand()
        {
            // The cast forces a fractional division. An empty table gives 0 / 0, which is NaN, and
            // both comparisons are then false, so it lies in no band. The lower bound belongs to
            // the band and the upper does not: 0.8 is no bad deal.
            var ratio = game._opponent.TotalValue / (float)game._player.TotalValue;
            return ratio >= lowest && ratio < highest;
        }
    }

    [Fact]
    public void Cancelling_sweeps_both_sides_back_and_is_a_bad_deal_that_stores_nothing()
    {
        using var player = Player.Open(Scene, NoAds).Wait(1);
        var game = player.Find<GameManager>();
        Settle(player.Press("Item 6"), game);

        player.Press("Cancel").WaitUntil(() => Shown(player) is not null, seconds: 6);
        Assert.Equal("Bad Deal", Shown(player));
        // The record must be absent altogether, not merely unchanged in level, since a cancelled
        // deal writes nothing.
        Assert.False(Preferences.Has(GameManager.SaveKey));
        Assert.Contains(player.Sounds, TradeItSounds.Sweeps.Contains);
    }

    [Theory]
    [InlineData(10, 19, 0, "Good Deal")]
    [InlineData(10, 13, 2, "Good Deal")]
    [InlineData(10, 10, 4, "Fair Deal")]
    [InlineData(10, 9, 6, "Fair Deal")]
    [InlineData(10, 8, 7, "Bad Deal")]
    [InlineData(10, 4, 8, "Bad Deal")]
    [InlineData(0, 0, 8, "Bad Deal")]
    public void The_bar_stands_by_the_two_totals_and_rates_the_deal(int given, int taken, int barLevel, string screen)
    {
        using var player = Player.Open(Scene, NoAds).Wait(1);
        var game = player.Find<GameManager>();
        Offer(game._player, game, given);
        Offer(game._opponent, game, taken);

        // Offer only fills the lists, so this call is what makes the bar take up the new totals.
        // Given 10, a taken 19 puts it at level 0 and a taken 4 at level 8; two empty sides also
        // stand at 8.
        game.HandleOpponentDeal(DealType.Add);
        Assert.Equal(barLevel, game._valueBar.CurrentLevel);
        game.HandlePlayerDeal(DealType.DoneAccept);
        player.Wait(0.1f);

        Assert.Equal(screen, Shown(player));
        Assert.Equal(screen == "Bad Deal" ? 1 : 2, game._savedData.Level);
    }

    [Fact]
    public void The_other_side_accepts_on_the_whole_part_of_the_ratio()
    {
        using var player = Player.Open(Scene, NoAds).Wait(1);
        var game = player.Find<GameManager>();
        Offer(game._player, game, 10);
        Offer(game._opponent, game, 19);

        // The player's Add prompts the other side to answer. Here the ratio is 19 / 10 = 1.9,
        // whose whole part is 1, so it accepts although it gives nearly double.
        game.HandlePlayerDeal(DealType.Add);
        Settle(player, game);
        Assert.Equal(DealType.Accept, game._opponent.CurrentDeal);

        // Two more make 21 / 10 = 2.1. The whole part is now 2, and the answer changes to a
        // request for more.
        Offer(game._opponent, game, 2);
        game.HandlePlayerDeal(DealType.Add);
        Settle(player, game);
        Assert.Equal(DealType.RequestMore, game._opponent.CurrentDeal);
    }

    [Fact]
    public void A_locked_item_pressed_while_the_hand_still_lays_another_asks_for_no_ad_it_could_not_use()
    {
        using var player = Player.Open(Scene, NoAds).Wait(1);
        var game = player.Find<GameManager>();
        var camera = Array.FindIndex(game._dealItems, item => item.Name == "Camera");

        // There is no wait between the presses, so the second one arrives while the first item is
        // still being laid.
        player.Press("Item 0").Press($"Item {camera}");

        Assert.False(player.SeesAd);
        Assert.True(game._dealItems[camera].IsLocked);
    }

    [Fact]
    public void A_locked_item_joins_the_deal_only_after_its_ad_and_stays_unlocked()
    {
        using var player = Player.Launch(NoAds).OpenTile(Scene).Wait(1);
        var game = player.Find<GameManager>();
        var camera = game._dealItems.Single(item => item.Name == "Camera");
        var index = Array.IndexOf(game._dealItems, camera);
        Assert.True(camera.IsLocked);

        // An ad closed early must neither unlock the item nor lay it on the table; only the
        // watched one below does both, adding the camera's 25.
        player.Press($"Item {index}").CloseAd();
        Assert.Equal((true, 0), (camera.IsLocked, game._player.TotalValue));

        player.Press($"Item {index}").WatchAd();
        Settle(player, game);
        Assert.Equal((false, 25), (camera.IsLocked, game._player.TotalValue));
        // The unlocking is stored straight away, with the level still 1 because no deal has been
        // concluded.
        Assert.Equal("""{"Level":1,"UnlockedItems":["Camera"]}""", Preferences.GetText(GameManager.SaveKey));

        player.Restart().OpenTile(Scene).Wait(1);
        var buttons = player.Find<ButtonGenerator>().Buttons;
        Assert.False(buttons[index].Button.Owner.Find("Video Badge")!.Active);
        // The next item keeps its badge, which shows that the restart restored this one unlocking
        // and not a general one.
        Assert.True(buttons[index + 1].Button.Owner.Find("Video Badge")!.Active);
    }

    /// <summary>
    /// The higher level wins: old 5 against stored 2 gives 5, and old 2 against stored 5 also gives
    /// 5. The old key is removed only when its level replaces that of a readable record; otherwise
    /// it stays.
    /// </summary>
    [Theory]
    [InlineData(5, """{"Level":2,"UnlockedItems":[]}""", 5, false)]
    [InlineData(2, """{"Level":5,"UnlockedItems":[]}""", 5, true)]
    [InlineData(3, null, 3, true)]
    [InlineData(3, "{not a record", 3, true)]
    [InlineData(null, null, 1, false)]
    public void An_older_stored_level_is_taken_over_only_when_it_is_higher(
        int? old, string? record, int level, bool oldKept)
    {
        var options = NoAds;
        if (old is { } number)
            options.Preferences[GameManager.OldLevelKey] = number;
        if (record is not null)
            options.Preferences[GameManager.SaveKey] = record;

        using var player = Player.Open(Scene, options).Wait(0.5f);

        Assert.Equal(level.ToString(), player.Find<GameManager>()._levelText.Text);
        Assert.Equal(oldKept, Preferences.Has(GameManager.OldLevelKey));
        // Only the first row gets here. A null old level compares as false, and the unreadable
        // record does not begin with a brace and a quote.
        if (old > 2 && record?.StartsWith("{\"") == true)
            Assert.Equal($$"""{"Level":{{level}},"UnlockedItems":[]}""", Preferences.GetText(GameManager.SaveKey));
        // Opening the scene without a record must not create one, even when an old level was
        // found.
        if (record is null)
            Assert.False(Preferences.Has(GameManager.SaveKey));
    }

    /// <summary>
    /// The two fields are judged separately. A level of 1e12 is cut to 999999999, while text or a
    /// fraction falls back to 1. An item list of the wrong kind unlocks nothing, but bad entries
    /// inside a proper list are passed over and Camera still counts. An unknown field does no harm,
    /// however deeply nested.
    /// </summary>
    [Theory]
    [InlineData("""{"Level":1e12,"UnlockedItems":["Camera"]}""", "999999999", true)]
    [InlineData("""{"Level":"7","UnlockedItems":["Camera"]}""", "1", true)]
    [InlineData("""{"Level":2.5,"UnlockedItems":[7,"Camera",null]}""", "1", true)]
    [InlineData("""{"Level":4,"UnlockedItems":"Camera"}""", "4", false)]
    [InlineData("""{"Level":4,"UnlockedItems":null}""", "4", false)]
    [InlineData("""{"Level":4,"UnlockedItems":["Cam\ud800era","Camera"]}""", "4", true)]
    [InlineData("""{"Level":4,"UnlockedItems":["Camera"],"Later":[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]}""", "4", true)]
    [MemberData(nameof(DeeplySpoilt))]
    public void A_spoilt_field_of_the_saved_barter_takes_its_default_and_the_other_stays(
        string record, string level, bool cameraUnlocked)
    {
        var options = NoAds;
        options.Preferences[GameManager.SaveKey] = record;

        using var player = Player.Open(Scene, options).Wait(0.5f);

        var game = player.Find<GameManager>();
        Assert.Equal(level, game._levelText.Text);
        Assert.Equal(cameraUnlocked, !game._dealItems.Single(item => item.Name == "Camera").IsLocked);
    }

    /// <summary>
    /// Attribute arguments must be constants, so this record, nested 100,000 deep, is built here.
    /// Reading it with one nested call per bracket could exhaust the stack.
    /// </summary>
    public static TheoryData<string, string, bool> DeeplySpoilt => new()
    {
        { $$"""{"Level":4,"UnlockedItems":["Camera"],"Later":{{new string('[', 100_000) + new string(']', 100_000)}}}""", "4", true },
    };

    [Fact]
    public void Its_sounds_are_clean() => ClipAssert.OneShots(
        [
            .. TradeItSounds.Lays, .. TradeItSounds.ButtonClunks, .. TradeItSounds.Sweeps, .. TradeItSounds.Hums,
            .. TradeItSounds.Agreements, TradeItSounds.Fair,
        ]);

    /// <summary>
    /// Gives null while no result screen is visible, which is what the waits above test for.
    /// </summary>
    static string? Shown(Player player) =>
        new[] { "Good Deal", "Fair Deal", "Bad Deal" }.FirstOrDefault(player.Sees);

    static GameManager Settle(Player player, GameManager game)
    {
        // Both sides can still read as done just after a press, so a short wait comes first. The
        // second round catches an answer that starts once the first move has ended.
        player.Wait(0.1f).WaitUntil(() => game._player.IsDone && game._opponent.IsDone, seconds: 6).Wait(0.1f);
        player.WaitUntil(() => game._player.IsDone && game._opponent.IsDone, seconds: 6);
        return game;
    }

    /// <summary>Puts things worth exactly that much on a side, straight into its list.</summary>
    static void Offer(Trader side, GameManager game, int total)
    {
        var two = game._dealItems.First(item => item.Weight == 2);
        var three = game._dealItems.First(item => item.Weight == 3);
        // An odd total takes one three and fills up with twos: 19 becomes 3 and eight twos. Odd
        // totals must therefore be at least 3. The same item object is added repeatedly, and zero
        // adds nothing.
        if (total % 2 == 1)
            side._items.Add(three);
        for (var left = total - total % 2 * 3; left > 0; left -= 2)
            side._items.Add(two);
    }
}
