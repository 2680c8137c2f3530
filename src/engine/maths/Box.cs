/*
 * Keeps a box as two opposite corners and derives centre and size from them; the corners must be
 * in order, Min at or below Max on each axis.
 */
namespace Vorla.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Box Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Box Of(ReadOnlySpan<Vector3> points)
    {
        // Starts from a real point so that the origin is not drawn in; no points give a box of
        // zero size at the origin.
        var box = points.IsEmpty ? default : new Box(points[0], points[0]);
        foreach (var point in points)
            box = box.Including(point);
        return box;
    }

    public Box Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Box Including(Box other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Clamping leaves a point unchanged only inside the box, faces included.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>The smallest axis-aligned box round this one once it is moved by the matrix.</summary>
    public Box Transformed(in Matrix4x4 matrix) => Around(
        Vector3.Transform(Center, matrix),
        Vector3.Abs(matrix.X.AsVector3()) * Size.X
        + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
        + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z);
}
