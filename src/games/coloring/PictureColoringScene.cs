/*
 * Builds the colouring screen and wires its parts together. Build first adds the managers for
 * saving, events, loading and sound, then lays out the board, the thumbnail strip and the paint
 * tray. GameScreen receives those views, and the game, popup and list controllers follow. One
 * region material serves the board, the strip cells and the choice popup. The order matters where
 * a later part is handed an earlier one.
 */
namespace Vorla.GamePictureColoring;

/// <summary>Colouring by numbers: a picture on an easel board, its thumbnails above and its paints below.</summary>
public sealed class PictureColoringScene(Func<ImagesData>? catalogue = null, string name = "game_picture_coloring")
    : GameScene
{
    /// <summary>
    /// These sizes and heights depend on each other. Taking y as a panel's middle, the frame spans
    /// 389 to 1465, just between the tray's top at 390 and the strip's foot at 1468, so resizing
    /// one means moving its neighbours.
    /// </summary>
    const float BoardSize = 1040;
    const float BoardY = 945;
    const float ViewMargin = 22;
    const float StripY = 1568;
    const float StripHeight = 200;
    const float TrayY = 292;
    const float TrayHeight = 196;

    /// <summary>Picture pixels across each stripe of the highlight.</summary>
    const float StripeEvery = 22;

    static readonly Color Wood = Color.Hex(0xE2B07A);

    public override string Name => name;
    public override string Title => "Colour by Numbers";
    public override Sprite Icon => MenuIcon.FromSvg("coloring/icon.svg", Theme.Lilac);

    /// <summary>
    /// Makes a new material at each call. The stripe count follows from the width: 1500 / 22 is
    /// about 68 stripes.
    /// </summary>
    public static Material RegionMaterial(float pictureWidth = 1500) => new Material
    {
        Name = "Region",
        Shader = new() { Paint = Embedded.Text(typeof(PictureColoringScene).Assembly, "coloring/region.glsl") },
    }.Set("highlight", Theme.Ink.WithAlpha(0.16f)).Set("stripes", pictureWidth / StripeEvery);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Backdrops.Wallpaper(Theme.Lilac));
        var material = RegionMaterial();

        var logic = stage.Canvas.Ui("Coloring");
        logic.Add(new SaveManager { saveInterval = 0 });
        // LevelListItem registers through Instance?., so without this manager its marks would get
        // no updates and nothing would report it.
        logic.Add(new GameEventManager());
        // The catalogue is a function called only here, so constructing the scene loads no
        // pictures.
        logic.Add(new LoadManager { data = (catalogue ?? ColoringCatalogue.Load)() });
        logic.Add(new PictureColoringSfxPlayer
        {
            ClickSfx = Sounds.UiClick,
            HintSfx = ColoringSounds.Hint,
            LevelCompletedSfx = ColoringSounds.Finished,
            ColorCompletedSfx = ColoringSounds.ColorsDone,
            ColorRegionSfx = ColoringSounds.Dabs,
        });

        var frame = stage.Canvas.Panel("Drawing Board", UiRect.At(Align.Bottom, BoardSize + 36, BoardSize + 36, y: BoardY - 18), Wood);
        frame.Require<UiImage>().DetailScale = 1.6f;
        var board = frame.Panel("Board", UiRect.Fill(18, 24, 18, 14), Theme.Paper);
        board.Require<UiImage>().DetailScale = 1.4f;
        var viewRect = board.Ui("Picture View", UiRect.Fill(ViewMargin));
        viewRect.Add(new UiMask());
        var content = viewRect.Ui("Content");
        var scrollArea = viewRect.Add(new PictureScrollArea { content = content, mouseWheelZoomScale = 0.35f });
        // With these values about 57 is the smallest number size shown at the lowest zoom: t = 0.2
        // / 0.45 = 0.44, and 90 - 74 * 0.44 = 57. A quarter of the way up the zoom range t reaches
        // 1 and numbers from size 16 show. A border size of 0 means that PictureArea makes no
        // border. With maxScale 3, a picture shrunk to half can be zoomed to 3 + 1 / 0.5 = 5, an
        // unshrunk one to 2.
        var pictureArea = board.Add(new PictureArea
        {
            pictureScrollArea = scrollArea,
            edgePadding = 6,
            maxScale = 3,
            regionMaterial = material,
            borderSize = 0,
            numberTextColor = Theme.Ink.WithAlpha(0.78f),
            maxNumberSize = 90,
            minNumberSize = 16,
            numberPadding = 0.12f,
            digitSpacing = 0.04f,
            numberStartAppearing = 1.2f,
            numberEndAppearing = 0.75f,
        });

        // The strip, the tray, the caption and the hint button all go under this object, so
        // GameScreen can handle them through one UiGroup.
        var gameplay = stage.Canvas.Ui("Gameplay");
        var (stripView, stripRow) = ColoringHud.Strip(gameplay, UiRect.At(Align.Bottom, 1040, StripHeight, y: StripY));
        var (trayView, trayRow) = ColoringHud.Tray(gameplay, UiRect.At(Align.Bottom, 1040, TrayHeight, y: TrayY));
        var colorList = gameplay.Add(new ColorList
        {
            colorListItemTemplate = ColoringHud.Swatch,
            colorListContainer = trayRow,
            scrollView = trayView,
        });

        var finished = stage.Canvas.Ui("Finished");
        var confetti = finished.Ui("Confetti", UiRect.At(Align.Top, 0, 0, y: -80))
            .Add(new ParticleEmitter { Effect = Effects.ConfettiRain, Scale = 1.6f });
        // Comes after the board, lists and confetti because it takes them ready made, and before
        // the hint button, which calls it.
        var screen = logic.Add(new GameScreen
        {
            pictureArea = pictureArea,
            colorList = colorList,
            levelLoadingIndicator = board.Label("Loading", "Mixing the paints…", UiRect.Fill(), 48).Owner,
            gameplayUI = gameplay.Add(new UiGroup()),
            levelCompleteUI = finished.Add(new UiGroup()),
        });

        stage.Caption("Pick a paint, then tap its numbers", height: 1722).MoveUnder(gameplay);
        var hint = stage.HintButton(screen.OnHintButtonClicked);
        // The button's parent is moved, not the button alone, so that whatever HintButton placed
        // around it comes along.
        hint.Owner.Parent!.MoveUnder(gameplay);

        logic.Add(new GameManager { completeLevelParticle = confetti, adsTriggerManager = stage.Ads });
        logic.Add(new PopupManager { popupInfos = [("level_selected", ColoringHud.ChoicePopup(stage.Screens, material))] });
        logic.Add(new LevelListController
        {
            levelListItemTemplate = parent => ColoringHud.Cell(parent, material),
            levelListItemSize = new(ColoringHud.CellSize, ColoringHud.CellSize),
            levelListContainer = stripRow,
            levelListScrollRect = stripView,
            pictureScrollArea = scrollArea,
        });
        // The flow and its screen need each other: the flow is made first so that its Next can be
        // passed in, and it is given the screen afterwards. The jingle is off here; the finishing
        // sound is the LevelCompletedSfx set above.
        var completion = logic.Add(new CompletionFlow());
        completion.Screen = stage.Completion(completion.Next, "Picture finished!", playsJingle: false);
    }
}
