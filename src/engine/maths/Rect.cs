namespace Vorla.Engine;

/// <summary>An upright rectangle; X and Y are its bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < Max.X && point.Y < Max.Y;

    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    /// <summary>The part that both cover; it has no area when they do not meet.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The point at those shares of the width and height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    /// <summary>The part that <paramref name="share"/> is of the unit square.</summary>
    public Rect Part(Rect share) => Between(At(share.Min), At(share.Max));

    public Rect Moved(Vector2 offset) => this with { X = X + offset.X, Y = Y + offset.Y };

    /// <summary>Scaled about the origin.</summary>
    public Rect Scaled(float factor) => new(X * factor, Y * factor, Width * factor, Height * factor);

    public Rect Grown(float margin) => Between(Min - new Vector2(margin), Max + new Vector2(margin));
}
