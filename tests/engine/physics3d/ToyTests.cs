/*
 * Plays small versions of toys, from a cradle and billiards to a heap, a stack, a spring, a dart
 * and a belt, and checks heights, speeds and resting places against ranges. Tests that need other
 * Physics values set them before they build their bodies, then let the app run and read the bodies
 * directly. The billiard tests call LayTable before Ball, since the balls are placed to rest on
 * the floor that it lays.
 */
using static Vorla.Tests.Physics3D.Props;

namespace Vorla.Tests.Physics3D;

/// <summary>The toys' set-ups in small, with settings that work for them.</summary>
public sealed class ToyTests : IDisposable
{
    const float BallRadius = 0.038f;

    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_cradle_passes_the_swing_to_the_far_ball_and_back()
    {
        const float length = 4;
        (Physics.SolverScale, Physics.Substeps) = (5, 8);

        // The balls hang a hair apart, so that a knock reaches them one after another.
        var balls = Enumerable.Range(0, 5)
            .Select(i => Put(new SphereCollider { Bounce = 1, Friction = 0 }, new(1.01f * i, 0, 0), new Body()).Owner)
            .ToList();
        balls.ForEach(ball => ball.Add(new HingeJoint { Anchor = new(0, length, 0) }));
        var (pivot, swing) = (new Vector3(0, length, 0), Quaternion.About(Vector3.Forward, -30));
        // Position and rotation turn together about the pivot, so that the anchor, four above the
        // ball in its own space, stays where it was. The ball ends at x = -2 and y = 4 - 4 * cos
        // 30° = 0.54, clear of the others.
        balls[0].Position = pivot + swing * (balls[0].Position - pivot);
        balls[0].Rotation = swing * balls[0].Rotation;
        var drop = balls[0].Position.Y;

        var there = Heights(seconds: 2.5f);
        Assert.InRange(there[4], 0.85f * drop, 1.05f * drop);
        Assert.All(there[1..4], height => Assert.InRange(height, -0.01f, 0.03f * drop));
        // This second window goes on from where the first one ended, so the peak of the first ball
        // is that of the swing handed back to it.
        Assert.InRange(Heights(seconds: 2.5f)[0], 0.7f * drop, 1.05f * drop);

        float[] Heights(float seconds)
        {
            var highest = new float[5];
            for (var end = Clock.Now + seconds; Clock.Now < end; app.Step())
                highest = [.. highest.Zip(balls, (height, ball) => MathF.Max(height, ball.Position.Y))];
            return highest;
        }
    }

    [Theory]
    [InlineData(1, 45)]
    [InlineData(-1, -20)]
    public void A_hinged_ball_driven_hard_and_let_go_keeps_to_its_plane_and_within_its_limits(int way, float limit)
    {
        const float length = 5;
        (Physics.SolverScale, Physics.Substeps, Physics.Gravity) = (5, 8, new(0, -70, 0));
        var ball = Put(new SphereCollider { Radius = 0.5f }, Vector3.Zero, new Body());
        ball.Owner.Add(new HingeJoint { Anchor = new(0, length, 0), Limits = (-20, 45) });

        var widest = 0f;
        for (var frame = 0; frame < 180; frame++)
        {
            // As a finger far beyond the limit would lead it, and a knock from aside would shove it; then it is let go.
            if (frame < 60)
                ball.Velocity = new(way * 20, 10, frame % 20 == 0 ? 20 : 0);
            app.Step();
            var thread = ball.Owner.Position - new Vector3(0, length, 0);
            // Zero is straight down and a positive angle leans towards +X, the same sense as the
            // joint's limits.
            var swing = MathF.Atan2(thread.X, -thread.Y) * Maths.DegreesPerRadian;
            Assert.InRange(swing, -20.5f, 45.5f);
            Assert.InRange(thread.Z, -0.01f, 0.01f);
            // Multiplying by way on both sides makes this a maximum for 1 and a minimum for -1:
            // with -5 so far and a swing of -12, -max(5, 12) gives -12.
            widest = way * MathF.Max(way * widest, way * swing);
        }

        Assert.Equal(limit, widest, 0.5f);
    }

