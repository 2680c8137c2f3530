/*
 * Runs the colour list and the tools of the play screen, and decides when the picture is won. The
 * controller's onLoadUIColorItem rebuilds the list from the palette and selects the first
 * unfinished number. Each onUnlockPiece then updates that number's button, which calls back into
 * CelebrateNumber and NextColorSelected once it is full, before the whole picture is checked. Hint
 * and paint-all spend their count at the press, the bomb in SpendBomb, and an empty count leads to
 * a rewarded ad. Piece counts come from the open picture's dictionaries, so those must be filled
 * before the list is built.
 */
using System.Globalization;

namespace Vorla.PixelArt;

/// <summary>
/// The play screen's controls: the colour list with each number's progress, the hint, bomb and paint-all tools
/// with their counts, the zoom buttons, and the win of a finished picture.
/// </summary>
public sealed class UIPixelColor : Component
{
    const float ListSlide = 260;
    const float ListSeconds = 0.45f;
    const float SnapSeconds = 0.5f;

    /// <summary>Pixels between the list's left end and the middle of the button that a snap brings into view.</summary>
    const float SnapMargin = 150;

    /// <summary>
    /// Set while SpendBomb works, so that a call arriving from inside it cannot take a second bomb.
    /// </summary>
    bool isBombSpending;
    Routine? snapping;
    /// <summary>
    /// The list's resting place, read once in OnCreated before a slide has moved it. Both slides
    /// are measured from it and not from the present position, so one that is cut short does not
    /// shift the list for good.
    /// </summary>
    Vector2 listRest;

    public static UIPixelColor? Instance { get; private set; }

    public required XepHinhSo controller { get; init; }
    public required AdsTriggerManager adsTriggerManager { get; init; }

    /// <summary>Builds one colour button under the list's content.</summary>
    public required Func<SceneObject, UIColorItem> colorItemTemplate { get; init; }

    public required UiRect content { get; init; }
    public required UiScrollView scrollRect { get; init; }

    /// <summary>
    /// Index 0 shows the bomb put away and index 1 shows it armed, so two sprites are needed.
    /// </summary>
    public required Sprite[] bombSprites { get; init; }
    public required UiImage imageBomb { get; init; }
    public required UiImage buttonBombImage { get; init; }

    public required UiText textBombCount { get; init; }
    public required UiText textHintCount { get; init; }
    public required UiText textPaintCount { get; init; }

    public required SceneObject contentColorList { get; init; }
    public required SceneObject contentGroupButton { get; init; }
    public required SceneObject tutorialGroup { get; init; }
    public SceneObject? buttonHome { get; init; }
    public UiButton? buttonZoomIn { get; init; }
    public UiButton? buttonZoomOut { get; init; }

    /// <summary>The scene's back button, whose way home <see cref="OnButtonBackMainMenuClicked"/> takes.</summary>
    public BackToMainMenuUI? backButton { get; init; }
    public SceneObject? buttonZoom { get; init; }

    /// <summary>Where the win's confetti bursts from, on the screen.</summary>
    public Vector2 partical { get; init; } = new(540, 1200);

    /// <summary>
    /// The same buttons as in ColorItems, keyed by number, which is also the palette index. The two
    /// are filled and cleared together.
    /// </summary>
    public Dictionary<int, UIColorItem> colorItemDic { get; } = [];

    public List<UIColorItem> ColorItems { get; } = [];

    public UIColorItem? colorItemSelected { get; private set; }

    public bool hasBomb { get; private set; }

    /// <summary>How many pieces of a number the open picture has.</summary>
    public int PiecesOf(int number) => XepHinhSo.hasModel3D
        ? XepHinhSo.pieceCubeDic.GetValueOrDefault(number)?.Count ?? 0
        : controller.currentXepHinhSo2D?.piecePlaneDic.GetValueOrDefault(number)?.Count ?? 0;

    /// <summary>
    /// Counts the unlocked pieces afresh at each call, so there is no counter to keep in step with
    /// isUnlock; the price is a walk over the number's pieces.
    /// </summary>
    int PaintedOf(int number) => XepHinhSo.hasModel3D
        ? XepHinhSo.pieceCubeDic.GetValueOrDefault(number)?.Count(cube => cube.isUnlock) ?? 0
        : controller.currentXepHinhSo2D?.piecePlaneDic.GetValueOrDefault(number)?.Count(cell => cell.isUnlock) ?? 0;

    /// <summary>
    /// Whether a piece of the number is still to paint. A tool that would find nothing spends nothing, and asks for
    /// no ad.
    /// </summary>
    bool IsOpen(int number) => PaintedOf(number) < PiecesOf(number);

