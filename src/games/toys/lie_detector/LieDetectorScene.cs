/*
 * Builds the lie detector's menu, tutorial and game screens and leaves their running to
 * LieDetectorScreen. Build creates that component first, because the three builders put their
 * content under its screen objects and wire their buttons to its methods. DetectorMachine supplies
 * the machine twice, as a showpiece for the menu and as the working one for the game.
 */
using static Vorla.DetectorPictures;

namespace Vorla;

/// <summary>A toy polygraph, in a detective's office, a laboratory or a starship.</summary>
public sealed class LieDetectorScene : GameScene
{
    public override string Name => "game_lie_detector";
    public override string Title => "Lie Detector";
    public override Sprite Icon => MenuIcon.FromSvg("toys/lie_detector/icon.svg", Theme.Lilac);

    protected override void Build(Stage stage)
    {
        // Read once, since the properties make new arrays whenever they are read. An index means
        // the same room in both and in the menu's thumbnails, and room 0 gives the first
        // backdrops.
        var (homes, interrogations) = (Homes, Interrogations);
        var screens = stage.Canvas.Add(new LieDetectorScreen
        {
            menuScreen = stage.Canvas.Ui("Menu Screen"),
            tutorialScreen = stage.Canvas.Ui("Tutorial Screen"),
            gameScreen = stage.Canvas.Ui("Game Screen"),
            audioButton = Sounds.PlasticClicks,
            backMenuUI = stage.Back,
            menu = BalloonMenu.On(stage, homes.Select(Thumbnail)),
            imgHome = stage.Backdrop(homes[0]),
            imgGameplay = stage.Backdrop(interrogations[0]),
            sprBackgroundHome = homes,
            sprBackgroundGameplay = interrogations,
        });
        BuildMenu(screens);
        BuildTutorial(screens);
        BuildGame(screens, stage);
    }

    static void BuildMenu(LieDetectorScreen screens)
    {
        var screen = screens.menuScreen;
        DetectorMachine.Showpiece(screen, y: 175).LocalScale = new(0.66f);
        Button(screen, "Start", "Start", Theme.Mint, Place(230), screens.OnButtonStartGame);
        Button(screen, "Help", "How to play", Theme.Sky, Place(-230), screens.OnButtonShowTutorial);

        // Buttons 420 wide at -230 and 230 leave a gap of 40 between them.
        static UiRect Place(float x) => UiRect.Centered(420, 150, x, -450);
    }

    static void BuildTutorial(LieDetectorScreen screens)
    {
        var card = screens.tutorialScreen.Panel("Card", UiRect.Centered(900, 1260, 0, 90));
        card.Add(new PopIn { From = 0.9f });
        card.Label("Heading", "Fool your friends", UiRect.Centered(800, 100, 0, 520), 72);

        // The three strips are 256 high and 280 apart, which leaves 24 between them.
        var pad = Lesson(card, 310, "Ask away while a friend holds the pad.", WaitingPad, Theme.Ice);
        pad.Picture("Hand", Symbols.Hand, UiRect.Centered(120, 140, 52, -52)).KeepsAspect = true;
        Swipe(Lesson(card, 30, "Secretly swipe up, and it is the truth.", Lamp(Green, 0.8f), Theme.Sage), 90);
        Swipe(Lesson(card, -250, "Secretly swipe down, and it is a lie!", Lamp(Red, 0.8f), Theme.Peach), -90);
        Button(card, "Got It", "Got it", Theme.Mint, UiRect.Centered(440, 150, 0, -495), screens.OnButtonGotTutorial);

        static void Swipe(SceneObject lamp, float degrees)
        {
            // The sign of degrees sets both the turn and the travel: 90 starts at -11.25 and rises
            // to 11.25, while -90 starts at 11.25 and sinks to -11.25.
            var arrow = lamp.Picture("Arrow", Symbols.Next, UiRect.Centered(120, 120, 0, -degrees / 8)).Owner;
            arrow.LocalAngles = new(0, 0, degrees);
            arrow.TweenLocalY(degrees / 8, 0.6f).With(Ease.InOutSine).Forever(LoopStyle.BackAndForth);
        }
    }

    static void BuildGame(LieDetectorScreen screens, Stage stage)
    {
        var screen = screens.gameScreen;
        // Hidden before the machine goes in, so that its components don't start up behind the
        // menu.
        screen.Active = false;
        // Moved in ahead of the machine to lie behind it, and to show and hide with the screen.
        screens.imgGameplay.Owner.MoveUnder(screen);
        DetectorMachine.Working(screen, y: 75, stage.Ads);

        // It stands where the back button does, which this screen hides.
        var corner = UiRect.Pinned(Align.TopLeft, Widgets.ButtonSize, Widgets.ButtonSize, 30, -30);
        Quiet(screen.RoundButton("Home", Symbols.Back, Theme.Grape, corner, screens.OnButtonBackMenu));
    }

    /// <summary>A strip with a picture, which it returns, and a sentence.</summary>
    static SceneObject Lesson(SceneObject card, float y, string text, Sprite sprite, Color tint)
    {
        var strip = card.Picture("Lesson", Plates.Rounded, UiRect.Centered(800, 256, 0, y), tint).Owner;
        strip.Label("Text", text, UiRect.Fill(left: 280, right: 30), 48).Alignment = Align.Left;
        // The picture covers 40 to 240 from the strip's left edge, clear of the text, which starts
        // at 280.
        var picture = strip.Picture("Picture", sprite, UiRect.Centered(200, 200, -260));
        picture.KeepsAspect = true;
        return picture.Owner;
    }

    /// <summary>
    /// Quiet requires a PressFeedback on the button, so TextButton has to supply one.
    /// </summary>
    static void Button(SceneObject parent, string name, string text, Color color, UiRect rect, Action clicked) =>
        Quiet(parent.TextButton(name, text, color, rect, clicked));

    /// <summary>The screens play a click of their own.</summary>
    static void Quiet(UiButton button) => button.Owner.Require<PressFeedback>().Click = null;
}
