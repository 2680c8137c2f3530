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

        player.Wait(2).Find<AdsTriggerManager>().TriggerContinueScreenDebug();
        player.Wait(1).Monkey(20);
        Assert.Equal(Game, player.SceneName);
        Assert.NotEmpty(player.Sounds);
        Assert.Contains(player.Events, logged => logged.Parameters.ContainsValue("EnterGame"));
        Assert.Contains(player.Events, logged => logged.Parameters.ContainsValue("Continue"));

        player.Back();
        Assert.True(player.CanPress(Game));
    }
}
