/*
 * Opens the dev pixel-art scene afresh in each test and checks its debug console, its grid of
 * picture tiles and the marking of pixels under a finger.
 */
using Vorla.PixelArt;

namespace Vorla.Tests.Games.PixelArt;

public sealed class DevPixelArtTests
{
    [Fact]
    public void The_console_lists_the_ad_debugger_and_opens_it()
    {
        using var player = Player.Open("dev_pixel_art").Wait(1);
        var console = player.Find<DebugConsole>();

        Assert.Equal("AppLovin Debugger Ads", Assert.Single(console.Commands).Description);
        Assert.False(console.Run("Nothing"));
        player.Press("Debug Console").Press("AppLovin").Wait(0.3f);
        Assert.True(player.SeesAd);
    }

    [Fact]
    public void Every_tile_shows_its_own_tenth_of_the_picture_and_a_finger_marks_the_pixels_it_crosses()
    {
        using var player = Player.Open("dev_pixel_art").Wait(1);

        var tiles = player.Find<XHSetTexture>().listObjs;
        Assert.Equal(100, tiles.Count);
        Assert.All(tiles, tile => Assert.Equal(
            new Vector4((tile.mesh.Owner.Position.X - 0.5f) / 10, (tile.mesh.Owner.Position.Z - 0.5f) / 10, 0, 0), tile.mesh.Custom));
        // The last tile stands at 9.5 on both axes, and (9.5 - 0.5) / 10 gives 0.9.
        Assert.Equal(new Vector4(0.9f, 0.9f, 0, 0), tiles[^1].mesh.Custom);

        var finder = player.Find<TestPixelColor>();
        var cat = PixelPictures.Colour("cat");
        player.Tap(player.PointOf(finder.Owner.PointToWorld(new(0.4f, 0.3f, 0)))).Wait(0.1f);
        // Sixteen pixels make one local unit, counted from the picture's middle: in a picture 32
        // wide, 0.4 gives 6.4 + 16 = 22.4, so column 22.
        var (x, y) = ((int)(0.4f * 16 + cat.Width / 2f), (int)(0.3f * 16 + cat.Height / 2f));
        Assert.Equal(new Rgba(255, 0, 0), finder.textureCopy![x, y]);
        Assert.Equal((Color)cat[x, y], finder.LastColor);
        // The picture's own pixel is not red, so the red found in textureCopy comes from the
        // finger's mark.
        Assert.NotEqual(new Rgba(255, 0, 0), cat[x, y]);
    }
}
