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

    static readonly ParticleEffect Grains = Effects.Crumbs with
    {
        Burst = 26,
        Shape = EmitShape.Cone(70, radius: 0.5f),
        Speed = (1.5f, 4),
        Size = (0.05f, 0.13f),
        Gravity = 9,
        Sprites = [ParticleSprites.Crumb],
    };

    public override string Name => "game_sand_cut";
    public override string Title => "Sand Cutting";

    public override Sprite Icon =>
        MenuIcon.FromModel(() => Showpiece(SandSkin.All[0]), new(-26, -38, 0), Theme.Peach);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Theme.Peach);
        AimCamera(stage);
        stage.Tabletop(Surface.Walnut.With(wood => wood.GrainSize = 2));
        stage.Model("Board", Board(), Surface.Wood(Color.White), new(0, BoardTop, 0));

        var skins = SandSkin.All.Select(skin => skin.Materials()).ToArray();
        var sounds = stage.World.Child("Sounds");
        var flop = sounds.Add(new AudioSource());
        var bar = stage.World.Child("Bar", new(0, BoardTop, FrontZ));
        bar.Angles = new(0, 90, 0);
        var pool = bar.Add(new SoapPool
        {
            _movePerFrame = 0.125f,
            _soapPiecesThickness = SliceThickness,
            _soapPieceTemplate = SliceTemplate(() => flop.PlayOnce(SandSounds.Flops.NextTake(), 0.8f)),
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
        pool.Breaking += _ =>
        {
            spray.Tint = SandSkin.All[Math.Clamp(pool.CurrentSkin, 0, SandSkin.All.Count - 1)].Layers.GetRandomElement();
            spray.Burst();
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
    }

    static BtnSandCut SkinButton(VariantButton parts) =>
        parts.Button.Owner.Add(new BtnSandCut { _imgAds = parts.Badge });

    static void AimCamera(Stage stage)
    {
        var at = new Vector3(0.1f, 0.5f, -0.25f);
        var camera = stage.AimCamera(width: 3.0f, at: at, pitch: 26, fieldOfView: 28);
        var distance = Vector3.Distance(camera.Owner.Position, at);
        camera.Owner.Rotation = Quaternion.FromAngles(26, -34, 0);
        camera.Owner.Position = at + camera.Owner.Rotation * Vector3.Back * distance;
        camera.Lighting.SunDirection = new Vector3(0.45f, -1, 0.35f).Normalized;
        camera.Lighting.ShadowArea = Box.Around(new(0, 0.6f, -0.3f), new(3, 1.6f, 4));
    }

    static Template SliceTemplate(Action landed) => new("Slice", slice =>
    {
        var body = slice.Child("Body");
        var view = body.Add(new MeshView { Mesh = Slice(), Material = Surface.Clay(Color.White) });
        var handler = body.Add(new SoapAnimationHandler());
        var animator = body.Add(new Animator
        {
            Clips =
            [
                new AnimationClip("Idle").Track(_ => Pose(body, 0)),
                new AnimationClip("Break", BreakSeconds)
                    .Track(share => Pose(body, share))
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
    /// Where a slice is in its break: it peels off the bar and falls flat, settles, and slides away off the board.
    /// </summary>
    static void Pose(SceneObject body, float share)
    {
        var fall = Maths.Saturate(share / 0.38f);
        var settle = Maths.Saturate((share - 0.38f) / 0.14f);
        var run = Maths.Saturate((share - 0.55f) / 0.45f);
        var bounce = MathF.Sin(settle * MathF.PI) * 7 * (1 - settle);
        body.LocalRotation = Quaternion.About(Vector3.Forward, -(92 * fall * fall) + bounce);
        body.LocalPosition = new(0.3f * settle * settle + 1.9f * run * run, -0.7f * run * run * run, 0);
        body.LocalScale = new(1 - 0.35f * run * run);
    }

    static Knife Knife(SceneObject world)
    {
        var holder = world.Child("Knife", new(0.15f, BoardTop + KnifeRest, FrontZ + SliceThickness));
        holder.Model("Blade", SandModels.Knife(), Surface.Metal(Color.White));
        Knife? knife = null;
        var swing = Curve.Smooth((0, KnifeRest), (0.14f, KnifeRest + 0.14f), (ThroughAt, 0), (0.52f, 0), (1, KnifeRest));
        var animator = holder.Add(new Animator
        {
            Clips =
            [
                new AnimationClip("Rest").Track(_ => Lift(KnifeRest)),
                new AnimationClip("Cut", CutSeconds).Track(swing, Lift).At(1, () => knife!.OnDoneCutting()).Then("Rest"),
            ],
            Transitions = [Transition.OnTrigger("Cut", to: "Cut", from: "Rest")],
        });
        return knife = holder.Add(new Knife { animator = animator });

        void Lift(float height) => holder.LocalPosition = holder.LocalPosition with { Y = BoardTop + height };
    }
}
