using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vorla.Art;

/// <summary>
/// Fills loops with well-shaped (constrained Delaunay) triangles. The loops' edges start as the front; each edge of
/// the front takes the point on its left that it sees under the widest angle, until no front is left. Holes, islands
/// and inner points need no special case.
/// </summary>
sealed class Triangulator
{
    /// <summary>Points and edges within this share of the shape's size touch.</summary>
    const float TouchingShare = 5e-5f;

    readonly Vector2[] points;
    readonly int[] standIn;
    readonly float tolerance;
    readonly List<(int From, int To)> front = [];
    readonly bool[] hidden;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Triangulator(IReadOnlyList<Vector2[]> loops, Vector2[] inner)
    {
        points = [.. loops.SelectMany(loop => loop), .. inner];
        hidden = new bool[points.Length];
        var size = points.Aggregate(0f, (most, point) => MathF.Max(most, Vector2.Distance(point, points[0])));
        tolerance = size * TouchingShare;

        // Where loops touch, the first of the coinciding points stands for them all.
        standIn = [.. points.Select(FirstPointAt)];
        var start = 0;
        foreach (var loop in loops)
        {
            for (var i = 0; i < loop.Length; i++)
                AddEdge(standIn[start + i], standIn[start + (i + 1) % loop.Length]);
            start += loop.Length;
        }
    }

    /// <summary>
    /// Clockwise triangles, as indices into the loops' points followed by the inner ones; null if the loops cross.
    /// </summary>
    public static int[]? Fill(IReadOnlyList<Vector2[]> loops, Vector2[] inner) => new Triangulator(loops, inner).Fill();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int[]? Fill()
    {
        List<int> triangles = [];
        while (front.Count > 0)
        {
            var (from, to) = front[^1];
            front.RemoveAt(front.Count - 1);

            Array.Clear(hidden);
            int apex;
            while ((apex = WidestAngle(from, to)) >= 0 && (CrossesFront(from, apex) || CrossesFront(apex, to)))
                hidden[apex] = true;

            // No flat shape has twice as many triangles as points.
            if (apex < 0 || triangles.Count / 3 >= 2 * points.Length)
                return null;

            triangles.AddRange(from, apex, to);
            Advance(from, apex);
            Advance(apex, to);
        }
        return [.. triangles];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int FirstPointAt(Vector2 place)
    {
        var index = 0;
        while (Vector2.DistanceSquared(points[index], place) > tolerance * tolerance)
            index++;
        return points[index] == place ? index : FirstPointAt(points[index]);
    }

    /// <summary>Adds an edge to the front, in pieces if other loops touch it along its way.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddEdge(int from, int to)
    {
        var (a, b) = (points[from], points[to]);
        var reach = tolerance * Vector2.Distance(a, b);
        for (var i = 0; i < points.Length; i++)
        {
            if (Math.Abs(Side(a, b, points[i])) < reach && Vector2.Dot(a - points[i], b - points[i]) < 0 && standIn[i] == i)
            {
                AddEdge(from, i);
                AddEdge(i, to);
                return;
            }
        }
        Advance(from, to);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Advance(int from, int to)
    {
        var opposite = front.LastIndexOf((to, from));
        if (opposite >= 0)
            front.RemoveAt(opposite);
        else if (from != to)
            front.Add((from, to));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int WidestAngle(int from, int to)
    {
        var (a, b) = (points[from], points[to]);
        var (best, leastCotangent) = (-1, double.PositiveInfinity);
        for (var i = 0; i < points.Length; i++)
        {
            var c = points[i];
            var side = Side(a, b, c);
            var dot = ((double)a.X - c.X) * ((double)b.X - c.X) + ((double)a.Y - c.Y) * ((double)b.Y - c.Y);
            if (side > 0 && dot / side < leastCotangent && !hidden[i] && standIn[i] == i)
                (best, leastCotangent) = (i, dot / side);
        }
        return best;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool CrossesFront(int from, int to)
    {
        var (a, b) = (points[from], points[to]);
        foreach (var edge in CollectionsMarshal.AsSpan(front))
        {
            var (c, d) = (points[edge.From], points[edge.To]);
            if (Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Positive when c lies left of the line from a to b; in doubles, so that points in line give zero.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static double Side(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);
}
