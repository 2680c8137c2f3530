namespace Vorla.Engine;

/// <summary>What buttons, toggles and sliders share. They have no looks of their own.</summary>
public abstract class UiControl : UiElement, IControl
{
    /// <summary>While false it still stops fingers, but does nothing with them.</summary>
    public bool Interactable { get; set; } = true;
}