    [Fact]
    public void A_slow_billiard_ball_hands_its_speed_on_and_the_next_rebounds_from_the_cushion()
    {
        LayTable(clothFriction: 0);
        // The centres are 0.1 apart and the two radii take up 0.076, so the cue ball crosses the
        // remaining 0.024 in about 0.16 s, well inside the wait of 0.4 s.
        var (cue, red) = (Ball(0.35f, 0), Ball(0.45f, 0));
        app.Wait(1);

        cue.Velocity = new(0.15f, 0, 0);
        app.Wait(0.4f);
        Assert.InRange(cue.Velocity.X, -0.01f, 0.02f);
        Assert.InRange(red.Velocity.X, 0.1f, 0.15f);

        app.Wait(1.1f);
        // The red ball turns back when its centre reaches 0.6 - 0.038 = 0.562; a negative speed
        // shows that it has done so.
        Assert.InRange(red.Velocity.X, -0.12f, -0.04f);
    }

    [Fact]
    public void A_full_break_scatters_the_rack_loses_no_ball_and_comes_to_rest()
    {
        LayTable(clothFriction: 0.6f);
        // Row r holds r + 1 balls, 15 in all. Neighbours in a row are 0.08 apart and 0.076 wide,
        // so they start without touching.
        var rack = (from row in Enumerable.Range(0, 5)
                    from place in Enumerable.Range(0, row + 1)
                    select Ball(place * 0.08f - row * 0.04f, row * 0.08f)).ToList();
        var cue = Ball(0.005f, -1);
        var racked = rack.ConvertAll(ball => ball.Owner.Position);
        app.Wait(1);

        cue.AddForce(new(0, 0, 350));
        app.Wait(20);

        Assert.All([cue, .. rack], ball =>
        {
            // The box spans the space inside the fence, and its height admits only a centre near
            // the radius of 0.038, so a ball that jumped out or sank would fail.
            Assert.True(new Box(new(-0.6f, 0.03f, -1.2f), new(0.6f, 0.04f, 1.2f)).Contains(ball.Owner.Position));
            Assert.Equal(Vector3.Zero, ball.Velocity);
        });
        Assert.InRange(rack.Where((ball, i) => Vector3.Distance(ball.Owner.Position, racked[i]) > 0.1f).Count(), 10, 15);
    }

    [Fact]
    public void A_heap_of_a_hundred_toys_settles_and_then_allocates_nothing()
    {
        (Physics.Gravity, Physics.Substeps) = (new(0, -40, 0), 2);
        Floor();
        Fence(new(7, 40, 9), thickness: 2);
        var toys = Enumerable.Range(0, 100).Select(i =>
        {
            Collider shape = (i % 5) switch
            {
                0 => new BoxCollider { Size = new(1, 0.6f, 0.8f) },
                1 => new CylinderCollider { Radius = 0.4f },
                2 => new CapsuleCollider { Radius = 0.3f, Height = 1.2f },
                _ => new MeshCollider { Mesh = Pebble(i), Convex = true },
            };
            // Each layer holds twenty toys, four by five, and layers are 1.5 apart: the last toy,
            // i = 99, starts at (2.25, 7, 3), inside the walls.
            var place = new Vector3(i % 4 * 1.5f - 2.25f, 1 + i / 20 * 1.5f, i / 4 % 5 * 1.5f - 3);
            var toy = Put(shape, place, new Body { Drag = 0.5f, AngularDrag = 3 });
            toy.Owner.Angles = 360 * new Vector3(Maths.Hash(i, 1), Maths.Hash(i, 2), Maths.Hash(i, 3));
            return toy;
        }).ToList();

        app.Wait(8);

        Assert.All(toys, toy => Assert.InRange(toy.Owner.Position.Y, 0.2f, 4));
        Assert.All(toys, toy => Assert.True(toy.IsSleeping));
        Assert.Equal(0, BytesPerFrame(app));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(1, 3)]
    public void A_stack_of_blocks_stands_and_drops_when_the_lowest_is_taken(int substeps, int passesPerSearch)
    {
        (Physics.Substeps, Physics.PassesPerContactSearch) = (substeps, passesPerSearch);
        Floor();
        var blocks = Enumerable.Range(0, 8).Select(i => Put(new BoxCollider(), new(0, 0.5f + i, 0), new Body())).ToList();

        app.Wait(5);
        Near(new(0, 7.5f, 0), blocks[7].Owner.Position, within: 0.15f);
        Assert.True(blocks[7].IsSleeping);

        // The top block has just been found asleep, so the removal must wake the stack; otherwise
        // blocks[1] would stay near 1.5 instead of landing at 0.5.
        blocks[0].Owner.Destroy();
        app.Wait(1);
        Assert.InRange(blocks[1].Owner.Position.Y, 0.45f, 0.55f);
    }

