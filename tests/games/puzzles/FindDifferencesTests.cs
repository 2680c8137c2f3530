/*
 * Drives the find-the-differences scene through a simulated player and checks taps, hints, zoom
 * and the stored list of completed stages. Tests that play the scene open a player, press a stage
 * button and wait half a second before they read the stage. Manager reads a static instance, so it
 * can be used only once a player has opened the scene. Results are checked in the scene's objects,
 * in the game's state and in the text that Preferences holds under Completed.
 */
using Vorla.FindTheDifferences;

namespace Vorla.Tests.Games.Puzzles;

public sealed class FindDifferencesTests
{
    const string Scene = "game_find_differences";
    const string Completed = GameManager.CompletedStagesKey;

    static GameManager Manager => GameManager.Instance!;

    [Fact]
    public void Finding_every_pair_on_either_picture_ticks_the_boxes_and_records_the_stage_over_a_restart()
    {
        using var player = Player.Open(Scene).Press("Stage 2").Wait(0.5f);
        var spots = Manager.CurrentStageCtrl!.DifferenceImages;

        for (var i = 0; i < spots.Length; i++)
        {
            // Even indexes are pressed as "Spot", odd ones as "imgSelectSource", so 0 and 2 are
            // found on one picture and 1 on the other.
            player.Press(i % 2 == 0 ? $"Spot {i}" : $"imgSelectSource_{i}");
            // One box stands for one pair: after index 2, three boxes are ticked, although six
            // images are then selected.
            Assert.Equal(i + 1, player.FindAll<ToggleCheck>().Count(box => box.CheckMark));
            Assert.True(spots[i].IsSelected && spots[i].DiffImgAtOpposite!.IsSelected);
        }

        Assert.Equal(GameState.CompleteStage, Manager.GameState);
        Assert.False(player.Sees("Result"));
        // The state changes at once but the result panel comes later, so it is looked for on both
        // sides of this wait.
        player.Wait(1.2f);
        Assert.True(player.Sees("Result") && player.Find<ParticleEmitter>("Confetti").IsAlive);
        Assert.False(Manager.CurrentStageCtrl.Owner.Find("Original")!.IsActive);
        Assert.Equal("[2]", Preferences.GetText(Completed));

        player.Press("Next").Wait(0.5f);
        Assert.Equal((3, "Stage: 3"), (Manager.GameStage, player.Find<UiText>("Title").Text));

        player.Restart().Wait(0.5f);
        // The tags are read after a restart, so they can only come from the stored text. Index 1
        // is stage 2.
        Assert.Equal([false, true, false], DoneTags(player).Take(3));
    }

    [Fact]
    public void A_found_spot_its_mirror_and_the_background_do_nothing_when_tapped()
    {
        using var player = Player.Open(Scene).Press("Stage 1").Wait(0.5f);
        var stage = Manager.CurrentStageCtrl!;

        player.Press("Spot 3").Wait(0.1f).Press("Spot 3").Press("imgSelectSource_3");
        // These two taps must land on bare background: one is offset from the point of "Changed",
        // the other is fixed on the screen. Moving a difference under either would break the count
        // below.
        player.Tap(player.PointOf("Changed").X - 480, player.PointOf("Changed").Y - 300);
        player.Tap(new Vector2(540, 1000));

        Assert.Equal(1, stage.SelectedImgsCount);
        Assert.Single(player.FindAll<ToggleCheck>(), box => box.CheckMark);
    }

    [Fact]
    public void The_hint_finds_the_first_pair_left_in_the_stages_own_order_once_the_ad_is_watched()
    {
        using var player = Player.Open(Scene).Press("Stage 3").Wait(0.5f);
        var spots = Manager.CurrentStageCtrl!.DifferenceImages;
        // With 0 and 2 found, the first pair left is 1, so a hint that merely took the pair after
        // the last find would fail here.
        player.Press("Spot 0").Press("Spot 2");

        player.Press("Hint").WatchAd();
        Assert.Equal([true, true, true, false], spots.Take(4).Select(spot => spot.IsSelected));

        // Closing the ad early must give nothing, so the count stays at the two presses plus the
        // one earlier hint.
        player.Press("Hint").CloseAd();
        Assert.Equal(3, spots.Count(spot => spot.IsSelected));
    }

    [Fact]
    public void The_hint_asks_for_no_ad_once_every_pair_is_found()
    {
        using var player = Player.Open(Scene).Press("Stage 3").Wait(0.5f);

        player.Find<CanvasGameplay>().Test_CompleteAll();
        player.Press("Hint").Step();

        Assert.False(player.SeesAd);
    }

