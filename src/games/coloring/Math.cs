/*
 * Tests points against triangles and upright rectangles, keeping no state.
 */
namespace Vorla.GamePictureColoring;

/// <summary>Point-in-shape tests; a point on an edge counts as inside.</summary>
public static class Math
{
    public static bool TriangleContainsPoint(Vector2 p, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        // The box test also settles flat triangles: for a point in line with all three corners
        // every side value is 0, and only the box rejects one beyond the ends.
        if (p.X < MathF.Min(p1.X, MathF.Min(p2.X, p3.X)) || p.X > MathF.Max(p1.X, MathF.Max(p2.X, p3.X))
            || p.Y < MathF.Min(p1.Y, MathF.Min(p2.Y, p3.Y)) || p.Y > MathF.Max(p1.Y, MathF.Max(p2.Y, p3.Y)))
            return false;

        var (d1, d2, d3) = (Side(p, p1, p2), Side(p, p2, p3), Side(p, p3, p1));
        var negative = d1 < 0 || d2 < 0 || d3 < 0;
        var positive = d1 > 0 || d2 > 0 || d3 > 0;
        // Either winding works, as only mixed signs mean outside. For (0,0), (4,0), (0,4), the
        // point (1,1) gives 4, 8, 4 and is inside; (3,3) gives 12, -8, 12 and is not.
        return !(negative && positive);

        static float Side(Vector2 p, Vector2 a, Vector2 b) => (p.X - b.X) * (a.Y - b.Y) - (a.X - b.X) * (p.Y - b.Y);
    }

    public static bool RectangleContainsPoint(Vector2 p, Rect rect) => RectangleContainsPoint(p, rect.Min, rect.Max);

    public static bool RectangleContainsPoint(Vector2 p, Vector2 min, Vector2 max) =>
        RectangleContainsPoint(p, min.X, min.Y, max.X, max.Y);

    public static bool RectangleContainsPoint(Vector2 p, float minX, float minY, float maxX, float maxY) =>
        p.X >= minX && p.X <= maxX && p.Y >= minY && p.Y <= maxY;
}
