/*
 * Turns lists of draw calls into OpenGL state and draws. Load sends up a camera's uniforms,
 * instances and triangles; Draw then works out which shader features each call needs, and Submit
 * picks the program, binds the texture and draws from the batch or a mesh. Calls point into the
 * loaded data by position, so loading comes first. DrawOnScreen replaces the uniforms and
 * triangles, so a camera must be loaded again before more of its calls are drawn. The framebuffer,
 * viewport and depth state are the caller's to set.
 */
using Silk.NET.OpenGL;

namespace Vorla.Desktop;

/// <summary>Carries out draw calls in whatever framebuffer is bound, and owns the copies that they need.</summary>
sealed class GlPainter : IDisposable
{
    static readonly Material Plain = new();

    readonly GL gl;
    readonly GlBatch batch;
    readonly GlBuffer<MeshInstance> instances;
    readonly GlBuffer<PassUniforms> uniforms;
    /// <summary>
    /// Which of Shadowed and Lamp the last loaded camera has. SurfaceOf masks with it, so a mesh
    /// asks for shadows only in a pass that has shadow calls.
    /// </summary>
    ShaderFeatures lights;

    public GlPainter(GL gl)
    {
        this.gl = gl;
        batch = new(gl);
        instances = new(gl);
        uniforms = new(gl, BufferTargetARB.UniformBuffer);
        Programs = new(gl);
        Textures = new(gl);
        Meshes = new(mesh => new(gl, mesh));
        // Later calls to Set refill this same buffer, so binding point 0 is set just once.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniforms.Handle);
    }

    public GlPrograms Programs { get; }
    public GlTextures Textures { get; }
    public GlCache<Mesh, GlMesh> Meshes { get; }
    /// <summary>
    /// Grows by one for each submission, however many instances it draws; the renderer sets it to 0
    /// as a frame starts.
    /// </summary>
    public int DrawCalls { get; set; }

    /// <summary>Where the game's screen lies in the bound framebuffer, for clip rectangles.</summary>
    public PixelArea ScreenArea { get; set; }

    /// <summary>Makes a camera's lights, instances and triangles the ones that calls refer to.</summary>
    public void Load(CameraPass pass, float time)
    {
        uniforms.Set([new PassUniforms(pass, time)]);
        instances.Set(pass.Instances);
        batch.Set(pass.Vertices, pass.Indices);
        lights = When(!pass.ShadowCalls.IsEmpty, ShaderFeatures.Shadowed)
            | When(pass.Camera.Lighting.Lamp is not null, ShaderFeatures.Lamp);
    }

    public void DrawOnScreen(Batch triangles, float time)
    {
        uniforms.Set([new PassUniforms(time)]);
        batch.Set(triangles.Vertices, triangles.Indices);
        Draw(triangles.Calls);
    }

    public void Draw(ReadOnlySpan<DrawCall> calls)
    {
        foreach (ref readonly var call in calls)
        {
            var (texture, material) = (call.Brush.Texture ?? call.Brush.Material?.Texture, call.Brush.Material ?? Plain);
            // Submit binds white where there is no texture, so a white one can use the simpler
            // program too.
            var features = When(texture is not null && texture != Texture.White, ShaderFeatures.Textured);
            if (call.Mesh is not null)
                features |= ShapeOf(call) | SurfaceOf(call, material);

            SetBlend(call.Brush.Blend);
            SetClip(call.Brush.Clip);
            Submit(call, material, texture, features);
        }
        // The scissor test would also cut later clears and framebuffer copies, so it is not left
        // on.
        SetClip(null);
    }

    /// <summary>
    /// Each call needs a mesh and a brush with a material. Lights, grain and clips are left out,
    /// and the texture is the brush's own, without falling back to the material's.
    /// </summary>
    public void DrawCasters(ReadOnlySpan<DrawCall> calls)
    {
        SetBlend(Blend.Opaque);
        foreach (ref readonly var call in calls)
            Submit(call, call.Brush.Material!, call.Brush.Texture, ShapeOf(call) | ShaderFeatures.Caster);
    }

