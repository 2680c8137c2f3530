/*
 * Turns the spinner's angular velocity into blur, gauge and pitch once a frame, after checking
 * whether the chosen skin has changed. As the blur goes from 0 to 1, the sharp picture and its
 * shadow give way to smeared rings and a sheen. A lagging ghost of the picture bridges the two.
 */
namespace Vorla;

/// <summary>Shows a spinner's speed: it blurs into rings, its hum rises, and the gauge fills.</summary>
public sealed class SpinnerLook : Component
{
    const float BlurFromDegreesPerSecond = 350;
    const float BlurredAtDegreesPerSecond = 2600;
    const float FullGaugeDegreesPerSecond = 4000;
    const float GhostLagSeconds = 0.004f;
    const float ShadowAlpha = 0.3f;

    SpinnerSkin? worn;

    public required FidgetSpinner Spinner { get; init; }
    public required SpinnerSkin[] Skins { get; init; }
    public required UiImage Shadow { get; init; }
    public required UiImage Ghost { get; init; }
    public required UiImage Smear { get; init; }
    public required UiImage Sheen { get; init; }
    public required UiImage Gauge { get; init; }

    protected override void OnLateFrame()
    {
        if (worn != Skins[Spinner.curIndex])
            Wear(Skins[Spinner.curIndex]);

        var speed = MathF.Abs(Spinner.angularVelocity);
        var blur = Ease.OutQuad.At(Maths.Fraction(BlurFromDegreesPerSecond, BlurredAtDegreesPerSecond, speed));
        var turn = Spinner.Owner.LocalRotation;

        Shadow.Owner.LocalRotation = turn;
        // The minus sign keeps the ghost behind the turn either way: at 1000 degrees a second it
        // trails by 4 degrees.
        Ghost.Owner.LocalRotation = turn * Quaternion.FromAngles(0, 0, -Spinner.angularVelocity * GhostLagSeconds);
        Spinner.avatar.Alpha = Maths.Mix(1, 0.3f, blur);
        Shadow.Alpha = ShadowAlpha * (1 - blur);
        // The ghost rises quickly to about 0.54 at a blur of 0.18, then sinks to 0.25 at full
        // blur.
        Fade(Ghost, MathF.Min(3 * blur, 0.6f - 0.35f * blur));
        Fade(Smear, blur);
        Fade(Sheen, blur);

        Gauge.FillAmount = speed / FullGaugeDegreesPerSecond;
        Spinner.audioSource.Pitch = Maths.Mix(0.7f, 1.6f, Gauge.FillAmount);
    }

    static void Fade(UiImage layer, float alpha) => (layer.Alpha, layer.Enabled) = (alpha, alpha > 0);

    void Wear(SpinnerSkin skin)
    {
        // Nothing is worn yet on the first frame, so the opening skin gets no sparkles.
        if (worn is not null)
            Effects.Sparkles.PlayOn(Spinner.Owner, scale: 2);

        worn = skin;
        (Shadow.Sprite, Ghost.Sprite, Smear.Sprite) = (skin.Shadow, skin.Picture, skin.Smear);
    }
}
