/*
 * Scrolls a long list with few cells by keeping live ones only in the run of rows from
 * topItemIndex to bottomItemIndex. Setup hooks the scroll view, makes the placeholders and fills
 * the first rows. From then on each scroll goes through UpdateList, which gives rows out of view
 * back to the pool and then grows the run at both ends. IsVisible works from laid-out positions,
 * so the layout must be rebuilt before rows are filled.
 */
namespace Vorla.GamePictureColoring;

/// <summary>
/// A scrolling list that gives live cells only to the rows in view, and reuses the cells of rows that leave it. Each
/// data object has a placeholder of the cell's size in the container's layout.
/// </summary>
public class RecyclableListHandler<T>
{
    /// <summary>
    /// The caller's own list, not a copy: UpdateDataObjects empties and refills it in place.
    /// </summary>
    protected readonly List<T> dataObjects;
    protected readonly Func<SceneObject, RecyclableListItem<T>> listItemTemplate;
    protected readonly UiRect listContainer;
    protected readonly UiScrollView listScrollRect;
    protected readonly ObjectPool listItemPool;
    protected readonly List<UiRect> listItemPlaceholders = [];
    /// <summary>
    /// First row of the live run, whose ends are both inclusive. The run is empty when
    /// bottomItemIndex is one less than this, as at the start with 0 and -1.
    /// </summary>
    protected int topItemIndex;
    protected int bottomItemIndex = -1;

    /// <param name="template">Makes a new cell under the object that it is given.</param>
    public RecyclableListHandler(
        List<T> dataObjects,
        Func<SceneObject, RecyclableListItem<T>> template,
        Vector2 itemSize,
        UiRect container,
        UiScrollView scrollView)
    {
        (this.dataObjects, listItemTemplate, ListItemSize) = (dataObjects, template, itemSize);
        (listContainer, listScrollRect) = (container, scrollView);
        var poolContainer = ObjectPool.CreatePoolContainer(container.Owner, "pool_container");
        listItemPool = new ObjectPool(
            parent => template(parent).Owner, 0, poolContainer, ObjectPool.PoolBehaviour.Deactivate);
    }

    public Vector2 ListItemSize { get; }

    /// <summary>A cell's running change of one value.</summary>
    public sealed record Animation(UiRect target, int index, float timer, float from, float to);

    /// <summary>Told of each cell when it is first made.</summary>
    public Action<RecyclableListItem<T>>? OnListItemCreated { get; set; }

    /// <summary>
    /// Set it before Setup, because AddItem wires a cell's click only if a handler is present when
    /// the row is filled.
    /// </summary>
    public Action<T>? OnListItemClicked { get; set; }

    /// <summary>
    /// Call it once, as each call adds another scroll handler.
    /// </summary>
    public void Setup()
    {
        listScrollRect.Scrolled += _ => UpdateList(reset: false);
        SyncPlaceholders();
        listContainer.Owner.Get<UiLayout>()?.Rebuild();
        Reset();
    }

    public void Reset()
    {
        listContainer.AnchoredPosition = Vector2.Zero;
        // Goes through all the placeholders, not just the live run, so that cells under rows just
        // switched off by shorter data go back to the pool too.
        for (var i = 0; i < listItemPlaceholders.Count; i++)
            RemoveItem(i);
        (topItemIndex, bottomItemIndex) = (0, -1);
        listContainer.Owner.Get<UiLayout>()?.Rebuild();
        UpdateList(reset: true);
    }

    public void Refresh()
    {
        for (var i = System.Math.Max(0, topItemIndex); i <= bottomItemIndex && i < dataObjects.Count; i++)
            CellAt(i)?.Refresh(dataObjects[i]);
    }

    public void UpdateDataObjects(List<T> newData)
    {
        dataObjects.Clear();
        dataObjects.AddRange(newData);
        SyncPlaceholders();
        Reset();
    }

    /// <summary>The live cell of a row, if it has one.</summary>
    public RecyclableListItem<T>? CellAt(int index) =>
        index >= 0 && index < listItemPlaceholders.Count
            ? listItemPlaceholders[index].Owner.Children.Select(child => child.Get<RecyclableListItem<T>>())
                .FirstOrDefault(cell => cell is not null)
            : null;

