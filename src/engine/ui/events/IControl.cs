namespace Vorla.Engine;

/// <summary>Marks a component whose object, with all below it, counts as "over the UI" for a finger.</summary>
public interface IControl;
