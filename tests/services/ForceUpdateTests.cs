/*
 * Checks that a forced update leaves the Update button as the one control that can be pressed, and
 * that pressing it opens the store listing for a web address but nothing for a file address or an
 * empty one.
 */
namespace Vorla.Tests.Services;

public sealed class ForceUpdateTests
{
    [Theory]
    [InlineData("https://store.example/vorla", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void A_forced_update_blocks_the_menu_and_opens_only_web_addresses(string listing, bool opens)
    {
        using var player = Player.Launch(new()
        {
            Remote = { ["force_update"] = true },
            Settings = { ["storeListingUrl"] = listing },
        });

        player.Wait(1);
        Assert.Equal(["Update"], UiEvents.Pressables().Select(control => control.Target.Name));

        player.Press("Update");
        // The address is parsed only where it should open, because new Uri throws on an empty
        // string.
        Assert.Equal(opens ? [new Uri(listing)] : [], player.OpenedUrls);
    }
}
