namespace Vorla.Engine;

/// <summary>Triangles in an object's own space. Change or replace the arrays, then call <see cref="Apply()"/>.</summary>
public sealed class Mesh
{
    public const int MaxBlendShapes = 4;

    readonly List<BlendShape> blendShapes = [];
    Box? bounds;
    Changes changedVertices;
    bool changedWhole;

    public Vector3[] Positions { get; set; } = [];

    /// <summary>One per position; a mesh without them gets smooth ones when it is first drawn.</summary>
    public Vector3[] Normals { get; set; } = [];

    /// <summary>One per position, or none.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>One per position, or none for white. They multiply the material's colour.</summary>
    public Rgba[] Colors { get; set; } = [];

    /// <summary>Three indices a triangle, clockwise as seen from its front.</summary>
    public int[] Triangles { get; set; } = [];

    public IReadOnlyList<BlendShape> BlendShapes => blendShapes;

    /// <summary>The box round the positions, without blend shapes.</summary>
    public Box Bounds => bounds ??= Box.Of(Positions);

    /// <summary>How far all blend shapes together can move a vertex.</summary>
    public float BlendReach { get; private set; }

    /// <summary>Grows whenever the mesh, or a part of it, is applied.</summary>
    public int Version { get; private set; }

    /// <summary>Shows the changed arrays from the next draw on.</summary>
    public void Apply()
    {
        bounds = null;
        changedWhole = true;
        Version++;
    }

    /// <summary>Shows changes to a few vertices only, which is far cheaper on a large mesh.</summary>
    public void Apply(int firstVertex, int vertexCount)
    {
        if (vertexCount > 0)
            bounds = bounds?.Including(Box.Of(Positions.AsSpan(firstVertex, vertexCount)));
        changedVertices.Add(firstVertex, vertexCount);
        Version++;
    }

    /// <summary>For the renderer: what has been applied since it last asked, be it the whole or some vertices.</summary>
    public (bool Whole, int First, int Count) TakeChanges()
    {
        var (first, count) = changedVertices.Take(Positions.Length);
        var whole = changedWhole;
        changedWhole = false;
        return (whole, first, count);
    }

    /// <summary>Smooths the normals over the triangles that share each vertex, and applies the mesh.</summary>
    public Mesh RecalculateNormals()
    {
        if (Normals.Length != Positions.Length)
            Normals = new Vector3[Positions.Length];
        SmoothNormals(Positions, Normals);
        Apply();
        return this;
    }

    /// <summary>Adds a shape whose weight of 100 moves every vertex to its place in <paramref name="target"/>.</summary>
    public Mesh AddBlendShape(Mesh target) => AddBlendShape(target.Positions, target.Normals);

    /// <summary>Adds a shape whose weight of 100 moves every position to where <paramref name="move"/> puts it.</summary>
    public Mesh AddBlendShape(Func<Vector3, Vector3> move) => AddBlendShape([.. Positions.Select(move)], []);

    public Mesh Copy()
    {
        var copy = new Mesh
        {
            Positions = [.. Positions],
            Normals = [.. Normals],
            Uvs = [.. Uvs],
            Colors = [.. Colors],
            Triangles = [.. Triangles],
            BlendReach = BlendReach,
        };
        copy.blendShapes.AddRange(blendShapes);
        return copy;
    }

    Mesh AddBlendShape(Vector3[] positions, Vector3[] normals)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(positions.Length, Positions.Length);
        if (blendShapes.Count == MaxBlendShapes)
            throw new InvalidOperationException($"A mesh holds {MaxBlendShapes} blend shapes at most.");
        if (Normals.Length == 0)
            RecalculateNormals();

        // Comparing like with like keeps the seams and creases that the mesh's own normals have.
        var restNormals = Normals;
        if (normals.Length == 0)
        {
            SmoothNormals(Positions, restNormals = new Vector3[positions.Length]);
            SmoothNormals(positions, normals = new Vector3[positions.Length]);
        }

        var shape = new BlendShape(
            [.. positions.Zip(Positions, Vector3.Subtract)], [.. normals.Zip(restNormals, Vector3.Subtract)]);
        blendShapes.Add(shape);
        BlendReach += shape.PositionOffsets.Max(offset => offset.Length());
        Apply();
        return this;
    }

    void SmoothNormals(Vector3[] positions, Vector3[] normals)
    {
        Array.Clear(normals);
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var weightedByArea = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += weightedByArea;
            normals[b] += weightedByArea;
            normals[c] += weightedByArea;
        }

        foreach (ref var normal in normals.AsSpan())
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.Up;
    }
}
