/*
 * Builds the game in code: Build makes the menu, the gameplay canvas, the result dialog and the
 * two managers, and wires the buttons to CanvasGameplay. Each place becomes a StagePicture for the
 * menu and a Template in StageData. The template's body runs when GameManager.LoadLevel spawns a
 * stage: it paints the picture, lays out two linked views and puts the spots on the changed one.
 * StageController receives a callback that makes the matching spots for the other picture.
 */
namespace Vorla.FindTheDifferences;

/// <summary>Ten illustrated places, each drawn twice with a few things changed, and a menu to choose them from.</summary>
public sealed class FindDifferencesScene : GameScene
{
    /// <summary>
    /// The order sets the stage numbers, which count from 1: LoadLevel takes listStages[level - 1],
    /// so the kitchen is stage 1 and winter stage 10. Finished stages are saved by number, so
    /// moving a name would shift a player's progress to another place.
    /// </summary>
    public static readonly string[] Places =
        ["kitchen", "beach", "garden", "toyshop", "street", "underwater", "farm", "bedroom", "bakery", "winter"];

    /// <summary>Texture pixels per picture unit: sharp at twice the size, which is as far as the pictures zoom.</summary>
    const float PictureResolution = 1.5f;

    const float ThumbnailResolution = 0.45f;

    /// <summary>Where the middle of each picture sits above or below the middle of the stage, in pixels.</summary>
    const float PictureOffset = 362;

    /// <summary>
    /// 1420 pixels high with its middle at 1040, so a PictureOffset of 362 puts the picture centres
    /// at 1402 and 678.
    /// </summary>
    static readonly Rect StageArea = Rect.Between(new(0, 330), new(Screen.Width, 1750));

    public override string Name => "game_find_differences";
    public override string Title => "Find the Differences";
    public override Sprite Icon => MenuIcon.FromSvg("puzzles/find_differences/icon.svg", Theme.Sky);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(VectorArt.Load("puzzles/find_differences/cork_board.svg", 0.5f));
        var pictures = Places.Select(StagePicture.Load).ToArray();
        var finds = FindDifferencesSounds.Finds;
        var data = new StageData { listStages = [.. pictures.Select(picture => StageTemplate(picture, finds))] };

        var gameplay = stage.Canvas.Ui("Gameplay");
        // Hidden while the menu is up; CanvasMainMenu.OnBtnStartClicked activates it before it
        // sets the stage and the state.
        gameplay.Active = false;
        var menu = StageMenu.Build(stage, pictures, gameplay, ThumbnailResolution);
        var result = ResultPanel(stage);

        new SceneObject("Game Manager").Add(new GameManager
        {
            _enabledDontDestroyOnLoad = false,
            _stageData = data,
            _confettiParticle = result.Owner.Ui("Confetti", UiRect.Centered(0, 0, y: 420))
                .Add(new ParticleEmitter { Effect = Effects.Confetti }),
        });
        new SceneObject("Event Manager").Add(new EventManager());

        // StageArea starts at X 0, so its Y is the one offset that has to be passed on.
        var stageRect = UiRect.Pinned(Align.BottomLeft, StageArea.Width, StageArea.Height, y: StageArea.Y);
        var checks = gameplay.Ui("Check Boxes", UiRect.Pinned(Align.Bottom, Screen.Width, 150, y: Stage.BannerHeight + 14));
        checks.Add(new UiRow { Spacing = 22 });
        var canvas = gameplay.Add(new CanvasGameplay
        {
            _canvasMainMenu = menu.Owner,
            _txtStage = stage.Title,
            _pnlItemsCheck = checks,
            _pnlGameResult = result,
            _rectStage = gameplay.Ui("Stage", stageRect).UiRect,
            _toggleCheck = CheckBox,
            _adsTriggerManager = stage.Ads,
            _clickClip = Sounds.UiClick,
            _btnLeaveGame = stage.Back.Owner,
        });

        var home = UiRect.Pinned(Align.TopLeft, Widgets.ButtonSize, Widgets.ButtonSize, 30, -30);
        gameplay.RoundButton("Home", Symbols.Back, Theme.Coral, home, canvas.OnBtnHomeClicked);
        var hint = gameplay.RoundButton("Hint", Symbols.Bulb, Theme.Tangerine, Stage.CornerButton(), canvas.OnBtnFindClicked);
        hint.Owner.VideoBadge();

