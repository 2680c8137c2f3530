/*
 * Plays the crusher and the smash-it scenes through a scripted Player and checks how things break,
 * how they are replaced and what is heard. A scene test opens its own player, chains touches and
 * waits that advance the game, then reads components, positions and the sounds recorded so far.
 * Whole things are Shatterable parts of generation 1 and their fragments are generation 2, which
 * is what Fragments counts. The last two tests need no touches: they crack the meshes directly and
 * check the clips.
 */
using Vorla.Art;
using Vorla.Tests.Art;

namespace Vorla.Tests.Games.Toys;

public sealed class BreakablesTests
{
    static readonly Vector2 Middle = new(540, 1000);

    /// <summary>
    /// With x = 0 the thing lands between the rollers and must last 0.5 to 1.02 seconds after the
    /// first crunch; with x = 3.6 it lands on a ledge and must be gone at the very moment of the
    /// crunch.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 1.02f)]
    [InlineData(3.6f, 0, 0)]
    public void The_rollers_grind_a_thing_for_a_moment_and_a_ledge_breaks_it_at_once(float x, float least, float most)
    {
        using var player = Player.Open("game_crusher").Wait(1);
        var thing = player.Find<ObjectBreakable>().Owner;
        Assert.Equal(ObjectBreakable.RestingPlace, thing.Position);

        player.Down(Middle).Move(player.PointOf(new Vector3(x, 3, 0)), 0.2f).Wait(0.3f);
        Assert.Equal(0, Vector3.Distance(new(x, 3, 0), thing.Position), tolerance: 0.01);
        player.Up().WaitUntil(() => player.Sounds.Any(BreakSounds.Crunches.Contains));
        // Taken at the first crunch and not at the release, so the time spent falling is left out
        // of the range.
        var touched = Clock.Now;
        player.WaitUntil(() => !thing.IsLive);

        Assert.InRange(Clock.Now - touched, least, most);
        Assert.True(Fragments(player) >= 30);
        // Waiting here also leaves time for the successor, which the last assertion expects to be
        // there exactly once.
        Assert.Equal(0, Fragments(player.Wait(1.6f)));
        Assert.Single(player.Sounds, BreakSounds.Crunches.Contains);
        Assert.Single(player.FindAll<ObjectBreakable>());
    }

    [Fact]
    public void The_next_thing_waits_for_the_continue_screen_while_the_rollers_chew_the_last()
    {
        using var player = Player.Open("game_crusher").Wait(1);
        var pacing = player.Find<AdsTriggerManager>();
        // A counter this high makes the next break bring up the continue screen.
        pacing.ads.ingameAdsCounter = 9999;

        player.Tap(Middle).Wait(4);
        Assert.Contains(player.Sounds, BreakSounds.Grits.Contains);
        Assert.Empty(player.FindAll<ObjectBreakable>());

        player.Press(pacing.continueButton).WaitUntil(() => player.FindAll<ObjectBreakable>().Count == 1);
    }

    [Fact]
    public void A_tap_throws_a_thing_that_tumbles_to_the_wall_and_a_hasty_second_tap_does_not()
    {
        using var player = Player.Open("game_smash_it").Wait(0.6f).Tap(Middle);
        var thing = player.Find<ObjectShatter>();
        var (z, angle) = (thing.Owner.Position.Z, thing.currentRotate);

        // Ten steps after the second tap the first thing must have moved 4 in depth and turned 30,
        // that is 0.4 and 3 a step, and no second thing may have appeared.
        player.Tap(200, 1200).Step(10);
        Assert.Single(player.FindAll<ObjectShatter>());
        Assert.Equal(z + 4, thing.Owner.Position.Z, tolerance: 0.01);
        Assert.Equal(angle + 30, thing.currentRotate);

        player.WaitUntil(() => !thing.Owner.Active, seconds: 1);
        Assert.True(Fragments(player) >= 20);
        Assert.True(player.Sees("Push"));
        Assert.False(player.Wait(0.15f).Sees("Push"));
        Assert.Single(player.Sounds, BreakSounds.Smashes.Contains);
    }

    [Fact]
    public void Every_throw_breaks_and_broken_things_are_thrown_again()
    {
        using var player = Player.Open("game_smash_it");
        player.Find<AdsTriggerManager>().ads.ingameAdsCounter = -9999;

        // The taps run diagonally from (50, 200) to (1000, 1625), so the throws start all over the
        // screen.
        for (var i = 0; i < 20; i++)
            player.Wait(0.6f).Tap(50 + i * 50, 200 + i * 75).WaitUntil(() => player.FindAll<ObjectShatter>().Count == 0);

        Assert.Equal(20, player.Sounds.Count(BreakSounds.Smashes.Contains));
        // Twenty throws must be served by two to six objects, counted with the inactive ones, so
        // broken things have to be reused.
        Assert.InRange(Scenes.All<ObjectShatter>(includeInactive: true).Count, 2, 6);
    }

    [Theory]
    [InlineData("game_crusher", 1)]
    [InlineData("game_smash_it", 12)]
    public void Two_wild_minutes_leave_no_fragments_behind(string scene, int mostThings)
    {
        using var player = Player.Open(scene).Monkey(120).Wait(5);

        var left = Scenes.All<Shatterable>(includeInactive: true);
        // Without this the checks below could pass on a run in which hardly anything broke.
        Assert.True(player.Sounds.Count(BreakSounds.Smashes.Contains) > 10);
        Assert.InRange(left.Count, 0, mostThings);
        Assert.All(left, thing => Assert.Equal(1, thing.generation));
        Assert.All(left, thing => Assert.InRange(thing.Owner.Position.Length(), 0, 15));
    }

    [Fact]
    public void Every_thing_breaks_into_closed_fragments()
    {
        using var player = Player.Open("game_smash_it");

        // Collects the names of looks with at least one open shard, so a failure prints the
        // culprits; the fixed seed repeats the same cracks.
        Assert.Empty(CrusherThings.All().Concat(Crockery.All())
            .Where(look => !look.Mesh.Cracked(Vector3.Down, 30, look.Inside, seed: 1)
                .All(shard => CrackingTests.IsClosed(shard.Mesh)))
            .Select(look => look.Name));
    }

    [Fact]
    public void Their_sounds_keep_the_rules()
    {
        ClipAssert.Variations(BreakSounds.Smashes);
        ClipAssert.Variations(BreakSounds.Crunches);
        ClipAssert.Variations(BreakSounds.Grits);
        ClipAssert.Loops(BreakSounds.Motor);
    }

    static int Fragments(Player player) => player.FindAll<Shatterable>().Count(part => part.generation == 2);
}
