namespace Vorla.CutGrass2;

/// <summary>Marks what belongs to a garden's dressing rather than to its lawn.</summary>
public sealed class MapObject : Component;
