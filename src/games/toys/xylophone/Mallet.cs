namespace Vorla;

/// <summary>Lands on whichever bar is struck, bounces off, and goes back to the rug when the playing stops.</summary>
public sealed class Mallet : Component
{
    const float LingerSeconds = 0.7f;
    const float ReturnSeconds = 0.45f;
    const float BounceSeconds = 0.2f;

    static readonly Vector3 Rebound = new(26, 44, 0);

    Vector3 rest;

    public void Strike(Vector2 point)
    {
        Owner.StopTweens();
        Owner.Position = point.WithZ();
        Owner.LocalScale = new(0.92f);
        Owner.TweenPosition(Owner.Position + Rebound, BounceSeconds).With(Ease.OutBack);
        Owner.TweenScale(1.12f, BounceSeconds).With(Ease.OutBack);
        Owner.TweenPosition(rest, ReturnSeconds).With(Ease.InOutCubic).Delayed(LingerSeconds);
        Owner.TweenScale(1, ReturnSeconds).Delayed(LingerSeconds);
    }

    protected override void OnStarted() => rest = Owner.Position;
}
