namespace Vorla;

/// <summary>Marks the object of a pause menu. It has no behaviour.</summary>
public sealed class PauseMenu : Component;
