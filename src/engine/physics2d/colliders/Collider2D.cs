using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using Vector2 = System.Numerics.Vector2;

namespace Vorla.Engine;

/// <summary>
/// A flat shape in its object's space. It belongs to the nearest <see cref="Body2D"/> on or above its object; without
/// one it is an immovable obstacle, which goes wherever its object is put.
/// </summary>
public abstract class Collider2D : Component
{
    /// <summary>
    /// Nothing is built narrower than this, in units; the solver cannot tell smaller shapes from a point.
    /// </summary>
    private protected const float Thinnest = 0.01f;

    /// <summary>A change of scale or offset below this is rounding, and no reason to build the shape again.</summary>
    const float SameFit = 5e-4f;

    static int lastSerial;

    readonly Action markStale;
    SolverBody? mount;
    Matrix3x2 fit;
    bool isStale;
    bool isReshaped;
    bool hasMoved;
    bool countsAsTrigger;
    int heardVersion = -1;

    private protected Collider2D() => markStale = MarkStale;

    /// <summary>The shape's middle, in its object's space.</summary>
    public Vector2 Center { get; set => Reshape(ref field, value); }

    /// <summary>A trigger reports what overlaps it, and stops nothing.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>0 is ice and 1 is rubber; a pair uses the geometric mean.</summary>
    public float Friction { get; set => Reshape(ref field, value); } = 0.4f;

    /// <summary>The share of speed kept in a rebound faster than 1 unit a second; a pair uses the greater.</summary>
    public float Bounce { get; set => Reshape(ref field, value); }

    public Body2D? Body => World2D.BodyAbove(Owner);

    /// <summary>The upright rectangle round it in the world; empty while it is switched off.</summary>
    public Rect Bounds
    {
        get
        {
            CatchUp();
            Rect? bounds = null;
            foreach (var piece in Pieces)
            {
                var part = piece.Shape.BoundsAt(piece.Body.GetTransform());
                bounds = bounds?.Including(part) ?? part;
            }
            return bounds ?? default;
        }
    }

    /// <summary>Greater for newer colliders.</summary>
    internal int Serial { get; } = ++lastSerial;

    /// <summary>The convex parts that the solver holds.</summary>
    internal List<Fixture> Pieces { get; } = [];

    /// <summary>The body that the pieces are on.</summary>
    internal Body2D? Carrier { get; private set; }

    /// <summary>About how wide it is across its narrowest piece, in units.</summary>
    internal float Thickness { get; private set; }

    /// <summary>Whether any component wants to know what it touches.</summary>
    internal bool IsHeard
    {
        get
        {
            var version = Lifecycle.Current.HierarchyVersion;
            if (heardVersion != version)
                (field, heardVersion) = (Listens(Owner) || (Carrier is not null && Listens(Carrier.Owner)), version);
            return field;
        }
    }

    /// <summary>Whether a world point lies inside it.</summary>
    public bool Contains(Vector2 point)
    {
        CatchUp();
        return Covers(point);
    }

    protected override void OnEnabled()
    {
        Owner.Moved += markStale;
        MarkStale();
    }

    protected override void OnDisabled()
    {
        Owner.Moved -= markStale;
        Dismount();
    }

    /// <summary>
    /// The convex parts of the shape about its centre, taken through a matrix that may stretch or mirror.
    /// </summary>
    private protected abstract IEnumerable<Shape> Build(Matrix3x2 matrix);

    private protected static Vector2 ScaleOf(Matrix3x2 matrix) => new(matrix.X.Length(), matrix.Y.Length());

    private protected static Vertices Corners(Matrix3x2 matrix, IEnumerable<Vector2> points) =>
        new(points.Select(point => Vector2.Transform(point, matrix).ToSolver()));

    private protected static PolygonShape Rectangle(Vector2 size, Matrix3x2 matrix)
    {
        var (x, y) = (MathF.Max(size.X, Thinnest) / 2, MathF.Max(size.Y, Thinnest) / 2);
        return new PolygonShape(Corners(matrix, [new(-x, -y), new(x, -y), new(x, y), new(-x, y)]), density: 1);
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        isReshaped = true;
        MarkStale();
    }

