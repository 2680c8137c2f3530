/*
 * Draws trails and fires rockets with scripted fingers and checks explosions, sounds, the continue
 * screen and the unlocking of effects. Pressing a finger lights a trail and lifting it sets off
 * the explosion at that point and puts all trails out. Burning counts the trails alight, and most
 * tests judge the state of the scene by it.
 */
using Vorla.Art;
using Vorla.Tests;

namespace Vorla.Tests.Games.Toys;

public sealed class FireworkTests
{
    const string Scene = "game_firework";

    [Fact]
    public void Five_of_six_fingers_draw_and_lifting_one_fires_there_and_ends_all_trails()
    {
        using var player = Player.Open(Scene);
        var fireworks = player.Find<FireworkManager>();

        // Six fingers go down 100 pixels apart, from x = 140 to 640, and the sixth gets no trail.
        for (var finger = 0; finger < 6; finger++)
            player.Down(140 + 100 * finger, 1160, finger);
        Assert.Equal(5, Burning(player));

        // Finger 2 was at (340, 1160). Measured from the screen centre (540, 960) at 100 pixels a
        // unit, that is (-2, 2), where the explosion must be. The move of a finger still down must
        // not light a trail again.
        player.Up(2).Move(new(500, 1400), 0.1f);
        Assert.Equal(0, Burning(player));
        Assert.Equal(0, Vector3.Distance(new(-2, 2, 0), fireworks.currentExplosionVFX.Owner.Position), 0.01f);
        Assert.True(fireworks.currentExplosionVFX.IsAlive);
        Assert.Single(player.Sounds, FireworkSounds.Bangs.Contains);
    }

    [Fact]
    public void A_finger_lifted_over_a_button_fires_nothing_and_leaves_nothing_burning()
    {
        using var player = Player.Open(Scene);
        var fireworks = player.Find<FireworkManager>();

        player.Drag(new(500, 1200), player.PointOf("Variant 3")).Step();

        Assert.Equal(0, Burning(player));
        Assert.False(fireworks.currentExplosionVFX.IsAlive || fireworks.audioSource.IsPlaying);
    }

    [Fact]
    public void The_continue_screen_puts_everything_out_until_it_is_closed()
    {
        using var player = Player.Open(Scene).Wait(31);
        var fireworks = player.Find<FireworkManager>();

        player.Down(500, 1500).Step();
        Assert.Equal((0, false), (Burning(player), fireworks.audioSource.IsPlaying));

        player.Up().Wait(0.5f).Press("Continue").CloseAd().Down(500, 1500);
        Assert.Equal(1, Burning(player));
    }

    [Fact]
    public void A_watched_ad_loads_the_effect_and_unlocks_it_for_good()
    {
        // The stored list has a single entry, and after the unlock it must have been filled up to
        // seven.
        using var player = Player.Open(Scene, new() { Preferences = { ["firework_unlocked"] = "true" } }).Wait(1);

        player.Press("Variant 6").WatchAd().Tap(500, 1200);
        Assert.True(player.Find<FireworkManager>().fireworkVFX[6].explosionVFX.IsAlive);

        player.Restart();
        Assert.Equal("True, False, False, False, False, False, True", Preferences.GetText("firework_unlocked"));
    }

    [Fact]
    public void The_fuse_and_the_bangs_sound_clean()
    {
        ClipAssert.Variations(FireworkSounds.Bangs);
        ClipAssert.Loops(FireworkSounds.Whistle);
    }

    /// <summary>
    /// The name keeps other emitters, such as the explosions, out of the count.
    /// </summary>
    static int Burning(Player player) => player.FindAll<ParticleEmitter>().Count(e => e.Owner.Name == "Trail" && e.IsPlaying);
}
