namespace Vorla.Pottery;

/// <summary>Clay on a wheel, on the bench of a sunny studio.</summary>
public sealed class PotteryScene : GameScene
{
    const float TallestPot = 1.95f;
    const float ShortestPot = 0.55f;
    const float FirstHeight = 1.4f;
    const int Nodes = 14;

    /// <summary>Taller than any pot, so that the spline's last, longer stretch stays out of sight.</summary>
    const float SplineHeight = 2.2f;

    /// <summary>A third of the way from node to node, so that a drag dents the clay where the finger is.</summary>
    const float BandHeight = SplineHeight / Nodes / 3;

    static readonly ParticleEffect Slip = Effects.Splash with
    {
        Loops = true,
        Seconds = 1,
        Burst = 5,
        Rate = 34,
        Shape = EmitShape.Cone(35, radius: 0.4f),
        Colors = [PotteryModels.Terracotta, PotteryModels.Terracotta.Lighter(0.35f), PotteryModels.Terracotta.Shade()],
    };

    public override string Name => "game_pottery";
    public override string Title => "Pottery";
    public override Sprite Icon => MenuIcon.FromModel(PotteryModels.Showpiece, new(-18, 0, 0), Theme.Peach);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(VectorArt.Load("toys/pottery/studio.svg", 0.5f));
        stage.AimCamera(width: 2.1f, at: new(0, 0.68f, 0), pitch: 16, fieldOfView: 24);
        stage.World.Scenery(
            "Bench", Shapes.Plane(2.4f, 2.3f), Surface.ShadowCatcher, new(0, PotteryModels.BenchTop, -0.2f));
        stage.Model("Splash Pan", PotteryModels.SplashPan(), Surface.Plastic(Color.White));
        var bat = stage.Model("Bat", PotteryModels.Bat(), Surface.Clay(Color.White));
        bat.Add(new AudioSource { Clip = PotterySounds.Wheel, Loop = true, PlayOnStart = true });

        var pottery = stage.World.Child("Pottery");
        var spline = pottery.Child("Spline").Add(new Spline());
        spline.Owner.LocalScale = new(1, SplineHeight, 1);
        var hand = pottery.Add(
            new RotateModelController { adsTriggerManager = stage.Ads, model = Top(pottery), spline = spline });

        var profile = new Texture(2, 2048);
        var clay = pottery.Child("Clay").Add(new ClayBody { Outline = spline, Top = hand.model });
        var view = clay.Owner.Add(new MeshView { Mesh = clay.Mesh, Material = PotteryModels.Clay(profile) });
        pottery.Add(new ClayBands { Clay = clay, Parts = Bands(pottery) });
        pottery.Add(new CreateTexture
        {
            model = clay.Owner,
            model1 = bat,
            rotateSpeed = 250,
            texDraw = profile,
            spline = spline,
            step = Nodes,
            defaultSize = 0.42f,
        });

        // Switched off, or every drag would be answered twice.
        pottery.Add(new ClayUI { spline = spline, Enabled = false });

        AddSponge(stage, hand, clay, view);
        stage.Caption("Drag in or out to shape, up to raise", height: 1722);
    }

    /// <summary>Hangs in a frame that turns the controller's range of heights into that of the pots.</summary>
    static SceneObject Top(SceneObject pottery)
    {
        const float scale = (TallestPot - ShortestPot) / (RotateModelController.Highest - RotateModelController.Lowest);
        var frame = pottery.Child("Lift", new(0, TallestPot - RotateModelController.Highest * scale, 0));
        frame.LocalScale = new(1, scale, 1);
        var top = frame.Child("Top");
        top.Position = new(0, FirstHeight, 0);
        return top;
    }

    // Flat boards through the axis: a press then takes the band whose outline is beside it on the screen.
    static ObjectPart[] Bands(SceneObject pottery) =>
    [
        .. Enumerable.Range(0, (int)(TallestPot / BandHeight) + 2).Select(i =>
        {
            var band = pottery.Child($"Band {i}", new(0, i * BandHeight, 0));
            band.Add(new BoxCollider { Size = new(1.8f, BandHeight, 0.01f) });
            return band.Add(new ObjectPart { index = i * BandHeight });
        }),
    ];

    static void AddSponge(Stage stage, RotateModelController hand, ClayBody clay, MeshView view)
    {
        var place = new Vector3(0.72f, PotteryModels.BenchTop + 0.068f, -1.08f);
        var sponge = stage.Model("Sponge", PotteryModels.Sponge(), Surface.Clay(Color.White), place);
        sponge.Angles = new(0, -22, 0);
        sponge.Add(new Sponge
        {
            Hand = hand,
            Clay = clay,
            ClayView = view,
            Spray = stage.World.Child("Spray").Add(new ParticleEmitter { Effect = Slip, Scale = 0.15f }),
            Rub = sponge.Add(new AudioSource { Clip = PotterySounds.Rub, Loop = true, PlayOnStart = true, Volume = 0 }),
            Touch = sponge.Add(new AudioSource()),
            Squelches = PotterySounds.Squelches,
        });
    }
}
