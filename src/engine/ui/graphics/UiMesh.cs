using System.Runtime.InteropServices;

namespace Vorla.Engine;

/// <summary>The flat triangles of a graphic, in its object's own space.</summary>
public sealed class UiMesh
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Vector2 min;
    Vector2 max;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public Rect Bounds => Rect.Between(min, max);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        min = max = default;
    }

    /// <summary>Adds a corner for triangles to use, and returns its index.</summary>
    public int Add(Vertex corner)
    {
        var point = corner.Position.XY;
        (min, max) = vertices.Count == 0 ? (point, point) : (Vector2.Min(min, point), Vector2.Max(max, point));
        vertices.Add(corner);
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c) => indices.AddRange(a, b, c);

    /// <summary>Adds four corners, in order round the quad.</summary>
    public void Quad(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        var (first, second, third, fourth) = (Add(a), Add(b), Add(c), Add(d));
        Triangle(first, second, third);
        Triangle(third, fourth, first);
    }

    /// <summary>Adds an upright rectangle that shows the part <paramref name="uv"/> of the texture.</summary>
    public void Quad(Rect rect, Rect uv, Rgba color, Rect uv2 = default)
    {
        Quad(Corner(Align.BottomLeft), Corner(Align.TopLeft), Corner(Align.TopRight), Corner(Align.BottomRight));

        Vertex Corner(Vector2 spot) => new(rect.At(spot).WithZ(), uv.At(spot), color, uv2.At(spot));
    }
}
