/*
 * Checks the meshes that the shape builders make. The solids are run through one test for gaps,
 * winding, normals and volume, each picked by its name in the table. The other tests cover flat
 * shapes and their texture coordinates, paint on joined parts, and normals after a deformation.
 */
using Vorla.Art;

namespace Vorla.Tests.Art;

public class ShapesTests
{
    const float Pi = MathF.PI;

    /// <summary>
    /// The 49 holes form a 7 by 7 grid with centres from -3 to 3: i = 0 is at (-3, -3) and i = 48
    /// at (3, 3). The area is about 63.8 - 24.0 = 39.8, so a slab 0.5 thick holds 19.9 before its
    /// rounded edges bring it near 19.5.
    /// </summary>
    static Outline Board => Outline.Rectangle(8, 8, 0.5f) - Outline.Join(
        Enumerable.Range(0, 49).Select(i => Outline.Circle(0.4f, 16).Moved(i % 7 - 3, i / 7 - 3)));

    /// <summary>Each solid with the volume of the true shape, where that is known.</summary>
    internal static readonly Dictionary<string, (Func<Mesh> Build, float? Volume)> Solids = new()
    {
        ["box"] = (() => Shapes.Box(1, 2, 3), 6),
        ["rounded box"] = (() => Shapes.RoundedBox(1, 2, 3, 0.2f), 5.8f),
        ["least box"] = (() => Shapes.RoundedBox(1, 1, 1, 0.05f, Detail.Least), 0.99f),
        ["overrounded box"] = (() => Shapes.RoundedBox(2, 2, 2, 5, Detail.High), 4 * Pi / 3),
        ["ellipsoid"] = (() => Shapes.Ellipsoid(1, 2, 3, Detail.High), 8 * Pi),
        ["capsule"] = (() => Shapes.Capsule(1, 4), 10 * Pi / 3),
        ["cylinder"] = (() => Shapes.Cylinder(1, 2), 2 * Pi),
        ["coin"] = (() => Shapes.Cylinder(1, 0.2f, rounding: 1), 0.6f),
        ["cone"] = (() => Shapes.Cone(1, 3), Pi),
        ["blunt cone"] = (() => Shapes.Cone(1, 2, rounding: 0.15f), 2),
        ["torus"] = (() => Shapes.Torus(1, 0.4f, 32, 16), 0.32f * Pi * Pi),
        ["lathe from the top"] = (() => Shapes.Lathe([(0, 2), (1, 2), (1, 0), (0, 0)]), 2 * Pi),
        ["washer"] = (() => Shapes.Lathe([(1, 0), (2, 0, 0.1f), (2, 1, 0.1f), (1, 1), (1, 0)]), 3 * Pi),
        ["pear"] = (() =>
            Shapes.SmoothLathe([(0, 0.1f), (0.5f, 0), (1, 0.8f), (0.5f, 1.8f), (0.3f, 2.4f), (0, 2.5f)]), null),
        ["prism"] = (() => Shapes.Extrude(Outline.Rectangle(2, 3) - Outline.Rectangle(1, 1), 2), 10),
        ["board"] = (() => Shapes.Slab(Board, 0.5f, 0.06f), 19.5f),
        ["sharp star"] = (() => Shapes.Extrude(Outline.Star(5, 1, 0.4f), 0.4f, 0.1f), null),
        ["soft star"] = (() => Shapes.Extrude(Outline.Star(5, 1, 0.5f, 0.08f), 0.4f, 0.2f), null),
        ["thin letter"] = (() => Shapes.Extrude(Outline.Stroke("M0 9L4 0L8 9M2 6H6", 1), 2, 1), null),
        ["heart"] = (() => Shapes.Extrude(Outline.Heart(2), 0.6f, 0.2f, spacing: 0.3f), null),
        ["pillow"] = (() => Shapes.Pillow(Outline.Heart(2), 0.8f), null),
        ["leaf"] = (() => Shapes.Pillow(Outline.Svg("M0 0Q5 -5 12 0Q5 5 0 0Z"), 1), null),
        ["rod"] = (() => Shapes.Tube([(0, 0, 0), (0, 0, 3)], 1, Detail.Medium, flatEnds: true), 3 * Pi),
        ["horn"] = (() => Shapes.Tube([(0, 0, 0), (0.2f, 1, 0, 0.7f), (1, 2, 0.5f, 0)], 0.4f), null),
        ["warped loop"] = (() => Shapes.Tube([(1, 0, 0), (0, 1, 1), (-1, 0, 0.3f), (0, -1, 2), (1, 0, 0)], 0.15f), null),
        ["spring"] = (() => Shapes.Tube(t => (Maths.Cos(t * 900), t * 2, Maths.Sin(t * 900)), 40, 0.15f), null),
        ["mirrored"] = (() => Shapes.Cone(1, 3).Turned(z: 40).Moved(3).Paired(), 2 * Pi),
        ["striped"] = (() =>
            Shapes.Sphere(1, Detail.High).Painted(Color.Hex(0xFF6B6B), at => MathF.Sin(at.X * 7 + 1)), 4.19f),
        ["gem"] = (() => Shapes.Sphere(1, Detail.Least).Faceted(), 4 / 3f),
    };

