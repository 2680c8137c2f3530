/*
 * Checks the outline's shell mesh by itself, and then how outlines reach the draw list. The app
 * has a camera and drawing switched on, so that each step leaves a pass to inspect.
 */
using Vorla.Art;

namespace Vorla.Tests.Art;

public sealed class MeshOutlineTests : IDisposable
{
    readonly TestApp app = new(
        () => new SceneObject("Camera") { Position = new(0, 0, -10) }.Add(new Camera()),
        setup => setup with { Draws = true });

    static CameraPass Pass => DrawList.Current.Passes[0];

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_shell_is_seen_from_inside_white_and_without_cracks_at_creases()
    {
        var box = Shapes.Box(1, 2, 3).Painted(Theme.Coral);

        var shell = MeshOutline.ShellOf(box);

        // Asking twice gives the same mesh, which lets copies of one shape share a draw call.
        Assert.Same(shell, MeshOutline.ShellOf(box));
        Assert.All(shell.Colors, color => Assert.Equal(new Rgba(255, 255, 255), color));
        // Grouped by place because a box corner has a vertex for each face. Were their normals to
        // differ, a shell widened along them would split there.
        foreach (var place in shell.Positions.Index().GroupBy(vertex => vertex.Item))
        {
            var normals = place.Select(vertex => shell.Normals[vertex.Index]).ToArray();
            Assert.All(normals, normal => Assert.True(Vector3.Distance(normals[0], normal) < 1e-4f));
            // The box lies round the origin, so a normal that points out would have a positive
            // product with its place.
            Assert.True(Vector3.Dot(normals[0], place.Key) < 0, $"The normal at {place.Key} points out.");
        }
    }

    [Fact]
    public void A_rim_is_drawn_only_while_enabled_and_copies_share_a_call()
    {
        var sphere = Shapes.Sphere(1, Detail.Low);
        var material = Surface.Plastic(Theme.Sky);
        var outlines = Enumerable.Range(0, 3).Select(i =>
        {
            var thing = new SceneObject("Ball") { Position = new(i * 2 - 2, 0, 0) };
            thing.Add(new MeshView { Mesh = sphere, Material = material });
            return thing.Add(new MeshOutline { Color = Theme.Lemon, Width = 0.1f });
        }).ToArray();
        app.Step();

        var calls = Pass.SolidCalls.ToArray();
        // One call draws the three balls and the other their three shells.
        Assert.Equal([3, 3], calls.Select(call => call.Count));
        Assert.Contains(calls, call => call.Mesh == MeshOutline.ShellOf(sphere));

        foreach (var outline in outlines)
            outline.Enabled = false;
        app.Step();

        // Only the balls' call is left.
        Assert.Equal(3, Assert.Single(Pass.SolidCalls.ToArray()).Count);
    }
}
