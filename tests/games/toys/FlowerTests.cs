/*
 * Plays the flower toy through a simulated player and checks plucking, regrowth, the continue
 * screen and the sounds. The helpers look the petals up in the running scene at each call, and
 * PluckAll taps them one after another. Each play test opens and disposes its own player, so no
 * state passes between them.
 */
namespace Vorla.Tests.Games.Toys;

public sealed class FlowerTests
{
    [Fact]
    public void A_plucked_petal_comes_to_lie_on_the_lawn_and_cannot_be_plucked_again()
    {
        using var player = Player.Open("game_flower").Wait(0.5f);
        var petal = Petals(player)[0];

        // The second tap goes to where the petal has landed, so the single sound asserted below
        // shows that it plucked nothing.
        player.Press(petal).Wait(8).TapWorld(petal.Owner.Position);

        Assert.Equal([petal], Petals(player).Where(other => !other.IsActive));
        Assert.InRange(player.PointOf(petal.Owner.Position).Y, Stage.BannerHeight, 420);
        Assert.Single(player.Sounds);
    }

    [Fact]
    public void The_flower_regrows_as_it_was_two_and_a_half_seconds_after_its_last_petal()
    {
        using var player = Player.Open("game_flower").Wait(0.5f);
        var places = Petals(player).Select(petal => petal.Owner.Position).ToArray();

        for (var round = 0; round < 2; round++)
        {
            // Bare at 2.3 s and whole at 2.6 s brackets the regrowth. Round two still compares
            // with the places taken before round one.
            PluckAll(player).Wait(2.3f);
            Assert.DoesNotContain(Petals(player), petal => petal.IsActive);
            player.Wait(0.3f);
            Assert.All(Petals(player).Zip(places), pair =>
                Assert.True(pair.First.IsActive && Vector3.Distance(pair.First.Owner.Position, pair.Second) < 0.001f));
        }
    }

    [Fact]
    public void The_flower_stays_bare_until_continue_is_pressed()
    {
        using var player = Player.Open("game_flower").Wait(31);

        // Regrowth would be over within 3 s, so a bare flower here is being held back by the
        // continue screen.
        PluckAll(player).Wait(3);
        Assert.DoesNotContain(Petals(player), petal => petal.IsActive);
        player.Press("Continue");
        Assert.All(Petals(player), petal => Assert.True(petal.IsActive));
    }

    [Fact]
    public void Its_sounds_are_clean()
    {
        ClipAssert.OneShots(FlowerSounds.Plucks);
        ClipAssert.Variations(FlowerSounds.Blooms);
    }

    static Petal[] Petals(Player player) => player.Find<PetalManager>().petals;

    static Player PluckAll(Player player)
    {
        foreach (var petal in Petals(player))
            player.TapWorld(petal.Owner.Position);
        return player;
    }
}
