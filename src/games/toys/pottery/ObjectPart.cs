namespace Vorla.Pottery;

/// <summary>A band of the clay's height. It moves the spline's nodes, the more the nearer they are to its middle.</summary>
public sealed class ObjectPart : Component
{
    const float Reach = 0.15f;
    const float ShapeSeconds = 0.3f;
    const float WidestFoot = 0.7f;
    const float WidestEnd = 0.5f;

    RotateModelController rotateModelController = null!;

    /// <summary>The nodes within reach, as last detected.</summary>
    public List<SceneObject> pointCached { get; } = [];

    /// <summary>How strongly each of those is moved.</summary>
    public List<float> cacheInten { get; } = [];

    /// <summary>The largest radius of an ordinary node.</summary>
    public float maxZ { get; init; } = 0.65f;

    /// <summary>The world height of the band's middle.</summary>
    public required float index { get; init; }

    Spline spline => rotateModelController.spline;

    public void DetectSplinePoint()
    {
        pointCached.Clear();
        cacheInten.Clear();
        for (var i = 0; i < spline.Nodes.Count; i++)
        {
            var distance = MathF.Abs(spline.Nodes[i].Position.Y - index);
            if (distance >= Reach)
                continue;

            pointCached.Add(spline.Nodes[i].Owner);
            cacheInten.Add(Reach - distance);
        }
    }

    public void Increase(float amount)
    {
        DetectSplinePoint();
        for (var i = 0; i < pointCached.Count; i++)
        {
            var node = pointCached[i];
            node.TweenLocalZ(Math.Clamp(node.LocalPosition.Z + cacheInten[i] * amount, 0, LimitOf(node)), ShapeSeconds);
        }
    }

    public void Decrease(float amount)
    {
        DetectSplinePoint();
        for (var i = 0; i < pointCached.Count; i++)
        {
            var radius = pointCached[i].LocalPosition.Z - cacheInten[i] * amount;
            if (radius >= 0)
                pointCached[i].TweenLocalZ(radius, ShapeSeconds);
        }
    }

    protected override void OnCreated() => rotateModelController = Owner.GetAbove<RotateModelController>()!;

    float LimitOf(SceneObject node)
    {
        if (node == spline.Nodes[1].Owner)
            return WidestFoot;

        return node == spline.Nodes[0].Owner || node == spline.Nodes[^1].Owner ? WidestEnd : maxZ;
    }
}
