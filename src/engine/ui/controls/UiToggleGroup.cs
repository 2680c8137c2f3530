namespace Vorla.Engine;

/// <summary>Toggles of which only one is on at a time.</summary>
public sealed class UiToggleGroup
{
    /// <summary>Whether tapping the toggle that is on switches it off.</summary>
    public bool AllowsNone { get; init; }

    public UiToggle? Chosen { get; private set; }

    internal void Hear(UiToggle toggle)
    {
        if (toggle.IsOn && toggle != Chosen)
        {
            Chosen?.IsOn = false;
            Chosen = toggle;
        }
        else if (!toggle.IsOn && toggle == Chosen)
        {
            Chosen = null;
        }
    }
}
