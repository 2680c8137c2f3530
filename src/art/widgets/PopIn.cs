namespace Vorla.Art;

/// <summary>Makes its object swell into view each time it is shown.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.3f;

    Tween? swell;

    /// <summary>The share of its size that it starts from.</summary>
    public float From { get; init; } = 0.7f;

    protected override void OnEnabled()
    {
        swell?.Finish();
        var size = Owner.LocalScale;
        Owner.LocalScale = size * From;
        swell = Owner.TweenScale(size, Seconds).With(Ease.OutBack).Unscaled();
    }
}
