namespace Vorla.Sandcut;

/// <summary>Hears a slice's animation say when it has fallen and when it has gone.</summary>
public sealed class SoapAnimationHandler : Component
{
    public event Action? OnDoneFallingDown;
    public event Action? OnDoneRunningAway;

    /// <summary>Called by the break animation as the slice lands.</summary>
    public void DoneFallDown() => OnDoneFallingDown?.Invoke();

    /// <summary>Called by the break animation at its end.</summary>
    public void DoneRunAway() => OnDoneRunningAway?.Invoke();
}
