/*
 * Pops the wall of balloons and checks when it refills, with which pictures and skins, and how
 * often it sounds. PopAll touches the balloons one after another, and Whole counts those still
 * active in the BalloonManager's array. The refill comes about a second after the wall is emptied,
 * or once the continue screen is closed.
 */
namespace Vorla.Tests.Games.Toys;

public sealed class BalloonWallTests
{
    const string Scene = "game_pop_balloon";

    [Fact]
    public void Each_balloon_bangs_once_and_the_wall_refills_after_a_second_in_all_its_colours()
    {
        using var player = Player.Open(Scene).Wait(1);
        var seen = new HashSet<Sprite?>();

        for (var round = 1; round <= 3; round++)
        {
            // At 0.85 seconds the wall must still be empty, and 0.2 later full, which places the
            // refill close to one second. The sound count runs on over the rounds, so an extra or
            // missing bang shows up.
            PopAll(player).Wait(0.85f);
            Assert.Equal((0, round * Balloons(player).Length), (Whole(player), player.Sounds.Count));
            Assert.Equal(Balloons(player).Length, Whole(player.Wait(0.2f)));
            seen.UnionWith(Balloons(player.Wait(1)).Select(balloon => balloon.img.Sprite));
        }

        // Sprites are gathered over three refills, since a single wall need not show all six.
        Assert.Equal(6, seen.Count);
    }

    [Theory]
    [InlineData("Continue")]
    [InlineData("Variant 1")]
    public void The_wall_stays_empty_behind_the_continue_screen_and_refills_however_that_is_closed(string button)
    {
        using var player = Player.Open(Scene).Wait(31);

        // Two seconds is well past the usual refill, so only the continue screen can be keeping
        // the wall empty.
        Assert.Equal(0, Whole(PopAll(player).Wait(2)));
        Assert.Equal(Balloons(player).Length, Whole(player.Press(button)));
    }

    [Fact]
    public void A_new_skin_reaches_a_popped_balloon_only_at_the_refill_and_stays_unlocked()
    {
        using var player = Player.Launch().OpenTile(Scene).Wait(1);
        var (popped, whole) = (Balloons(player)[0], Balloons(player)[1]);

        // One balloon is popped before the skin is chosen: the whole one changes at once, the
        // popped one keeps its old skin until it returns.
        player.Press(popped).Press("Variant 2").WatchAd();
        Assert.Equal((false, true), (popped.skins[2]!.Active, whole.skins[2]!.Active));
        PopAll(player).Wait(1.1f);
        Assert.True(popped.skins[2]!.Active);

        player.Restart();
        Assert.Equal("True, False, True, False", Preferences.GetText(Scene + "_unlocked"));
    }

    [Fact]
    public void Its_sounds_are_clean() => ClipAssert.OneShots(BalloonArt.Bangs);

    static Balloon[] Balloons(Player player) => player.Find<BalloonManager>().balloons;

    static int Whole(Player player) => Balloons(player).Count(balloon => balloon.IsActive);

    static Player PopAll(Player player)
    {
        // The center is read from the screen bounds just before each touch, and the brief hold
        // gives the press time to register.
        foreach (var balloon in Balloons(player))
            player.Hold(balloon.img.UiRect.ScreenBounds.Center, 0.05f);
        return player;
    }
}
