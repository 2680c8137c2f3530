namespace Vorla;

/// <summary>How a balloon of the wall looks alive: it sways, swells when hung, and leaves a rag on its pin.</summary>
public sealed class PinnedBalloon : Component
{
    const float SwayDegrees = 3.5f;
    const float SwayDegreesPerSecond = 110;
    const float SwellSeconds = 0.35f;

    bool wasWhole;

    public required Balloon Balloon { get; init; }
    public required UiImage Shadow { get; init; }
    public required UiImage Rag { get; init; }
    public required ParticleEmitter Shreds { get; init; }
    public required IReadOnlyDictionary<Sprite, Color> Colors { get; init; }

    /// <summary>Seconds by which it trails the first balloon in swaying and swelling.</summary>
    public required float Lag { get; init; }

    protected override void OnLateFrame()
    {
        Owner.LocalAngles = new(0, 0, SwayDegrees * Maths.Sin((Clock.Now - 9 * Lag) * SwayDegreesPerSecond));
        if (Balloon.IsActive == wasWhole)
            return;

        wasWhole = Balloon.IsActive;
        (Shadow.Enabled, Rag.Enabled) = (wasWhole, !wasWhole);
        if (wasWhole)
            Swell();
        else
            Tear();
    }

    void Swell()
    {
        Owner.StopTweens();
        Owner.LocalScale = new(0.25f);
        Owner.TweenScale(1, SwellSeconds).With(Ease.OutBack).Delayed(Lag);
    }

    void Tear()
    {
        Rag.Color = Shreds.Tint = Colors[Balloon.img.Sprite!];
        Rag.Owner.PunchAngles(new(0, 0, 50), 0.7f);
        Shreds.Burst(Balloon.smoke.Owner.Position);
    }
}
