namespace Vorla.Engine;

/// <summary>A named thing in a scene: a pose, ordered children, and the components that give it behaviour.</summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    SceneObject? parent;
    bool active = true;

    /// <summary>Makes an empty object under <paramref name="parent"/>, or at the root of the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        this.parent = parent;
        Scene = parent?.Scene ?? Scenes.Active;
        Layer = parent?.Layer ?? 0;
        Siblings.Add(this);
        IsActive = ShouldBeActive;
    }

    /// <summary>Raised when the object has a new parent, before its world pose is restored.</summary>
    internal event Action? Reparented;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0..31; cameras, rays and contacts choose by layer. A new child starts on its parent's.</summary>
    public int Layer { get; set; }

    public Scene Scene { get; private set; }

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsLive { get; private set; } = true;

    /// <summary>The object's own switch. Its components' hooks run before the setter returns.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether the object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Setting it keeps the object where it is in the world.</summary>
    public SceneObject? Parent
    {
        get => parent;
        set => MoveUnder(value, keepWorldPose: true);
    }

    /// <summary>The object's place among its siblings; on the UI, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Lifecycle.Current.HierarchyVersion++;
        }
    }

    List<SceneObject> Siblings => parent?.children ?? Scene.RootList;

    bool ShouldBeActive => active && IsLive && (parent?.IsActive ?? Scene.IsLoaded);

    /// <summary>
    /// Holds back the hooks of everything that <paramref name="build"/> makes until it is all wired and injected.
    /// </summary>
    public static void Assemble(Action build) => Lifecycle.Current.Assemble(build);

    /// <summary>Makes an empty child at a local position.</summary>
    public SceneObject Child(string name, Vector3 position = default) => new(name, this) { LocalPosition = position };

    /// <summary>The first descendant of that name, depth first, active or not.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Whether this object is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes the object the last child of another, or a root, keeping its world or its local pose.</summary>
    public void MoveUnder(SceneObject? newParent, bool keepWorldPose = false)
    {
        if (newParent == parent || !IsLive)
            return;
        if (newParent is not null && newParent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot become its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Rehome(newParent, newParent?.Scene ?? Scene);
        Reparented?.Invoke();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Makes the object a root that outlives every scene.</summary>
    public void KeepAcrossScenes()
    {
        Parent = null;
        if (Scene != Scenes.Lasting)
            Rehome(null, Scenes.Lasting);
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Current.DestroyAtFrameEnd(this);

    /// <summary>Destroys the object once that many scaled seconds have passed.</summary>
    public void DestroyAfter(float seconds) => Add(new Lifespan(Clock.Now + seconds));

    /// <summary>Destroys the object and all below it before returning.</summary>
    public void DestroyNow()
    {
        if (!IsLive)
            return;

        IsLive = false;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();

        Siblings.Remove(this);
        Lifecycle.Current.HierarchyVersion++;
    }

    public override string ToString() => parent is null ? Name : $"{parent}/{Name}";

    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        var lifecycle = Lifecycle.Current;
        var mark = lifecycle.BeginBatch();
        SpreadActivity(lifecycle);
        lifecycle.EndBatch(mark);
    }

    void SpreadActivity(Lifecycle lifecycle)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        foreach (var component in components)
        {
            if (!IsActive)
                component.StopRoutines();
            lifecycle.AddToBatch(component);
        }

        foreach (var child in children)
            child.SpreadActivity(lifecycle);
    }

    void Rehome(SceneObject? newParent, Scene scene)
    {
        Siblings.Remove(this);
        parent = newParent;
        JoinScene(scene);
        Siblings.Add(this);
        MarkMoved();
        Lifecycle.Current.HierarchyVersion++;
    }

    void JoinScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in children)
            child.JoinScene(scene);
    }

    sealed class Lifespan(float endsAt) : Component
    {
        protected override void OnFrame()
        {
            if (Clock.Now >= endsAt)
                Owner.Destroy();
        }
    }
}
