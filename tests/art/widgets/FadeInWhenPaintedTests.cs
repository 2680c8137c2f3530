/*
 * Checks that FadeInWhenPainted holds an image at zero alpha until its texture has been painted,
 * and then raises it to one over a few tenths of a second.
 */
using Vorla.Art;

namespace Vorla.Tests.Art.Widgets;

public sealed class FadeInWhenPaintedTests
{
    [Fact]
    public void A_picture_stays_hidden_until_painted_and_then_fades_in()
    {
        using var app = new TestApp();
        var texture = new Texture(2, 2, pixels => Array.Fill(pixels, new Rgba(9, 9, 9)));
        var image = UiCanvas.Create("Canvas").Ui("Picture", UiRect.Centered(10, 10), new UiImage { Sprite = new(texture) });
        image.Owner.Add(new FadeInWhenPainted { Image = image });

        app.Wait(0.5f);
        Assert.Equal(0, image.Alpha);

        // Reading the pixels makes the texture run its paint callback, which is what the fade
        // waits for.
        _ = texture.Pixels;
        app.Step().Wait(0.1f);
        Assert.InRange(image.Alpha, 0.01f, 0.99f);
        app.Wait(0.3f);
        Assert.Equal(1, image.Alpha);
    }
}
