/*
 * Plays the whole catalogue twice in one session, so that what a game leaves behind can show up in
 * a later one. Play opens a game, checks that its picture is colourful enough and lets Monkey
 * loose on it; the loop then returns to the menu and checks clock, gravity, sounds, errors and
 * that the left scene is no longer referenced.
 */
namespace Vorla.Tests.Games;

public sealed class TourTests
{
    const int FewestColours = 60;

    [Fact]
    public void One_run_plays_and_draws_every_game_twice_and_is_back_to_normal_at_the_menu_each_time()
    {
        using var player = Player.Launch(new() { Draws = true });
        var gravity = (Physics.Gravity, Physics2D.Gravity);

        foreach (var game in GameCatalogue.Games.Concat(GameCatalogue.Games).Select(game => game.Name))
        {
            var scene = Play(player, game);
            player.Back().Wait(3).Shot();

            Assert.Equal((game, 1, gravity), (game, Clock.Scale, (Physics.Gravity, Physics2D.Gravity)));
            Assert.DoesNotContain(player.FindAll<AudioSource>(), source => source is { IsPlaying: true, Loop: true });
            Assert.Empty(player.TakeErrors());
            if (References.PathTo(scene) is { } path)
                Assert.Fail($"{game} is kept alive by:{path}");
        }
    }

    static Scene Play(Player player, string game)
    {
        var picture = player.OpenTile(game).Wait(1).Shot();
        var middle = picture.Pixels[(picture.Pixels.Length / 4)..(picture.Pixels.Length * 3 / 4)];
        // Dividing by 8 merges near shades: 0 to 7 count as one.
        var colours = middle.Select(pixel => (pixel.R / 8, pixel.G / 8, pixel.B / 8)).Distinct().Count();
        Assert.True(colours >= FewestColours, $"{game} shows only {colours} colours.");

        player.Monkey(4).Shot();
        return Scenes.Active;
    }
}