    /// <summary>Whether the list and the tools take a press: not while the continue screen waits or a picture opens.</summary>
    bool TakesPress => !adsTriggerManager.waitingForInput && controller.IsReady;

    public void OnColorItemClicked(UIColorItem item, bool isHandClick)
    {
        if (!TakesPress)
            return;
        // Only a press by hand sounds; NextColorSelected comes here with false.
        if (isHandClick)
            controller.PlayClickSound();
        if (TutorialController.Intances is { } tutorial && TutorialController.isTutorial)
        {
            // The walk-through accepts its own number alone, and refuses others before the
            // selection changes.
            if (item.number != tutorial.numberSelected)
                return;
            tutorial.ChooseNumber();
        }

        // Off before on, so that pressing the selected button again leaves its ring showing.
        colorItemSelected?.Selected(false);
        item.Selected(true);
        colorItemSelected = item;
        controller.HightLightPiecesColor(item.number);
    }

    /// <summary>Moves the selection to the next number still to paint, after the one just finished.</summary>
    public void NextColorSelected()
    {
        // Kept because the click below replaces colorItemSelected, while the old button still has
        // to be hidden.
        var old = colorItemSelected;
        var start = old is null ? -1 : ColorItems.IndexOf(old);
        // Looks to the right of the old button first, then from the start of the list. With
        // numbers 1 and 4 open and 3 just finished, 4 is chosen, and 1 follows once 4 is done. The
        // finished button already has isPainted set, so it is not chosen again.
        var next = start < 0 ? null : ColorItems.Skip(start + 1).FirstOrDefault(item => !item.isPainted);
        next ??= ColorItems.FirstOrDefault(item => !item.isPainted);
        if (next is null)
            return;

        next.OnColorItemClicked(false);
        // The slide waits until the old button is hidden, because its leaving shifts the row and a
        // position measured earlier would no longer hold.
        if (old is null)
            SnapTo(next.Owner);
        else
            old.HideSoon(then: () => SnapTo(next.Owner));
    }

    /// <summary>Slides the colour list until the button sits near its left end, as far as the list's ends allow.</summary>
    public void SnapTo(SceneObject target)
    {
        // Stops a snap that still waits for its frame; a slide already under way is stopped inside
        // Snapping.
        snapping?.Stop();
        snapping = Run(Snapping(target));
    }

    IEnumerator<Wait> Snapping(SceneObject target)
    {
        // The row is measured once it has been laid out, without the buttons that were hidden just now.
        yield return Wait.Frame;
        // During the frame just waited, the button may have been destroyed by a new picture or
        // hidden.
        if (!target.IsLive || !target.IsActive)
            yield break;
        var view = scrollRect.Owner.UiRect;
        var at = view.ToLocal(target.UiRect.ScreenBounds.Center).X - view.Bounds.Min.X;
        // How far the scaled row is longer than the view. It is 0 when the row fits, and the clamp
        // below then keeps the row at its start.
        var spare = MathF.Max(content.Size.X * content.Owner.LocalScale.X - view.Size.X, 0);
        var from = content.AnchoredPosition.X;
        // The row's X runs from 0 at the start of the list down to -spare at its end. From -200,
        // with the button 650 from the left edge, the goal is -200 - (650 - 150) = -700; with a
        // spare of 600 it stops at -600.
        var to = Math.Clamp(from - (at - SnapMargin), -spare, 0);
        // Scrolling and any earlier slide must end first, as they would write to the same X as the
        // new tween.
        scrollRect.Stop();
        content.Owner.StopTweens();
        content.Owner.TweenValue(from, to, SnapSeconds, x => content.AnchoredPosition = content.AnchoredPosition with { X = x });
    }

    public void UpdateUI()
    {
        var record = controller.userDatas;
        textHintCount.Text = CountText(record.hintCount);
        textBombCount.Text = CountText(record.bombCount);
        textPaintCount.Text = CountText(record.paintCount);
        var pending = controller.IsTutorialPending;
        // While the walk-through is pending the list waits for its choosing step, whereas the tool
        // group and the home button wait for its end.
        contentColorList.Active = !pending || TutorialController.ShowsColourList;
        contentGroupButton.Active = !pending;
        if (buttonHome is not null)
            buttonHome.Active = !pending;
        tutorialGroup.Active = pending;
    }

    public void OnHintButtonClicked()
    {
        if (!TakesPress)
            return;
        controller.PlayClickSound();
        if (!IsOpen(controller.numberSelected))
            return;
        var record = controller.userDatas;
        if (record.hintCount > 0)
        {
            // Taken off before the tool runs; OnWatchAdsFinished then saves the new count, though
            // no ad was shown.
            record.hintCount--;
            controller.Hint();
            OnWatchAdsFinished();
            return;
        }
        Refill(record => record.hintCount++);
    }