        var card = result.Owner.Find("Dialog")!;
        // On a card 1060 wide this button spans 70 to 500 and the right one 560 to 990, which
        // leaves 60 between them.
        var left = UiRect.Pinned(Align.BottomLeft, 430, 150, 70, 56);
        card.TextButton("Stages", "Stages", Theme.Sky, left, canvas.OnBtnBackClicked);
        var right = UiRect.Pinned(Align.BottomRight, 430, 150, -70, 56);
        card.TextButton("Next", "Next", Theme.Mint, right, canvas.OnBtnNextStageClicked);
    }

    static PnlGameResult ResultPanel(Stage stage)
    {
        var screen = stage.Screens.Modal("Result");
        var card = screen.Dialog("Well spotted!", height: 1160, Theme.Mint, width: 1060);
        var showcase = card.Ui("Showcase", UiRect.Centered(StagePicture.Width, StagePicture.Height, y: 60));
        return screen.Add(new PnlGameResult { _rectShowCase = showcase.UiRect, _completeClip = Sounds.Win });
    }

    static ToggleCheck CheckBox(SceneObject row)
    {
        var box = row.Picture("Check Box", StageArt.Box, UiRect.Centered(108, 108)).Owner;
        var tick = box.Picture("Tick", StageArt.Tick, UiRect.Centered(92, 92, y: 6)).Owner;
        tick.Add(new PopIn { From = 0.2f });
        // Not interactable, so a tap cannot tick a box; code has to turn it on, and Changed then
        // sparkles for on but not for off.
        var toggle = box.Add(new UiToggle { Mark = tick, Interactable = false });
        toggle.Changed += on =>
        {
            if (on)
                Effects.Sparkles.PlayOn(tick);
        };
        return box.Add(new ToggleCheck { _toggle = toggle });
    }

    static Template StageTemplate(StagePicture picture, AudioClip[] finds) => new($"Stage {picture.Name}", root =>
    {
        root.Add(UiRect.Fill());
        // Painted afresh for each visit, so that only the stage on screen holds its large pictures.
        var (whole, changes) = picture.Paint(PictureResolution);
        var (sourceView, source) = PictureView(root, "Original", PictureOffset, whole);
        var (gameView, game) = PictureView(root, "Changed", -PictureOffset, whole);
        // Linked both ways, because either picture may be the one dragged or zoomed, and
        // GameContentControl copies the leader's scale and position to its _contentOpposite.
        sourceView._contentOpposite = gameView._content;
        gameView._contentOpposite = sourceView._content;

        for (var i = 0; i < picture.Spots.Count; i++)
        {
            // Spots and changes share an index. The clips are reused in a cycle: with four of
            // them, spot 5 gets finds[5 % 4], the second clip.
            var spot = SpotAt(game.Owner, picture.Spots[i], changes[i], i, finds[i % finds.Length]);
            spot.Owner.Tag = GameDefine.GameTag.TOUCHABLE_IMG_GAME;
        }

        // A spot made by _diffImgTemplate has no sprite or clip: CheckImage makes its empty image
        // transparent, and SelectImg falls back to the opposite spot's sound. The two contents
        // passed here are the frames, which are the parents of the scrolling windows.
        var controller = root.Add(new StageController
        {
            _imgSource = source,
            _imgGame = game,
            _diffImgTemplate = (parent, spot) => SpotAt(parent, spot, null, null, null),
            _contentSource = sourceView.Owner.Parent!.UiRect,
            _contentGame = gameView.Owner.Parent!.UiRect,
        });
        controller.GetAllDifferenceImages();
        controller.CreateImgSourceCheckMark();
        controller.UpdateAllItemImages();
    });

    static (GameContentControl View, UiImage Picture) PictureView(SceneObject root, string name, float y, Sprite whole)
    {
        var size = new Vector2(StagePicture.Width, StagePicture.Height);
        // The frame sits 2 below y and the window 2 above the frame's middle, so the picture stays
        // centred on y. This leaves a border of 18 at the top and sides and 22 at the bottom.
        var frame = root.Panel($"{name} Frame", UiRect.Centered(size.X + 36, size.Y + 40, y: y - 2));
        var window = frame.Ui(name, UiRect.Centered(size.X, size.Y, y: 2));
        // Pinned to the board at its top corners, on the white of the frame.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            frame.Picture("Pin", StageArt.Pin(side < 0 ? Theme.Coral : Theme.Sky), UiRect.Pinned(Align.Top, 76, 76, side * (size.X / 2 - 70), 28));
        var content = window.Ui("Picture", UiRect.Centered(size.X, size.Y));
        var picture = content.Add(new UiImage { Sprite = whole });
        content.Add(new BackgroundImage());

        var scroll = window.Add(new MultiTouchScrollRect
        {
            Content = content.UiRect,
            Horizontal = true,
            Vertical = true,
            IsElastic = false,
        });
        var control = window.Add(new GameContentControl { _scrollRect = scroll, _content = content.UiRect });
        // The scroll view and the control refer to each other, so this link has to wait until both
        // exist.
        scroll._gameContentCtrl = control;
        return (control, picture);
    }

    static DifferenceImage SpotAt(SceneObject picture, Spot spot, Sprite? change, int? index, AudioClip? find)
    {
        var piece = spot.PieceAt(PictureResolution);
        // A piece is measured from the picture's top left with Y downwards, but placed from the
        // middle with Y upwards: one centred on (100, 100) goes to (100 - Width / 2, Height / 2 -
        // 100).
        var x = piece.Center.X - StagePicture.Width / 2;
        var y = StagePicture.Height / 2 - piece.Center.Y;
        var name = index is { } i ? $"Spot {i}" : "Spot";
        var item = picture.Picture(name, change, UiRect.Centered(piece.Width, piece.Height, x, y));
        var ring = item.Owner.Picture("Ring", StageArt.Ring, UiRect.Fill(-12));
        // DifferenceImage.Tick raises FillAmount from 0 to 1, which with this fill draws the ring
        // round the spot.
        ring.Fill = ImageFill.Clockwise;
        return item.Owner.Add(new DifferenceImage
        {
            _imgItem = item,
            _imgCheck = ring,
            _selectClip = find,
        });
    }
}
