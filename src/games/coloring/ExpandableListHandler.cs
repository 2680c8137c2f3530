/*
 * Adds one open row to the recycling list of the base class. ExpandListItem and CollapseListItem
 * ease the row's placeholder to its new height and the container to its new position side by side,
 * while FollowUp lays the list out again each frame. IsExpandingOrCollapsing turns away a second
 * motion and keeps FollowUp running until EndMotion clears it. The open row is remembered in
 * expandedItemIndex and expandedHeight, not only in its cell, so AddItem can restore it after
 * recycling.
 */
namespace Vorla.GamePictureColoring;

/// <summary>
/// A recycled list, top to bottom, in which one cell at a time can open to a greater height. Opening or closing a
/// cell eases its row to the new height and brings it to the middle of the view.
/// </summary>
public sealed class ExpandableListHandler<T> : RecyclableListHandler<T>
{
    readonly float expandAnimDuration;
    int expandedItemIndex = -1;
    /// <summary>
    /// The open row's full height, not the extra; it is read only while expandedItemIndex names a
    /// row.
    /// </summary>
    float expandedHeight;

    public ExpandableListHandler(
        List<T> dataObjects,
        Func<SceneObject, ExpandableListItem<T>> template,
        Vector2 itemSize,
        UiRect container,
        UiScrollView scrollView,
        float expandDuration)
        : base(dataObjects, template, itemSize, container, scrollView) => expandAnimDuration = expandDuration;

    /// <summary>A cell's running change of one value.</summary>
    public new sealed record Animation(UiRect target, int index, float timer, float from, float to);

    public Action<ExpandableListItem<T>>? OnItemCreated { get; set; }

    public bool IsExpandingOrCollapsing { get; private set; }

    /// <summary>
    /// It is -1 when no row is open, and it changes as a motion starts, not when it ends.
    /// </summary>
    public int ExpandedItemIndex => expandedItemIndex;

    public new void Reset()
    {
        // AddItem reads this index, so it is cleared before the base class can lay out rows again.
        expandedItemIndex = -1;
        base.Reset();
    }

    public new void Refresh()
    {
        for (var i = System.Math.Max(0, topItemIndex); i <= bottomItemIndex && i < dataObjects.Count; i++)
        {
            if (CellAt(i) is ExpandableListItem<T> cell)
            {
                cell.IsExpanded = i == expandedItemIndex;
                cell.Setup(dataObjects[i], cell.IsExpanded);
            }
        }
    }

    /// <summary>
    /// Does nothing during a motion or for an index without a placeholder. A call for the row
    /// already open passes, and eases it to the new height.
    /// </summary>
    public void ExpandListItem(int index, float extraHeight)
    {
        if (IsExpandingOrCollapsing || index < 0 || index >= listItemPlaceholders.Count)
            return;

        // The old row has to close while expandedItemIndex still names it, as CollapseListItem
        // refuses any other index.
        if (expandedItemIndex >= 0 && expandedItemIndex != index)
            CollapseListItem(expandedItemIndex, partOfExpanding: true);

        IsExpandingOrCollapsing = true;
        var height = ListItemSize.Y + extraHeight;
        // This runs before the two fields change, because it needs the index and height of the row
        // that was open until now.
        ScrollToMiddle(listItemPlaceholders[index], height, index);
        (expandedItemIndex, expandedHeight) = (index, height);
        AnimateHeight(listItemPlaceholders[index], height, EndMotion);
        StopScrolling();
        RoutineStarter.Start(FollowUp());
        if (CellAt(index) is ExpandableListItem<T> cell)
            cell.IsExpanded = true;
    }

