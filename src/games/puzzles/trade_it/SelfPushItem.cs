namespace Game21;

/// <summary>Sends a dropped item off a trigger along the trigger's right, with a little hop.</summary>
public sealed class SelfPushItem : Component, ITriggerEnterHandler
{
    const float Push = 20;
    const float Hop = 5;

    Body _rigidbody = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger)
            _rigidbody.AddForce(other.Owner.Right * Push + Vector3.Up * Hop, ForceKind.Impulse);
    }

    protected override void OnCreated() => _rigidbody = Owner.GetBelow<Body>()!;
}
