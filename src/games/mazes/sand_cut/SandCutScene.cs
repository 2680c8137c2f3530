using static Vorla.Sandcut.SandModels;

namespace Vorla.Sandcut;

/// <summary>A layered bar of kinetic sand or soap on a cutting board, and a knife that slices it at every tap.</summary>
public sealed class SandCutScene : GameScene
{
    const float BoardTop = 0.16f;
    const int Slices = 12;

    /// <summary>How long a cut slice takes to fall over and slide away.</summary>
    const float BreakSeconds = 1.05f;

    const float CutSeconds = 0.55f;

    /// <summary>The share of the knife's swing at which its edge meets the board.</summary>
    const float ThroughAt = 0.36f;

    /// <summary>Where the front slice's face is, along z.</summary>
    const float FrontZ = -0.9f;

    const float CameraPitch = 26;
    const float CameraYaw = -34;

    /// <summary>How far beyond the point the camera looks at the worktop ends, along the view.</summary>
    const float CounterReach = 3.2f;

    static readonly Vector3 LookAt = new(0.1f, 0.5f, -0.25f);

    /// <summary>Sand thrown up where the knife meets the board.</summary>
    static readonly ParticleEffect Grains = Effects.Crumbs with
    {
        Burst = 40,
        Shape = EmitShape.Cone(70, radius: 0.5f),
        Speed = (1.5f, 4.5f),
        Size = (0.05f, 0.13f),
        Gravity = 9,
        Sprites = [ParticleSprites.Crumb],
    };

    /// <summary>A thin run of grains down the fresh cut face while the knife is in it.</summary>
    static readonly ParticleEffect Trickle = new()
    {
        Seconds = 0.35f,
        Rate = 90,
        Shape = EmitShape.Edge(SliceWidth * 0.9f),
        Life = (0.3f, 0.5f),
        Speed = (0.1f, 0.5f),
        Size = (0.025f, 0.05f),
        Gravity = 7,
        SizeOverLife = Curve.Smooth(1, 1, 0),
        Sprites = [ParticleSprites.Crumb],
    };

    /// <summary>One burst over the face of a slice that has just landed.</summary>
    static readonly ParticleEffect Landing = new()
    {
        Seconds = 0,
        Burst = 14,
        Shape = EmitShape.Box(new(SliceWidth * 0.9f, 0, SliceHeight * 0.8f)),
    };

    /// <summary>Clumps that break off a slice of sand as it lands, and tumble over the board.</summary>
    static readonly ParticleEffect Clumps = Landing with
    {
        Life = (0.4f, 0.6f),
        Speed = (0.4f, 1.4f),
        Size = (0.4f, 0.9f),
        Angle = (0, 360),
        Spin = (-400, 400),
        Gravity = 6,
        SizeOverLife = Curve.Smooth(1, 1, 0),
        Mesh = Shapes.RoundedBox(0.07f, 0.06f, 0.08f, 0.025f, detail: 2),
        Material = Surface.Clay(Color.White),
    };

    /// <summary>Grains strewn on the board round a slice that crumbled, which stay a while after it has gone.</summary>
    static readonly ParticleEffect Strewn = new()
    {
        Seconds = 0,
        Burst = 45,
        Shape = EmitShape.Box(new(SliceWidth * 1.2f, SliceHeight, 0)),
        Life = (2.2f, 3.2f),
        Size = (0.03f, 0.065f),
        Angle = (0, 360),
        SizeOverLife = Curve.Smooth((0, 1), (0.75f, 1), (1, 0)),
        LiesFlat = true,
        Sprites = [ParticleSprites.Crumb],
    };

    /// <summary>Bubbles that a slice of soap gives off as it lands, and that drift up and burst.</summary>
    static readonly ParticleEffect Suds = Landing with
    {
        Life = (0.7f, 1.3f),
        Speed = (0.15f, 0.5f),
        Size = (0.05f, 0.14f),
        Gravity = -0.5f,
        Turbulence = 0.6f,
        SizeOverLife = Curve.Smooth((0, 0.3f), (0.2f, 1), (0.9f, 1), (1, 0)),
        Sprites = [ParticleSprites.Ring],
    };

    /// <summary>A glint along the blade as it comes back up.</summary>
    static readonly ParticleEffect Glint = new()
    {
        Seconds = 0,
        Burst = 1,
        Life = 0.45f,
        Size = 0.32f,
        Spin = 160,
        SizeOverLife = Curve.Smooth(0, 1, 0),
        Sprites = [ParticleSprites.Sparkle],
    };