    public void OnButtonBombOnClick()
    {
        if (!TakesPress)
            return;
        controller.PlayClickSound();
        // The bomb is not bound to the selected number, so one unpainted piece of whichever number
        // is enough.
        if (!ColorItems.Exists(item => IsOpen(item.number)))
            return;
        if (controller.userDatas.bombCount > 0)
        {
            // This only arms the bomb. Its count goes down in SpendBomb, so putting it away again
            // costs nothing.
            SelectedBombUI();
            return;
        }
        Refill(record => record.bombCount++);
    }

    public void OnPaintButtonClicked()
    {
        if (!TakesPress)
            return;
        controller.PlayClickSound();
        // Paint-all puts an armed bomb away even when the selected number turns out to have
        // nothing left to paint.
        UnSelectedBombUI();
        if (!IsOpen(controller.numberSelected))
            return;
        var record = controller.userDatas;
        if (record.paintCount > 0)
        {
            record.paintCount--;
            controller.PaintPieces();
            OnWatchAdsFinished();
            return;
        }
        Refill(record => record.paintCount++);
    }

    public void ZoomInCamera()
    {
        // Unlike the tools, zooming does not ask whether the picture is ready; without a camera
        // controller the press only sounds.
        if (adsTriggerManager.waitingForInput)
            return;
        controller.PlayClickSound();
        if (XepHinhSo.hasModel3D)
            CameraController3D.Instance?.ZoomInCamera(false, 0);
        else
            CameraController2D.Instance?.ZoomInCamera(false, 0);
    }

    public void ZoomOutCamera()
    {
        if (adsTriggerManager.waitingForInput)
            return;
        controller.PlayClickSound();
        if (XepHinhSo.hasModel3D)
            CameraController3D.Instance?.ZoomOutCamera(false, 0);
        else
            CameraController2D.Instance?.ZoomOutCamera(false, 0);
    }

    /// <summary>The button that brings back the whole picture.</summary>
    public void OnBackButtonClicked()
    {
        if (adsTriggerManager.waitingForInput)
            return;
        controller.PlayClickSound();
        BackToRootPoint();
    }

    static void BackToRootPoint()
    {
        if (XepHinhSo.hasModel3D)
            CameraController3D.Instance?.BackToRootPoint();
        else
            CameraController2D.Instance?.BackToRootPoint();
    }

    /// <summary>The way back to the menu, open whatever the ad pacing says.</summary>
    public void OnButtonBackMainMenuClicked() => backButton?.LoadMainMenu();

    public void SelectedBombUI()
    {
        hasBomb = true;
        buttonBombImage.Alpha = 1;
        imageBomb.Sprite = bombSprites[1];
    }

    public void UnSelectedBombUI()
    {
        imageBomb.Sprite = bombSprites[0];
        buttonBombImage.Alpha = 0;
        hasBomb = false;
    }

    /// <summary>The bomb went off: one fewer, and it is put away.</summary>
    public void SpendBomb()
    {
        if (isBombSpending)
            return;
        isBombSpending = true;
        controller.userDatas.bombCount = Math.Max(0, controller.userDatas.bombCount - 1);
        OnWatchAdsFinished();
        UnSelectedBombUI();
        isBombSpending = false;
    }

    /// <summary>A rewarded ad for an empty tool: the reward adds one to its count, and uses nothing.</summary>
    void Refill(Action<PixelNumberGame> grant) => adsTriggerManager.ShowRewardedAds(() =>
    {
        // The record is read when the reward arrives and not when the ad is asked for, so the
        // extra one goes to the record in use at that time.
        grant(controller.userDatas);
        OnWatchAdsFinished();
    });

    /// <summary>
    /// The common end of each change to a tool's count, whether spent or granted: store the record,
    /// then show it.
    /// </summary>
    public void OnWatchAdsFinished()
    {
        controller.SaveData();
        UpdateUI();
    }

    protected override void OnCreated()
    {
        Instance = this;
        listRest = contentColorList.UiRect.AnchoredPosition;
        XepHinhSo.onLoadUIColorItem += OnLoadUIColorItem;
        XepHinhSo.onUnlockPiece += OnUnlockPiece;
    }

    protected override void OnDestroyed()
    {
        XepHinhSo.onLoadUIColorItem -= OnLoadUIColorItem;
        XepHinhSo.onUnlockPiece -= OnUnlockPiece;
        if (Instance == this)
            Instance = null;
    }

