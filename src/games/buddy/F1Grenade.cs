namespace Vorla.RagdollBuddy;

/// <summary>A grenade that goes off a few seconds after it is thrown, knocking everything near it away.</summary>
public sealed class F1Grenade : Stuff, IThrowable, IContactEnterHandler2D
{
    const int BlastDamage = 300;
    const int RumbleMilliseconds = 50;
    const float WallFullVolumeSpeed = 15;
    const float QuietestKnock = 0.18f;

    readonly List<Collider2D> caught = [];

    [Inject] readonly SimpleAudioManager audioManager = null!;
    Body2D rgbody = null!;

    /// <summary>The push of a throw for each unit of the swipe, acting for one physics step.</summary>
    public float forceScale { get; init; } = 3;

    /// <summary>Seconds of fuse.</summary>
    public float duration { get; init; } = 3;

    /// <summary>How far the blast reaches, in units.</summary>
    public float radius { get; init; } = 0.3f;

    /// <summary>The blast's push on each body it reaches, acting for one physics step.</summary>
    public float explosion { get; init; } = 30;

    public required ParticleEffect explosionFX { get; init; }
    public required AudioClip[] audioCollide { get; init; }
    public required AudioClip[] audioExplode { get; init; }

    public void Throw(Vector2 startPoint, Vector2 endPoint)
    {
        rgbody.AddForce((endPoint - startPoint) * forceScale);

        // The fuse burns on this grenade's own clock, which stops when it goes back to its pool.
        After(duration, Explode);
    }

    public void Explode()
    {
        Vibration.Vibrate(RumbleMilliseconds);
        audioManager.PlayerAudio(audioExplode.NextTake());
        var position = Owner.Position.XY;
        explosionFX.PlayAt(position.WithZ());
        Pool.Despawn(Owner);

        foreach (var collider in Physics2D.OverlapCircle(position, radius, caught))
        {
            if (collider.Body is not { Kinematic: false } body)
                continue;

            var away = collider.Owner.Position.XY - position;
            var push = away.LengthSquared() > 1e-6f ? away.Normalized : Vector2.UnitY;
            body.AddForce(push * explosion);
            if (body.Owner.Tag == "Player" && body.Owner.Get<BodyPart>() is { } part)
                part.GetDamage(BlastDamage, DamageType.ByExplosion);
        }
    }

    public void OnContactEnter(Contact2D contact)
    {
        if (contact.Other.Owner.Tag == "Cube"
            && MathF.Min(contact.RelativeVelocity.Length() / WallFullVolumeSpeed, 1) > QuietestKnock)
        {
            audioManager.PlayerAudio(audioCollide.NextTake());
        }
    }

    protected override void OnCreated() => rgbody = Owner.Require<Body2D>();
}
