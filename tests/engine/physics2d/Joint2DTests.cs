/*
 * Checks that 2D joints hold under load, obey their limits, let go when disabled and run without
 * allocating. The ragdoll tests call Ragdoll, which builds a torso and hangs limbs on it through
 * Limb; that also fills the limbs list with each body, its socket on the parent and its starting
 * local position. WidestGap and the tests read that list, so Ragdoll has to come first. The
 * remaining tests join a single body to a point in the world.
 */
using static Vorla.Tests.Physics2d.Flatland;

namespace Vorla.Tests.Physics2d;

public sealed class Joint2DTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<(Body2D Limb, Vector3 Socket, Vector3 Home)> limbs = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_yanked_ragdoll_stays_whole_and_in_its_room_and_can_be_put_back()
    {
        Room(4);
        var torso = Ragdoll();
        // The last limb added is the lower half of the arm at socket (0.6, 0.4), so the pull acts
        // on the end of a chain of joints.
        var grip = limbs[^1].Limb.Owner.Add(new TargetJoint2D { Anchor = new(0, -0.2f) });
        var random = new Random(3);
        var stretchedSteps = 0;

        for (var step = 0; step < 600; step++)
        {
            // Targets run from -7 to 7, as the upper bound of Next is exclusive. Many lie beyond
            // the walls at 4, which drags the doll hard against them. The fixed seed repeats the
            // same pulls.
            if (step % 12 == 0)
                grip.Target = new Vector2(random.Next(-7, 8), random.Next(-7, 8));
            app.Steps(1);

            // A slam into a wall may open a joint, but only for a blink.
            stretchedSteps = WidestGap() > 0.15f ? stretchedSteps + 1 : 0;
            Assert.InRange(stretchedSteps, 0, 7);
            Assert.All(limbs, part => Assert.True(Rect.Around(default, new(8)).Contains(part.Limb.Position)));
        }

        grip.Destroy();
        app.Wait(4);
        Assert.InRange(WidestGap(), 0, 0.02f);

        // Switching the torso off and on comes before the pose is restored, as any motion left
        // from the yanking would pull the limbs away from home again.
        torso.Owner.Active = false;
        torso.Owner.Active = true;
        (torso.Owner.Position, torso.Owner.Rotation) = (Vector3.Zero, Quaternion.Identity);
        foreach (var (limb, _, rest) in limbs)
            (limb.Owner.LocalPosition, limb.Owner.LocalRotation) = (rest, Quaternion.Identity);
        app.Wait(0.4f);
        // Local positions are compared because the whole doll is falling freely meanwhile; only
        // its shape has to hold.
        Assert.All(limbs, part => AssertNear(part.Home.XY, part.Limb.Owner.LocalPosition.XY));
    }

    [Fact]
    public void A_ragdoll_swaying_on_its_ropes_allocates_nothing()
    {
        Room(2);
        Thing(0, 0, new BoxCollider2D { Size = new(9, 9), IsTrigger = true }, new Buoyancy2D { Density = 1 });
        var torso = Ragdoll();
        torso.Owner.Add(new TargetJoint2D { Target = new(0, -0.3f), Frequency = 2 });
        // Witnesses bring the delivery of contact and trigger events into the measurement. Their
        // lists grow as they hear things, hence the 3 seconds of settling first.
        limbs.ForEach(part => part.Limb.Owner.Add(new Witness()));
        app.Wait(3);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        app.Wait(1);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_hinge_holds_a_falling_arm_at_its_limit()
    {
        var arm = Thing(2, 0, new BoxCollider2D { Size = new(1, 0.2f) }).Add(new Body2D());
        arm.Owner.LocalScale = new Vector3(2);
        // Scale 2 puts the anchor 1 unit left of the centre, at (1, 0) in the world. Held at -10
        // degrees, the centre lies one unit from there in that direction.
        arm.Owner.Add(new HingeJoint2D { Anchor = new(-0.5f, 0), Limits = (-10, 60) });

        app.Wait(2);
        Assert.Equal(-10, arm.Angle, 1f);
        AssertNear(new Vector2(1, 0) + Vector2.Polar(-10), arm.Position, 0.06f);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, -2)]
    public void A_rod_holds_a_ball_up_and_a_rope_lets_it_hang(bool isRope, float height)
    {
        var ball = Ball(0, 2);
        // No length is given; the ball starts 2 from the anchor and is expected to end at that
        // distance. A rod keeps it balanced above, while a rope goes slack and lets it drop to -2.
        ball.Owner.Add(new DistanceJoint2D { ConnectedAnchor = Vector2.Zero, IsRope = isRope });

        app.Wait(3);

        AssertNear(new Vector2(0, height), ball.Position);
    }

    [Fact]
    public void A_block_on_a_spring_follows_the_finger_until_let_go_but_not_through_the_floor()
    {
        Floor();
        var block = Thing(0, 0.5f, new BoxCollider2D()).Add(new Body2D { Drag = 3 });
        var spring = block.Owner.Add(new SpringJoint2D { Frequency = 4, Enabled = false });
        app.Wait(1.5f);

        (spring.Enabled, spring.ConnectedAnchor) = (true, new Vector2(0, -2));
        app.Wait(1.5f);
        AssertNear(new Vector2(0, 0.5f), block.Position);

        spring.ConnectedAnchor = new Vector2(3, 4);
        app.Wait(3);
        AssertNear(new Vector2(3, 4), block.Position, 0.1f);

        spring.Enabled = false;
        app.Wait(3);
        Assert.Equal(0.5f, block.Position.Y, 0.03f);
    }

    /// <summary>
    /// Compares the top of a limb with its socket on the parent, both in world space. Max throws on
    /// an empty list, so at least one limb must exist.
    /// </summary>
    float WidestGap() => limbs.Max(part => Vector3.Distance(
        part.Limb.Owner.PointToWorld(new Vector3(0, 0.3f, 0)), part.Limb.Owner.Parent!.PointToWorld(part.Socket)));

    /// <summary>Each limb is a child of the part that it hangs from.</summary>
    Body2D Ragdoll()
    {
        var torso = Thing(0, 0, new CapsuleCollider2D { Size = new(0.8f, 1.2f) }).Add(new Body2D { Mass = 2 });
        Limb(torso, new(0, 1.2f, 0), new FixedJoint2D { Frequency = 6 });
        Vector3[] sockets = [new(-0.25f, -0.6f, 0), new(0.25f, -0.6f, 0), new(-0.6f, 0.4f, 0), new(0.6f, 0.4f, 0)];
        foreach (var socket in sockets)
        {
            var upper = Limb(torso, socket, new HingeJoint2D { Limits = (-90, 90) });
            Limb(upper, new(0, -0.3f, 0), new HingeJoint2D { Limits = (-20, 100) });
        }
        return torso;
    }

    Body2D Limb(Body2D parent, Vector3 socket, PairJoint2D joint)
    {
        // The capsule is 0.6 long, so a centre 0.3 below the socket puts its top end, where the
        // joint is anchored, right on the socket. A lower limb's socket at (0, -0.3) is likewise
        // the bottom end of the upper one.
        var limb = parent.Owner.Child("Limb", socket + Vector3.Down * 0.3f);
        limb.Add(new CapsuleCollider2D { Size = new(0.25f, 0.6f) });
        var body = limb.Add(new Body2D { Mass = 0.5f });
        (joint.Connected, joint.Anchor) = (parent, new Vector2(0, 0.3f));
        limb.Add(joint);
        limbs.Add((body, socket, limb.LocalPosition));
        return body;
    }
}
