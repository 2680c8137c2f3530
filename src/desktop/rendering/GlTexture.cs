/*
 * Keeps a GPU texture in step with an engine texture, sending changes only when it is bound. Bind
 * takes the changed rows from the source, and Upload premultiplies them in chunks and writes them
 * into the storage that Create allocated. Mipmaps and sampling state follow, compared with the
 * settings remembered from the last Bind. TakePicture instead fills the texture on the card from a
 * framebuffer, bypassing the source's pixels.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Vorla.Desktop;

/// <summary>A texture's copy on the graphics card, with premultiplied alpha.</summary>
sealed unsafe class GlTexture : IDisposable
{
    const int PixelsPerUpload = 16 * 1024;

    readonly GL gl;
    readonly Texture source;
    readonly uint handle;
    GlFramebuffer? frame;
    (TextureFilter, TextureWrap, bool)? sampling;

    public GlTexture(GL gl, Texture source)
    {
        (this.gl, this.source) = (gl, source);
        handle = Create(gl, InternalFormat.Rgba8, source.Width, source.Height);
        source.Apply();
    }

    /// <summary>The camera that last drew into it; its picture then exists nowhere else.</summary>
    public Camera? DrawnBy { get; private set; }

    /// <summary>Makes and binds an empty, smooth, clamped texture.</summary>
    public static uint Create(GL gl, InternalFormat format, int width, int height)
    {
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        // The null pointer allocates storage without filling it, so the pixel format and type
        // given here convert nothing, even for float textures.
        gl.TexImage2D(
            GLEnum.Texture2D, 0, format, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        SetSampling(gl, TextureFilter.Smooth, TextureWrap.Clamp, mipmaps: false);
        return handle;
    }

    /// <summary>
    /// Acts on whichever texture unit is active, so the caller selects the unit first, as
    /// GlTextures.Bind does.
    /// </summary>
    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        var (firstRow, rowCount) = source.TakeChangedRows();
        Upload(firstRow, rowCount);

        var wanted = (source.Filter, source.Wrap, source.Mipmaps);
        // Mipmaps are built from level 0, so this has to follow the upload. A null sampling, as at
        // the first binding, differs from any wanted value and forces both steps.
        if (source.Mipmaps && (rowCount > 0 || sampling != wanted))
            gl.GenerateMipmap(TextureTarget.Texture2D);
        if (sampling != wanted)
            SetSampling(gl, source.Filter, source.Wrap, source.Mipmaps);
        sampling = wanted;
    }

    /// <summary>Replaces the pixels with what a camera has drawn into a framebuffer of the same size.</summary>
    public void TakePicture(GlFramebuffer drawn, Camera camera)
    {
        frame ??= new GlFramebuffer(gl, source.Width, source.Height).WithTexture(handle);
        frame.CopyFrom(drawn.Handle);
        DrawnBy = camera;

        // Makes the next binding rebuild the mipmaps.
        sampling = null;
    }

    public void Dispose()
    {
        frame?.Dispose();
        gl.DeleteTexture(handle);
        source.NoteCopyFreed();
    }

    static void SetSampling(GL gl, TextureFilter filter, TextureWrap wrap, bool mipmaps)
    {
        var enlarging = filter == TextureFilter.Smooth ? GLEnum.Linear : GLEnum.Nearest;
        var edge = wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(GLEnum.TextureMagFilter, enlarging);
        // Only shrinking can use mipmaps; with them, it blends texels within the nearest level
        // whatever the filter.
        Set(GLEnum.TextureMinFilter, mipmaps ? GLEnum.LinearMipmapNearest : enlarging);
        Set(GLEnum.TextureWrapS, edge);
        Set(GLEnum.TextureWrapT, edge);

        void Set(GLEnum name, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, name, (int)value);
    }

    void Upload(int firstRow, int rowCount)
    {
        if (rowCount == 0)
            return;

        var width = source.Width;
        // A width of 1000 gives 16 rows a chunk; a width above 16384 still gives one, and the
        // stack buffer then grows to that width.
        var rowsPerUpload = Math.Max(1, PixelsPerUpload / width);
        Span<Rgba> buffer = stackalloc Rgba[rowsPerUpload * width];
        for (var row = firstRow; row < firstRow + rowCount; row += rowsPerUpload)
        {
            // The last chunk may be shorter: 100 rows in chunks of 64 go as 64 and 36.
            var rows = Math.Min(rowsPerUpload, firstRow + rowCount - row);
            Premultiply(source.PixelsToDraw.AsSpan(row * width, rows * width), buffer);
            gl.TexSubImage2D<Rgba>(
                GLEnum.Texture2D, 0, 0, row, (uint)width, (uint)rows, GLEnum.Rgba, GLEnum.UnsignedByte, buffer);
        }

        // Only an upload of the full height tells the source that it has been copied; a partial
        // one does not.
        if (rowCount == source.Height)
            source.NoteCopied();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Premultiply(ReadOnlySpan<Rgba> straight, Span<Rgba> premultiplied)
    {
        for (var i = 0; i < straight.Length; i++)
        {
            var (r, g, b, a) = straight[i];
            premultiplied[i] = a == byte.MaxValue ? straight[i] : new(Scale(r, a), Scale(g, a), Scale(b, a), a);
        }

        // Adding 127 rounds to the nearest value instead of down: 255 at alpha 128 gives 32767 /
        // 255, which is 128.
        static byte Scale(byte channel, byte alpha) => (byte)((channel * alpha + 127u) / 255);
    }
}
