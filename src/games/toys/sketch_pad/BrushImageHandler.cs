namespace Vorla;

/// <summary>Keeps the pen's picture, which is on the canvas, with its tip where the line appears.</summary>
public sealed class BrushImageHandler : Component
{
    Vector3 _brushPosition;

    public required Camera _cameraMain { get; init; }

    protected override void OnLateFrame()
    {
        _brushPosition = LineGenerator.PenPoint(_cameraMain).WithZ();
        Owner.Position = _cameraMain.WorldToScreen(_brushPosition).XY.WithZ();
    }
}
