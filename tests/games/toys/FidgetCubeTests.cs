/*
 * Works the controls on the faces of the fidget cube through a scripted Player: switch, dial,
 * cogs, disk and buttons, as well as the turning of the cube itself. Facing opens the scene with
 * the wanted face towards the viewer, so those tests can touch the control at its projected place.
 * Skins are checked by index through ShownSkin and by the two stored preferences. The long run of
 * random touches at the end guards against parts drifting off their places.
 */
using Vorla.FidgetCube;

namespace Vorla.Tests.Games.Toys;

public sealed class FidgetCubeTests
{
    const string Scene = "game_fidget_cube";

    [Theory]
    [InlineData(200, 0)]
    [InlineData(0, 200)]
    public void The_cube_turns_after_a_drag_and_comes_to_rest_where_it_hangs(float right, float up)
    {
        using var player = Player.Open(Scene);
        var cube = player.Find<RotatingObject>();
        var nearest = cube.Owner.PointToLocal(Vector3.Back);

        // Sleeping means the physics body has come to rest; it gets at most 4 seconds for that.
        player.Drag(new(60, 520), new(60 + right, 520 + up)).WaitUntil(() => cube.rb.IsSleeping, 4);

        var moved = cube.Owner.PointToWorld(nearest).XY;
        // The tracked point started one unit in front of the centre, so its travel along the drag
        // is 0 for no turn and 1 for a quarter turn.
        Assert.InRange(Vector2.Dot(moved, new Vector2(right, up).Normalized), 0.4f, 0.9f);
        Assert.InRange(cube.Owner.Position.Length(), 0, 0.001f);
    }

    [Fact]
    public void The_switch_ignores_its_pressed_side_and_rocks_straight_back_however_fast_it_is_flicked()
    {
        using var player = Facing(CubeModels.SwitchFace);
        var rocker = player.Find<FidgetSwitch>();

        // The switch starts on its off side, so of these three presses the middle one alone may
        // sound.
        player.Press("Off").Press("On").Wait(0.25f).Press("On");
        Assert.Single(player.Sounds);
        Assert.Equal(rocker.onRotation, rocker.Owner.LocalAngles.Y, 0.01f);

        // The presses come without a pause, before the rocker has finished moving. Its angle must
        // stay between the two rest positions each time, so it never swings round the long way.
        foreach (var side in new[] { "Off", "On", "Off", "Off", "Off", "Off", "On", "Off" })
        {
            player.Press(side);
            Assert.InRange(Maths.Turn(0, rocker.Owner.LocalAngles.Y), rocker.offRotation - 0.1f, rocker.onRotation + 0.1f);
        }

        player.Wait(0.25f);
        // The list ends with "Off", so that is where the rocker has to settle. Turn gives the
        // angle as a signed turn from 0, comparable with offRotation.
        Assert.Equal(rocker.offRotation, Maths.Turn(0, rocker.Owner.LocalAngles.Y), 0.01f);
    }

