/*
 * Checks that triggers notice what passes through them, chiefly a kinematic mower that is moved by
 * setting its position. The shared mower starts at x = -1 with a Witness on it; tests lay tiles or
 * blades along its path, step the app and compare what was entered. Setting Position counts the
 * way between as travelled, while Teleport does not.
 */
using static Vorla.Tests.Physics3D.Props;

namespace Vorla.Tests.Physics3D;

public sealed class TriggerTests : IDisposable
{
    readonly TestApp app = new();
    readonly Body mower = Put(new SphereCollider { Radius = 0.3f }, new(-1, 0, 0), new Body { Kinematic = true }, "mower");
    readonly Witness witness = new();

    public TriggerTests() => mower.Owner.Add(witness);

    public void Dispose() => app.Dispose();

    // A few triggers are looked at one by one, and many through the index.
    [Theory]
    [InlineData(3)]
    [InlineData(20)]
    public void A_fast_mover_passes_every_tile_in_order_and_a_teleport_passes_none(int count)
    {
        // Tiles are made from right to left and the list is then reversed, so the order of
        // creation is the opposite of the order of passing and cannot produce the expected list by
        // chance.
        var tiles = Enumerable.Range(0, count).Select(i => Tile(count - 1 - i, 0)).Reverse().ToList<Collider>();
        app.Step(2);

        mower.Owner.Position = new(25, 0, 0);
        app.Step();
        Assert.Equal(tiles, witness.Entered);
        Assert.Equal(count, witness.Heard.Count(line => line == "exit tile"));

        mower.Owner.Teleport(new(-1, 0, 0));
        app.Step(2);
        Assert.Equal(count, witness.Entered.Count);
    }

    [Fact]
    public void A_mover_that_turns_between_two_steps_does_not_cut_the_corner()
    {
        var (corner, _) = (Tile(3, 0), Tile(1, 2));
        app.Step(1, Clock.PhysicsStep);

        mower.Owner.Position = new(3, 0, 0);
        app.Step(1, Clock.PhysicsStep / 2);
        // Both moves fall within one physics step. A straight line from (-1, 0) to (3, 4) would
        // run through the tile at (1, 2), which must not be entered.
        mower.Owner.Position = new(3, 0, 4);
        app.Step(1, Clock.PhysicsStep / 2);

        Assert.Equal([corner], witness.Entered);
    }

    [Fact]
    public void A_trigger_hears_enter_stay_and_exit_and_enters_anew_when_switched_back_on()
    {
        var tile = Tile(-1, 0);
        var heard = tile.Owner.Add(new Witness());

        app.Step(5, Clock.PhysicsStep);
        Assert.Equal(5, heard.Stays);
        tile.Enabled = false;
        tile.Enabled = true;
        app.Step(2);
        mower.Owner.Position = new(0, 0, 0);
        app.Step(2);

        Assert.Equal(["enter mower", "exit mower", "enter mower", "exit mower"], heard.Heard);
    }

    [Fact]
    public void A_falling_ball_goes_through_a_thin_pocket_and_is_noticed()
    {
        var mouth = Put(new BoxCollider { Size = new(1, 0.01f, 1), IsTrigger = true }, new(5, 0, 0));
        var pocket = mouth.Owner.Add(new Witness());
        // After a fall of 8 the ball moves at about 12.5 a second and is through the pocket, 0.01
        // thick, in under a hundredth of a second.
        var ball = Put(new SphereCollider { Radius = 0.04f }, new(5, 8, 0), new Body(), "ball");

        app.Wait(2);

        Assert.Equal(["enter ball", "exit ball"], pocket.Heard);
        Assert.True(ball.Owner.Position.Y < -5);
    }

    [Fact]
    public void A_lawn_of_five_thousand_blades_stays_out_of_the_solver_and_is_cut_only_where_the_mower_goes()
    {
        var lawn = new SceneObject("lawn");
        for (var i = 0; i < 5000; i++)
            lawn.Add(new CapsuleCollider { Center = new(i % 100, 0, i / 100), Radius = 0.1f, IsTrigger = true });
        app.Step(2);

        var world = App.Get<PhysicsWorld>();
        var looks = 0;
        world.Index.Changed += _ => looks++;
        Assert.Equal(0, BytesPerFrame(app));
        Assert.Equal(0, looks);
        // The mower is the only collider here that is not a trigger, so a single proxy leaves no
        // room for a blade.
        Assert.Single(world.PreparedSolver().World.DynamicTree.Proxies);

        for (var frame = 0; frame < 60; frame++, app.Step())
            mower.Owner.Position += Vector3.Right;
        // One unit a frame takes the mower from x = -1 to 59, over the blades at 0 to 59 in the
        // row z = 0. The next row is 1 away, beyond the mower's radius of 0.3 and the blade's 0.1.
        Assert.Equal(60, witness.Entered.Count);
    }

    static BoxCollider Tile(float x, float z) =>
        Put(new BoxCollider { Size = new(0.5f), IsTrigger = true }, new(x, 0, z), "tile");
}
