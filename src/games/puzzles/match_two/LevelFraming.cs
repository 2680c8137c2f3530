namespace Vorla.MatchTwo;

/// <summary>
/// Frames each level as it is laid: the camera comes in close on a few halves and backs off for many, so that the
/// halves on the mat always span most of the screen.
/// </summary>
public sealed class LevelFraming : Component
{
    /// <summary>The share of the screen's width that a level's halves span.</summary>
    const float Fill = 0.8f;

    /// <summary>View width for each unit of depth the halves cover, so a deep level stays clear of the HUD.</summary>
    const float WidthPerDepth = 0.9f;

    const float MoveSeconds = 0.8f;

    bool laid;
    bool framed;

    public required Camera camera { get; init; }
    public required ShapeController shapes { get; init; }
    public required float pitch { get; init; }
    public required float fieldOfView { get; init; }

    /// <summary>How far behind the halves' middle the screen's middle falls, for each unit of the view's width.</summary>
    public float lead { get; init; }

    public float narrowest { get; init; } = 7;
    public float widest { get; init; } = 13;

    protected override void OnCreated() => shapes.Spawned += _ => laid = true;

    protected override void OnLateFrame()
    {
        if (!laid)
            return;

        laid = false;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var half in shapes.shapeList.SelectMany(shape => (SceneObject[])[shape.objectLeft, shape.objectRight]))
        {
            var bounds = half.Require<MeshView>().Mesh.Bounds;
            var (low, high) = (half.Position + bounds.Min, half.Position + bounds.Max);
            min = Vector2.Min(min, new(low.X, low.Z));
            max = Vector2.Max(max, new(high.X, high.Z));
        }

        if (min.X > max.X)
            return;

        var span = max - min;
        var width = Math.Clamp(MathF.Max(span.X / Fill, span.Y * WidthPerDepth), narrowest, widest);
        var middle = (min + max) / 2;
        var at = new Vector3(middle.X, 0, middle.Y - lead * width);
        var spot = Stage.AimedFrom(width, at, pitch, fieldOfView);
        if (framed)
            camera.Owner.TweenPosition(spot, MoveSeconds).With(Ease.InOutCubic);
        else
            camera.Owner.Position = spot;
        framed = true;
    }
}
