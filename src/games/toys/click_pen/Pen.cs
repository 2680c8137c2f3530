/*
 * Turns a press into a swap of two scene objects, of which just one is active afterwards, with a
 * click, unless the ads manager is waiting for input.
 */
namespace Vorla;

/// <summary>A click pen, shown either retracted or clicked out.</summary>
public sealed class Pen : Component
{
    public required SceneObject normalPen { get; init; }
    public required SceneObject activePen { get; init; }
    public required AudioSource audioSource { get; init; }
    public required AdsTriggerManager adsTriggerManager { get; init; }

    public void TurnOn() => Click(tipOut: true);

    public void TurnOff() => Click(tipOut: false);

    void Click(bool tipOut)
    {
        adsTriggerManager.TriggerContinueScreen();
        if (adsTriggerManager.waitingForInput)
            return;

        (normalPen.Active, activePen.Active) = (!tipOut, tipOut);
        // Comes after the swap, because in PenScene showing a state is what chooses the clip.
        audioSource.Play();
    }
}
