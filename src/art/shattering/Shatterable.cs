namespace Vorla.Art;

/// <summary>Breaks the mesh on its object into fragments that fly, tumble and are soon cleared away.</summary>
public sealed class Shatterable : Component
{
    const float ShrinkSeconds = 0.25f;
    const float ShownSeconds = 1.5f;
    const float LifeSeconds = 2;
    const float MostDegreesPerSecond = 420;

    static Task? rehearsal;

    Task<Shard[]>? cracking;
    List<Collider> quieted = [];
    Vector3 blow;
    int blowFrame;

    /// <summary>Raised with the world point of the blow, once the fragments exist.</summary>
    public event Action<Vector3>? Shattered;

    /// <summary>1 for an intact object, 2 for its fragments, which break no further.</summary>
    public int generation { get; private init; } = 1;

    /// <summary>About how many fragments it breaks into.</summary>
    public int Pieces { get; init; } = 20;

    /// <summary>The colour of the broken faces.</summary>
    public Color Inside { get; init; } = Color.White;

    /// <summary>How fast fragments fly apart at most, in units a second.</summary>
    public float Scatter { get; init; } = 3;

    /// <summary>A velocity that all fragments share, in the world.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>A layer that ignores itself spares the solver a heap of interlocked pieces.</summary>
    public int FragmentLayer { get; init; }

    /// <summary>Gives a fragment its copies of the game's components; it has its view, body and collider.</summary>
    public Action<SceneObject>? Equip { get; init; }

    /// <summary>
    /// Breaks the object round a world point and switches it off. It is whole when switched on again.
    /// </summary>
    /// <remarks>
    /// The cracks are worked out on a worker thread while the frame of the blow goes on, and the pieces fly from the
    /// next frame. Meanwhile the object still shows, but nothing meets it.
    /// </remarks>
    public void Shatter(Vector3 point)
    {
        if (generation > 1 || !Owner.IsActive || cracking is not null)
            return;

        var mesh = Owner.Require<MeshView>().Mesh;
        var (local, seed, count, inside) = (Owner.PointToLocal(point), Chance.Range(0, int.MaxValue), Pieces, Inside);

        // Measured here, where nothing else races to it.
        _ = mesh.Bounds;
        cracking = Task.Run(() => mesh.Cracked(local, count, inside, seed));
        (blow, blowFrame) = (point, Clock.Frame);
        quieted = Owner.AllBelow<Collider>();
        foreach (var collider in quieted)
            collider.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (cracking is not null && Clock.Frame != blowFrame)
            Break();
    }

    /// <summary>Switched off or cleared away before the pieces fly, it breaks at once.</summary>
    protected override void OnDisabled()
    {
        if (cracking is not null)
            Break();
    }

    void Break()
    {
        // Waits only if the worker is slower than a whole frame.
        var shards = cracking!.Result;
        cracking = null;
        var view = Owner.Require<MeshView>();
        Owner.Active = false;
        foreach (var collider in quieted)
            collider.Enabled = true;
        quieted = [];

        foreach (var shard in shards)
            SceneObject.Assemble(() => Release(shard, view));
        Shattered?.Invoke(blow);
    }

    // Breaking a ball on the side has the code compiled before the first real blow.
    protected override void OnCreated() =>
        rehearsal ??= Task.Run(static () => Shapes.Sphere(1).Cracked(Vector3.Up, count: 60, Color.White, seed: 0));

    void Release(Shard shard, MeshView whole)
    {
        var fragment = new SceneObject("Fragment", Owner.Parent)
        {
            Layer = FragmentLayer,
            Position = Owner.PointToWorld(shard.Offset),
            Rotation = Owner.Rotation,
            LocalScale = Owner.LocalScale,
        };
        var outward = (fragment.Position - Owner.Position).Normalized + Chance.InSphere(0.5f);
        fragment.Add(new MeshCollider { Mesh = shard.Mesh, Convex = true, Bounce = 0.3f });
        fragment.Add(new Body
        {
            Velocity = Drift + outward * Scatter * Chance.Range(0.4f, 1),
            AngularVelocity = Chance.InSphere(MostDegreesPerSecond),
            AngularDrag = 1,
        });

        // Only the look shrinks: a collider that changes size is rebuilt at every step.
        var look = fragment.Child("Look");
        look.Add(new MeshView { Mesh = shard.Mesh, Material = whole.Material, Tint = whole.Tint });
        look.TweenScale(0, ShrinkSeconds).With(Ease.InQuad).Delayed(ShownSeconds - ShrinkSeconds);
        fragment.CallAfter(ShownSeconds, () => fragment.Active = false);
        fragment.CallAfter(LifeSeconds, fragment.Destroy);
        fragment.Add(new Shatterable { generation = generation + 1 });
        Equip?.Invoke(fragment);
    }
}
