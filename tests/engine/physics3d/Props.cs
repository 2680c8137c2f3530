namespace Vorla.Tests.Physics3D;

/// <summary>The things that the physics tests play with.</summary>
static class Props
{
    public static T Put<T>(T collider, Vector3 position, string name = "thing") where T : Collider =>
        new SceneObject(name) { Position = position }.Add(collider);

    public static Body Put(Collider collider, Vector3 position, Body body, string name = "body") =>
        Put(collider, position, name).Owner.Add(body);

    /// <summary>Its top is at height 0.</summary>
    public static BoxCollider Floor() => Put(new BoxCollider { Size = new(60, 2, 60) }, Vector3.Down, "floor");

    /// <summary>Four walls round the origin; the size is that of the space inside.</summary>
    public static void Fence(Vector3 size, float thickness, float bounce = 0, float friction = 0.6f)
    {
        foreach (var side in new[] { Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
        {
            var across = Vector3.Abs(side);
            var wallSize = (size + new Vector3(2 * thickness)) * (Vector3.One - across) + across * thickness;
            var wall = new BoxCollider { Size = wallSize, Bounce = bounce, Friction = friction };
            Put(wall, side * (size + new Vector3(thickness)) / 2, "wall");
        }
    }

    /// <summary>Unit cells in the plane y = 0, facing up, two triangles each, row by row from the origin.</summary>
    public static Mesh Sheet(int cells) => new()
    {
        Positions = [.. Enumerable.Range(0, (cells + 1) * (cells + 1))
            .Select(i => new Vector3(i % (cells + 1), 0, i / (cells + 1)))],
        Triangles = [.. Enumerable.Range(0, cells * cells)
            .Select(cell => cell + cell / cells)
            .SelectMany(i => new[] { i, i + cells + 1, i + 1, i + 1, i + cells + 1, i + cells + 2 })],
    };

    /// <summary>The corners of a pebble about a unit across, which is all that a convex collider reads.</summary>
    public static Mesh Pebble(int seed) => new()
    {
        Positions = [.. Enumerable.Range(0, 200)
            .Select(i => new Vector3(Maths.Hash(i, seed), Maths.Hash(i, seed + 50), Maths.Hash(i, seed + 99)))
            .Select(point => Vector3.Clamp((2 * point - Vector3.One).Normalized, new(-0.8f), new(0.8f)))
            .Select(point => point * new Vector3(0.6f, 0.35f, 0.45f))],
    };

    public static void Near(Vector3 expected, Vector3 actual, float within = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");

    /// <summary>The median, since a growing list or a recompiled method may allocate once.</summary>
    public static long BytesPerFrame(TestApp app) => Enumerable.Range(0, 31).Select(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }).Order().ElementAt(15);
}
