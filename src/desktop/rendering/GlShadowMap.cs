using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vorla.Desktop;

/// <summary>
/// What the sun sees, small and blurred, so that one look-up a pixel gives a soft shadow. The casters that keep still
/// are drawn once into a layer of their own, and each redraw copies it and adds only those that move.
/// </summary>
sealed class GlShadowMap : IDisposable
{
    const int Size = 320;

    /// <summary>How far, in texels, a caster in the still layer may have moved before the layer is drawn again.</summary>
    const float Drift = 0.25f;

    /// <summary>How far, in texels a frame, a caster may move and still count as keeping still.</summary>
    const float Stillness = Drift / 8;


    /// <summary>Which of an instance's rows holds them.</summary>
    const int BlendWeights = 4;

    readonly GL gl;
    readonly uint map;
    readonly uint halfBlurred;
    readonly uint stillLayer;
    readonly GlFramebuffer mapFrame;
    readonly GlFramebuffer halfBlurredFrame;
    readonly GlFramebuffer stillFrame;
    readonly Material sideways = new Material().Set("stride", Vector2.UnitX);
    readonly Material upward = new Material().Set("stride", Vector2.UnitY);
    readonly List<Caster> casters = [];
    readonly List<DrawCall> runs = [];
    int? drawnFingerprint;
    int? layerLayout;
    int restingDraws;

    public GlShadowMap(GL gl)
    {
        this.gl = gl;
        map = GlTexture.Create(gl, InternalFormat.Rgba32f, Size, Size);
        halfBlurred = GlTexture.Create(gl, InternalFormat.Rgba32f, Size, Size);
        stillLayer = GlTexture.Create(gl, InternalFormat.Rgba32f, Size, Size);
        mapFrame = new GlFramebuffer(gl, Size, Size).WithTexture(map).WithDepth();
        halfBlurredFrame = new GlFramebuffer(gl, Size, Size).WithTexture(halfBlurred);
        stillFrame = new GlFramebuffer(gl, Size, Size).WithTexture(stillLayer).WithDepth();
    }

    /// <summary>Binds the map for a pass that the painter has loaded, redrawing it if a caster has changed.</summary>
    public void Prepare(CameraPass pass, GlPainter painter)
    {
        var fingerprint = FingerprintOf(pass);
        if (fingerprint is null || fingerprint != drawnFingerprint)
            Redraw(pass, painter, canLayer: fingerprint is not null);
        drawnFingerprint = fingerprint;
        Bind(GlProgram.ShadowUnit, map);
    }

