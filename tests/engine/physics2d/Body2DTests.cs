/*
 * Checks how 2D bodies take forces, move, sleep, report contacts and respond to their scene
 * objects being moved or switched off. Tests build their props with the Flatland helpers, advance
 * time through app and then read either the body or its owner. The distinction matters: Steps
 * advances by whole physics steps, while Step and Wait advance frames, between which the drawn
 * position is smoothed. Props live in the running app, which is created anew per test and closed
 * by Dispose.
 */
using static Vorla.Tests.Physics2d.Flatland;

namespace Vorla.Tests.Physics2d;

public sealed class Body2DTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The mass is 2 and a physics step is 0.02 s. A force of 10 thus adds 10 / 2 * 0.02 = 0.1, an
    /// acceleration 10 * 0.02 = 0.2, an impulse 10 / 2 = 5 and a velocity change the full 10.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Force, 0, 0.1f)]
    [InlineData(ForceKind.Acceleration, 0, 0.2f)]
    [InlineData(ForceKind.Impulse, 5, 5)]
    [InlineData(ForceKind.VelocityChange, 10, 10)]
    public void A_force_lasts_one_step_and_an_impulse_acts_at_once(ForceKind kind, float atOnce, float later)
    {
        var body = Thing(0, 0, new CircleCollider2D { Radius = 1 })
            .Add(new Body2D { Mass = 2, GravityScale = 0, AngularDrag = 0 });

        // A disc of this mass and radius has an inertia of 1, so this spins it as fast as it moves.
        body.AddForceAt(new Vector2(10, 0), new Vector2(0, -0.5f), kind);

        Assert.Equal(atOnce, body.Velocity.X, 0.001f);
        // Five steps rather than one show that a force is dropped after the first; if it
        // persisted, 0.1 would have become 0.5.
        app.Steps(5);
        Assert.Equal(later, body.Velocity.X, 0.001f);
        Assert.Equal(later, body.AngularVelocity * Maths.RadiansPerDegree, 0.001f);
    }

    [Fact]
    public void A_body_is_drawn_moving_evenly_although_frames_and_steps_differ()
    {
        var ball = Ball(0, 0, gravity: 0);
        ball.Velocity = new Vector2(6, 0);
        app.Step(3);

        for (var frame = 0; frame < 20; frame++)
        {
            // A speed of 6 at sixty frames a second is 0.1 per frame. Physics runs only fifty
            // steps a second, so showing raw step positions would give jumps of 0.12 and now and
            // then none.
            var before = ball.Owner.Position.X;
            app.Step();
            Assert.Equal(0.1f, ball.Owner.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void A_petal_falls_once_it_has_a_body_and_stays_put_once_it_has_none()
    {
        Floor();
        var flower = Thing(3, 2);
        (flower.LocalScale, flower.Angles) = (new Vector3(-2, 2, 1), new Vector3(0, 0, 90));
        // The flower's scale turns the offset (0, 1) into (0, 2) and its quarter turn makes that
        // (-2, 0), so the petal starts at (1, 2). The radius of 0.25 doubles to 0.5, which is the
        // height at which it comes to rest.
        var petal = flower.Child("Petal", new Vector3(0, 1, -1));
        petal.Add(new CircleCollider2D { Radius = 0.25f });
        app.Steps(2);

        var body = petal.Add(new Body2D { Mass = 0.1f });
        app.Wait(2);
        AssertNear(new Vector2(1, 0.5f), petal.Position.XY);
        Assert.Equal(-1, petal.Position.Z);
        Assert.True(body.IsSleeping);
        Assert.Equal(Vector2.Zero, body.Velocity);

        body.Destroy();
        petal.Position = new Vector3(5, 5, 0);
        app.Wait(1);
        AssertNear(new Vector2(5, 5), petal.Position.XY);
        // The point is 0.4 from the centre: inside the scaled radius of 0.5 but outside the plain
        // 0.25. Finding it shows that the collider followed its object and kept its scale without
        // a body.
        Assert.Equal(petal, Physics2D.OverlapPoint(new Vector2(5.4f, 5))?.Owner);
    }

    [Fact]
    public void A_spinner_keeps_spinning_while_it_is_carried_about()
    {
        var spinner = Thing(540, 960).Add(new Body2D { GravityScale = 0, AngularDrag = 0 });
        spinner.AngularVelocity = 90;

        for (var frame = 0; frame < 60; frame++)
        {
            // Writing the position each frame must move the body without wiping its spin. Sixty
            // frames carry it 60 units and turn it about 90 degrees; the range allows for a step
            // or two of 1.8 degrees.
            spinner.Owner.Position += Vector3.Right;
            app.Step();
        }

        AssertNear(new Vector2(600, 960), spinner.Owner.Position.XY);
        Assert.InRange(spinner.Owner.Angles.Z, 86, 91);
    }

    [Fact]
    public void A_sleeper_falls_when_its_shelf_is_moved_away()
    {
        var shelf = Floor();
        var ball = Ball(0, 0.5f);
        app.Wait(1.5f);

        // The shelf has no body, so the ball must be woken by the change of a plain collider. The
        // top goes from 0 to -2 and then to -4, and the ball of radius 0.5 settles half a unit
        // above it.
        shelf.Position += Vector3.Down * 2;
        app.Wait(1.5f);
        Assert.Equal(-1.5f, ball.Position.Y, 0.03f);

        shelf.Position += Vector3.Down * 2;
        app.Wait(1.5f);
        Assert.Equal(-3.5f, ball.Position.Y, 0.03f);
    }

    [Fact]
    public void A_landing_is_reported_once_to_the_collider_and_its_body_even_through_sleep()
    {
        var floor = Floor().Add(new Witness());
        var body = Thing(2, 1, new Witness()).Add(new Body2D { Mass = 2, GravityScale = 0, Velocity = new(0, -3) });
        // The collider sits on a child while the body is on the parent, so both objects carry a
        // witness and both must hear the landing.
        var head = body.Owner.Child("Head");
        head.Add(new CapsuleCollider2D { Size = new(1, 1.2f) });
        var witness = head.Add(new Witness());

        app.Wait(2);
        Assert.True(body.IsSleeping);
        AssertNear(new Vector2(2, 0), witness.Last.Point, 0.06f);
        AssertNear(new Vector2(0, 1), witness.Last.Normal);
        // The relative velocity is the floor's less the body's, 0 - (-3) = 3 upwards. Stopping a
        // mass of 2 from that speed takes an impulse of 6, and the floor receives the opposite.
        AssertNear(new Vector2(0, 3), witness.Last.RelativeVelocity);
        AssertNear(new Vector2(0, 6), witness.Last.Impulse);
        AssertNear(new Vector2(0, -6), floor.Last.Impulse);

        body.Velocity = new Vector2(0, 3);
        app.Wait(0.2f);
        // Exactly two words means that falling asleep and being set moving again added no extra
        // report.
        Assert.All([floor, witness, body.Owner.Require<Witness>()], it => Assert.Equal(["hit", "parted"], it.Heard));
    }

    [Fact]
    public void A_pooled_bullet_hits_a_thin_moving_target_every_time_it_is_fired()
    {
        var target = Thing(5, 0, new BoxCollider2D { Size = new(0.1f, 4) }).Add(new Body2D { GravityScale = 0, Mass = 99 });
        // A push of 40 on a mass of 0.01 for one step of 0.02 s gives a speed of 80, or 1.6 units
        // per step, far more than the target's thickness of 0.1. Without Continuous the bullet
        // could jump over it.
        var bullet = Ball(0, 0, radius: 0.05f, gravity: 0);
        (bullet.Continuous, bullet.Mass) = (true, 0.01f);
        var witness = bullet.Owner.Add(new Witness { OnHit = () => bullet.Owner.Active = false });

        for (var shot = 1; shot <= 3; shot++)
        {
            // A different start for each shot shifts where the steps fall relative to the target.
            // It is set while the bullet is inactive after a hit, before it is switched on again.
            bullet.Owner.Position = new Vector3(-0.3f * shot, 0, 0);
            bullet.Owner.Active = true;
            bullet.AddForce(new Vector2(40, 0));
            app.Wait(0.3f);

            Assert.Equal(shot, witness.Heard.Count(word => word == "hit"));
            Assert.Equal(target, witness.Last.Other.Body);
            // The same 80 each time shows that no speed is left over from the previous shot.
            Assert.Equal(80, witness.Last.RelativeVelocity.Length(), 0.1f);
        }
    }

    [Fact]
    public void Ignored_layers_fall_through()
    {
        Floor();
        var (ghost, plain) = (Ball(-2, 1), Ball(2, 1));
        ghost.Owner.Layer = 9;
        app.Wait(1.5f);

        // Both balls are already resting on the floor, so the new rule has to undo an existing
        // contact.
        Physics2D.IgnoreLayers(9, 0);
        app.Wait(1);

        Assert.Equal([true, false], new[] { ghost, plain }.Select(ball => ball.Position.Y < -2));
    }

    [Fact]
    public void A_finger_moved_by_its_object_skips_no_trigger()
    {
        var gates = Enumerable.Range(1, 20)
            .Select(x => Thing(x, 0, new BoxCollider2D { Size = new(0.05f, 1), IsTrigger = true }).Add(new Witness()))
            .ToList();
        var finger = Ball(0, 0, radius: 0.1f);
        finger.Kinematic = true;
        app.Steps(2);

        // Moving the object sweeps the finger through the gates in between, whereas setting the
        // body's Position below is a jump that touches none. A sweep on the way back would add a
        // second "in" and "out".
        finger.Owner.Position = new Vector3(20, 0, 0);
        app.Steps(3);
        finger.Position = Vector2.Zero;
        app.Steps(3);

        Assert.All(gates, gate => Assert.Equal(["in", "out"], gate.Heard));
    }

    [Theory]
    [InlineData(-0.38f, 1)]
    [InlineData(0.2f, -1)]
    public void A_floating_body_turns_its_heavy_end_down(float centerOfMass, float up)
    {
        Thing(0, -10, new BoxCollider2D { Size = new(20, 20), IsTrigger = true },
            new Buoyancy2D { Density = 8 / MathF.PI, Drag = 3, AngularDrag = 3 });
        // Half a disc of radius 0.5 has an area of pi / 8, which at a density of 8 / pi displaces
        // a mass of 1. The ball therefore floats with its centre on the surface at y = 0. It
        // starts at 80 degrees, so it has to turn either way to settle.
        var buoy = Ball(0, -3);
        buoy.Owner.Angles = new Vector3(0, 0, 80);
        buoy.LocalCenterOfMass = new Vector2(0, centerOfMass);

        app.Wait(8);

        Assert.Equal(0, buoy.Position.Y, 0.03f);
        Assert.Equal(up, buoy.Owner.Up.Y, 0.01f);
    }

    [Fact]
    public void A_finger_ploughs_through_beads_without_losing_any_and_they_rest_without_allocating()
    {
        Room(4);
        // Twenty columns and fifteen rows at a spacing of 0.38 leave gaps of 0.08 between beads
        // 0.3 wide, and the top row ends below the finger.
        var beads = Enumerable.Range(0, 300)
            .Select(i => Ball(i % 20 * 0.38f - 3.6f, i / 20 * 0.38f - 3.6f, 0.15f, 0)).ToList();
        beads.ForEach(bead => (bead.Drag, bead.AngularDrag) = (3, 3));
        var finger = Ball(0, 3, radius: 0.6f);
        finger.Kinematic = true;
        var start = beads.ConvertAll(bead => bead.Position);

        for (var step = 0; step < 300; step++)
        {
            // The path is a spiral of a little over four turns, its radius shrinking from 3 to
            // about 1.
            finger.MoveTo(Vector2.Polar(90 + step * 5, 3 - step / 150f));
            app.Steps(1);
        }

        app.Wait(1);
        AssertNear(Vector2.Polar(90 + 299 * 5, 3 - 299 / 150f), finger.Position, 0.001f);
        Assert.All(beads, bead => Assert.True(Rect.Around(default, new(8)).Contains(bead.Position)));
        // Bead and finger touch at 0.15 + 0.6 = 0.75, so 0.7 tolerates an overlap of 0.05.
        Assert.All(beads, bead => Assert.True(Vector2.Distance(bead.Position, finger.Position) > 0.7f));
        // Guards against a hollow pass in which the finger never reached the beads.
        Assert.True(beads.Where((bead, i) => Vector2.Distance(bead.Position, start[i]) > 0.3f).Count() > 100);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        app.Wait(1);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }
}
