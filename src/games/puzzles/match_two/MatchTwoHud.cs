/*
 * Builds the level's on-screen parts and ties them together in one UIGameController. Build lays
 * the row with the bar and three marks, calls Panel once for the won and once for the failed
 * level, and passes the widgets, pictures and sounds to the controller, which sits on the progress
 * row. From then on LevelController and DestructionController reach the display through that
 * controller.
 */
namespace Vorla.MatchTwo;

/// <summary>The progress bar and the mistake marks under the title, and the panels of a won and a failed level.</summary>
static class MatchTwoHud
{
    const float BarWidth = 520;
    const float BarHeight = 64;
    const float MarkSize = 96;
    const float RowFromTop = -178;

    public static UIGameController Build(Stage stage)
    {
        var progress = stage.Canvas.Ui("Level Progress", UiRect.Pinned(Align.Top, 1000, 120, y: RowFromTop));
        var trackRect = UiRect.Pinned(Align.Left, BarWidth, BarHeight, x: 40);
        var track = progress.Picture("Track", Plates.Pill(Theme.Paper), trackRect);
        // The fill is a child of the track and grows from the left; it starts empty because no
        // shape has burst yet.
        var fill = track.Owner.Picture("Fill", Plates.Pill(Theme.Mint), UiRect.Fill(6));
        (fill.Fill, fill.FillAmount) = (ImageFill.FromLeft, 0);

        // One array serves twice: its first picture is the starting look of the three marks, and
        // the whole goes to the controller as sprites.
        var marks = MatchTwoPictures.Marks();
        // Marks step by 110, the size plus a gap of 14, so their x offsets are -40, -150 and -260.
        UiImage[] wrongs =
        [
            .. Enumerable.Range(0, 3).Select(i => progress.Picture(
                $"Mark {i}", marks[0], UiRect.Pinned(Align.Right, MarkSize, MarkSize, x: -40 - i * (MarkSize + 14)))),
        ];

        var (winFaces, loseFaces) = (MatchTwoPictures.WinFaces(), MatchTwoPictures.LoseFaces());
        var (won, wonFace, next) = Panel(stage, "Next Level Panel", "Well done!", Theme.Mint, "Next", winFaces[0]);
        var (failed, failedFace, retry) = Panel(stage, "Failed Panel", "Oh no!", Theme.Coral, "Retry", loseFaces[0]);
        won.Add(new Celebration());

        return progress.Add(new UIGameController
        {
            panelNextLevel = won,
            panelLevelProcess = progress,
            panelFailed = failed,
            buttonNextLevel = next,
            buttonFailed = retry,
            processValue = fill,
            imageWrongs = wrongs,
            emojiWin = winFaces,
            emojiLose = loseFaces,
            textLevel = stage.Title,
            sprites = marks,
            winClip = Sounds.Wins[0],
            loseClip = Sounds.Fails[0],
            clickClip = Sounds.UiClick,
            imageEmojiWin = wonFace,
            imageEmojiLose = failedFace,
        });
    }

    static (SceneObject Panel, UiImage Face, UiButton Button) Panel(
        Stage stage, string name, string title, Color color, string action, Sprite face)
    {
        var panel = stage.Screens.Modal(name);
        var card = panel.Dialog(title, height: 720, ribbon: color);
        var picture = card.Picture("Face", face, UiRect.Centered(340, 340, y: 40));
        picture.Owner.Add(new PopIn { From = 0.4f });
        var button = card.TextButton(action, action, color, UiRect.Pinned(Align.Bottom, 480, 140, y: 60));
        return (panel, picture, button);
    }
}
