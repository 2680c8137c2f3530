/*
 * Draws small scenes into an offscreen OpenGL window and compares the pixels read back with
 * expected colours. A test builds its objects, mostly through Show, then calls Expect, which steps
 * the app, draws one frame and samples it at points given in world units. Draw does the same
 * without looking, for tests that need several frames. xUnit makes a new instance for each test,
 * so window, renderer, app and camera start afresh, and Dispose closes each test with a check for
 * GL errors.
 */
using Vorla.Art;
using Vorla.Desktop;

namespace Vorla.Tests.Rendering;

/// <summary>The camera sees 9 by 16 units round the origin, in a window with bars to its left and right.</summary>
public sealed class GlRendererTests : IDisposable
{
    /// <summary>
    /// Sixteen units over 160 pixels make 10 pixels a unit, so the 9 units of width take 90 of the
    /// 130 pixels and leave a bar of 20 on either side.
    /// </summary>
    const int Width = 130;
    const int Height = 160;

    static readonly Color Red = new(1, 0, 0);
    static readonly Color Green = new(0, 1, 0);
    static readonly Color Blue = new(0, 0, 1);

    readonly GlWindow window = GlWindow.OpenOffscreen(Width, Height);
    readonly GlRenderer renderer;
    readonly TestApp app =
        new(adjust: setup => setup with { Draws = true, Scenes = [.. setup.Scenes, TestApp.Scene("next")] });
    readonly Camera camera;

    public GlRendererTests()
    {
        renderer = new(window.Gl);
        camera = new SceneObject("Camera") { Position = new(0, 0, -10) }
            .Add(new Camera { Orthographic = true, OrthographicSize = 8, Background = Color.White });
    }

    public void Dispose()
    {
        // The error is read while the GL context still exists but asserted last, so that a failed
        // check cannot keep the renderer, window and app from being disposed.
        var error = window.Gl.GetError();
        renderer.Dispose();
        window.Dispose();
        app.Dispose();
        Assert.Equal(0, (int)error);
    }

    [Fact]
    public void The_world_lies_between_backdrop_and_overlay_inside_the_letterbox()
    {
        // Without a background colour the camera lets the backdrop show wherever the quad, which
        // spans x from -2 to 2, does not cover it.
        camera.Background = null;
        new SceneObject("Screen").Add(new Layers());
        Show(Shapes.Quad(4, 20), Surface.Unlit(Green));

        Expect((3, 3, Red), (0, 3, Green), (0, -6, Blue), (5.5f, -6, Theme.Night));
        camera.Enabled = false;
        Expect((0, 3, Red), (0, -6, Blue), (5.5f, -6, Theme.Night));
    }

    [Fact]
    public void A_toy_shows_its_own_colour_even_mirrored_and_its_shadow_follows_it()
    {
        Show(Shapes.Quad(9, 16), Surface.ShadowCatcher, z: 4);
        var toy = Show(Shapes.Box(2, 2, 0.2f), Surface.Clay(Theme.Mint));
        // A negative scale on one axis reverses the winding of the triangles, so culling that
        // ignored it would drop the faces towards the camera.
        toy.Owner.LocalScale = new(-1, 1, 1);
        var shadow = Color.Mix(Color.White, Surface.ShadowCatcher.Color, Surface.ShadowCatcher.Color.A);

        Expect((0, 0, Theme.Mint), (1.85f, -2.67f, shadow), (-2, 3, Color.White));
        // The shadow has to move by the same -2.5 as the toy, from 1.85 to -0.65, and leave white
        // behind.
        toy.Owner.Position = new(-2.5f, 0, 0);
        Expect((-0.65f, -2.67f, shadow), (1.85f, -2.67f, Color.White));
    }

