namespace Vorla;

/// <summary>Runs an action as a finger lands on its object, where a button would wait for it to lift.</summary>
public sealed class WhenPressed(Action<Pointer> pressed) : Component, IPressHandler
{
    public void OnPress(Pointer pointer) => pressed(pointer);
}
