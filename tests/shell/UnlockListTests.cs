/*
 * Checks how UnlockList reads a stored text and writes it back. Case and spaces around a flag are
 * ignored, and whatever is not "true" counts as false. Short lists are filled up to the count of
 * 3, longer ones keep their length, and the first free entries become true whatever was stored.
 */
namespace Vorla.Tests.Shell;

public sealed class UnlockListTests
{
    [Theory]
    [InlineData(null, 1, "True, False, False")]
    [InlineData(null, 2, "True, True, False")]
    [InlineData("TRUE,false,tRuE", 1, "True, False, True")]
    [InlineData("True", 2, "True, True, False")]
    [InlineData("True, False, False, True, False", 1, "True, False, False, True, False")]
    [InlineData("maybe,,True", 1, "True, False, True")]
    [InlineData("True, banana, False", 1, "True, False, False")]
    [InlineData("False,,True", 2, "True, True, True")]
    [InlineData("false, false, false, false", 1, "True, False, False, False")]
    [InlineData(",", 2, "True, True, False")]
    public void Reads_leniently_and_writes_one_way(string? stored, int free, string written)
    {
        using var app = new TestApp();
        // For null the key is left unset, as on a first start.
        if (stored is not null)
            Preferences.SetText("list", stored);

        new UnlockList("list", count: 3, free).Store();

        Assert.Equal(written, Preferences.GetText("list"));
    }
}
