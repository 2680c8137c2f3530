namespace Vorla.Art;

/// <summary>A point of an outline or a profile: <c>(x, y)</c>, or <c>(x, y, radius)</c> to round it off.</summary>
public readonly record struct Corner(Vector2 Point, float Radius = 0)
{
    public static implicit operator Corner(Vector2 point) => new(point);

    public static implicit operator Corner((float X, float Y) at) => new(new Vector2(at.X, at.Y));

    public static implicit operator Corner((float X, float Y, float Radius) at) =>
        new(new Vector2(at.X, at.Y), at.Radius);
}
