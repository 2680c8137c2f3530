/*
 * Puffs smoke at a hard contact, then ignores further ones for a short pause.
 */
namespace Vorla;

/// <summary>Raises a little dust where a block lands hard.</summary>
public sealed class LandingDust : Component, IContactEnterHandler2D
{
    const float LeastSpeed = 9;
    const float PauseSeconds = 0.3f;
    const float Size = 0.4f;

    float readyAt;

    public void OnContactEnter(Contact2D contact)
    {
        // Only speed along the normal counts: sliding at 10 while falling at 3 onto a floor gives
        // 3.
        if (Clock.Now < readyAt || MathF.Abs(Vector2.Dot(contact.RelativeVelocity, contact.Normal)) < LeastSpeed)
            return;

        readyAt = Clock.Now + PauseSeconds;
        Effects.SmokePuff.PlayAt(contact.Point.WithZ(-1), Size, Theme.Paper.WithAlpha(0.7f));
    }
}
