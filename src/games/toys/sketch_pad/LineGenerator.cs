namespace Vorla;

/// <summary>The drawing area: each press on it begins a line, which follows the pen until the release.</summary>
public sealed class LineGenerator : Component, IPressHandler, IReleaseHandler
{
    /// <summary>In world units. The pen draws below and left of the finger, which would hide the line.</summary>
    static readonly Vector2 PenOffset = new(1.5f, 1.5f);

    readonly List<Line> _lineList = [];
    Line? _activeLine;
    int _lineCount;
    int finger;

    public required Template _lineTemplate { get; init; }
    public required Camera _cameraMain { get; init; }
    public required SceneObject _brushImage { get; init; }

    /// <summary>Active while the eraser is chosen.</summary>
    public required SceneObject _eraser { get; init; }

    public required UiSlider _sizeSlider { get; init; }

    public Color _brushColor { get; set; }
    public Vector2 _touchPosition { get; private set; }

    /// <summary>The point of the world that the pen is at.</summary>
    public static Vector2 PenPoint(Camera camera) => camera.ScreenToWorld(Input.PointerPosition).XY - PenOffset;

    public void StartDrawLine()
    {
        _activeLine = _lineTemplate.Spawn().Require<Line>();
        _activeLine.SetSortingLayer(_lineCount++);
        ChangeLineColor(_brushColor);
        ChangeLineSize(_sizeSlider.Value);
        _lineList.Add(_activeLine);
        _brushImage.Active = true;
    }

    public void StopDrawLine()
    {
        _activeLine = null;
        _brushImage.Active = false;
    }

    public void ClearAllLine()
    {
        StopDrawLine();
        foreach (var line in _lineList)
            line.Owner.Destroy();
        _lineList.Clear();
        _lineCount = 0;
    }

    public void ChangeLineColor(Color color) => _activeLine?.SetLineColor(_eraser.Active ? Color.White : color);

    public void ChangeLineSize(float width) => _activeLine?.SetLineSize(width);

    public void OnChangeButtonClick(Color color) => _brushColor = color;

    // There is one pen, and a second finger neither takes nor lifts it.
    void IPressHandler.OnPress(Pointer pointer)
    {
        if (_activeLine is not null || !Input.PointerPressed)
            return;

        finger = pointer.Id;
        StartDrawLine();
    }

    void IReleaseHandler.OnRelease(Pointer pointer)
    {
        if (pointer.Id == finger)
            StopDrawLine();
    }

    protected override void OnFrame()
    {
        if (_activeLine is null)
            return;

        _touchPosition = PenPoint(_cameraMain);
        _activeLine.UpdateLine(_touchPosition);
    }
}
