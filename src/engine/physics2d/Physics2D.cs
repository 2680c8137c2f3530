namespace Vorla.Engine;

/// <summary>
/// The 2D world, in the x-y plane: its settings and its queries. Queries see triggers too, and allocate nothing. The
/// solver is at its best with moving things 0.1 to 10 units across, and holds them below 100 units a second.
/// </summary>
public static class Physics2D
{
    /// <summary>In units a second squared; 9.81 downward again once the scene that set it is unloaded.</summary>
    public static Vector2 Gravity
    {
        get => World2D.Current.Gravity;
        set => World2D.Current.Gravity = value;
    }

    /// <summary>Lets two object layers pass through each other, for as long as the active scene is loaded.</summary>
    public static void IgnoreLayers(int layer, int other, bool ignore = true) =>
        World2D.Current.IgnoreLayers(layer, other, ignore);

    /// <summary>The first collider along a ray, leaving out any that the ray starts inside.</summary>
    public static RayHit2D? Raycast(Vector2 origin, Vector2 direction, float distance = 1000, LayerMask layers = default) =>
        World2D.Current.Queries.Cast(origin, direction.Normalized, distance, layers);

    /// <summary>The collider that covers a world point; of several, the one with the least z, then the newest.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, LayerMask layers = default) =>
        World2D.Current.Queries.At(point, layers);

    /// <summary>The first collider that a camera's ray passes through, each lying flat at its object's z.</summary>
    public static Collider2D? Under(Ray ray, float distance = 1000, LayerMask layers = default) =>
        World2D.Current.Queries.Under(ray, distance, layers);

    /// <summary>Empties the list, then fills it with every collider that a circle overlaps, once each.</summary>
    public static List<Collider2D> OverlapCircle(
        Vector2 center, float radius, List<Collider2D> found, LayerMask layers = default)
    {
        World2D.Current.Queries.Overlap(center, radius, found, layers);
        return found;
    }
}
