/*
 * Taps fish in the tank scene and checks how they flee, return, pause and sound, and how special
 * fish are earned. Fish come and go by themselves, so AwaitFish first lets the game run until a
 * suitable one is in reach. Fish that have left are switched off and sent in again later.
 * SpecialShare measures the mix of the school by sampling the tank once a second.
 */
namespace Vorla.Tests.Games.Toys;

public sealed class FishTests
{
    const string Scene = "game_fish";

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_tapped_fish_darts_back_once_and_returns_on_a_later_crossing(int way)
    {
        using var player = Player.Open(Scene);
        var fish = AwaitFish(player, way);
        var velocity = fish._velocity;

        player.Press(fish);
        // Fleeing means the opposite direction at double speed. The second tap below must not
        // double it again or add a sound.
        Assert.Equal(velocity * -2, fish._velocity);
        Assert.Equal(-way, fish.Owner.Right.X, 0.01f);
        Assert.Single(player.Sounds, fish._audioClip.Contains);

        player.TapWorld(fish.Owner.Position);
        Assert.Equal(velocity * -2, fish._velocity);

        player.WaitUntil(() => !fish.Owner.Active).WaitUntil(() => fish.Owner.Active, 15);
        // The returning fish must be tappable again.
        Assert.True(fish._collider.Enabled);
    }

    [Fact]
    public void The_tap_that_opens_the_continue_screen_holds_every_fish_until_it_is_closed()
    {
        using var player = Player.Open(Scene).Wait(61);
        var fish = AwaitFish(player, way: 1);

        // Long enough for every free fish to be sent in, and for rounds to find none.
        player.Press(fish);
        var place = fish.Owner.Position;
        player.Wait(15);
        Assert.Equal(place, fish.Owner.Position);

        player.Press("Continue").CloseAd().Wait(0.2f);
        // The fish swims on to the right after closing, so the tap that opened the screen did not
        // also make it flee.
        Assert.True(fish.Owner.Position.X > place.X);
        Assert.NotEmpty(player.Wait(20).FindAll<Fish>());
    }

    [Fact]
    public void A_special_fish_is_earned_by_an_ad_makes_half_of_the_school_and_stays_unlocked()
    {
        using var player = Player.Open(Scene).Wait(1);
        Assert.Equal(0, SpecialShare(player, 20));

        player.Press("Variant 2").WatchAd();
        Assert.InRange(SpecialShare(player, 90), 0.35, 0.65);
        Assert.Equal("True, False, True", Preferences.GetText("fish_unlocked"));

        player.Restart().Wait(1);
        Assert.Equal([false, true, false], Badges(player));
        // The unlock survives the restart but the choice does not, so the school is ordinary
        // again.
        Assert.Equal(0, SpecialShare(player, 20));
    }

    [Theory]
    [InlineData("true")]
    [InlineData("what, ever")]
    public void A_short_or_unreadable_unlock_list_leaves_the_special_fish_locked(string stored)
    {
        using var player = Player.Open(Scene, new() { Preferences = { ["fish_unlocked"] = stored } });

        Assert.Equal([false, true, true], Badges(player));
    }

    [Fact]
    public void The_darts_differ() => ClipAssert.Variations(FishSounds.Darts);

    static bool[] Badges(Player player) => [.. player.FindAll<SpecialFishButton>().Select(button => button.iconAd.Active)];

    /// <summary>A fish in mid-tank, swimming that way, with no other near enough to take its tap.</summary>
    static Fish AwaitFish(Player player, int way)
    {
        // The condition stores the fish it finds, so the one returned is the one that met the test
        // in that very moment.
        Fish? found = null;
        player.WaitUntil(() => (found = player.FindAll<Fish>().Find(IsEasyToTap)) is not null, 60);
        return found!;

        // The count includes the fish itself at distance 0, so 1 means that no other is within 3
        // units.
        bool IsEasyToTap(Fish fish) => fish._velocity.X * way > 0 && MathF.Abs(fish.Owner.Position.X) < 2
            && player.FindAll<Fish>().Count(other => Vector3.Distance(other.Owner.Position, fish.Owner.Position) < 3) == 1;
    }

    static double SpecialShare(Player player, int seconds)
    {
        var special = player.Find<FishManager>().specialFish;
        // The sequence is lazy, so each second is played and its fish judged before the next wait.
        // A fish in view for five seconds counts five times, and Average throws if no fish was
        // seen at all.
        return Enumerable.Range(0, seconds).SelectMany(_ => player.Wait(1).FindAll<Fish>())
            .Average(fish => special.Contains(fish._spriteRenderer.Sprite) ? 1 : 0);
    }
}
