/*
 * Checks the nail board: how far a blow drives nails, which nails it reaches, and when a finished
 * board is refilled. Nails start at height 2 and end at 1, sinking by equal steps that depend on
 * their _count. Several tests set up the board's own fields directly to reach a rare state, then
 * strike through the player as usual.
 */
namespace Vorla.Tests.Games.Toys;

public sealed class NailTests
{
    /// <summary>
    /// Seconds to wait after a blow before the next one counts.
    /// </summary>
    const float CoolDown = 0.2f;

    [Fact]
    public void A_nail_sinks_one_unit_in_equal_steps_and_no_further()
    {
        using var player = Open();
        // With a count of 3 each blow sinks the nail by a third: 2, 5/3, 4/3, 1. The fourth blow
        // finds it fully driven and moves it no more, but still sounds and shows its effect.
        var nail = player.Find<NailManager>()._nails.First(nail => nail._count == 3);

        foreach (var height in (float[])[5 / 3f, 4 / 3f, 1, 1])
        {
            // The second tap falls in the cool-down.
            player.Tap(nail).Tap(nail).Wait(CoolDown);
            Assert.Equal(height, nail.Owner.Position.Y, tolerance: 0.001);
            Assert.True(player.Sees("Nail Effect"));
        }

        // Eight taps were made, but the second of each pair fell in the cool-down.
        Assert.Equal(4, player.Sounds.Count(NailSounds.Blows.Contains));
        Assert.Equal(4, player.Sounds.Count(NailSounds.Rings.Contains));
        Assert.False(player.Wait(1).Sees("Nail Effect"));
    }

    [Fact]
    public void One_blow_hits_every_nail_within_its_radius()
    {
        using var player = Open();
        var board = player.Find<NailManager>();
        // In hammer radii from the point struck at x = 0: two nails lie just inside on either
        // side, one just outside.
        float[] distances = [0.98f, -0.98f, 1.02f];
        for (var i = 0; i < distances.Length; i++)
            board._nails[i].Owner.Position = new(distances[i] * board._hammerRadius, 2, 0);

        player.TapWorld(Vector3.Up * board._hammer.Owner.Position.Y);

        Assert.Equal([true, true, false], board._nails[..3].Select(nail => nail.Owner.Position.Y < 2));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finished_board_refills_at_once_or_after_the_continue_screen(bool adIsDue)
    {
        using var player = Open();
        var board = player.Find<NailManager>();
        var refills = 0;
        board.Refilled += () => refills++;
        // Forces the ad to be due or far from due, whatever time the test takes.
        board.adsTriggerManager.ads.ingameAdsCounter = adIsDue ? 9999 : -9999;

        // Stops at the refill or, when an ad holds the refill back, once no nail remains. The
        // limit of 36 keeps a stuck board from looping forever.
        for (var blows = 0; blows < 36 && refills == 0 && board._nailRemaining > 0; blows++)
            player.Tap(board._nails.First(nail => !nail._isNailed)).Wait(CoolDown);

        Assert.Equal(adIsDue ? 0 : 1, refills);
        if (adIsDue)
        {
            var place = board._hammer.Owner.Position;
            // The tap beside the button must not move the hammer while the continue screen is
            // open.
            player.Tap(100, 400).Wait(0.5f).Press(board.adsTriggerManager.continueButton);
            Assert.Equal(place, board._hammer.Owner.Position);
        }

        Assert.Equal(1, refills);
        Assert.All(board._nails, (nail, i) =>
        {
            Assert.Equal(2, nail.Owner.Position.Y);
            Assert.True(board.IsNewPositionValid(i, nail.Owner.Position));
        });
    }

    [Fact]
    public void A_board_without_room_refills_and_the_last_blow_spares_the_new_nails()
    {
        using var player = Open();
        var board = player.Find<NailManager>();
        // Both corners of the spawn area coincide, so every nail lands on the same point and the
        // refill has to finish without finding free places.
        board._minSpawnTransform.Position = board._maxSpawnTransform.Position = Vector3.Zero;
        board.Reset();
        var first = board._nails[0];
        foreach (var nail in board._nails)
        {
            // Drives the nails fully in, except the first, which is left one blow short. The tap
            // below then finishes the board, and the new nails, standing within reach of that same
            // blow, must stay at 2.
            while (nail._count > (nail == first ? 1 : 0))
                nail.HammerNail();
        }

        player.Tap(first);

        Assert.All(board._nails, nail => Assert.Equal(new Vector3(0, 2, 0), nail.Owner.Position));
    }

    [Fact]
    public void Two_wild_minutes_leave_nothing_behind()
    {
        using var player = Open();
        // Counts the components under "World", so an effect that is not removed after play would
        // raise the number.
        var before = player.FindAll<Component>().Count(part => part.Owner.IsWithin(player.Find("World")));

        player.Monkey(120).Wait(5);

        Assert.False(player.Sees("Nail Effect"));
        Assert.Equal(before, player.FindAll<Component>().Count(part => part.Owner.IsWithin(player.Find("World"))));
        Assert.All(player.FindAll<Nail>(), nail => Assert.InRange(nail.Owner.Position.Y, 0.99f, 2));
    }

    [Fact]
    public void Its_sounds_keep_the_rules()
    {
        ClipAssert.Variations(NailSounds.Blows);
        ClipAssert.Variations(NailSounds.Rings);
    }

    static Player Open() => Player.Open("game_nail").Wait(0.1f);
}
