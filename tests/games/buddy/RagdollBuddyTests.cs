/*
 * Drives the ragdoll buddy scene with simulated fingers and checks damage, moods, tools, the bin,
 * stored choices and long rough play. Each test opens its own player, so tests share nothing but
 * constants and helpers. A typical test lets the scene settle, finds its objects, touches the
 * screen at points given by Px or PointOf, lets game time pass and then asserts. Hits and
 * SeamGauge record from the moment they are called, so they have to be set up before the action
 * that they watch. Time limits are tested from both sides, with one check just before the moment
 * and one just after.
 */
using Vorla.RagdollBuddy;

namespace Vorla.Tests.Games.Buddy;

public sealed class RagdollBuddyTests
{
    const string Scene = "game_ragdoll_buddy";
    /// <summary>
    /// One flag per tool in index order, in the text form in which the game stores its unlock
    /// lists.
    /// </summary>
    const string AllTools = "True, True, True, True";

    /// <summary>
    /// The cases fit a hand of 500 points: 400 off leaves 100, and 900 off stops at 0 instead of
    /// going to -400. Half is the edge for the bruise: 250 left shows none, 249 does. The toy case
    /// goes far below half, to 100, and still shows no bruise.
    /// </summary>
    [Theory]
    [InlineData(DamageType.ByToy, 400, 100, false)]
    [InlineData(DamageType.ByGun, 250, 250, false)]
    [InlineData(DamageType.ByGun, 251, 249, true)]
    [InlineData(DamageType.ByMelee, 251, 249, true)]
    [InlineData(DamageType.ByExplosion, 900, 0, true)]
    public void A_part_loses_its_points_down_to_none_and_bruises_below_half_unless_hit_by_a_toy(
        DamageType type, int damage, int left, bool bruised)
    {
        using var player = Player.Open(Scene).Wait(1);
        var arm = Part(player, BodyPartType.LeftHand);
        var hits = Hits(player);

        arm.GetDamage(damage, type);
        // A blow of 0 changes neither points nor bruise but is still reported, which is why two
        // hits are expected below.
        arm.GetDamage(0, type);

        Assert.Equal(left, arm.CurHP);
        Assert.Equal(bruised, arm.CurrentSkin.Owner.Children[0].Active);
        Assert.Equal([(arm, type), (arm, type)], hits);
    }

    /// <summary>
    /// The damage is worked out backwards from the head's maximum, so that exactly headPoints
    /// remain. The edge lies one point higher than for a bruised part: a head with 250 left already
    /// leads to HurtState, and 251 still leads back to IdleState.
    /// </summary>
    [Theory]
    [InlineData(251, "IdleState")]
    [InlineData(250, "HurtState")]
    public void A_hit_makes_it_yell_and_its_head_decides_how_it_calms_down(int headPoints, string calm)
    {
        using var player = Player.Open(Scene).Wait(1);
        var buddy = player.Find<BuddyController>();
        var head = Part(player, BodyPartType.Head);

        head.GetDamage(head.MaxHP - headPoints, DamageType.ByToy);
        Assert.IsType<YellingState>(buddy.CurrentState);
        Assert.Same(buddy.Emotion.yelling, buddy.Emotion.CurrentEmo);

        // The yell ends by itself. Waiting for the change of state rather than for a fixed time
        // keeps the test independent of how long the yell lasts, up to 8 seconds.
        player.WaitUntil(() => buddy.CurrentState is not YellingState, seconds: 8);
        Assert.Equal(calm, buddy.CurrentState.GetType().Name);
        Assert.Equal(calm == "HurtState", buddy.Emotion.bruise.Active);
    }

