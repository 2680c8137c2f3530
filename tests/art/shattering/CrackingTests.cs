/*
 * Checks that cutting a mesh, into many shards or two halves, leaves closed pieces that lose no
 * volume. The same four shapes go through both ways of cutting. The remaining tests cover a plane
 * that misses, a hollow that must not be covered, and the spread of shard sizes. The helpers at
 * the end read a mesh as triples of corners to measure it.
 */
using Vorla.Art;

namespace Vorla.Tests.Art;

public sealed class CrackingTests
{
    public static TheoryData<string> Solids => ["ball", "ring", "cup", "two overlapping parts"];

    [Theory]
    [MemberData(nameof(Solids))]
    public void Shards_are_closed_and_add_up_to_the_whole(string name)
    {
        var whole = name switch
        {
            "ball" => Shapes.Sphere(1).Painted(Theme.Coral, at => at.Y - 0.3f),
            "ring" => Shapes.Torus(1, 0.3f),
            "cup" => Shapes.Lathe([(0, 0), (1, 0), (1, 2), (0.9f, 2), (0.9f, 0.1f), (0, 0.1f)]),
            _ => Shapes.Join(Shapes.Box(2, 1, 1), Shapes.Capsule(0.3f, 3)),
        };

        // Ten seeds give ten different ways to break the same shape.
        for (var seed = 0; seed < 10; seed++)
        {
            var shards = whole.Cracked(Vector3.Right, count: 20, Color.White, seed);

            Assert.InRange(shards.Length, 20, 24);
            Assert.All(shards, shard => Assert.True(IsClosed(shard.Mesh)));
            // The volume of a closed mesh does not depend on where it lies, so the shards need not
            // be put back by their offsets first.
            Assert.Equal(1, shards.Sum(shard => Volume(shard.Mesh)) / Volume(whole), tolerance: 0.001);
        }
    }

    [Theory]
    [MemberData(nameof(Solids))]
    public void Halves_are_closed_stay_in_place_and_add_up_to_the_whole(string name)
    {
        var whole = name switch
        {
            "ball" => Shapes.Sphere(1),
            "ring" => Shapes.Torus(1, 0.3f),
            "cup" => Shapes.Lathe([(0, 0), (1, 0), (1, 2), (0.9f, 2), (0.9f, 0.1f), (0, 0.1f)]),
            _ => Shapes.Join(Shapes.Box(2, 1, 1), Shapes.Capsule(0.3f, 3)),
        };

        // The plane holds the points where x - 0.1 = 0, so the cut is at x = 0.1.
        var (left, right) = whole.Halved(new Plane(Vector3.UnitX, -0.1f), Color.White);

        Assert.True(IsClosed(left) && IsClosed(right));
        Assert.True(left.Bounds.Max.X <= 0.1001f && right.Bounds.Min.X >= 0.0999f);
        // A half that had been centred again would have a different lower bound.
        Assert.Equal(whole.Bounds.Min.X, left.Bounds.Min.X, 0.001f);
        Assert.Equal(1, (Volume(left) + Volume(right)) / Volume(whole), tolerance: 0.001);
    }

    [Fact]
    public void A_plane_that_misses_the_mesh_leaves_one_half_empty()
    {
        // This plane lies at y = 3, well above a ball of radius 1.
        var (below, above) = Shapes.Sphere(1).Halved(new Plane(Vector3.UnitY, -3), Color.White);

        Assert.Empty(above.Triangles);
        Assert.Equal(Volume(Shapes.Sphere(1)), Volume(below), 0.001f);
    }

    [Fact]
    public void A_cut_through_a_cup_leaves_its_hollow_open()
    {
        var cup = Shapes.Lathe([(0, 0), (1, 0), (1, 6), (0.9f, 6), (0.9f, 0.1f), (0, 0.1f)]);

        var shards = cup.Cracked(Vector3.Up * 3, count: 2, Color.White, seed: 1);

        // Cutting adds two faces. Straight across the wall they are rings of 0.6 each, 1.2
        // together, whereas covering the hollow would make them full discs, 6.3 together. Below
        // 0.5 the wall itself would be left open.
        Assert.InRange(shards.Sum(shard => Area(shard.Mesh)) - Area(cup), 0.5f, 3);
    }

    [Fact]
    public void Shards_are_smaller_near_the_blow()
    {
        var shards = Shapes.Box(8, 1, 1).Cracked(Vector3.Right * 4, count: 30, Color.White, seed: 1);

        // The blow is at the end x = 4, so the half on that side must hold over one and a half
        // times as many shards.
        Assert.True(shards.Count(shard => shard.Offset.X > 0) > 1.5f * shards.Count(shard => shard.Offset.X < 0));
    }

    /// <summary>Whether every edge is run once in each direction.</summary>
    internal static bool IsClosed(Mesh mesh)
    {
        // Ends are compared by place, so the doubled vertices at a crease still match.
        var edges = Corners(mesh).SelectMany(at => new[] { (at[0], at[1]), (at[1], at[2]), (at[2], at[0]) })
            .CountBy(edge => edge).ToDictionary();
        // Equal counts are enough: an edge run twice each way passes, as does a mesh without
        // triangles.
        return edges.All(edge => edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1)) == edge.Value);
    }

    /// <summary>
    /// Sums signed tetrahedra from the origin, which gives a true volume only for a closed mesh.
    /// </summary>
    static float Volume(Mesh mesh) => Corners(mesh).Sum(at => Vector3.Dot(at[0], Vector3.Cross(at[1], at[2]))) / 6;

    static float Area(Mesh mesh) => Corners(mesh).Sum(at => Vector3.Cross(at[1] - at[0], at[2] - at[0]).Length()) / 2;

    static IEnumerable<Vector3[]> Corners(Mesh mesh) => mesh.Triangles.Select(index => mesh.Positions[index]).Chunk(3);
}
