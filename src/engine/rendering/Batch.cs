using System.Runtime.InteropServices;

namespace Vorla.Engine;

/// <summary>Unlit, two-sided triangles, gathered anew every frame and drawn in the order that they were added.</summary>
public sealed class Batch
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<DrawCall> calls = [];
    int closedCalls;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(calls);

    /// <summary>Adds triangles, three indices each, and returns the batch's copy of the vertices to adjust.</summary>
    public Span<Vertex> Add(in Brush brush, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles)
    {
        var added = AddIndices(brush, triangles.Length);
        for (var i = 0; i < added.Length; i++)
            added[i] = vertices.Count + triangles[i];

        var copy = Grow(vertices, corners.Length);
        corners.CopyTo(copy);
        return copy;
    }

    /// <summary>Adds triangles, moved by a matrix and multiplied by a colour.</summary>
    public void Add(
        in Brush brush, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, in Matrix4x4 matrix, Color tint)
    {
        var tinted = tint != Color.White;
        foreach (ref var vertex in Add(brush, corners, triangles))
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            if (tinted)
                vertex.Color *= tint;
        }
    }

    /// <summary>Makes room for quads; the caller fills in four corners each, in order round the quad.</summary>
    public Span<Vertex> Quads(in Brush brush, int count)
    {
        ReadOnlySpan<int> quad = [0, 1, 2, 2, 3, 0];
        var added = AddIndices(brush, count * quad.Length);
        for (var i = 0; i < added.Length; i++)
            added[i] = vertices.Count + i / quad.Length * 4 + quad[i % quad.Length];
        return Grow(vertices, count * 4);
    }

    /// <summary>Adds a rectangle that shows the <paramref name="region"/> of the texture, moved by a matrix.</summary>
    public void Quad(in Brush brush, Rect rect, Rect region, Rgba color, in Matrix4x4 matrix)
    {
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var quad = Quads(brush, 1);
        for (var i = 0; i < quad.Length; i++)
        {
            var position = Vector3.Transform(new Vector3(rect.Min + rect.Size * corners[i], 0), matrix);
            quad[i] = new(position, region.Min + region.Size * corners[i], color);
        }
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        calls.Clear();
        closedCalls = 0;
    }

    /// <summary>Keeps what comes next out of the calls so far, so that it can be sorted apart from them.</summary>
    internal void CloseCalls() => closedCalls = calls.Count;

    Span<int> AddIndices(in Brush brush, int count)
    {
        if (calls.Count > closedCalls && calls[^1].Brush == brush)
            calls[^1] = calls[^1] with { Count = calls[^1].Count + count };
        else if (count > 0)
            calls.Add(new(brush, indices.Count, count));
        return Grow(indices, count);
    }

    static Span<T> Grow<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }
}
