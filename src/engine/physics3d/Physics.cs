namespace Vorla.Engine;

/// <summary>Questions about the 3D colliders, and the settings of the active scene, which go when it goes.</summary>
public static class Physics
{
    /// <summary>In units a second squared; 9.81 downward at first.</summary>
    public static Vector3 Gravity
    {
        get => World.Settings.Gravity;
        set => World.Settings.Gravity = value;
    }

    /// <summary>
    /// Solver units to a scene unit. The solver lets things sink in by 0.01 of its units, drops bounces slower than 1 and
    /// puts to sleep what is slower than 0.1: choose the scale that makes the moving things 1 to 5 units across.
    /// </summary>
    public static float SolverScale
    {
        get => World.Settings.SolverScale;
        set => World.Settings.SolverScale = value;
    }

    /// <summary>Solver passes to a step. Fast or bouncy things should move under a third of their size in each.</summary>
    public static int Substeps
    {
        get => World.Settings.Substeps;
        set => World.Settings.Substeps = Math.Max(1, value);
    }

    /// <summary>
    /// Solver passes within each substep that share one search for contacts: half the cost of as many substeps for a
    /// heap of things, but something fast may sink into another before the next search finds it.
    /// </summary>
    public static int PassesPerContactSearch
    {
        get => World.Settings.PassesPerContactSearch;
        set => World.Settings.PassesPerContactSearch = Math.Max(1, value);
    }

    /// <summary>Whether rays and the pointer find triggers, as they do at first.</summary>
    public static bool QueriesHitTriggers
    {
        get => World.Settings.QueriesHitTriggers;
        set => World.Settings.QueriesHitTriggers = value;
    }

    /// <summary>The layers whose colliders the pointer finds, as it finds all at first; the others let it through.</summary>
    public static LayerMask PointerLayers
    {
        get => World.Settings.PointerLayers;
        set => World.Settings.PointerLayers = value;
    }

    static PhysicsWorld World => App.Get<PhysicsWorld>();

    /// <summary>Lets the colliders of two layers, or of one, pass through each other unnoticed.</summary>
    public static void IgnoreLayers(int first, int second) => World.Settings.IgnoreLayers(first, second);

    /// <summary>Finds the first collider along the ray, leaving out any that it starts inside.</summary>
    public static bool Raycast(
        Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, LayerMask layers = default)
    {
        hit = default;
        var filter = new Filter(layers, QueriesHitTriggers);
        foreach (var collider in World.Index.Along(ray))
        {
            if (filter.Takes(collider) && collider.Raycast(ray, out var nearer, maxDistance))
                (hit, maxDistance) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>Puts an object somewhere. Unlike setting its position, it touches no trigger on the way.</summary>
    public static void Teleport(this SceneObject thing, Vector3 position)
    {
        thing.Position = position;
        foreach (var collider in thing.AllBelow<Collider>())
            collider.LastSeen = null;
        foreach (var body in thing.AllBelow<Body>())
            body.HasJumped = true;
    }

    readonly struct Filter(LayerMask layers, bool triggers)
    {
        public bool Takes(Collider collider) => layers.Contains(collider.Owner.Layer) && (triggers || !collider.IsTrigger);
    }
}
