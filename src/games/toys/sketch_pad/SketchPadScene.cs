/*
 * Builds a colouring game in which the player draws with a pen or an eraser under a picture's
 * outlines. Build lays out the page first, then the floating cursor with its two tips, then the
 * LineGenerator that ties camera, cursor and width slider together, and last the tools and paints.
 * The helpers only create and return objects; the links between them are mostly event handlers
 * added in Build. The paint last chosen lives in the colour of two ink pictures, and the tool in
 * hand in which tip is active.
 */
namespace Vorla;

/// <summary>A spiral pad on a desk, above a paint box, a pen and an eraser.</summary>
public sealed class SketchPadScene : GameScene
{
    /// <summary>Small, so that a line's points lie close together and the pen's tip is near the pointer.</summary>
    const float PixelsPerUnit = 16;

    /// <summary>
    /// A pan's width and height in screen pixels; PaintBox adds a gap of 4 between columns and none
    /// between rows.
    /// </summary>
    const float PanSize = 112;
    const int PansPerRow = 6;

    /// <summary>The white of the page in desk.svg, in screen pixels.</summary>
    static readonly Rect Paper = new(60, 740, 960, 930);

    /// <summary>
    /// The order matters: pans are laid out and paired with paints by position, and the first entry
    /// is the paint the game starts with. A new colour adds a pan by itself, and every seventh one
    /// starts a new row.
    /// </summary>
    static readonly Color[] Paints =
    [
        .. Theme.Toys, Color.Hex(0xFFCFA8), Color.Hex(0x2E9E5B), Color.Hex(0x3563D9), Theme.DarkWood, Theme.Ink,
    ];

    /// <summary>
    /// The infinite lifetime keeps a trail from fading, so a drawn line stays on the page.
    /// </summary>
    static readonly Template Stroke = new("Line", line =>
    {
        line.Add(new TrailView { Seconds = float.PositiveInfinity });
        line.Add(new Line());
    });

    public override string Name => "game_color";
    public override string Title => "Sketch Pad";
    public override Sprite Icon => MenuIcon.FromSvg("toys/sketch_pad/icon.svg", Theme.Sage);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(SketchPictures.Load("desk", 0.75f));

        // The camera sees nothing but the page, which keeps the lines off the desk.
        var camera = stage.FlatCamera(Paper.Height / 2 / PixelsPerUnit);
        // The viewport is given in fractions of the screen, so the page's pixel corners, (60, 740)
        // and (1020, 1670), are divided by the screen's size.
        var screen = new Vector2(Screen.Width, Screen.Height);
        camera.Viewport = Rect.Between(Paper.Min / screen, Paper.Max / screen);

        var area = UiRect.Pinned(Align.BottomLeft, Paper.Width, Paper.Height, Paper.X, Paper.Y);
        // With no sprite and a clear colour this draws nothing itself. It is the parent of the
        // drawing and carries the components that work on the page.
        var page = stage.Canvas.Picture("Page", null, area, Color.Clear).Owner;
        AddPages(stage, page);

        var tools = stage.Canvas.Ui("Tools");
        var cursor = Cursor(stage, camera);
        var pen = Tip(cursor, "Pen Tip", "pen");
        var ink = pen.Picture("Ink", SketchPictures.Load("pen_ink"), UiRect.Fill());
        var eraser = Tip(cursor, "Eraser Tip", "eraser");
        // The pen is the default tool, so its tip stays active and the eraser's is hidden until
        // PickUp swaps them.
        eraser.Active = false;

        var lines = page.Add(new LineGenerator
        {
            _lineTemplate = Stroke,
            _cameraMain = camera,
            _brushImage = cursor,
            _eraser = eraser,
            _sizeSlider = WidthSlider(tools),
        });
        // The slider is made inside the initializer, before the generator exists as a variable, so
        // its event can only be joined up here.
        lines._sizeSlider.Changed += lines.ChangeLineSize;
        stage.Canvas.RoundButton("Clear", Symbols.Bin, Theme.Grape, Stage.CornerButton(), lines.ClearAllLine);

        var penButton = ToolButton(tools, "Pen", "pen", x: 830, isDefault: true);
        var eraserButton = ToolButton(tools, "Eraser", "eraser", x: 976, isDefault: false);
        // Uses the same ink sprite as the cursor's pen, so that button and cursor can be given one
        // colour.
        var buttonInk = penButton.Owner.Picture("Ink", ink.Sprite, UiRect.Fill());
        penButton.Clicked += () => PickUp(penButton, eraserButton);
        eraserButton.Clicked += () => PickUp(eraserButton, penButton);

        // Must agree with PaintBox, which marks pan 0 as the default.
        ink.Color = buttonInk.Color = Paints[0];
        // PaintBox returns its pans in the order of Paints, so Zip gives each pan its own colour.
        foreach (var (pan, paint) in PaintBox(tools, lines).Zip(Paints))
        {
            pan.Clicked += () =>
            {
                // The colour is set before PickUp, which ends by copying the pen button's alpha to
                // the ink. Taking a paint also puts the eraser down.
                ink.Color = buttonInk.Color = paint;
                PickUp(penButton, eraserButton);
            };
        }

