/*
 * Compares the spinner's speed in each late frame with the slowest since the last pause, and plays
 * a sound once it has risen by 150 degrees a second.
 */
namespace Vorla;

/// <summary>A rush of air for each swipe that adds to a spinner's speed.</summary>
public sealed class FlickWhoosh : Component
{
    const float FlickDegreesPerSecond = 150;
    const float PauseSeconds = 0.4f;

    float slowest;
    float readyAt;

    public required FidgetSpinner Spinner { get; init; }
    public required AudioSource Source { get; init; }
    public required AudioClip[] Whooshes { get; init; }

    protected override void OnLateFrame()
    {
        var speed = MathF.Abs(Spinner.angularVelocity);
        // While the pause lasts, the baseline follows the speed, so that rise isn't counted again.
        slowest = Clock.Now < readyAt ? speed : MathF.Min(slowest, speed);
        if (speed - slowest < FlickDegreesPerSecond)
            return;

        readyAt = Clock.Now + PauseSeconds;
        Source.PlayOnce(Whooshes.NextTake());
    }
}
