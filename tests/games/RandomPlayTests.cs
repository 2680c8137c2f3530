namespace Vorla.Tests.Games;

/// <summary>
/// A minute of random taps, holds and drags in every game, with a few fixed seeds: a class a seed, so that the seeds
/// play side by side. An error that a game logs fails it, and so does a game that lets the player out.
/// </summary>
public abstract class RandomPlayTests(int seed)
{
    const float PlaySeconds = 60;

    [Theory]
    [MemberData(nameof(EveryGameTests.Games), MemberType = typeof(EveryGameTests))]
    public void A_minute_of_random_play_meets_no_error_and_stays_in_the_game(string game)
    {
        using var player = Player.Launch(new() { Seed = seed });

        player.OpenTile(game).Monkey(PlaySeconds);

        Assert.Equal(game, player.SceneName);
    }
}

public sealed class RandomPlayWithSeed2Tests() : RandomPlayTests(2);

public sealed class RandomPlayWithSeed77Tests() : RandomPlayTests(77);

public sealed class RandomPlayWithSeed1009Tests() : RandomPlayTests(1009);

public sealed class RandomPlayWithSeed4242Tests() : RandomPlayTests(4242);

public sealed class RandomPlayWithSeed31337Tests() : RandomPlayTests(31337);
