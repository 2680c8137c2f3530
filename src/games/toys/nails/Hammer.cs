namespace Vorla;

/// <summary>Comes down wherever the player taps, and then needs a moment.</summary>
public sealed class Hammer : Component
{
    public const string Down = "Down";

    Camera _mainCamera = null!;
    Wait _waitForSeconds;
    bool _canUse = true;

    /// <summary>Raised at each blow, after the hammer has moved.</summary>
    public event Action? OnHammerDown;

    public required AdsTriggerManager adsTriggerManager { get; init; }
    public required Animator animator { get; init; }
    public AudioClip? _audioClip { get; set; }

    /// <summary>The cool-down after a blow, in seconds.</summary>
    public required float _delayTime { get; init; }

    public void HammerDown()
    {
        SetHammerPosition();
        animator.Trigger(Down);
        OnHammerDown?.Invoke();
        _canUse = false;
        Run(CoolDown());
    }

    /// <summary>Moves it, at its own height, to under the pointer.</summary>
    public void SetHammerPosition()
    {
        if (_mainCamera.RayThrough(Input.PointerPosition).OnPlane(Owner.Position, Vector3.Up) is { } point)
            Owner.Position = point with { Y = Owner.Position.Y };
    }

    public void PlayHammerSound()
    {
        if (_audioClip is not null)
            SoundManager.Instance.PlayerSound(_audioClip);
    }

    protected override void OnStarted()
    {
        _mainCamera = Camera.Main;
        _waitForSeconds = Wait.Seconds(_delayTime);
    }

    protected override void OnFrame()
    {
        if (!adsTriggerManager.waitingForInput && _canUse && Input.PointerPressed)
            HammerDown();
    }

    IEnumerator<Wait> CoolDown()
    {
        yield return _waitForSeconds;
        _canUse = true;
    }
}
