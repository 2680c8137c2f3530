namespace Vorla.Engine;

/// <summary>Keeps fingers from whatever is behind its rectangle, as a modal screen or a tool bar does.</summary>
public sealed class UiBlocker : UiElement, IControl;
