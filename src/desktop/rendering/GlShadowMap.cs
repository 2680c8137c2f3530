using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vorla.Desktop;

/// <summary>What the sun sees, small and blurred, so that one look-up a pixel gives a soft shadow.</summary>
sealed class GlShadowMap : IDisposable
{
    const int Size = 320;

    readonly GL gl;
    readonly uint map;
    readonly uint halfBlurred;
    readonly GlFramebuffer mapFrame;
    readonly GlFramebuffer halfBlurredFrame;
    readonly Material sideways = new Material().Set("stride", Vector2.UnitX);
    readonly Material upward = new Material().Set("stride", Vector2.UnitY);
    int? drawnFingerprint;

    public GlShadowMap(GL gl)
    {
        this.gl = gl;
        map = GlTexture.Create(gl, InternalFormat.Rgba32f, Size, Size);
        halfBlurred = GlTexture.Create(gl, InternalFormat.Rgba32f, Size, Size);
        mapFrame = new GlFramebuffer(gl, Size, Size).WithTexture(map).WithDepth();
        halfBlurredFrame = new GlFramebuffer(gl, Size, Size).WithTexture(halfBlurred);
    }

    /// <summary>Binds the map for a pass that the painter has loaded, redrawing it if a caster has changed.</summary>
    public void Prepare(CameraPass pass, GlPainter painter)
    {
        var fingerprint = FingerprintOf(pass);
        if (fingerprint is null || fingerprint != drawnFingerprint)
            Redraw(pass, painter);
        drawnFingerprint = fingerprint;
        Bind(GlProgram.ShadowUnit, map);
    }

    public void Dispose()
    {
        mapFrame.Dispose();
        halfBlurredFrame.Dispose();
        gl.DeleteTextures([map, halfBlurred]);
    }

    /// <summary>None if a shader moves vertices, since there is no telling when it does.</summary>
    static int? FingerprintOf(CameraPass pass)
    {
        var hash = new HashCode();
        hash.Add(pass.WorldToShadow);
        foreach (ref readonly var call in pass.ShadowCalls)
        {
            if (call.Brush.Material!.Shader.Vertex is not null)
                return null;

            hash.Add((call.Mesh, call.Mesh!.Version));
            hash.AddBytes(MemoryMarshal.AsBytes(pass.Instances.Slice(call.First, call.Count)));
        }
        return hash.ToHashCode();
    }

    void Redraw(CameraPass pass, GlPainter painter)
    {
        mapFrame.Bind();
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.DepthClamp);
        painter.DrawCasters(pass.ShadowCalls);
        gl.Disable(EnableCap.DepthClamp);
        gl.Disable(EnableCap.DepthTest);

        Blur(painter, map, halfBlurredFrame, sideways);
        Blur(painter, halfBlurred, mapFrame, upward);
    }

    void Blur(GlPainter painter, uint source, GlFramebuffer destination, Material direction)
    {
        destination.Bind();
        painter.Programs.Blur.Use(direction, painter.Textures);
        Bind(GlProgram.MainUnit, source);
        painter.Cover();
    }

    void Bind(int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }
}
