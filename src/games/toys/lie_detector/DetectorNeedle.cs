namespace Vorla;

/// <summary>The dial's needle: it trembles during a scan, hunts during the analysis, and swings to the lit lamp.</summary>
public sealed class DetectorNeedle : Component
{
    const float ReachDegrees = 66;
    const float Stiffness = 110;
    const float Damping = 9;
    const float LongestStepSeconds = 0.04f;

    float angle;
    float speed;

    public required Board Board { get; init; }

    /// <summary>From -1 for a lie to 1 for the truth.</summary>
    float Reading => Board switch
    {
        { txtTruth.Owner.Active: true } => 1,
        { txtLie.Owner.Active: true } => -1,
        { IsAnalysing: true } => Maths.Sin(Clock.Now * 420) * 0.7f,
        { heartBeat.Active: true } => Maths.Noise(Clock.Now * 7) - 0.5f,
        _ => 0,
    };

    protected override void OnFrame()
    {
        var step = MathF.Min(Clock.Delta, LongestStepSeconds);
        speed += ((Reading * ReachDegrees - angle) * Stiffness - speed * Damping) * step;
        angle += speed * step;
        Owner.LocalAngles = new(0, 0, angle);
    }
}