    protected void UpdateList(bool reset)
    {
        if (reset)
        {
            topItemIndex = 0;
            bottomItemIndex = FillDown(0);
            return;
        }

        // Recycling comes first, so that the cells given back can serve the rows filled next.
        Recycle();
        topItemIndex = FillUp(topItemIndex);
        bottomItemIndex = FillDown(bottomItemIndex + 1);
    }

    /// <summary>Whether a row is in view, up and down the container.</summary>
    protected bool IsVisible(int index)
    {
        var placeholder = listItemPlaceholders[index];
        var (y, h) = (placeholder.AnchoredPosition.Y, placeholder.Height);
        var (c, v) = (listContainer.AnchoredPosition.Y, listScrollRect.UiRect.Height);
        // -y is the row's centre measured down from the container's top. With h = 100 and y = -250
        // the row spans 200 to 300; in a view of v = 400 it shows at c = 0 but not at c = 300,
        // since merely touching an edge does not count.
        return -h / 2 - y < c + v && c < h / 2 - y;
    }

    protected virtual void AddItem(int index)
    {
        if (CellAt(index) is not null)
            return;

        var cell = listItemPool.GetObject(listItemPlaceholders[index].Owner, out var made).Get<RecyclableListItem<T>>()!;
        cell.Index = index;
        if (OnListItemClicked is not null)
        {
            cell.Data = dataObjects[index];
            cell.OnListItemClicked = OnItemClicked;
        }

        // A reused cell skips this block and gets only Setup, so whatever depends on the row's
        // data must be set there.
        if (made)
        {
            OnListItemCreated?.Invoke(cell);
            cell.Initialize(dataObjects[index]);
        }

        cell.Setup(dataObjects[index]);
    }

    protected void RemoveItem(int index)
    {
        if (CellAt(index) is not { } cell)
            return;

        listItemPool.ReturnObjectToPool(cell.Owner);
        cell.Removed();
    }

    void SyncPlaceholders()
    {
        while (listItemPlaceholders.Count < dataObjects.Count)
            listItemPlaceholders.Add(listContainer.Owner.Ui("list_item", UiRect.Centered(ListItemSize.X, ListItemSize.Y)).UiRect);

        // Surplus placeholders are switched off rather than destroyed, and serve again when the
        // data grows.
        for (var i = 0; i < listItemPlaceholders.Count; i++)
            listItemPlaceholders[i].Owner.Active = i < dataObjects.Count;
    }

    /// <summary>
    /// Returns the last row filled, or the one before the start when none is in view, so
    /// FillDown(0) then gives -1, the empty run.
    /// </summary>
    int FillDown(int from)
    {
        var index = System.Math.Max(from, 0);
        for (; index < dataObjects.Count && IsVisible(index); index++)
            AddItem(index);
        return index - 1;
    }

    /// <summary>
    /// Starts at the row above the given one and returns the topmost row filled, or the given row
    /// when none is.
    /// </summary>
    int FillUp(int from)
    {
        var index = System.Math.Min(from, dataObjects.Count) - 1;
        for (; index >= 0 && IsVisible(index); index--)
            AddItem(index);
        return index + 1;
    }

    void Recycle()
    {
        var (oldTop, oldBottom) = (topItemIndex, bottomItemIndex);
        while (topItemIndex <= bottomItemIndex && !IsVisible(topItemIndex))
            RemoveItem(topItemIndex++);
        while (bottomItemIndex >= topItemIndex && !IsVisible(bottomItemIndex))
            RemoveItem(bottomItemIndex--);
        if (topItemIndex <= bottomItemIndex || dataObjects.Count == 0)
            return;

        // Reached when the whole old run has left the view. If rows 0 to 4 were live and the view
        // jumps to 20 to 24, the search walks down from 0 and stops at 20; FillDown then adds 21
        // to 24.
        var start = oldTop < dataObjects.Count ? System.Math.Max(oldTop, 0) : System.Math.Min(oldBottom, dataObjects.Count - 1);
        var step = oldTop < dataObjects.Count ? 1 : -1;
        for (var i = start; i >= 0 && i < dataObjects.Count; i += step)
        {
            if (IsVisible(i))
            {
                topItemIndex = bottomItemIndex = i;
                AddItem(i);
                return;
            }
        }
    }

    void OnItemClicked(int index, object? data)
    {
        if (data is T item)
            OnListItemClicked?.Invoke(item);
    }
}
