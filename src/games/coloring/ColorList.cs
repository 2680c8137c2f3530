namespace Vorla.GamePictureColoring;

/// <summary>
/// The palette: a numbered swatch per colour of the picture. A colour that is finished leaves the palette and passes
/// the selection to the nearest unfinished colour, above it first.
/// </summary>
public sealed class ColorList : Component
{
    public required Func<SceneObject, ColorListItem> colorListItemTemplate { get; init; }
    public required SceneObject colorListContainer { get; init; }

    /// <summary>Scrolls the swatches into view when a colour is chosen for the player.</summary>
    public UiScrollView? scrollView { get; init; }

    ObjectPool? colorListItemPool;
    readonly List<ColorListItem?> colorListItems = [];

    public int SelectedColorIndex { get; private set; }

    public event Action<int>? OnColorSelected;

    public IReadOnlyList<ColorListItem?> Items => colorListItems;

    static LevelData? Active => GameManager.Instance?.ActiveLevelData;

    public void Initialize() => colorListItemPool = new ObjectPool(
        parent => colorListItemTemplate(parent).Owner, 1, colorListContainer, ObjectPool.PoolBehaviour.Deactivate);

    public void Clear()
    {
        foreach (var item in colorListItems)
        {
            if (item is not null && item.Owner.Get<PoolObject>() is { isInPool: false })
                colorListItemPool!.ReturnObjectToPool(item.Owner);
        }

        colorListItems.Clear();
    }

    public void Setup(int selectedIndex)
    {
        Clear();
        if (Active?.LevelFileData is not { } file)
        {
            SelectedColorIndex = selectedIndex;
            return;
        }

        // The selection is settled once every swatch is in place, so that one finished already passes it on.
        SelectedColorIndex = selectedIndex;
        for (var i = 0; i < file.colors.Count; i++)
        {
            var item = colorListItemPool!.GetObject(colorListContainer, out _).Get<ColorListItem>()!;
            item.Owner.SiblingIndex = colorListContainer.Children.Count - 1;
            colorListItems.Add(item);
            item.Setup(file.colors[i], i + 1);
            item.SetSelected(i == selectedIndex);
            item.Index = i;
            item.OnListItemClicked = (index, _) => OnColorListItemClicked(index);
        }

        for (var i = 0; i < colorListItems.Count; i++)
            CheckCompleted(i, playSound: false, passSelection: false);

        // An index that no longer fits the palette starts again from the first colour that is left.
        if (SelectedColorIndex < 0 || SelectedColorIndex >= colorListItems.Count)
            SelectedColorIndex = IsUsable(0) ? 0 : FirstIncomplete(0) ?? 0;
        if (!IsUsable(SelectedColorIndex) && FirstIncomplete(SelectedColorIndex) is { } start)
            Select(start, quietly: true);
        else
            colorListItems[SelectedColorIndex]?.SetSelected(true);
    }

    public void CheckCompleted(int index, bool playSound) => CheckCompleted(index, playSound, passSelection: true);

    void CheckCompleted(int index, bool playSound, bool passSelection)
    {
        if (Active is not { } level || index < 0 || index >= colorListItems.Count || colorListItems[index] is not { } item)
            return;

        var wasInProgress = item.InProgress;
        item.SetProgress(level.GetColorProgress(index));
        if (!level.IsColorComplete(index))
            return;

        colorListItems[index] = null;
        if (wasInProgress)
            item.SetCompleted(playSound, done => colorListItemPool!.ReturnObjectToPool(done.Owner));
        else
            colorListItemPool!.ReturnObjectToPool(item.Owner);

        if (passSelection && FirstIncomplete(SelectedColorIndex) is { } next)
            Select(next, quietly: false);
    }

    /// <summary>The first unfinished colour above the index, or failing that the nearest below it.</summary>
    int? FirstIncomplete(int from)
    {
        for (var i = from + 1; i < colorListItems.Count; i++)
        {
            if (colorListItems[i] is not null)
                return i;
        }

        for (var i = System.Math.Min(from - 1, colorListItems.Count - 1); i >= 0; i--)
        {
            if (colorListItems[i] is not null)
                return i;
        }

        return null;
    }

    bool IsUsable(int index) => index >= 0 && index < colorListItems.Count && colorListItems[index] is not null;

    void OnColorListItemClicked(int index)
    {
        if (index >= colorListItems.Count || index == SelectedColorIndex)
            return;

        Select(index, quietly: false);
    }

    void Select(int index, bool quietly)
    {
        if (IsUsable(SelectedColorIndex))
            colorListItems[SelectedColorIndex]!.SetSelected(false);
        colorListItems[index]?.SetSelected(true);
        SelectedColorIndex = index;
        if (colorListItems[index] is { } item)
            scrollView?.ScrollTo(item.Owner);
        if (quietly)
            return;

        PictureColoringSfxPlayer.Instance?.PlayClickSfx();
        OnColorSelected?.Invoke(index);
        HintButton.Instance?.ResetHintFocus();
    }
}
