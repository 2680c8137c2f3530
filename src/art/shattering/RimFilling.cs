using System.Runtime.CompilerServices;

namespace Vorla.Art;

/// <summary>Fills the opening that a cut leaves, however its rim is shaped.</summary>
static class RimFilling
{
    /// <summary>Triangles that run the way of the rim and use each of its edges once. The rim is used up.</summary>
    /// <param name="rim">Edges between numbered points, in any order, with the opening on their left.</param>
    /// <param name="pointOf">Where a point lies in the plane of the cut.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static List<int> Fill(List<(int From, int To)> rim, Func<int, Vector2> pointOf)
    {
        List<int> filling = [];
        if (rim.Count == 0)
            return filling;

        var loops = TakeLoops([.. rim]);
        int[] points = [.. loops.SelectMany(loop => loop)];
        var triangles = Triangulator.Fill(loops.ConvertAll(loop => loop.Select(pointOf).ToArray()), []) ?? [];
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (points[triangles[i + 2]], points[triangles[i + 1]], points[triangles[i]]);
            filling.AddRange(a, b, c);
            Cover(rim, a, b);
            Cover(rim, b, c);
            Cover(rim, c, a);
        }

        // The triangulator skips points that all but coincide, and gives up on a rim that crosses itself.
        foreach (var gap in TakeLoops(rim))
        {
            for (var i = 2; i < gap.Count; i++)
                filling.AddRange(gap[0], gap[i - 1], gap[i]);
        }
        return filling;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Cover(List<(int From, int To)> open, int from, int to)
    {
        for (var i = open.Count - 1; i >= 0; i--)
        {
            if (open[i].From == from && open[i].To == to)
            {
                open.RemoveAt(i);
                return;
            }
        }
        open.Add((to, from));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static List<List<int>> TakeLoops(List<(int From, int To)> edges)
    {
        List<List<int>> loops = [];
        while (edges.Count > 0)
        {
            List<int> loop = [];
            for (var index = edges.Count - 1; index >= 0;)
            {
                var (from, to) = edges[index];
                edges.RemoveAt(index);
                loop.Add(from);
                index = to == loop[0] ? -1 : EdgeFrom(edges, to);
            }
            loops.Add(loop);
        }
        return loops;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static int EdgeFrom(List<(int From, int To)> edges, int point)
    {
        var index = edges.Count - 1;
        while (index >= 0 && edges[index].From != point)
            index--;
        return index;
    }
}
