namespace Vorla.CutGrass2;

/// <summary>Stretches its object up and lets it drop back, over and over, to catch the eye.</summary>
public sealed class BounceAnim : Component
{
    const float Stretch = 1.2f;
    const float UpSeconds = 0.4f;
    const float DownSeconds = 0.2f;

    protected override void OnStarted()
    {
        var rest = Owner.LocalScale.Y;
        Owner.Sequence()
            .Append(Owner.TweenScaleY(rest * Stretch, UpSeconds).With(Ease.Linear))
            .Append(Owner.TweenScaleY(rest, DownSeconds).With(Ease.Linear))
            .Forever(LoopStyle.BackAndForth);
    }
}
