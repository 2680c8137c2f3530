/*
 * Sets up the camera, the paper and the pen, and wires presses to the pen's movement and sound.
 * Two invisible states, each with its own collider, lie over one visible body. Pressing the active
 * state makes Pen swap them; the one that appears then picks a click and latches the mechanism,
 * and Pen plays the click.
 */
namespace Vorla;

/// <summary>A large click pen, lying across a doodled notebook.</summary>
public sealed class PenScene : GameScene
{
    const float LeanDegrees = -26;

    public override string Name => "game_pen";
    public override string Title => "Click Pen";
    public override Sprite Icon => MenuIcon.FromSvg("toys/click_pen/icon.svg", Theme.Sage);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(VectorArt.Load("toys/click_pen/desk.svg", 0.6f));
        // At a depth of 1.15 the paper lies just behind the pen's widest bands, whose radius is
        // 1.14, so they do not cut into it.
        stage.World.Scenery("Paper", Shapes.Quad(11, 17), Surface.ShadowCatcher, new(0, 0, 1.15f));
        stage.AimCamera(width: 10.2f, fieldOfView: 24).Lighting.SunDirection = new(0.36f, -0.3f, 1);

        var mount = stage.World.Child("Pen", new(0.15f, 0, 0));
        mount.LocalAngles = new(0, 0, LeanDegrees);
        var mechanism = Mechanism(mount.Child("Body"));
        var click = mount.Add(new AudioSource());
        var pen = mount.Add(new Pen
        {
            normalPen = State("Normal Pen", PenSounds.In, tipOut: false),
            activePen = State("Active Pen", PenSounds.Out, tipOut: true),
            audioSource = click,
            adsTriggerManager = stage.Ads,
        });
        // Added only now because the handlers need the finished pen, while the pen needs both
        // states to be built.
        pen.normalPen.Add(new WhenPressed(_ => pen.TurnOn()));
        pen.activePen.Add(new WhenPressed(_ => pen.TurnOff()));

        SceneObject State(string name, AudioClip[] clicks, bool tipOut)
        {
            var state = mount.Child(name, new(0, 0.4f, 0));
            // The pen starts retracted, which matches the mechanism's own starting state, so
            // latching it to "in" at that point changes nothing.
            state.Active = !tipOut;
            // With the state's offset of 0.4 the box runs from -7.35 to 8.15 along the pen, which
            // covers the button and the extended tip. It hangs on the mount rather than the body,
            // so the body's jumps do not move it.
            state.Add(new BoxCollider { Size = new(4, 15.5f, 2) });
            state.Add(new WhenShown(() =>
            {
                click.Clip = clicks.NextTake();
                mechanism.Latch(tipOut);
            }));
            return state;
        }
    }

    static PenMechanism Mechanism(SceneObject body)
    {
        var plastic = Surface.Plastic(Color.White);
        var chrome = Surface.Metal(Color.White);
        body.Model("Barrel", PenModels.Barrel, plastic);
        body.Model("Grip", PenModels.Grip, Surface.Silicone(Color.White));
        body.Model("Trim", PenModels.Trim, chrome);
        body.Model("Window", PenModels.Window, Surface.Glass(Theme.Sky, 0.16f));
        return body.Add(new PenMechanism
        {
            Body = body,
            Refill = body.Model("Refill", PenModels.Refill, plastic),
            Spring = body.Model("Spring", PenModels.Spring, Surface.Brass, new(0, PenModels.SpringFoot, 0)),
        });
    }
}
