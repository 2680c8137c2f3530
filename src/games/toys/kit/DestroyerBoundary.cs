namespace Vorla;

/// <summary>A 3D trigger that returns whatever enters it to the pool.</summary>
public sealed class DestroyerBoundary : Component, ITriggerEnterHandler
{
    public void OnTriggerEnter(Collider other) => Pool.Despawn(other.Owner);
}
