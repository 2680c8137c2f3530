/*
 * Builds two cradles that share their stand and threads but move differently. The desk cradle's
 * balls are physics bodies on hinges: a press reports to the shared PendulumManager, which drives
 * the held ball after the finger in each physics step, while HandDamping takes the bounce out of
 * every ball. The shelf cradle has no bodies; NewtonCradle turns its pivots directly.
 */
using static Vorla.CradleModels;

namespace Vorla;

/// <summary>A large cradle to play with on a study's desk, and a small one on the shelf that joins in by itself.</summary>
public sealed class PendulumScene : GameScene
{
    static readonly Color[] Finishes = [Theme.Coral, Theme.Lemon, Theme.Mint, Theme.Sky, Theme.Pink];

    public override string Name => "game_pendulum";
    public override string Title => "Pendulums";
    public override Sprite Icon => MenuIcon.FromSvg("toys/pendulum/icon.svg", Theme.Lilac);

    protected override void Build(Stage stage)
    {
        (Physics.SolverScale, Physics.Substeps, Physics.Gravity) = (5, 8, new(0, -70, 0));
        stage.Backdrop(VectorArt.Load("toys/pendulum/study.svg", resolution: 0.5f));
        stage.Caption("Pull a ball aside and let go", height: 225);
        // Made before the desk cradle, because every ball's Pendulum and HandDamping must refer to
        // this one manager.
        var manager = stage.World.Add(new PendulumManager
        {
            _raycastCamera = stage.FlatCamera(),
            adsTriggerManager = stage.Ads,
            SpeedFactor = 16,
            MaxVelocity = 1.2f,
        });
        BuildDeskCradle(stage.World.Child("Desk Cradle", new(0, -3.9f, 0)), manager);
        BuildShelfCradle(stage.World.Child("Shelf Cradle", new(-1.9f, 4.25f, 0)));
    }

    static void BuildDeskCradle(SceneObject cradle, PendulumManager manager)
    {
        BuildStand(cradle, halfWidth: 4.4f, Surface.Brass, Surface.Walnut);
        var (mesh, anodised) = (Ball(Detail.High), Surface.Metal(Color.White));
        for (var i = 0; i < Balls; i++)
        {
            // Balls / 2 is a whole-number 2, so the row is centred: the five pivots stand at x =
            // -2.264, -1.132, 0, 1.132 and 2.264.
            var pivot = cradle.Child("Pivot", new((i - Balls / 2) * BallPitch, ThreadLength, 0));
            var ball = cradle.Child("Pendulum", pivot.LocalPosition with { Y = 0 });
            var look = ball.Child("Look").Add(new MeshView { Mesh = mesh, Material = anodised, Tint = Finishes[i].Lighter(0.15f) });
            Hang(cradle, ball, pivot, thickness: 0.035f);

            // The same collider goes to HandDamping, which switches its bounce between 0.97 and 0.
            var steel = ball.Add(new SphereCollider { Radius = BallRadius, Friction = 0 });
            ball.Add(new HandDamping { Manager = manager, Ball = steel, FreeBounce = 0.97f });
            // The anchor is measured from the ball, so a thread's length up puts the hinge exactly
            // at the pivot.
            ball.Add(new HingeJoint { Anchor = new(0, ThreadLength, 0), Limits = (-70, 70) });
            ball.Add(new GrabFeedback { Look = look.Owner });
            ball.Add(new KnockGlint { Speed = 4 });
            ball.Add(new Pendulum
            {
                _rigidbody = ball.Add(new Body { Drag = 0.2f }),
                _manager = manager,
                _pivot = pivot,

                // Every second ball is silent, so that each pair sounds once.
                _audioClip = i % 2 == 0 ? PendulumSounds.Ticks : null,
            });
        }
    }

    static void BuildShelfCradle(SceneObject cradle)
    {
        // The scale comes first because Hang works out the threads' points in world space, and
        // they would miss a cradle shrunk afterwards.
        cradle.LocalScale = new(0.42f);
        var steel = Surface.Steel;
        BuildStand(cradle, halfWidth: 3.6f, steel, Surface.Plastic(Theme.Coral));
        var mesh = Ball(Detail.Medium);
        for (var i = 0; i < Balls; i++)
        {
            // A positive angle swings to the right, so that is the end where the first ball hangs.
            var pivot = cradle.Child($"ball{i + 1}", new((Balls / 2 - i) * BallPitch, ThreadLength, 0));
            // Here the ball is a child of its pivot, a thread's length below it, so turning the
            // pivot swings the ball. On the desk the two are siblings, as physics moves the ball
            // itself.
            Hang(cradle, pivot.Model("Ball", mesh, steel, new(0, -ThreadLength, 0)), pivot, thickness: 0.022f);
        }

        // NewtonCradle looks up ball1 and ball5, so the names given in the loop must keep this
        // pattern.
        cradle.Add(new NewtonCradle());
    }

    static void BuildStand(SceneObject cradle, float halfWidth, Material rails, Material plinth)
    {
        cradle.Scenery("Rails", Rails(halfWidth), rails);
        cradle.Scenery("Plinth", Plinth(halfWidth), plinth);
    }

    static void Hang(SceneObject cradle, SceneObject ball, SceneObject pivot, float thickness)
    {
        // The eyelet belongs to the ball and moves with it. The thread runs through it in a V,
        // from a knot 1.15 before the pivot to one 1.15 behind.
        var eyelet = ball.Child("Eyelet", new(0, BallRadius + 0.08f, 0));
        var thread = new LineView
        {
            Points = [Knot(-RailDepth), eyelet.Position, Knot(RailDepth)],
            Width = thickness,
            Color = Theme.Paper.WithAlpha(0.85f),
        };
        ball.Add(new Sling { Thread = cradle.Child("Thread").Add(thread), Eyelet = eyelet });

        // The offset between the rails is slanted in the same way, so without this the knots would
        // not lie on them.
        Vector3 Knot(float depth) => cradle.PointToWorld((pivot.LocalPosition with { Z = depth }).Slanted());
    }
}
