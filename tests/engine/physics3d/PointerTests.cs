/*
 * Checks which objects hear a finger's press, hold, click and slide, with toys placed in front of
 * a camera at z = -10. xUnit builds a fresh instance for each test, so each starts with its own
 * app, which Dispose closes. A test sets out its toys, has the app play a gesture, and compares
 * the words that a Listener has gathered.
 */
using static Vorla.Tests.Physics3D.Props;

namespace Vorla.Tests.Physics3D;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 Middle = new(540, 960);
    static readonly Vector2 Corner = new(20, 20);

    readonly TestApp app = new(() => new SceneObject("camera") { Position = new(0, 0, -10) }.Add(new Camera()));

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_tap_reaches_only_the_nearest_collider()
    {
        // Both toys lie on the line of sight through the middle of the screen, at depths 10 and
        // 13, so only the nearer may answer.
        var (near, far) = (Toy(Vector3.Zero), Toy(new(0, 0, 3)));

        app.Tap(Middle);

        Assert.Equal(["enter", "press", "hold", "over", "click", "release", "exit"], near.Heard);
        Assert.Empty(far.Heard);
    }

    [Fact]
    public void A_finger_that_slides_off_keeps_holding_and_one_that_slides_on_does_not_press()
    {
        var toy = Toy(Vector3.Zero);

        app.Down(Middle).Move(Corner).Up(Corner);
        // Leaving brings an exit but does not end the hold, which goes on until the release; no
        // click follows.
        Assert.Equal(["enter", "press", "hold", "over", "exit", "hold", "release"], toy.Heard);

        toy.Heard.Clear();
        app.Down(Corner).Move(Middle).Up(Middle);
        Assert.Equal(["enter", "over", "exit"], toy.Heard);
    }

    [Fact]
    public void A_collider_on_a_layer_that_the_pointer_leaves_out_lets_the_press_through()
    {
        var (glass, behind) = (Toy(Vector3.Zero), Toy(new(0, 0, 3)));
        glass.Owner.Layer = 5;
        Physics.PointerLayers = LayerMask.Except(5);

        app.Tap(Middle);

        Assert.Empty(glass.Heard);
        Assert.Contains("press", behind.Heard);
        // The pointer's mask leaves ordinary queries alone: with the default layers the same line
        // still meets the glass first.
        Assert.True(Physics.Raycast(new Ray(new(0, 0, -10), Vector3.Forward), out var hit));
        Assert.Same(glass.Owner, hit.Collider.Owner);
    }

    [Fact]
    public void A_body_hears_a_press_on_a_collider_below_it()
    {
        var toy = new SceneObject("toy").Add(new Listener());
        // The listener and the body share the parent while the collider is on a child, so the
        // press has to climb to the body's object.
        toy.Owner.Add(new Body { Kinematic = true });
        toy.Owner.Child("part").Add(new BoxCollider());

        app.Down(Middle);

        Assert.Contains("press", toy.Heard);
    }

    [Fact]
    public void A_button_in_front_takes_the_press()
    {
        var toy = Toy(Vector3.Zero);
        new SceneObject("events").Add(new UiEvents());
        var button = UiCanvas.Create("canvas").Child("button");
        button.Add(UiRect.Centered(200, 200));
        button.Add(new UiImage());
        button.Add(new UiButton());

        app.Step().Tap(Middle);

        Assert.Empty(toy.Heard);
    }

    static Listener Toy(Vector3 position) => Put(new SphereCollider(), position).Owner.Add(new Listener());

    sealed class Listener : Component,
        IPressHandler, IHoldHandler, IReleaseHandler, IClickHandler, IEnterHandler, IOverHandler, IExitHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPress(Pointer pointer) => Heard.Add("press");
        public void OnHold(Pointer pointer) => Heard.Add("hold");
        public void OnRelease(Pointer pointer) => Heard.Add("release");
        public void OnClick(Pointer pointer) => Heard.Add("click");
        public void OnEnter(Pointer pointer) => Heard.Add("enter");
        public void OnOver(Pointer pointer) => Heard.Add("over");
        public void OnExit(Pointer pointer) => Heard.Add("exit");
    }
}
