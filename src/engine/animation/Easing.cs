namespace Vorla.Engine;

/// <summary>The arithmetic behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes the back eases overshoot by a tenth.</summary>
    const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered after the share <paramref name="t"/> (0..1) of the time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        Ease.InSine => 1 - Maths.Cos(90 * t),
        Ease.OutSine => Mirrored(Ease.InSine, t),
        Ease.InOutSine => BothEnds(Ease.InSine, t),
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(1 - t, 4) * Maths.Cos(3 * 360 * t),
        _ => t,
    };

    static float Mirrored(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    static float BothEnds(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
