/*
 * Runs the house ads and the event log inside a ServicesApp and checks rewards, pausing, app open
 * cards, banners and the event file. Tests that follow an ad pass its stream to Watch, which turns
 * events, errors and the end into one list of texts, heard. A test must call Launch before it uses
 * Ads or Hub, and a second Launch stands for opening the app again.
 */
using System.Text.Json.Nodes;
using Vorla.Providers;
using Vorla.Tests.Services;

namespace Vorla.Tests.Providers;

public sealed class HouseAdsTests : IDisposable
{
    readonly ServicesApp game = new() { Script = null };
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(4.8f, "ads_opened", "end")]
    [InlineData(5.1f, "ads_opened", "ads_completed", "end")]
    public void The_reward_comes_only_after_the_countdown(float watched, params string[] expected)
    {
        game.Launch();
        Watch(game.Ads.ShowRewaredAds("test", null));

        // The ten seconds spent paused must not count towards the countdown, or the first case
        // would earn its reward too.
        game.App.App.SetPaused(true);
        game.App.Wait(10).App.SetPaused(false);
        game.App.Wait(watched);
        game.Press("Close Ad");

        Assert.Equal(expected, heard);
        Assert.True(game.Ads.IsRewardedAdsReady());
    }

    [Fact]
    public void The_game_stands_still_and_takes_no_input_until_the_last_card_is_closed()
    {
        game.Launch();
        var presses = 0;
        // Fills the screen, so a tap that got through the ad card would be counted.
        UiCanvas.Create("Game", order: 100).Ui("Toy", UiRect.Fill(), new UiButton(() => presses++));
        var heldAt = Clock.Now;

        Watch(game.Ads.ShowInterstitialAds("test", "Continue"));
        // Asked for while the first card is open, so it has to wait its turn and appears when that
        // one is closed.
        Watch(game.Ads.ShowRewaredAds("test", null));
        game.App.Step().Tap(Screen.Center);
        game.Press("Close Ad");
        Assert.True(AdCard.Showing!.OffersReward);
        game.App.Down(Screen.Center);
        Assert.False(Input.PointerHeld);
        game.App.Up(Screen.Center);
        Assert.Equal((0, heldAt), (presses, Clock.Now));

        game.Press("Close Ad");
        game.App.Tap(Screen.Center);
        Assert.Equal(1, presses);
        Assert.True(Clock.Now > heldAt);
        // Only one ads_completed is heard, because the reward card is closed long before its
        // countdown is over. Both streams end all the same.
        Assert.Equal(["ads_opened", "ads_opened", "ads_completed", "end", "end"], heard);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(5, false)]
    public void A_fresh_app_open_card_greets_the_player_from_the_second_launch_of_the_day(float hoursAway, bool greets)
    {
        // The second launch shows no card by itself. It has to come on the return from the pause,
        // and five hours away is too long for the card to count as fresh.
        game.Launch().Launch();
        Assert.Null(AdCard.Showing);

        game.App.App.SetPaused(true);
        game.App.Step(seconds: hoursAway * 3600).App.SetPaused(false);

        Assert.Equal(greets, AdCard.Showing is not null);
    }

    [Fact]
    public void The_banner_refreshes_at_the_remote_pace_with_games_other_than_the_open_one()
    {
        game.WithRemote("""{ "banner_interval": 10 }""").Launch();
        List<string> promoted = [];
        game.Hub.LogCompleteAds_AppLovin += (_, _, _, _, ad) => promoted.Add(ad!.CreativeId);

        // One banner at the start and one every 10 seconds make four in 39 seconds, just before a
        // fifth would be due. Sorting the names leaves their order in time unchecked.
        game.App.Wait(39);

        Assert.Equal(["fish", "fish", "pop", "pop"], promoted.Order());
    }

    [Fact]
    public void Events_reach_the_file_with_one_id_per_installation_and_no_keys()
    {
        // Both keys get the same text, so a single search at the end finds either of them in the
        // file or the log.
        game.Settings["mediationKey"] = game.Settings["attributionKey"] = "Secret";
        var firstId = game.Launch().Hub.appsflyerId;
        game.Launch().Hub.LogEnterGame("fish", 3, false);
        Assert.Equal(firstId, game.Hub.appsflyerId);
        Assert.NotEmpty(firstId);
        game.Quit();

        var lines = File.ReadAllLines(game.Data.PathOf(EventFile.FileName));
        const string entered = """
            {"service":"analytics","name":"fb_game_enter",
            "parameters":{"fb_game_id":"fish","fb_session":2,"fb_game_position":"3","fb_game_tag":""}}
            """;
        // The file holds one JSON object per line, so the line breaks that make the expected text
        // readable are removed first. The session is 2 because the app was launched twice.
        Assert.Contains(entered.ReplaceLineEndings(""), lines);
        Assert.Superset(
            new HashSet<string> { "af_game_enter", "user_property", "ad_impression_revenue", "fb_session_result" },
            lines.Select(line => (string)JsonNode.Parse(line)!["name"]!).ToHashSet());
        Assert.DoesNotContain(lines.Concat(game.Logged), line => line.Contains("Secret"));
    }

    void Watch(R3.Observable<AdsEvent> stream) =>
        stream.Listen(step => heard.Add(step.eventName), error => heard.Add(error.Message), () => heard.Add("end"));
}
