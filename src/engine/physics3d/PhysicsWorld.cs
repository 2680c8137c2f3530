namespace Vorla.Engine;

/// <summary>An app's 3D physics. Until a scene has a body there is only the index, and no step does anything.</summary>
sealed class PhysicsWorld : EngineSystem, IPointerPicker
{
    readonly Dictionary<Scene, PhysicsSettings> settings = [];
    readonly List<Body> bodies = [];
    readonly Dictionary<SceneObject, Body> bodiesByObject = [];
    readonly TriggerPairs triggers;
    readonly ContactPairs contacts = new();
    Solver? solver;
    int steppedInFrame = -1;

    public PhysicsWorld()
    {
        triggers = new TriggerPairs(Index);
        Index.Changed += NoteChanged;
        App.Get<ColliderPointer>().Add(this);
    }

    public ColliderIndex Index { get; } = new();

    public List<Joint> Joints { get; } = [];

    public PhysicsSettings Settings =>
        settings.TryGetValue(Scenes.Active, out var known) ? known : settings[Scenes.Active] = new();

    public PointerTarget? Pick(Ray ray) => Physics.Raycast(ray, out var hit, layers: Settings.PointerLayers)
        ? new PointerTarget(hit.Collider, hit.Body, hit.Distance)
        : null;

    /// <summary>The solver, with every change of shape and membership taken in.</summary>
    public Solver PreparedSolver()
    {
        if (solver?.Scale != Settings.SolverScale)
        {
            DropSolver();
            solver = new Solver(Settings.SolverScale, Index);
            foreach (var collider in Index.Everything())
            {
                collider.LastSeen = null;
                NoteChanged(collider);
            }
        }

        Index.CatchUp();
        solver.TakeInChanges();
        return solver;
    }

    /// <summary>The nearest running body on the object or above it.</summary>
    public Body? BodyOf(SceneObject? thing) =>
        thing is null ? null : bodiesByObject.GetValueOrDefault(thing) ?? BodyOf(thing.Parent);

    public void Add(Body body)
    {
        bodies.Add(body);
        bodiesByObject[body.Owner] = body;
    }

    public void Remove(Body body)
    {
        bodies.Remove(body);
        if (bodiesByObject.GetValueOrDefault(body.Owner) == body)
            bodiesByObject.Remove(body.Owner);
        solver?.Remove(body);
    }

    // Physics hooks see where the bodies really are, not where they were drawn.
    internal override void OnWorldInput() => TakeUpPoses();

    internal override void OnPhysicsStep()
    {
        if (solver is null && bodies.Count == 0)
            return;

        steppedInFrame = Clock.Frame;
        TakeUpPoses();
        PreparedSolver().Step(Settings, bodies, Joints, contacts);
        triggers.Scan(Settings);
        triggers.ReportStays();
        contacts.Report();
    }

    internal override void OnPhysicsDone()
    {
        if (solver is null)
            return;

        // Looking at every frame's move keeps a thing that turns a corner between two steps from cutting it.
        if (steppedInFrame != Clock.Frame)
            triggers.Scan(Settings);
        foreach (var body in bodies)
            body.Glide.Show(Clock.PhysicsBlend);
    }

    internal override void OnSceneUnloaded(Scene scene)
    {
        settings.Remove(scene);
        Index.File();
        if (bodies.Count > 0)
            return;

        DropSolver();
        triggers.Clear();
        contacts.Clear();
    }

    internal override void OnAppQuit() => DropSolver();

    void NoteChanged(Collider collider)
    {
        if (solver is null)
            return;

        solver.NoteChanged(collider);
        triggers.NoteChanged(collider);
    }

    void TakeUpPoses()
    {
        foreach (var body in bodies)
            body.Glide.TakeUp();
    }

    void DropSolver()
    {
        solver?.Dispose();
        solver = null;
    }
}
