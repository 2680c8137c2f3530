/*
 * Reads Pump's handle and balloon after the frame's other updates and shows what they imply.
 * OnLateFrame turns the balloon's scale into a strain, which chooses creak, face, needle angle and
 * tremble, while the handle's movement drives the lump. The fields remember the previous frame, so
 * that shreds and creaks fire once, on a change.
 */
namespace Vorla;

/// <summary>Shows the air on its way: a lump in the hose, the gauge's needle, an ever more anxious balloon.</summary>
public sealed class PumpPressure : Component
{
    const float NeedleSweepDegrees = 240;
    const float NeedleRate = 14;
    const float TrembleDegrees = 1.1f;
    const float SwayDegrees = 2.5f;

    float lastLift;
    float needle;
    bool wasWhole = true;
    bool wasPushing;

    public required Pump Pump { get; init; }
    public required SceneObject Barrel { get; init; }
    public required SceneObject Lump { get; init; }
    public required SceneObject Needle { get; init; }
    public required UiImage Rubber { get; init; }
    public required UiImage Face { get; init; }

    /// <summary>From at ease to about to burst.</summary>
    public required Sprite[] Moods { get; init; }

    /// <summary>The rubber stretching, from slack to taut.</summary>
    public required AudioClip[] Creaks { get; init; }

    public required AudioSource Voice { get; init; }
    public required ParticleEmitter Shreds { get; init; }

    protected override void OnLateFrame()
    {
        var isWhole = Pump.balloon.Active;
        if (wasWhole && !isWhole)
            Shreds.Burst();
        wasWhole = isWhole;

        // A fresh balloon at 0.85 gives 0.25 / 2.9, about 0.09. A burst one counts as 0, which
        // sends the needle back and calms the face for the next.
        var strain = isWhole ? Maths.Fraction(0.6f, Pump.GreatestBurstSize, Pump.balloon.LocalScale.X) : 0;
        ShowStroke(strain);
        ShowStrain(strain);
    }

    /// <summary>
    /// Splits 0..1 evenly over the array. With four moods, 0.6 gives index 2, and the cap keeps a
    /// share of 1 on the last.
    /// </summary>
    static T Pick<T>(T[] range, float share) => range[Math.Min((int)(share * range.Length), range.Length - 1)];

    void ShowStroke(float strain)
    {
        var lift = Maths.Fraction(Pump.bottomPosition.Position.Y, Pump.topPosition.Position.Y, Pump.pumpHandle.Position.Y);
        // Only a falling handle drives air out. The lump therefore starts at the pump when lift is
        // 1 and reaches the far end as lift comes to 0.
        var isPushing = lift < lastLift;
        if (isPushing && !wasPushing)
        {
            Voice.PlayOnce(Pick(Creaks, strain));
            Barrel.PunchScale(new Vector3(0.07f, -0.04f, 0), Pump.inflateTime, swings: 2);
            Rubber.Owner.PunchScale(new Vector3(0.06f, -0.05f, 0), 0.8f);
        }

        (lastLift, wasPushing) = (lift, isPushing);
        Lump.Active = isPushing;
        if (isPushing)
            Lump.UiRect.AnchoredPosition = PumpPictures.HoseAt(1 - lift);
    }

    void ShowStrain(float strain)
    {
        // Stays at 0 up to half strain, a scale of 2.05, and then grows to full.
        var tremble = Maths.Fraction(0.5f, 1, strain) * Maths.Sin(Clock.Now * 4000);
        needle = Maths.Mix(needle, strain, NeedleRate * Clock.Delta);
        // Swings from 120 degrees at no strain to -120 at full.
        Needle.LocalAngles = new(0, 0, (0.5f - needle) * NeedleSweepDegrees + 4 * tremble);
        Pump.balloon.LocalAngles = new(0, 0, SwayDegrees * Maths.Sin(Clock.Now * 90) + TrembleDegrees * tremble);
        Face.Sprite = Pick(Moods, strain);
    }
}
