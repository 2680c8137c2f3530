/*
 * Draws the current draw list at each Draw: first the cameras with a target texture, so that the
 * window can show their pictures, then the window's cameras, and the overlay on top. GlPainter
 * carries out the calls, while the code here sets the framebuffer, viewport, clears and depth
 * state around them. Off-screen framebuffers are made when first needed and made again when the
 * size differs. Copies of textures and meshes are marked as they are used, and a sweep now and
 * then frees the unmarked ones.
 */
using Silk.NET.OpenGL;

namespace Vorla.Desktop;

/// <summary>Draws the engine's draw lists into the window of an OpenGL 3.3 context.</summary>
public sealed class GlRenderer : IDisposable
{
    /// <summary>
    /// Ten seconds at 60 frames a second.
    /// </summary>
    const int FramesBetweenSweeps = 600;
    const uint TargetSamples = 4;

    static readonly Color Letterbox = Color.Hex(0x1B1840);

    readonly GL gl;
    readonly GlPainter painter;
    readonly Batch effectQuad = new();
    GlShadowMap? shadowMap;
    GlFramebuffer? targetFrame;
    GlFramebuffer? windowCopy;
    Texture? effectSource;
    (int Width, int Height) windowSize;
    PixelArea screen;
    (DrawList? List, int Unloads) swept;
    int framesSinceSweep;

