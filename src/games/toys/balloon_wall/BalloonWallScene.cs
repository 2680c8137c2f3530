/*
 * Sets up the balloon booth. Build works out the knots, and Hang turns each one into a rag and
 * pin, a mount with shadow and balloon, and a smoke emitter, then returns the Balloon for the
 * manager's list. The colour table ties these together: its sprites go to the BalloonManager, and
 * the table itself to each PinnedBalloon, which tints the rag and the shared shreds from it.
 */
namespace Vorla;

/// <summary>A fairground booth whose back wall is pinned full of balloons.</summary>
public sealed class BalloonWallScene : GameScene
{
    const int Rows = 5;
    const int Columns = 5;
    const float BalloonScale = 0.88f;
    const float ColumnPixels = 178;
    const float RowPixels = 216;

    /// <summary>The height of the top row's knots above the middle of the screen.</summary>
    const float TopRow = 420;

    static readonly Color[] Colors = [Theme.Coral, Theme.Tangerine, Theme.Lemon, Theme.Mint, Theme.Sky, Theme.Pink];
    static readonly Color[] ButtonColors = [Theme.Coral, Theme.Sky, Theme.Lemon, Theme.Pink];

    public override string Name => "game_pop_balloon";
    public override string Title => "Balloon Fair";
    public override Sprite Icon => MenuIcon.FromSvg("toys/balloon_wall/icon.svg", Theme.Lilac);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(VectorArt.Load("toys/balloon_wall/booth.svg", resolution: 0.6f));
        var pins = stage.Canvas.Ui("Pins");
        var wall = stage.Canvas.Ui("Wall");
        var air = stage.Canvas.Ui("Air");

        // Keyed by sprite because PinnedBalloon finds the colour of a popped balloon from the
        // sprite it shows; a sprite missing here would make that lookup throw.
        var colors = Colors.ToDictionary(color => BalloonArt.Picture(BalloonArt.Rubber(color)));
        var shreds = stage.Canvas.Ui("Shreds").Add(new ParticleEmitter { Effect = BalloonArt.Shreds });
        // Prints(0) may give no more prints than ButtonColors has entries, since each print takes
        // its button colour by index.
        wall.Add(new BalloonManager
        {
            adsTriggerManager = stage.Ads,
            balloons = [.. Knots().Select(Hang)],
            sprBalloons = [.. colors.Keys],
            balloonMenu = BalloonMenu.On(stage, BalloonWallPictures.Prints(0).Select(
                (print, i) => BalloonArt.Picture(BalloonArt.Rubber(ButtonColors[i], print), resolution: 0.6f))),
        });

        Balloon Hang(Vector2 knot, int index)
        {
            var rag = pins.Picture("Rag", BalloonArt.Rag, UiRect.Hung(Align.Top, BalloonArt.Rag.Size, knot));
            pins.Picture("Pin", BalloonWallPictures.Pin, knot.X, knot.Y);

            // PinnedBalloon turns and scales this mount, so shadow and balloon move as one, while
            // the rag and pin hang on a layer of their own.
            var mount = wall.Ui("Mount", UiRect.Hung(BalloonArt.Knot, BalloonArt.Size * BalloonScale, knot));
            var shadow = mount.Picture("Shadow", BalloonArt.Shadow, UiRect.Fill(4, -22, -24, 10));
            shadow.Alpha = 0.45f;

            var body = mount.Picture("Balloon", null, UiRect.Fill()).Owner;
            body.Add(new TouchDetector2D());
            var balloon = body.Add(new Balloon
            {
                adsTriggerManager = stage.Ads,
                audioPop = BalloonArt.Bangs[index % BalloonArt.Bangs.Length],
                smoke = air.Ui("Smoke", UiRect.Centered(0, 0, knot.X, knot.Y + 125))
                    .Add(new ParticleEmitter { Effect = Effects.SmokePuff, Scale = 0.95f }),
                skins = [.. BalloonWallPictures.Prints(index).Select(print => Overlay(body, print))],
            });
            mount.Add(new PinnedBalloon
            {
                Balloon = balloon,
                Shadow = shadow,
                Rag = rag,
                Shreds = shreds,
                Colors = colors,
                Lag = index * 0.012f,
            });
            return balloon;
        }
    }

    /// <summary>
    /// Odd rows hold one balloon fewer and so sit half a column in: row 0 has five knots from x =
    /// -356 to 356, row 1 has four from -267 to 267. That makes 23 knots, the lowest row at y =
    /// -444.
    /// </summary>
    static IEnumerable<Vector2> Knots() =>
        from row in Enumerable.Range(0, Rows)
        let count = Columns - row % 2
        from column in Enumerable.Range(0, count)
        select new Vector2((column - (count - 1) / 2f) * ColumnPixels, TopRow - row * RowPixels);

    /// <summary>
    /// An empty print gives null instead of being left out, so skins keeps one entry per print, at
    /// the same index. Real overlays start inactive.
    /// </summary>
    static SceneObject? Overlay(SceneObject balloon, string print)
    {
        if (print == "")
            return null;

        var overlay = balloon.Picture("Skin", BalloonArt.Picture(BalloonArt.Printed(print)), UiRect.Fill()).Owner;
        overlay.Active = false;
        return overlay;
    }
}
