/*
 * Tests the Player itself against PracticeScene, whose Pressed list tells which objects really
 * received a press. The tests cover what a press can and cannot reach, the random monkey, errors
 * that fail a test, restarts and screenshots. Open puts the practice scene into the options, so
 * all tests here start through it.
 */
namespace Vorla.Tests.Playtest;

public sealed class PlayerTests
{
    readonly PracticeScene scene = new();

    [Theory]
    [InlineData("Lid")]
    [InlineData("Ball")]
    [InlineData("Row 17")]
    public void Presses_buttons_colliders_and_what_has_to_be_scrolled_to(string name)
    {
        using var player = Open();

        player.Press(name);

        Assert.Equal([name], scene.Pressed);
    }

    [Theory]
    [InlineData("Buried", "Lid\" covers it")]
    [InlineData("Hidden", "not active")]
    [InlineData("Unicorn", "no object")]
    public void Refuses_to_press_what_a_finger_could_not_reach(string name, string reason)
    {
        using var player = Open();

        Assert.Contains(reason, Assert.Throws<PlayException>(() => player.Press(name)).Message);
        Assert.Empty(scene.Pressed);
    }

    [Fact]
    public void The_monkey_presses_everything_but_the_back_button()
    {
        using var player = Open();

        player.Monkey(60);

        Assert.Superset(new HashSet<string> { "Ball", "Lid" }, scene.Pressed.ToHashSet());
        Assert.DoesNotContain("Back", scene.Pressed);
    }

    [Fact]
    public void An_error_that_nobody_expected_fails_the_test()
    {
        // There is no using here, because Dispose is the call expected to throw. TakeErrors
        // removes the first error, so the message ends with the second alone.
        var player = Open();
        Log.Error("expected");
        player.TakeErrors();
        Log.Error("surprise");

        Assert.EndsWith(":\nsurprise", Assert.Throws<PlayException>(player.Dispose).Message);
    }

    [Fact]
    public void A_restart_keeps_what_was_stored_and_forgets_what_was_static()
    {
        using var player = Open(new() { Preferences = { ["level"] = 3 } });
        var stale = 0;
        Preferences.SetInt("level", Preferences.GetInt("level") + 1);
        // This handler belongs to the time before the restart. If it survived, the drag below
        // would raise stale as well as fresh.
        SwipeDetector.OnSwipe += _ => stale++;

        player.Restart();
        new SceneObject("Swipes").Add(new SwipeDetector());
        var fresh = 0;
        SwipeDetector.OnSwipe += _ => fresh++;
        player.Drag(new(200, 1200), new(900, 1200));

        // The value must be the 4 that was saved, not the 3 that the options put there at the
        // start.
        Assert.Equal(4, Preferences.GetInt("level"));
        Assert.Equal((0, true), (stale, fresh > 0));
    }

    [Fact]
    public void A_shot_shows_the_latest_frame_the_right_way_up()
    {
        using var player = Open(new() { Draws = true });

        var before = player.Shot();
        player.Find("Back").Active = false;
        var after = player.Step().Shot();

        // Back is a red strip along the top edge, so a pixel near the top shows red while it is
        // active and the camera's blue once it is gone.
        Assert.Equal((Rgba)Color.Hex(0xFF0000), before[270, 950]);
        Assert.Equal((Rgba)Color.Hex(0x0000FF), after[270, 950]);
    }

    /// <summary>
    /// Keeps the caller's options, or the defaults on null, and replaces only the extra scenes.
    /// </summary>
    Player Open(PlayerOptions? options = null) =>
        Player.Open(scene.Name, (options ?? new()) with { ExtraScenes = [scene] });
}
