/*
 * Reduces sizes to one number, and widens or compares boxes.
 */
namespace Vorla.Engine;

/// <summary>Small operations on boxes and their sizes.</summary>
static class Extents
{
    public static float Largest(this Vector3 sizes) => MathF.Max(sizes.X, MathF.Max(sizes.Y, sizes.Z));

    public static float Smallest(this Vector3 sizes) => MathF.Min(sizes.X, MathF.Min(sizes.Y, sizes.Z));

    /// <summary>
    /// The margin goes on both sides: 0..1 grown by 0.1 becomes -0.1..1.1.
    /// </summary>
    public static Box Grown(this Box box, float margin) =>
        new(box.Min - new Vector3(margin), box.Max + new Vector3(margin));

    /// <summary>
    /// Boxes that only touch count as overlapping.
    /// </summary>
    public static bool Overlaps(this Box box, Box other) =>
        Vector3.LessThanOrEqualAll(box.Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, box.Max);
}