    internal bool Covers(Vector2 point)
    {
        var probe = point.ToSolver();
        foreach (var piece in Pieces)
        {
            if (piece.TestPoint(ref probe))
                return true;
        }
        return false;
    }

    internal void MarkStale()
    {
        if (isStale || !IsRunning)
            return;

        isStale = true;
        World2D.Current.RefreshLater(this);
    }

    internal void Refresh(World2D world)
    {
        isStale = false;
        if (!IsRunning)
            return;

        world.Queries.NoteDepth(Owner.WorldMatrix.Translation.Z);
        var body = Body;
        hasMoved |= mount == world.Ground && !IsSameFit(default(Pose2D).From(Owner));

        // An obstacle that has moved once gets a mount of its own, which can move again without a rebuild.
        var isGrounded = body is null && !hasMoved;
        var pose = isGrounded ? default : Pose2D.Of(body?.Owner ?? Owner);
        var wanted = pose.From(Owner);
        if (mount is null || isReshaped || body != Carrier || isGrounded != (mount == world.Ground) || !IsSameFit(wanted))
        {
            Dismount();
            (fit, Carrier, isReshaped, heardVersion) = (wanted, body, false, -1);
            var shared = isGrounded ? world.Ground : body?.Solver;
            Mount(world, shared ?? world.Solver.CreateBody(pose.Position.ToSolver(), pose.Radians));
        }
        else if (body is null && pose != Pose2D.Of(mount))
        {
            World2D.Teleport(mount, pose);
        }
    }

    internal void Dismount()
    {
        if (mount is null)
            return;

        var world = World2D.Current;
        var velocity = mount.LinearVelocity;
        World2D.WakeAround(mount);
        foreach (var piece in Pieces)
        {
            mount.Remove(piece);

            // The solver's spare nodes and the last query still hold the piece, which must not keep the scene alive.
            piece.Tag = null;
        }

        Pieces.Clear();
        mount.LinearVelocity = velocity;

        if (Carrier is null && mount != world.Ground)
            world.Solver.Remove(mount);
        world.TriggerCount -= countsAsTrigger ? 1 : 0;
        Carrier?.Colliders.Remove(this);
        Carrier?.MarkMassStale();
        (mount, Carrier) = (null, null);
    }

    static bool Listens(SceneObject thing)
    {
        for (var i = 0; i < thing.Components.Count; i++)
        {
            if (thing.Components[i] is IContactEnterHandler2D or IContactStayHandler2D or IContactExitHandler2D
                or ITriggerEnterHandler2D or ITriggerStayHandler2D or ITriggerExitHandler2D)
                return true;
        }
        return false;
    }

    void Mount(World2D world, SolverBody body)
    {
        // The solver works out a centre of mass of its own with every piece, and changes the velocity to suit it.
        var velocity = body.LinearVelocity;
        var scale = ScaleOf(fit);
        (mount, countsAsTrigger, Thickness) = (body, IsTrigger, float.PositiveInfinity);
        foreach (var shape in MathF.Min(scale.X, scale.Y) > SameFit ? Build(Matrix3x2.CreateTranslation(Center) * fit) : [])
        {
            var piece = new Fixture(shape) { Tag = this, Friction = Friction, Restitution = Bounce };
            body.Add(piece);
            piece.CollidesWith = IsTrigger ? Category.None : Category.All;
            Pieces.Add(piece);

            var size = shape.BoundsAt(Transform.Identity).Size;
            Thickness = MathF.Min(Thickness, MathF.Max(Thinnest, shape.MassData.Area / MathF.Max(size.X, size.Y)));
        }

        body.LinearVelocity = velocity;
        world.TriggerCount += IsTrigger ? 1 : 0;
        Carrier?.Colliders.Add(this);
        Carrier?.MarkMassStale();
    }

    void CatchUp()
    {
        World2D.Current.RefreshColliders();
        Carrier?.Follower.CatchTeleport();
    }

    bool IsSameFit(Matrix3x2 other) =>
        (other.X - fit.X).Length() + (other.Y - fit.Y).Length() + (other.Z - fit.Z).Length() < SameFit;
}
