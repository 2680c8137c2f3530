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
        enter = entries.Largest();
        leave = exits.Smallest();
        return entries;
    }

    /// <summary>How far the ray runs before it is in the box; infinity if it never is.</summary>
    public static float Reach(Box box, Vector3 origin, Vector3 direction)
    {
        Entries(box, origin, direction, out var enter, out var leave);
        return enter <= leave && leave >= 0 ? MathF.Max(enter, 0) : float.PositiveInfinity;
    }
}
