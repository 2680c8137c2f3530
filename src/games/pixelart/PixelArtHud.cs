
namespace Vorla.PixelArt;

/// <summary>The screen round the picture: colour list, tools, zoom buttons, picture strip, panel and tutorial.</summary>
static class PixelArtHud
{
    const float ColourSide = 150;
    const float ListHeight = 188;
    const float ToolSide = 128;
    const float TileSide = 176;
    const float StripHeight = 214;
    const float ListY = Stage.BannerHeight + 6;
    const float ToolsY = ListY + ListHeight + 14;
    const float StripY = ToolsY + ToolSide + 26;

    /// <summary>The top of the colour list's shelf, in pixels from the screen's bottom.</summary>
    public const float ShelfTop = ListY + ListHeight;

    /// <summary>The lowest point of the screen, in pixels, that the picture may cover at its widest view.</summary>
    public const float PictureBottom = StripY + StripHeight + 10;

    public static Sprite Ring => VectorArt.Draw(120, 120,
        """<circle cx="60" cy="60" r="52" fill="none" stroke="#fff" stroke-width="13"/>""");

    static Sprite Bomb(bool lit) => VectorArt.Draw(96, 96, $"""
        <circle cx="44" cy="56" r="28" fill="{Theme.Ink}"/>
        <circle cx="34" cy="46" r="8" fill="#fff" opacity="0.35"/>
        <rect x="50" y="22" width="16" height="14" rx="3" transform="rotate(40 58 29)" fill="#8C8FA6"/>
        <path d="M62 24 C66 14 74 12 80 16" fill="none" stroke="{Theme.LightWood}" stroke-width="5" stroke-linecap="round"/>
        {(lit ? $"""<circle cx="81" cy="15" r="9" fill="{Theme.Lemon}"/><circle cx="81" cy="15" r="4.5" fill="#fff"/>""" : "")}
        """);

    static Sprite Brush => VectorArt.Draw(96, 96, $"""
        <path d="M70 10 L86 26 L50 62 L34 46 Z" fill="{Theme.LightWood}" stroke="{Theme.Ink}" stroke-width="5" stroke-linejoin="round"/>
        <path d="M34 46 L50 62 C46 80 28 88 10 86 C14 72 18 52 34 46 Z" fill="{Theme.Coral}" stroke="{Theme.Ink}" stroke-width="5" stroke-linejoin="round"/>
        """);

    static Sprite WholePicture => VectorArt.Draw(96, 96, $"""
        <path d="M18 36 V18 H36 M60 18 H78 V36 M78 60 V78 H60 M36 78 H18 V60" fill="none" stroke="#fff"
              stroke-width="9" stroke-linecap="round" stroke-linejoin="round"/>
        """);

