/*
 * Draws instances of one mesh from buffers on the graphics card, which it brings up to date just
 * before drawing. Draw asks the source what changed: a whole change or a first draw uploads all
 * arrays, and a range of vertices is patched in place. The layout remembers where the mesh's own
 * inputs read from, so only Upload sets those, while the instance inputs are pointed anew at each
 * draw.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Vorla.Desktop;

/// <summary>A mesh's copy on the graphics card. The input numbers are those of mesh.vert.glsl.</summary>
sealed unsafe class GlMesh(GL gl, Mesh source) : IDisposable
{
    const int PositionInput = 0;
    const int NormalInput = 1;
    const int UvInput = 2;
    const int ColorInput = 3;
    const int InstanceInput = 4;
    /// <summary>
    /// The six vectors of BlendOffsets take inputs 10 to 15, the last of the 16 that OpenGL 3.3
    /// guarantees. Instances start at 4, so they have room for six vectors too.
    /// </summary>
    const int BlendShapeInput = 10;

    readonly uint layout = gl.GenVertexArray();
    readonly GlBuffer<Vector3> positions = new(gl);
    readonly GlBuffer<Vector3> normals = new(gl);
    readonly GlBuffer<Vector2> uvs = new(gl);
    readonly GlBuffer<Rgba> colors = new(gl);
    readonly GlBuffer<BlendOffsets> blendOffsets = new(gl);
    readonly GlBuffer<int> triangles = new(gl, BufferTargetARB.ElementArrayBuffer);
    int indexCount;

    public void Draw(GlBuffer<MeshInstance> instances, int first, int count)
    {
        gl.BindVertexArray(layout);
        // Comes before the changes are taken, so that what is sent up below holds the new normals.
        if (source.Normals.Length != source.Positions.Length)
            source.RecalculateNormals();

        // The count is 0 until the first upload, so a fresh copy sends everything even if the
        // source reports no change.
        var (whole, firstVertex, vertexCount) = source.TakeChanges();
        if (whole || indexCount == 0)
            Upload();
        else if (vertexCount > 0)
            Patch(firstVertex, vertexCount);

        // What an input reads when the mesh has no array for it.
        gl.VertexAttrib2(UvInput, 0f, 0f);
        // These values belong to the context and not to the layout, so another mesh's draw could
        // have changed them.
        gl.VertexAttrib4(ColorInput, 1f, 1f, 1f, 1f);

        // OpenGL 3.3 cannot start at a given instance, so the inputs themselves are moved to item
        // first.
        instances.FeedVectors(InstanceInput, first, perInstance: true);
        gl.DrawElementsInstanced(GLEnum.Triangles, (uint)indexCount, GLEnum.UnsignedInt, null, (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        foreach (var buffer in (ReadOnlySpan<IDisposable>)[positions, normals, uvs, colors, blendOffsets, triangles])
            buffer.Dispose();
    }

    /// <summary>
    /// Needs the layout bound, as it records the index buffer and the inputs.
    /// </summary>
    void Upload()
    {
        indexCount = source.Triangles.Length;
        triangles.Set(source.Triangles);
        positions.Set(source.Positions);
        positions.FeedFloats(PositionInput, 3);
        normals.Set(source.Normals);
        normals.FeedFloats(NormalInput, 3);
        uvs.Set(source.Uvs);
        uvs.FeedFloats(UvInput, 2);
        colors.Set(source.Colors);
        colors.FeedColor(ColorInput);

        // Reading past a short array's end is undefined, so its input, just enabled above, is
        // turned off and reads the constant from Draw.
        if (source.Uvs.Length < source.Positions.Length)
            gl.DisableVertexAttribArray(UvInput);
        if (source.Colors.Length < source.Positions.Length)
            gl.DisableVertexAttribArray(ColorInput);
        if (source.BlendShapes.Count > 0)
            UploadBlendShapes();
    }

    void UploadBlendShapes()
    {
        // Shape 1's y offset for vertex 7 lands in packed[7][1].Y and its normal's in
        // packed[7][4].Y. A vector has four components, so slots run from 0 to 3. Vertices beyond
        // a shape's offsets keep zeros.
        var packed = new BlendOffsets[source.Positions.Length];
        foreach (var (slot, shape) in source.BlendShapes.Index())
        {
            for (var vertex = 0; vertex < Math.Min(packed.Length, shape.PositionOffsets.Length); vertex++)
            {
                for (var axis = 0; axis < 3; axis++)
                {
                    packed[vertex][axis][slot] = shape.PositionOffsets[vertex][axis];
                    packed[vertex][axis + 3][slot] = shape.NormalOffsets[vertex][axis];
                }
            }
        }

        blendOffsets.Set(packed);
        blendOffsets.FeedVectors(BlendShapeInput);
    }

    void Patch(int first, int count)
    {
        PatchFrom(source.Positions, positions);
        PatchFrom(source.Normals, normals);
        PatchFrom(source.Uvs, uvs);
        PatchFrom(source.Colors, colors);

        void PatchFrom<T>(T[] items, GlBuffer<T> buffer) where T : unmanaged
        {
            // With first 10 and count 5 an array needs 15 items; one that is shorter, such as the
            // uvs of a mesh without any, is left alone.
            if (items.Length >= first + count)
                buffer.Patch(first, items.AsSpan(first, count));
        }
    }

    /// <summary>A vertex's position offsets along x, y and z, then its normal's; a component per blend shape.</summary>
    [InlineArray(6)]
    struct BlendOffsets
    {
        Vector4 axis;
    }
}
