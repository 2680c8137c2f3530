namespace Vorla.Engine;

/// <summary>A ray's hit in a collider's own axes.</summary>
readonly record struct LocalHit(float Distance, Vector3 Normal, int Triangle = -1);