    public static UIPixelColor Build(Stage stage, XepHinhSo controller, out Hud hud)
    {
        var canvas = stage.Canvas;

        // The colour list on a paper shelf above the banner.
        var list = canvas.Ui("Colour List", UiRect.Pinned(Align.Bottom, Screen.Width, ListHeight, y: ListY));
        list.Panel("Shelf", UiRect.Fill(left: 14, right: 14), Theme.Paper.WithAlpha(0.94f));
        var window = list.Ui("Window", UiRect.Fill(left: 30, bottom: 6, right: 30, top: 6));
        var row = window.Ui("Colours", UiRect.Pinned(Align.Left, 0, ListHeight - 12));
        row.Add(new UiRow { Spacing = 12, Padding = new(12, 0), FitsContent = true });
        var scroll = window.Add(new UiScrollView { Content = row.UiRect, Horizontal = true });

        // Zoom buttons at the left, tools at the right.
        var zoom = canvas.Ui("Zoom", UiRect.Pinned(Align.BottomLeft, 2 * ToolSide + 60, ToolSide, 30, ToolsY));
        UIPixelColor ui = null!;
        var zoomOut = zoom.RoundButton("Zoom Out", Symbols.Minus, Theme.Sky, UiRect.Pinned(Align.Left, ToolSide, ToolSide), () => ui.ZoomOutCamera());
        var zoomIn = zoom.RoundButton("Zoom In", Symbols.Plus, Theme.Sky, UiRect.Pinned(Align.Left, ToolSide, ToolSide, ToolSide + 24), () => ui.ZoomInCamera());

        var tools = canvas.Ui("Tools", UiRect.Pinned(Align.BottomRight, 3 * ToolSide + 60, ToolSide, -30, ToolsY));
        var hint = Tool(tools, "Hint", Symbols.Bulb, Theme.Tangerine, 0, () => ui.OnHintButtonClicked(), out var hintCount);
        var bomb = Tool(tools, "Bomb", Bomb(false), Theme.Grape, 1, () => ui.OnButtonBombOnClick(), out var bombCount);
        var paint = Tool(tools, "Paint All", Brush, Theme.Mint, 2, () => ui.OnPaintButtonClicked(), out var paintCount);
        var armed = bomb.Owner.Picture("Armed", Ring, UiRect.Fill(-14), Theme.Lemon);
        armed.Alpha = 0;
        armed.Owner.SiblingIndex = 0;
        armed.Owner.Add(new PopIn { From = 1.15f });

        var whole = stage.Frame.RoundButton("Whole Picture", WholePicture, Theme.Sky, Stage.CornerButton(), () => ui.OnBackButtonClicked());
        whole.Owner.Active = false;

        var tutorial = canvas.Ui("Tutorial", UiRect.Fill());
        ui = stage.World.Add(new UIPixelColor
        {
            controller = controller,
            adsTriggerManager = stage.Ads,
            colorItemTemplate = ColourButton,
            content = row.UiRect,
            scrollRect = scroll,
            bombSprites = [Bomb(false), Bomb(true)],
            imageBomb = bomb.Owner.Find("Symbol")!.Require<UiImage>(),
            buttonBombImage = armed,
            textHintCount = hintCount,
            textBombCount = bombCount,
            textPaintCount = paintCount,
            contentColorList = list,
            contentGroupButton = tools,
            tutorialGroup = tutorial,
            buttonZoom = whole.Owner,
            buttonZoomIn = zoomIn,
            buttonZoomOut = zoomOut,
            backButton = stage.Back,
            partical = new(Screen.Width / 2f, 1250),
        });
        tutorial.Active = false;
        hud = new Hud(list, zoom, zoomIn.Owner, tools, whole.Owner, tutorial, hint.Owner);
        return ui;
    }

    /// <summary>The picture strip and the panel that asks whether to carry on or start again.</summary>
    public static UIMainMenu Menu(Stage stage, XepHinhSo controller)
    {
        var strip = stage.Canvas.Ui("Pictures", UiRect.Pinned(Align.Bottom, Screen.Width, StripHeight, y: StripY));
        var window = strip.Ui("Window", UiRect.Fill(left: 0, right: 0));
        var row = window.Ui("Tiles", UiRect.Pinned(Align.Left, 0, StripHeight));
        row.Add(new UiRow { Spacing = 14, Padding = new(30, 0), FitsContent = true });
        var scroll = window.Add(new UiScrollView { Content = row.UiRect, Horizontal = true });

        var modal = stage.Screens.Modal("Continue Or Replay");
        var card = modal.Dialog("Welcome back", 900);
        var thumbnail = card.Picture("Picture", null, UiRect.Centered(440, 440, y: 60));
        thumbnail.KeepsAspect = true;
        var play = card.TextButton("Continue", "Continue", Theme.Mint, UiRect.At(Align.Bottom, 340, 150, -190, 130));
        var replay = card.TextButton("Replay", "Replay", Theme.Coral, UiRect.At(Align.Bottom, 340, 150, 190, 130));
        var panel = modal.Add(new UISaveLoadPixelNumber { imageAva = thumbnail, buttonPlay = play, buttonReplay = replay });

        var loading = stage.Canvas.Picture("Loading", Ring, UiRect.Centered(120, 120, y: 240), Theme.Paper.WithAlpha(0.8f)).Owner;
        loading.Add(new Spin());

        var menu = stage.World.Add(new UIMainMenu
        {
            controller = controller,
            adsTriggerManager = stage.Ads,
            group = window,
            pixelArtItemTemplate = Tile,
            content = row.UiRect,
            scrollRect = scroll,
            uISaveLoadPixelNumber = panel,
            loadingBar = loading,
        });
        panel.mainMenu = menu;
        return menu;
    }