    [Fact]
    public void A_shadow_kept_in_a_still_layer_under_the_moving_toys_is_the_one_drawn_whole()
    {
        Show(Shapes.Quad(9, 16), Surface.ShadowCatcher, z: 4);
        var box = Shapes.Box(1.2f, 1.2f, 0.4f);
        Show(box, Surface.Clay(Theme.Mint)).Owner.Position = new(-2, 2, 0);
        var nudged = Show(box, Surface.Clay(Theme.Mint));
        nudged.Owner.Position = new(2, -3, 0);
        var mover = Show(box, Surface.Clay(Theme.Coral), z: -1.5f);
        for (var frame = 0; frame < 12; frame++)
        {
            mover.Owner.Position = new(-3 + frame * 0.5f, 2 - frame * 0.4f, -1.5f);
            // This toy has rested since the first frame, so whatever was kept of its shadow must
            // be renewed when it shifts.
            if (frame == 8)
                nudged.Owner.Position += new Vector3(0.6f, 0, 0);
            Draw();
        }

        // The pixels are copied out before the second renderer draws in the same GL context. That
        // one has no earlier frames to build on, and the app is not stepped in between, so both
        // show the same moment and must match exactly.
        var layered = renderer.ReadPixels();
        using var whole = new GlRenderer(window.Gl);
        whole.Draw(Width, Height);
        Assert.True(layered.Pixels.AsSpan().SequenceEqual(whole.ReadPixels().Pixels));
    }

    [Fact]
    public void A_lamp_lights_what_is_near_it_while_it_is_on()
    {
        var lamp = new SceneObject("Lamp") { Position = new(0, 0, -1) }
            .Add(new Lamp { Color = Red, Range = 4, Intensity = 2 });
        // Every other light is black, so what shows comes from the lamp. It hangs one unit in
        // front of the quad, which puts the point (0, 6) about 6.1 units away, beyond the range of
        // 4.
        camera.Lighting = new() { Sun = Color.Black, Sky = Color.Black, Ground = Color.Black, Lamp = lamp };
        Show(Shapes.Quad(9, 16), Surface.Clay(Color.White));

        Expect((0, 0, Red), (0, 6, Color.Black));
        lamp.Enabled = false;
        Expect((0, 0, Color.Black));
    }

    [Fact]
    public void Copies_of_a_mesh_keep_their_own_tint_and_blend_weights()
    {
        var mesh = Shapes.Quad(1, 1)
            .AddBlendShape(at => at + new Vector3(3, 0, 0))
            .AddBlendShape(at => at + new Vector3(0, 4, 0));
        var material = Surface.Unlit(Color.White);
        var (first, second) = (Show(mesh, material), Show(mesh, material));
        (first.Tint, second.Tint) = (Red, Blue);
        // A weight of 100 applies a shape in full, so the first copy moves 3 units to the right;
        // 50 lifts the second by half of 4. Neither is left in the middle, and one draw call must
        // serve both.
        first.SetBlendWeight(0, 100);
        second.SetBlendWeight(1, 50);

        Expect((3, 0, Red), (0, 2, Blue), (0, 0, Color.White));
        Assert.Equal(1, renderer.DrawCalls);
    }

    [Fact]
    public void Changed_pixels_and_vertices_show_once_applied()
    {
        var texture = new Texture(1, 2, [Red, Green]) { Filter = TextureFilter.Blocky };
        var view = Show(Shapes.Quad(2, 4), new Material { Shader = Shader.Unlit, Texture = texture });
        Expect((0, -1, Red), (0, 1, Green));

        texture[0, 1] = Blue;
        texture.Apply(1, 1);
        foreach (ref var position in view.Mesh.Positions.AsSpan())
            position.X += 3;
        view.Mesh.Apply(0, view.Mesh.Positions.Length);
        Expect((3, -1, Red), (3, 1, Blue), (0, 1, Color.White));
    }

    [Fact]
    public void A_soft_edge_has_no_dark_fringe()
    {
        // Halfway between the texels, blending colour apart from alpha would give grey 0.5 at half
        // opacity, and over white 0.5 * 0.5 + 0.5 = 0.75. The result stays white if colour is
        // weighted by alpha first.
        var whiteIntoClearBlack = new Texture(2, 1, [Color.White, Color.Clear]);
        new SceneObject("Sprite").Add(new SpriteView { Sprite = new(whiteIntoClearBlack) { Size = new(600) } });

        Expect((0, 0, Color.White));
    }

