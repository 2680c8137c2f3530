/*
 * Builds the controls as trees of scene objects in code and hands back the parts that other code
 * drives. Strip and Tray each make a masked, scrolling window and return its view with the row
 * that is to be filled; Cell and Swatch each build one entry under the parent they are given.
 * ChoicePopup builds a whole modal card and wires its buttons. The class keeps no state: animation
 * clips and click handlers hold on to the objects of their own call through local functions and
 * lambdas.
 */
namespace Vorla.GamePictureColoring;

/// <summary>The controls round the picture: the thumbnail strip, the palette tray and the continue-or-restart card.</summary>
static class ColoringHud
{
    public const float CellSize = 176;
    public const float SwatchSize = 132;
    const float CellGap = 14;
    const float SwatchGap = 8;
    const float StripSlideSeconds = 0.3f;

    /// <summary>
    /// Drawn in white because the swatch tints it twice, faintly for the track and in mint for the
    /// progress. The stroke reaches from radius 51 to 63, just inside the 64 of the box, so it
    /// isn't cut off.
    /// </summary>
    static Sprite Ring => VectorArt.Draw(128, 128, """
        <circle cx="64" cy="64" r="57" fill="none" stroke="#fff" stroke-width="12"/>
        """);

    /// <summary>
    /// The shackle is drawn twice, 11 wide in ink and then 5 wide in white, which leaves an ink
    /// outline of 3 on either side.
    /// </summary>
    static Sprite Lock => VectorArt.Draw(96, 96, $"""
        <path d="M30 44V32a18 18 0 0 1 36 0v12" fill="none" stroke="{Theme.Ink}" stroke-width="11" stroke-linecap="round"/>
        <path d="M30 44V32a18 18 0 0 1 36 0v12" fill="none" stroke="#fff" stroke-width="5" stroke-linecap="round"/>
        <rect x="18" y="42" width="60" height="46" rx="12" fill="{Theme.Tangerine}" stroke="{Theme.Ink}" stroke-width="5"/>
        <circle cx="48" cy="62" r="7" fill="{Theme.Ink}"/><rect x="45" y="62" width="6" height="14" rx="3" fill="{Theme.Ink}"/>
        """);

    /// <summary>
    /// White and greys only, as ColorListItem.Setup gives the image the colour of the paint.
    /// </summary>
    static Sprite Paint => VectorArt.Draw(150, 150, """
        <radialGradient id="wet" cx=".38" cy=".34" r=".75">
          <stop stop-color="#fff"/><stop offset=".55" stop-color="#f4f4f4"/><stop offset="1" stop-color="#c9c9c9"/>
        </radialGradient>
        <circle cx="75" cy="80" r="64" fill="#000" opacity=".18"/>
        <circle cx="75" cy="74" r="64" fill="url(#wet)"/>
        <ellipse cx="52" cy="46" rx="18" ry="10" transform="rotate(-30 52 46)" fill="#fff" opacity=".85"/>
        """);

    /// <summary>The strip of thumbnails, on a shelf across the top; it slides up out of the way on its flag.</summary>
    public static (UiScrollView View, UiRect Row) Strip(SceneObject parent, UiRect rect)
    {
        var shelf = parent.Ui("Picture Strip", rect);
        shelf.Picture("Shelf", Plates.Card(Theme.Paper.Lighter(0.3f)), UiRect.Fill(-6)).DetailScale = 1.2f;
        var window = shelf.Ui("Window", UiRect.Fill(left: 16, bottom: 6, right: 16, top: 6));
        window.Add(new UiMask());
        // The height is the shelf's less the 6 that the window leaves free above and below. The
        // width starts at 0 and is left to the row, which fits its content.
        var row = window.Ui("Row", UiRect.Pinned(Align.Left, 0, rect.Height - 12));
        row.Add(new UiRow { Spacing = CellGap, Padding = new(CellGap, 0), FitsContent = true });
        var view = window.Add(new UiScrollView { Content = row.UiRect, Horizontal = true });

        // Read once, before anything slides, so that Slide places the shelf from a fixed point and
        // repeated hiding and showing can't add up to a drift.
        var home = rect.AnchoredPosition;
        var lift = rect.Height + 40;
        var group = shelf.Add(new UiGroup());
        // The animator shares the window with the scroll view, so its flag can be reached from the
        // returned view's owner. "Showing" may follow only "Hiding": without that condition a flag
        // that is false from the start could play the entrance on a strip that is already in
        // place.
        window.Add(new Animator
        {
            Clips =
            [
                new AnimationClip("Shown"),
                new AnimationClip("Hiding", StripSlideSeconds).Track(Curve.Eased(Ease.OutQuad), Slide),
                new AnimationClip("Showing", StripSlideSeconds).Track(Curve.Eased(Ease.OutQuad, 1, 0), Slide),
            ],
            Transitions =
            [
                Transition.OnFlag(LevelListController.Hide, true, to: "Hiding"),
                Transition.OnFlag(LevelListController.Hide, false, to: "Showing", from: "Hiding"),
            ],
        });
        return (view, row.UiRect);

        // A share of 0 is the strip at home and 1 is fully hidden. With a height of 200 the lift
        // is 240, so at 0.5 the shelf is 120 up and half transparent, and from that point on it
        // takes no input.
        void Slide(float share)
        {
            rect.AnchoredPosition = home + new Vector2(0, lift * share);
            group.Alpha = 1 - share;
            group.TakesInput = share < 0.5f;
        }
    }

