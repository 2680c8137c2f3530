namespace Vorla.FindTheDifferences;

/// <summary>A round place of a picture in which its two versions differ, in the picture's units from its top left.</summary>
public readonly record struct Spot(Vector2 Center, float Radius)
{
    /// <summary>The square round it, which its piece of the changed picture covers.</summary>
    public Rect Square => Rect.Around(Center, new(Radius * 2));

    /// <summary>The square grown to whole texture pixels, so that its piece lies on the whole picture's grid.</summary>
    public Rect PieceAt(float resolution)
    {
        var square = Square;
        var min = new Vector2(MathF.Floor(square.X * resolution), MathF.Floor(square.Y * resolution)) / resolution;
        var max = new Vector2(MathF.Ceiling(square.Max.X * resolution), MathF.Ceiling(square.Max.Y * resolution)) / resolution;
        return Rect.Between(min, max);
    }
}
