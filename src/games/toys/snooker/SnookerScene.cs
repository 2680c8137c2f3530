/*
 * Assembles the pool table, its balls, the aiming aids and the sounds, and hands them to
 * BillardGame, which runs the play from then on. The Table object holds the pockets, the balls and
 * the game, so that balls can find the game above them and pocket triggers reach both Pockets and
 * BillardGame. Furniture below it holds the visible table and its solid colliders. The arrow, cue,
 * highlight and aiming line hang from the world instead.
 */
using static Vorla.TablePlan;

namespace Vorla;

/// <summary>A pool table on the rug of a games room.</summary>
public sealed class SnookerScene : GameScene
{
    /// <summary>Sends the cue ball off at 8 units a second.</summary>
    const float FullShot = 8 * CueBallMass / Clock.PhysicsStep;

    /// <summary>Heavier than the others, so that it ploughs on into the rack.</summary>
    const float CueBallMass = 1.5f;

    /// <summary>How near to the cue ball's centre a touch takes hold of it.</summary>
    const float GripRadius = 0.13f;

    /// <summary>
    /// Ball numbers in the order of BillardGame.balls. There must be as many as
    /// BillardGame.ObjectBalls, because the end of a game is judged by the first fifteen entries.
    /// Read as rows of one to five, they put the 8 in the middle of the third row.
    /// </summary>
    static readonly int[] Rack = [1, 11, 2, 6, 8, 13, 15, 4, 9, 7, 5, 12, 3, 10, 14];

    public override string Name => "game_snooker";
    public override string Title => "Snooker";
    public override Sprite Icon => MenuIcon.FromSvg("toys/snooker/icon.svg", Theme.Sage);

    protected override void Build(Stage stage)
    {
        (Physics.SolverScale, Physics.Substeps) = (40, 8);
        stage.Backdrop(VectorArt.Load("toys/snooker/room.svg", 0.5f));
        var camera = stage.AimCamera(width: 1.6f, at: new(0, 0, -0.505f), pitch: 64, fieldOfView: 26);
        camera.Lighting.SunDirection = new Vector3(0.42f, -1, -0.22f).Normalized;
        camera.Lighting.ShadowArea = Box.Around(Middle, new(TableModels.BedWidth, 0.2f, TableModels.BedLength));

        var table = stage.World.Child("Table");
        var furniture = table.Child("Furniture", Middle);
        Looks(stage, furniture);
        furniture.Add(new MeshCollider { Mesh = TableModels.Slate(), Convex = true, Friction = 1 });
        SetPockets(table);

        // The balls come before the game, which takes them as required parts, and the cue ball is
        // the last entry.
        var balls = Balls(table);
        var arrow = stage.World.Child("Arrow");
        // An active arrow is how AimGuide knows that a shot is being aimed, so it must start
        // hidden.
        arrow.Active = false;
        // The bank given here is the very collider that BillardBall compares its contacts with, so
        // the cushions have to stay a collider of their own, apart from the slate.
        var game = table.Add(new BillardGame
        {
            balls = balls,
            cueBall = balls[^1],
            bank = furniture.Add(new MeshCollider { Mesh = TableModels.Bank(), Bounce = 0.92f, Friction = 0 }),
            hl = Highlight(stage.World),
            arrow = arrow,
            line = stage.World.Add(new LineView
            {
                Points = [default, default],
                Width = 0.012f,
                Color = Color.White.WithAlpha(0.55f),
                Enabled = false,
            }),
            forceScale = FullShot,
            triggerAds = stage.Ads,
            soundPlayer = table.Add(new AudioSource()),
            soundHit = SnookerSounds.CueHits,
            soundCol = SnookerSounds.Clacks,
            soundBank = SnookerSounds.CushionBumps,
            soundHole = SnookerSounds.PocketDrops,
        });
        table.Add(new BillardBallController { mt = MultiTouchManager.Instance });
        game.cueBall.Owner.Add(new CueBallGrip { Game = game, Scrapes = SnookerSounds.ChalkScrapes });
        // Needs the finished game, since it hangs the arrow's head and shaft on game.arrow.
        Guide(stage.World, game);
        stage.Caption("Pull the white ball back and let go", height: 1722);
    }

    static void Looks(Stage stage, SceneObject furniture)
    {
        var looks = TableLook.All;
        PoolTable.Entry[] entries = [.. looks.Select(look => new PoolTable.Entry(look.Materials()))];
        // The order must match that of a look's materials, because views and materials are paired
        // by position here and again in ChangeMaterials. Zip would silently drop a part that has
        // no material.
        Mesh[] parts = [TableModels.Bed(), TableModels.Cushions(), TableModels.Rails(), TableModels.Trim()];
        var table = furniture.Add(new PoolTable
        {
            tableMaterial = entries,
            tableRenderer =
            [
                .. parts.Zip(entries[0].materials, (mesh, material) => furniture.Add(
                    new MeshView { Mesh = mesh, Material = material, CastsShadows = false })),
            ],
        });
        // The linings and the chalk are left out of tableRenderer, so they keep their looks when
        // the table changes.
        furniture.Scenery("Linings", TableModels.PocketLinings(), Surface.Unlit(Color.White));
        var chalk = TableModels.Chalk().Turned(y: 24);
        furniture.Model("Chalk", chalk, Surface.Clay(Color.White), new(0.63f, TableModels.RailTop, -0.59f));

        // Swatches come from the same list as the entries, so button i applies look i.
        var row = stage.Variants(looks.Select(look => look.Swatch()));
        row.Root.Add(new PoolTableApperanceManager
        {
            Row = row,
            adsTriggerManager = stage.Ads,
            apperanceButton =
            [
                .. row.Buttons.Select((button, i) => button.Button.Owner.Add(
                    new PoolTableApperanceButton { Parts = button, index = i, table = table })),
            ],
        });
    }

