/*
 * Moves one fish across the tank until it passes the manager's bound, then hides it and hands it
 * back for reuse. The manager starts each crossing with Activate, and must have set _manager
 * first, since the other methods rely on it. Movement and darting stop while the ad manager waits
 * for input.
 */
namespace Vorla;

/// <summary>A fish that crosses the tank, and darts back the way it came when tapped.</summary>
public sealed class Fish : Component, IPressHandler
{
    const float DartFactor = -2;

    public event Action? Startled;

    public required BoxCollider2D _collider { get; init; }
    public required SpriteView _spriteRenderer { get; init; }
    public required AudioClip[] _audioClip { get; init; }
    public FishManager _manager { get; set; } = null!;

    /// <summary>World units a second.</summary>
    public Vector2 _velocity { get; private set; }

    public void Activate(Sprite sprite, Vector2 velocity, Vector3 position, Quaternion rotation)
    {
        _velocity = velocity;
        (Owner.Position, Owner.Rotation) = (position, rotation);
        _spriteRenderer.Sprite = sprite;
        _collider.Enabled = true;
        Owner.Active = true;
    }

    public void Deactivate()
    {
        _collider.Enabled = false;
        Owner.Active = false;
        _manager.Recover(this);
    }

    public void OnPress(Pointer pointer)
    {
        _manager.adsTriggerManager.TriggerContinueScreen();
        if (_manager.adsTriggerManager.waitingForInput)
            return;

        // With the collider off, a fish can be startled only once until Activate turns it on
        // again.
        _collider.Enabled = false;
        // A velocity of (1.5, 0.2) becomes (-3, -0.4): back the way it came, twice as fast.
        _velocity *= DartFactor;
        Owner.Turn(Vector3.Up, 180);
        SoundManager.Instance.PlayerSound(_audioClip.NextTake());
        Startled?.Invoke();
    }

    protected override void OnFrame()
    {
        if (_manager.adsTriggerManager.waitingForInput)
            return;

        Owner.Position += _velocity.WithZ() * Clock.Delta;
        if (MathF.Abs(Owner.Position.X) > _manager.PositionBoundX)
            Deactivate();
    }
}
