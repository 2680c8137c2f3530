namespace Vorla.Sandcut;

/// <summary>Turns a tap on the table into a cut: the knife swings, the slice breaks and the cut is heard.</summary>
public sealed class GameManager : Component
{
    public required AdsTriggerManager adsTriggerManager { get; init; }
    public required SoapPool _soapPool { get; init; }
    public required Knife _knife { get; init; }
    public required AudioSource _cutSound { get; init; }

    /// <summary>Takes turns, so that cuts in a row never sound alike twice.</summary>
    public required AudioClip[] cutClips { get; init; }

    protected override void OnFrame()
    {
        if (!Input.PointerPressed || !_soapPool.IsPushable || UiEvents.IsPointerOverUi)
            return;

        adsTriggerManager.TriggerContinueScreen();
        if (adsTriggerManager.waitingForInput)
            return;

        _knife.Cut();
        _soapPool.BreakSoap();
        _cutSound.PlayOnce(cutClips.NextTake());
    }
}
