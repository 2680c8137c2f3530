namespace Vorla;

/// <summary>Runs an action each time its object is shown, for toys whose rules only show and hide things.</summary>
public sealed class WhenShown(Action shown) : Component
{
    protected override void OnEnabled() => shown();
}
