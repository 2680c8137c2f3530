/*
 * Checks what 2D queries find: rays, circles, points, camera rays and taps. Tests place colliders
 * with Flatland's Thing and query straight away, mostly without stepping, so the answers have to
 * reflect the scene as it stands. Expected values follow from the shapes' sizes, with unit boxes
 * and circles of radius 0.5 where none is given. PressCounter records the taps that reach a body's
 * object.
 */
using Vorla.Art;
using static Vorla.Tests.Physics2d.Flatland;

namespace Vorla.Tests.Physics2d;

public sealed class Physics2DTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_ray_passes_out_of_the_collider_it_starts_in_and_by_other_layers()
    {
        Thing(0, 0, new CapsuleCollider2D { Size = new(3, 1) });
        Thing(3, 0, new CircleCollider2D()).Layer = 4;
        var wall = Thing(6, 0, new BoxCollider2D());

        // The ray starts inside the capsule, which ends at 1.5, and skips the circle on layer 4.
        // It meets the wall's near face at 5.5, so the distance is 5.5 + 1.4 = 6.9.
        var hit = Physics2D.Raycast(new Vector2(-1.4f, 0), Vector2.UnitX, layers: LayerMask.Except(4));

        Assert.Equal(wall, hit?.Object);
        Assert.Equal(6.9f, hit!.Value.Distance, 0.001f);
        AssertNear(-Vector2.UnitX, hit.Value.Normal);
        // This ray ends at x = 2, short of the circle's edge at 2.5, and the capsule it starts in
        // does not count.
        Assert.Null(Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, distance: 2));
    }

    [Fact]
    public void A_blast_finds_each_collider_in_reach_once()
    {
        var capsule = Thing(0, 0).Add(new CapsuleCollider2D());
        // A cup round the blast, which the solver holds as several convex pieces.
        var wall = Thing(0, 0, new PolygonCollider2D
        {
            Points = [new(-2, -2), new(2, -2), new(2, 2), new(1, 2), new(1, -1), new(-1, -1), new(-1, 2), new(-2, 2)],
        }).Require<Collider2D>();
        // Its centre is 1.98 away, so its edge is about 1.48 from the blast and out of reach,
        // though the bounding boxes of the two overlap.
        Thing(1.4f, 1.4f, new CircleCollider2D());

        // False sorts before true, so the capsule comes first whatever order the query returns. A
        // wall reported once per piece would make the list too long.
        Assert.Equal([capsule, wall], Physics2D.OverlapCircle(Vector2.Zero, 1.2f, []).OrderBy(it => it == wall));
    }

    [Fact]
    public void A_camera_ray_meets_each_collider_at_its_own_depth()
    {
        var (near, far) = (Thing(1, 0, new CircleCollider2D()), Thing(2, 0, new BoxCollider2D { Size = new(4, 4) }));
        far.Position += Vector3.Forward * 10;
        var eye = new Vector3(0, 0, -10);

        Assert.Equal(near, Physics2D.Under(new Ray(eye, new Vector3(1, 0, 10)))?.Owner);
        // At the near circle's depth the ray is at x = 1.9, past its edge at 1.5. At twice that
        // depth it is at 3.8, still within the box, which ends at 4; the 2.1 ray arrives at 4.2
        // and misses.
        Assert.Equal(far, Physics2D.Under(new Ray(eye, new Vector3(1.9f, 0, 10)))?.Owner);
        Assert.Null(Physics2D.Under(new Ray(eye, new Vector3(2.1f, 0, 10))));
        Assert.Null(Physics2D.Under(new Ray(eye, new Vector3(1.9f, 0, 10)), distance: 15));
    }

    [Fact]
    public void A_swimming_fish_is_found_where_it_is_drawn_and_allocates_nothing()
    {
        var fish = Thing(0, 0, new BoxCollider2D { Center = new(1, 1) });
        fish.Angles = new Vector3(0, 180, 0);
        // A first swim warms up whatever is built on first use, so the second measures only steady
        // running.
        Swim();

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var misses = Swim();

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(0, misses);
        fish.Require<Collider2D>().Enabled = false;
        Assert.Null(Physics2D.OverlapPoint(fish.Position.XY + new Vector2(-1, 1)));

        int Swim()
        {
            var missed = 0;
            for (var frame = 0; frame < 30; frame++)
            {
                // The query comes between the move and the step. Each move of 0.7 exceeds the
                // box's half width of 0.5, so an answer from the previous frame's place would
                // miss. The half turn about y mirrors the collider's centre from (1, 1) to (-1,
                // 1).
                fish.Position += Vector3.Left * 0.7f;
                missed += Physics2D.OverlapPoint(fish.Position.XY + new Vector2(-1, 1)) is null ? 1 : 0;
                app.Step();
            }
            return missed;
        }
    }

    [Fact]
    public void A_polygon_covers_its_outline_and_no_more()
    {
        Outline[] outlines =
            [Outline.Star(5, 2, 0.8f), Outline.Heart(4), Outline.Circle(2), Outline.Stroke("M-1 1V-1H1V1", 0.6f)];
        foreach (var outline in outlines)
        {
            var collider = Thing(0, 0).Add(new PolygonCollider2D { Points = outline.Loops[0] });
            // The lattice is shifted slightly off the outlines' own symmetry, and points within
            // 0.02 of an edge are dropped, as rounding could place them on either side.
            var probes = Outline.Circle(2.5f).Moved(0.013f, 0.007f).Lattice(0.11f)
                .Where(at => outline.DistanceToEdge(at) > 0.02f);

            Assert.All(probes, at => Assert.Equal(outline.Contains(at), collider.Contains(at)));
        }
    }

    [Fact]
    public void A_tap_reaches_the_body_of_the_collider_under_it()
    {
        var camera = new SceneObject("Camera") { Position = Vector3.Back * 10 }.Add(new Camera { Orthographic = true });
        var bin = Thing(1, 2, new Body2D { Kinematic = true });
        bin.Child("Lid", Vector3.Up).Add(new BoxCollider2D { IsTrigger = true });
        var counter = bin.Add(new PressCounter());

        // The lid covers y from 2.5 to 3.5, so the first tap hits it and the second, at the bin's
        // own origin, hits nothing.
        app.Tap(camera.WorldToScreen(new Vector3(1, 3, 0)).XY).Tap(camera.WorldToScreen(new Vector3(1, 2, 0)).XY);

        Assert.Equal(1, counter.Presses);
    }

    /// <summary>
    /// Sits on the object with the body, not on the lid that is tapped, so a count means that the
    /// press was passed on to the body.
    /// </summary>
    sealed class PressCounter : Component, IPressHandler
    {
        public int Presses { get; private set; }

        public void OnPress(Pointer pointer) => Presses++;
    }
}
