/*
 * Builds the five sheets and a row of swatches, of which the menu shows the first sheet at the
 * start. Each sheet is a tilted canvas node with a film picture and one cell for each place that
 * its design yields; the cells share a picture and a set of snap sounds. A manager on the sheet
 * gets the full picture and a factory for the pop animation. When it raises Refilled, the sheet
 * rustles and its bubbles swell in a wave from the first one.
 */
namespace Vorla;

/// <summary>Five sheets of bubble wrap, one of them at a time on a packing table.</summary>
public sealed class BubbleWrapScene : GameScene
{
    const float PopSeconds = 0.1f;
    const int CrumpleShapes = 4;
    const float RefillPixelsPerSecond = 4200;

    static ParticleEffect Gasp => Effects.Ripple with
    {
        Size = 2.1f,
        Life = 0.3f,
        Layers =
        [
            Effects.Splash with
            {
                Burst = 7,
                Shape = EmitShape.Ring(0.3f),
                Life = (0.22f, 0.4f),
                Speed = (3, 6),
                Size = (0.2f, 0.4f),
                Gravity = 0,
                Drag = 6,
                Stretch = 0,
                Sprites = [ParticleSprites.Sparkle],
            },
        ],
    };

    public override string Name => "game_bubble_wrap";
    public override string Title => "Bubble Wrap";
    public override Sprite Icon => MenuIcon.FromSvg("toys/bubble_wrap/icon.svg", Theme.Peach);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(VectorArt.Load("toys/bubble_wrap/table.svg", resolution: 0.6f));

        var designs = SheetDesign.All;
        var row = stage.Variants(designs.Select(BubblePictures.Swatch));
        var menu = row.Root.Add(new BubbleMenu
        {
            Row = row,
            adsTriggerManager = stage.Ads,
            bubbleManagers = [.. designs.Select((design, i) => Sheet(stage, design, shown: i == 0))],
        });
        row.Pressed += menu.OnButtonSwitchPopIt;
    }

    static BubbleManager Sheet(Stage stage, SheetDesign design, bool shown)
    {
        var sheet = stage.Canvas.Ui("Sheet", UiRect.Centered(SheetDesign.Width, SheetDesign.Height, y: 60));
        sheet.Active = shown;
        sheet.LocalAngles = new(0, 0, 1.5f);
        sheet.Add(new PopIn { From = 0.9f });
        sheet.Picture("Film", BubblePictures.Film(design));

        // Drawn once and shared: every cell starts with this sprite, and the manager gets the same
        // one as sprBubble.
        var full = BubblePictures.Full(design);
        var snaps = BubbleSounds.Snaps(design.Tone);
        foreach (var place in design.Places())
        {
            var cell = sheet.Picture("Bubble", full, UiRect.Centered(design.Pitch, design.Pitch, place.X, place.Y)).Owner;
            cell.Add(new TouchDetector2D());
            cell.Add(new Animator());
            cell.Add(new Bubble { audioPop = snaps });
        }

        // One emitter serves the whole sheet. The scale follows the bubble spacing: seven columns
        // give a pitch of (900 - 44) / 7, about 122, and a scale near 1, while four columns give
        // 214 and about 1.8.
        var gasp = sheet.Ui("Gasp").Add(new ParticleEmitter { Effect = Gasp, Scale = design.Pitch / 120 });
        var manager = sheet.Add(new BubbleManager
        {
            adsTriggerManager = stage.Ads,
            sprBubble = full,
            popAnimation = Crumpling(design, gasp),
        });

        var rustle = sheet.Add(new AudioSource { Takes = BubbleSounds.Rustles });
        manager.Refilled += () =>
        {
            rustle.Play();
            SwellInAWave(manager.bubbles);
        };
        return manager;
    }

    static Func<UiImage, AnimationClip> Crumpling(SheetDesign design, ParticleEmitter gasp)
    {
        var dented = BubblePictures.Dented(design);
        // The flattened shapes are drawn here, one for each seed from 1 to 4, so that making a
        // clip only has to pick one of them.
        Sprite[] flats = [.. Enumerable.Range(1, CrumpleShapes).Select(seed => BubblePictures.Flat(design, seed))];
        // The flat shape is picked when the clip is made, not when it plays, so a clip that is
        // played again ends on the same shape.
        return image => new AnimationClip("Pop", PopSeconds)
            .Frames([dented, flats[Chance.Range(0, flats.Length)]], sprite => image.Sprite = sprite)
            .At(0, () =>
            {
                image.Owner.PunchScale(-0.22f, 0.3f);
                gasp.Burst(image.Owner.Position);
            });
    }

    static void SwellInAWave(Bubble[] bubbles)
    {
        foreach (var bubble in bubbles)
        {
            // Distance is measured from the first bubble, which therefore starts at once; one that
            // is 2100 pixels away waits 2100 / 4200 = 0.5 seconds. An empty array is fine, since
            // its first element is read only inside the loop.
            var distance = Vector3.Distance(bubble.Owner.Position, bubbles[0].Owner.Position);
            bubble.Owner.PunchScale(0.2f, 0.45f).Delayed(distance / RefillPixelsPerSecond);
        }
    }
}
