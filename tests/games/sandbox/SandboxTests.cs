/*
 * Plays the developer sandbox scene through simulated touches, keys and time, then checks the
 * state of the components found in it. The tests cover pooled toys, buttons, a popping bump, a
 * compass, a flying camera, the launcher and screenshots. They share one field, the player, which
 * is opened with the scene before a test and disposed after it.
 */
namespace Vorla.Tests.Games.Sandbox;

/// <summary>The developer aids and the shared widgets, played where they are on show.</summary>
public sealed class SandboxTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so this scene is opened afresh and
    /// no test sees what another moved or pressed.
    /// </summary>
    readonly Player player = Player.Open("dev_sandbox").Wait(0.5f);

    public void Dispose() => player.Dispose();

    [Fact]
    public void Spawned_toys_land_in_the_tray_and_one_that_falls_off_goes_back_to_the_pool()
    {
        for (var i = 1; i <= 4; i++)
            player.Press($"Spawner {i}");
        var toys = player.FindAll<AutoDespawn>().ConvertAll(toy => toy.Owner);
        // Moved to x = 20, this toy misses the tray and falls, while the other three must come to
        // rest within the tray's height.
        toys[0].Teleport(new(20, 0, 0));

        player.Wait(3);

        Assert.Equal([false, true, true, true], toys.Select(toy => toy.Active));
        Assert.All(toys[1..], toy => Assert.InRange(toy.Position.Y, -6.2f, -3));
    }

    [Fact]
    public void The_push_button_sinks_under_the_finger_and_rises_even_if_let_go_behind_the_continue_screen()
    {
        var button = player.Find<CylinderButton>();
        var rest = button.Owner.LocalPosition.Z;

        player.Down(player.PointOf(button.Owner.Position)).Wait(0.2f);
        Assert.Equal(rest - 0.05f, button.Owner.LocalPosition.Z, 0.001f);
        Assert.Contains(button.sfx!.Clip, player.Sounds);

        // The screen opens while the finger is still down, so the release happens behind it. The
        // button must rise all the same and not stay stuck 0.05 deep.
        button.adsTriggerManager.TriggerContinueScreenDebug();
        player.Up().Wait(1).Press("Continue").CloseAd().Wait(0.2f);
        Assert.Equal(rest, button.Owner.LocalPosition.Z, 0.001f);
    }

    [Fact]
    public void An_animated_button_shrinks_clicks_recovers_and_heeds_the_continue_screen()
    {
        var button = player.Find<AnimatedUIButton>("Freeze");
        var image = button.Owner.Require<UiImage>();

        player.Down(player.PointOf(button)).Wait(0.2f);
        Assert.Equal(0.9f, button.Owner.LocalScale.X, 0.001f);
        Assert.Equal(button.highlightedColor, image.Color);

        player.Up().Wait(0.2f);
        Assert.Equal((Vector3.One, Color.White), (button.Owner.LocalScale, image.Color));
        Assert.Contains(player.Sounds, Vorla.Art.Sounds.UiClicks.Contains);
        // The click itself must also have worked: the camera now carries the very effect object of
        // the freeze component.
        Assert.Same(player.Find<FreezeEffect>().mat, Camera.Main.Effect);

        // Pause brings up the continue screen, and the button refuses input until that is closed.
        player.Press("Pause").Wait(1);
        Assert.False(button.interactable);
        player.Press("Continue").CloseAd();
        Assert.True(button.interactable);
    }

    [Fact]
    public void The_lone_bump_flattens_once_under_a_held_finger_and_the_secondary_button_raises_it()
    {
        var nut = player.Find<PopItNut2>();
        var mesh = nut.Owner.Require<MeshView>();
        var pops = 0;
        nut.OnPop += () => pops++;

        // The finger stays down for half a second, so a bump that popped on each frame of contact
        // would count more than 1.
        player.Hold(player.PointOf(nut), 0.5f);
        Assert.Equal((true, 1), (nut.IsPopped, pops));
        // Blend weight 0 is the flattened shape and 100 the raised one.
        Assert.Equal(0, mesh.GetBlendWeight(0), 1f);

        player.KeyDown(Key.SecondaryButton).Step().KeyUp(Key.SecondaryButton);
        Assert.Equal((false, 100f), (nut.IsPopped, mesh.GetBlendWeight(0)));
    }

    [Fact]
    public void The_compass_follows_its_dragged_handle_and_the_blot_follows_the_bobber()
    {
        player.Drag(player.PointOf("Handle"), new(100, 400)).Step();

        // Only the direction matters, so it is normalized: a dot product of 1 then means North
        // points along the handle, and -1 that South points directly away from it.
        var toHandle = (player.Find("Handle").Position - player.Find("Pivot").Position).XY.Normalized;
        Assert.True(toHandle.Y < 0);
        Assert.Equal(1, Vector2.Dot(toHandle, player.Find("North").Right.XY), 0.001f);
        Assert.Equal(-1, Vector2.Dot(toHandle, player.Find("South").Right.XY), 0.001f);

        var blot = player.Find<Shadow>();
        // The blot is drawn as a particle, which must sit at the owner's position plus the offset.
        Assert.Equal(0, Vector3.Distance(blot.Owner.Position + blot.offset, blot.shadow.Particles[0].Position), 0.001f);
    }

    [Fact]
    public void The_camera_flies_where_it_looks_and_three_times_as_fast_after_shift()
    {
        var camera = Camera.Main.Owner;
        player.Press("Fly").Drag(new(100, 400), new(600, 400));
        Assert.Equal(40, camera.Angles.Y, 1f);

        var slow = Flight();
        // Shift is pressed and released before the second flight, so the higher speed has to
        // outlast the key.
        player.PressKey(Key.LeftShift);

        Assert.InRange(slow, 6, 9);
        Assert.Equal(3, Flight() / slow, 0.1f);

        float Flight()
        {
            var from = camera.Position;
            player.PressKey(Key.W, 1).Wait(0.5f);
            // Projecting the movement on the view direction leaves out sideways drift, so a camera
            // flying elsewhere than it looks would score too low.
            return Vector3.Dot(camera.Position - from, camera.Forward);
        }
    }

    [Fact]
    public void The_launcher_swaps_its_menu_for_the_first_game_and_back()
    {
        var launcher = GameController.Instance!;
        // Launch is pressed only once the configuration has been fetched on a worker.
        player.WaitForWorkers(() => launcher.fb.configFetched).Press("Launch").Wait(0.2f);
        Assert.Equal((Scenes.Known[1].Name, false), (player.SceneName, launcher.mainMenuObj.Active));

        // Setting the game id to 0 is the way back: the launcher notices it during the following
        // wait and loads its own scene again.
        launcher.gameId = 0;
        player.Wait(0.2f);
        Assert.Equal(("dev_sandbox", true), (player.SceneName, launcher.mainMenuObj.Active));
    }

    [Fact]
    public void A_screenshot_takes_the_first_name_that_is_free()
    {
        try
        {
            File.WriteAllText("screenshot1.png", "taken");

            player.PressKey(Key.F10);
            // The picture is handed over directly. Its width of 3 lets the last check recognize it
            // in the second file, since the first name is taken.
            Screenshots.Deliver(new Texture(3, 2));

            Assert.Contains("snapping screenshot2.png", player.Infos);
            Assert.Equal(3, Texture.FromPng(File.ReadAllBytes("screenshot2.png")).Width);
        }
        finally
        {
            // Both files are removed even after a failure, as a leftover would change which name
            // is free in the next run.
            File.Delete("screenshot1.png");
            File.Delete("screenshot2.png");
        }
    }
}
