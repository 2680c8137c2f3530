namespace Vorla.Engine;

/// <summary>Where a ray in the x-y plane met a collider.</summary>
public readonly record struct RayHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public SceneObject Object => Collider.Owner;

    public Body2D? Body => Collider.Body;
}
