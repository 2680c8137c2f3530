/*
 * Plays the 3D matching scene: things are dragged from a heap onto a two-slot platform, where
 * twins burst and strangers are thrown back. The field opens a player on the tutorial level for
 * each test, and Reopen replaces it when a test needs another level or ad interval. Carry lays one
 * thing on the platform and ClearLevel repeats that until the heap is empty. Tests also cover
 * hints and their ads, the stored level, and the physics that keep things inside the tray.
 */
using Match3D;

namespace Vorla.Tests.Games.Puzzles;

public sealed class Match3DTests : IDisposable
{
    const string Scene = "game_match_3d";

    /// <summary>
    /// Not readonly, because some tests dispose this player and put another in its place. The
    /// properties below look things up on each use and so follow the new one.
    /// </summary>
    Player player = Open();

    Spawner Spawner => player.Find<Spawner>();
    MatchingManager Platform => player.Find<MatchingManager>();
    Match3DGameManager Game => player.Find<Match3DGameManager>();
    List<MatchingObject> Active => Spawner.activeObjects;

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_first_level_is_the_tutorial_whose_hand_waits_half_a_second_and_goes_at_the_first_touch()
    {
        Assert.Equal("Level 1", Game.levelText.Text);
        Assert.Equal(8, Active.Count);
        // Four templates give eight things with twins side by side, so indexes 0 and 1 are a pair
        // and 2 starts the next. Other tests pick their things by this order.
        Assert.Equal(Spawner.objectTemplates.Take(4).SelectMany(t => new[] { t.Name, t.Name }), Active.Select(Name));
        // Pairing runs both ways: following it twice must lead back to the same thing.
        Assert.All(Active, thing => Assert.Same(thing, thing.pairedObject!.pairedObject));
        // Only 0.3 seconds have passed since the scene opened, so the hand is still at scale zero;
        // after another 0.8 it has grown to 1.
        Assert.Equal(Vector3.Zero, Spawner.tutorialHand.Owner.LocalScale);

        player.Wait(0.8f);
        Assert.True(Spawner.IsTutorialShowing);
        Assert.Equal(1, Spawner.tutorialHand.Owner.LocalScale.X, 0.01f);

        player.Down(player.PointOf(Active[5]));
        Assert.False(Spawner.IsTutorialShowing);
        Assert.True(Active[5].isHolding);
    }

    [Fact]
    public void Twins_laid_on_the_platform_meet_burst_and_leave_the_heap()
    {
        var (apple, twin) = (Active[0], Active[1]);

        Carry(apple);
        Assert.Equal(MatchingState.Half, Platform.state);
        Assert.Same(apple, Platform.leftObject);
        // The platform is free again about half a second after the twin is let go, while the pair
        // gets one more second to vanish.
        Carry(twin).Wait(0.1f);
        Assert.Equal(MatchingState.Empty, Platform.state);
        player.Wait(1);

        Assert.False(apple.Owner.Active || twin.Owner.Active);
        Assert.Equal(6, Active.Count);
        Assert.Contains(player.Sounds, Match3DSounds.Matches.Contains);
        Assert.Contains(player.Sounds, Match3DSounds.PickUps.Contains);
        Assert.Contains(player.Sounds, Match3DSounds.Whooshes.Contains);
    }

    [Fact]
    public void A_wrong_second_thing_is_thrown_back_and_the_first_stays_and_can_be_taken_off_again()
    {
        // Index 2 belongs to the second pair, so these two can never match.
        var (apple, duck) = (Active[0], Active[2]);
        Carry(apple);

        // Carry is not used here because its longer wait might run past the squeeze that is
        // checked just below.
        player.Drag(player.PointOf(duck), player.PointOf(Platform.Owner.Position), 0.4f).Wait(0.1f);
        Assert.Contains(player.Sounds, Match3DSounds.Errors.Contains);
        Assert.True(apple.isSquishing);
        player.Wait(1);
        Assert.False(apple.isSquishing);
        Assert.Equal(apple.startScale, apple.Owner.LocalScale);
        Assert.Same(apple, Platform.leftObject);
        Assert.False(Platform.IsInRange(duck.Owner.Position));
        Assert.False(duck.hasPickedUp || duck.isBeingExpelled);

        // Drops the thing away from the platform. The slot must be emptied and the body must stop
        // being kinematic, or it would not fall back into the heap.
        player.Drag(player.PointOf(apple), player.PointOf(new Vector3(0, 0, 3)), 0.4f).Wait(1.5f);
        Assert.Equal(MatchingState.Empty, Platform.state);
        Assert.Null(Platform.leftObject);
        Assert.False(apple.isChecking || apple.rb.Kinematic);
    }

