/*
 * Exercises textures from outside: a PNG round trip, the refusal of truncated files, and the
 * moments at which painting runs and pixels are let go. Painters are passed in as callbacks that
 * count their runs or block on a gate, so the tests can tell when painting happened. Where frames
 * matter, a TestApp is stepped by hand.
 */
using SkiaSharp;

namespace Vorla.Tests.Rendering;

public class TextureTests
{
    [Fact]
    public void A_saved_picture_is_upright_and_comes_back_exactly()
    {
        Rgba[] pixels = [new(1, 2, 3, 4), new(250, 0, 9, 128), new(7, 8, 9), new(255, 255, 254)];

        var file = new Texture(2, 2, pixels).ToPng();

        using var viewed = SKBitmap.Decode(file);
        // The third pixel of the array lands at the top left of the file, so the array starts with
        // the bottom row and ToPng turns the rows over.
        Assert.Equal(new SKColor(7, 8, 9), viewed.GetPixel(0, 0));
        Assert.Equal(pixels, Texture.FromPng(file).Pixels);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(200)]
    public void A_picture_cut_short_is_refused(int length)
    {
        var file = Texture.Shaded(32, 32, at => Color.Hsv(Maths.Noise(at.X * 40, at.Y * 40), 1, 1)).ToPng();

        Assert.Throws<InvalidDataException>(() => Texture.FromPng(file[..length]));
    }

    [Fact]
    public void Nothing_is_painted_until_somebody_looks()
    {
        using var app = new TestApp();
        var painted = 0;
        var texture = Texture.Drawn(1, 2, canvas =>
        {
            painted++;
            canvas.DrawRect(0, 0, 1, 1, new SKPaint { Color = SKColors.Red });
        });
        new SceneObject("Picture").Add(new SpriteView { Sprite = new(texture) });

        app.Step(3);
        Assert.Equal((0, false), (painted, texture.IsPainted));
        // The first read paints and the second finds the result. The canvas counts rows from the
        // top and the texture from the bottom, so the square drawn at (0, 0) is read at [0, 1].
        Assert.Equal((new Rgba(255, 0, 0), default(Rgba), 1), (texture[0, 1], texture[0, 0], painted));
        Assert.True(texture.IsPainted);
    }

    [Fact]
    public void The_collection_after_a_load_waits_until_the_pictures_that_it_set_painting_are_done()
    {
        using var gate = new ManualResetEventSlim();
        // The painter blocks on the gate, so the collection is still owed after three frames.
        using var app = new TestApp(() => _ = new Texture(8, 8, _ => gate.Wait()), setup => setup with { Draws = true });

        app.Step(3);
        Assert.True(app.App.CollectOncePainted);

        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => !Texture.AnyPainting, 5000));
        app.Step();
        Assert.False(app.App.CollectOncePainted);
    }

    [Fact]
    public void A_picture_only_for_the_screen_lets_go_of_its_pixels_once_copied_unless_they_were_read()
    {
        var paints = 0;
        var shown = new Texture(2, 2, pixels => (paints, pixels[0]) = (paints + 1, new(9, 9, 9))) { KeepsPixels = false };
        var read = new Texture(2, 2, pixels => pixels[0] = new(9, 9, 9)) { KeepsPixels = false };
        // Asking for Pixels before the copy is what makes NoteCopied keep this array; the other
        // texture must paint again, taking paints from 1 to 2.
        var handedOut = read.Pixels;

        foreach (var texture in (Texture[])[shown, read])
        {
            _ = texture.PixelsToDraw;
            texture.NoteCopied();
        }

        Assert.True(shown.IsPainted);
        Assert.Equal(1, paints);
        Assert.Equal(new Rgba(9, 9, 9), shown.PixelsToDraw[0]);
        Assert.Equal(2, paints);
        Assert.Same(handedOut, read.Pixels);
    }
}
