namespace Vorla.Engine;

/// <summary>A collider under the pointer, the body that it is part of, and how far along the ray it lies.</summary>
readonly record struct PointerTarget(Component Collider, Component? Body, float Distance)
{
    /// <summary>The collider's object if anything on it listens to the pointer, or else the body's.</summary>
    public SceneObject Listener => Body is null || Listens(Collider.Owner) ? Collider.Owner : Body.Owner;

    static bool Listens(SceneObject thing)
    {
        for (var i = 0; i < thing.Components.Count; i++)
        {
            if (thing.Components[i] is IPressHandler or IHoldHandler or IReleaseHandler or IClickHandler
                or IEnterHandler or IOverHandler or IExitHandler)
                return true;
        }

        return false;
    }
}
