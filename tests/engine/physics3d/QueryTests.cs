/*
 * Puts questions to the physics world with rays and closest points, and compares the answers with
 * positions worked out by hand. The tests do not step the app between a change and the next
 * question, so moves, switches and mesh edits must show at once. The local functions Under and
 * First wrap a raycast and turn a miss into null.
 */
using static Vorla.Tests.Physics3D.Props;

namespace Vorla.Tests.Physics3D;

public sealed class QueryTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("cylinder")]
    [InlineData("hull")]
    public void A_ray_meets_a_scaled_shape_from_outside_and_not_from_within(string kind)
    {
        // The base lies at z = -0.5 and the tip at 1. Doubled and moved to z = 10, the base faces
        // the ray at 10 - 2 * 0.5 = 9, where the other shapes have their near side too.
        Vector3[] pyramid = [new(-1, -1, -0.5f), new(1, -1, -0.5f), new(0, 1, -0.5f), Vector3.Forward];
        Collider shape = kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider { Height = 3 },
            "cylinder" => new CylinderCollider { Axis = Vector3.Forward, Radius = 2 },
            _ => new MeshCollider { Convex = true, Mesh = new() { Positions = pyramid } },
        };
        Put(shape, new(1, 2, 10)).Owner.LocalScale = new(2);

        Assert.True(Physics.Raycast(new(new(1, 2, -90), Vector3.Forward), out var hit));
        Near(new(1, 2, 9), hit.Point);
        Near(Vector3.Back, hit.Normal, within: 0.02f);
        Assert.False(Physics.Raycast(new(new(1, 2, 9.5f), Vector3.Forward), out _));
        // The gap from z = 0 to the surface is 9, so a reach of 8.9 falls just short.
        Assert.False(Physics.Raycast(new(new(1, 2, 0), Vector3.Forward), out _, maxDistance: 8.9f));
        Near(new(1, 2, 9), shape.ClosestPoint(new(1, 2, 0)), within: 0.02f);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(50)]
    public void Rays_follow_still_colliders_under_a_turning_parent(int side)
    {
        var board = new SceneObject("board");
        var nuts = Enumerable.Range(0, side * side)
            .Select(i => board.Child("nut", new(1 + i % side, i / side, 0)).Add(new BoxCollider { Size = new(0.9f) }))
            .ToList();
        Assert.Same(nuts[1], Under(2));

        // Only the parent is turned: nuts[1] goes from x = 2 to x = -2, and nothing is left on the
        // positive side.
        board.Turn(Vector3.Up, 180);
        Assert.Null(Under(2));
        Assert.Same(nuts[1], Under(-2));

        nuts[1].Enabled = false;
        Assert.Null(Under(-2));

        static Collider? Under(float x) =>
            Physics.Raycast(new(new(x, 0, -10), Vector3.Forward), out var hit) ? hit.Collider : null;
    }

    [Fact]
    public void A_ray_on_a_mesh_names_the_triangle_and_follows_a_changed_mesh()
    {
        var sheet = Put(new MeshCollider { Mesh = Sheet(10) }, Vector3.Zero);
        sheet.Owner.LocalScale = new(0.1f, 1, 0.2f);
        var ray = new Ray(new(0.38f, 5, 1.56f), Vector3.Down);

        Assert.True(Physics.Raycast(ray, out var hit));
        // In the sheet's own units the ray falls at x = 3.8 and z = 7.8, which is cell 7 * 10 + 3
        // = 73. The fractions add up to more than 1, so it meets the second of the cell's two
        // triangles.
        Assert.Equal((2 * 73 + 1, 5f), (hit.Triangle, MathF.Round(hit.Distance, 3)));
        Assert.False(Physics.Raycast(new(new(0.38f, -5, 1.56f), Vector3.Up), out _));

        sheet.Mesh.Positions = [.. sheet.Mesh.Positions.Select(point => point + Vector3.Up)];
        sheet.Mesh.Apply();
        sheet.Mesh = sheet.Mesh;
        Assert.True(Physics.Raycast(ray, out hit));
        Assert.Equal(4, hit.Distance, 0.001f);
    }

    [Fact]
    public void Questions_choose_by_layer_and_by_the_trigger_switch()
    {
        Collider[] row = [.. Enumerable.Range(0, 3).Select(i => Put(new SphereCollider(), new(0, 0, 2 + 2 * i)))];
        (row[0].IsTrigger, row[2].Owner.Layer) = (true, 7);
        var ray = new Ray(Vector3.Zero, Vector3.Forward);

        Assert.Equal(row[0], First(LayerMask.All));
        Assert.Equal(row[2], First(LayerMask.Only(7)));
        Physics.QueriesHitTriggers = false;
        Assert.Equal(row[1], First(LayerMask.Except(7)));

        Collider? First(LayerMask layers) => Physics.Raycast(ray, out var hit, layers: layers) ? hit.Collider : null;
    }
}
