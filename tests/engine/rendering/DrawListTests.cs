/*
 * Looks at the list of draw calls that a frame leaves behind, rather than at pixels. The app is
 * started with drawing on, and a test changes the scene, steps the app so that the list is built
 * anew, and then reads passes, vertices and indices from DrawList.Current. The camera stands at z
 * = -10 and leaves out layer 3.
 */
using Vorla.Art;

namespace Vorla.Tests.Rendering;

public sealed class DrawListTests : IDisposable
{
    readonly TestApp app = new(
        () => new SceneObject("Camera") { Position = new(0, 0, -10) }.Add(new Camera { Layers = LayerMask.Except(3) }),
        setup => setup with { Draws = true });

    /// <summary>
    /// Read afresh at each use, so it shows the latest step; it needs at least one pass in the
    /// list.
    /// </summary>
    static CameraPass Pass => DrawList.Current.Passes[0];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Letting_go_of_unused_assets_tells_the_renderer_to_let_go_of_its_copies_too()
    {
        var before = DrawList.Current.Unloads;

        Assets.ReleaseUnused();
        app.Step();

        Assert.Equal(before + 1, DrawList.Current.Unloads);
    }

    [Fact]
    public void Copies_of_a_mesh_are_one_call_without_those_that_cannot_be_seen()
    {
        var (cube, material) = (Shapes.Box(1, 1, 1), new Material());
        var views = Enumerable.Range(0, 20)
            .Select(i => new SceneObject("Cube")
                .Add(new MeshView { Mesh = cube, Material = material, Tint = Theme.Toys[i % 7] }))
            .ToArray();
        // The cubes are drawn once before anything changes, so the next frame has to notice each
        // change to views it already knows.
        app.Step();

        views[0].Owner.Position = new(50, 0, 0);
        views[1].Owner.Position = new(0, 0, -20);
        views[2].Owner.Layer = 3;
        views[3].Enabled = false;
        views[4].Enabled = false;
        views[4].Enabled = true;
        app.Step();

        // One cube is off to the side, one behind the camera, one on the left-out layer and one
        // switched off. The one switched off and on again stays, which makes 20 - 4 = 16.
        Assert.Equal(16, Assert.Single(Pass.SolidCalls.ToArray()).Count);
    }

    [Fact]
    public void Sprites_go_by_order_then_from_far_to_near_then_as_they_were_made()
    {
        (int Order, float Depth)[] places = [(1, 9), (0, 0), (0, 5), (0, 0)];
        foreach (var (index, (order, depth)) in places.Index())
        {
            var marker = new Rgba((byte)index, 0, 0);
            new SceneObject("Sprite") { Position = new(0, 0, depth) }
                .Add(new SpriteView { Sprite = new(Texture.White), SortingOrder = order, Color = marker });
        }

        app.Step();

        Assert.Single(Pass.BlendedCalls.ToArray());
        // Red carries each sprite's index, and Distinct keeps the order of first appearance. Order
        // 0 comes first: the far sprite 2, then 1 and 3 at equal depth as they were made, and last
        // sprite 0 with order 1.
        Assert.Equal([2, 1, 3, 0], Pass.Indices.ToArray().Select(index => (int)Pass.Vertices[index].Color.R).Distinct());
    }

    [Fact]
    public void A_trail_follows_its_object_and_runs_out_once_it_stops_emitting()
    {
        var trail = new SceneObject("Ball").Add(new TrailView { Seconds = 0.5f, Width = 0.2f });
        app.Step();
        trail.Owner.Position = new(2, 0, 0);
        app.Step();
        trail.Emitting = false;
        trail.Owner.Position = new(2, 3, 0);
        app.Step();

        var covered = Box.Of([.. Pass.Vertices.ToArray().Select(vertex => vertex.Position)]);
        // The trail is 2 long with half its width of 0.2 added at each end. Had it followed the
        // last move, made after it stopped emitting, it would be over 3 high.
        Assert.True(Vector3.Distance(new(2.2f, 0.2f, 0), covered.Size) < 0.001f);
        app.Wait(0.6f);
        Assert.True(Pass.Vertices.IsEmpty);
    }

    [Fact]
    public void A_canvas_that_hides_the_screen_leaves_the_world_and_the_canvases_under_it_undrawn()
    {
        new SceneObject("Sprite").Add(new SpriteView { Sprite = new(Texture.White) });
        UiCanvas.Create("Under").Ui("Panel", UiRect.Fill(), new UiImage());
        var cover = UiCanvas.Create("Cover", order: 10).Get<UiCanvas>()!;
        cover.Owner.Ui("Wall", UiRect.Fill(), new UiImage { Color = Color.Black });

        cover.HidesBelow = true;
        app.Step();
        Assert.True(DrawList.Current.Passes.IsEmpty);
        // The first vertex is the black wall's, so the panel under it has added nothing; once the
        // cover is off, the panel's white comes first.
        Assert.Equal(new Rgba(0, 0, 0), DrawList.Current.Overlay.Vertices[0].Color);

        cover.Enabled = false;
        app.Step();
        Assert.Single(Pass.BlendedCalls.ToArray());
        Assert.Equal(new Rgba(255, 255, 255), DrawList.Current.Overlay.Vertices[0].Color);
    }
}
