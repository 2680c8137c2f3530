/*
 * Moves a ball in two ways: Throw pushes it with a force taken from a swipe, and press, hold and
 * release drag it by a joint that is switched on for the press. OnContactEnter then picks sound
 * and damage from the struck object's tag and the speed of impact. OnCreated fetches the body,
 * joint and camera that the rest relies on, and each enabling picks a new look at random.
 */
namespace Vorla.RagdollBuddy;

/// <summary>A bouncy ball to throw at the buddy, or to pick up and drag about; it hardly hurts.</summary>
public sealed class ColoredBall : Stuff, IThrowable, IContactEnterHandler2D, IPressHandler, IHoldHandler, IReleaseHandler
{
    /// <summary>
    /// Force at which a throw reaches full volume. With forceScale 10, a swipe of 0.3 gives force 3
    /// and volume 1, and one under 0.06 stays at the 0.2 floor.
    /// </summary>
    const float LoudestThrow = 3;
    const float QuietestThrow = 0.2f;
    const float WallFullVolumeSpeed = 15;
    const float BuddyFullVolumeSpeed = 30;
    /// <summary>
    /// Share of the full-volume speed a knock must exceed to be heard: 0.18 * 15 = 2.7 against a
    /// wall, 0.18 * 30 = 5.4 against the buddy.
    /// </summary>
    const float QuietestKnock = 0.18f;
    const float HurtingSpeed = 6;

    [Inject] readonly SimpleAudioManager audioManager = null!;
    Body2D rgbody = null!;
    TargetJoint2D joint = null!;
    Camera cam = null!;

    public required SceneObject[] balls { get; init; }
    public required ParticleEffect fxSmoke { get; init; }

    /// <summary>Thrown off the buddy by a ball that hurts; none if left out.</summary>
    public ParticleEffect? fxHit { get; init; }

    /// <summary>The push of a throw for each unit of the swipe, acting for one physics step.</summary>
    public float forceScale { get; init; } = 10;

    public int damage { get; init; } = 2;
    public required AudioClip[] audioCollide { get; init; }
    public required AudioClip[] audioThrow { get; init; }
    public required AudioClip[] audioHitBuddy { get; init; }

    public SceneObject currentBall { get; private set; } = null!;

    public void Throw(Vector2 startPoint, Vector2 endPoint)
    {
        var force = (endPoint - startPoint) * forceScale;
        rgbody.AddForce(force);
        audioManager.PlayerAudio(audioThrow.NextTake(), Math.Clamp(force.Length() / LoudestThrow, QuietestThrow, 1));
    }

    /// <summary>Fixes the drag joint to the ball at a world point.</summary>
    public void Nail(Vector3 pos) => joint.Anchor = (Owner.Position - pos).XY;

    public void OnPress(Pointer pointer) => joint.Enabled = true;

    /// <summary>
    /// The joint pulls the ball towards this point instead of placing it there, so it still
    /// collides on the way.
    /// </summary>
    public void OnHold(Pointer pointer) => joint.Target = cam.ScreenToWorld(pointer.Position).XY;

    public void OnRelease(Pointer pointer) => joint.Enabled = false;

    public void OnContactEnter(Contact2D contact)
    {
        var speed = contact.RelativeVelocity.Length();
        switch (contact.Other.Owner.Tag)
        {
            case "Cube" when MathF.Min(speed / WallFullVolumeSpeed, 1) > QuietestKnock:
                audioManager.PlayerAudio(audioCollide.NextTake());
                break;
            case "Player" when MathF.Min(speed / BuddyFullVolumeSpeed, 1) > QuietestKnock:
                audioManager.PlayerAudio(audioHitBuddy.NextTake());
                // The sound has already played, so a hit between 5.4 and 6 is heard but does no
                // harm. Objects without a BodyPart are left alone too.
                if (speed <= HurtingSpeed || contact.Other.Owner.Get<BodyPart>() is not { } part)
                    break;

                part.GetDamage(damage, DamageType.ByToy);
                fxHit?.PlayAt(contact.Point.WithZ(), up: contact.RelativeVelocity.WithZ());
                break;
        }
    }

    protected override void OnCreated() =>
        (rgbody, joint, cam) = (Owner.Require<Body2D>(), Owner.Require<TargetJoint2D>(), Camera.Main);

    protected override void OnStarted()
    {
        joint.Target = Owner.Position.XY;
        joint.Enabled = false;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // A reused ball may still show its last look, so all are hidden before one is chosen.
        foreach (var ball in balls)
            ball.Active = false;
        currentBall = balls.GetRandomElement();
        currentBall.Active = true;
    }

    protected override void OnDisabled()
    {
        joint.Enabled = false;
        // Smoke appears only when the ball goes while its pool is at the hard limit; with no pool
        // of its name there is none.
        if (Pool.Named(Owner.Name) is { } pool && pool.Spawned.Count >= pool.HardLimit)
            fxSmoke.PlayAt(Owner.Position);
    }
}
