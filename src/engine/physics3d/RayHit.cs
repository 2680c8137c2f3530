namespace Vorla.Engine;

/// <summary>Where a ray met a collider.</summary>
/// <param name="Triangle">The number of the mesh's triangle that was hit; -1 on any other collider.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance, int Triangle)
{
    public SceneObject Object => Collider.Owner;

    public Body? Body => Collider.Body;
}
