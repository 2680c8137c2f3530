/*
 * Plays short motions on a UI piece as routines that advance once a frame. Each public motion
 * hands its steps to Restart, which stops the routine kept for that kind of motion before it runs
 * the new one. The three shakes share one field, so a new shake replaces the last, while a pulse
 * and a twist can run beside it because they write scale and angles, not position.
 */
namespace Vorla.GamePictureColoring;

/// <summary>The base of the game's UI pieces: its rectangle, its group, and a few small motions.</summary>
public abstract class UIElementBase : Component
{
    const float ShakeSeconds = 0.4f;
    const float ShakePixels = 14;

    Routine? shakeRoutine;
    Routine? pulseRoutine;
    Routine? twistRoutine;

    public UiRect RectT => Owner.UiRect;

    /// <summary>Its group: alpha, whether it takes fingers and whether they do anything. Added when missing.</summary>
    public UiGroup CG => Owner.Get<UiGroup>() ?? Owner.Add(new UiGroup());

    public void Shake() => shakeRoutine = Restart(shakeRoutine, Swing(0, ShakePixels));

    public void ShakeLeft() => shakeRoutine = Restart(shakeRoutine, Swing(-1, ShakePixels));

    public void ShakeRight() => shakeRoutine = Restart(shakeRoutine, Swing(1, ShakePixels));

    public void Pulse() => pulseRoutine = Restart(pulseRoutine, Swell());

    public void Twist() => twistRoutine = Restart(twistRoutine, Turn());

    Routine Restart(Routine? running, IEnumerator<Wait> steps)
    {
        running?.Stop();
        return Run(steps);
    }

    IEnumerator<Wait> Swing(int side, float pixels)
    {
        var rest = RectT.AnchoredPosition;
        for (var t = 0f; t < ShakeSeconds; t += Clock.Delta)
        {
            // Three sine cycles that fade out. At 0.1 s the sine is -1 and the fade 0.75, so the
            // wave is -10.5 pixels. Side 0 keeps that sign; 1 and -1 use its size alone, for 10.5
            // and -10.5.
            var wave = MathF.Sin(t / ShakeSeconds * MathF.Tau * 3) * (1 - t / ShakeSeconds) * pixels;
            RectT.AnchoredPosition = rest + new Vector2(side == 0 ? wave : side * MathF.Abs(wave), 0);
            yield return Wait.Frame;
        }

        RectT.AnchoredPosition = rest;
    }

    IEnumerator<Wait> Swell()
    {
        for (var t = 0f; t < ShakeSeconds; t += Clock.Delta)
        {
            Owner.LocalScale = new(1 + MathF.Sin(t / ShakeSeconds * MathF.PI) * 0.12f);
            yield return Wait.Frame;
        }

        // The last step falls short of the full time, so the scale is set to exactly one here.
        Owner.LocalScale = Vector3.One;
    }

    IEnumerator<Wait> Turn()
    {
        for (var t = 0f; t < ShakeSeconds; t += Clock.Delta)
        {
            Owner.LocalAngles = new(0, 0, MathF.Sin(t / ShakeSeconds * MathF.Tau) * 8);
            yield return Wait.Frame;
        }

        Owner.LocalAngles = Vector3.Zero;
    }
}