    [Fact]
    public void Clearing_the_tutorial_leads_to_a_bigger_level_that_is_kept_over_a_restart()
    {
        // Starts the counter high, so that a value between 0 and 1 after "Next" proves it was set
        // back although no ad was shown.
        player.Find<AdsTriggerManager>().ads.ingameAdsCounter = 20;
        ClearLevel();
        Assert.True(player.Sees("Completion Screen"));
        Assert.False(Game.adsIcon.Active);
        Assert.False(Game.enableRaycast);
        Assert.Contains(player.Sounds, Vorla.Art.Sounds.Wins.Contains);

        player.Press("Next").Wait(0.5f);
        Assert.False(player.SeesAd);
        Assert.InRange(player.Find<AdsTriggerManager>().ads.ingameAdsCounter, 0, 1);
        Assert.Equal(2, Preferences.GetInt(Match3DGameManager.LevelKey));
        Assert.Equal("Level 2", Game.levelText.Text);
        // Level 2 draws ten pairs, which makes twenty things.
        Assert.Equal(20, Active.Count);

        player.Restart().Wait(0.5f);
        Assert.Equal("Level 2", Game.levelText.Text);
        Assert.Equal(20, Active.Count);
    }

    [Fact]
    public void After_the_tutorial_next_asks_for_an_ad_but_builds_the_next_level_at_once()
    {
        Reopen(level: 2);
        ClearLevel();
        Assert.True(Game.adsIcon.Active);

        // Two frames are enough for the new level while the ad is still open. Closing the ad must
        // not build a level again, so the count is checked once more afterwards.
        player.Press("Next").Step(2);
        Assert.Equal(3, Preferences.GetInt(Match3DGameManager.LevelKey));
        Assert.Equal(24, Active.Count);
        player.CloseAd();
        Assert.Equal(24, Active.Count);
    }

    /// <summary>
    /// Text, zero, a negative number and a fraction all fall back to level 1 with its eight things.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData(0)]
    [InlineData(-4)]
    [InlineData(2.5)]
    public void A_stored_level_that_makes_no_sense_plays_the_tutorial(object stored)
    {
        Reopen(stored);

        Assert.Equal("Level 1", Game.levelText.Text);
        Assert.Equal(8, Active.Count);
    }

    /// <summary>
    /// The cases fit twice the level plus 6: level 10 gives 26, level 22 gives exactly 50, and
    /// level 90 stays at 50.
    /// </summary>
    [Theory]
    [InlineData(2, 10)]
    [InlineData(3, 12)]
    [InlineData(10, 26)]
    [InlineData(22, 50)]
    [InlineData(90, 50)]
    public void Each_level_draws_more_pairs_up_to_fifty(int level, int passes)
    {
        Spawner.SetObjectCountByLevel(level);

        Assert.Equal(passes, Spawner.objectCount);
    }

    [Fact]
    public void A_random_level_uses_each_entry_once_never_the_last_and_stops_when_they_run_out()
    {
        var last = Spawner.objectTemplates[^1].Name;
        // Asks for far more pairs than there are templates, so spawning has to end by running out
        // of them.
        Spawner.objectCount = 1000;

        Spawner.SpawnObjects();

        var names = Active.Select(Name).ToArray();
        // All templates but the last are used once, and each gives two things.
        Assert.Equal(2 * (Spawner.objectTemplates.Length - 1), names.Length);
        Assert.DoesNotContain(last, names);
        Assert.All(names.CountBy(name => name), count => Assert.Equal(2, count.Value));
        Assert.All(Active, thing => Assert.Equal(thing.Owner.Name, thing.pairedObject!.Owner.Name));
        // The positions are read before any frame has run, so they are still the whole-number
        // places at which things are spawned.
        Assert.All(Active, thing => Assert.Equal(thing.Owner.Position.X, MathF.Round(thing.Owner.Position.X)));
        // The holder of the first level must be gone, or the old heap would lie among the new one.
        Assert.Single(Spawner.Owner.Children, child => child.Name == Spawner.HolderName);
    }