    static void SetPockets(SceneObject table)
    {
        // A ball touches the trigger once its centre is PocketRadius away, as its own radius makes
        // up for the BallRadius taken off here. That is the same distance to which Pockets limits
        // a ball's offset.
        foreach (var place in PocketPlaces)
            table.Add(new SphereCollider { Center = place, Radius = PocketRadius - BallRadius, IsTrigger = true });

        // The game does not exist yet when this is set up, so the handler looks it up when a ball
        // falls. Each ball makes a ripple in its own tint, but the cue ball gets no sparkles.
        table.Add(new Pockets()).Swallowed += static (pocket, ball) =>
        {
            var above = pocket + Vector3.Up * 0.12f;
            Effects.Ripple.PlayAt(above, 0.14f, ball.Owner.Require<MeshView>().Tint);
            if (ball != BillardGame.Instance!.cueBall)
                Effects.Sparkles.PlayAt(above, 0.12f);
        };
    }

    static Body[] Balls(SceneObject table)
    {
        var (mesh, resin) = (Shapes.Sphere(BallRadius, 20), BallLooks.Resin());
        // The cue ball must come last: Build takes it with balls[^1], and the game counts only the
        // entries before it as object balls.
        Body[] balls = [.. Rack.Select(number => Ball($"Ball {number}", number)), Ball("Cue Ball", 0)];
        // A wider target for the finger than the ball itself. Being a trigger, it is ignored by
        // the pocket handlers, so a ball is not swallowed on its account.
        balls[^1].Owner.Add(new SphereCollider { Radius = GripRadius, IsTrigger = true });
        balls[^1].Mass = CueBallMass;
        return balls;

        Body Ball(string name, int number)
        {
            var ball = table.Child(name);
            ball.Add(new MeshView
            {
                Mesh = mesh,
                Material = resin,
                Tint = BallLooks.ColorOf(number),
                Custom = BallLooks.MarkingsOf(number),
                ReceivesShadows = false,
            });
            ball.Add(new SphereCollider { Radius = BallRadius, Bounce = 0.98f, Friction = 0.02f });
            // Balls start kinematic, so they stay put until they are placed; placeCueBall releases
            // the cue ball once it has found a spot. RollingResistance also uses this drag as the
            // angular drag of a moving ball.
            var body = ball.Add(new Body { Kinematic = true, Drag = 0.28f });
            ball.Add(new RollingResistance { Ball = body });
            ball.Add(new BillardBall());
            return body;
        }
    }

    static SceneObject Highlight(SceneObject world)
    {
        var highlight = world.Child("Highlight");
        highlight.Active = false;
        highlight.Add(new PopIn { From = 0.3f });
        // A flat band 0.011 wide, turned by 90 degrees to lie on the cloth. At the peak of its
        // pulse its outer radius is 0.076 * 1.22, about 0.093.
        var band = Shapes.Fill(Outline.Circle(0.076f) - Outline.Circle(0.065f)).Turned(x: 90);
        var ring = highlight.Scenery("Ring", band, Surface.Unlit(Color.White.WithAlpha(0.8f)), new(0, -0.02f, 0.008f));
        ring.TweenScale(1.22f, 0.7f).With(Ease.InOutSine).Forever(LoopStyle.BackAndForth);
        return highlight;
    }

    static void Guide(SceneObject world, BillardGame game)
    {
        var cue = world.Model("Cue", TableModels.Cue(), Surface.Plastic(Color.White)).Require<MeshView>();
        // Hidden until AimGuide first shows a shot.
        cue.Enabled = false;
        var head = game.arrow.Scenery("Head", TableModels.ArrowHead(), Surface.Unlit(Color.White));
        // Sits on the world and not on the arrow, because it has to notice the frame in which the
        // arrow is switched off to play the stroke. The shaft's second point is a placeholder that
        // AimGuide moves to the head while aiming; at no strength the shaft runs from 0.07 to
        // 0.14.
        world.Add(new AimGuide
        {
            Game = game,
            Cue = cue,
            Head = head.Require<MeshView>(),
            Shaft = game.arrow.Add(new LineView
            {
                Points = [Vector3.Forward * 0.07f, default],
                InWorldSpace = false,
                Width = 0.03f,
                WidthCurve = Curve.Linear(0.35f, 1),
            }),
        });
    }
}