    [Theory]
    [InlineData(70, false)]
    [InlineData(-70, true)]
    public void The_dial_follows_a_circling_finger_and_ratchets_only_clockwise(float degrees, bool ratchets)
    {
        using var player = Facing(CubeModels.DialFace);
        var dial = player.Find<RotatingDisc>();
        var center = player.PointOf(dial.Owner.Position);

        // The finger runs along an arc of radius 120 pixels from 170 degrees to 240 or to 100. The
        // first of these crosses 180 degrees, where a signed angle jumps, and the dial must follow
        // without a leap.
        player.Trace(share => center + Vector2.Polar(170 + degrees * share, 120), 0.4f);

        Assert.Equal(degrees, dial.Owner.Right.XY.Angle, 1f);
        Assert.Equal(ratchets, player.Sounds.Count > 0);
        Assert.False(dial.sfx!.IsPlaying);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_cogs_roll_with_the_finger_and_are_not_pushed_once_it_has_slipped_off(int upward)
    {
        using var player = Facing(CubeModels.GearFace);
        var (gear, cog) = (player.Find<RotatingGear>(), player.Find("Wheel"));
        var start = player.PointOf(cog.Parent!.Position);

        player.Down(start).Move(start + new Vector2(0, 40 * upward), 0.15f);
        // Multiplying by the direction lets one check serve both cases: the front of the wheel has
        // to go up with the finger or down with it.
        Assert.True(-cog.Forward.Y * upward > 0.02f);
        Assert.Contains(player.Sounds, CubeSounds.Cogs.Contains);

        // The finger leaves the cog sideways, waits while the spin dies down, and comes back
        // without being lifted. The stroke that follows must no longer drive the cog.
        player.Move(start + new Vector2(400, 0)).Wait(3).Move(start).Move(start + new Vector2(0, 60), 0.1f);
        Assert.InRange(gear.rb.AngularVelocity.Length(), 0, 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(215)]
    public void The_disk_leans_towards_the_finger_and_levels_out_afterwards(float direction)
    {
        using var player = Facing(CubeModels.DiskFace);
        var disk = player.Find<BalancingDisk>().Owner;

        // Pressing 130 pixels from the centre must tilt the disk by 15 degrees, towards the finger
        // to within 3 degrees.
        player.Down(player.PointOf(disk.Position) + Vector2.Polar(direction, 130));
        Assert.Equal(15, disk.Up.AngleTo(Vector3.Back), 0.5f);
        Assert.InRange(Maths.Turn(direction, disk.Up.XY.Angle), -3, 3);

        player.Up().Wait(1.1f);
        Assert.InRange(disk.Up.AngleTo(Vector3.Back), 0, 0.1f);
    }

    [Fact]
    public void A_button_clicks_down_and_clacks_up_without_turning_the_cube()
    {
        using var player = Facing(CubeModels.ButtonFace);
        var button = player.Find<FidgetButton>("Button 0");

        player.Down(player.PointOf(button)).Move(player.PointOf(button) + new Vector2(20), 0.2f);
        Assert.True(button.Cap.LocalPosition.Z > 0.2f);
        player.Up().Wait(0.4f);

        // Collection demands exactly two sounds in this order, so the small slide during the press
        // may not add a click.
        Assert.Collection(
            player.Sounds, down => Assert.Contains(down, button.Clicks), up => Assert.Contains(up, button.Clacks));
        // Comparing with Identity presumes that ButtonFace is the face seen without turning the
        // cube.
        Assert.InRange(player.Find<RotatingObject>().Owner.Rotation.AngleTo(Quaternion.Identity), 0, 0.1f);
    }

    [Fact]
    public void A_skin_is_kept_over_a_restart_only_if_its_ad_was_watched()
    {
        using var player = Player.Open(Scene);

        player.Wait(1).Press("Variant 3").WatchAd().Wait(1).Press("Variant 1").WatchAd();
        player.Wait(1).Press("Variant 4").CloseAd().Restart();

        // Unlocked skins are stored in the order they were earned, and neither the free skin 0 nor
        // the abandoned skin 4 is listed.
        Assert.Equal("[3,1]", Preferences.GetText("FidgetCubeGame_SkinUnlocked"));
        Assert.Equal(1, ShownSkin(player));
        Assert.Equal(
            [false, false, true, false, true, true],
            player.Find<CanvasFidgetCube>().Row.Buttons.Select(button => button.Badge.Active));
        // Choosing the free skin must be remembered as well, otherwise the restart would bring
        // back skin 1.
        Assert.Equal(0, ShownSkin(player.Press("Variant 0").Restart()));
    }

    /// <summary>
    /// With six skin buttons the valid indices are 0 to 5, so 6 lies just past the end and -1 just
    /// before the start. The second list is also cut off in the middle.
    /// </summary>
    [Theory]
    [InlineData(6, "[9]")]
    [InlineData(-1, "[1,")]
    public void Stored_skins_that_make_no_sense_give_the_first_one(int current, string unlocked)
    {
        using var player = Player.Open(Scene, new()
        {
            Preferences = { ["FidgetCubeGame_CurrentSkin"] = current, ["FidgetCubeGame_SkinUnlocked"] = unlocked },
        });

        Assert.Equal(0, ShownSkin(player));
    }

    [Fact]
    public void Two_minutes_of_fidgeting_leave_the_gear_on_its_axle()
    {
        using var player = Player.Open(Scene).Monkey(120);

        Assert.InRange(player.Find<RotatingObject>().Owner.Position.Length(), 0, 0.01f);
        Assert.InRange(player.Find("Gear").LocalPosition.Length(), 0, 0.01f);
    }

    [Fact]
    public void Its_sounds_are_clean()
    {
        // The cast gives the collection expression a type, which foreach alone would not supply.
        foreach (var takes in (AudioClip[][])
            [CubeSounds.Clicks, CubeSounds.Switches, CubeSounds.Ratchets, CubeSounds.Cogs, CubeSounds.Leans])
            ClipAssert.Variations(takes);

        ClipAssert.OneShots(CubeSounds.Clacks);
    }

    static Player Facing(Quaternion face)
    {
        var player = Player.Open(Scene);
        // Applying the inverse of a face's rotation cancels it, which brings that face round to
        // the viewer.
        player.Find<RotatingObject>().Owner.Rotation = face.Inverted;
        return player.Wait(0.2f);
    }

    static int ShownSkin(Player player) =>
        Array.IndexOf(player.Find<CanvasFidgetCube>()._skinMats, player.Find<MeshView>("Dial").Material);
}
