/*
 * A press eases the swing speed and the ticking's pitch up to their held values, and a release
 * eases them back. The routine writes swingSpeed, OnFrame copies it to the animator, and the next
 * ease starts from the animator's number. While the continue screen waits for input no new ease
 * begins, and its button sets the speed to 1.
 */
namespace Vorla;

/// <summary>A pendulum that swings faster and ticks higher for as long as a finger rests on it.</summary>
public sealed class Hypnosis : Component, IPressHandler, IReleaseHandler
{
    /// <summary>The animator's number that paces the swing.</summary>
    public const string SwingSpeed = "SwingSpeed";

    public const float RestingPitch = 0.8f;

    const float HeldPitch = 1.1f;
    const float ChangeSeconds = 1.5f;

    public required AdsTriggerManager adsTriggerManager { get; init; }
    public required AudioSource sfx { get; init; }
    public required Animator anim { get; init; }
    public float swingSpeed { get; private set; } = 1;
    public float minSpeed { get; init; } = 1;
    public float maxSpeed { get; init; } = 1.3f;

    public void OnPress(Pointer pointer)
    {
        // Comes before EaseTo, which does nothing once the screen waits for input.
        adsTriggerManager.TriggerContinueScreen(() => swingSpeed = 0);
        EaseTo(maxSpeed, HeldPitch);
    }

    public void OnRelease(Pointer pointer) => EaseTo(minSpeed, RestingPitch);

    public IEnumerator<Wait> SetSwingSpeed(float targetSpeed, float targetPitch, float duration)
    {
        var percent = 0f;
        var startSpeed = anim.GetNumber(SwingSpeed);
        var startPitch = sfx.Pitch;
        while (percent < 1)
        {
            percent += Clock.Delta / duration;
            swingSpeed = Maths.Mix(startSpeed, targetSpeed, percent);
            sfx.Pitch = Maths.Mix(startPitch, targetPitch, percent);
            yield return Wait.Frame;
        }
    }

    protected override void OnStarted() => adsTriggerManager.continueButton.Clicked += () => swingSpeed = 1;

    protected override void OnFrame() => anim.SetNumber(SwingSpeed, swingSpeed);

    void EaseTo(float speed, float pitch)
    {
        if (adsTriggerManager.waitingForInput)
            return;

        // Two eases at once would both write speed and pitch, so the old one stops first.
        StopRoutines();
        Run(SetSwingSpeed(speed, pitch, ChangeSeconds));
    }
}
