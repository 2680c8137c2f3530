namespace Vorla.GamePictureColoring;

/// <summary>A cell that a recycled list fills with one data object at a time.</summary>
public abstract class RecyclableListItem<T> : ClickableListItem
{
    /// <summary>Once, when the cell is first made.</summary>
    public virtual void Initialize(T data) { }

    /// <summary>Each time the cell is given a data object.</summary>
    public virtual void Setup(T data) { }

    public virtual void Refresh(T data) { }

    /// <summary>When the cell goes back to the pool.</summary>
    public virtual void Removed() { }
}
