namespace Vorla.Engine;

/// <summary>Lines against axis-aligned boxes, taken as three pairs of parallel planes.</summary>
static class Slabs
{
    /// <summary>How far along the line each pair is entered; it is in the box from enter to leave.</summary>
    public static Vector3 Entries(Box box, Vector3 origin, Vector3 direction, out float enter, out float leave)
    {
        // A line lying in one of the planes would otherwise divide zero by zero.
        direction = Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-20f)), direction);
        var (toMin, toMax) = ((box.Min - origin) / direction, (box.Max - origin) / direction);
        var (entries, exits) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        enter = MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z));
        leave = MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z));
        return entries;
    }

    /// <summary>How far the ray runs before it is in the box; infinity if it never is.</summary>
    public static float Reach(Box box, Vector3 origin, Vector3 direction)
    {
        Entries(box, origin, direction, out var enter, out var leave);
        return enter <= leave && leave >= 0 ? MathF.Max(enter, 0) : float.PositiveInfinity;
    }

    public static Box Grown(this Box box, float margin) =>
        new(box.Min - new Vector3(margin), box.Max + new Vector3(margin));

    public static bool Overlaps(this Box box, Box other) =>
        Vector3.LessThanOrEqualAll(box.Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, box.Max);
}