    public static TutorialController Tutorial(Stage stage, XepHinhSo controller, UIPixelColor ui, Hud hud, UIMainMenu menu, bool cubes)
    {
        var panel = hud.Tutorial;
        var message = panel.Picture("Message", Plates.Rounded, UiRect.At(Align.Top, 900, 110, y: -260), Theme.Ink.WithAlpha(0.7f)).Owner;
        var text = message.Label("Text", "", UiRect.Fill(left: 30, right: 30), 46, Color.White);
        var hands = panel.Ui("Hands", UiRect.Fill());
        SceneObject Hand(string name) => hands.Picture(name, Symbols.Hand, UiRect.Hung(Symbols.Hand.Pivot, new(150, 176), default)).Owner;
        var (tap, hold) = (Hand("Tap Hand"), Hand("Hold Hand"));

        return panel.Add(new TutorialController
        {
            controller = controller,
            adsTriggerManager = stage.Ads,
            ui = ui,
            content = hands.UiRect,
            contentHand = Hand("Zoom Hand"),
            contentHandChoose = Hand("Choose Hand"),
            contentHandTab = cubes ? null : tap,
            contentHandLongTab = cubes ? null : hold,
            contentHandTab3D = cubes ? tap : null,
            contentHandLongTab3D = cubes ? hold : null,
            contentTextMess = message,
            textMessage = text,
            zoomButton = hud.ZoomIn,
            group = menu.group,
        });
    }

    static UiButton Tool(SceneObject tools, string name, Sprite symbol, Color color, int place, Action clicked, out UiText count)
    {
        var button = tools.RoundButton(name, symbol, color,
            UiRect.Pinned(Align.Left, ToolSide, ToolSide, place * (ToolSide + 30)), clicked);
        var badge = button.Owner.Picture("Count", Plates.Disc(Theme.Paper), UiRect.At(Align.TopRight, 62, 62, -6, -6)).Owner;
        badge.Require<UiImage>().TakesInput = false;
        count = badge.Label("Text", "3", UiRect.Fill(left: 6, bottom: 6, right: 6, top: 4), 34);
        return button;
    }

    static UIColorItem ColourButton(SceneObject parent)
    {
        var button = parent.PictureButton("Colour", Plates.Disc(Color.White), UiRect.Centered(ColourSide, ColourSide));
        var swatch = button.Owner.Require<UiImage>();
        var fill = button.Owner.Picture("Fill", Ring, UiRect.Fill(14));
        fill.Fill = ImageFill.Clockwise;
        fill.FillAmount = 0;
        var number = button.Owner.Label("Number", "0", UiRect.Fill(24), 54);
        var check = button.Owner.Picture("Check", Symbols.Check, UiRect.Fill(28), Theme.Ink).Owner;
        check.Active = false;
        check.Add(new PopIn { From = 0.3f });
        var ring = button.Owner.Picture("Selected", Plates.SelectionRing, UiRect.Fill(-10)).Owner;
        ring.Active = false;
        ring.Add(new PopIn { From = 1.2f });
        return button.Owner.Add(new UIColorItem
        {
            background = swatch,
            imageCount = fill,
            imageCheck = check.Require<UiImage>(),
            textNumber = number,
            selected = ring,
            buttonClick = button,
        });
    }

    static UIPixelArtItem Tile(SceneObject parent)
    {
        var button = parent.PictureButton("Picture", Plates.Card(Theme.Paper), UiRect.Centered(TileSide, TileSide));
        var picture = button.Owner.Picture("Thumbnail", null, UiRect.Fill(22, 26, 22, 18));
        picture.KeepsAspect = true;
        var check = button.Owner.Picture("Done", Plates.Disc(Theme.Mint), UiRect.At(Align.BottomRight, 64, 64, -14, 18)).Owner;
        check.Picture("Tick", Symbols.Check, UiRect.Fill(12));
        var ring = button.Owner.Picture("Selected", Plates.SelectionRing, UiRect.Fill(-4, 1, -4, -7)).Owner;
        ring.Active = false;
        var badge = button.Owner.VideoBadge();
        return button.Owner.Add(new UIPixelArtItem
        {
            imageModel = picture,
            imageCheck = check,
            imageSelected = ring,
            imageAds = badge,
            buttonClick = button,
        });
    }

    /// <summary>What the scenes and the tutorial need to find again.</summary>
    public sealed record Hud(SceneObject ColourList, SceneObject Zoom, SceneObject ZoomIn, SceneObject Tools,
        SceneObject WholePicture, SceneObject Tutorial, SceneObject Hint);

    /// <summary>Keeps the loading ring turning.</summary>
    sealed class Spin : Component
    {
        const float DegreesPerSecond = 320;

        protected override void OnFrame() => Owner.LocalAngles = Owner.LocalAngles with { Z = Owner.LocalAngles.Z - DegreesPerSecond * Clock.Delta };
    }
}
