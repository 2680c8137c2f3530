/*
 * Pumps a balloon by taps and holds and follows its size, the handle and the sounds until it
 * bursts and returns. The Pump component holds the balloon, handle and skins that the tests read.
 * Timing matters: some checks fall in the middle of a stroke, and a wait of 31 seconds makes the
 * continue screen due.
 */
namespace Vorla.Tests.Games.Toys;

public sealed class BalloonPumpTests
{
    const string Scene = "game_bubble_pump";

    static readonly Vector2 Wall = new(540, 1300);

    [Fact]
    public void A_tap_makes_one_whole_stroke_which_first_shrinks_the_balloon_and_then_swells_it()
    {
        using var player = Player.Open(Scene).Wait(0.5f);
        var pump = player.Find<Pump>();
        var (size, rest) = (pump.balloon.LocalScale.X, pump.pumpHandle.Position.Y);

        // After 0.45 seconds the stroke is at its first turning point: the handle is up and the
        // balloon has shrunk to 0.9 of its size. The swelling to 1.5 times comes only with the
        // rest of the stroke.
        player.Tap(Wall).Wait(0.45f);
        Assert.Equal(size * 0.9f, pump.balloon.LocalScale.X, 0.01f);
        Assert.Equal(pump.topPosition.Position.Y, pump.pumpHandle.Position.Y, 3f);

        player.Wait(3);
        Assert.Equal(size * 1.5f, pump.balloon.LocalScale.X, 0.001f);
        Assert.Equal(rest, pump.pumpHandle.Position.Y, 0.01f);
    }

    [Fact]
    public void A_held_finger_pumps_until_the_bang_and_then_waits_150_frames_for_a_new_balloon()
    {
        using var player = Player.Open(Scene).Wait(0.5f);
        var balloon = player.Find<Pump>().balloon;
        var size = balloon.LocalScale.X;

        player.Down(Wall).WaitUntil(() => !balloon.Active, 15);
        // The upper bound allows for a last stroke: a balloon just under 3.5 can still grow by
        // half, to 5.25.
        Assert.InRange(balloon.LocalScale.X, 2.5f, 3.5f * 1.5f);
        // Three frames short of 150 the balloon must still be gone; the three steps below complete
        // the wait. Letting go first keeps the new balloon from being pumped, so its size can be
        // compared exactly.
        player.Step(147).Up();
        Assert.False(balloon.Active);
        Assert.Contains(player.Sounds[^1], PumpSounds.Bangs);

        player.Step(3);
        Assert.Equal((true, size), (balloon.Active, balloon.LocalScale.X));
    }

    [Fact]
    public void A_hold_on_the_banner_or_between_two_variant_buttons_pumps_nothing()
    {
        using var player = Player.Open(Scene).Wait(0.5f);
        // The midpoint lies in the gap between the buttons, where a near miss must not count as a
        // press on the wall.
        var between = (player.PointOf("Variant 0") + player.PointOf("Variant 1")) / 2;

        player.Hold(new(540, Stage.BannerHeight / 2), 1.5f).Hold(between, 1.5f);

        Assert.DoesNotContain(player.Sounds, PumpSounds.Strokes.Contains);
        Assert.False(player.Find<Pump>().inflating);
    }

    [Theory]
    [InlineData("Continue")]
    [InlineData("Variant 1")]
    public void A_new_balloon_waits_for_the_continue_screen_however_that_is_closed(string button)
    {
        using var player = Player.Open(Scene).Wait(31);
        var pump = player.Find<Pump>();

        // The balloon is still missing after three seconds because the continue screen holds it
        // back.
        player.Down(Wall).WaitUntil(() => !pump.balloon.Active, 15).Up().Wait(3);
        Assert.False(pump.balloon.Active);
        player.Press(button);
        // The press that closes the screen must bring the balloon without also starting a stroke.
        Assert.True(pump is { balloon.Active: true, inflating: false });
    }

    [Fact]
    public void Choosing_a_skin_starts_no_stroke_and_it_stays_unlocked()
    {
        using var player = Player.Launch().OpenTile(Scene).Wait(1);
        var pump = player.Find<Pump>();

        player.Press("Variant 3").WatchAd().Wait(0.2f);

        Assert.Equal([false, false, false, true], pump.skins.Select(skin => skin.Active));
        Assert.DoesNotContain(player.Sounds, PumpSounds.Strokes.Contains);
        player.Restart();
        // The flags follow the order of the variants: the first is open from the start and the
        // last was earned by the ad.
        Assert.Equal("True, False, False, True", Preferences.GetText(Scene + "_unlocked"));
    }

    [Fact]
    public void Its_sounds_are_clean()
    {
        ClipAssert.Variations(PumpSounds.Strokes);
        ClipAssert.Variations(PumpSounds.Bangs);
        ClipAssert.OneShots(PumpSounds.Creaks);
    }
}