    public void CollapseListItem(int index, bool partOfExpanding)
    {
        if ((IsExpandingOrCollapsing && !partOfExpanding) || index != expandedItemIndex)
            return;

        IsExpandingOrCollapsing = true;
        var placeholder = listItemPlaceholders[index];
        // The cell is looked up again when the ease ends, since the row may have none by then. If
        // another row is opening, that row's own ease ends the motion.
        AnimateHeight(placeholder, ListItemSize.Y, () =>
        {
            (CellAt(index) as ExpandableListItem<T>)?.Collapsed();
            if (!partOfExpanding)
                EndMotion();
        });
        if (!partOfExpanding)
        {
            ScrollToMiddle(placeholder, ListItemSize.Y, index);
            expandedItemIndex = -1;
            StopScrolling();
            RoutineStarter.Start(FollowUp());
        }

        if (CellAt(index) is ExpandableListItem<T> cell)
            cell.IsExpanded = false;
    }

    protected override void AddItem(int index)
    {
        if (CellAt(index) is not null)
            return;

        var placeholder = listItemPlaceholders[index];
        var cell = (ExpandableListItem<T>)listItemPool.GetObject(placeholder.Owner, out var made)
            .Get<RecyclableListItem<T>>()!;
        // The cell fills its placeholder, so the height set here is what brings an open row back
        // at full size.
        var height = index == expandedItemIndex ? expandedHeight : ListItemSize.Y;
        placeholder.Height = height;
        cell.RectT.FillParent();
        (cell.Index, cell.ExpandableListHandler) = (index, this);
        if (made)
        {
            OnItemCreated?.Invoke(cell);
            cell.Initialize(dataObjects[index]);
        }

        cell.IsExpanded = index == expandedItemIndex;
        cell.Setup(dataObjects[index], cell.IsExpanded);
    }

    /// <summary>Eases the list so that the row, at its new height, sits in the middle of the view.</summary>
    void ScrollToMiddle(UiRect placeholder, float height, int index)
    {
        var view = listScrollRect.UiRect.Height;
        var top = listContainer.Bounds.Max.Y;
        var position = placeholder.Owner.LocalPosition.Y + placeholder.Bounds.Max.Y - top;
        var current = listContainer.AnchoredPosition.Y;
        var middle = height / 2 - (position + placeholder.Height / 2);
        // An open row above is closing and gives up its extra height: one going from 250 back to
        // 100 takes 150 off the target.
        if (expandedItemIndex >= 0 && expandedItemIndex < index)
            middle -= expandedHeight - ListItemSize.Y;

        var shift = middle - (current + view / 2);
        // Centring a row taller than the view would hide its top, so half the excess comes off:
        // 800 in a view of 600 scrolls 100 less.
        if (height > view)
            shift -= (height - view) / 2;
        // Growth counts only if no row was open. With a container of 1000, a view of 600, current
        // at 300 and a row growing from 100 to 250, room is 1000 + 150 - 300 - 600 = 250, so the
        // shift stays within -300 and 250.
        var room = listContainer.Height + (expandedItemIndex < 0 ? height - ListItemSize.Y : 0) - current - view;
        shift = shift > 0 ? MathF.Min(shift, MathF.Max(room, 0)) : MathF.Max(shift, -current);

        var slide = UIAnimation.PositionY(listContainer.Owner, current + shift, expandAnimDuration);
        slide.style = UIAnimation.Style.EaseOut;
        slide.startOnFirstFrame = true;
        slide.Play();
    }

    void AnimateHeight(UiRect placeholder, float height, Action done)
    {
        var grow = UIAnimation.Height(placeholder.Owner, height, expandAnimDuration);
        grow.style = UIAnimation.Style.EaseOut;
        grow.startOnFirstFrame = true;
        grow.OnAnimationFinished = _ => done();
        grow.Play();
    }

    void StopScrolling()
    {
        listScrollRect.Stop();
        listScrollRect.Enabled = false;
    }

    void EndMotion()
    {
        listScrollRect.Enabled = true;
        IsExpandingOrCollapsing = false;
    }

    IEnumerator<Wait> FollowUp()
    {
        while (IsExpandingOrCollapsing)
        {
            // The layout takes in the heights eased so far before UpdateList runs on it.
            listContainer.Owner.Get<UiLayout>()?.Rebuild();
            yield return Wait.EndOfFrame;
            UpdateList(reset: false);
        }
    }
}
