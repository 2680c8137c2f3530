using System.Diagnostics;
using Vorla.Desktop;

namespace Vorla.Tests.Desktop;

/// <summary>The real window resized, minimised and restored while a finger draws on the sketch pad.</summary>
public sealed class WindowChangesTests
{
    const int Width = 540;
    const int Height = 960;
    const string SketchPad = "game_color";

    // Lanes of bare paper in a window of the first size: down its left edge, and down its right edge.
    static readonly Vector2 LeftTop = new(70, 150);
    static readonly Vector2 LeftBottom = new(70, 420);
    static readonly Vector2 RightTop = new(485, 150);
    static readonly Vector2 RightBottom = new(485, 420);

    [Fact]
    public void A_drag_goes_on_through_a_resize_and_ends_when_the_window_is_minimised()
    {
        using var data = new TempFolder();
        using var display = new VirtualDisplay(900, 1000);
        using var game = ChildProcess.Game(
            ["--data-dir", data.Root, "--scene", SketchPad, "--size", $"{Width}x{Height}"],
            display.Name);
        var window = display.AwaitWindow();
        var paper = 0xFFFFFF;
        AwaitColor(LeftTop, color => color == paper, "the paper");

        // The finger draws, the window grows wider than tall, and the same finger draws on in the new layout.
        Press(LeftTop);
        Drag(LeftTop, Vector2.Lerp(LeftTop, LeftBottom, 0.4f));
        display.Xdotool($"windowsize --sync {window} 800 700");
        var afterResize = Vector2.Lerp(LeftTop, LeftBottom, 0.8f);
        Drag(Vector2.Lerp(LeftTop, LeftBottom, 0.4f), LeftBottom);
        AwaitMark(afterResize, "the drag to go on after the resize");

        // Without a window manager, unmapping is what minimising looks like to the game.
        display.Xdotool($"windowunmap --sync {window}");
        Thread.Sleep(300);
        display.Xdotool($"windowmap --sync {window}");
        Thread.Sleep(300);
        Drag(RightTop, RightBottom);
        Release(RightBottom);
        Drag(RightBottom, RightTop);
        Thread.Sleep(500);
        Assert.False(IsMarked(Vector2.Lerp(RightTop, RightBottom, 0.5f)), "The drag went on after the window was minimised.");

        // A new finger draws as ever.
        display.Xdotool($"windowsize --sync {window} {Width} {Height}");
        Press(RightTop);
        Drag(RightTop, RightBottom);
        Release(RightBottom);
        AwaitMark(Vector2.Lerp(RightTop, RightBottom, 0.5f), "a new drag to draw");

        game.Signal("TERM");
        var (exitCode, _, errors) = game.Finish();
        Assert.Equal((0, ""), (exitCode, errors));

        void Press(Vector2 point) => display.Xdotool($"mousemove {At(point).X:0} {At(point).Y:0} mousedown 1");

        void Release(Vector2 point) => display.Xdotool($"mousemove {At(point).X:0} {At(point).Y:0} mouseup 1");

        void Drag(Vector2 from, Vector2 to)
        {
            for (var step = 1; step <= 10; step++)
            {
                var point = At(Vector2.Lerp(from, to, step / 10f));
                display.Xdotool($"mousemove {point.X:0} {point.Y:0}");
                Thread.Sleep(30);
            }
        }

        // A point of the first window, where it is on the display in the window's present size and place.
        Vector2 At(Vector2 inFirstWindow)
        {
            var shape = display.Xdotool($"getwindowgeometry --shell {window}").Split('\n')
                .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => float.Parse(pair[1]));
            var onScreen = new Letterbox(new Vector2(Width, Height)).ToScreen(inFirstWindow);
            var size = new Vector2(shape["WIDTH"], shape["HEIGHT"]);
            return new Vector2(shape["X"], shape["Y"]) + new Letterbox(size).ToWindow(onScreen);
        }

        // The pen's tip is a little off the finger, and its line thinner in a smaller window.
        bool IsMarked(Vector2 point) =>
            Enumerable.Range(-5, 11).Any(dx => display.ColorAt(At(point) + new Vector2(dx * 2, 0)) != paper);

        void AwaitMark(Vector2 point, string description) => AwaitColor(point, _ => IsMarked(point), description);

        void AwaitColor(Vector2 point, Func<int, bool> wanted, string description)
        {
            var watch = Stopwatch.StartNew();
            while (!wanted(display.ColorAt(At(point))))
            {
                Assert.True(watch.Elapsed < TimeSpan.FromSeconds(10), $"Waited in vain for {description}.");
                Thread.Sleep(100);
            }
        }
    }
}
