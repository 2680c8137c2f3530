/*
 * Keeps one batch's vertices and indices on the graphics card and draws runs of them. The
 * constructor records how the shader inputs read a Vertex, Set replaces both buffers, and Draw
 * picks a run of indices, so Set must come before Draw.
 */
using Silk.NET.OpenGL;

namespace Vorla.Desktop;

/// <summary>Holds one batch of triangles at a time. The input numbers are those of batch.vert.glsl.</summary>
sealed unsafe class GlBatch : IDisposable
{
    readonly GL gl;
    readonly uint layout;
    readonly uint emptyLayout;
    readonly GlBuffer<Vertex> vertices;
    readonly GlBuffer<int> indices;

    public GlBatch(GL gl)
    {
        this.gl = gl;
        layout = gl.GenVertexArray();
        emptyLayout = gl.GenVertexArray();
        vertices = new(gl);
        indices = new(gl, BufferTargetARB.ElementArrayBuffer);

        gl.BindVertexArray(layout);
        vertices.FeedFloats(input: 0, count: 3);
        // Follows the order of Vertex's fields: three floats at byte 0, two at 12, four colour
        // bytes at 20, then two floats.
        vertices.FeedFloats(input: 1, count: 2, offset: sizeof(Vector3));
        vertices.FeedColor(input: 2, offset: sizeof(Vector3) + sizeof(Vector2));
        vertices.FeedFloats(input: 3, count: 2, offset: sizeof(Vector3) + sizeof(Vector2) + sizeof(Rgba));
    }

    public void Set(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles)
    {
        // The index buffer's binding is part of the bound layout, so setting indices under another
        // layout would change that one.
        gl.BindVertexArray(layout);
        vertices.Set(corners);
        indices.Set(triangles);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        gl.BindVertexArray(layout);
        // The last argument counts bytes: a firstIndex of 6 starts 24 bytes in.
        gl.DrawElements(GLEnum.Triangles, (uint)indexCount, GLEnum.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    /// <summary>
    /// The vertex shader makes its own corners, but the core profile still wants some layout bound.
    /// </summary>
    public void DrawWithoutVertices(uint count)
    {
        gl.BindVertexArray(emptyLayout);
        gl.DrawArrays(GLEnum.Triangles, 0, count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(emptyLayout);
        gl.DeleteVertexArray(layout);
        vertices.Dispose();
        indices.Dispose();
    }
}
