using R3;

namespace Vorla;

/// <summary>Returns its object to the pool a while after each time it is switched on.</summary>
public sealed class AutoDespawn : Component
{
    IDisposable? timer;

    /// <summary>Scaled seconds.</summary>
    public required float t { get; init; }

    protected override void OnEnabled() =>
        timer = Observable.Timer(TimeSpan.FromSeconds(t)).Subscribe(Owner, static (_, item) => Pool.Despawn(item));

    // An object that went back early must not have its next life cut short by this one's timer.
    protected override void OnDisabled() => timer?.Dispose();
}
