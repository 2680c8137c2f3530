/*
 * Checks two cradles in one scene: the large one with Pendulum balls moved by physics and dragged
 * by finger, and the small NewtonCradle on the shelf that is set going by a press. Fixed scenarios
 * cover momentum, sound, holding and the shelf swing. The rough ones compare order and thread
 * length after wild play, and RoughCradleHands also checks the angles while it plays.
 */
namespace Vorla.Tests.Games.Toys;

public sealed class PendulumTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void As_many_balls_fly_out_as_were_pulled_aside(int pulled)
    {
        using var player = Player.Open("game_pendulum").Wait(2);
        var balls = player.FindAll<Pendulum>().ConvertAll(ball => ball.Owner);
        var rest = balls.ConvertAll(ball => ball.Position);

        // Pulling ball number 2 to the left pushes ball 1 along with it, so two balls are raised
        // by one finger.
        player.Down(player.PointOf(balls[pulled - 1]))
            .Move(player.PointOf(rest[pulled - 1] + new Vector3(-2, 0.4f, 0)), 0.6f).Wait(2).Up().Wait(0.85f);

        // 0.85 s after release the swing has passed through the row: the last balls, as many as
        // were pulled, are about 1.65 to the right, and the others hang at their rest places.
        for (var i = 0; i < balls.Count; i++)
            Assert.Equal(i < balls.Count - pulled ? 0 : 1.65f, balls[i].Position.X - rest[i].X, 0.35f);
        Assert.NotEmpty(player.Sounds);
    }

    [Fact]
    public void The_balls_do_not_rattle_while_they_are_pushed_and_fall_silent_in_the_end()
    {
        using var player = Player.Open("game_pendulum").Wait(1);

        player.Down(player.PointOf(player.Find<Pendulum>())).Move(new(540, 600), 0.6f).Wait(2);
        // Drops the knocks made on the way, so that the limit of 8 covers one second of steady
        // pushing.
        player.Sounds.Clear();
        Assert.InRange(player.Wait(1).Sounds.Count, 0, 8);

        player.Up().Wait(15).Sounds.Clear();
        Assert.Empty(player.Wait(5).Sounds);
    }

    [Fact]
    public void The_press_that_opens_the_continue_screen_still_takes_the_ball_and_no_other_can_replace_it()
    {
        using var player = Player.Open("game_pendulum").Wait(31);
        var (manager, balls) = (player.Find<PendulumManager>(), player.FindAll<Pendulum>());

        player.Down(player.PointOf(balls[0]));
        // The handlers are called directly. Leaving a ball that is not the held one must not
        // release the held one, and after release no new hold may begin while the screen waits for
        // input.
        manager.ExitHoldHandler(balls[1]);
        Assert.True(manager.adsTriggerManager.waitingForInput);
        Assert.Same(balls[0], manager._holdingPendulum);

        player.Up();
        manager.StartHoldHandler(balls[1]);
        Assert.Null(manager._holdingPendulum);
    }

    [Theory]
    [InlineData(false, "ball1", "ball5", 1)]
    [InlineData(true, "ball5", "ball1", -1)]
    public void A_press_swings_the_shelf_cradles_ends_in_turn_for_twenty_seconds(
        bool bothButtons, string first, string second, int sign)
    {
        using var player = Player.Open("game_pendulum");
        if (bothButtons)
            player.App.InputFeed.KeyDown(Key.SecondaryButton);

        // With the secondary button held, the swing starts from the other end and the angles
        // change sign.
        player.Tap(540, 1500).KeyUp(Key.SecondaryButton).Wait(0.23f);
        Assert.Equal(59 * sign, Degrees(first), 1.5f);
        Assert.Equal(0, Degrees(second), 0.01f);

        // This tap comes in mid-swing and without the secondary button. The swing must neither
        // start again nor change ends: for the second case, ball1 is the one that is out now.
        player.Tap(540, 1500).Wait(1.03f);
        Assert.Equal(0, Degrees(first), 0.01f);
        Assert.Equal(-56 * sign, Degrees(second), 1.5f);

        // About 19.3 s after the first tap the cradle still swings; one second later it has
        // stopped with both ends straight down.
        var cradle = player.Wait(18).Find<NewtonCradle>();
        Assert.Equal(1, cradle.mode);
        player.Wait(1);
        Assert.Equal((0, 0, 0), (cradle.mode, Degrees(first), Degrees(second)));

        float Degrees(string ball) => Maths.Turn(0, player.Find(ball).LocalAngles.Z);
    }

    [Fact]
    public void Rough_play_leaves_every_ball_on_its_thread_and_in_its_order()
    {
        using var player = Player.Open("game_pendulum");

        RoughPlay.Keeps<Pendulum>(player, Rect.Between(new(-7.5f, -4), new(7.5f, 0)));

        var balls = player.FindAll<Pendulum>();
        Assert.Equal(balls, balls.OrderBy(ball => ball.Owner.Position.X));
        // Compares squared lengths, so the tolerance of 0.5 is in squared units too.
        Assert.All(balls, ball =>
            Assert.Equal(ball._sqrLength, Vector3.DistanceSquared(ball.Owner.Position, ball._pivot.Position), 0.5f));
    }

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 16)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void However_roughly_it_is_played_every_ball_keeps_within_its_swing_and_comes_to_rest_in_its_order(int seed)
    {
        // One seed feeds both the game and the hands, so a failing case can be repeated by its
        // number.
        using var player = Player.Open("game_pendulum", new() { Seed = seed }).Wait(1);

        var hands = new RoughCradleHands(player, seed).Play(gestures: 12).Wait(30);

        // A row that swings as one takes a while longer to stop; no ball is held aside by another.
        Assert.All(hands.Balls, ball => Assert.InRange(RoughCradleHands.Swing(ball), -5, 5));
    }

    [Fact]
    public void The_ticks_are_clean_and_varied() => ClipAssert.Variations(PendulumSounds.Ticks);
}