    [Fact]
    public void A_camera_fills_a_texture_and_an_effect_repaints_the_picture()
    {
        var target = new Texture(16, 16);
        var photographer = new SceneObject("Other") { Position = new(100, 0, 0) }
            .Add(new Camera { Target = target, Background = Red });
        new SceneObject("Sprite") { Position = new(2, 0, 0) }
            .Add(new SpriteView { Sprite = new(target) { Size = new(200) } });
        Expect((2, 0, Red));

        photographer.Enabled = false;
        const string mirror = "uniform vec4 dye; vec4 paint() { return picture(vec2(1.0 - uv.x, uv.y)) * dye; }";
        // The red sprite at x = 2 now appears at -2, where red times yellow stays red; the white
        // from -2 appears at 2 as yellow. The texture keeps its red though its camera is off.
        camera.Effect = new Material { Shader = new() { Paint = mirror } }.Set("dye", new Color(1, 1, 0));
        Expect((-2, 0, Red), (2, 0, new Color(1, 1, 0)));
    }

    [Fact]
    public void A_games_shader_moves_and_colours_a_mesh_and_a_broken_one_is_reported_once()
    {
        var shader = Shader.Unlit with
        {
            Vertex = "uniform float lift; void displace(inout vec3 position, inout vec3 normal) { position.y += lift; }",
            Surface = "uniform sampler2D mask; void surface(inout Surface s) { s.color = texel(mask, uv) + custom; }",
        };
        var material = new Material { Shader = shader }.Set("lift", 3).Set("mask", new Texture(1, 1, [Red]));
        // Custom adds blue to the red of the mask, which gives magenta, while lift carries the
        // quad from y = 0 to 3.
        Show(Shapes.Quad(1, 1), material).Custom = Vector4.UnitZ;
        Expect((0, 3, new Color(1, 0, 1)));

        material.Shader = Shader.Unlit with { Surface = "nonsense" };
        Draw();
        Draw();
        Assert.Single(app.TakeErrors());
    }

    [Fact]
    public void A_still_scene_allocates_nothing_and_its_copies_go_with_it()
    {
        Show(Shapes.Sphere(1), Surface.Brass);
        Show(Shapes.Sphere(2), Surface.Glass(Blue));
        new SceneObject("Sprite").Add(new SpriteView { Sprite = new(new Texture(4, 4)) });
        new SceneObject("Line").Add(new LineView { Points = [Vector3.Zero, Vector3.One, Vector3.Right] });
        // Two frames go by before measuring, so that one-time set-up is not counted. The measured
        // frame includes the app's step as well as the drawing.
        Draw();
        Draw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Scenes.LoadAlone("next");
        Draw();
        Assert.Equal(0, renderer.CopyCount);
    }

    static MeshView Show(Mesh mesh, Material material, float z = 0) =>
        new SceneObject("Model") { Position = new(0, 0, z) }.Add(new MeshView { Mesh = mesh, Material = material });

    void Draw()
    {
        app.Step();
        renderer.Draw(Width, Height);
    }

    void Expect(params (float X, float Y, Color Color)[] spots)
    {
        Draw();
        var picture = renderer.ReadPixels();
        foreach (var (x, y, expected) in spots)
        {
            // Rows count upwards like world y, and the cast drops the fraction: (1.85, -2.67)
            // reads column 83, row 53.
            Color actual = picture[(int)(Width / 2 + x * 10), (int)(Height / 2 + y * 10)];
            var (r, g, b, _) = actual - expected;
            Assert.True(new Vector3(r, g, b).Length() < 0.08f, $"({x}, {y}) is {actual}, not {expected}");
        }
    }

    sealed class Layers : ScreenView
    {
        public override void Draw(DrawList list)
        {
            var bottomQuarter = new Rect(0, 0, Screen.Width, Screen.Height / 4);
            list.Backdrop.Quad(default, Screen.Bounds, Rect.Unit, Red, Matrix4x4.Identity);
            // The quad covers the whole screen, and the clip alone keeps the blue below world y =
            // -4.
            list.Overlay.Quad(new(Clip: bottomQuarter), Screen.Bounds, Rect.Unit, Blue, Matrix4x4.Identity);
        }
    }
}
