namespace Vorla;

/// <summary>A cradle with its middle ball at the origin.</summary>
public static class CradleModels
{
    public const int Balls = 5;
    public const float BallRadius = 0.56f;
    public const float ThreadLength = 5.2f;

    /// <summary>How far before and behind the balls the two rails run.</summary>
    public const float RailDepth = 1.15f;

    /// <summary>The balls hang a hair apart, so that a knock reaches them one after another.</summary>
    public const float BallPitch = 2 * BallRadius + 0.012f;

    const float PlinthTop = -1.35f;

    public static Mesh Ball(int detail) => Shapes.Join(
        Shapes.Sphere(BallRadius, detail).Turned(x: 90),
        Shapes.Cylinder(0.11f, 0.2f, detail: Detail.Low).Moved(y: BallRadius));

    /// <summary>Two bent rails, each with a collar for every thread.</summary>
    public static Mesh Rails(float halfWidth)
    {
        const float bend = 0.8f;
        var corner = Enumerable.Range(0, 5)
            .Select(i => new Vector2(halfWidth - bend, ThreadLength - bend) + Vector2.Polar(i * 22.5f, bend));
        Vector2[] half = [new(halfWidth, PlinthTop), .. corner];
        Vector2[] path = [.. half, .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })];
        var pieces = path.Length - 1;
        var rail = Shapes.Join(
            Shapes.Tube(t => path[(int)MathF.Round(t * pieces)].WithZ(), pieces, 0.14f, flatEnds: true),
            Shapes.Cylinder(0.18f, 0.14f, detail: Detail.Low).Turned(z: 90).Repeated(Balls, new(BallPitch, 0, 0))
                .Moved(y: ThreadLength),
            Shapes.Cone(0.3f, 0.3f, 0.17f, detail: 10).Moved(halfWidth, PlinthTop + 0.15f).Paired());
        return rail.Repeated(2, new Vector3(0, 0, 2 * RailDepth).Slanted());
    }

    public static Mesh Plinth(float halfWidth) =>
        Shapes.RoundedBox(2 * halfWidth + 1, 0.7f, 2 * RailDepth + 1.3f, 0.18f).Moved(y: PlinthTop - 0.35f).Slanted();
}
