namespace Vorla;

/// <summary>Marks the object of a difficulty switch. It has no behaviour.</summary>
public sealed class DifficultyToggle : Component;