    public override string Name => "game_sand_cut";
    public override string Title => "Sand Cutting";

    public override Sprite Icon =>
        MenuIcon.FromModel(() => Showpiece(SandSkin.All[0]), new(-26, -38, 0), Theme.Peach);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(VectorArt.Load("mazes/sand_cut/craft_room.svg", 0.5f));
        AimCamera(stage);
        Counter(stage.World);
        stage.Model("Board", Board(), Surface.Wood(Color.White), new(0, BoardTop, 0));

        var skins = SandSkin.All.Select(skin => skin.Materials()).ToArray();
        var sounds = stage.World.Child("Sounds");
        var flop = sounds.Add(new AudioSource());
        var bar = stage.World.Child("Bar", new(0, BoardTop, FrontZ));
        bar.Angles = new(0, 90, 0);
        // Set just below; the slices ask for it only once they are cut.
        SoapPool pool = null!;
        var clumps = stage.World.Child("Clumps", new(0, BoardTop + SliceThickness, FrontZ - SliceHeight / 2))
            .Add(new ParticleEmitter { Effect = Clumps });
        var suds = clumps.Owner.Add(new ParticleEmitter { Effect = Suds });
        var strewn = stage.World.Child("Strewn", new(0, BoardTop + 0.004f, FrontZ - SliceHeight / 2));
        strewn.Angles = new(90, 0, 0);
        var grains = strewn.Add(new ParticleEmitter { Effect = Strewn });
        pool = bar.Add(new SoapPool
        {
            _movePerFrame = 0.125f,
            _soapPiecesThickness = SliceThickness,
            _soapPieceTemplate = SliceTemplate(Landed, Crumbles),
            _soapPieceCount = Slices,
            _soapMaterials = skins[0],
            _soapMaterials_1 = skins[1],
            _soapMaterials_2 = skins[2],
            _soapMaterials_3 = skins[3],
            _soapMaterials_4 = skins[4],
            _soapMaterials_5 = skins[5],
            _delayBreakTime = CutSeconds * ThroughAt,
        });

        var knife = Knife(stage.World);
        var crumbs = stage.World.Child("Crumbs", new(0, BoardTop + 0.55f, FrontZ + SliceThickness));
        crumbs.Angles = new(-60, 0, 0);
        var spray = crumbs.Add(new ParticleEmitter { Effect = Grains, Scale = 0.5f });
        var trickle = stage.World.Child("Trickle", new(0, BoardTop + SliceHeight * 0.85f, FrontZ + SliceThickness))
            .Add(new ParticleEmitter { Effect = Trickle });
        pool.Breaking += _ =>
        {
            var skin = Skin();
            spray.Tint = skin.Layers.GetRandomElement();
            spray.Burst();
            if (skin.IsSoap)
                return;

            trickle.Tint = skin.Layers.GetRandomElement();
            trickle.Play();
        };

        stage.World.Add(new GameManager
        {
            adsTriggerManager = stage.Ads,
            _soapPool = pool,
            _knife = knife,
            _cutSound = sounds.Add(new AudioSource()),
            cutClips = SandSounds.Cuts,
        });

        var row = stage.Variants(SandSkin.All.Select(skin => skin.Swatch()));
        var canvas = row.Root.Add(new CanvasSandCut
        {
            Row = row,
            adsTriggerManager = stage.Ads,
            _btnSandSkins = [.. row.Buttons.Select(SkinButton)],
            _soapPool = pool,
        });
        row.Pressed += canvas.OnBtnSwitchSkin;
        stage.Caption("Tap to slice");

        SandSkin Skin() => SandSkin.All[pool.CurrentSkin];

        bool Crumbles() => !Skin().IsSoap;

