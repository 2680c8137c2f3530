/*
 * Wraps a framebuffer of fixed size together with the renderbuffers that it owns. A caller makes
 * one, chains the With methods to attach what will be drawn into, and then binds it or copies
 * another framebuffer into it. Another size needs a new object.
 */
using Silk.NET.OpenGL;

namespace Vorla.Desktop;

/// <summary>Somewhere off screen to draw.</summary>
sealed class GlFramebuffer(GL gl, int width, int height) : IDisposable
{
    public const uint Window = 0;

    readonly List<uint> storage = [];

    public uint Handle { get; } = gl.GenFramebuffer();
    public (int Width, int Height) Size => (width, height);

    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>
    /// Replaces the colour attachment, so one framebuffer can serve texture after texture. The
    /// texture stays the caller's: Dispose does not delete it.
    /// </summary>
    public GlFramebuffer WithTexture(uint texture)
    {
        Bind();
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture, 0);
        return this;
    }

    public GlFramebuffer WithColor(uint samples = 0) => With(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);

    public GlFramebuffer WithDepth(uint samples = 0) => With(GLEnum.DepthAttachment, GLEnum.DepthComponent24, samples);

    /// <summary>Copies a framebuffer of the same size, merging its samples, and stays bound for reading.</summary>
    public void CopyFrom(uint source, ClearBufferMask what = ClearBufferMask.ColorBufferBit)
    {
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, Handle);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, source);
        // OpenGL merges samples only between rectangles of equal size, and copies depth only with
        // nearest filtering.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, what, GLEnum.Nearest);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Handle);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        foreach (var buffer in storage)
            gl.DeleteRenderbuffer(buffer);
    }

    GlFramebuffer With(GLEnum attachment, GLEnum format, uint samples)
    {
        storage.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(GLEnum.Renderbuffer, storage[^1]);
        // Zero samples give plain storage, so one call serves both kinds. Colour and depth must be
        // given the same number, or the framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)width, (uint)height);
        Bind();
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, storage[^1]);
        return this;
    }
}
