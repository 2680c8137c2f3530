/*
 * Assembles a test scene with a tray for spawned toys, shelves of components, music and a row of
 * debug buttons. Build sets up the camera first, because the exhibits and controls are given it.
 * The controls come last: they gather the scene's root objects under one parent for the game
 * launcher, so a root created afterwards would be left out. Toys are templates that test_sandbox
 * turns into objects; each carries a timer, and a trigger lies below the tray.
 */
namespace Vorla;

/// <summary>
/// The developers' workbench: a tray to drop things into, under shelves of the parts that toys can be made of.
/// </summary>
public sealed class SandboxScene : GameScene
{
    /// <summary>
    /// Also given, negated, to the flight controller, so keep both on this constant.
    /// </summary>
    const float Pitch = 15;
    const float TrayY = -6.2f;
    const float ToySeconds = 15;

    public override string Name => "dev_sandbox";
    public override string Title => "Sandbox";

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Theme.Ice);
        var camera = stage.FlatCamera(halfHeight: 12.8f);
        camera.Owner.Angles = new(Pitch, 0, 0);
        // Backing off along its own line of sight keeps the world's origin in the middle of the
        // view. At 15 degrees this is about (0, 3.6, -13.5).
        camera.Owner.Position = camera.Owner.Forward * -14;

        // The spawners' column takes the back button's corner.
        stage.Back.Owner.UiRect.AnchoredPosition += new Vector2(Screen.Width - Widgets.ButtonSize - 60, 0);
        stage.Canvas.Add(new test_sandbox { templates = Toys() });
        new SceneObject("Screenshots").Add(new TakeScreenshot());

        BuildTray(stage.World);
        Exhibits.Build(stage, camera);
        BuildMusic(stage.World.Child("Music"));
        BuildControls(stage, camera);
    }

    static Template[] Toys() =>
    [
        Toy("Block", Shapes.RoundedBox(1.5f, 1.5f, 1.5f, 0.2f), Theme.Coral, () => new BoxCollider { Size = new(1.5f) }),
        Toy("Ball", Shapes.Sphere(0.9f), Theme.Sky, () => new SphereCollider { Radius = 0.9f, Bounce = 0.8f }),
        Toy("Pill", Shapes.Capsule(0.6f, 2.4f), Theme.Grape, () => new CapsuleCollider { Radius = 0.6f, Height = 2.4f }),
        Toy("Drum", Shapes.Cylinder(0.9f, 1, 0.15f), Theme.Lemon, () => new CylinderCollider { Radius = 0.9f, Height = 1 }),
    ];

    /// <summary>
    /// The collider comes as a factory because each toy needs a component of its own, whereas the
    /// mesh and material are made once per template and shared by its toys.
    /// </summary>
    static Template Toy(string name, Mesh shape, Color color, Func<Collider> collider)
    {
        // The second coat applies where 0.04 - y * y is positive, a paper band from y = -0.2 to
        // 0.2 around the middle.
        var mesh = shape.Painted(color).Painted(Theme.Paper, at => 0.04f - at.Y * at.Y);
        var plastic = Surface.Plastic(Color.White);
        return new(name, toy =>
        {
            toy.Add(new MeshView { Mesh = mesh, Material = plastic });
            toy.Add(new Body());
            toy.Add(collider());
            toy.Add(new AutoDespawn { t = ToySeconds });
        });
    }

    static void BuildTray(SceneObject world)
    {
        var oak = Surface.Oak;
        // The floor's top lands exactly on TrayY. Planks are placed relative to that height, and
        // one size serves both the mesh and the collider, so the two cannot drift apart.
        Plank(new(12.6f, 0.5f, 10), new(0, -0.25f, 0));
        foreach (var side in (int[])[-1, 1])
        {
            Plank(new(0.4f, 1.2f, 10.4f), new(side * 6.3f, 0.1f, 0));
            // Its top is at 0.6 against 0.7 for the other pair, so the boards do not share a plane
            // where they cross.
            Plank(new(12.6f, 1.1f, 0.4f), new(0, 0.05f, side * 5));
        }

        // Far wider than the tray, to meet whatever misses it or tumbles over a side. As a trigger
        // it lets bodies in and does not hold them up.
        var drain = world.Child("Drain", new(0, TrayY - 10, 0));
        drain.Add(new BoxCollider { Size = new(100, 2, 100), IsTrigger = true });
        drain.Add(new DestroyerBoundary());

        void Plank(Vector3 size, Vector3 place) => world
            .Scenery("Tray", Shapes.RoundedBox(size, 0.12f), oak, place + Vector3.Up * TrayY)
            .Add(new BoxCollider { Size = size });
    }

    static void BuildMusic(SceneObject music)
    {
        music.Add(new SoundLibrary { soundGroups = [new("Click", Sounds.UiClicks)] });
        music.Add(new AudioManager());
        music.Add(new MusicManager
        {
            bgTracks = [Tune("C5 E5 G5 . A5 G5 E5 . D5 E5 G5 E5 C4+C5"), Tune("A4 C5 E5 . G5 E5 D5 . C5 D5 E5 G4 A3+A4")],
        });

        // Notes are 0.45 seconds apart but ring for 1.4, so each sounds on under about three that
        // follow.
        static AudioClip Tune(string notes) => Synth.Melody(notes, 0.45f, hertz => Synth.Strike(Timbre.Bell, hertz, 1.4f))
            .Room(0.2f, 0.6f).Clip("music box", decibels: -8);
    }

    static void BuildControls(Stage stage, Camera camera)
    {
        var frost = FreezeEffect.Frost;
        var repaint = camera.Owner.Add(new CameraEffect { camera = camera });
        var freeze = camera.Owner.Add(new FreezeEffect { mat = frost, freezeDuration = 2 });
        // The frost is shown only while the effect runs: the button sets the material, and this
        // clears it when the freeze ends.
        freeze.onEndFreezeEvent = () => repaint.material = null;
        Button(0, "Freeze", Theme.Sky, () =>
        {
            repaint.material = frost;
            freeze.PlayFreezeEffect();
        });

        var flight = camera.Owner.Add(new CameraController { rotX = -Pitch, Enabled = false });
        // The inner assignment flips the controller and yields its new state. The first press
        // enables flight and gives a perspective view; the next disables it and returns to the
        // flat one.
        Button(1, "Fly", Theme.Grape, () => camera.Orthographic = !(flight.Enabled = !flight.Enabled));
        Button(2, "Pause", Theme.Tangerine, () => stage.Ads.TriggerContinueScreenDebug());

        var everything = new SceneObject("Sandbox");
        // The new parent is itself a root and must not be moved under itself. ToArray takes a
        // snapshot first, since moving objects changes the set being walked.
        foreach (var root in stage.Scene.Roots.Where(root => root != everything).ToArray())
            root.MoveUnder(everything, keepWorldPose: true);
        // Created after the sweep, so the launcher stays outside the object it is given as the
        // main menu.
        var launcher = new SceneObject("Launcher")
            .Add(new GameController { fb = FirebaseManager.Instance!, mainMenuObj = everything });
        Button(3, "Launch", Theme.Mint, () =>
        {
            // The game brings a back button, and only one may live.
            stage.Back.Owner.Destroy();
            launcher.gameId = 1;
        });

        void Button(int column, string name, Color color, Action clicked)
        {
            // Subtracting 1.5 centres four columns: x is -393, -131, 131 and 393, with 12 between
            // buttons 250 wide.
            var rect = UiRect.At(Align.Bottom, 250, 120, (column - 1.5f) * 262, Stage.BannerHeight + 75);
            var button = stage.Canvas.Picture(name, Plates.Pill(color), rect).Owner;
            button.Heading("Text", name, UiRect.Fill(bottom: 8), 46, color.Shade(0.5f));
            button.Add(new AnimatedUIButton { adsTriggerManager = stage.Ads, onClick = clicked });
        }
    }
}
