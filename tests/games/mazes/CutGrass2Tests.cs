/*
 * Plays the mowing game in its own scene, by finger where steering matters and by cutting blades
 * directly where only the outcome does. A blade is known by its index in the lawn of the current
 * garden, and each cut lowers Remaining, until the flow manager marks the last blades and then
 * ends the lawn. The markers and the completion screen need time to appear, so the tests let the
 * player run before they look. The grid that finds blades along a path is tested without the
 * scene, against a plain search through all spots.
 */
using Vorla.CutGrass2;

namespace Vorla.Tests.Games.Mazes;

using LawnSounds = Vorla.CutGrass2.LawnSounds;

public sealed class CutGrass2Tests
{
    const string Scene = "game_cut_grass_2";

    [Fact]
    public void Holding_a_finger_on_the_grass_drives_the_mower_there_and_mows_a_striped_trail()
    {
        using var player = Player.Open(Scene).Wait(1.2f);
        var mower = player.Find<Mower>().Owner;
        var lawn = Lawn(player);
        var target = new Vector3(1.2f, 0, -1);

        player.Down(player.PointOf(target)).Wait(3);

        Assert.InRange(Vector2.Distance(mower.Position.XZ, target.XZ), 0, 0.5f);
        // At least 150 blades must have gone, and at least one must be left.
        Assert.InRange(lawn.Remaining, 1, lawn.BladeCount - 150);
        Assert.Contains(CutGrass2.LawnSounds.Cuts, player.Sounds.Contains);
        var cut = Enumerable.Range(0, lawn.BladeCount).First(blade => !lawn.IsStanding(blade));
        // A blade has four corners in the vertex array, starting at its index times four. Cutting
        // it moves them all to one point, so it covers no area, and the indexes of the other
        // blades stay as they were.
        Assert.All(lawn.curVertices.AsSpan(cut * 4, 4).ToArray(), corner => Assert.Equal(Vector3.Zero, corner));
        var spot = lawn.grassPos[cut];
        // The ground texture reaches past the lawn by a margin, so a spot is shifted by that
        // margin before it is scaled to pixels. Without the shift the test would read a pixel
        // beside the trail.
        var mown = Ground(lawn)[(int)((spot.X + MowingTrail.Margin) * MowingTrail.PixelsPerUnit),
            (int)((spot.Z + MowingTrail.Margin) * MowingTrail.PixelsPerUnit)];
        Assert.InRange(((Color)mown).Luminance, 0.55f, 1);
    }

    [Fact]
    public void The_mower_stays_put_while_the_continue_screen_waits()
    {
        using var player = Player.Open(Scene).Wait(1.2f);
        var mower = player.Find<Mower>().Owner;
        player.Find<AdsTriggerManager>().TriggerContinueScreenDebug();
        // Taken once the screen is up, so that only movement during the wait counts.
        var before = mower.Position;

        player.Down(player.PointOf(new Vector3(1.5f, 0, 1))).Wait(1);

        Assert.Equal(before, mower.Position);
    }

    [Fact]
    public void The_last_blades_are_marked_and_a_mown_lawn_leads_to_the_next_garden_which_is_kept()
    {
        using var player = Player.Open(Scene).Wait(1.2f);
        var lawn = Lawn(player);
        var flow = player.Find<GameFlowManager>();
        // In rising order, because the markers are later paired with these blades one by one.
        var left = new[] { 7, 1200, 3333, 4999 };
        foreach (var blade in Enumerable.Range(0, lawn.BladeCount).Except(left))
            lawn.MowerGrass(blade);
        // The blades were cut directly and not by the mower, so the time of the last cut is set by
        // hand. The markers wait from that moment: none are up after 2.5 seconds, and all four are
        // after 3.5.
        flow.lastGrassCutTime = Clock.Now;

        player.Wait(2.5f);
        Assert.DoesNotContain(flow.grassHighlights, highlight => highlight.Owner.Active);
        player.Wait(1);
        var marked = flow.grassHighlights.Where(highlight => highlight.Owner.Active).ToList();
        Assert.Equal(4, marked.Count);
        foreach (var (highlight, blade) in marked.Zip(left))
            Assert.Equal(lawn.Owner.PointToWorld(lawn.grassPos[blade]) with { Y = 1 }, highlight.Owner.Position);

        // A fresh cut restarts the wait but does not hide the markers already up: only that of the
        // cut blade goes, which leaves three.
        lawn.MowerGrass(1200);
        flow.lastGrassCutTime = Clock.Now;
        player.Wait(0.1f);
        Assert.Equal(3, flow.grassHighlights.Count(highlight => highlight.Owner.Active));

        // Blade 1200 is cut a second time here, which changes nothing.
        foreach (var blade in left)
            lawn.MowerGrass(blade);
        Assert.True(lawn.HasCutAllGrass());
        player.Wait(1);
        Assert.True(player.Sees("Completion Screen"));
        Assert.Contains(CutGrass2.LawnSounds.EngineStop, player.Sounds);

        // The restart shows that the progress was stored and not merely held in memory. The stored
        // count is then 1, which picks the second garden and is shown as Level 2.
        player.Press("Next").CloseAd().Wait(1.5f).Restart().Wait(1.2f);
        Assert.Equal(1, Preferences.GetInt(MapManager.LevelKey));
        Assert.Equal(1, player.Find<MapManager>().currentMapIndex);
        Assert.Equal("Level 2", Label(player));
        Assert.Equal(Lawn(player).BladeCount, Lawn(player).Remaining);
    }

