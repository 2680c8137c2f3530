namespace Vorla.Art;

/// <summary>A closed piece of a broken mesh, about its own middle, and where that middle was in the whole.</summary>
public readonly record struct Shard(Mesh Mesh, Vector3 Offset);
