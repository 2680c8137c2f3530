namespace Vorla.PixelArt;

/// <summary>Which places of a model's grid hold a cube: for the sides that look out, and for finding a tapped cube.</summary>
public sealed class CubeGrid
{
    const int MostSteps = 512;

    static readonly (Vector3 Direction, PixelCubeSide Side)[] Outward =
    [
        (Vector3.Forward, PixelCubeSide.Front), (Vector3.Back, PixelCubeSide.Back),
        (Vector3.Right, PixelCubeSide.Left), (Vector3.Left, PixelCubeSide.Right),
        (Vector3.Up, PixelCubeSide.Up), (Vector3.Down, PixelCubeSide.Down),
    ];

    readonly HashSet<(int, int, int)> filled;
    readonly (int X, int Y, int Z) min, max;

    public CubeGrid(IEnumerable<Vector3> places)
    {
        filled = [.. places.Select(Key)];
        (min, max) = filled.Count == 0
            ? (default, default)
            : ((filled.Min(p => p.Item1), filled.Min(p => p.Item2), filled.Min(p => p.Item3)),
                (filled.Max(p => p.Item1), filled.Max(p => p.Item2), filled.Max(p => p.Item3)));
    }

    public bool Holds(Vector3 place) => filled.Contains(Key(place));

    /// <summary>The first side, in the order front, back, right, left, up, down, with no cube anywhere beyond it.</summary>
    public PixelCubeSide? OpenSide(Vector3 place)
    {
        foreach (var (direction, side) in Outward)
        {
            if (IsClearFrom(place, direction))
                return side;
        }
        return null;
    }

    /// <summary>The first place holding a cube along a ray in the grid's own units, cubes a unit wide.</summary>
    public Vector3? FirstHit(Vector3 origin, Vector3 direction)
    {
        if (filled.Count == 0 || direction.LengthSquared() == 0)
            return null;

        // Walks the grid cell by cell, from where the ray enters the box round the cubes.
        var (low, high) = (new Vector3(min.X, min.Y, min.Z) - new Vector3(0.5f), new Vector3(max.X, max.Y, max.Z) + new Vector3(0.5f));
        if (Entry(origin, direction, low, high) is not { } start)
            return null;
        var at = origin + direction * (start + 1e-4f);
        var cell = new Vector3(MathF.Round(at.X), MathF.Round(at.Y), MathF.Round(at.Z));
        var step = new Vector3(MathF.Sign(direction.X), MathF.Sign(direction.Y), MathF.Sign(direction.Z));
        var next = new Vector3(Boundary(at.X, direction.X, cell.X), Boundary(at.Y, direction.Y, cell.Y), Boundary(at.Z, direction.Z, cell.Z));
        var delta = new Vector3(Across(direction.X), Across(direction.Y), Across(direction.Z));
        for (var i = 0; i < MostSteps; i++)
        {
            if (Holds(cell))
                return cell;
            if (next.X <= next.Y && next.X <= next.Z)
                (cell.X, next.X) = (cell.X + step.X, next.X + delta.X);
            else if (next.Y <= next.Z)
                (cell.Y, next.Y) = (cell.Y + step.Y, next.Y + delta.Y);
            else
                (cell.Z, next.Z) = (cell.Z + step.Z, next.Z + delta.Z);
            if (cell.X < min.X - 1 || cell.Y < min.Y - 1 || cell.Z < min.Z - 1
                || cell.X > max.X + 1 || cell.Y > max.Y + 1 || cell.Z > max.Z + 1)
                return null;
        }
        return null;
    }

    bool IsClearFrom(Vector3 place, Vector3 direction)
    {
        var (x, y, z) = Key(place);
        var (dx, dy, dz) = Key(direction);
        for (x += dx, y += dy, z += dz; x >= min.X && y >= min.Y && z >= min.Z && x <= max.X && y <= max.Y && z <= max.Z;
             x += dx, y += dy, z += dz)
        {
            if (filled.Contains((x, y, z)))
                return false;
        }
        return true;
    }

    static (int, int, int) Key(Vector3 place) =>
        ((int)MathF.Round(place.X), (int)MathF.Round(place.Y), (int)MathF.Round(place.Z));

    static float Across(float direction) => direction == 0 ? float.MaxValue : MathF.Abs(1 / direction);

    /// <summary>How far along the ray the next cell boundary on this axis lies.</summary>
    static float Boundary(float at, float direction, float cell)
    {
        if (direction == 0)
            return float.MaxValue;
        var edge = cell + 0.5f * MathF.Sign(direction);
        return (edge - at) / direction;
    }

    /// <summary>Where a ray enters a box, 0 when it starts inside, or null when it misses.</summary>
    static float? Entry(Vector3 origin, Vector3 direction, Vector3 low, Vector3 high)
    {
        var (near, far) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            var (o, d, lo, hi) = (origin[axis], direction[axis], low[axis], high[axis]);
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < lo || o > hi)
                    return null;
                continue;
            }
            var (t1, t2) = ((lo - o) / d, (hi - o) / d);
            if (t1 > t2)
                (t1, t2) = (t2, t1);
            (near, far) = (MathF.Max(near, t1), MathF.Min(far, t2));
            if (near > far)
                return null;
        }
        return near;
    }
}