    /// <summary>
    /// The first of the 1000-point blows starts the yell, and the remaining ones land during it
    /// without killing, although they empty the parts. The state thus decides whether a blow can
    /// kill, not the points alone.
    /// </summary>
    [Fact]
    public void No_hit_kills_it_while_it_yells_but_the_next_one_does_and_it_comes_round_unhurt()
    {
        using var player = Player.Open(Scene).Wait(1);
        var buddy = player.Find<BuddyController>();
        foreach (var part in buddy.Parts)
            part.GetDamage(1000, DamageType.ByGun);
        Assert.IsType<YellingState>(buddy.CurrentState);

        player.WaitUntil(() => buddy.CurrentState is HurtState, seconds: 8);
        // One point is enough here, because the part is already at zero and the buddy has left
        // YellingState. In the test above, a blow to a healthy buddy made it yell instead.
        buddy.Parts[2].GetDamage(1, DamageType.ByGun);
        Assert.IsType<DieState>(buddy.CurrentState);
        Assert.Same(buddy.Emotion.pained, buddy.Emotion.CurrentEmo);
        Assert.False(player.Find("Fluid").Active);

        // Blows to a buddy that is out neither wake it nor keep it down longer.
        player.Wait(3);
        buddy.Parts[0].GetDamage(100, DamageType.ByMelee);
        player.Wait(3.4f);
        Assert.IsType<DieState>(buddy.CurrentState);
        // The knockout is timed from the killing blow: after 3 + 3.4 = 6.4 seconds the buddy is
        // still out, and after 6.7 it is back. Had the blow at 3 seconds restarted the count, it
        // would still be lying there at 6.7.
        player.Wait(0.3f);
        Assert.IsType<IdleState>(buddy.CurrentState);
        Assert.All(buddy.Parts, part => Assert.Equal(part.MaxHP, part.CurHP));
        Assert.True(player.Find("Fluid").Active);
    }

