/*
 * Builds a small scene for testing the Player, in which every press adds the pressed object's name
 * to one shared list. Buttons do so through their callback and the ball through Pressable, so a
 * test can compare names and order without knowing the kind of object.
 */
namespace Vorla.Tests.Playtest;

/// <summary>One of each thing that a player can meet: a long list, a covered button, a ball, a way back.</summary>
sealed class PracticeScene : SceneDefinition
{
    public override string Name => "practice";

    /// <summary>
    /// Build never clears this list, so names gathered before a scene is built again stay in it.
    /// </summary>
    public List<string> Pressed { get; } = [];

    public override void Build(Scene scene)
    {
        new SceneObject("Events").Add(new UiEvents());
        new SceneObject("Camera") { Position = new(0, 0, -10) }.Add(new Camera { Background = Color.Hex(0x0000FF) });

        var ball = new SceneObject("Ball") { Position = new(1, 2, 0) };
        ball.Add(new SphereCollider { Radius = 0.4f });
        ball.Add(new Pressable(Pressed));

        var canvas = UiCanvas.Create("Canvas");
        Button(canvas, "Back", UiRect.Pinned(Align.Top, 1080, 300));
        Button(canvas, "Buried", UiRect.Centered(100, 100, x: -400));
        // Has the same centre as Buried but is larger and added after it, so it covers that button
        // completely.
        Button(canvas, "Lid", UiRect.Centered(200, 200, x: -400));
        Button(canvas, "Hidden", UiRect.Centered(100, 100, x: 400)).Active = false;

        var view = canvas.Ui("List", UiRect.Centered(800, 500, y: -500));
        // Starts with no height and grows with its content: 20 rows of 200 need far more than the
        // 500 that the view shows.
        var rows = view.Ui("Rows", UiRect.Strip(Align.Top, 0), new UiColumn { FitsContent = true });
        view.Add(new UiMask());
        view.Add(new UiScrollView { Content = rows.UiRect, Vertical = true });
        for (var row = 0; row < 20; row++)
            Button(rows.Owner, $"Row {row}", UiRect.Centered(800, 200));
    }

    SceneObject Button(SceneObject parent, string name, UiRect rect)
    {
        var button = parent.Ui(name, rect, new UiImage { Color = Color.Hex(0xFF0000) }).Owner;
        button.Add(new UiButton(() => Pressed.Add(name)));
        return button;
    }

    sealed class Pressable(List<string> pressed) : Component, IPressHandler
    {
        public void OnPress(Pointer pointer) => pressed.Add(Owner.Name);
    }
}
