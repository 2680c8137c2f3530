/*
 * Checks the metal balls toy: dragging on a spring, tilting by arrow keys, the loudness of knocks
 * and staying inside the tray. The tests read positions and joints from the live scene and let the
 * physics run between input and assertion.
 */
namespace Vorla.Tests.Games.Toys;

public sealed class MetalBallsTests
{
    [Fact]
    public void A_ball_follows_the_finger_on_a_spring_that_goes_when_it_is_let_go()
    {
        using var player = Player.Open("game_metal_balls").Wait(3);
        var ball = player.FindAll<IronBall>()[3].Owner;
        var target = ball.Position + new Vector3(0, 1.3f, 0);

        // The finger arrives after 0.5 s; the further 3 s let the spring pull the ball up to it
        // and settle.
        player.Down(player.PointOf(ball)).Move(player.PointOf(target), 0.5f).Wait(3);
        Assert.InRange(Vector3.Distance(ball.Position, target), 0, 0.1f);

        player.Up().Step();
        Assert.Null(ball.Get<SpringJoint>());
    }

    [Fact]
    public void The_arrow_keys_roll_resting_balls_downhill_and_the_menu_has_its_gravity_back()
    {
        using var player = Player.Launch();
        // Taken in the menu, before the toy sets its own gravity. Gravity is global, so leaving
        // the toy must put this value back.
        var gravity = Physics.Gravity;
        player.OpenTile("game_metal_balls").Wait(5);
        Assert.Equal(new(0, 0, -9.81f), Physics.Gravity);

        player.KeyDown(Key.Left).Wait(8);
        Assert.True(player.FindAll<IronBall>().Average(ball => ball.Owner.Position.X) < -1.5f);
        player.KeyUp(Key.Left).KeyDown(Key.Right).Wait(5);
        Assert.True(player.FindAll<IronBall>().Average(ball => ball.Owner.Position.X) > 1.5f);

        player.Back();
        Assert.Equal(gravity, Physics.Gravity);
    }

    [Theory]
    [InlineData(6, 0.5f)]
    [InlineData(24, 1)]
    public void A_knock_is_as_loud_as_it_is_hard(float impulse, float volume)
    {
        using var player = Player.Open("game_metal_balls").Wait(0.5f);
        // A ball that hits a wall at speed 5 with bounce 0.4 changes its velocity by 5 * 1.4 = 7,
        // so a mass of impulse / 7 gives the wanted knock: about 0.86 for 6 and 3.43 for 24. Drag
        // is zero so that no speed is lost on the way.
        var body = player.Find<IronBall>().Owner.Require<Body>();
        List<float> volumes = [];
        // Listens before the ball is set moving, so that the first entry is its first knock.
        App.Get<Audio>().ClipStarted += (_, heard) => volumes.Add(heard);

        (body.Mass, body.Drag, body.Owner.Require<Collider>().Bounce) = (impulse / (5 * 1.4f), 0, 0.4f);
        body.Velocity = new(5, 0, 0);
        player.WaitUntil(() => volumes.Count > 0);

        Assert.Equal(volume, volumes[0], 0.05f);
    }

    [Fact]
    public void The_press_that_opens_the_continue_screen_ties_no_spring()
    {
        using var player = Player.Open("game_metal_balls").Wait(31);
        var ball = player.Find<IronBall>();

        player.Down(player.PointOf(ball));

        Assert.Null(ball.joint);
    }

    [Fact]
    public void Rough_play_leaves_every_ball_in_the_tray()
    {
        using var player = Player.Open("game_metal_balls");
        RoughPlay.Keeps<IronBall>(player, Rect.Around(player.Find("Tray").Position.XY, TrayModels.Inside));
    }

    [Fact]
    public void The_knocks_are_clean_and_varied() => ClipAssert.Variations(MetalBallsSounds.Knocks);
}
