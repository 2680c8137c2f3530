namespace Vorla;

/// <summary>A dartboard on the wall of a games room. The wall is at z = 0, where a unit is 100 pixels.</summary>
public sealed class DartsScene : GameScene
{
    const float PixelsPerUnit = 100;
    const float BoardY = 2.3f;
    const float LifeSeconds = 2;
    const float FadeSeconds = 0.15f;

    /// <summary>Also sets how far a sideways flick carries: about as far as the finger went.</summary>
    const float DartMass = 0.9f;

    static readonly Vector3 Hand = new(0, -0.8f, -14);

    // In units a second. A flick of a third of the screen's height, from the dart to the bull, hits the bull.
    static readonly Vector3 SoftestThrow = new(0, 9.4f, 28);
    static readonly Vector3 HardestThrow = new(0, 34.4f, 28);

    public override string Name => "game_darts";
    public override string Title => "Darts";
    public override Sprite Icon => MenuIcon.FromSvg("toys/darts/icon.svg", Theme.Lilac);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(VectorArt.Load("toys/darts/games_room.svg", resolution: 0.5f));
        var board = DartboardPicture.Hang(stage.Behind, BoardY * PixelsPerUnit);
        stage.AimCamera(width: Screen.Width / PixelsPerUnit);
        stage.Caption("Flick up to throw");
        Physics.Gravity = Vector3.Down * 45;

        var world = stage.World;
        world.Child("Wall", new(0, 0, 5)).Add(new BoxCollider { Size = new(80, 80, 10), Friction = 1 });
        world.Scenery("Shade", Shapes.Quad(11, 11), Surface.ShadowCatcher, new(0, BoardY, 0));
        Bull(world);

        var skins = DartModels.Skins();
        var thrower = world.Child("Thrower");
        thrower.Add(new DartSpawner
        {
            adsTriggerManager = stage.Ads,
            dartTemplate = Darts(skins, board),
            spawnPos = thrower.Child("Hand", Hand),
            menu = BalloonMenu.On(stage, skins.Select(Picture)),
            hitSource = thrower.Add(new AudioSource { Takes = DartSounds.Hits }),
            applauseSource = thrower.Add(new AudioSource { Takes = DartSounds.Applause }),
        });
    }

    static Sprite Picture(Mesh skin) => Portrait.Of(skin.Turned(x: -90).Scaled(1.4f, 1, 1.4f), new(0, 0, -45));

    static void Bull(SceneObject world)
    {
        // Deeper than a dart's step, so that it is entered before the dart sticks.
        const float Depth = 0.6f;

        var bull = world.Child("Bull", new(0, BoardY, -Depth / 2));
        bull.Tag = Dart.Bullseye;
        bull.Add(new CylinderCollider
        {
            Axis = Vector3.Forward,
            Radius = DartboardPicture.BullRadius / PixelsPerUnit,
            Height = Depth,
            IsTrigger = true,
        });
        bull.Add(new BullseyeCheer());
    }

    static Template Darts(Mesh[] skins, SceneObject board)
    {
        var (gloss, whooshes) = (Surface.Plastic(Color.White), Sounds.Whooshes);
        return new("Dart", item =>
        {
            var poise = item.Child("Poise");
            var look = poise.Child("Look");
            look.Add(new PopIn { From = 0.2f });
            item.Add(new SphereCollider { Radius = 0.05f, Friction = 1 });
            var body = item.Add(new Body { Kinematic = true, Mass = DartMass, Frozen = Axes.Rotation });
            var dart = item.Add(new Dart
            {
                minForce = SoftestThrow * DartMass,
                maxForce = HardestThrow * DartMass,
                lifeTime = LifeSeconds,
                skins = [.. skins.Select(skin => look.Model("Skin", skin, gloss))],
            });
            poise.Add(new DartPoise { Dart = dart, Body = body });

            // A shadow from as far out as the hand would cross the board before the throw.
            CastShadows(false);
            dart.Thrown += () =>
            {
                SoundManager.Instance.PlayerSound(whooshes.NextTake());
                look.TweenScale(0, FadeSeconds).Delayed(LifeSeconds - FadeSeconds);
            };
            dart.Stuck += () =>
            {
                CastShadows(true);
                look.PunchAngles(new(9, 5, 0), 0.55f, swings: 9);
                board.PunchScale(-0.012f, 0.25f);
                Effects.Ripple.PlayAt(item.Position + Vector3.Back * 0.1f, scale: 0.8f);
                Effects.Crumbs.PlayAt(item.Position + Vector3.Back * 0.2f, scale: 0.45f, Theme.Peach);
            };

            void CastShadows(bool casts) =>
                Array.ForEach(dart.skins, skin => skin.Require<MeshView>().CastsShadows = casts);
        });
    }
}
