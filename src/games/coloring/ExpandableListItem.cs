namespace Vorla.GamePictureColoring;

/// <summary>A cell of an expandable list, which can open to show more and close again.</summary>
public abstract class ExpandableListItem<T> : RecyclableListItem<T>
{
    public ExpandableListHandler<T>? ExpandableListHandler { get; set; }

    public bool IsExpanded { get; set; }


    public virtual void Setup(T data, bool isExpanded) => Setup(data);

    /// <summary>When the cell has finished closing.</summary>
    public virtual void Collapsed() { }

    public void Expand(float extraHeight) => ExpandableListHandler?.ExpandListItem(Index, extraHeight);

    public void Collapse() => ExpandableListHandler?.CollapseListItem(Index, false);
}