    /// <summary>A thumbnail: the picture on a card, with marks for finished, locked and chosen.</summary>
    public static LevelListItem Cell(SceneObject parent, Material regionMaterial)
    {
        var button = parent.PictureButton("Picture Cell", Plates.Card(Color.White), UiRect.Fill());
        var card = button.Owner;
        var frame = card.Ui("Frame", UiRect.Fill(left: 16, bottom: 20, right: 16, top: 14));
        var creator = frame.Ui("Picture", UiRect.Centered(100, 100)).Add(new PictureCreator { Material = regionMaterial });

        var playing = card.Picture("Playing", Plates.SelectionRing, UiRect.Fill(-8, -3, -8, -11)).Owner;
        playing.Add(new PopIn { From = 1.15f });

        var completed = card.Picture("Done", Plates.Disc(Theme.Mint), UiRect.At(Align.TopRight, 62, 62, -14, -14)).Owner;
        completed.Picture("Check", Symbols.Check, UiRect.Fill(10)).KeepsAspect = true;

        // The same insets as the frame, so the shade covers the picture's area and leaves the
        // card's border clear. Change the two together.
        var locked = card.Picture("Locked", Plates.Rounded, UiRect.Fill(left: 16, bottom: 20, right: 16, top: 14),
            Theme.Night.WithAlpha(0.45f)).Owner;
        locked.Picture("Lock", Lock, UiRect.Centered(84, 84)).KeepsAspect = true;
        locked.VideoBadge();

        return card.Add(new LevelListItem
        {
            pictureCreator = creator,
            completedIndicator = completed,
            lockedIndicator = locked,
            playingIndicator = playing,
        });
    }

    /// <summary>The tray of paint pots along the bottom.</summary>
    public static (UiScrollView View, SceneObject Row) Tray(SceneObject parent, UiRect rect)
    {
        var tray = parent.Ui("Palette", rect);
        tray.Picture("Tray", Plates.Card(Color.Hex(0xE2B07A)), UiRect.Fill(-6)).DetailScale = 1.2f;
        var window = tray.Ui("Window", UiRect.Fill(left: 14, bottom: 4, right: 14, top: 4));
        window.Add(new UiMask());
        // The 8 taken off is the window's inset of 4 above and 4 below.
        var row = window.Ui("Swatches", UiRect.Pinned(Align.Left, 0, rect.Height - 8));
        row.Add(new UiRow { Spacing = SwatchGap, Padding = new(SwatchGap * 2, 0), FitsContent = true });
        var view = window.Add(new UiScrollView { Content = row.UiRect, Horizontal = true });
        return (view, row);
    }

