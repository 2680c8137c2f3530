/*
 * Plays the sand-cut scene with taps and button presses, then reads the state back from the
 * SoapPool, the Knife, the skin row, the preferences and the sounds played. Each scene test opens
 * its own player and lets the scene run briefly before acting. The cutting tests wait OneCut after
 * a tap, because positions and the front slice are compared only once a cut has ended. The skin
 * tests go through an ad, watched or closed, or start from preferences stored before the scene
 * opens.
 */
using Vorla.Sandcut;

namespace Vorla.Tests.Games.Mazes;

public sealed class SandCutTests
{
    const string Scene = "game_sand_cut";
    const float OneCut = 1.5f;

    [Fact]
    public void A_tap_slices_the_front_off_and_the_bar_moves_up_a_slice_with_the_cut_one_gone_round_to_the_back()
    {
        using var player = Player.Open(Scene).Wait(0.5f);
        var pool = player.Find<SoapPool>();
        // Taken before the tap, because a cut changes both the bar's position and which slice is
        // the front one.
        var (bar, front) = (pool.Owner.Position, pool.Front);
        var frontPlace = front.Owner.Position;

        // The second tap falls 0.1 s into the cut and has to be ignored: the checks below allow
        // for one slice of movement and one cut sound.
        player.Tap(270, 450).Wait(0.1f).Tap(270, 450);
        Assert.True(player.Find<Knife>().IsCutting);
        Assert.False(pool.IsPushable);
        player.Wait(OneCut);

        Assert.True(pool.IsPushable);
        Assert.False(player.Find<Knife>().IsCutting);
        Assert.Equal(bar.Z - SandModels.SliceThickness, pool.Owner.Position.Z, 4);
        Assert.InRange(Vector3.Distance(frontPlace, pool.Front.Owner.Position), 0, 1e-4f);
        // The next slice now stands at frontPlace, so 11 thicknesses beyond it puts the cut slice
        // twelfth in the row.
        Assert.Equal(frontPlace.Z + SandModels.SliceThickness * 11, front.Owner.Position.Z, 4);
        Assert.Equal(Vector3.Zero, front.Owner.Find("Body")!.LocalPosition);
        Assert.Single(player.Sounds, SandSounds.Cuts.Contains);
    }

    [Fact]
    public void After_a_cut_of_every_slice_the_first_one_is_under_the_knife_again_and_in_its_place()
    {
        using var player = Player.Open(Scene).Wait(0.5f);
        var pool = player.Find<SoapPool>();
        var (first, place) = (pool.Front, pool.Front.Owner.Position);

        // As many cuts as there are slices make one full turn. Each wait lets a cut finish, since
        // a tap during a cut does not start another.
        for (var cut = 0; cut < pool._soapPieces.Length; cut++)
            player.Tap(270, 450).Wait(OneCut);

        Assert.Same(first, pool.Front);
        Assert.Equal("sp0", pool.Front.Owner.Name);
        Assert.Equal(place.Z, first.Owner.Position.Z, 3);
    }

    [Fact]
    public void A_tap_on_a_skin_button_cuts_nothing()
    {
        using var player = Player.Open(Scene).Wait(0.5f);
        var front = player.Find<SoapPool>().Front;

        // Waiting a whole cut matters: had the press also reached the knife, the front slice would
        // have changed by now.
        player.Press("Variant 2").CloseAd().Wait(OneCut);

        Assert.Same(front, player.Find<SoapPool>().Front);
        Assert.False(player.Find<Knife>().IsCutting);
        Assert.DoesNotContain(player.Sounds, SandSounds.Cuts.Contains);
    }

    [Fact]
    public void A_skin_is_kept_over_a_restart_only_once_its_ad_was_watched()
    {
        using var player = Player.Open(Scene).Wait(0.5f);

        // The order counts: unlocks are stored as they are earned, giving [3,1], while the skin
        // worn is the last one watched for, 1.
        player.Press("Variant 3").WatchAd().Wait(1).Press("Variant 1").WatchAd();
        Assert.Equal(1, Preferences.GetInt("Sandcut_CurrentSkin"));
        player.Wait(1).Press("Variant 4").CloseAd();
        Assert.Equal(1, Preferences.GetInt("Sandcut_CurrentSkin"));
        player.Restart().Wait(0.5f);

        Assert.Equal("[3,1]", Preferences.GetText("Sandcut_SkinUnlocked"));
        Assert.Equal(1, player.Find<SoapPool>().CurrentSkin);
        Assert.All(player.Find<SoapPool>()._soapPieces, piece =>
            Assert.Contains(piece.Renderer.Material, player.Find<SoapPool>()._soapMaterials_1));
        // Buttons 1 and 3 lost their badges to watched ads and button 0 shows none, while 4 keeps
        // its badge because its ad was closed.
        Assert.Equal(
            [false, false, true, false, true, true],
            player.Find<CanvasSandCut>().Row.Buttons.Select(button => button.Badge.Active));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(4, 0)]
    public void A_stored_list_of_skin_2_hides_only_its_badge_and_a_stored_skin_not_on_it_is_not_worn(int stored, int worn)
    {
        // Skin 2 is on the stored list and is worn. Skin 4 is not, so the pool falls back to skin
        // 0.
        using var player = Player.Open(Scene, new()
        {
            Preferences = { ["Sandcut_SkinUnlocked"] = "[2]", ["Sandcut_CurrentSkin"] = stored },
        }).Wait(0.2f);

        Assert.Equal(
            [false, true, false, true, true, true],
            player.Find<CanvasSandCut>().Row.Buttons.Select(button => button.Badge.Active));
        Assert.Equal(worn, player.Find<SoapPool>().CurrentSkin);
    }

    [Fact]
    public void Its_sounds_are_clean()
    {
        ClipAssert.Variations(SandSounds.Cuts);
        ClipAssert.Variations(SandSounds.Flops);
        ClipAssert.OneShots([.. SandSounds.Cuts, .. SandSounds.Flops]);
    }
}
