namespace Vorla.Art;

/// <summary>Collects vertices and triangles, for shapes that <see cref="Shapes"/> cannot make.</summary>
public sealed class MeshBuilder
{
    readonly List<MeshVertex> vertices = [];
    readonly List<int> triangles = [];
    readonly Dictionary<MeshVertex, int> shared = [];

    /// <summary>Adds a vertex and gives its index.</summary>
    public int Add(MeshVertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Clockwise as seen from the front. One with two corners in the same place is left out.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if (first != second && second != third && third != first)
            triangles.AddRange(a, b, c);
    }

    /// <summary>Clockwise as seen from the front.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A convex face, clockwise as seen from the front. Faces share the vertices that they agree on.</summary>
    public void Face(params ReadOnlySpan<MeshVertex> corners)
    {
        for (var i = 2; i < corners.Length; i++)
            Triangle(Share(corners[0]), Share(corners[i - 1]), Share(corners[i]));
    }

    /// <summary>
    /// A sheet of so many columns and rows of vertices; from its front, columns count right and rows up.
    /// </summary>
    public MeshBuilder Sheet(int columns, int rows, Func<int, int, MeshVertex> vertexAt)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var index = Add(vertexAt(column, row));
                if (row > 0 && column > 0)
                    Quad(index - columns - 1, index - 1, index, index - columns);
            }
        }
        return this;
    }

    public Mesh Build() => Assemble(vertices, [.. triangles]);

    internal static Mesh Assemble(List<MeshVertex> vertices, int[] triangles)
    {
        var mesh = new Mesh
        {
            Positions = new Vector3[vertices.Count],
            Normals = new Vector3[vertices.Count],
            Uvs = new Vector2[vertices.Count],
            Colors = new Rgba[vertices.Count],
            Triangles = triangles,
        };
        for (var i = 0; i < vertices.Count; i++)
        {
            var vertex = vertices[i];
            mesh.Positions[i] = vertex.Position;
            mesh.Normals[i] = vertex.Normal;
            mesh.Uvs[i] = vertex.Uv;
            mesh.Colors[i] = vertex.Color;
        }
        return mesh;
    }

    int Share(MeshVertex vertex) => shared.TryGetValue(vertex, out var index) ? index : shared[vertex] = Add(vertex);
}