        void Landed()
        {
            flop.PlayOnce(SandSounds.Flops.NextTake(), 0.8f);
            if (!Crumbles())
            {
                suds.Burst();
                return;
            }

            foreach (var layer in Skin().Layers.Take(3))
            {
                clumps.Tint = grains.Tint = layer;
                clumps.Burst();
                grains.Burst();
            }
        }
    }

    static BtnSandCut SkinButton(VariantButton parts) =>
        parts.Button.Owner.Add(new BtnSandCut { _imgAds = parts.Badge });

    static void AimCamera(Stage stage)
    {
        var camera = stage.AimCamera(width: 3.0f, at: LookAt, pitch: CameraPitch, fieldOfView: 28);
        var distance = Vector3.Distance(camera.Owner.Position, LookAt);
        camera.Owner.Rotation = Quaternion.FromAngles(CameraPitch, CameraYaw, 0);
        camera.Owner.Position = LookAt + camera.Owner.Rotation * Vector3.Back * distance;
        camera.Lighting.SunDirection = new Vector3(0.45f, -1, 0.35f).Normalized;
        camera.Lighting.ShadowArea = Box.Around(new(0, 0.6f, -0.3f), new(3, 1.6f, 4));
    }

    /// <summary>
    /// The worktop, turned square to the camera so that its back edge runs level across the screen, where the
    /// backdrop's wall and the things along it stand.
    /// </summary>
    static void Counter(SceneObject world)
    {
        const float depth = 12;
        var facing = Quaternion.About(Vector3.Up, CameraYaw);
        var back = LookAt + facing * Vector3.Forward * CounterReach;
        var counter = world.Scenery(
            "Counter", Shapes.Plane(30, depth), Surface.Walnut.With(wood => wood.GrainSize = 2),
            back with { Y = 0 } - facing * Vector3.Forward * (depth / 2));
        counter.Rotation = facing;
    }

    static Template SliceTemplate(Action landed, Func<bool> crumbles) => new("Slice", slice =>
    {
        var body = slice.Child("Body");
        var view = body.Add(new MeshView { Mesh = Slice(), Material = Surface.Clay(Color.White) });
        var handler = body.Add(new SoapAnimationHandler());
        var animator = body.Add(new Animator
        {
            Clips =
            [
                new AnimationClip("Idle").Track(_ => Pose(body, 0, false)),
                new AnimationClip("Break", BreakSeconds)
                    .Track(share => Pose(body, share, crumbles()))
                    .At(0.38f, handler.DoneFallDown)
                    .At(0.38f, landed)
                    .At(1, handler.DoneRunAway)
                    .Then("Idle"),
            ],
            Transitions = [Transition.OnTrigger("Break", to: "Break", from: "Idle")],
        });
        slice.Add(new SoapPiece { _animationHandler = handler, Animator = animator, Renderer = view });
    });

    /// <summary>
    /// Where a slice is in its break: it peels off the bar and falls flat, settles (sand slumps as it crumbles), and
    /// slides away off the board.
    /// </summary>
    static void Pose(SceneObject body, float share, bool slumps)
    {
        var fall = Maths.Saturate(share / 0.38f);
        var settle = Maths.Saturate((share - 0.38f) / 0.14f);
        var run = Maths.Saturate((share - 0.55f) / 0.45f);
        var bounce = MathF.Sin(settle * MathF.PI) * 7 * (1 - settle);
        body.LocalRotation = Quaternion.About(Vector3.Forward, -(92 * fall * fall) + bounce);
        body.LocalPosition = new(0.3f * settle * settle + 1.9f * run * run, -0.7f * run * run * run, 0);
        var sink = slumps ? Maths.Saturate((share - 0.38f) / 0.3f) : 0;
        var slump = sink * (2 - sink);
        body.LocalScale = new Vector3(1 - 0.6f * slump, 1 + 0.1f * slump, 1 + 0.06f * slump) * (1 - 0.35f * run * run);
    }

    static Knife Knife(SceneObject world)
    {
        var holder = world.Child("Knife", new(0.15f, BoardTop + KnifeRest, FrontZ + SliceThickness));
        holder.Model("Blade", SandModels.Knife(), Surface.Metal(Color.White));
        var glint = holder.Child("Glint", new(-0.35f, 0.3f, -0.05f)).Add(new ParticleEmitter { Effect = Glint });
        Knife? knife = null;
        var swing = Curve.Smooth((0, KnifeRest), (0.14f, KnifeRest + 0.14f), (ThroughAt, 0), (0.52f, 0), (1, KnifeRest));
        var animator = holder.Add(new Animator
        {
            Clips =
            [
                new AnimationClip("Rest").Track(_ => Lift(KnifeRest)),
                new AnimationClip("Cut", CutSeconds)
                    .Track(swing, Lift)
                    .At(0.8f, () => glint.Burst())
                    .At(1, () => knife!.OnDoneCutting())
                    .Then("Rest"),
            ],
            Transitions = [Transition.OnTrigger("Cut", to: "Cut", from: "Rest")],
        });
        return knife = holder.Add(new Knife { animator = animator });

        void Lift(float height) => holder.LocalPosition = holder.LocalPosition with { Y = BoardTop + height };
    }
}
