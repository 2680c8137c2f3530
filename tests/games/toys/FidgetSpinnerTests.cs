/*
 * Swipes, carries and dresses the fidget spinner through a scripted Player and checks its speed,
 * read-out, hum and skins. Some tests swipe and read the speed that results, while others set the
 * physics body's speed directly and switch off its drag, so that nothing but the tested action can
 * change it.
 */
using Vorla.Art;
using Vorla.Tests;

namespace Vorla.Tests.Games.Toys;

public sealed class FidgetSpinnerTests
{
    const string Scene = "game_fidget_spinner";

    /// <summary>
    /// The expected sign is that of the cross product of the offset from the cap and the swipe. For
    /// (300, -200) and (0, 400) it is 300 * 400 = 120000, so 1; for (100, 350) and (300, -300) it
    /// is -30000 - 105000 = -135000, so -1.
    /// </summary>
    [Theory]
    [InlineData(300, -200, 0, 400, 1)]
    [InlineData(-300, -200, 0, 400, -1)]
    [InlineData(-200, 300, 400, 0, -1)]
    [InlineData(-200, -300, 400, 0, 1)]
    [InlineData(100, 350, 300, -300, -1)]
    public void One_swipe_turns_it_the_way_it_was_pushed_for_fifteen_seconds(int x, int y, int dx, int dy, int way)
    {
        using var player = Player.Open(Scene);
        var from = player.PointOf("Cap") + new Vector2(x, y);

        player.Drag(from, from + new Vector2(dx, dy)).Wait(15);

        Assert.InRange(player.Find<FidgetSpinner>().angularVelocity * way, 60, 400);
    }

    [Fact]
    public void The_read_out_and_the_hum_follow_the_speed()
    {
        using var player = Player.Open(Scene);
        var (body, spinner) = (player.Find<Body2D>(), player.Find<FidgetSpinner>());

        (body.AngularDrag, body.AngularVelocity) = (0, -1003);
        player.Step(2);

        // The speed was set negative, yet the read-out has to be a positive whole number.
        Assert.Equal(("RPM: 200", 0.5f), (spinner.rpmText.Text, spinner.audioSource.Volume));
        ClipAssert.Loops(FidgetSpinnerScene.Hum);
    }

    [Fact]
    public void Carrying_it_by_the_cap_keeps_its_spin_and_cannot_lose_it_under_the_buttons()
    {
        using var player = Player.Open(Scene);
        var body = player.Find<Body2D>();
        (body.AngularDrag, body.AngularVelocity) = (0, 500);

        // The drop point lies low among the buttons, so the spinner must stop at a height of 440
        // while still following the finger sideways.
        player.Drag(player.PointOf("Cap"), new(300, 20)).Wait(0.5f);

        Assert.Equal(500, body.AngularVelocity, 1f);
        Assert.Equal(0, Vector2.Distance(new(300, 440), body.Owner.Position.XY), 1f);
    }

    [Fact]
    public void Swipes_do_nothing_behind_the_continue_screen_nor_leap_when_it_closes()
    {
        using var player = Player.Open(Scene).Wait(31);

        // The swipe is made while the screen is up; any speed saved from it would show after
        // closing.
        player.Drag(new(100, 500), new(100, 1400)).Wait(0.5f).Press("Continue").CloseAd().Wait(0.5f);

        Assert.Equal(0, player.Find<FidgetSpinner>().angularVelocity);
    }

    [Fact]
    public void A_skin_is_worn_only_after_its_whole_ad_and_stays_unlocked()
    {
        using var player = Player.Open(Scene).Wait(1);
        var spinner = player.Find<FidgetSpinner>();

        player.Press("Variant 2").CloseAd().Wait(1).Press("Variant 0");
        Assert.Same(spinner.Row.Buttons[0].Picture.Sprite, spinner.avatar.Sprite);
        player.Press("Variant 2").WatchAd();
        Assert.Same(spinner.Row.Buttons[2].Picture.Sprite, spinner.avatar.Sprite);

        Assert.False(player.Restart().Find<FidgetSpinner>().Row.Buttons[2].Badge.Active);
        Assert.Equal("True, False, True, False, False, False, False", Preferences.GetText("fidget_spinner_unlocked"));
    }
}