    public void Dispose()
    {
        mapFrame.Dispose();
        halfBlurredFrame.Dispose();
        stillFrame.Dispose();
        gl.DeleteTextures([map, halfBlurred, stillLayer]);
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

    /// <summary>What the still layer depends on besides where each caster is.</summary>
    static int LayoutOf(CameraPass pass)
    {
        var hash = new HashCode();
        hash.Add(pass.WorldToShadow);
        foreach (ref readonly var call in pass.ShadowCalls)
            hash.Add((call.Brush, call.Mesh, call.Mesh!.Version, call.Count, call.IsMirrored));
        return hash.ToHashCode();
    }

    void Redraw(CameraPass pass, GlPainter painter, bool canLayer)
    {
        if (canLayer)
            UpdateStillLayer(pass, painter);
        else
            layerLayout = null;

        mapFrame.Bind();
        gl.DepthMask(true);
        if (layerLayout is null)
        {
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        else
        {
            mapFrame.CopyFrom(stillFrame.Handle, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            mapFrame.Bind();
        }

        DrawCasters(painter, layerLayout is null ? pass.ShadowCalls : Runs(pass, inLayer: false));
        Blur(painter, map, halfBlurredFrame, sideways);
        Blur(painter, halfBlurred, mapFrame, upward);
    }

    /// <summary>Draws the still layer again when one of its casters has moved, or enough others have come to rest.</summary>
    void UpdateStillLayer(CameraPass pass, GlPainter painter)
    {
        var layout = LayoutOf(pass);
        var isNew = layout != layerLayout;
        var (isStale, settled) = (isNew, 0);
        var texel = 1f / Size;
        var k = 0;
        foreach (ref readonly var call in isNew ? [] : pass.ShadowCalls)
        {
            for (var i = 0; i < call.Count; i++, k++)
            {
                var now = pass.Instances[call.First + i];
                var caster = casters[k];
                if (caster.InLayer && Moved(pass, call.Mesh!, caster.Drawn, now) > Drift * texel)
                    isStale = true;
                else if (!caster.InLayer && Moved(pass, call.Mesh!, caster.Last, now) <= Stillness * texel)
                    settled++;
            }
        }

        // Casters that have come to rest are drawn again in each redraw until the layer takes them in, which costs as
        // much as drawing that many: the layer waits until the first cost has grown to the second.
        restingDraws += settled;
        var redraws = isStale || restingDraws >= casters.Count;
        if (redraws)
            restingDraws = 0;
        if (isNew)
            casters.Clear();
        k = 0;
        foreach (ref readonly var call in pass.ShadowCalls)
        {
            for (var i = 0; i < call.Count; i++, k++)
            {
                var now = pass.Instances[call.First + i];
                if (isNew)
                {
                    casters.Add(new Caster(now, now, InLayer: true));
                    continue;
                }

                var caster = casters[k];
                casters[k] = !redraws
                    ? caster with { Last = now }
                    : new Caster(now, now, Moved(pass, call.Mesh!, caster.Last, now) <= Stillness * texel);
            }
        }

        layerLayout = layout;
        if (!redraws)
            return;

        stillFrame.Bind();
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        DrawCasters(painter, Runs(pass, inLayer: true));
    }

    /// <summary>The casters in the still layer, or the others, as calls of runs of neighbouring instances.</summary>
    ReadOnlySpan<DrawCall> Runs(CameraPass pass, bool inLayer)
    {
        runs.Clear();
        var k = 0;
        foreach (ref readonly var call in pass.ShadowCalls)
        {
            for (var i = 0; i < call.Count; i++, k++)
            {
                if (casters[k].InLayer != inLayer)
                    continue;

                if (i > 0 && runs is [.., var last] && last.Mesh == call.Mesh && last.First + last.Count == call.First + i)
                    runs[^1] = last with { Count = last.Count + 1 };
                else
                    runs.Add(call with { First = call.First + i, Count = 1 });
            }
        }
        return CollectionsMarshal.AsSpan(runs);
    }

    /// <summary>
    /// At most how far, across the map or along the light in its 0..1, any point of the mesh has moved between the two.
    /// </summary>
    static float Moved(CameraPass pass, Mesh mesh, in MeshInstance before, in MeshInstance after)
    {
        var was = Rows(before);
        var now = Rows(after);
        if (was[BlendWeights] != now[BlendWeights])
            return float.PositiveInfinity;

        var (center, half) = (mesh.Bounds.Center, mesh.Bounds.Size / 2 + new Vector3(mesh.BlendReach));
        Span<float> reach = stackalloc float[3];
        for (var row = 0; row < 3; row++)
        {
            var change = now[row] - was[row];
            var turn = change.AsVector3();
            reach[row] = MathF.Abs(Vector3.Dot(turn, center) + change.W) + Vector3.Dot(Vector3.Abs(turn), half);
        }

        var toShadow = pass.WorldToShadow;
        var shift = Vector3.Abs(new Vector3(toShadow.M11, toShadow.M12, toShadow.M13)) * reach[0]
            + Vector3.Abs(new Vector3(toShadow.M21, toShadow.M22, toShadow.M23)) * reach[1]
            + Vector3.Abs(new Vector3(toShadow.M31, toShadow.M32, toShadow.M33)) * reach[2];
        return MathF.Max(shift.X, MathF.Max(shift.Y, shift.Z));
    }

    /// <summary>An instance as the shader reads it: three rows of its placement, its tint, its blend weights and more.</summary>
    static ReadOnlySpan<Vector4> Rows(in MeshInstance instance) =>
        MemoryMarshal.Cast<MeshInstance, Vector4>(new ReadOnlySpan<MeshInstance>(in instance));

    void DrawCasters(GlPainter painter, ReadOnlySpan<DrawCall> calls)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.DepthClamp);
        painter.DrawCasters(calls);
        gl.Disable(EnableCap.DepthClamp);
        gl.Disable(EnableCap.DepthTest);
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

    /// <param name="Drawn">Where it was when the still layer was last drawn.</param>
    /// <param name="Last">Where it was in the last redraw.</param>
    readonly record struct Caster(MeshInstance Drawn, MeshInstance Last, bool InLayer);
}