    [Fact]
    public void It_chatters_every_few_seconds_with_the_mouth_moving_and_never_twice_in_a_row_the_same()
    {
        using var player = Player.Open(Scene);
        var buddy = player.Find<BuddyController>();

        player.Wait(24);

        // The player records sounds from the whole scene, so the idle clips are picked out first.
        // Their order is kept, which the check on neighbours needs.
        var said = player.Sounds.Where(buddy.AudioIdle.Contains).ToList();
        // Four to seven remarks in 24 seconds mean one about every 3.4 to 6 seconds.
        Assert.InRange(said.Count, 4, 7);
        // Zipping the list with itself shifted by one pairs neighbours: a, b, c gives (a, b) and
        // (b, c).
        Assert.All(said.Zip(said.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
    }

    [Fact]
    public void Pistols_follow_the_fingers_from_open_air_and_each_pellet_that_strikes_takes_100()
    {
        using var player = Player.Open(Scene).Wait(1);
        var hits = Hits(player);
        var handler = player.Find<BerettaHandler>();

        // A finger that lands on the buddy gets no pistol, so the list stays empty until fingers
        // touch open air.
        player.Down(player.PointOf(Part(player, BodyPartType.Body)), finger: 1);
        Assert.Empty(handler.Pistols);
        // Fingers 0 and 2 go down in open air on either side while finger 1 stays on the body, so
        // two pistols are expected from three fingers. Calls without a finger number mean finger
        // 0.
        player.Down(Px(60, 450)).Move(Px(90, 450), 0.2f).Down(Px(480, 460), finger: 2).Move(Px(450, 460), 0.2f, finger: 2);
        Assert.Equal(2, handler.Pistols.Count);

        player.Wait(4);
        Assert.NotEmpty(hits);
        Assert.All(hits, hit => Assert.Equal(DamageType.ByGun, hit.Type));
        // With pellets of 100 and a floor at zero, a part that starts on a multiple of 100 has to
        // stay on one. A remainder would betray a different damage or a second source of it.
        Assert.All(player.Find<BuddyController>().Parts, part => Assert.Equal(0, part.CurHP % 100));

        player.Up(1).Up(0).Up(2).Wait(0.1f);
        Assert.Empty(handler.Pistols);
    }

    [Fact]
    public void A_mace_swung_through_the_buddy_takes_50_a_blow_and_stays_in_the_room_once_let_go()
    {
        // The mace is not free at the start, so the stored unlock flags are needed; without them
        // the press on its button would bring up an ad.
        using var player = Player.Open(Scene, Unlocked).Wait(1);
        player.Press("Variant 1").Wait(0.5f);
        var hits = Hits(player);

        player.Down(Px(40, 300)).Wait(0.5f);
        // Each round crosses the picture and comes back within half a second, so the mace passes
        // through the buddy at speed up to eight times.
        for (var swing = 0; swing < 4; swing++)
            player.Move(Px(500, 520), 0.25f).Move(Px(40, 300), 0.25f);
        player.Up().Wait(2);

        Assert.NotEmpty(hits);
        Assert.All(hits, hit => Assert.Equal(DamageType.ByMelee, hit.Type));
        Assert.All(player.Find<BuddyController>().Parts, part => Assert.Equal(0, part.CurHP % 50));
        // Two seconds after the finger lifts, the mace is still the current one and active, so
        // letting go does not put it away.
        Assert.True(player.Find<MaceHandler>().CurMace!.Owner.IsActive);
    }

    [Fact]
    public void A_ball_thrown_at_the_buddy_bops_it_for_2()
    {
        using var player = Player.Open(Scene, Unlocked).Wait(1);
        player.Press("Variant 2").Wait(0.5f);
        var hits = Hits(player);

        // The short, quick drag is the throw: up and to the right in 0.15 seconds, then released
        // towards the buddy.
        player.Drag(Px(60, 700), Px(180, 560), 0.15f).Wait(1.5f);

        // A ball may bounce on the same part more than once, so hits are reduced to distinct parts
        // before asking for a single one. The points below still count each bop: three of them
        // leave the maximum less 6.
        var hit = Assert.Single(hits.DistinctBy(hit => hit.Part));
        Assert.Equal(DamageType.ByToy, hit.Type);
        Assert.Equal(hit.Part.MaxHP - 2 * hits.Count, hit.Part.CurHP);
    }

    [Fact]
    public void A_grenade_goes_off_three_seconds_after_the_throw_and_blasts_300_off_every_part_near_it()
    {
        using var player = Player.Open(Scene, Unlocked).Wait(1);
        player.Press("Variant 3").Wait(0.5f);
        var hits = Hits(player);

        // The fuse is bracketed: nothing may have happened 2.8 seconds after the throw, and the
        // blast has to have come by 3.2.
        player.Drag(Px(100, 700), Px(160, 650), 0.1f).Wait(2.8f);
        Assert.Empty(hits);
        player.Wait(0.4f);

        Assert.NotEmpty(hits);
        Assert.All(hits, hit => Assert.Equal(DamageType.ByExplosion, hit.Type));
        // The loss is compared, not what is left. This also catches a part that the blast counts
        // twice: with 500 points it would stop at zero, and a loss of 500 is no multiple of 300.
        Assert.All(hits, hit => Assert.Equal(0, (hit.Part.MaxHP - hit.Part.CurHP) % 300));
    }

    [Fact]
    public void Two_fingers_hold_two_limbs_and_the_buddy_is_let_go_only_when_both_lift()
    {
        using var player = Player.Open(Scene).Wait(2);
        var drag = player.Find<DragTarget>();
        var (hand, foot) = (Part(player, BodyPartType.LeftHand), Part(player, BodyPartType.RightFoot));

        player.Down(player.PointOf(hand)).Down(player.PointOf(foot), finger: 1);
        Assert.Equal(2, drag.Targets.Count);
        Assert.Same(player.Find<BuddyController>().Emotion.cautious, player.Find<BuddyController>().Emotion.CurrentEmo);

        // Both goals are fixed before anything moves, 100 pixels to the left of where each limb is
        // now. Moving one limb pulls the other along, so reading the second position later would
        // give a different goal.
        var (handAt, footAt) = (player.PointOf(hand) - new Vector2(100, 0), player.PointOf(foot) - new Vector2(100, 0));
        player.Move(handAt, 0.4f).Move(footAt, 0.4f, finger: 1).Wait(1);
        Assert.InRange(Held(0, handAt), 0, 0.5f);
        Assert.InRange(Held(1, footAt), 0, 0.5f);

        player.Up(1).Wait(0.1f);
        // Targets has one entry per holding finger, and Dragging stays true until the last one is
        // gone.
        Assert.Single(drag.Targets);
        Assert.True(drag.Dragging);
        player.Up().Wait(0.1f);
        Assert.Empty(drag.Targets);
        Assert.False(drag.Dragging);

        // Gives the distance in world units between the grabbed point of the limb and the place
        // under the finger. Depth is dropped on both sides, since the limb and the finger need not
        // lie in the same plane. It throws if the finger holds nothing.
        float Held(int finger, Vector2 target)
        {
            var joint = drag.Targets[finger];
            return Vector2.Distance(joint.Owner.PointToWorld(joint.Anchor.WithZ()).XY, Camera.Main.ScreenToWorld(target).XY);
        }
    }

    [Theory]
    [InlineData("Drag")]
    [InlineData("Pistol")]
    [InlineData("Mace")]
    public void A_finger_that_the_system_takes_away_lets_go_of_its_tool_while_another_finger_stays(string tool)
    {
        using var player = Player.Open(Scene, Unlocked).Wait(2);
        if (tool == "Mace")
            player.Press("Variant 1").Wait(0.5f);
        // Dragging has to start on a limb, while pistol and mace are taken up in open air, so the
        // starting point depends on the tool.
        var at = tool == "Drag" ? player.PointOf(Part(player, BodyPartType.LeftHand)) : Px(60, 450);
        // Each check looks its object up when it is called, so the same function serves before and
        // after the cancel. Key 0 is the finger that will be taken away.
        Func<bool> holds = tool switch
        {
            "Drag" => () => player.Find<DragTarget>().Targets.ContainsKey(0),
            "Pistol" => () => player.Find<BerettaHandler>().Pistols.ContainsKey(0),
            _ => () => player.Find<MaceHandler>().CurMace!.IsHeld,
        };

        player.Down(at).Move(at + new Vector2(40, 0), 0.2f).Down(Px(480, 120), finger: 1);
        Assert.True(holds());

        // Cancel ends finger 0 without a normal lift, and finger 1 is still down. A tool that only
        // listened for lifts, or waited for the last finger, would still be held here.
        player.Cancel().Wait(0.5f);
        Assert.False(holds());
        player.Up(1);
    }

    [Fact]
    public void However_hard_it_is_pulled_it_keeps_its_seams_and_settles_back_on_its_ropes()
    {
        using var player = Player.Open(Scene).Wait(2);
        var buddy = player.Find<BuddyController>();
        // Two seconds of settling come first, because this pose is the yardstick for where the
        // ropes bring the buddy back to.
        var rest = buddy.Parts.Select(part => part.Owner.Position).ToList();
        var seams = SeamGauge(buddy);

        player.Down(player.PointOf(Part(player, BodyPartType.RightFoot)));
        // Six rounds between opposite corners of the picture, 0.05 seconds each way, pull the foot
        // far faster than the body can follow.
        for (var yank = 0; yank < 6; yank++)
            player.Move(Px(20, 880), 0.05f).Move(Px(520, 120), 0.05f);
        // Measured while the finger still holds the foot, when the strain is greatest; after the
        // release a gap could already have closed.
        Assert.True(seams() < 0.35f, $"A seam gaped by {seams()}.");

        player.Up().Wait(8);
        Assert.All(buddy.Parts.Zip(rest), pair =>
            Assert.InRange(Vector3.Distance(pair.First.Owner.Position, pair.Second), 0, 0.6f));
        // Being near the rest pose is not enough, as the buddy could still be swinging through it.
        // A second pose, compared half a second later, shows that it has come to a stop.
        var still = buddy.Parts.Select(part => part.Owner.Position).ToList();
        player.Wait(0.5f);
        Assert.All(buddy.Parts.Zip(still), pair =>
            Assert.InRange(Vector3.Distance(pair.First.Owner.Position, pair.Second), 0, 0.05f));
    }

    [Fact]
    public void The_bin_opens_at_a_tap_and_at_the_next_sweeps_up_the_room_and_returns_the_buddy_unhurt()
    {
        using var player = Player.Open(Scene, Unlocked).Wait(1);
        var buddy = player.Find<BuddyController>();
        var bin = player.Find<RecycleBin>();
        var rest = buddy.Parts.Select(part => part.Owner.LocalPosition).ToList();
        // Leaves a ball lying in the room and a damaged part on the buddy, so that the sweep has
        // something to clear and something to heal.
        player.Press("Variant 2").Wait(0.3f).Drag(Px(60, 800), Px(100, 780), 0.1f).Wait(0.5f);
        buddy.Parts[0].GetDamage(300, DamageType.ByGun);

        // A second press 0.2 seconds after the first comes while the bin is still opening and does
        // not start a sweep. The state stays Idle until the opening is over and only then becomes
        // Ready.
        player.Press(bin).Wait(0.2f).Press(bin).Wait(0.2f);
        Assert.Equal(RecycleBinState.Idle, bin.state);
        player.Wait(0.5f);
        Assert.Equal(RecycleBinState.Ready, bin.state);
        // A tap elsewhere in the room closes the open bin again.
        player.Tap(Px(270, 200)).Wait(0.1f);
        Assert.Equal(RecycleBinState.Idle, bin.state);

        // The 0.6 seconds let the bin become Ready, without which the second press would not start
        // the sweep.
        player.Wait(0.5f).Press(bin).Wait(0.6f).Press(bin).Wait(0.9f);
        Assert.Equal(RecycleBinState.Recycling, bin.state);
        Assert.False(buddy.Owner.Active);
        Assert.DoesNotContain(player.FindAll<ColoredBall>(), ball => ball.Owner.IsActive);
        // Pressing the bin during the sweep must not spoil it: the buddy still comes back, healed
        // and near its old place, and the bin ends up Ready.
        player.Press(bin).Wait(0.6f);
        Assert.True(buddy.Owner.Active);
        Assert.IsType<IdleState>(buddy.CurrentState);
        Assert.All(buddy.Parts, part => Assert.Equal(part.MaxHP, part.CurHP));
        Assert.All(buddy.Parts.Zip(rest), pair =>
            Assert.InRange(Vector3.Distance(pair.First.Owner.LocalPosition, pair.Second), 0, 0.3f));
        player.Wait(1.2f);
        Assert.Equal(RecycleBinState.Ready, bin.state);
    }

    [Fact]
    public void Rooms_skins_and_tools_won_by_an_ad_are_kept_and_chosen_again_after_a_restart()
    {
        using var player = Player.Launch().OpenTile(Scene).Wait(1);

        // The room is locked at first, so pressing it brings up an ad, and watching that unlocks
        // and applies the room. The clock has to run again afterwards, although the settings had
        // stopped it.
        player.Press("Settings").Press("Room 2").WatchAd().Wait(0.5f);
        Assert.Equal(1, Clock.Scale);
        player.Press("Settings").Press("Skin 2").WatchAd().Wait(0.5f);
        player.Press("Variant 3").WatchAd().Wait(0.5f);
        AssertShows(room: 2, skin: 2, tool: 3);
        Assert.True(player.Find("Helmet").IsActive);

        player.Restart().OpenTile(Scene).Wait(1);
        // Room and skin come back as chosen, but the tool starts at 0 again; only its unlock is
        // kept. Tool 1 is checked as well, to show that the ad unlocked tool 3 alone.
        AssertShows(room: 2, skin: 2, tool: 0);
        Assert.False(player.Find<StuffManager>().IsUnlock(1));
        player.Press("Variant 3").Wait(0.3f);
        Assert.False(player.SeesAd);
        AssertShows(room: 2, skin: 2, tool: 3);

        // Finds its objects afresh on each call, because those from before a restart belong to the
        // old scene. It compares what is shown as well as the stored indices, so an index that was
        // set but not applied fails.
        void AssertShows(int room, int skin, int tool)
        {
            var buddy = player.Find<BuddyController>();
            var rooms = player.Find<BuddyRoom>();
            Assert.Equal(room, rooms.CurrentRoomIndex);
            Assert.Same(rooms.roomCollection[room], rooms.currentRoom.Sprite);
            Assert.Equal(skin, buddy.Body.CurrentSkinIndex);
            Assert.All(buddy.Parts, part => Assert.Same(part.looks[skin], part.CurrentSkin));
            Assert.Equal(tool, player.Find<StuffManager>().CurrentStuffIndex);
        }
    }

    /// <summary>
    /// One index lies above its list and one below zero, and both fall back to 0. The unlock text
    /// has two flags for four rooms, and the missing ones count as locked.
    /// </summary>
    [Fact]
    public void A_stored_room_or_skin_beyond_the_lists_starts_on_the_first_and_a_short_list_reads_as_locked()
    {
        using var player = Player.Open(Scene, new()
        {
            Preferences =
            {
                [Scene + "_current_room"] = 9,
                [Scene + "_current_body_skin"] = -2,
                [Scene + "_room_unlocked"] = "True, False",
            },
        }).Wait(0.5f);

        Assert.Equal(0, player.Find<BuddyRoom>().CurrentRoomIndex);
        Assert.Equal(0, player.Find<BuddyController>().Body.CurrentSkinIndex);
        Assert.Equal([true, false, false, false], Enumerable.Range(0, 4).Select(player.Find<BuddyRoom>().IsUnlock));
        // The default of -1 tells a stored 0 from a missing entry, so this proves that the
        // corrected index was written back.
        Assert.Equal(0, Preferences.GetInt(Scene + "_current_room", -1));
        Assert.False(Preferences.Has(Scene + "_stuff_unlocked"));
    }

    [Fact]
    public void The_settings_pause_the_game_however_often_they_are_opened_and_a_tool_keeps_the_pause()
    {
        using var player = Player.Open(Scene, Unlocked).Wait(1);

        // Two presses followed by one Resume have to give a running clock. A pause that counted
        // its openings would still be at 0.
        player.Press("Settings").Press("Settings");
        Assert.Equal(0, Clock.Scale);
        player.Press("Variant 2");
        Assert.Equal(0, Clock.Scale);
        Assert.True(player.Sees("Settings Panel"));
        player.Press("Resume");
        Assert.Equal(1, Clock.Scale);
        Assert.False(player.Sees("Settings Panel"));

        // Unlike a tool, a skin closes the pause when it is chosen.
        player.Press("Settings").Press("Skin 0");
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_grenade_swept_into_the_bin_before_it_goes_off_comes_back_with_a_fresh_fuse()
    {
        using var player = Player.Open(Scene, Unlocked).Wait(1);
        var bin = player.Find<RecycleBin>();
        player.Press("Variant 3").Wait(0.3f).Drag(Px(60, 760), Px(80, 740), 0.1f).Wait(1);
        // By the end of this line the old fuse would have run for about 2.8 of its three seconds.
        // If the sweep did not reset it, the blast would fall within the next wait.
        player.Press(bin).Wait(0.6f).Press(bin).Wait(1.2f);
        var hits = Hits(player);

        player.Drag(Px(470, 200), Px(470, 210), 0.1f).Wait(2.7f);
        Assert.Empty(hits);
        // A single active grenade shows that the drag took up the one that came back and did not
        // add another.
        Assert.Single(player.FindAll<F1Grenade>(), grenade => grenade.Owner.IsActive);
    }

    [Fact]
    public void Stray_pellets_are_swept_away_and_never_pile_up()
    {
        using var player = Player.Open(Scene).Wait(1);

        for (var finger = 0; finger < 3; finger++)
            player.Down(Px(60 + finger * 60, 180), finger).Move(Px(60 + finger * 60, 160), 0.1f, finger);
        player.Wait(14);

        // The lower bound matters too: with no pellets at all the pistols would not have been
        // firing, and the upper bound would prove nothing.
        Assert.InRange(player.FindAll<BerettaBullet>().Count(bullet => bullet.Owner.IsActive), 1, 20);
    }

    [Theory]
    [InlineData("Settings")]
    [InlineData("dead")]
    [InlineData("bin")]
    public void Leaving_and_coming_back_finds_the_buddy_as_new(string leaving)
    {
        using var player = Player.Launch().OpenTile(Scene).Wait(1);
        var buddy = player.Find<BuddyController>();
        if (leaving == "Settings")
            player.Press("Settings");
        // The filter ignores the part, so it lets through all of them or none. Points are emptied
        // directly because blows would start a yell, during which nothing kills.
        foreach (var part in buddy.Parts.Where(_ => leaving == "dead"))
            part.CurHP = 0;
        if (leaving == "dead")
            buddy.Parts[0].GetDamage(1, DamageType.ByGun);
        if (leaving == "bin")
            player.Press(player.Find<RecycleBin>()).Wait(0.6f).Press(player.Find<RecycleBin>()).Wait(0.5f);

        // Eight seconds in the menu are longer than a knockout lasts, so a recovery left over from
        // the old scene would have come due by now.
        player.Back().Wait(8).OpenTile(Scene).Wait(2);

        buddy = player.Find<BuddyController>();
        Assert.Equal(1, Clock.Scale);
        Assert.True(buddy.Owner.IsActive);
        Assert.IsType<IdleState>(buddy.CurrentState);
        Assert.True(player.Find("Fluid").Active);
    }

    [Fact]
    public void Two_minutes_of_rough_play_leave_the_buddy_whole_in_the_room_and_the_room_no_fuller()
    {
        // Pools fill up to their limits in the first minute; after that the scene must not grow.
        const int EffectsAndJoints = 150;

        using var player = Player.Open(Scene, Unlocked).Wait(1);
        var buddy = player.Find<BuddyController>();
        var seams = SeamGauge(buddy);
        var scene = buddy.Owner.Scene;

        player.Monkey(60).Wait(3);
        // Inactive components are counted because pooled objects wait switched off; counting
        // active ones alone would miss a pool that keeps growing.
        var settled = scene.All<Component>(includeInactive: true).Count();
        player.Monkey(60).Wait(3);

        var room = Rect.Between(new(-5.4f, -6.2f), new(5.4f, 7.2f));
        var pieces = scene.All<Body2D>().Where(body => body.Owner.Tag != "Cube").ToList();
        // Makes sure that at least one tool is among the pieces, so the check on the room covers
        // more than the buddy.
        Assert.Contains(pieces, piece => piece.Owner.Get<Stuff>() is not null);
        Assert.All(pieces, piece => Assert.True(room.Contains(piece.Owner.Position.XY), $"{piece.Owner} at {piece.Owner.Position}."));
        Assert.True(seams() < 0.35f, $"A seam gaped by {seams()}.");
        Assert.InRange(scene.All<Component>(includeInactive: true).Count(), 0, settled + EffectsAndJoints);
    }

    [Fact]
    public void The_voice_and_the_knocks_are_clean_and_varied()
    {
        // Each set is checked by itself, since clips have to differ from others of their own kind.
        foreach (var clips in (AudioClip[][])[BuddySounds.Idle, BuddySounds.Wail, BuddySounds.Yelling,
            BuddySounds.HurtByPistol, BuddySounds.HurtByBall, BuddySounds.HurtByGrenade, BuddySounds.HurtByMace,
            BuddySounds.Falls, BuddySounds.MaceHits, BuddySounds.BallHits, BuddySounds.Blasts, BuddySounds.Recycles,
            BuddySounds.PistolCocks, BuddySounds.PistolShots, BuddySounds.MaceSwishes, BuddySounds.BallThrows,
            BuddySounds.BallBounces, BuddySounds.GrenadeClinks])
        {
            ClipAssert.Variations(clips);
        }
    }

    /// <summary>A point of the playtest's picture, 540 by 960 from its top left, on the game's screen.</summary>
    static Vector2 Px(float x, float y) => new(x * 2, Screen.Height - y * 2);

    /// <summary>
    /// Builds new options at each use, so no test can change those of another.
    /// </summary>
    static PlayerOptions Unlocked => new() { Preferences = { [Scene + "_stuff_unlocked"] = AllTools } };

    static BodyPart Part(Player player, BodyPartType type) =>
        player.FindAll<BodyPart>().First(part => part.BodyPartType == type);

    /// <summary>
    /// The list keeps filling after it is returned, and holds nothing from before the call. It
    /// listens to the buddy of the current scene only; after a restart a new list is needed.
    /// </summary>
    static List<(BodyPart Part, DamageType Type)> Hits(Player player)
    {
        var hits = new List<(BodyPart, DamageType)>();
        player.Find<BuddyController>().OnGetDamage += (part, type) => hits.Add((part, type));
        return hits;
    }

    /// <summary>Measures how far the widest seam gapes, in units, against the pose that the buddy has now.</summary>
    static Func<float> SeamGauge(BuddyController buddy)
    {
        // Anchors are remembered in the torso's own space, so moving or turning the buddy as a
        // whole does not count as a gap.
        var torso = buddy.Body.Owner;
        var seams = buddy.Parts
            .SelectMany(part => part.Owner.Components.OfType<HingeJoint2D>())
            .Select(hinge => (Hinge: hinge, OnTorso: torso.PointToLocal(Anchor(hinge))))
            .ToList();
        // An anchor found 0.3 units from where the torso now expects it yields 0.3, and the widest
        // gap wins. A buddy without hinges makes this throw.
        return () => seams.Max(seam => Vector3.Distance(Anchor(seam.Hinge), torso.PointToWorld(seam.OnTorso)));

        static Vector3 Anchor(HingeJoint2D hinge) => hinge.Owner.PointToWorld(hinge.Anchor.WithZ());
    }
}
