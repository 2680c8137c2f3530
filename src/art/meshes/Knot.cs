namespace Vorla.Art;

/// <summary>A point that a tube runs through: <c>(x, y, z)</c>, or <c>(x, y, z, girth)</c> to scale it there.</summary>
public readonly record struct Knot(Vector3 Point, float Girth = 1)
{
    public static implicit operator Knot(Vector3 point) => new(point);

    public static implicit operator Knot((float X, float Y, float Z) at) => new(new Vector3(at.X, at.Y, at.Z));

    public static implicit operator Knot((float X, float Y, float Z, float Girth) at) =>
        new(new Vector3(at.X, at.Y, at.Z), at.Girth);
}