        // Makes one tool current: its button is shown, the other faded, and just one tip is
        // active. Both arguments must be the two tool buttons, since the tips are chosen by
        // comparing with them.
        void PickUp(UiButton tool, UiButton other)
        {
            tool.Owner.Require<BrushButtonHandler>().ShowBrush();
            other.Owner.Require<BrushButtonHandler>().FadeBrush();
            (pen.Active, eraser.Active) = (tool == penButton, tool == eraserButton);
            // The ink is a separate picture over the pen button, so it has to take on the button's
            // alpha after the handlers have run.
            buttonInk.Alpha = penButton.Owner.Require<UiImage>().Alpha;
        }
    }

    static void AddPages(Stage stage, SceneObject page)
    {
        // Multiplied over the lines, so that neither paint nor eraser covers the drawing.
        var drawing = page.Picture("Drawing", null, UiRect.Centered(900, 900));
        drawing.Blend = Blend.Multiply;
        // Seven outlines and a closing null make eight entries. The null is a page without a
        // drawing, and no button in the row below stands for it.
        var changer = page.Add(new SketchChanger
        {
            _sketchList = [.. SketchPictures.Subjects.Select(SketchPictures.Outlines), null],
            _sketchImage = drawing,
        });
        page.Add(new ChangeSketchButton
        {
            _prevButton = stage.Canvas.RoundButton("Previous Page", Symbols.Back, Theme.Sky, At(100, 650, 116, 116)),
            _nextButton = stage.Canvas.RoundButton("Next Page", Symbols.Next, Theme.Sky, At(980, 650, 116, 116)),
            _sketchChanger = changer,
        });

        // Built from Subjects in the same order as the outlines, so button i opens entry i of the
        // list.
        var row = stage.Variants(SketchPictures.Subjects.Select(SketchPictures.Colored));
        // Pages can also be turned with the arrow buttons, so the row follows the changer and not
        // its own presses.
        changer.PageOpened += row.Highlight;
        row.Pressed += row.Root.Add(new SketchPictureManager
        {
            Row = row,
            adsTriggerManager = stage.Ads,
            sketchButton = [.. row.Buttons.Select((parts, i) => new SketchPictureButton(i, parts, changer))],
        }).ChangeSketch;
    }

    static SceneObject Cursor(Stage stage, Camera camera)
    {
        var cursor = stage.Canvas.Ui("Brush", UiRect.Centered(0, 0));
        cursor.Active = false;
        cursor.Add(new BrushImageHandler { _cameraMain = camera });
        // The scratch loops silently from the start, so only its volume needs to change to make it
        // heard. The dab's source sits on the world, which keeps it apart from the cursor's being
        // switched off.
        cursor.Add(new PenScratch
        {
            Scratching = cursor.Add(
                new AudioSource { Clip = PenScratch.Scratch, Loop = true, PlayOnStart = true, Volume = 0 }),
            Dabbing = stage.World.Add(new AudioSource()),
        });
        return cursor;
    }

    /// <summary>A tool standing on its tip, and leaning towards the finger.</summary>
    static SceneObject Tip(SceneObject cursor, string name, string picture)
    {
        var tool = cursor.Picture(name, SketchPictures.Load(picture), UiRect.Pinned(Align.Bottom, 150, 300)).Owner;
        tool.LocalAngles = new(0, 0, -45);
        return tool;
    }

    static UiButton ToolButton(SceneObject tools, string name, string picture, float x, bool isDefault)
    {
        var button = tools.PictureButton(name, SketchPictures.Load(picture), At(x, 464, 110, 210));
        // PickUp requires this handler on both tool buttons.
        button.Owner.Add(new BrushButtonHandler { _isDefault = isDefault });
        return button;
    }

    static UiSlider WidthSlider(SceneObject tools)
    {
        var track = tools.Picture("Width", SketchPictures.Load("wedge"), At(540, 652, 580, 110)).Owner;
        var knob = track.Picture("Knob", Plates.Disc(Theme.Tangerine), UiRect.Centered(92, 92, y: -3)).Owner;
        return track.Add(new UiSlider { Min = 0.4f, Max = 5, Value = 1.8f, Handle = knob.UiRect });
    }

    static List<UiButton> PaintBox(SceneObject tools, LineGenerator lines)
    {
        // One tick is shared by the handlers of all pans, so it can mark only one of them at a
        // time.
        var ring = tools.Picture("Chosen Color", Symbols.Check, UiRect.Centered(54, 54)).Owner.UiRect;
        return [.. Paints.Select((paint, i) =>
        {
            // Columns are 116 pixels apart and rows go down by 112. Pan 7 is in column 1 of row 1,
            // at x = 102 + 116 = 218 and y = 519 - 112 = 407.
            var place = At(102 + i % PansPerRow * (PanSize + 4), 519 - i / PansPerRow * PanSize, PanSize, PanSize);
            var pan = tools.PictureButton($"Color {i}", SketchPictures.Load("pan"), place);
            // Tints only the pan; the gloss is a picture of its own on top and keeps its colours.
            pan.Owner.Require<UiImage>().Color = paint;
            pan.Owner.Picture("Gloss", SketchPictures.Load("pan_gloss"), UiRect.Fill());
            pan.Owner.Add(new ColorButtonClickHandler
            {
                _imageSelect = ring,
                _isDefaultColor = i == 0,
                _lineGenerator = lines,
            });
            return pan;
        })];
    }

    static UiRect At(float x, float y, float width, float height) => UiRect.At(Align.BottomLeft, width, height, x, y);
}