    [Fact]
    public void A_ball_on_a_spring_hangs_below_the_finger_and_falls_when_let_go()
    {
        var ball = Put(new SphereCollider(), Vector3.Zero, new Body());
        var spring = ball.Owner.Add(new SpringJoint { ConnectedAnchor = new(3, 2, 0), Spring = 50, Damper = 5 });

        app.Wait(4);
        // At rest the pull equals the weight: a mass of 1 stretches the spring by 9.81 / 50 =
        // 0.196, on top of the joint's tolerance.
        Near(new(3, 2 - 9.81f / 50 - spring.Tolerance, 0), ball.Owner.Position, within: 0.03f);

        spring.Destroy();
        app.Wait(1);
        Assert.True(ball.Owner.Position.Y < -2);
    }

    [Fact]
    public void A_fast_dart_hits_a_thin_board_and_not_the_thing_that_it_just_misses()
    {
        Put(new BoxCollider { Size = new(4, 4, 0.05f) }, new(0, 0, 10), "board");
        // The centres pass 0.7 apart while the radii add up to 0.5 + 0.1, so the dart misses the
        // lamp by 0.1.
        Put(new SphereCollider(), new(0.7f, 0, 5), "lamp");
        var dart = Put(new SphereCollider { Radius = 0.1f }, Vector3.Zero, new Body { Continuous = true });
        var witness = dart.Owner.Add(new Witness());

        dart.AddForce(new(0, 0, 70), ForceKind.Impulse);
        app.Wait(0.3f);

        Assert.Equal("hit board", witness.Heard[0]);
        Assert.InRange(witness.Hits[0].Point.Z, 9.9f, 10);
        // The near face of the board is at 9.975, so a dart of radius 0.1 that is stopped there
        // has its centre near 9.875.
        Assert.InRange(dart.Owner.Position.Z, 9.7f, 9.9f);
    }

    [Theory]
    [InlineData(true, 1.5f, 4.5f)]
    [InlineData(false, -0.1f, 0.1f)]
    public void Only_a_shoving_belt_carries_what_lies_on_it(bool shoves, float least, float most)
    {
        var belt = Floor().Owner;
        belt.Add(new Body { Kinematic = true, Shoves = shoves });
        var crate = Put(new BoxCollider(), new(0, 0.5f, 0), new Body());
        app.Wait(2);

        // The step sits in the loop's last part, so each small move of the belt is followed by one
        // frame.
        for (var frame = 0; frame < 120; frame++, app.Step())
            belt.Position += new Vector3(2 * TestApp.FrameSeconds, 0, 0);

        Assert.InRange(crate.Owner.Position.X, least, most);
    }

    static void LayTable(float clothFriction)
    {
        (Physics.SolverScale, Physics.Substeps) = (40, 8);
        Floor().Friction = clothFriction;
        Fence(new(1.2f, 0.2f, 2.4f), thickness: 0.05f, bounce: 0.7f, friction: 0);
    }

    static Body Ball(float x, float z) => Put(
        new SphereCollider { Radius = BallRadius, Bounce = 0.95f, Friction = 0.05f },
        new(x, BallRadius, z),
        new Body { Drag = 0.5f, AngularDrag = 0.5f });
}
