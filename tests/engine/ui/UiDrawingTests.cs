/*
 * Builds small interfaces on one canvas and checks the geometry they produce. Most tests read an
 * element's Mesh directly; the masking test steps a frame and looks at the overlay of
 * DrawList.Current, which is why the app is set to draw. Rectangles are centred on their parent
 * and y grows upwards.
 */
namespace Vorla.Tests.Ui;

public sealed class UiDrawingTests : IDisposable
{
    readonly TestApp app = new(adjust: setup => setup with { Draws = true });
    readonly SceneObject canvas = UiCanvas.Create("Canvas");

    public void Dispose() => app.Dispose();

    [Fact]
    public void Masked_out_pictures_are_not_drawn_and_the_rest_is_clipped_and_faded()
    {
        var mask = canvas.Ui("Mask", UiRect.Centered(200, 200), new UiMask());
        mask.Owner.Add(new UiGroup { Alpha = 0.5f });
        // The mask reaches from -100 to 100. This picture spans 50 to 150 and is cut in half; the
        // next spans 150 to 250 and lies wholly outside.
        mask.Owner.Ui("Half in", UiRect.Centered(100, 100, x: 100), new UiImage());
        mask.Owner.Ui("Out", UiRect.Centered(100, 100, x: 200), new UiImage { Sprite = new(new Texture(4, 4)) });

        app.Step();

        var overlay = DrawList.Current.Overlay;
        // A single call whose brush has nothing but the clip shows that the textured picture
        // outside was left out.
        Assert.Equal(new Brush(Clip: mask.UiRect.ScreenBounds), Assert.Single(overlay.Calls.ToArray()).Brush);
        // Half of 255 is 127.5, rounded up; the group's alpha reaches the picture through its
        // parent.
        Assert.Equal(128, overlay.Vertices[0].Color.A);
    }

    [Theory]
    [InlineData(ImageFill.FromLeft, -100, -50, 50, 100)]
    [InlineData(ImageFill.FromTop, -100, 25, 200, 25)]
    [InlineData(ImageFill.Clockwise, 0, 0, 100, 50)]
    [InlineData(ImageFill.CounterClockwise, -100, 0, 100, 50)]
    public void A_quarter_filled_image_shows_that_quarter(ImageFill fill, float x, float y, float width, float height)
    {
        // The whole image spans -100 to 100 by -50 to 50. A quarter from the top is therefore y 25
        // to 50, and both turning fills start at twelve o'clock, taking the upper right or upper
        // left quarter.
        var image = canvas.Ui("Bar", UiRect.Centered(200, 100), new UiImage { Fill = fill, FillAmount = 0.25f });

        var shown = image.Mesh.Bounds;

        Assert.Equal(new Rect(x, y, width, height), Rect.Between(Vector2.Round(shown.Min), Vector2.Round(shown.Max)));
    }

    /// <summary>
    /// Two borders of 20 need a height of 40. At 300 they fit; at 20 they are halved to 10, and in
    /// width too, or the corner would be squashed.
    /// </summary>
    [Theory]
    [InlineData(300, 20)]
    [InlineData(20, 10)]
    public void A_sliced_corner_stays_square(float height, float corner)
    {
        var sprite = new Sprite(new Texture(64, 64)) { Border = new(20) };

        var quad = canvas.Ui("Panel", UiRect.Centered(400, height), new UiImage { Sprite = sprite }).Mesh.Vertices;

        Assert.Equal(new Vector2(corner), (quad[2].Position - quad[0].Position).XY);
        // The corner shows the same 20 texels of the 64 even when it is drawn smaller.
        Assert.Equal(new Vector2(20 / 64f), quad[2].Uv);
    }

    [Theory]
    [InlineData("Watch a video to unlock this skin", 300, 120)]
    [InlineData("Kaleidoscope", 200, 300)]
    [InlineData("One\nTwo\nThree", 600, 120)]
    public void A_long_caption_wraps_and_shrinks_into_its_box(string caption, float width, float height)
    {
        var text = canvas.Ui("Label", UiRect.Centered(width, height), new UiText { Text = caption, Size = 80 });

        var (drawn, box) = (text.Mesh.Bounds, text.UiRect.Bounds.Grown(10));

        Assert.True(box.Contains(drawn.Min) && box.Contains(drawn.Max), $"{drawn} leaves {box}");
        // Guards against shrinking too far: the text must fill over 80% of the box in at least one
        // direction.
        Assert.True(drawn.Width > 0.8f * width || drawn.Height > 0.8f * height, $"{drawn} is needlessly small");
        // Each letter has four vertices, and spaces and line breaks have none, so no letter was
        // dropped in wrapping.
        Assert.Equal(caption.Count(char.IsLetter) * 4, text.Mesh.Vertices.Length);
    }

    [Fact]
    public void Letters_have_ink_and_holes_and_tuck_into_each_other()
    {
        var a = Font.Bold['A'];

        // The atlas holds a field in its alpha, low outside a letter and high inside. The middle
        // of the A is its hole, and the point at 0.85 is in the solid part below its tip.
        Assert.True(FieldAt(a.Ink.At(new(0.5f, 0.5f))) < 110);
        Assert.True(FieldAt(a.Ink.At(new(0.5f, 0.85f))) > 146);
        // The pair is narrower than its letters apart because the o moves in under the bar of the
        // T.
        Assert.True(Font.Bold.Width("To") < Font.Bold.Width("T") + Font.Bold.Width("o"));

        byte FieldAt(Vector2 point)
        {
            // Turns the point into a fraction of the letter's quad, then into a place in the
            // atlas, and that into a texel.
            var texel = a.Uv.At((point - a.Quad.Min) / a.Quad.Size) * Font.Atlas.Size;
            return Font.Atlas[(int)texel.X, (int)texel.Y].A;
        }
    }
}
