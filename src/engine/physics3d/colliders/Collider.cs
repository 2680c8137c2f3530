using Jitter2.Collision;

namespace Vorla.Engine;

/// <summary>
/// A shape that rays, the pointer and bodies meet. It follows its object's pose and scale, and is part of the nearest
/// <see cref="Engine.Body"/> at or above it. It costs nothing while it stands still.
/// </summary>
public abstract class Collider : Component
{
    static int made;

    PhysicsWorld? world;
    bool isStale = true;

    /// <summary>The shape's middle, in the object's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>A trigger stops nothing, and reports what passes through it.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>0 is ice, 1 is rubber. Two colliders rub with the geometric mean of theirs.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of the closing speed that is given back, 0..1. Two colliders use their average.</summary>
    public float Bounce { get; set; }

    /// <summary>The body that this collider is part of.</summary>
    public Body? Body => world?.BodyOf(Owner);

    /// <summary>The box round the shape, in the world.</summary>
    public Box Bounds => Refreshed().Extent;

    internal int Id { get; } = Interlocked.Increment(ref made);

    /// <summary>Where the shape's middle and axes were at the last refresh.</summary>
    internal Placement Placement { get; private set; }

    /// <summary><see cref="Bounds"/> at the last refresh.</summary>
    internal Box Extent { get; private set; }

    internal Vector3 Scale { get; private set; }

    /// <summary>Grows whenever the shape itself, and not just its place, has changed.</summary>
    internal int ShapeVersion { get; private set; }

    /// <summary>Grows each time the collider is switched on.</summary>
    internal int Life { get; private set; }

    /// <summary>Where the triggers last saw the collider; null if it has come out of nowhere since.</summary>
    internal Vector3? LastSeen { get; set; }

    /// <summary>The move that the triggers are looking at.</summary>
    internal Vector3 Travel { get; set; }

    internal ColliderLists ListedIn { get; set; }

    internal ColliderIndex.Entry? Entry { get; set; }

    /// <summary>Zero for a convex collider.</summary>
    internal virtual int TriangleCount => 0;

    /// <summary>A point well inside the shape, in its own axes.</summary>
    internal virtual Vector3 Inside => Vector3.Zero;

    internal abstract Bulk Bulk { get; }

    /// <summary>The nearest point of the collider; a point inside it is its own nearest.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Overlaps.ClosestPoint(Refreshed(), point);

    /// <summary>Where the ray meets this collider alone, unless it starts inside.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        var reach = Slabs.Reach(Bounds, ray.Origin, ray.Direction);
        if (float.IsInfinity(reach) || reach > maxDistance)
            return false;

        // Starting close by keeps the precision that a far camera would use up.
        var skipped = MathF.Max(0, reach - Extent.Size.Length());
        var local = Cast(Placement.ToLocal(ray.At(skipped)), Placement.Rotation.Inverted * ray.Direction);
        if (local is not var (distance, normal, triangle) || skipped + distance > maxDistance)
            return false;

        hit = new(this, ray.At(skipped + distance), Placement.Rotation * normal, skipped + distance, triangle);
        return true;
    }

    /// <summary>The shape's furthest point that way, scaled, in its own axes.</summary>
    internal abstract Vector3 Furthest(Vector3 direction);

    /// <summary>A corner of a concave collider's triangle, scaled, in its own axes.</summary>
    internal virtual Vector3 Corner(int triangle, int corner) => Vector3.Zero;

    internal void MarkStale()
    {
        isStale = true;
        world?.Index.NoteStale(this);
    }

    internal Collider Refreshed()
    {
        // A collider that has never been active does not hear of moves.
        if (!isStale && world is not null)
            return this;

        isStale = false;
        if (Scale != Owner.Scale)
            (Scale, ShapeVersion) = (Owner.Scale, ShapeVersion + 1);
        FitToScale();
        Placement = new(Owner.PointToWorld(Center), Owner.Rotation);
        var (min, max) = MeasureBounds();
        Extent = new(Placement.Position + min, Placement.Position + max);
        return this;
    }

    /// <summary>Tells the components of the collider's object and of its body's object.</summary>
    internal void Notify<THandler, T>(T news, Action<THandler, T> call) where THandler : class
    {
        var bodyObject = Body?.Owner;
        Owner.Notify(news, call);
        if (bodyObject != Owner)
            bodyObject?.Notify(news, call);
    }

    // Listening for life: leaving an event that thousands of colliders on one object share would copy it each time.
    protected sealed override void OnCreated()
    {
        world = App.Get<PhysicsWorld>();
        Owner.Moved += MarkStale;
    }

    protected sealed override void OnEnabled()
    {
        Life++;
        LastSeen = null;
        MarkStale();
    }

    protected sealed override void OnDisabled() => MarkStale();

    protected sealed override void OnDestroyed()
    {
        if (Owner.IsLive)
            Owner.Moved -= MarkStale;
    }

    /// <summary>Unlike <c>Normalized</c>, it keeps the very short directions that convex tests end on.</summary>
    private protected static Vector3 Unit(Vector3 direction) =>
        direction.Length() is > 0 and var length ? direction / length : Vector3.Zero;

    /// <summary>Works out the shape's sizes in the world, which the solver asks for thousands of times a step.</summary>
    private protected virtual void FitToScale() { }

    /// <summary>The box round the turned shape, about its middle.</summary>
    private protected virtual Box MeasureBounds() => ConvexBounds.Of(this, Placement.Rotation);

    /// <summary>Casts a ray that is given in the shape's own axes.</summary>
    private protected virtual LocalHit? Cast(Vector3 origin, Vector3 direction) =>
        NarrowPhase.RayCast(new ConvexPiece(this), origin, direction, out var distance, out var normal) && distance > 0
            ? new(distance, normal)
            : null;

    private protected void Reshape<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;

        setting = value;
        Reshape();
    }

    private protected void Reshape()
    {
        ShapeVersion++;
        MarkStale();
    }
}
