/*
 * Builds the ball, its colour buttons and its rotate button, then joins them through UIBall. A
 * pressed button goes from the row to UIBall, which reads the colour off that button's picture and
 * hands it to BallController. The controller answers touches itself and raises BubblePressed, to
 * which this scene adds the wobble, the ripple and the next sound.
 */
namespace Vorla.BubbleBall;

/// <summary>A squeezy ball that bobs over a foam bath.</summary>
public sealed class BubbleBallScene : GameScene
{
    /// <summary>
    /// The position in this list is the variant's index, and UIBall starts with index 0. Unlocks
    /// are also looked up by index, so reordering the colours changes which one an unlock stands
    /// for.
    /// </summary>
    static readonly uint[] Colors =
    [
        0xFF5C9E, 0x3FAEFF, 0xFFD23F, 0x3FD69A, 0x9B7BFF, 0xFF9A3C, 0xFF5A5A,
        0x2FD5DE, 0xA6E23C, 0xD862F0, 0x4F6BFF, 0xFFB59A, 0x1FA58C, 0xD62F5C,
        0xA8DCFF, 0xC9863F, 0xD2BBFF, 0x4DB848, 0xFFB5D9, 0x6A3FC4, 0x4A4468,
    ];

    public override string Name => "game_bubble_ball";
    public override string Title => "Bubble Ball";

    public override Sprite Icon =>
        MenuIcon.FromModel(() => BallModels.Whole(i => Theme.Toys[i % Theme.Toys.Count]), new(8, 10, 15), Theme.Ice);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(VectorArt.Load("toys/bubble_ball/bath.svg", 0.5f));
        var camera = stage.AimCamera(width: 8.4f, at: new(0, -0.45f, 0), fieldOfView: 26);
        camera.Lighting.ShadowStrength = 0;
        stage.Caption("Hold a bubble. Drag beside the ball to turn it", height: 392);

        var row = stage.Variants(Enumerable.Repeat(Portrait.Of(BallModels.Whole(_ => Color.White)), Colors.Length));
        foreach (var (button, color) in row.Buttons.Zip(Colors))
        {
            // One white portrait serves for every button and is tinted here. The tint is also the
            // value that UIBall passes to the ball, so it has to be set for the choice to work.
            button.Picture.Color = Color.Hex(color);
            // UIBall plays its own click for these buttons and for the rotate button, so the
            // feedback's click is removed from both.
            button.Button.Owner.Require<PressFeedback>().Click = null;
        }

        var rotate = stage.Frame.RoundButton("Rotate", Symbols.Restart, Theme.Grape, Stage.CornerButton());
        rotate.Owner.Require<PressFeedback>().Click = null;

        var ball = Ball(stage, row);
        var panel = ball.Owner.Add(new UIBall
        {
            Ball = ball,
            buttonRotate = rotate,
            spritesColor = [.. row.Buttons.Select(button => button.Picture)],
            clickUIClip = Sounds.UiClick,
        });
        row.Pressed += panel.OnButtonColorClicked;
    }

    static BallController Ball(Stage stage, VariantRow row)
    {
        // Seen from behind, the ball turns the way that it is dragged.
        var mount = stage.World.Child("Mount", new(0, -0.08f, 0));
        mount.LocalAngles = new(0, 180, 0);
        mount.TweenLocalY(0.08f, 1.8f).With(Ease.InOutSine).Forever(LoopStyle.BackAndForth);

        // The mount bobs and wobbles while BallController turns this body, so the two motions
        // never write to the same object.
        var body = mount.Model("Ball", BallModels.Shell(), Surface.Silicone(Color.White));
        body.LocalAngles = new(10, 12, 18);

        var gel = BallModels.Gel();
        var mesh = BallModels.Bubble();
        foreach (var (i, direction) in BallModels.Directions.Index())
        {
            // BallController tells bubbles apart by name, and finds the name on the parent of the
            // collider that was hit. The number must therefore stay unique, and the touch collider
            // a direct child.
            var bubble = body.Model($"Bubble {i}", mesh, gel);
            // The mesh is modelled around the ball's centre, so turning its top towards the
            // direction is enough to seat it.
            bubble.LocalRotation = Quaternion.Between(Vector3.Up, direction);

            // The colliders overlap widely, so that a sliding finger never drops between two.
            bubble.Child($"Touch {i}", new(0, 1.9f, 0)).Add(new SphereCollider { Radius = 1.55f });
        }

        // Added after the bubbles, because OnCreated gathers the meshes below it that have a blend
        // shape. The shell has none and is left out.
        var ball = body.Add(new BallController
        {
            Row = row,
            adsTriggerManager = stage.Ads,
            material = gel,
            clickBubbleClip = BallSounds.Squishes,
            dragBubbleClip = BallSounds.Bloops[0],
            speed = 28,
            sentitive = 0.2f,
        });
        // The controller plays dragBubbleClip before it raises this event, so the clip drawn here
        // is heard at the next squeeze. The first squeeze uses the clip set above.
        ball.BubblePressed += point =>
        {
            mount.PunchScale(new Vector3(0.035f, -0.05f, 0), 0.35f);
            Effects.Ripple.PlayAt(point + Vector3.Back * 1.5f, 0.7f);
            ball.dragBubbleClip = BallSounds.Bloops.NextTake();
        };
        return ball;
    }
}
