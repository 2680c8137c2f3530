namespace Vorla.Tests.Games;

public sealed class EveryGameTests
{
    public static TheoryData<string> Games => [.. GameCatalogue.Games.Select(game => game.Name)];

    [Theory]
    [MemberData(nameof(Games))]
    public void Opens_from_its_tile_twice_sounds_when_touched_and_leaves_nothing_behind(string game)
    {
        using var player = Player.Launch();

        for (var visit = 0; visit < 2; visit++)
        {
            player.OpenTile(game).Sounds.Clear();

            // Where most buttons are locked variants, a whole round can go on their ads.
            for (var round = 0; round < 4 && !player.Sounds.Exists(IsTheGames); round++)
                player.Monkey(15);
            Assert.Contains(player.Sounds, IsTheGames);

            var scene = Scenes.Active;
            player.Back().Wait(3);
            Assert.Equal(1, Clock.Scale);
            if (References.PathTo(scene) is { } path)
                Assert.Fail($"The scene is kept alive by:{path}");
        }

        static bool IsTheGames(AudioClip clip) => !Vorla.Art.Sounds.UiClicks.Contains(clip);
    }
}
