namespace Vorla.Engine;

/// <summary>Stacks its children from top to bottom.</summary>
public sealed class UiColumn() : UiLine(axis: 1);
