/*
 * Plays through the shell around the games: from the menu past an ad into a game, through the
 * continue screen, and back out. The second test checks that a reward depends on watching the ad
 * to its end.
 */
namespace Vorla.Tests.Playtest;

public sealed class ShellPlayTests
{
    const string Game = "game_pop_it_1";

    [Fact]
    public void The_player_gets_into_a_game_through_an_ad_plays_through_more_and_gets_out_again()
    {
        using var player = Player.Launch(new() { Remote = { ["menu_game_interval"] = 1 } });

        player.Wait(3).OpenTile(Game);
        Assert.Equal((Game, false), (player.SceneName, player.SeesAd));

        // Calls up the continue screen directly instead of waiting for it, so that the monkey
        // meets it while playing.
        player.Wait(2).Find<AdsTriggerManager>().TriggerContinueScreenDebug();
        player.Wait(1).Monkey(20);
        Assert.Equal(Game, player.SceneName);
        Assert.NotEmpty(player.Sounds);
        Assert.Contains(player.Events, logged => logged.Parameters.ContainsValue("EnterGame"));
        Assert.Contains(player.Events, logged => logged.Parameters.ContainsValue("Continue"));

        player.Back();
        // The game's tile can be pressed again, which shows that Back led to the menu.
        Assert.True(player.CanPress(Game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Watching_an_ad_earns_its_reward_and_closing_it_does_not(bool watches)
    {
        using var player = Player.Open(Game);
        var rewarded = false;

        player.Wait(2).Find<AdsTriggerManager>().ShowRewardedAds(() => rewarded = true);
        _ = watches ? player.WatchAd() : player.CloseAd();

        Assert.Equal((watches, false), (rewarded, player.SeesAd));
    }
}