    /// <summary>
    /// Only the names are passed to the theory, and each test builds its mesh from the table.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_has_no_gaps_and_is_seen_and_lit_from_outside(string name)
    {
        var mesh = Solids[name].Build();

        // Counts each edge by direction and by the places of its ends, not by vertex numbers,
        // because vertices at a crease are doubled.
        Dictionary<(Vector3, Vector3), int> edges = [];
        var volume = 0f;
        foreach (var triangle in mesh.Triangles.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[triangle[0]], mesh.Positions[triangle[1]], mesh.Positions[triangle[2]]);
            foreach (var edge in new[] { (a, b), (b, c), (c, a) })
                edges[edge] = edges.GetValueOrDefault(edge) + 1;

            // Points to the side from which the corners run in the winding that the mesh uses for
            // its front, and is twice the triangle's area long.
            var facing = Vector3.Cross(b - a, c - a);
            var normals = mesh.Normals[triangle[0]] + mesh.Normals[triangle[1]] + mesh.Normals[triangle[2]];
            // The small slack lets through triangles with no area, whose product is zero.
            Assert.True(Vector3.Dot(facing, normals) > -1e-6f, $"The triangle at {a} is lit from behind.");
            // Adds the signed volume of the tetrahedron between the origin and the triangle. Parts
            // outside the solid cancel out, so the sum holds wherever a closed mesh lies, and it
            // is negative if the mesh is inside out.
            volume += Vector3.Dot(a, facing) / 6;
        }

        // In a closed surface the neighbour runs the shared edge the other way. At a gap the
        // reverse count is missing and reads as 0.
        Assert.All(edges, edge => Assert.Equal(edge.Value, edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1))));
        Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), 0.001f));
        Assert.True(volume > 0);
        // Flat facets cut inside a curved surface, so more may be missing than added. A shape with
        // a null volume skips this.
        if (Solids[name].Volume is { } expected)
            Assert.InRange(volume / expected, 0.94f, 1.02f);
    }

    [Fact]
    public void Flat_things_face_up_or_face_the_camera_with_their_picture_the_right_way_round()
    {
        (Mesh Mesh, Vector3 Facing, Vector3 Up)[] cases =
        [
            (Shapes.Quad(2, 2), Vector3.Back, Vector3.Up),
            (Shapes.Fill(Outline.Rectangle(2, 2), spacing: 0.5f), Vector3.Back, Vector3.Up),
            (Shapes.Box(2, 2, 2).Trimmed(at => -at.Z - 0.5f).Faceted(), Vector3.Back, Vector3.Up),
            (Shapes.Plane(2, 2, 3, 3), Vector3.Up, Vector3.Forward),
            (Shapes.Disc(1), Vector3.Up, Vector3.Forward),
        ];

        foreach (var (mesh, facing, up) in cases)
        {
            // Keeps the triangles that face the expected way, since the trimmed box has others
            // too.
            var front = mesh.Triangles.Select(i => MeshVertex.Of(mesh, i)).Chunk(3)
                .Where(corners => Vector3.Dot(corners[0].Normal, facing) > 0.99f).ToList();
            // Without this, a mesh that faces the wrong way would leave nothing to check and pass.
            Assert.NotEmpty(front);
            Assert.All(front, at =>
            {
                var winding = Vector3.Cross(at[1].Position - at[0].Position, at[2].Position - at[0].Position);
                // The winding must agree with the normals, by which the triangles were picked.
                Assert.True(Vector3.Dot(winding, facing) > 0);
                // Each shape spans -1 to 1, so x = -1 must give 0, the middle 0.5 and x = 1 gives
                // 1.
                Assert.Equal((at[0].Position.X + 1) / 2, at[0].Uv.X, 0.001f);
                // The same along the shape's own up, which is forward for things lying on the
                // ground.
                Assert.Equal((Vector3.Dot(at[0].Position, up) + 1) / 2, at[0].Uv.Y, 0.001f);
            });
        }
    }

    [Fact]
    public void Joined_parts_keep_their_paint_and_a_painted_patch_ends_at_its_edge()
    {
        var (red, blue) = (new Color(1, 0, 0), new Color(0, 0, 1));

        var model = Shapes.Join(
            Shapes.Sphere(1).Painted(red).Painted(blue, at => at.Y - 0.3f),
            Shapes.Box(1, 1, 1).Moved(5));

        // The middle of a triangle decides its colour, and all three corners must match exactly. A
        // triangle across the paint's edge at y = 0.3 would have corners of both colours, so the
        // edge must run between triangles.
        Assert.All(model.Triangles.Chunk(3), triangle =>
        {
            var middle = triangle.Aggregate(Vector3.Zero, (sum, i) => sum + model.Positions[i]) / 3;
            // The box lies from x = 4.5 to 5.5 and the ball ends at 1, so 2 parts them. The box
            // was never painted and must stay white.
            var expected = middle.X > 2 ? Color.White : middle.Y > 0.3f ? blue : red;
            Assert.All(triangle, i => Assert.Equal(expected, (Color)model.Colors[i]));
        });
    }

    [Fact]
    public void A_deformed_ball_is_lit_like_the_shape_it_became()
    {
        var squashed = Shapes.Sphere(1).Deformed(at => at * new Vector3(2, 0.5f, 1));

        // Compares vertex by vertex, which needs both meshes in the same order. Normals kept from
        // the ball would fail: halfway up its side (0.71, 0.71) must become about (0.24, 0.97) on
        // the flatter shape.
        Assert.All(squashed.Normals.Zip(Shapes.Ellipsoid(2, 0.5f, 1).Normals),
            pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 0.01f));
    }
}