    [Fact]
    public void The_hint_lays_a_pair_on_the_platform_and_a_second_press_meanwhile_does_nothing()
    {
        player.Press("Hint").Step();
        var (first, second) = (Spawner.highlightObject_01!, Spawner.highlightObject_02!);
        Assert.Same(first.pairedObject, second);
        Assert.True(first.outlineEffect!.Enabled && second.outlineEffect!.Enabled);

        // The pair is still on its way after 0.3 seconds, so this press must not swap it for
        // another.
        player.Wait(0.3f).Press("Hint").Step();
        Assert.Same(first, Spawner.highlightObject_01);
        player.Wait(2);

        Assert.False(first.Owner.Active || second.Owner.Active);
        Assert.Equal(6, Active.Count);
        player.Press("Hint").Step();
        Assert.NotSame(first, Spawner.highlightObject_01);
        Assert.NotNull(Spawner.highlightObject_01);
    }

    [Fact]
    public void A_hinted_pair_whose_first_lies_in_the_left_slot_still_meets_its_twin()
    {
        var (apple, twin) = (Active[0], Active[1]);
        Carry(apple);

        // AutoMove is called directly because the test has to choose the pair itself: one that
        // already has a member in the left slot.
        apple.AutoMove(0);
        twin.AutoMove(0.3f);
        player.Wait(2.5f);

        Assert.False(apple.Owner.Active || twin.Owner.Active);
        Assert.Equal(6, Active.Count);
        Assert.Equal(MatchingState.Empty, Platform.state);
    }

    [Fact]
    public void A_hinted_second_thing_cannot_be_taken_back_while_it_is_laid_beside_its_twin()
    {
        var (apple, twin) = (Active[0], Active[1]);
        apple.AutoMove(0);
        twin.AutoMove(0.3f);
        // Waits for the moment when both slots are taken but the pair has not yet burst, the only
        // time at which the tap below is of interest.
        player.WaitUntil(() => Platform.state == MatchingState.Full, seconds: 3);

        player.Tap(player.PointOf(twin.Owner.Position)).Wait(2.5f);

        Assert.False(apple.Owner.Active || twin.Owner.Active);
        Assert.Equal(MatchingState.Empty, Platform.state);
    }

