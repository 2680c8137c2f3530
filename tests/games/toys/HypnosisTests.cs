/*
 * Checks how the hypnosis toy's swing speed and sound pitch answer a held finger, and how both
 * behave around the continue screen. AssertPace reads the two values from the live toy, which
 * rests at speed 1 and pitch 0.8.
 */
namespace Vorla.Tests.Games.Toys;

public sealed class HypnosisTests
{
    static readonly Vector2 Middle = Screen.Bounds.Center;

    [Theory]
    [InlineData(2, 1.3f, 1.1f)]
    [InlineData(0.5f, 1.1f, 0.9f)]
    public void Holding_speeds_it_up_and_letting_go_eases_it_back_from_there(float seconds, float speed, float pitch)
    {
        using var player = Player.Open("game_hypnosis").Wait(0.5f);

        // Half a second adds 0.1 to both values, but 2 s adds 0.3 and not 0.4, so the gain does
        // not simply grow with time.
        AssertPace(player.Down(Middle).Wait(seconds), speed, pitch);
        // Halfway back after 0.75 s from either peak: 1.3 falls to 1.15, and pitch 1.1 to 0.95.
        // The way back takes about 1.5 s however far it is.
        AssertPace(player.Up().Wait(0.75f), (speed + 1) / 2, (pitch + 0.8f) / 2);
        AssertPace(player.Wait(0.8f), 1, 0.8f);
    }

    [Fact]
    public void The_watch_hangs_still_behind_the_continue_screen_and_swings_again_after_it()
    {
        using var player = Player.Open("game_hypnosis").Wait(31);
        var watch = player.Find("Watch");

        player.Hold(Middle, 0.2f);
        var stoppedAt = watch.Position;
        player.Wait(0.7f);
        Assert.Equal(stoppedAt, watch.Position);
        AssertPace(player, 0, 0.8f);

        AssertPace(player.Press("Continue").CloseAd().Wait(0.3f), 1, 0.8f);
        Assert.NotEqual(stoppedAt, watch.Position);
    }

    [Fact]
    public void Its_ticking_has_no_seam_and_its_chimes_vary()
    {
        ClipAssert.Loops(HypnosisSounds.Ticking);
        ClipAssert.Variations(HypnosisSounds.Chimes);
    }

    static void AssertPace(Player player, float speed, float pitch)
    {
        var toy = player.Find<Hypnosis>();
        Assert.Equal(speed, toy.anim.GetNumber("SwingSpeed"), 0.015f);
        Assert.Equal(pitch, toy.sfx.Pitch, 0.015f);
    }
}
