/*
 * Listens to the buddy's damage event and, for blows to the head only, turns the hat to a randomly
 * picked tilt. The hat object is shown and hidden together with this component.
 */
namespace Vorla.RagdollBuddy;

/// <summary>The armoured skin's helmet, which is knocked askew by blows to the head.</summary>
public sealed class SkinArmor : Component
{
    const float TiltSeconds = 0.25f;

    static readonly (Vector3 First, Vector3 Second) hatOffset = (new(0, 0, 6), new(0, 0, 6));

    [Inject] readonly BuddyController buddy = null!;

    public required SceneObject hat { get; init; }

    public void RotateHat(BodyPart p, DamageType damageType)
    {
        if (p.BodyPartType != BodyPartType.Head)
            return;

        var angles = Chance.Range(0, 3) switch
        {
            0 => Vector3.Zero,
            1 => hatOffset.First,
            _ => hatOffset.Second,
        };
        // Ends a tilt still under way, so two quick blows don't leave two tweens turning the hat
        // at once.
        hat.StopTweens();
        hat.TweenLocalRotation(Quaternion.FromAngles(angles), TiltSeconds);
    }

    protected override void OnStarted() => buddy.OnGetDamage += RotateHat;

    protected override void OnEnabled() => hat.Active = true;

    protected override void OnDisabled() => hat.Active = false;
}
