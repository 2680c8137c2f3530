/*
 * Sorts drags and wheel turns into scrolling and zooming for one picture. It writes its Id to the
 * shared GameContentControl.ZoomingContentId and clears that when a drag ends. _gameContentCtrl
 * has to be set before the first drag or wheel turn.
 */
namespace Vorla.FindTheDifferences;

/// <summary>A picture's window: one finger scrolls it, two fingers or the wheel zoom it.</summary>
public sealed class MultiTouchScrollRect : UiScrollView
{
    static int lastId;

    public int minimumTouchCount { get; init; } = 1;
    public int maximumTouchCount { get; init; } = 2;
    public int initialTouchCount { get; private set; }

    public GameContentControl _gameContentCtrl { get; set; } = null!;

    /// <summary>Tells this scroll view from the other picture's.</summary>
    public int Id { get; } = ++lastId;

    public override void OnDragBegin(Pointer pointer)
    {
        GameContentControl.ZoomingContentId = Id;
        if (Input.Touches.Length <= 1)
            base.OnDragBegin(pointer);
    }

    public override void OnDrag(Pointer pointer)
    {
        _gameContentCtrl.Zoom();
        // From two fingers on the base gets no drag, so the picture doesn't scroll while it zooms.
        if (Input.Touches.Length <= 1)
            base.OnDrag(pointer);
    }

    public override void OnDragEnd(Pointer pointer)
    {
        base.OnDragEnd(pointer);
        GameContentControl.ZoomingContentId = null;
    }

    public override void OnWheel(Pointer pointer, float notches)
    {
        GameContentControl.ZoomingContentId = Id;
        _gameContentCtrl.ZoomAt(pointer.Position, notches);
    }

    /// <summary>
    /// Keeps the count with which a gesture began: 1 finger, then 2, stays 1 until all are lifted.
    /// </summary>
    protected override void OnFrame() =>
        initialTouchCount = Input.Touches.Length == 0 ? 0 : initialTouchCount == 0 ? Input.Touches.Length : initialTouchCount;
}
