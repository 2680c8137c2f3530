namespace Vorla.Engine;

/// <summary>Outside its upright rectangle, nothing on or below this object is drawn or can be pressed.</summary>
public sealed class UiMask : UiElement;