    void OnLoadUIColorItem(List<Color> palette)
    {
        scrollRect.NormalizedPosition = Vector2.Zero;
        foreach (var item in ColorItems)
            item.Owner.DestroyNow();
        ColorItems.Clear();
        colorItemDic.Clear();
        // It would otherwise name a destroyed button, which the next selection would try to switch
        // off.
        colorItemSelected = null;

        for (var n = 0; n < palette.Count; n++)
        {
            var item = colorItemTemplate(content.Owner);
            // Has to come before SetNumberText, which asks the parent how many pieces the number
            // has.
            item.parent = this;
            colorItemDic[n] = item;
            ColorItems.Add(item);
            item.SetBackGroundColor(palette[n]);
            item.SetNumberText(n);
        }

        foreach (var item in ColorItems)
        {
            var total = PiecesOf(item.number);
            if (total == 0)
                continue;
            var fill = (float)PaintedOf(item.number) / total;
            // Set directly and not through SetCountNumber: a number finished on an earlier visit
            // simply leaves the row, without a check mark.
            item.imageCount.FillAmount = fill;
            // The exact comparison works because equal counts, such as 7 of 7, divide to exactly
            // 1.
            if (fill == 1)
            {
                item.isPainted = true;
                item.Owner.Active = false;
            }
        }

        // Null when a picture opens with its numbers all finished; then nothing is selected and
        // the list does not slide in.
        var first = ColorItems.FirstOrDefault(item => item.Owner.Active);
        if (first is not null)
        {
            colorItemSelected = first;
            first.Selected(true);
            controller.numberSelected = first.number;
            if (XepHinhSo.hasModel3D)
                controller.HightLightPiecesColor(first.number);
            PlayIntro();
        }
        UpdateUI();
    }

    void OnUnlockPiece(int number, string cubeId)
    {
        if (PiecesOf(number) == 0 || !colorItemDic.TryGetValue(number, out var item))
            return;
        // The share is counted from the pieces, so the event must be raised after the piece's
        // isUnlock is set. A full share also moves the selection on, within this call.
        item.SetCountNumber(PaintedOf(number), true);
        // Must follow SetCountNumber, which sets the isPainted flag that this check reads.
        CheckWholePicture();
        if (TutorialController.Intances is { } tutorial)
        {
            // The later step is asked first. TabNumber can move the walk-through from step 1 to
            // step 2, and in the other order the piece that was tapped would also count as the
            // first of the hold step.
            tutorial.LongTabNumber();
            tutorial.TabNumber();
        }
    }

    /// <summary>Lights up the pieces of a number that has just been finished.</summary>
    public void CelebrateNumber(int number)
    {
        if (!XepHinhSo.hasModel3D)
            controller.currentXepHinhSo2D?.Flash(number);
        else if (XepHinhSo.pieceCubeDic.TryGetValue(number, out var cubes))
            cubes.ForEach(cube => cube.Celebrate());
    }

    void CheckWholePicture()
    {
        // An empty list has no unpainted button either, so it is ruled out separately; otherwise
        // it would count as a win.
        if (ColorItems.Count == 0 || ColorItems.Exists(item => !item.isPainted))
            return;

        TimeCounter.Instace?.EndCountTime("Complete");
        // Saved before UIMainMenu.LoadData below, which refreshes the tiles from the stored
        // record.
        controller.SavePixelArtData();
        BackToRootPoint();
        controller.model3DRotaion?.ShowOff();
        controller.currentXepHinhSo2D?.Shine();
        Effects.Confetti.PlayOnScreen(partical, 1.6f);
        Effects.ConfettiRain.PlayOnScreen(new(Screen.Width / 2f, Screen.Height));
        UIMainMenu.Instance?.LoadData();
        PlayOutro();
        controller.PlayWinSound();
    }

    void PlayIntro()
    {
        var list = contentColorList;
        // Ends an outro that may still be running, which would go on moving the list away. The
        // slide then starts 260 off the resting place, where a finished outro has left the list.
        list.StopTweens();
        var rest = listRest;
        list.TweenValue(rest - new Vector2(0, ListSlide), rest, ListSeconds, at => list.UiRect.AnchoredPosition = at)
            .With(Ease.OutBack);
    }

    void PlayOutro()
    {
        var list = contentColorList;
        var rest = listRest;
        list.StopTweens();
        // The list is moved away but stays active; the next picture's PlayIntro brings it back.
        list.TweenValue(rest, rest - new Vector2(0, ListSlide), ListSeconds, at => list.UiRect.AnchoredPosition = at)
            .With(Ease.InBack);
    }

    /// <summary>
    /// Only an exact 0 reads as an ad offer, which fits the tools: they refill when the count is
    /// not above 0, and SpendBomb stops at 0.
    /// </summary>
    static string CountText(int count) => count == 0 ? "Ad" : count.ToString(CultureInfo.InvariantCulture);
}
