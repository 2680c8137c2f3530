/*
 * Pushes beads about a tray with a scripted finger and checks that they make way, stay inside,
 * roll home and fall silent. Further tests cover the continue screen, which must block pushing,
 * and the linings, which are unlocked by watching an ad. Lining tells which material the
 * background wears, so those tests compare plain indices.
 */
using Vorla.Art;
using Vorla.Tests;

namespace Vorla.Tests.Games.Toys;

public sealed class ColorPushTests
{
    const string Scene = "game_color_push";

    [Fact]
    public void A_finger_clears_its_way_spills_nothing_and_the_beads_roll_home_afterwards()
    {
        using var player = Player.Open(Scene);
        var tray = player.Find<BeadTray>();

        // The fast diagonal sweep tests the walls. The finger then stops at the centre of the
        // screen, which is the tray's origin, so a bead's distance to the finger is simply the
        // length of its position.
        player.Down(90, 440).Move(new(1000, 1650), 0.1f).Move(new(540, 960), 0.3f).Wait(0.5f);
        Assert.DoesNotContain(tray.Beads, bead => bead.Position.Length() < tray.FingerRadius);
        Assert.All(tray.Beads, bead => Assert.True(tray.Floor.Contains(bead.Position)));
        Assert.Contains(player.Sounds, BeadRattle.Clacks.Contains);

        player.Up().Wait(5.5f);
        Assert.All(tray.Beads, bead => Assert.Equal(0, Vector2.Distance(bead.Home, bead.Position), 0.001f));
        Assert.Equal(0, player.Find<BeadRattle>().Rolling.Volume);
    }

    [Fact]
    public void The_beads_lie_still_behind_the_continue_screen()
    {
        // After 31 seconds the continue screen is due, and the drag below must leave Pushed at 0.
        using var player = Player.Open(Scene).Wait(31);
        var tray = player.Find<BeadTray>();

        player.Down(200, 1500).Move(new(900, 1500), 0.2f);
        Assert.Equal(0, tray.Pushed);

        player.Up().Wait(0.5f).Press("Continue").CloseAd().Down(540, 960);
        Assert.NotEqual(0, tray.Pushed);
    }

    [Fact]
    public void An_unlocked_lining_is_kept_but_every_visit_starts_on_the_first()
    {
        using var player = Player.Open(Scene).Wait(1);

        Assert.Equal(0, Lining(player.Press("Variant 9").CloseAd()));
        Assert.Equal(9, Lining(player.Wait(1).Press("Variant 9").WatchAd()));
        Assert.Equal(0, Lining(player.Restart()));
        Assert.Equal(9, Lining(player.Press("Variant 9")));
        Assert.EndsWith("False, True", Preferences.GetText("color_push_unlocked"));
    }

    [Fact]
    public void The_beads_sound_clean()
    {
        ClipAssert.Variations(BeadRattle.Clacks);
        ClipAssert.Loops(BeadRattle.Rush);
    }

    static int Lining(Player player)
    {
        var controller = player.Find<ColorPushController>();
        // Gives -1 if the renderer's material is not an element of the array, which matches none
        // of the expected indices.
        return Array.IndexOf(controller.materials, controller.backgroundRenderer.Material);
    }
}
