namespace Vorla.Engine;

/// <summary>A line through a list of points, which may be changed at any time.</summary>
public sealed class LineView : StrokeView
{
    public List<Vector3> Points { get; init; } = [];

    /// <summary>Whether the points are in the world's space or, if not, move with the object.</summary>
    public bool InWorldSpace { get; set; } = true;

    private protected override void TracePath()
    {
        foreach (var point in Points)
            PassThrough(InWorldSpace ? point : Owner.PointToWorld(point));
    }
}
