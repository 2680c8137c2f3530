/*
 * Puts the stage menu together as a tree of canvas objects and returns the component that its
 * cards call. The scrolling window holds a grid two cards wide, and each picture yields one card
 * whose button passes on its stage number. The card also carries a BtnLevel, which is given that
 * number and the done tag, hidden at first.
 */
namespace Vorla.FindTheDifferences;

/// <summary>Builds the stage menu: a card for each stage, with the picture on it, in a column that scrolls.</summary>
static class StageMenu
{
    static readonly Vector2 CardSize = new(486, 448);
    /// <summary>
    /// Keeps the shape of a stage picture: 436 × 680 / 1000 ≈ 296.5.
    /// </summary>
    static readonly Vector2 ThumbnailSize = new(436, 296.5f);

    public static CanvasMainMenu Build(
        Stage stage, IReadOnlyList<StagePicture> pictures, SceneObject gameplay, float resolution)
    {
        var root = stage.Canvas.Ui("Stage Menu");
        var window = root.Ui("Stages", UiRect.Fill(bottom: Stage.BannerHeight + 10, top: 190));
        var column = window.Ui("Grid", UiRect.Pinned(Align.Top, Screen.Width, 0));
        column.Add(new UiGrid { CellSize = CardSize, Columns = 2, Spacing = 24, Padding = new(0, 20), FitsContent = true });
        window.Add(new UiScrollView { Content = column.UiRect, Vertical = true });

        // Made before the cards, because their click handlers call it.
        var menu = root.Add(new CanvasMainMenu
        {
            _canvasGamePlay = gameplay,
            _clickClip = Sounds.UiClick,
            _txtTitle = stage.Title,
            _title = stage.Title.Text,
        });

        for (var i = 0; i < pictures.Count; i++)
        {
            // Stage numbers start at 1, so pictures[0] is Stage 1. The variable is declared inside
            // the loop so that each handler keeps its own number; capturing i would leave them all
            // with its final value.
            var level = i + 1;
            var card = column.PictureButton($"Stage {level}", Plates.Card(Theme.Paper), UiRect.Centered(CardSize.X, CardSize.Y),
                () => menu.OnBtnStartClicked(level));
            card.Owner.Picture("Mat", Plates.Rounded, UiRect.At(Align.Top, ThumbnailSize.X + 16, ThumbnailSize.Y + 16, y: -174),
                Theme.Ink.WithAlpha(0.14f));
            var thumbnail = card.Owner.Picture("Picture", pictures[i].Thumbnail(resolution),
                UiRect.At(Align.Top, ThumbnailSize.X, ThumbnailSize.Y, y: -174));
            card.Owner.Add(new FadeInWhenPainted { Image = thumbnail });
            // The colours start over when there are more stages than entries in Theme.Toys.
            card.Owner.Picture("Pin", StageArt.Pin(Theme.Toys[i % Theme.Toys.Count]), UiRect.At(Align.Top, 64, 64, y: -8));
            card.Owner.Label("Caption", $"Stage {level}", UiRect.At(Align.Bottom, 400, 70, y: 62), 46);

            var tag = card.Owner.Picture("Done", StageArt.DoneTag, UiRect.At(Align.TopRight, 128, 128, -40, -40)).Owner;
            tag.LocalAngles = new(0, 0, -12);
            tag.Active = false;
            card.Owner.Add(new BtnLevel { _stage = level, _imgTagDone = tag });
        }

        return menu;
    }
}