    [Fact]
    public void A_lawn_can_be_mown_to_its_end_by_finger_alone()
    {
        using var player = Player.Open(Scene).Wait(1.2f);
        var (lawn, flow) = (Lawn(player), player.Find<GameFlowManager>());
        var mower = player.Find<Mower>().Owner;
        var yard = player.Find<MoveOnTouch>().yard;

        // Up and down in strips, with the finger held past each end so that the mower keeps to its line. It first goes
        // down on the grass just ahead of the mower, which drives in to stand over the banner.
        player.Down(player.PointOf(mower.Position + Vector3.Forward));
        // Even strips run from near to far and odd ones back, so the mower turns where it stands.
        // The strips are 0.53 apart, and the last one lies at 0.3 + 9 * 0.53 = 5.07 from the side
        // of the yard.
        for (var strip = 0; strip < 10; strip++)
        {
            var x = yard.Min.X + 0.3f + strip * 0.53f;
            var (near, far) = (new Vector3(x, 0, yard.Min.Y - 0.4f), new Vector3(x, 0, yard.Max.Y + 0.6f));
            foreach (var end in strip % 2 == 0 ? new[] { near, far } : [far, near])
                DriveTo(end, 0.5f);
        }

        // Then after each blade that is left, aiming a little past it.
        while (lawn.Remaining > 4)
            Chase();
        // The finger is lifted and more than three seconds pass without a cut, which brings up the
        // markers.
        player.Up().Wait(3.2f);
        Assert.Equal(4, flow.grassHighlights.Count(highlight => highlight.Owner.Active));

        // Comes down on the mower itself, so that the touch does not send it anywhere before the
        // chase begins.
        player.Down(player.PointOf(mower.Position));
        while (lawn.Remaining > 0)
            Chase();
        player.Up().Wait(1);
        Assert.True(player.Sees("Completion Screen"));
        Assert.True(mower.Position.X > 1000);

        void DriveTo(Vector3 end, float near)
        {
            // The end lies outside the yard, where the mower cannot go, so the distance is
            // measured to the nearest point inside. After 80 moves of 0.05 seconds the drive is
            // given up without a failure, and the chase clears what was missed.
            var reachable = Vector2.Clamp(end.XZ, yard.Min, yard.Max);
            for (var step = 0; step < 80 && Vector2.Distance(mower.Position.XZ, reachable) > near; step++)
                player.Move(player.PointOf(end), 0.05f);
        }

        void Chase()
        {
            var blade = Enumerable.Range(0, lawn.BladeCount).First(lawn.IsStanding);
            var at = lawn.Owner.PointToWorld(lawn.grassPos[blade]);
            // The height is dropped before the direction is scaled to half a unit, so the aim
            // stays level with the blade.
            var past = at + Vector3.Normalize((at - mower.Position) with { Y = 0 }) * 0.5f;
            for (var step = 0; step < 60 && lawn.IsStanding(blade); step++)
                player.Move(player.PointOf(past), 0.05f);
            // Makes sure that each chase cuts at least one blade; without it the loops above could
            // run for ever.
            Assert.False(lawn.IsStanding(blade), $"The blade at {at} could not be reached.");
        }
    }

    /// <summary>
    /// The label comes from the stored count and not from the garden: 7 picks garden 3 but reads
    /// Level 8. A negative count is treated as 0.
    /// </summary>
    [Theory]
    [InlineData(7, 3, "Level 8")]
    [InlineData(-3, 0, "Level 1")]
    public void The_stored_count_of_lawns_picks_the_garden(int level, int garden, string label)
    {
        using var player = Player.Open(Scene, new() { Preferences = { [MapManager.LevelKey] = level } }).Wait(0.2f);

        var maps = player.Find<MapManager>();
        Assert.Equal(garden, maps.currentMapIndex);
        Assert.Same(maps.maps[garden], maps.currentMap);
        Assert.Equal(label, Label(player));
        Assert.Single(maps.maps, map => map.Owner.Active);
    }

