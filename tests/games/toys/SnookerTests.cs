/*
 * Plays the snooker scene by dragging back from the cue ball, and checks aiming, collisions,
 * pockets, racking and the looks of the table. Aim waits until the cue ball is ready and leaves
 * the finger down, so a test must call Up to shoot. Tests then wait on the game's state, such as
 * isBallRunning or hl, and not just on time. BallsKeepTheirBounds holds the rule for where a ball
 * may be, and is checked while the balls roll.
 */
namespace Vorla.Tests.Games.Toys;

public sealed class SnookerTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for every test case, so each case gets its own scene and
    /// Dispose ends it.
    /// </summary>
    readonly Player player = Player.Open("game_snooker", new() { Remote = { ["game_snooker_interval"] = 9999 } }).Wait(1.5f);

    BillardGame Game => player.Find<BillardGame>();
    Vector3 CueBall => Game.cueBall.Owner.Position;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(0.3f, 0.6f)]
    [InlineData(0.55f, 1)]
    public void A_pull_aims_away_from_the_finger_with_twice_its_length_up_to_full_strength(float pull, float strength)
    {
        // The strength is twice the pull, capped at 1: a pull of 0.3 gives 0.6, while 0.55 would
        // give 1.1 and is held at 1.
        Aim(Vector3.Forward, pull);
        Assert.Equal(strength, Game.force.Z, 0.01f);
        Assert.True(Game.arrow.Active);
        Assert.Equal(1, Game.arrow.Forward.Z, 0.01f);

        player.Up().Wait(0.1f);
        Assert.Contains(player.Sounds, SnookerSounds.CueHits.Contains);
        Assert.False(Game.arrow.Active || Game.hl.Active);
    }

    [Fact]
    public void A_drag_that_misses_the_cue_ball_shoots_nothing()
    {
        // The drag ends on the cue ball but starts away from it, so it shows that the place where
        // the finger lands decides whether a shot begins.
        player.Drag(player.PointOf(Vector3.Zero), player.PointOf(CueBall)).Wait(0.2f);

        Assert.False(Game.isBallRunning);
        Assert.DoesNotContain(player.Sounds, SnookerSounds.CueHits.Contains);
    }

    [Fact]
    public void A_full_break_scatters_the_rack_and_no_hard_shot_sends_a_ball_through_anything()
    {
        var racked = Array.ConvertAll(Game.balls, ball => ball.Owner.Position);
        for (var shot = 0; shot < 8; shot++)
        {
            // A potted ball is inactive, so the shot goes to the first one still on the table.
            var target = Game.balls.First(ball => ball.Owner.Active).Owner.Position;
            Aim((target - CueBall).Normalized, 0.5f).Up().Wait(0.1f);
            // The bounds come first in the condition, so they are asserted at every check while
            // balls still roll, and not just once they rest.
            player.WaitUntil(() => BallsKeepTheirBounds() && !Game.isBallRunning, seconds: 10);
            // Distances are taken from the rack and not from the previous shot, so a ball
            // scattered earlier still counts.
            var moved = Game.balls.Where((ball, i) => Vector3.Distance(ball.Owner.Position, racked[i]) > 0.1f).Count();
            Assert.InRange(moved, 12, 16);
        }

        Assert.Contains(player.Sounds, SnookerSounds.Clacks.Contains);
    }

    [Fact]
    public void A_slow_ball_still_rebounds_from_a_cushion()
    {
        Game.cueBall.Owner.Teleport(new(0.4f, 0, -0.8f));
        // A pull of 0.03 gives a strength of just 0.06. The shot goes towards positive X, so a
        // negative X velocity proves that the ball came back off the cushion.
        Aim(Vector3.Right, 0.03f).Up();

        player.WaitUntil(() => Game.cueBall.Velocity.X < -0.08f, seconds: 2);
        Assert.Contains(player.Sounds, SnookerSounds.CushionBumps.Contains);
    }

    [Theory]
    [InlineData(0.06f)]
    [InlineData(0.5f)]
    public void Every_pocket_takes_the_cue_ball_with_one_sound_and_it_comes_back_on_its_spot(float pull)
    {
        foreach (var pocket in TablePlan.PocketPlaces)
        {
            // Rounding makes a small Z difference 0, so a pocket level with the middle of the
            // table is shot at straight sideways, as (1, 0, 0) or (-1, 0, 0).
            var direction = new Vector3(MathF.Sign(pocket.X), 0, MathF.Round(pocket.Z - TablePlan.Middle.Z)).Normalized;
            Game.cueBall.Owner.Teleport(pocket - direction * 0.25f);
            player.Sounds.Clear();
            // The short wait after Up lets hl go out first, or the condition could pass before the
            // shot. The wait at the end leaves time for a second pocket sound, which Assert.Single
            // would then catch.
            Aim(direction, pull).Up().Wait(0.1f).WaitUntil(() => Game.hl.Active && MathF.Abs(CueBall.X) < 0.001f, seconds: 3).Wait(0.8f);

            Assert.Single(player.Sounds, SnookerSounds.PocketDrops.Contains);
            Assert.Equal(-1, CueBall.Z, 0.001f);
        }
    }

    /// <summary>
    /// A ball at 0.05 sends the cue ball to 0.2. With another at 0.3, that place would be only
    /// about 0.11 from it, so the other side is expected. With both sides taken, it moves back to Z
    /// -1.2.
    /// </summary>
    [Theory]
    [InlineData(0.2f, -1, new[] { 0.05f })]
    [InlineData(-0.2f, -1, new[] { 0.05f, 0.3f })]
    [InlineData(-0.2f, -1, new[] { 0.19f })]
    [InlineData(0, -1.2f, new[] { 0, 0.25f, -0.25f, 0.45f, -0.45f })]
    public void The_cue_ball_is_put_back_clear_of_other_balls_and_on_the_cloth(float x, float z, float[] others)
    {
        // Zip stops at the shorter list, so just as many balls move as there are X values, and the
        // others stay in the rack.
        foreach (var (ball, otherX) in Game.balls.Zip(others))
            ball.Owner.Teleport(new(otherX, 0, -1.05f));

        Game.placeCueBall();

        Assert.InRange(Vector3.Distance(new(x, 0, z), CueBall), 0, 0.001f);
    }

    [Fact]
    public void Potting_the_last_ball_racks_them_all_again()
    {
        // Ball 0 is left as the last one to pot. That makes ball 1 turning active again a sure
        // sign of the new rack.
        foreach (var ball in Game.balls[1..BillardGame.ObjectBalls])
            ball.Owner.Active = false;
        Game.balls[0].Owner.Teleport(new(0.4f, 0, -0.35f));
        Game.cueBall.Owner.Teleport(new(0.1f, 0, -0.35f));

        Aim(Vector3.Right, 0.1f).Up().WaitUntil(() => Game.balls[1].Owner.Active).WatchAd().Wait(1);

        Assert.All(Game.balls, ball => Assert.True(ball.Owner.Active));
        Assert.InRange(Game.balls[0].Owner.Position.Length(), 0, 0.002f);
        Assert.InRange(Vector3.Distance(new(0.16f, 0, 0.32f), Game.balls[14].Owner.Position), 0, 0.002f);
    }

    [Fact]
    public void A_look_is_worn_only_after_its_ad_and_stays_unlocked_but_not_chosen_over_a_restart()
    {
        player.Press("Variant 2").CloseAd();
        Assert.Equal(0, Look());

        player.Wait(2).Press("Variant 2").WatchAd().Wait(0.2f);
        Assert.Equal(2, Look());
        Assert.Equal("True, False, True, False, False, False, False", Preferences.GetText("pool_table_unlocked"));

        player.Restart().Wait(1);
        Assert.Equal(0, Look());
        player.Press("Variant 2");
        Assert.Equal(2, Look());

        // There are seven looks, 0 to 6, so 7 is one past the end and must fall back to the first.
        player.Find<PoolTable>().ChangeMaterials(7);
        Assert.Equal(0, Look());

        // Finds the table entry whose materials equal those on the renderers, in the same order. A
        // mix of two looks matches no entry and gives -1.
        int Look()
        {
            var table = player.Find<PoolTable>();
            var worn = table.tableRenderer.Select(view => view.Material);
            return Array.FindIndex(table.tableMaterial, entry => entry.materials.SequenceEqual(worn));
        }
    }

    [Fact]
    public void Two_minutes_of_wild_play_lose_no_ball_and_leave_nothing_behind()
    {
        var objects = player.Find("World").Scene.Roots.Count;

        player.Monkey(120).Wait(3).WaitUntil(() => !Game.isBallRunning);

        Assert.True(BallsKeepTheirBounds());
        Assert.Contains(player.Sounds, SnookerSounds.Clacks.Contains);
        Assert.Equal(objects, player.Find("World").Scene.Roots.Count);
    }

    [Fact]
    public void Its_sounds_are_clean_and_varied() => Assert.All(
        [
            SnookerSounds.Clacks, SnookerSounds.CueHits, SnookerSounds.CushionBumps, SnookerSounds.PocketDrops,
            SnookerSounds.ChalkScrapes,
        ],
        ClipAssert.Variations);

    /// <summary>
    /// Direction is where the ball should go, so the finger moves the opposite way by the length of
    /// the pull. The arguments of Down are evaluated after WaitUntil returns, so the position is
    /// that of the ball once it is ready.
    /// </summary>
    Player Aim(Vector3 direction, float pull) =>
        player.Step(3).WaitUntil(() => Game.hl.Active)
        .Down(player.PointOf(CueBall)).Move(player.PointOf(CueBall - direction * pull), 0.1f);

    /// <summary>
    /// Throws when a ball breaks the rules and otherwise returns true, so that it can stand inside
    /// a wait condition. Balls that have dropped below the cloth or are within 0.13 of a pocket are
    /// left out, as they may be falling in.
    /// </summary>
    bool BallsKeepTheirBounds()
    {
        var onCloth = Game.balls.Select(ball => ball.Owner.Position)
            .Where(at => at.Y > -0.01f && TablePlan.PocketPlaces.All(pocket => Vector3.Distance(pocket, at) > 0.13f))
            .ToList();
        foreach (var at in onCloth)
        {
            Assert.True(TablePlan.Cloth.Contains(at.XZ) && at.Y < 0.02f, $"A ball is at {at}.");
            // The ball itself is at distance 0 and is the one match allowed. A second match means
            // two balls have sunk into each other.
            Assert.Single(onCloth, other => Vector3.Distance(other, at) < TablePlan.BallRadius);
        }

        return true;
    }
}