    /// <summary>Runs the program in use over the whole viewport.</summary>
    public void Cover()
    {
        // A single triangle covers the viewport, and culling is off so that its winding does not
        // matter.
        gl.Disable(EnableCap.CullFace);
        batch.DrawWithoutVertices(3);
        DrawCalls++;
    }

    public void Dispose()
    {
        foreach (var part in (ReadOnlySpan<IDisposable>)[batch, instances, uniforms, Programs, Textures.Cache, Meshes])
            part.Dispose();
    }

    static ShaderFeatures When(bool condition, ShaderFeatures features) => condition ? features : ShaderFeatures.None;

    static ShaderFeatures ShapeOf(in DrawCall call) =>
        ShaderFeatures.Mesh | When(call.Mesh!.BlendShapes.Count > 0, ShaderFeatures.BlendShapes);

    ShaderFeatures SurfaceOf(in DrawCall call, Material material)
    {
        var shader = material.Shader;
        var takesShadows = call.ReceivesShadows && (shader.IsLit || shader.CatchesShadows);
        // A lit, opaque wooden mesh that receives shadows, in a pass with shadow calls but no
        // lamp, gets Lit, Shadowed and Wood.
        return When(shader.IsLit, ShaderFeatures.Lit | (lights & ShaderFeatures.Lamp))
            | When(takesShadows, lights & ShaderFeatures.Shadowed)
            | When(shader.CatchesShadows, ShaderFeatures.Catcher)
            | When(material.Grain == Grain.Wood, ShaderFeatures.Wood)
            | When(material.Grain == Grain.Speckle, ShaderFeatures.Speckle)
            | When(material.TwoSided, ShaderFeatures.TwoSided)
            | When(call.Brush.Blend != Blend.Opaque, ShaderFeatures.Blended);
    }

    void Submit(in DrawCall call, Material material, Texture? texture, ShaderFeatures features)
    {
        Programs.Get(material.Shader, features).Use(material, Textures);
        Textures.Bind(GlProgram.MainUnit, texture ?? Texture.White);
        Switch(EnableCap.CullFace, call.Mesh is not null && !material.TwoSided);
        // Mirroring reverses the winding of a mesh's triangles, so the front side is swapped as
        // well; otherwise culling would remove the outside and show the inside.
        gl.FrontFace(call.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        if (call.Mesh is null)
            batch.Draw(call.First, call.Count);
        else
            Meshes.Use(call.Mesh).Draw(instances, call.First, call.Count);
        DrawCalls++;
    }

    // Shaders write premultiplied colour.
    void SetBlend(Blend blend)
    {
        // Half-covering red is written as (0.5, 0, 0, 0.5); Alpha adds half of what lies behind,
        // so over white it gives (1, 0.5, 0.5). Additive and Multiply leave the alpha behind them
        // as it was.
        Switch(EnableCap.Blend, blend != Blend.Opaque);
        if (blend == Blend.Alpha)
            gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        else if (blend == Blend.Additive)
            gl.BlendFuncSeparate(GLEnum.One, GLEnum.One, GLEnum.Zero, GLEnum.One);
        else if (blend == Blend.Multiply)
            gl.BlendFuncSeparate(GLEnum.DstColor, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.One);
    }

    void SetClip(Rect? clip)
    {
        Switch(EnableCap.ScissorTest, clip is not null);
        // Dividing by the screen's size turns the clip into fractions, which ScreenArea maps to
        // pixels, so a clip over the left half stays so at any window size.
        if (clip is { } rect)
            ScreenArea.Part(Rect.Between(rect.Min / Screen.Size, rect.Max / Screen.Size)).SetAsScissor(gl);
    }

    void Switch(EnableCap ability, bool on)
    {
        if (on)
            gl.Enable(ability);
        else
            gl.Disable(ability);
    }
}
