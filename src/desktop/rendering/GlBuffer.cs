using Silk.NET.OpenGL;

namespace Vorla.Desktop;

/// <summary>An array on the graphics card: vertices, instances, indices or uniforms.</summary>
sealed unsafe class GlBuffer<T>(GL gl, BufferTargetARB target = BufferTargetARB.ArrayBuffer) : IDisposable
    where T : unmanaged
{
    public uint Handle { get; } = gl.GenBuffer();

    public void Set(ReadOnlySpan<T> items)
    {
        gl.BindBuffer(target, Handle);
        gl.BufferData(target, items, BufferUsageARB.DynamicDraw);
    }

    public void Patch(int first, ReadOnlySpan<T> items)
    {
        gl.BindBuffer(target, Handle);
        gl.BufferSubData(target, first * sizeof(T), items);
    }

    /// <summary>Feeds a shader's input with floats that start <paramref name="offset"/> bytes into each item.</summary>
    public void FeedFloats(int input, int count, int offset = 0) => Feed(input, count, GLEnum.Float, offset);

    public void FeedColor(int input, int offset = 0) => Feed(input, 4, GLEnum.UnsignedByte, offset);

    /// <summary>Feeds consecutive inputs with an item's vectors of four floats, from the given item on.</summary>
    public void FeedVectors(int firstInput, int firstItem = 0, bool perInstance = false)
    {
        for (var i = 0; i < sizeof(T) / sizeof(Vector4); i++)
        {
            FeedFloats(firstInput + i, 4, firstItem * sizeof(T) + i * sizeof(Vector4));
            gl.VertexAttribDivisor((uint)(firstInput + i), perInstance ? 1u : 0u);
        }
    }

    public void Dispose() => gl.DeleteBuffer(Handle);

    void Feed(int input, int count, GLEnum type, int offset)
    {
        gl.BindBuffer(target, Handle);
        gl.EnableVertexAttribArray((uint)input);
        gl.VertexAttribPointer((uint)input, count, type, type != GLEnum.Float, (uint)sizeof(T), (void*)offset);
    }
}
