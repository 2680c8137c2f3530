using System.Text;

namespace Vorla.Tests.Games;

public sealed class EveryGameTests
{
    public static TheoryData<string> Games => [.. GameCatalogue.Games.Select(game => game.Name)];

    [Theory]
    [MemberData(nameof(Games))]
    public void Opens_from_its_tile_twice_sounds_when_touched_and_leaves_with_no_warning_and_nothing_behind(string game)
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
            Assert.Empty(player.Warnings);
            if (References.PathTo(scene) is { } path)
                Assert.Fail($"The scene is kept alive by:{path}");
        }
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Hears_nothing_of_a_hold_or_a_drag_on_the_banner_or_the_title(string game)
    {
        var untouched = PlayAlong(game, null);

        Vector2 banner = new(Screen.Width / 2, Stage.BannerHeight / 2);
        Vector2 title = new(Screen.Width / 2, Screen.Height - 85);
        foreach (var place in (Vector2[])[banner, title])
            Assert.Equal(untouched, PlayAlong(game, place));
    }

    /// <summary>
    /// What can be heard of the game, and seen of its world, after a few seconds of touches at one place or of none.
    /// The flat toys sound when touched; their screens are left out, as some fill in on worker threads.
    /// </summary>
    static (int Sounds, string World) PlayAlong(string game, Vector2? place)
    {
        using var player = Player.Open(game).Wait(1);
        Assert.True(player.Find("Banner Ad").Find("Strip")!.IsActive);
        player.Sounds.Clear();
        var sideways = new Vector2(250, 10);
        if (place is { } at)
            player.Hold(at, 1.5f).Drag(at - sideways, at + sideways, 0.5f).Drag(at, at + new Vector2(0, 30), 0.3f);
        else
            player.Step().Wait(1.5f).Step().Step().Wait(0.5f).Step().Step().Wait(0.3f).Step();

        var world = new StringBuilder();
        player.Wait(1);
        foreach (var root in Scenes.Active.Roots)
            Describe(root, world);
        return (player.Sounds.Count(IsTheGames), world.ToString());

        static void Describe(SceneObject thing, StringBuilder into)
        {
            if (thing.Get<UiRect>() is not null)
                return;

            into.AppendLine($"{thing.Name} {thing.IsActive} {thing.Position} {thing.Rotation} {thing.LocalScale}");
            foreach (var child in thing.Children)
                Describe(child, into);
        }
    }

    static bool IsTheGames(AudioClip clip) => !Vorla.Art.Sounds.UiClicks.Contains(clip);
}
