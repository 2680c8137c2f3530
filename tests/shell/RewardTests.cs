namespace Vorla.Tests.Shell;

public sealed class RewardTests
{
    const string Preferences = "preferences.json";

    /// <summary>A variant row of the shared selector, of the one that stores the choice, and two of their own.</summary>
    [Theory]
    [InlineData("game_bubble_wrap")]
    [InlineData("game_fidget_cube")]
    [InlineData("game_ragdoll_buddy")]
    [InlineData("game_bubble_ball")]
    public void A_variant_bought_with_an_ad_is_on_the_disk_as_soon_as_the_ad_is_over(string game)
    {
        using var player = Player.Open(game).Wait(1.5f);

        player.Press("Variant 1").WatchAd();
        player.Data.Flush();
        var atOnce = player.Data.ReadText(Preferences);
        player.Wait(2).Data.Flush();

        Assert.Equal(player.Data.ReadText(Preferences), atOnce);
        Assert.False(player.Restart().Wait(1.5f).Sees("Variant 1/Video Badge"));
    }
}
