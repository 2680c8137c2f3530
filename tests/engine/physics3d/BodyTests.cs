/*
 * Checks how 3D bodies react to forces, sleep, scaling, parenting, contacts and scene changes.
 * Tests place colliders and bodies with the helpers from Props, advance app by physics steps or by
 * frames, and compare the outcome with values worked out by hand. Some write to the static Physics
 * settings, which they do while an app is running, as the app is created before each test body and
 * closed by Dispose. Witnesses on the objects record the contacts.
 */
using static Vorla.Tests.Physics3D.Props;

namespace Vorla.Tests.Physics3D;

public sealed class BodyTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(ForceKind.Force, 0, 0.1f)]
    [InlineData(ForceKind.Acceleration, 0, 0.2f)]
    [InlineData(ForceKind.Impulse, 5, 5)]
    [InlineData(ForceKind.VelocityChange, 10, 10)]
    public void A_force_acts_for_one_step_and_an_impulse_at_once(ForceKind kind, float atOnce, float later)
    {
        (Physics.SolverScale, Physics.Substeps) = (7, 3);
        var ball = Put(new SphereCollider(), Vector3.Zero, new Body { Mass = 2, UseGravity = false });

        ball.AddForce(new(10, 0, 0), kind);
        Near(new(atOnce, 0, 0), ball.Velocity);
        app.Step(1, Clock.PhysicsStep);
        Near(new(later, 0, 0), ball.Velocity);
        // Ten further steps show that the force is not applied again.
        app.Step(10, Clock.PhysicsStep);
        Near(new(later, 0, 0), ball.Velocity);
    }

    [Fact]
    public void A_body_pushed_just_as_it_dozes_off_still_moves()
    {
        var balls = Enumerable.Range(0, 40)
            .Select(i => Put(new SphereCollider(), new(3 * i, 0, 0), new Body { UseGravity = false })).ToArray();

        // One ball is pushed after each step, so they are caught after 1, 2 and up to 40 steps of
        // rest. Whichever step sends a body to sleep in that span, some ball is pushed right at
        // that moment.
        foreach (var ball in balls)
        {
            app.Step(1, Clock.PhysicsStep);
            ball.Velocity = Vector3.Up;
        }

        app.Wait(0.1f);
        Assert.All(balls, ball => Near(Vector3.Up, ball.Velocity));
    }

    [Fact]
    public void A_push_off_centre_turns_a_body_about_the_middle_of_its_colliders()
    {
        var cube = new SceneObject("cube").Add(new Body { UseGravity = false, AngularDrag = 0 });
        cube.Owner.Child("shape", new(3, 0, 0)).Add(new BoxCollider());

        // The body's origin is at 0 but its only collider is centred at x = 3, so the lever arm is
        // 0.5 and the angular impulse 0.25. A unit cube of mass 1 has an inertia of 1/6, which
        // gives 1.5 radians per second.
        cube.AddForceAt(new(0, 0.5f, 0), new(3.5f, 0, 0), ForceKind.Impulse);
        // Removes the drift that the push also caused, leaving pure spin. The collider then stays
        // at (3, 0, 0) while the body's origin swings round it by about 86 degrees in a second.
        cube.Velocity = Vector3.Zero;
        Near(new(0, 0, 1.5f * Maths.DegreesPerRadian), cube.AngularVelocity, within: 0.1f);

        app.Wait(1);
        Assert.InRange(cube.Owner.Angles.Z, 82, 87);
        Near(new(3, 0, 0), cube.Owner.Children[0].Position);
    }

    [Fact]
    public void A_moving_body_is_drawn_evenly_at_sixty_frames_and_allocates_nothing()
    {
        var ball = Put(new SphereCollider(), Vector3.Zero, new Body { UseGravity = false, Velocity = new(6, 0, 0) });
        app.Step(3);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = ball.Owner.Position;
            app.Step();
            // A speed of 6 at sixty frames a second is 0.1 per frame, even though physics steps do
            // not line up with frames.
            Near(new(0.1f, 0, 0), ball.Owner.Position - before);
        }

        Assert.Equal(0, BytesPerFrame(app));
    }

    [Fact]
    public void A_body_goes_where_it_is_put_and_falls_from_there_even_from_sleep()
    {
        Floor();
        var ball = Put(new SphereCollider(), new(0, 0.5f, 0), new Body());
        app.Wait(2);
        Assert.True(ball.IsSleeping);

        ball.Owner.Position = new(4, 3, 0);
        // A single frame is too short to fall far, so the ball must show up where it was put, not
        // at its old resting place.
        app.Step();
        Near(new(4, 3, 0), ball.Owner.Position, within: 0.02f);
        app.Wait(2);
        Near(new(4, 0.5f, 0), ball.Owner.Position, within: 0.02f);
    }

    [Fact]
    public void A_body_that_is_nudged_every_frame_still_falls_at_full_speed()
    {
        var plain = Put(new BoxCollider(), Vector3.Zero, new Body());
        var nudged = Put(new BoxCollider(), new(5, 0, 0), new Body());

        // The step runs in the loop header, after each nudge. Sixty nudges of 0.1 add up to 6
        // along z, while the height must match that of the untouched box; were the velocity reset
        // by a write to the position, it would lag far behind.
        for (var frame = 0; frame < 60; frame++, app.Step())
            nudged.Owner.Position += new Vector3(0, 0, 0.1f);

        Near(new(5, plain.Owner.Position.Y, 6), nudged.Owner.Position, within: 0.25f);
    }

    [Fact]
    public void A_cube_of_a_wall_holds_until_it_is_freed_and_can_be_put_back()
    {
        Floor();
        var cube = Put(new BoxCollider(), new(0, 3, 0), new Body { Kinematic = true, Frozen = Axes.All });
        // The second round repeats the first after the cube has been put back, so speed left from
        // the fall or a stale freeze would show.
        for (var round = 0; round < 2; round++)
        {
            app.Wait(2);
            Assert.Equal(new Vector3(0, 3, 0), cube.Owner.Position);

            (cube.Kinematic, cube.Frozen) = (false, Axes.Rotation | Axes.PositionX);
            cube.AddForce(new(1, 0, 0), ForceKind.Impulse);
            app.Wait(2);
            Near(new(0, 0.5f, 0), cube.Owner.Position, within: 0.02f);

            (cube.Kinematic, cube.Frozen, cube.Owner.Position) = (true, Axes.All, new(0, 3, 0));
        }
    }

    [Fact]
    public void A_body_added_under_a_turned_and_scaled_parent_lands_on_triangles_and_stops_when_removed()
    {
        Put(new MeshCollider { Mesh = Sheet(8) }, new(-4, 0, -4));
        var holder = new SceneObject("holder") { Angles = new(0, 40, 0), LocalScale = new(2) };
        // Under a parent of scale 2 the ball starts 4 above the sheet and has a radius of 1. It
        // therefore rests at a world height of 1, which is 0.5 in the parent's space.
        var ball = holder.Child("ball", new(0.3f, 2, 0)).Add(new SphereCollider()).Owner;
        app.Wait(0.1f);

        var body = ball.Add(new Body());
        app.Wait(3);
        Assert.InRange(ball.Position.Y, 0.97f, 1.01f);
        Near(new(0.3f, 0.5f, 0), ball.LocalPosition, within: 0.2f);

        body.DestroyNow();
        ball.Position = new(0, 5, 0);
        // The ball, now without a body, must stay at 5 and still be solid. Its top is at 6, so a
        // pea 0.2 high rests at 6.1; freezing its rotation keeps it from rolling off the curve.
        var pea = Put(new BoxCollider { Size = new(0.2f) }, new(0, 6.2f, 0), new Body { Frozen = Axes.Rotation });
        app.Wait(1);
        Near(new(0, 6.1f, 0), pea.Owner.Position, within: 0.03f);
    }

    [Fact]
    public void Pieces_that_shrink_to_nothing_upset_nothing()
    {
        Floor();
        Collider[] shapes = [new BoxCollider(), new SphereCollider(), new MeshCollider { Mesh = Pebble(1) }];
        var pieces = shapes.Select((shape, i) => Put(shape, new(0, 0.5f + i, 0), new Body()).Owner).ToList();
        var lid = Put(new BoxCollider { Size = new(3, 1, 3) }, new(0, 3.5f, 0), new Body());

        for (var frame = 1; frame <= 240; frame++, app.Step())
            pieces.ForEach(piece => piece.LocalScale = new(Maths.Saturate(1 - frame / 60f)));

        Assert.InRange(lid.Owner.Position.Y, 0.45f, 0.55f);
        Assert.All(pieces, piece => Assert.True(float.IsFinite(piece.Position.Length())));
    }

    [Fact]
    public void A_gear_rides_on_the_cube_that_it_is_mounted_on()
    {
        var cube = Put(new BoxCollider(), Vector3.Zero, new Body { Frozen = Axes.Position });
        var gear = cube.Owner.Child("gear", new(0, 0, -0.5f));
        gear.Add(new SphereCollider { Radius = 0.3f });
        // The torque pushes about all three axes, but SpinAxis admits only the turn about forward
        // and MaxSpin caps it at 90 degrees a second. Half a second thus gives at most about 45,
        // on top of the cube's own turn about y.
        var wheel = gear.Add(new Body { Frozen = Axes.Position, SpinAxis = Vector3.Forward, MaxSpin = 90 });

        cube.AngularVelocity = new(0, 90, 0);
        wheel.AddTorque(new(500, 500, 500));
        app.Wait(0.5f);

        Assert.InRange(cube.Owner.Angles.Y, 40, 46);
        Near(new(0, 0, -0.5f), gear.LocalPosition);
        // The gear spins about this direction, so its own turning leaves it unchanged and only the
        // cube can move it.
        Near(cube.Owner.Forward, gear.Forward, within: 0.01f);
        Assert.InRange(gear.LocalAngles.Z, 38, 46);
    }

    [Fact]
    public void A_blast_throws_near_things_outwards_and_spares_far_ones()
    {
        var near = Put(new BoxCollider(), new(-2.5f, 0, 0), new Body());
        var far = Put(new BoxCollider(), new(9, 0, 0), new Body());

        near.AddExplosion(10, Vector3.Zero, radius: 8, ForceKind.Impulse);
        far.AddExplosion(10, Vector3.Zero, radius: 8, ForceKind.Impulse);

        // The strength fades with the distance to the box's nearest face, which is 2 away: 10 * (1
        // - 2 / 8) = 7.5. The far box's face is at 8.5, outside the radius.
        Near(new(-7.5f, 0, 0), near.Velocity, within: 0.05f);
        Assert.Equal(Vector3.Zero, far.Velocity);
    }

    [Fact]
    public void Sleepers_wake_for_a_tilt_and_for_a_collider_put_into_them()
    {
        Floor();
        var ball = Put(new SphereCollider(), new(0, 0.5f, 0), new Body { Drag = 5 });
        app.Wait(2);

        // The box reaches x = -0.1 and so overlaps the sleeping ball by 0.4. Pushed clear, a ball
        // of radius 0.5 ends up at 0.4 or beyond.
        Put(new BoxCollider(), new(-0.6f, 0.5f, 0));
        app.Wait(4);
        Assert.InRange(ball.Owner.Position.X, 0.35f, 2);
        Assert.True(ball.IsSleeping);

        // The ball is asleep again here, so it is the change of gravity that has to wake it.
        Physics.Gravity = new(0, -9, 5);
        app.Wait(1);
        Assert.True(ball.Owner.Position.Z > 0.3f);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 4)]
    public void A_knock_reaches_the_collider_and_its_body_with_its_point_speed_and_impulse(float scale, int substeps)
    {
        (Physics.SolverScale, Physics.Substeps) = (scale, substeps);
        var floor = Floor().Owner.Add(new Witness());
        var ball = new SceneObject("ball") { Position = new(2, 0.7f, 1) }
            .Add(new Body { Mass = 3, UseGravity = false, Velocity = new(0, -4, 0) });
        // The collider is on a child and the body on its parent, so both objects get a witness and
        // both must hear the same events.
        var skin = ball.Owner.Child("skin").Add(new SphereCollider { Bounce = 1 });
        Witness[] witnesses = [ball.Owner.Add(new Witness()), skin.Owner.Add(new Witness())];

        app.Wait(0.5f);

        Assert.All(witnesses, witness => Assert.Equal(["hit floor", "part floor"], witness.Heard));
        var hit = witnesses[0].Hits[0];
        Near(new(2, 0, 1), hit.Point, within: 0.08f);
        Near(Vector3.Up, hit.Normal);
        Near(new(0, 4, 0), hit.RelativeVelocity, within: 0.01f);
        // Stopping a mass of 3 at speed 4 takes 12, and sending it back at half that speed another
        // 6, which makes 18. The floor is told the opposite impulse.
        Near(new(0, 18, 0), hit.Impulse, within: 1);
        Near(-hit.Impulse, floor.Hits[0].Impulse);
    }

    [Fact]
    public void Sleeping_and_waking_on_the_floor_is_one_contact()
    {
        Floor();
        var crate = Put(new BoxCollider(), new(0, 0.6f, 0), new Body());
        var witness = crate.Owner.Add(new Witness());

        app.Wait(2);
        // Waking must not read as a new landing, so a single hit and no parting may be heard over
        // both waits.
        crate.WakeUp();
        app.Wait(2);

        Assert.Equal(["hit floor"], witness.Heard);
        // Makes sure that the contact was really reported as lasting, not merely begun.
        Assert.True(witness.Stays > 25);
    }

    [Fact]
    public void Ignored_layers_pass_through_each_other()
    {
        Floor();
        var balls = Enumerable.Range(0, 2)
            .Select(i => Put(new SphereCollider(), new(2 * i, 1, 0), new Body()).Owner)
            .ToList();
        // Only the first ball leaves the default layer, so the second shows that the floor still
        // holds the rest.
        balls[0].Layer = 5;
        Physics.IgnoreLayers(5, 0);

        app.Wait(1.5f);

        Assert.Equal([true, false], balls.Select(ball => ball.Position.Y < -2));
    }

    [Fact]
    public void A_scene_takes_its_bodies_and_its_settings_with_it()
    {
        // A separate app with two scenes runs inside this test and is closed when the method ends,
        // before Dispose closes the outer one.
        using var game = new TestApp(adjust: setup => setup with
        {
            Scenes = [TestApp.Scene("heavy", () => Drop(gravity: -50)), TestApp.Scene("plain", () => Drop(null))],
        });
        game.Wait(1);

        Scenes.LoadAlone("plain");
        game.Wait(1);

        // One second of free fall at ordinary gravity ends a little under 10. Had the heavy
        // scene's -50 survived the change, the speed would be about five times that.
        Assert.InRange(Scenes.Find<Body>()!.Velocity.Y, -10, -9.3f);
        // A single entry means that the first scene's collider has left the world's index.
        Assert.Single(App.Get<PhysicsWorld>().Index.Everything().ToArray());

        static void Drop(float? gravity)
        {
            // The plain scene passes null and sets nothing, so it shows which gravity a scene gets
            // when it asks for none.
            if (gravity is { } pull)
                Physics.Gravity = new(0, pull, 0);
            Put(new SphereCollider(), Vector3.Zero, new Body());
        }
    }
}
