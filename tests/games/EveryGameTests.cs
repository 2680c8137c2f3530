namespace Vorla.Tests.Games;

public sealed class EveryGameTests
{
    public static TheoryData<string> Games => [.. GameCatalogue.Games.Select(game => game.Name)];

    [Theory]
    [MemberData(nameof(Games))]
    public void Opens_from_its_tile_twice_and_sounds_when_touched(string game)
    {
        using var player = Player.Launch();

        for (var visit = 0; visit < 2; visit++)
        {
            player.OpenTile(game).Sounds.Clear();
            player.Monkey(15);
            Assert.Contains(player.Sounds, clip => clip != Vorla.Art.Sounds.UiClick);
            player.Back();
            Assert.Equal(1, Clock.Scale);
        }
    }
}
