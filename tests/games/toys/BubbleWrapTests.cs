/*
 * Pops the bubbles of the wrap scene with taps and slides and checks refilling, unlocking and
 * sounds. Bubbles reads the manager's current array and PlaceOf turns a bubble into the point to
 * touch, so the tests depend on no fixed coordinates. A bubble counts as popped when IsActive is
 * false. The refill is timed from the last pop, so the waits around PopAll decide what a test
 * sees.
 */
namespace Vorla.Tests.Games.Toys;

public sealed class BubbleWrapTests
{
    const string Scene = "game_bubble_wrap";
    const string Key = "pop_it_bubble_unlocked";

    [Fact]
    public void A_slide_pops_a_row_and_a_popped_bubble_stays_silent()
    {
        using var player = Player.Open(Scene).Wait(0.5f);
        var row = Bubbles(player)[..7];
        var whole = row[0].img.Sprite;

        // The drag must pop the seven bubbles from end to end; holding on the third, already
        // popped, must add no eighth sound.
        player.Drag(PlaceOf(row[0]), PlaceOf(row[^1]), 0.5f).Hold(PlaceOf(row[2]), 0.3f);

        Assert.Equal(row, Bubbles(player).Where(bubble => !bubble.IsActive));
        Assert.Equal(7, player.Sounds.Count);
        Assert.DoesNotContain(row, bubble => bubble.img.Sprite == whole);
    }

    [Fact]
    public void Every_sheet_refills_a_second_after_its_last_bubble_and_never_asks_to_continue()
    {
        // All five sheets start unlocked so that no ad interrupts, and the 31 seconds let the
        // continue screen fall due if this scene had one.
        using var player = Player.Open(Scene, new() { Preferences = { [Key] = "true,true,true,true,true" } }).Wait(31);

        for (var sheet = 0; sheet < 5; sheet++)
        {
            // Still empty after 0.9 seconds and full after 0.2 more, which pins the refill to
            // about one second.
            PopAll(player.Press($"Variant {sheet}").Wait(0.5f)).Wait(0.9f);
            Assert.DoesNotContain(Bubbles(player), bubble => bubble.IsActive);
            player.Wait(0.2f);
            Assert.All(Bubbles(player), bubble => Assert.True(bubble.IsActive));
        }

        Assert.False(player.Sees("Continue"));
    }

    [Fact]
    public void A_finger_that_lingered_on_the_empty_sheet_does_not_undo_the_next_pops()
    {
        using var player = Player.Open(Scene).Wait(0.5f);
        var first = Bubbles(player)[0];

        // The finger rests on the popped bubble for 0.8 seconds and the sheet refills during the
        // next 0.3. The new pop must then outlast another second, so no late refill may follow.
        PopAll(player).Hold(PlaceOf(first), 0.8f).Wait(0.3f).Tap(PlaceOf(first)).Wait(1);

        Assert.Equal([first], Bubbles(player).Where(bubble => !bubble.IsActive));
    }

    [Theory]
    [InlineData("")]
    [InlineData("True")]
    [InlineData("?, maybe,")]
    public void A_sheet_is_unlocked_for_good_whatever_was_stored_and_a_sheet_comes_back_full(string stored)
    {
        using var player = Player.Open(Scene, new() { Preferences = { [Key] = stored } }).Wait(1);
        var first = Bubbles(player)[0];

        player.Tap(PlaceOf(first)).Press("Variant 3").WatchAd();
        // The first sheet's bubble stops running while sheet 3 is shown, and returns whole
        // although it was popped before.
        Assert.False(first.IsRunning);
        player.Press("Variant 0");
        Assert.True(first is { IsRunning: true, IsActive: true });

        Assert.Equal("True, False, False, True, False", Preferences.GetText(Key));
        var buttons = player.Restart().Find<BubbleMenu>().Row.Buttons;
        // A visible badge marks a locked sheet, so this is the stored list inverted.
        Assert.Equal([false, true, true, false, true], buttons.Select(button => button.Badge.Active));
    }

    [Fact]
    public void Its_sounds_are_clean()
    {
        ClipAssert.OneShots([.. SheetDesign.All.SelectMany(sheet => BubbleSounds.Snaps(sheet.Tone))]);
        ClipAssert.Variations(BubbleSounds.Rustles);
    }

    static Bubble[] Bubbles(Player player) => player.Find<BubbleManager>().bubbles;

    static Vector2 PlaceOf(Bubble bubble) => bubble.Owner.Position.XY;

    static Player PopAll(Player player)
    {
        foreach (var bubble in Bubbles(player))
            player.Tap(PlaceOf(bubble));
        return player;
    }
}