    public GlRenderer(GL gl)
    {
        this.gl = gl;
        painter = new(gl);
        // Lets a surface drawn again at the same depth show, which the default test would reject.
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Of the latest frame.</summary>
    public int DrawCalls => painter.DrawCalls;

    /// <summary>How many textures and meshes have a copy on the graphics card.</summary>
    public int CopyCount => painter.Textures.Cache.Count + painter.Meshes.Count;

    /// <summary>Draws the running app's latest frame, letterboxed, into a window of that many pixels.</summary>
    public void Draw(int width, int height)
    {
        var list = DrawList.Current;
        // A changed list or unload count sweeps at once, with uses forgotten first, so only what
        // this frame draws counts as used. Otherwise a sweep comes every 600 frames and spares
        // whatever was used since the last one.
        var sweep = swept != (list, list.Unloads) || ++framesSinceSweep >= FramesBetweenSweeps;
        if (swept != (list, list.Unloads))
            ForgetUses();

        windowSize = (width, height);
        painter.ScreenArea = screen = PixelArea.Letterboxed(width, height);
        painter.DrawCalls = 0;
        foreach (var pass in list.Passes)
        {
            if (pass.Camera.Target is { } target)
                DrawIntoTexture(pass, target, list.Time);
        }

        DrawIntoWindow(list);
        if (sweep)
            Sweep(list);
    }

    /// <summary>Waits until everything drawn so far is done.</summary>
    public void Finish() => gl.Finish();

    /// <summary>The window's pixels after the latest <see cref="Draw"/>.</summary>
    public Texture ReadPixels()
    {
        var picture = new Texture(windowSize.Width, windowSize.Height);
        // Leaves the copy bound for reading, which is where ReadPixels takes its pixels from.
        CopyWindow();
        gl.ReadPixels(
            0, 0, (uint)picture.Width, (uint)picture.Height, GLEnum.Rgba, GLEnum.UnsignedByte, picture.Pixels.AsSpan());
        // Blending leaves alpha below 255 in places, which would make the picture see-through.
        foreach (ref var pixel in picture.Pixels.AsSpan())
            pixel.A = byte.MaxValue;
        return picture;
    }

    public void Dispose()
    {
        painter.Dispose();
        shadowMap?.Dispose();
        targetFrame?.Dispose();
        windowCopy?.Dispose();
    }

    void DrawIntoTexture(CameraPass pass, Texture target, float time)
    {
        LoadWithShadows(pass, time);
        // One framebuffer serves target after target while their sizes match.
        if (targetFrame is null || targetFrame.Size != (target.Width, target.Height))
        {
            targetFrame?.Dispose();
            targetFrame = new GlFramebuffer(gl, target.Width, target.Height)
                .WithColor(TargetSamples)
                .WithDepth(TargetSamples);
        }

        // The framebuffer may be an older one, and preparing shadows may have bound another, so it
        // is bound here in any case.
        targetFrame.Bind();
        Clear(pass.Camera.Background ?? Color.Clear);
        DrawSolids(pass);
        painter.Draw(pass.BlendedCalls);

        painter.Textures.Bind(GlProgram.MainUnit, target).TakePicture(targetFrame, pass.Camera);
    }

    void DrawIntoWindow(DrawList list)
    {
        // Stays false when no camera draws into the window; the letterbox and backdrop, otherwise
        // the first camera's work, are then drawn below.
        var started = false;
        foreach (var pass in list.Passes)
        {
            if (pass.Camera.Target is not null)
                continue;

            // Shadows come first: leaving the window's framebuffer half drawn would make it be stored and reloaded.
            LoadWithShadows(pass, list.Time);
            DrawCamera(pass, list, isFirst: !started);
            started = true;
        }

        // The last camera may have drawn into a texture, so the window is not sure to be bound.
        gl.BindFramebuffer(GLEnum.Framebuffer, GlFramebuffer.Window);
        gl.Disable(EnableCap.DepthTest);
        screen.SetAsViewport(gl);
        if (!started)
        {
            Clear(Letterbox);
            painter.DrawOnScreen(list.Backdrop, list.Time);
        }
        painter.DrawOnScreen(list.Overlay, list.Time);
    }

    void DrawCamera(CameraPass pass, DrawList list, bool isFirst)
    {
        var area = screen.Part(pass.Camera.Viewport);
        gl.BindFramebuffer(GLEnum.Framebuffer, GlFramebuffer.Window);
        // The first camera clears the whole window; later ones clear only the depth, so they draw
        // over the earlier picture without being hidden by its solids.
        Clear(isFirst ? Letterbox : null);
        if (pass.Camera.Background is { } background)
            ClearArea(area, background);

        area.SetAsViewport(gl);
        DrawSolids(pass);

        // Drawn after the solids and behind them, the backdrop is only paid for where it shows.
        if (isFirst && !list.Backdrop.Calls.IsEmpty)
        {
            screen.SetAsViewport(gl);
            painter.DrawOnScreen(list.Backdrop, list.Time);
            area.SetAsViewport(gl);
            // The backdrop replaced the uniforms and triangles that the blended calls below refer
            // to.
            painter.Load(pass, list.Time);
        }

        painter.Draw(pass.BlendedCalls);
        if (pass.Camera.Effect is { } effect)
            Repaint(area, effect, list.Time);
    }

    void LoadWithShadows(CameraPass pass, float time)
    {
        painter.Load(pass, time);
        if (!pass.ShadowCalls.IsEmpty)
            (shadowMap ??= new(gl)).Prepare(pass, painter);
    }

    /// <summary>Leaves the depth test on, and depth unwritten, for what is see-through.</summary>
    void DrawSolids(CameraPass pass)
    {
        // With no solids there is no depth to test against. Otherwise the test stays on for the
        // blended calls, which solids in front must hide.
        if (pass.SolidCalls.IsEmpty)
            gl.Disable(EnableCap.DepthTest);
        else
            gl.Enable(EnableCap.DepthTest);
        painter.Draw(pass.SolidCalls);
        gl.DepthMask(false);
    }

    void Repaint(PixelArea area, Material effect, float time)
    {
        if (effectSource is null || (effectSource.Width, effectSource.Height) != (area.Width, area.Height))
            effectSource = new(area.Width, area.Height);
        // CopyTexSubImage2D writes to the bound texture, so this bind must come before it. The
        // effect reads from this copy, since a shader cannot sample the framebuffer that it draws
        // into.
        painter.Textures.Bind(GlProgram.MainUnit, effectSource);
        CopyWindow();
        gl.CopyTexSubImage2D(GLEnum.Texture2D, 0, 0, 0, area.X, area.Y, (uint)area.Width, (uint)area.Height);

        // CopyWindow left its own framebuffer bound for drawing and reading.
        gl.BindFramebuffer(GLEnum.Framebuffer, GlFramebuffer.Window);
        area.SetAsViewport(gl);
        effectQuad.Clear();
        // Spans the whole screen, which the viewport set above squeezes into the camera's area.
        effectQuad.Quad(new(effectSource, effect, Blend.Opaque), Screen.Bounds, Rect.Unit, Color.White, Matrix4x4.Identity);
        gl.Disable(EnableCap.DepthTest);
        painter.DrawOnScreen(effectQuad, time);
    }

    // Read directly, a multisampled window gives one sample a pixel on some drivers, and so jagged edges.
    void CopyWindow()
    {
        if (windowCopy is null || windowCopy.Size != windowSize)
        {
            windowCopy?.Dispose();
            windowCopy = new GlFramebuffer(gl, windowSize.Width, windowSize.Height).WithColor();
        }
        windowCopy.CopyFrom(GlFramebuffer.Window);
    }

    /// <summary>Clears the depth, and the colour too if one is given.</summary>
    void Clear(Color? color)
    {
        // Clearing obeys the depth mask, which DrawSolids leaves off; without this the old depth
        // would stay.
        gl.DepthMask(true);
        // The colour is premultiplied like the shaders' output: half-transparent white clears to
        // 0.5 in all four channels.
        if (color is var (r, g, b, a))
            gl.ClearColor(r * a, g * a, b * a, a);
        gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    void ClearArea(PixelArea area, Color color)
    {
        // A clear ignores the viewport but obeys the scissor, so this is what keeps it inside the
        // area.
        gl.Enable(EnableCap.ScissorTest);
        area.SetAsScissor(gl);
        Clear(color);
        gl.Disable(EnableCap.ScissorTest);
    }

    void Sweep(DrawList list)
    {
        painter.Meshes.FreeUnused();
        // A texture that something live draws is spared even if unused, because its picture was
        // made on the graphics card and a fresh copy would lack it.
        painter.Textures.Cache.FreeUnused(spare: static copy => copy.DrawnBy is { IsLive: true });
        ForgetUses();
        (swept, framesSinceSweep) = ((list, list.Unloads), 0);
    }

    /// <summary>
    /// Both caches start over together, so a copy counts as used only if it is drawn after this.
    /// </summary>
    void ForgetUses()
    {
        painter.Meshes.ForgetUses();
        painter.Textures.Cache.ForgetUses();
    }
}