    [Fact]
    public void Finishing_the_last_stage_leads_to_the_first_and_a_done_stage_is_recorded_once()
    {
        var last = FindDifferencesScene.Places.Length;
        // The last stage is already recorded, and ahead of stage 1, so a second entry or a sorted
        // rewrite would both change the text compared below.
        using var player = Player.Open(Scene, new() { Preferences = { [Completed] = $"[{last},1]" } });

        // Scrolls the stage list first, because the last button has to be in reach before it can
        // be pressed.
        player.Wheel(new(540, 1000), -20).Wait(1).Press($"Stage {last}").Wait(0.5f);
        player.Find<CanvasGameplay>().Test_CompleteAll();
        player.Wait(1.5f);

        // The stage number has already wrapped to 1 before "Next" is pressed; the press only has
        // to show it.
        Assert.Equal(1, Manager.GameStage);
        Assert.Equal($"[{last},1]", Preferences.GetText(Completed));
        player.Press("Next").Wait(0.5f);
        Assert.Equal("Stage: 1", player.Find<UiText>("Title").Text);
    }

    /// <summary>
    /// A repeat is dropped and the order kept, so [3,1,3] reads as 3, 1. An entry that is no number
    /// is skipped without losing the rest, while an object or plain text reads as an empty list.
    /// </summary>
    [Theory]
    [InlineData("[3,1,3]", new[] { 3, 1 })]
    [InlineData("[1,\"two\"]", new[] { 1 })]
    [InlineData("{\"stage\":1}", new int[0])]
    [InlineData("done", new int[0])]
    public void A_stored_list_keeps_the_stages_that_it_names_and_one_that_cannot_be_read_counts_as_none(
        string stored, int[] read)
    {
        using var player = Player.Open(Scene, new() { Preferences = { [Completed] = stored } }).Wait(0.2f);

        Assert.Equal(read, Manager.ListLevelCompleted);
        Assert.Equal(read.Contains(1), DoneTags(player)[0]);
    }

    [Fact]
    public void A_pinch_zooms_between_its_bounds_and_the_other_picture_follows_a_drag_and_the_wheel()
    {
        using var player = Player.Open(Scene).Press("Stage 1").Wait(0.5f);
        var changed = player.PointOf("Changed");
        var (original, copy) = (Content(player, "Original"), Content(player, "Changed"));

        // A gap growing from 100 to 900 asks for nine times the size, but the scale stops at 2.
        // The later pinch from 800 to 50 stops at 1 in the same way.
        player.Pinch(changed, 100, 900, 0.5f);
        Assert.Equal((2, 2), (copy.Owner.LocalScale.X, original.Owner.LocalScale.X));

        player.Drag(changed, changed + new Vector2(300, -200), 0.4f).Wait(1);
        // Without this check the next one would also pass if neither picture had moved.
        Assert.NotEqual(Vector2.Zero, copy.AnchoredPosition);
        Assert.Equal(copy.AnchoredPosition, original.AnchoredPosition);
        Assert.True(Math.Abs(copy.AnchoredPosition.X) <= 500.01f && Math.Abs(copy.AnchoredPosition.Y) <= 340.01f);

        player.Pinch(changed, 800, 50, 0.5f);
        // Back at scale 1 the offset from the drag must be gone as well, or the picture would stay
        // shifted in its frame.
        Assert.Equal((1, Vector2.Zero), (original.Owner.LocalScale.X, original.AnchoredPosition));

        player.Wheel(player.PointOf("Original"), 3);
        Assert.True(copy.Owner.LocalScale.X > 1.5f);
        Assert.Equal(original.Owner.LocalScale, copy.Owner.LocalScale);
    }

    [Fact]
    public void A_second_visit_plays_in_full_confetti_and_all()
    {
        using var player = Player.Launch();

        // Both visits share one running app, so static state left behind by the first would show
        // in the second.
        for (var visit = 1; visit <= 2; visit++)
        {
            player.OpenTile(Scene).Press($"Stage {visit}").Wait(0.5f);
            foreach (var spot in Manager.CurrentStageCtrl!.DifferenceImages)
                player.Press(spot);
            player.Wait(1.5f);

            Assert.True(player.Sees("Result") && player.Find<ParticleEmitter>("Confetti").IsAlive);
            player.Press("Stages").Back();
        }

        Assert.Equal("[1,2]", Preferences.GetText(Completed));
    }

    [Fact]
    public void The_chimes_of_a_find_sound_clean_and_differ()
    {
        ClipAssert.Variations(FindDifferencesSounds.Finds);
    }

    static UiRect Content(Player player, string picture) => player.Find($"{picture}/Picture").UiRect;

    /// <summary>
    /// Sorted by _stage, so index 0 is stage 1 whatever order FindAll gives.
    /// </summary>
    static bool[] DoneTags(Player player) =>
        [.. player.FindAll<BtnLevel>().OrderBy(button => button._stage).Select(button => button._imgTagDone.IsActive)];
}