    /// <summary>A paint pot: the colour, its number, a ring that fills as the colour is used up, and a tick.</summary>
    public static ColorListItem Swatch(SceneObject parent)
    {
        // The extra 24 gives the body 12 of room above and below. Raised to 1.16 it is about 153
        // tall, which still fits the 156; sideways it grows by about 10.6 on each side, a little
        // over the gap of 8.
        var button = parent.PictureButton("Swatch", null, UiRect.Centered(SwatchSize, SwatchSize + 24));
        var swatch = button.Owner;
        var body = swatch.Ui("Body", UiRect.Centered(SwatchSize, SwatchSize));
        body.Picture("Track", Ring, UiRect.Fill(), Theme.Ink.WithAlpha(0.12f));
        var progress = body.Picture("Progress", Ring, UiRect.Fill(), Theme.Mint.Shade(0.2f));
        progress.Fill = ImageFill.Clockwise;
        // An inset of 16 leaves 100 for the paint, whose disc then has a radius of about 43. The
        // ring's inner edge lies at about 53, so the progress stays visible round it.
        var paint = body.Picture("Paint", Paint, UiRect.Fill(16));
        var number = body.Label("Number", "1", UiRect.Fill(22), 46);
        var done = body.Picture("Done", Symbols.Check, UiRect.Fill(30), Color.White).Owner;

        // Only the body is scaled. The swatch itself, which carries the button and is what the row
        // lays out, keeps its size, so raising one pot doesn't push its neighbours aside.
        SceneObject target = body;
        // The item requires the animator and the animator's last clip calls the item, so the
        // variable is declared first and filled in below. The lambda reads it only when the clip
        // plays.
        ColorListItem? item = null;
        var animator = swatch.Add(new Animator
        {
            Clips =
            [
                new AnimationClip("Rest").Track(Curve.Constant(1), Scale),
                new AnimationClip("Raise", 0.18f).Track(Curve.Eased(Ease.OutBack, 1, 1.16f), Scale),
                new AnimationClip("Raised").Track(Curve.Constant(1.16f), Scale),
                new AnimationClip("Lower", 0.15f).Track(Curve.Eased(Ease.OutQuad, 1.16f, 1), Scale).Then("Rest"),
                new AnimationClip("Completed", 0.7f).Track(Curve.Smooth((0, 1.16f), (0.3f, 1.35f), (0.7f, 1.2f), (1, 0)), Scale)
                    .At(1, () => item!.OnColorDestroyCompleted()),
            ],
            Transitions =
            [
                Transition.OnTrigger(ColorListItem.CompletedKey, to: "Completed"),
                Transition.OnFlag(ColorListItem.SelectedKey, true, to: "Raise", from: "Rest"),
                Transition.OnFlag(ColorListItem.SelectedKey, true, to: "Raise", from: "Lower"),
                Transition.OnFlag(ColorListItem.SelectedKey, false, to: "Lower", from: "Raised"),
                Transition.OnFlag(ColorListItem.SelectedKey, false, to: "Lower", from: "Raise"),
            ],
        });
        // Added to the button's own object, because ClickableListItem looks for the button on its
        // owner and ColorList fetches the item from the pooled root.
        item = swatch.Add(new ColorListItem
        {
            colorImage = paint,
            numberText = number,
            completedObj = done,
            progressImage = progress,
            animator = animator,
        });
        return item;

        void Scale(float scale) => target.LocalScale = new(scale, scale, 1);
    }

    /// <summary>The card that asks whether to go on with a picture or to start it again.</summary>
    public static SelectLevelPopup ChoicePopup(SceneObject screens, Material regionMaterial)
    {
        const float thumbnail = 430;
        var screen = screens.Modal("Keep Colouring");
        var card = screen.Dialog("Keep colouring?", height: 860, Theme.Grape);
        // The frame is 470 across, which leaves a white border of 20 round the 430 thumbnail.
        var frame = card.Picture("Frame", Plates.Card(Color.White), UiRect.Centered(thumbnail + 40, thumbnail + 40, y: 70)).Owner;
        var container = frame.Ui("Thumbnail", UiRect.Centered(thumbnail, thumbnail));
        var creator = container.Ui("Picture", UiRect.Centered(100, 100)).Add(new PictureCreator { Material = regionMaterial });
        var loading = container.Label("Loading", "…", UiRect.Fill(), 60).Owner;

        // Two buttons of 340 and the spacing of 30 take 710 of the 720.
        var choices = card.Ui("Choices", UiRect.Pinned(Align.Bottom, 720, 150, y: 60));
        choices.Add(new UiRow { Spacing = 30 });
        var restart = choices.TextButton("Restart", "Restart", Theme.Coral, UiRect.Centered(340, 150));
        var proceed = choices.TextButton("Continue", "Continue", Theme.Mint, UiRect.Centered(340, 150));
        var close = card.RoundButton("Close", Symbols.Close, Theme.Coral, UiRect.At(Align.TopRight, 110, 110, 26, 30));

        var popup = screen.Add(new SelectLevelPopup
        {
            pictureContainer = container.UiRect,
            pictureCreator = creator,
            loadingIndicator = loading,
            containerSize = thumbnail,
            continueButton = proceed.Owner,
            restartButton = restart.Owner,
            animType = Popup.AnimType.Fade,
            animDuration = 0.2f,
        });
        // The two choices close the popup with a word that names the choice, which the code that
        // handles the popup's result has to match exactly. The close button passes no such word.
        proceed.Clicked += () => popup.HideWithAction("continue");
        restart.Clicked += () => popup.HideWithAction("restart");
        close.Clicked += () => popup.Hide(true);
        return popup;
    }
}
