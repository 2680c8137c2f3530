namespace Vorla.RagdollBuddy;

/// <summary>A pellet that the pistol fires; a fast hit on the buddy hurts and is gone, a miss lies about a while.</summary>
public sealed class BerettaBullet : Stuff, IContactEnterHandler2D
{
    const float HurtingSpeed = 30;

    /// <summary>A stray pellet is swept away by itself after this many seconds, so they never pile up.</summary>
    const float StraySeconds = 6;

    Body2D rgbody = null!;

    public int damage { get; init; } = 100;

    /// <summary>The push of the shot, which acts for one physics step.</summary>
    public float bulletSpeed { get; init; } = 40;

    public required TrailView trail { get; init; }
    public required ParticleEffect bloodFX { get; init; }

    public void Fire(Vector3 dir)
    {
        Owner.LocalAngles = new(0, 0, MathF.Atan2(dir.Y, dir.X) * Maths.DegreesPerRadian);
        rgbody.AddForce(dir.XY * bulletSpeed);
        Pool.DespawnAfter(Owner, StraySeconds);
    }

    public void OnContactEnter(Contact2D contact)
    {
        trail.Emitting = false;
        var speed = contact.RelativeVelocity.Length();
        if (contact.Other.Owner.Tag != "Player" || speed <= HurtingSpeed)
            return;

        Pool.Despawn(Owner);
        contact.Other.Owner.Get<BodyPart>()?.GetDamage(damage, DamageType.ByGun);
        bloodFX.PlayAt(contact.Point.WithZ(), up: contact.RelativeVelocity.WithZ());
    }

    protected override void OnCreated() => rgbody = Owner.Require<Body2D>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        trail.Clear();
        trail.Emitting = true;
    }
}