    [Fact]
    public void Every_blade_of_every_garden_is_within_the_reach_of_somewhere_the_mower_can_go()
    {
        using var player = Player.Open(Scene).Wait(0.2f);
        var (maps, mower) = (player.Find<MapManager>(), player.Find<Mower>());
        var yard = player.Find<MoveOnTouch>().yard;
        foreach (var map in maps.maps)
        {
            // Each garden is made the active one before its lawn is read.
            map.ActivateMap();
            var lawn = map.grassGenerator;
            Assert.Equal(5000, lawn.BladeCount);
            foreach (var spot in lawn.grassPos)
            {
                var world = (lawn.Owner.LocalPosition + spot).XZ;
                // Clamping gives the point of the yard closest to the blade. If even that is
                // further away than the mower's radius, the blade can never be cut and the lawn
                // never finished.
                var nearest = Vector2.Clamp(world, yard.Min, yard.Max);
                Assert.InRange(Vector2.Distance(world, nearest), 0, mower.col.Radius);
            }
        }
    }

    [Fact]
    public void A_cut_finds_exactly_the_blades_within_reach_of_the_path()
    {
        // The seed is fixed, so each run tries the same spots and a failure can be repeated.
        var random = new Random(5);
        var spots = Enumerable.Range(0, 3000).Select(_ => new Vector2(random.NextSingle() * 5, random.NextSingle() * 10))
            .ToArray();
        var grid = new BladeGrid(spots, cell: 0.4f);
        var found = new List<int>();
        // The paths cover a mower standing still, a start left of all spots, an end past the far
        // corner, and a short move with a reach much smaller than a cell.
        foreach (var (from, to, reach) in new[]
        {
            (new Vector2(1, 1), new Vector2(1, 1), 0.4f),
            (new Vector2(-0.3f, 2), new Vector2(2.5f, 2.6f), 0.45f),
            (new Vector2(4.9f, 9.9f), new Vector2(6, 12), 1.2f),
            (new Vector2(2, 5), new Vector2(2.05f, 5), 0.05f),
        })
        {
            found.Clear();
            grid.Along(from, to, reach, found);
            var expected = Enumerable.Range(0, spots.Length).Where(i => DistanceToPath(spots[i], from, to) <= reach);
            // The grid may find the blades in any order, so they are sorted first. A blade found
            // twice would still fail the comparison.
            Assert.Equal(expected, found.Order());
        }
    }

    [Fact]
    public void An_identity_that_is_no_blade_cuts_nothing()
    {
        using var player = Player.Open(Scene).Wait(0.2f);
        var lawn = Lawn(player);

        // One before the first index and one past the last are ignored, and the second cut of
        // blade 10 is not counted, so a single blade is missing at the end.
        lawn.MowerGrass(-1);
        lawn.MowerGrass(lawn.BladeCount);
        lawn.MowerGrass(10);
        lawn.MowerGrass(10);

        Assert.Equal(lawn.BladeCount - 1, lawn.Remaining);
        Assert.False(lawn.HasCutAllGrass());
    }

    [Fact]
    public void Its_sounds_are_clean()
    {
        ClipAssert.Variations(CutGrass2.LawnSounds.Cuts);
        ClipAssert.OneShots([.. CutGrass2.LawnSounds.Cuts, CutGrass2.LawnSounds.EngineStop]);
        ClipAssert.Loops(CutGrass2.LawnSounds.Engine);
    }

    /// <summary>
    /// Asks for the current garden on each call, so after a restart it must be called again to get
    /// the new lawn.
    /// </summary>
    static GrassMeshGenerate Lawn(Player player) => player.Find<MapManager>().currentMap!.grassGenerator;

    static Texture Ground(GrassMeshGenerate lawn) => lawn.Owner.Require<MowingTrail>().ground;

    static string Label(Player player) => player.Find<MapManager>().levelLabel.Text;

    /// <summary>
    /// Projects the point onto the path and holds the result between the two ends. For the point
    /// (3, 1) and a path from (0, 0) to (2, 0) the share is 6 / 4 = 1.5, held at 1, so the distance
    /// is taken from (2, 0) and is about 1.41. A path without length takes 0, since dividing by its
    /// length would give no number.
    /// </summary>
    static float DistanceToPath(Vector2 point, Vector2 from, Vector2 to)
    {
        var path = to - from;
        var along = path == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, path) / path.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + path * along);
    }
}
