/*
 * Checks which redirects WebText.MayFollow allows, one pair of addresses per row. Port, path and
 * the case of the host may change, and http may become https but not the reverse. The host has to
 * match as a whole: neither a longer host that begins with it nor a path that contains it is
 * enough, and other schemes are refused.
 */
namespace Vorla.Tests.Services;

public sealed class WebTextTests
{
    [Theory]
    [InlineData("http://config.example/values", "http://config.example/v2/values", true)]
    [InlineData("http://config.example:8005/a", "http://CONFIG.example:9000/b", true)]
    [InlineData("http://config.example/a", "https://config.example/a", true)]
    [InlineData("https://config.example/a", "https://config.example/b", true)]
    [InlineData("https://config.example/a", "http://config.example/a", false)]
    [InlineData("http://config.example/a", "http://other.example/a", false)]
    [InlineData("http://config.example/a", "http://config.example.other.example/a", false)]
    [InlineData("http://config.example/a", "http://other.example/http://config.example/a", false)]
    [InlineData("http://config.example/a", "ftp://config.example/a", false)]
    [InlineData("http://config.example/a", "file:///config.example/a", false)]
    public void A_redirect_may_stay_on_the_named_host_and_may_not_give_up_encryption(string from, string to, bool may)
    {
        Assert.Equal(may, WebText.MayFollow(new Uri(from), new Uri(to)));
    }
}
