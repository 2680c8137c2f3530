namespace Vorla.Engine;

/// <summary>Where particles are born and which way they set off, in the emitter's axes. Angles are in degrees.</summary>
public sealed class EmitShape
{
    /// <summary>One spot, from which they fly every way.</summary>
    public static readonly EmitShape Point = Sphere(0);

    readonly Func<(Vector3, Vector3)> draw;

    EmitShape(Func<(Vector3, Vector3)> draw) => this.draw = draw;

    public static EmitShape Sphere(float radius) => Outward(radius, Chance.Direction);

    /// <summary>Outward in the xy plane, from anywhere on the disc.</summary>
    public static EmitShape Circle(float radius = 0) => Fan(180, radius);

    /// <summary>Outward in the xy plane, from the rim only.</summary>
    public static EmitShape Ring(float radius) => new(() =>
    {
        var direction = WithinFan(180);
        return (direction * radius, direction);
    });

    /// <summary>Up to that many degrees from the y axis.</summary>
    public static EmitShape Cone(float degrees, float radius = 0) => Outward(radius, () => WithinCone(degrees));

    /// <summary>A flat cone: up to that many degrees either side of the y axis, in the xy plane.</summary>
    public static EmitShape Fan(float degrees, float radius = 0) => Outward(radius, () => WithinFan(degrees));

    /// <summary>Upward, from anywhere in the box.</summary>
    public static EmitShape Box(Vector3 size) =>
        new(() => (size * new Vector3(Centred(), Centred(), Centred()), Vector3.Up));

    /// <summary>Upward, from a line along the x axis.</summary>
    public static EmitShape Edge(float length) => Box(new(length, 0, 0));

    internal (Vector3 Offset, Vector3 Direction) Draw() => draw();

    static Vector3 WithinCone(float degrees)
    {
        var height = Chance.Range(Maths.Cos(degrees), 1f);
        var around = Vector2.Polar(Chance.Range(0f, 360f), MathF.Sqrt(MathF.Max(1 - height * height, 0)));
        return new(around.X, height, around.Y);
    }

    static Vector3 WithinFan(float degrees) => Vector2.Polar(90 + Chance.Range(-degrees, degrees)).WithZ();

    static float Centred() => Chance.Range(-0.5f, 0.5f);

    static EmitShape Outward(float radius, Func<Vector3> drawDirection) => new(() =>
    {
        var direction = drawDirection();
        return (direction * radius * MathF.Sqrt(Chance.Value), direction);
    });
}
