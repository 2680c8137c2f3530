/*
 * Plays the hidden-object scene from the count-down to a win or a loss. The test framework builds
 * a new instance for each test, so the field opens a fresh player each time and Dispose closes it.
 * Tests press Start, wait 5.2 seconds for the count-down to end, and then tap things taken from
 * the level's shuffled list.
 */
using Vorla.FindTheDifferences;

namespace Vorla.Tests.Games.Puzzles;

public sealed class HiddenObjectTests : IDisposable
{
    readonly Player player = Player.Open("game_hidden_object").Wait(0.5f);

    LevelControl Level => player.Find<LevelControl>();
    UiText End => player.Find<UiText>("End");

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_count_down_shows_each_second_and_then_the_things_appear()
    {
        player.Press("Start");
        var shown = new List<string>();
        // Steps through six seconds at 60 frames each and notes the text only when it changes, so
        // each number is listed once.
        for (var frame = 0; frame < 6 * 60; frame++)
        {
            if (player.Sees("Count") && shown.LastOrDefault() != player.Find<UiText>("Count").Text)
                shown.Add(player.Find<UiText>("Count").Text);
            player.Step();
        }

        Assert.Equal(["4", "3", "2", "1", "0"], shown);
        Assert.All(Level.arrHiddenObjects, thing => Assert.True(thing.IsActive));
    }

    [Fact]
    public void Tapping_every_thing_wins_and_a_found_thing_or_the_attic_then_does_nothing()
    {
        player.Press("Start").Wait(5.2f);
        var things = Level.listShuffleHiddenObjs.ToArray();

        var first = player.PointOf(things[0]);
        player.Tap(first);
        // A found thing is hidden and can no longer be tapped, so its handler is called directly;
        // the count must still have dropped by just one.
        things[0].Require<HiddenObject>().OnPress(default);
        Assert.Equal((things.Length - 1, false), (Level.hiddenObjCount, things[0].IsActive));

        foreach (var thing in things.Skip(1))
            player.Press(thing);
        Assert.Equal(("Win game", true), (End.Text, player.Sees("End")));

        // Only the attic lies at this point now, and a tap on it would lose a running game.
        player.Tap(first).Wait(0.2f);
        Assert.Equal("Win game", End.Text);
        Assert.Contains(Vorla.Art.Sounds.Win, player.Sounds);
        Assert.DoesNotContain(Vorla.Art.Sounds.Fail, player.Sounds);

        player.Wait(5);
        Assert.True(player.Sees("Start") && !player.Sees("End"));
    }

    [Fact]
    public void Tapping_the_attic_between_the_things_loses_and_hides_them_all()
    {
        player.Press("Start").Wait(5.2f);
        player.Press(Level.listShuffleHiddenObjs[2]);

        // The offset must hit the attic where no thing lies. One thing is already found, so the
        // loss is tried in mid-game.
        player.Tap(player.PointOf("Attic") + new Vector2(-300, 560));

        Assert.Equal("Loser!", End.Text);
        Assert.DoesNotContain(Level.arrHiddenObjects, thing => thing.IsActive);
        // A new round must bring back the thing found before the loss too.
        player.Wait(5.1f).Press("Start").Wait(5.2f);
        Assert.All(Level.arrHiddenObjects, thing => Assert.True(thing.IsActive));
    }
}
