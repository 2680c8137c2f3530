/*
 * Builds the attic, its hidden things and the start screen, then connects them through events. The
 * start button reaches MainCanvas, whose OnStartClicked has LevelControl shuffle and hide the
 * things, and whose OnCountDownDone hands control back to the level. Touches on the things and on
 * the background go to LevelControl as well. It reports the end through OnWinGame or OnLooseGame,
 * to which the canvas and the sounds respond.
 */
namespace Vorla.FindTheDifferences;

/// <summary>An attic in which a few things appear after a count-down: tap every one of them, and nothing else.</summary>
public sealed class HiddenObjectScene : GameScene
{
    const float PictureWidth = 1000;
    const float PictureHeight = 1300;

    /// <summary>Where each thing lies, in the attic's units from its top left, and how large it is drawn.</summary>
    static readonly (string Name, Vector2 At, float Size)[] Things =
    [
        ("Key", new(250, 520), 120), ("Star", new(880, 280), 110), ("Bell", new(560, 640), 110),
        ("Shell", new(720, 1190), 110), ("Feather", new(120, 1080), 120), ("Coin", new(380, 1150), 96),
        ("Mitten", new(940, 770), 110),
    ];

    public override string Name => "game_hidden_object";
    public override string Title => "Hidden Things";

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Backdrops.Wallpaper(Theme.Lilac));
        var frame = stage.Canvas.Panel("Frame", UiRect.Centered(PictureWidth + 40, PictureHeight + 40, y: -20));
        var attic = frame.Picture("Attic", VectorArt.Load("puzzles/find_differences/hidden/attic.svg", 0.8f),
            UiRect.Centered(PictureWidth, PictureHeight));
        // HiddenObject.OnPress tells the background from a thing by this tag; without it, a press
        // on the attic would hide the picture and count as a find.
        attic.Owner.Tag = HiddenObject.BackgroundTag;
        attic.Owner.Add(new FadeInWhenPainted { Image = attic });
        var background = attic.Owner.Add(new HiddenObject());

        var things = Things.Select(thing => Thing(attic.Owner, thing.Name, thing.At, thing.Size)).ToArray();
        var canvas = Screens(stage);
        var level = stage.Canvas.Add(new LevelControl
        {
            background = background,
            arrHiddenObjects = [.. things.Select(thing => thing.Owner)],
            mainCanvas = canvas,
        });

        // Handlers run in the order in which they are added, so Shuffle comes before
        // HideAllObjects.
        canvas.OnStartClicked += level.Shuffle;
        canvas.OnStartClicked += level.HideAllObjects;
        canvas.OnCountDownDone += level.Handle_OnCountDownDone;
        background.OnTouchBackground += level.Handle_OnTouchBackground;
        level.OnWinGame += canvas.Handle_OnWinGame;
        level.OnLooseGame += canvas.Handle_OnLooseGame;
        level.OnWinGame += () => SoundManager.Instance.PlayerSound(Sounds.Win);
        level.OnLooseGame += () => SoundManager.Instance.PlayerSound(Sounds.Fail);

        var pops = Sounds.Pops;
        for (var i = 0; i < things.Length; i++)
        {
            // Declared inside the loop, so that each handler below keeps its own thing and pop.
            var (thing, pop) = (things[i], pops[i % pops.Length]);
            thing.OnTouchHiddenObj += level.Handle_HiddenObjectTouch;
            thing.OnTouchHiddenObj += () =>
            {
                SoundManager.Instance.PlayerSound(pop);
                Effects.Sparkles.PlayOn(thing.Owner);
            };
        }
    }

    static HiddenObject Thing(SceneObject attic, string name, Vector2 at, float size)
    {
        // A thing's place counts from the attic's top left with Y downwards, the rect from its
        // middle with Y upwards: the Key at (250, 520) goes to (-250, 130).
        var place = UiRect.Centered(size, size, at.X - PictureWidth / 2, PictureHeight / 2 - at.Y);
        var picture = attic.Picture(name, HiddenThings.Picture(name), place);
        // Showing a thing is not enough to make it findable: HiddenObject.touchable starts false,
        // and presses are ignored until it is set.
        picture.Owner.Active = false;
        return picture.Owner.Add(new HiddenObject());
    }

    static MainCanvas Screens(Stage stage)
    {
        var start = stage.Screens.Picture("Start Screen", null, UiRect.Fill(), Theme.Night.WithAlpha(0.55f)).Owner;
        start.Add(new UiBlocker());
        var card = start.Panel("Card", UiRect.Centered(820, 560, y: 80));
        card.Label("Rule", "Things will appear in the attic. Tap every one, and nothing else!",
            UiRect.Fill(left: 60, bottom: 220, right: 60, top: 70), 48);
        // A child of the screens and not of the start picture, so hiding that picture does not
        // hide the button; MainCanvas is given both.
        var button = stage.Screens.TextButton("Start", "Start", Theme.Mint, UiRect.Centered(460, 150, y: -100));

        var time = stage.Screens.Heading("Count", "", UiRect.Centered(400, 300), 240, Theme.Grape.Shade(0.6f));
        time.Owner.Active = false;
        var end = stage.Screens.Heading("End", "", UiRect.Centered(900, 220, y: 120), 130, Theme.Coral.Shade(0.6f));
        end.Owner.Active = false;

        var canvas = stage.Screens.Add(
            new MainCanvas { txtGameEnd = end, txtTime = time, imgBG = start, btnStart = button.Owner });
        button.Clicked += canvas.OnBtnStartClicked;
        return canvas;
    }
}
