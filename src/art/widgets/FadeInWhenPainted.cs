namespace Vorla.Art;

/// <summary>
/// Keeps a picture hidden until its texture has been painted, and then fades it in, so that the first frames need not
/// wait for it.
/// </summary>
public sealed class FadeInWhenPainted : Component
{
    const float Seconds = 0.25f;

    public required UiImage Image { get; init; }

    protected override void OnEnabled()
    {
        if (Image.Sprite?.Texture is { IsPainted: false })
            Image.Alpha = 0;
        else
            Enabled = false;
    }

    protected override void OnFrame()
    {
        if (Image.Sprite?.Texture is { IsPainted: false })
            return;

        Image.Owner.TweenValue(Image.Alpha, 1, Seconds, alpha => Image.Alpha = alpha).Unscaled();
        Enabled = false;
    }
}
