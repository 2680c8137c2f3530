namespace Vorla.Engine;

/// <summary>Where particles are born and which way they set off, in the emitter's axes. Angles are in degrees.</summary>
public sealed class EmitShape
{
    /// <summary>One spot, from which they fly every way.</summary>
    public static readonly EmitShape Point = Sphere(0);

    readonly Func<float, (Vector3, Vector3)> draw;

    EmitShape(Func<float, (Vector3, Vector3)> draw) => this.draw = draw;

    public static EmitShape Sphere(float radius) => Cone(180, radius);

    /// <summary>Outward in the xy plane, from anywhere on the disc.</summary>
    public static EmitShape Circle(float radius = 0) => Fan(180, radius);

    /// <summary>Outward in the xy plane, from the rim only.</summary>
    public static EmitShape Ring(float radius) => new(sweep =>
    {
        var direction = WithinFan(180, sweep);
        return (direction * radius, direction);
    });

    /// <summary>Up to that many degrees from the y axis.</summary>
    public static EmitShape Cone(float degrees, float radius = 0) => Outward(radius, sweep => WithinCone(degrees, sweep));

    /// <summary>A flat cone: up to that many degrees either side of the y axis, in the xy plane.</summary>
    public static EmitShape Fan(float degrees, float radius = 0) => Outward(radius, sweep => WithinFan(degrees, sweep));

    /// <summary>Upward, from anywhere in the box.</summary>
    public static EmitShape Box(Vector3 size) =>
        new(_ => (size * new Vector3(Centred(), Centred(), Centred()), Vector3.Up));

    /// <summary>Upward, from a line along the x axis.</summary>
    public static EmitShape Edge(float length) => Box(new(length, 0, 0));

    /// <summary>From one spot, so that they spread into a flat figure: its point at 0..1 of the way round.</summary>
    public static EmitShape Figure(Func<float, Vector2> outline) => new(sweep => (default, outline(sweep).WithZ()));

    /// <param name="sweep">How far round the shape the particle goes, 0..1.</param>
    internal (Vector3 Offset, Vector3 Direction) Draw(float sweep) => draw(sweep);

    static Vector3 WithinCone(float degrees, float sweep)
    {
        var height = Chance.Range(Maths.Cos(degrees), 1f);
        var around = Vector2.Polar(360 * sweep, MathF.Sqrt(MathF.Max(1 - height * height, 0)));
        return new(around.X, height, around.Y);
    }

    static Vector3 WithinFan(float degrees, float sweep) => Vector2.Polar(90 + degrees * (2 * sweep - 1)).WithZ();

    static float Centred() => Chance.Range(-0.5f, 0.5f);

    static EmitShape Outward(float radius, Func<float, Vector3> drawDirection) => new(sweep =>
    {
        var direction = drawDirection(sweep);
        return (direction * radius * MathF.Sqrt(Chance.Value), direction);
    });
}
