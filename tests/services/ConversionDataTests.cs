namespace Vorla.Tests.Services;

public sealed class ConversionDataTests : IDisposable
{
    const string Token = "key=Secret0Token0Secret0";

    readonly ServicesApp game = new() { Settings = { ["packageId"] = "org.example.toys" } };

    IEnumerable<string> CampaignProperties => game.Providers.Properties.Where(line => !line.StartsWith("device_model="));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("""{"mediasource":"m","campaign":"c","afsiteid":"s","afcostvalue":"1.5","other":"x"}""",
        "target_media_source=m", "target_campaign_id=c", "target_site_id=s", "target_cpi=1.5")]
    [InlineData("""{"mediasource":"m","campaign":" ","afsiteid":null}""", "target_media_source=m")]
    public void A_useful_reply_is_kept_and_never_asked_for_again(string reply, params string[] fields)
    {
        using var server = new LoopbackServer(reply);
        game.Settings["conversionDataUrl"] = server.Address + Token;
        string[] expected = [.. fields, "target_user=non-organic", "appsflyer_id=install-7"];

        game.Launch().RunUntil(() => CampaignProperties.Any());
        Assert.Equal(expected, CampaignProperties);

        game.Launch();
        Assert.Equal(expected, CampaignProperties);
        Assert.Equal("m", Preferences.GetText("appsflyerMediaSource"));
        Assert.Equal(
            $$"""POST /{{Token}} {"fromclient":"yes","bundle_id":"org.example.toys","appsflyer_id":"install-7"}""",
            Assert.Single(server.Requests));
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
        game.Settings["requestTimeoutSeconds"] = reply is null ? 2.0 : 20.0;

        game.Launch().RunUntil(() => game.HasLogged("No conversion data"));
        Assert.Empty(CampaignProperties);
        Assert.False(Preferences.Has("appsflyerMediaSource"));

        var asked = server.Requests.Count;
        game.Launch().RunUntil(() => server.Requests.Count > asked);
        Assert.False(game.HasLogged("Secret") || game.HasLogged("127.0.0.1"));
    }
}
