/*
 * LineGenerator spawns one of these for each press, sets its order, colour and width, then feeds
 * it the pen's position every frame until the release.
 */
namespace Vorla;

/// <summary>One stroke on the sketch pad: the trail of an object that follows the pen.</summary>
public sealed class Line : Component
{
    /// <summary>
    /// Compared with a squared distance, so a step must exceed about 0.316 units: 0.3 gives 0.09
    /// and is dropped.
    /// </summary>
    const float ShortestStepSquared = 0.1f;

    readonly List<Vector2> _points = [];

    public TrailView _trailRenderer { get; private set; } = null!;

    public IReadOnlyList<Vector2> Points => _points;

    public void UpdateLine(Vector2 point)
    {
        if (_points.Count == 0 || Vector2.DistanceSquared(_points[^1], point) > ShortestStepSquared)
            SetPoint(point);
    }

    public void SetPoint(Vector2 point)
    {
        _points.Add(point);
        Owner.Position = point.WithZ();
    }

    public void SetSortingLayer(int order) => _trailRenderer.SortingOrder = order;

    public void SetLineColor(Color color) => _trailRenderer.Color = color;

    public void SetLineSize(float width) => _trailRenderer.Width = width;

    protected override void OnCreated() => _trailRenderer = Owner.Require<TrailView>();
}