    [Fact]
    public void Past_the_tutorial_a_hint_costs_an_ad_and_a_closed_ad_gives_none()
    {
        Assert.False(player.Sees("Video Badge"));
        Reopen(level: 2);
        Assert.True(Game.hintAdsIcon!.Active);

        // An ad that is closed early leaves no pair chosen; only the watched one below does.
        player.Press("Hint").CloseAd().Wait(0.5f);
        Assert.Null(Spawner.highlightObject_01);

        player.Press("Hint").WatchAd().Step();
        Assert.NotNull(Spawner.highlightObject_01);

        player.Wait(25);
        Assert.Equal(1, player.Find("Hint Mount").LocalScale.X);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_paid_hint_always_ends_in_a_match_whatever_lies_on_the_platform_or_is_laid_there_meanwhile(int seed)
    {
        const int Hints = 6;
        // The same seed feeds the test's choices and the game, so a failing case can be run again
        // as it was. The long interval keeps other ads out of the way.
        var random = new Random(seed);
        player.Dispose();
        player = Player.Open(Scene, new()
        {
            Seed = seed,
            Remote = { [Scene + "_interval"] = 9999 },
            Preferences = { [Match3DGameManager.LevelKey] = 3 },
        }).Wait(3);

        // Stops below four things, since the hinted pair would then be all that is left and no
        // stranger could be laid down.
        for (var hint = 0; hint < Hints && Active.Count >= 4; hint++)
        {
            // Something that is no twin of the hinted pair may already lie in the left slot.
            if (Platform.state == MatchingState.Empty && random.Next(3) > 0)
                Carry(Free().ElementAt(random.Next(Free().Count())));

            player.Press("Hint").WatchAd();
            var (first, second) = (Spawner.highlightObject_01!, Spawner.highlightObject_02!);

            // Or the player lays something there while the pair is on its way.
            if (random.Next(2) == 0 && Free().Except([first, second]).ToList() is [_, ..] others)
                Carry(others[random.Next(others.Count)]);

            player.WaitUntil(() => !first.Owner.Active && !second.Owner.Active, seconds: 4);
            Assert.Same(first.pairedObject, second);
            // A body is kinematic while it is carried or laid on the platform. One that is still
            // kinematic but not being checked would never fall.
            Assert.All(Active, thing => Assert.True(thing.Owner.Active && !thing.rb.Kinematic || thing.isChecking,
                $"{thing.Owner.Name} hangs in the air."));

            // Whatever is left on the platform goes back to the heap before the next round.
            if (Platform.leftObject is { } left)
                player.Drag(player.PointOf(left), new(540, 1500), 0.3f).Wait(1);
        }

        // Runs over the heap anew on each call. The index drawn from its count fits only because
        // no frame passes before ElementAt reads it.
        IEnumerable<MatchingObject> Free() => Active.Where(thing => thing.canDrag && !thing.isChecking &&
            !thing.isHolding && player.Sees(thing.Owner.Name));
    }

    [Fact]
    public void A_hint_that_cannot_show_a_pair_asks_for_no_ad()
    {
        Reopen(level: 3);
        // Puts the hint in a state where it cannot show a pair, so the press must be refused
        // before any ad is asked for.
        Spawner.hintTimer = 1;

        player.Press("Hint").Step(3);

        Assert.False(player.SeesAd);
    }

    [Fact]
    public void Past_the_tutorial_a_touch_may_bring_the_continue_screen_and_the_thing_touched_is_dropped_where_it_lay()
    {
        // The interval is 5 seconds and the wait is 6, so the next touch is the one that brings
        // the continue screen.
        Reopen(level: 2, interval: 5);
        player.Wait(6);
        // A sleeping thing is chosen so that its position does not change by itself before the
        // distance is measured.
        var thing = Active.First(each => each.rb.IsSleeping);
        var at = thing.Owner.Position;

        player.Drag(player.PointOf(thing), player.PointOf(Platform.Owner.Position), 0.4f).Wait(0.5f);

        Assert.True(player.Find<AdsTriggerManager>().waitingForInput);
        Assert.True(Vector3.Distance(at, thing.Owner.Position) < 0.3f);
        Assert.Equal(MatchingState.Empty, Platform.state);
        Assert.False(thing.isHolding || thing.rb.Kinematic);
    }

    [Fact]
    public void A_heap_of_a_hundred_settles_in_the_tray_and_nothing_falls_through()
    {
        // Twice 25 plus 6 would be 56 pairs, but the limit of 50 makes it a hundred things.
        Reopen(level: 25);
        Assert.Equal(100, Active.Count);

        // Waits for 95 rather than all, as a few may still be rocking. The bounds below are then
        // checked for every thing.
        player.WaitUntil(() => Active.Count(thing => thing.rb.IsSleeping) >= 95, seconds: 10);
        Assert.All(Active, thing =>
        {
            var at = thing.Owner.Position;
            Assert.InRange(at.Y, 0, 6);
            Assert.InRange(at.X, -Match3DTable.HalfWidth, Match3DTable.HalfWidth);
            Assert.InRange(at.Z, Match3DTable.NearEnd, Match3DTable.FarEnd);
        });
    }

    [Fact]
    public void A_minute_of_wild_play_loses_nothing_from_the_tray()
    {
        // What the heap's weight may press a thing into a wall.
        const float Squeeze = 0.3f;

        Reopen(level: 5);

        player.Monkey(60).Wait(3);

        // Things in the hand or on the platform are left out, because those are not held in place
        // by the tray.
        Assert.All(Active.Where(thing => !thing.isHolding && !thing.isChecking), thing =>
        {
            var at = thing.Owner.Position;
            Assert.InRange(at.Y, 0, Match3DTable.RimHeight + 6);
            Assert.InRange(MathF.Abs(at.X), 0, Match3DTable.HalfWidth + Squeeze);
            Assert.InRange(at.Z, Match3DTable.NearEnd - Squeeze, Match3DTable.FarEnd + Squeeze);
        });
        // Relies on the enum's values being the number of slots taken: 0 for Empty, 1 for Half and
        // 2 for Full.
        Assert.Equal(Active.Count(thing => thing.isChecking), (int)Platform.state);
    }

    [Fact]
    public void A_thing_carried_past_the_rim_stops_at_the_edge_of_the_tray()
    {
        var thing = Active[4];

        // The finger stays down while the position is read, so this tests the limit on a carried
        // thing and not a wall stopping a falling one.
        player.Down(player.PointOf(thing)).Move(new(1075, 1000), 0.5f).Wait(0.2f);

        Assert.InRange(thing.Owner.Position.X, 0, Match3DTable.HalfWidth - 0.5f);
        player.Up();
    }

    [Fact]
    public void A_thing_that_leaves_the_play_box_comes_back_to_the_middle_at_rest()
    {
        var thing = Active[4];
        // Puts the thing 3 units beyond the side. One frame must bring it back with its speed
        // cleared, or it could fly straight out again.
        thing.Owner.Teleport(new(Match3DTable.HalfWidth + 3, 1, 0));
        player.Step();

        Assert.Equal(new Vector3(0, 5, 0), thing.Owner.Position);
        Assert.Equal(Vector3.Zero, thing.rb.Velocity);
    }

    [Fact]
    public void Gravity_is_strong_in_play_and_as_it_was_once_the_scene_is_left()
    {
        // Gravity has to be read before the scene is entered, so the player opened by the field is
        // replaced with one that starts at the launcher.
        player.Dispose();
        player = Player.Launch();
        var before = Physics.Gravity;

        player.OpenTile(Scene);
        Assert.Equal(new Vector3(0, -40, 0), Physics.Gravity);
        player.Back().Wait(0.5f);

        Assert.Equal(before, Physics.Gravity);
    }

    [Fact]
    public void Its_sounds_are_clean_and_varied() => Assert.All(
        [Match3DSounds.PickUps, Match3DSounds.Whooshes, Match3DSounds.Errors, Match3DSounds.Matches],
        ClipAssert.Variations);

    /// <summary>
    /// The wait after the drag gives the thing time to settle into its slot before the caller looks
    /// at it.
    /// </summary>
    Player Carry(MatchingObject thing) =>
        player.Drag(player.PointOf(thing), player.PointOf(Platform.Owner.Position), 0.4f).Wait(0.45f);

    /// <summary>
    /// Takes a visible thing that is not on the platform and carries its twin after it. The limit
    /// of 60 rounds and the break keep a stuck level from looping for ever; the final check then
    /// fails instead.
    /// </summary>
    void ClearLevel()
    {
        for (var round = 0; Active.Count > 0 && round < 60; round++)
        {
            var thing = Active.FirstOrDefault(each => player.Sees(each.Owner.Name) && !each.isChecking);
            var twin = thing?.pairedObject;
            if (thing is null || twin is null)
                break;

            Carry(thing);
            Carry(twin).Wait(0.8f);
        }

        player.Wait(0.5f);
        Assert.Empty(Active);
    }

    void Reopen(object level, float interval = 9999)
    {
        player.Dispose();
        player = Open(level, interval);
    }

    /// <summary>
    /// The level is an object so that tests can store text or fractions; null stores nothing and
    /// gives level 1. The default interval is long enough to keep timed ads out of tests that are
    /// not about them.
    /// </summary>
    static Player Open(object? level = null, float interval = 9999)
    {
        var options = new PlayerOptions { Remote = { [Scene + "_interval"] = interval } };
        if (level is not null)
            options.Preferences[Match3DGameManager.LevelKey] = level;
        return Player.Open(Scene, options).Wait(0.3f);
    }

    static string Name(MatchingObject thing) => thing.Owner.Name;
}
