/*
 * Sets up the tray, its obstacles and twelve balls, all lying in the plane z = 0 with the viewer
 * on the negative side. The shapes come from TrayModels, and the colliders use the same sizes, so
 * what is seen and what is hit agree. Each ball's IronBall is handed to the SpringCoil, which
 * draws the spring of whichever is held.
 */
using static Vorla.TrayModels;

namespace Vorla;

/// <summary>Polished balls in a felt-lined tray on a workbench.</summary>
public sealed class MetalBallsScene : GameScene
{
    const int Balls = 12;
    const float WallThickness = 4;

    /// <summary>
    /// Used in turn, so each entry colours three of the twelve balls, and half of them stay plain.
    /// </summary>
    static readonly Color[] Finishes = [Color.White, Color.Hex(0xFFD25E), Color.White, Color.Hex(0xFFA98A)];

    public override string Name => "game_metal_balls";
    public override string Title => "Metal Balls";
    public override Sprite Icon => MenuIcon.FromSvg("toys/metal_balls/icon.svg", Theme.Peach);

    protected override void Build(Stage stage)
    {
        (Physics.SolverScale, Physics.Substeps) = (3, 4);
        stage.Backdrop(VectorArt.Load("toys/metal_balls/workbench.svg", resolution: 0.5f));
        stage.FlatCamera(halfHeight: 7.2f);
        stage.Caption("Pull a ball. Arrow keys tilt");

        var tray = stage.World.Child("Tray", new(0, -0.45f, 0));
        BuildRim(tray);
        BuildObstacles(tray);

        // The balls share one mesh and one material; only their tint differs.
        var (mesh, chrome) = (Shapes.Sphere(BallRadius, 28).Turned(x: 90), Chrome());
        var coil = stage.World.Child("Spring");
        coil.Add(new SpringCoil
        {
            Wire = coil.Add(new LineView { Width = 0.055f, Color = Theme.Paper, SortingOrder = 3 }),
            Balls = [.. Enumerable.Range(0, Balls).Select(i => Ball(stage, tray, i, mesh, chrome))],
        });
    }

    static void BuildRim(SceneObject tray)
    {
        var felt = Surface.ShadowCatcher.With(shadow => shadow.Color = Theme.Night.WithAlpha(0.45f));
        // Lies one ball radius behind the plane of the balls' middles, just where they touch it.
        // The extra 0.4 tucks its edges under the rim.
        tray.Scenery("Felt", Shapes.Quad(Inside.X + 0.4f, Inside.Y + 0.4f), felt, new(0, 0, BallRadius));
        tray.Model("Rim", Rim(), Surface.Wood(Color.Hex(0xC98A4E)));
        tray.Model("Brasswork", Brasswork(), Surface.Brass);
        foreach (var side in (Vector2[])[new(-1, 0), new(1, 0), new(0, -1), new(0, 1)])
        {
            // The same box serves all four sides. To the right, the width is 6.7 + 8 = 14.7 and
            // the middle is at (6.7 + 14.7) / 2 = 10.7, so the inner face is at 10.7 - 7.35 =
            // 3.35, half the tray's inner width. The boxes overlap at the corners and leave no
            // gap.
            var size = Inside + new Vector2(2 * WallThickness);
            tray.Child("Wall", (side * (Inside + size) / 2).WithZ())
                .Add(new BoxCollider { Size = size.WithZ(WallThickness), Friction = 0, Bounce = 0.4f });
        }
    }

    static void BuildObstacles(SceneObject tray)
    {
        var (peg, rubber) = (Peg(), Surface.Plastic(Color.White));
        foreach (var corner in (Vector2[])[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            tray.Model("Peg", peg, rubber, (corner * new Vector2(1.7f, 3)).WithZ())
                .Add(new SphereCollider { Radius = PegRadius, Friction = 0, Bounce = 0.9f });
        }

        var level = tray.Model("Level", LevelRing(), Surface.Brass);
        level.Add(new SphereCollider { Radius = LevelRadius, Friction = 0, Bounce = 0.7f });
        level.Cutout("Vial", Vial(), order: 1);
        level.Cutout("Bubble", Bubble(), order: 2).Add(new LevelBubble { Travel = 0.5f });
    }

    static IronBall Ball(Stage stage, SceneObject tray, int number, Mesh mesh, Material chrome)
    {
        // Twelve balls stand 30 degrees apart on a ring of radius 2.35. Neighbours are about 1.22
        // apart, more than the 1.08 of a ball's diameter, so none start overlapping. Changing the
        // count or the ball size needs this checked again.
        var ball = tray.Child("Ball", Vector2.Polar(number * 360f / Balls, 2.35f).WithZ());
        // The visible ball is a child, so grab feedback can act on it without touching the
        // collider.
        var look = ball.Child("Look");
        look.Add(new MeshView { Mesh = mesh, Material = chrome, Tint = Finishes[number % Finishes.Length] });
        ball.Add(new SphereCollider { Radius = BallRadius, Friction = 0, Bounce = 0.85f });

        // Held at their rolling height, they cannot climb one another and leap the rim; the drag stands in for the felt.
        ball.Add(new Body { Mass = 0.22f, Drag = 0.6f, Frozen = Axes.PositionZ | Axes.Rotation });
        ball.Add(new GrabFeedback { Look = look });
        ball.Add(new KnockGlint { Speed = 6 });

        return ball.Add(new IronBall { adsTriggerManager = stage.Ads, audioIronBall = MetalBallsSounds.Knocks });
    }
}
