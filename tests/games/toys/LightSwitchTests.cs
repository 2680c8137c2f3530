/*
 * Checks that the light switch toy keeps light, visible button and click in step, and that the
 * continue screen blocks it. The button named "Off" shows while the light is off, and pressing it
 * turns the light on and brings up "On".
 */
namespace Vorla.Tests.Games.Toys;

public sealed class LightSwitchTests
{
    [Fact]
    public void Each_press_flips_the_switch_and_the_light_with_a_click_of_its_own()
    {
        using var player = Player.Open("game_switch").Wait(0.5f);
        var light = player.Find<RoomLight>();
        Assert.Equal(0, light.Level);

        player.Press("Off").Wait(0.3f);
        Assert.Equal((1, false), (light.Level, player.Sees("Off")));
        player.Press("On").Wait(0.3f);
        Assert.Equal((0, false), (light.Level, player.Sees("On")));

        Assert.Collection(
            player.Sounds,
            first => Assert.Contains(first, LightSwitchSounds.On),
            second => Assert.Contains(second, LightSwitchSounds.Off));
        ClipAssert.Variations(LightSwitchSounds.On);
        ClipAssert.Variations(LightSwitchSounds.Off);
    }

    [Fact]
    public void The_press_that_opens_the_continue_screen_flips_nothing_and_locks_the_switch_until_it_is_closed()
    {
        using var player = Player.Open("game_switch").Wait(31);
        var toy = player.Find<LightSwitch>();

        // This press is spent on opening the continue screen, so "Off" stays in view.
        player.Press("Off").Wait(0.5f);
        Assert.True(player.Sees("Off"));
        Assert.False(toy.on.Interactable || toy.off.Interactable);

        // Three presses without a pause turn the light on, off and on again, so "On" is left
        // showing only if each of them counted.
        player.Press("Continue").CloseAd().Press("Off").Press("On").Press("Off");
        Assert.True(player.Sees("On"));
    }
}
