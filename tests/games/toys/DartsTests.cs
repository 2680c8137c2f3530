/*
 * Throws darts by scripted swipes and checks where they land, which swipes count, and how skins
 * and the continue screen affect the next dart. Open waits briefly after loading, and Flick is the
 * standard straight throw of 400 pixels from Grip. A thrown dart is replaced after a while, so
 * tests wait 2.2 seconds or more before they look at its successor.
 */
namespace Vorla.Tests.Games.Toys;

public sealed class DartsTests
{
    static readonly Vector2 Grip = new(540, 500);

    [Theory]
    [InlineData(0, 640, true)]
    [InlineData(0, 300, false)]
    [InlineData(220, 640, false)]
    [InlineData(-150, 900, false)]
    public void A_flick_sticks_in_the_board_and_only_the_bull_is_applauded(float right, float up, bool applauded)
    {
        using var player = Open();
        var dart = player.Find<Dart>();

        player.Drag(Grip, Grip + new Vector2(right, up)).Wait(1.3f);

        var miss = dart.Owner.Position - player.Find("Bull").Position;
        Assert.Equal(0, dart.Owner.Position.Z, tolerance: 0.01);
        Assert.InRange(miss.XY.Length(), 0, 3.6f);
        // Rounding makes a sideways miss of up to half a unit count as none, so a straight swipe
        // must give 0, and a slanted one must land clearly on its own side of the bull.
        Assert.Equal(MathF.Sign(right), MathF.Sign(MathF.Round(miss.X)));
        Assert.Single(player.Sounds, DartSounds.Hits.Contains);
        Assert.Equal(applauded, player.Sounds.Exists(DartSounds.Applause.Contains));
    }

    /// <summary>
    /// A swipe of 500 throws after 1.9 seconds but not after 2.1, so the limit lies between. Ending
    /// 50 below the start cancels the throw, whereas no rise at all still throws.
    /// </summary>
    [Theory]
    [InlineData(-50, 0.2f, false)]
    [InlineData(500, 2.1f, false)]
    [InlineData(500, 1.9f, true)]
    [InlineData(0, 0.1f, true)]
    public void A_downward_or_lingering_swipe_throws_nothing(float up, float seconds, bool throws)
    {
        using var player = Open();

        player.Drag(Grip, Grip + new Vector2(0, up), seconds).Wait(0.1f);

        Assert.Equal(throws, player.Find<Dart>().hasThrown);
    }

    [Fact]
    public void A_hit_may_open_the_continue_screen_which_holds_the_next_dart_back()
    {
        using var player = Open();
        // Set high so that the first hit opens the continue screen, and the second flick must then
        // leave the waiting dart unthrown.
        player.Find<AdsTriggerManager>().ads.ingameAdsCounter = 9999;

        Flick(player).Wait(2.2f);
        Flick(player).Wait(0.1f);

        Assert.True(player.Find<AdsTriggerManager>().waitingForInput);
        Assert.False(Assert.Single(player.FindAll<Dart>()).hasThrown);
    }

    [Fact]
    public void An_earned_skin_dresses_this_dart_and_the_next_and_is_kept()
    {
        using var player = Open();

        player.Press("Variant 2").WatchAd().Wait(0.2f);
        Assert.False(player.Find<Dart>().hasThrown);
        Assert.Equal([false, false, true, false], player.Find<Dart>().skins.Select(skin => skin.Active));

        Flick(player).Wait(2.2f);
        Assert.True(Assert.Single(player.FindAll<Dart>()).skins[2].Active);
        Assert.True(player.Restart().Find<BalloonMenu>().isUnlocked[2]);
    }

    [Fact]
    public void Spent_darts_stop_listening_to_the_menu()
    {
        using var player = Open();
        var menu = player.Find<BalloonMenu>();
        // A baseline with one dart present; a spent dart that stayed subscribed would lengthen the
        // list.
        var listeners = menu.OnSwitchBaloon!.GetInvocationList().Length;

        player.Monkey(120).Wait(2.5f);

        // Shows that the wild play did throw darts, without which the listener count would prove
        // nothing.
        Assert.Contains(player.Sounds, DartSounds.Hits.Contains);
        Assert.Single(player.FindAll<Dart>());
        Assert.Equal(listeners, menu.OnSwitchBaloon!.GetInvocationList().Length);
    }

    [Fact]
    public void Its_sounds_keep_the_rules()
    {
        ClipAssert.Variations(DartSounds.Hits);
        ClipAssert.Variations(DartSounds.Applause);
    }

    static Player Open() => Player.Open("game_darts").Wait(0.3f);

    static Player Flick(Player player) => player.Drag(Grip, Grip + new Vector2(0, 400));
}
