namespace Vorla;

/// <summary>A hanging ball that can be pulled aside.</summary>
public sealed class Pendulum : Component, IPressHandler, IReleaseHandler, IContactEnterHandler
{
    /// <summary>Balls that swing together brush one another all the time, slower than this many units a second.</summary>
    const float LeastKnockSpeed = 0.4f;

    public required Body _rigidbody { get; init; }
    public required PendulumManager _manager { get; init; }
    public required SceneObject _pivot { get; init; }
    public AudioClip[]? _audioClip { get; init; }

    /// <summary>The squared distance to the pivot, at the start.</summary>
    public float _sqrLength { get; private set; }

    public void GotoPosition(float x, float y)
    {
        var gap = new Vector2(x, y) - Owner.Position.XY;
        _rigidbody.Velocity = FingerPull.Velocity(gap.WithZ(), _manager.SpeedFactor, _manager.MaxVelocity);
    }

    public void OnPress(Pointer pointer) => _manager.StartHoldHandler(this);

    public void OnRelease(Pointer pointer) => _manager.ExitHoldHandler(this);

    public void OnContactEnter(Contact contact)
    {
        if (_audioClip is not null && contact.RelativeVelocity.Length() >= LeastKnockSpeed)
            SoundManager.Instance.PlayerSound(_audioClip.NextTake());
    }

    protected override void OnStarted() => _sqrLength = Vector3.DistanceSquared(Owner.Position, _pivot.Position);
}
