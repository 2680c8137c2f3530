/*
 * Checks how a launch asks a server for campaign data, sets it as user properties and stores it
 * for later launches. A LoopbackServer plays the server, and its address has to be in the settings
 * before Launch, so the tests launch the game themselves. The request runs beside the frames, so
 * RunUntil steps the game until properties appear or the log says that there is no conversion
 * data. The server's Requests then show whether, how often and with what body it was asked.
 */
namespace Vorla.Tests.Services;

public sealed class ConversionDataTests : IDisposable
{
    const string Token = "key=Secret0Token0Secret0";

    readonly ServicesApp game = new() { Settings = { ["packageId"] = "org.example.toys" } };

    /// <summary>
    /// The query runs anew at each use, so the same property serves to wait for the data and to
    /// check it. The device model is left out because it is not campaign data.
    /// </summary>
    IEnumerable<string> CampaignProperties => game.Providers.Properties.Where(line => !line.StartsWith("device_model="));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("""{"mediasource":"m","campaign":"c","afsiteid":"s","afcostvalue":"1.5","other":"x"}""",
        "target_media_source=m", "target_campaign_id=c", "target_site_id=s", "target_cpi=1.5")]
    [InlineData("""{"mediasource":"m","campaign":" ","afsiteid":null}""", "target_media_source=m")]
    [InlineData("""{"mediasource":"m","campaign":"{long}","afsiteid":"{long}"}""", "target_media_source=m")]
    public void A_useful_reply_is_kept_and_never_asked_for_again(string reply, params string[] fields)
    {
        // Ten thousand characters stand for a value too long to keep. Such a value is dropped by
        // itself, as a blank or null one is, while the media source beside it is still used.
        using var server = new LoopbackServer(reply.Replace("{long}", new string('c', 10_000)));
        game.Settings["conversionDataUrl"] = server.Address + Token;
        string[] expected = [.. fields, "target_user=non-organic", "appsflyer_id=install-7"];

        game.Launch().RunUntil(() => CampaignProperties.Any());
        Assert.Equal(expected, CampaignProperties);

        // The second launch must set the same properties from what was stored; the single request
        // at the end proves that it did not ask again.
        game.Launch();
        Assert.Equal(expected, CampaignProperties);
        Assert.Equal("m", Preferences.GetText("appsflyerMediaSource"));
        Assert.Equal(
            $$"""POST /{{Token}} {"fromclient":"yes","bundle_id":"org.example.toys","appsflyer_id":"install-7"}""",
            Assert.Single(server.Requests));
    }

    [Fact]
    public void A_stored_field_that_is_not_text_counts_as_none_and_the_launch_asks()
    {
        using var server = new LoopbackServer("""{"mediasource":"m","afcostvalue":"1.5"}""");
        game.Settings["conversionDataUrl"] = server.Address + Token;
        // Stores a number where text is expected. Were it taken for kept data, the launch would
        // not ask and the server would have no request.
        game.Data.Write(Preferences.FileName, FlatJson.Format([new("appsflyerCPI", 1.5)]));

        game.Launch().RunUntil(() => CampaignProperties.Any());

        Assert.Single(server.Requests);
        Assert.Equal(
            ["target_media_source=m", "target_cpi=1.5", "target_user=non-organic", "appsflyer_id=install-7"],
            CampaignProperties);
    }

    [Theory]
    [InlineData("na", 200)]
    [InlineData(" ", 200)]
    [InlineData("""{"mediasource":"m",""", 200)]
    [InlineData("""{"mediasource":"m","afcostvalue":[1]}""", 200)]
    [InlineData("""{"mediasource":"m"}""", 500)]
    [InlineData(null, 200)]
    public void Any_other_reply_stores_nothing_and_the_next_launch_asks_again(string? reply, int status)
    {
        using var server = new LoopbackServer(reply, status);
        game.Settings["conversionDataUrl"] = server.Address + Token;
        // With a null reply the server stays silent, so this case can end only by the time-out,
        // which is kept short. The others get ample time to answer.
        game.Settings["requestTimeoutSeconds"] = reply is null ? 2.0 : 20.0;

        game.Launch().RunUntil(() => game.HasLogged("No conversion data"));
        Assert.Empty(CampaignProperties);
        Assert.False(Preferences.Has("appsflyerMediaSource"));

        // The count is taken before the second launch, so the wait ends only when a further
        // request arrives.
        var asked = server.Requests.Count;
        game.Launch().RunUntil(() => server.Requests.Count > asked);
        // Neither the token in the path nor the server's address may reach the log, even when the
        // request fails.
        Assert.False(game.HasLogged("Secret") || game.HasLogged("127.0.0.1"));
    }

    [Theory]
    [InlineData(307, "127.0.0.1", true)]
    [InlineData(308, "127.0.0.1", true)]
    [InlineData(307, "localhost", false)]
    [InlineData(302, "localhost", false)]
    public void The_request_follows_a_redirect_on_the_named_host_only(int status, string host, bool followed)
    {
        // Both names lead to this machine, so a refused redirect is refused for its host name and
        // not because the target is out of reach.
        using var target = new LoopbackServer("""{"mediasource":"m"}""", host: host);
        using var server = new LoopbackServer("", status, target.Address + Token);
        game.Settings["conversionDataUrl"] = server.Address + Token;

        game.Launch().RunUntil(() => CampaignProperties.Any() || game.HasLogged("No conversion data"));

        Assert.Equal(followed, Preferences.Has("appsflyerMediaSource"));
        Assert.NotEqual(followed, game.HasLogged("sent the request on to another host"));
        Assert.Equal(followed ? 1 : 0, target.Requests.Count);
        // This passes on an empty queue, so the count above is needed too. It checks that the body
        // is sent again after a 307 or 308.
        Assert.All(target.Requests, request => Assert.Contains("\"appsflyer_id\":\"install-7\"", request));
    }

    [Fact]
    public void A_server_that_sends_the_request_round_in_circles_is_asked_a_few_times_only()
    {
        using var server = new LoopbackServer("", 307, "/" + Token);
        game.Settings["conversionDataUrl"] = server.Address + Token;

        game.Launch().RunUntil(() => game.HasLogged("No conversion data"));

        // The server redirects to its own path without end. Two requests show that the redirect
        // was followed, and five is the most allowed before giving up.
        Assert.InRange(server.Requests.Count, 2, 5);
    }
}
