namespace Vorla;

/// <summary>A wall switch made of two buttons, of which only the one for its present state is shown.</summary>
public sealed class LightSwitch : Component
{
    public required AdsTriggerManager adsTriggerManager { get; init; }

    /// <summary>Shown while the light is on, so pressing it turns the light off.</summary>
    public required UiButton on { get; init; }

    public required UiButton off { get; init; }
    public required AudioSource audioSource { get; init; }

    public void TurnOn() => Flip(lit: true);

    public void TurnOff() => Flip(lit: false);

    public void DisableButton() => (on.Interactable, off.Interactable) = (false, false);

    public void EnableButton() => (on.Interactable, off.Interactable) = (true, true);

    protected override void OnStarted()
    {
        on.Clicked += TurnOff;
        off.Clicked += TurnOn;
        adsTriggerManager.continueButton.Clicked += EnableButton;
    }

    protected override void OnDestroyed()
    {
        on.Clicked -= TurnOff;
        off.Clicked -= TurnOn;
        adsTriggerManager.continueButton.Clicked -= EnableButton;
    }

    void Flip(bool lit)
    {
        adsTriggerManager.TriggerContinueScreen();
        if (adsTriggerManager.waitingForInput)
        {
            DisableButton();
            return;
        }

        (on.Owner.Active, off.Owner.Active) = (lit, !lit);
        audioSource.Play();
    }
}
