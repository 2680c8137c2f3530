/*
 * Wakes, switches, starts and destroys components. Admit wakes a new component at once, or leaves
 * it to the outermost Assemble; waking fills its injected fields and passes it through a batch.
 * Switched objects use the same batches, where Settle compares what should run with IsRunning,
 * then updates the start list and the three hook lists. Run starts newcomers before it calls a
 * per-frame hook, and destruction waits in two queues for DestroyDoomed.
 */
namespace Vorla.Engine;

/// <summary>Takes components from being added to being destroyed, calling their hooks in the promised order.</summary>
sealed class Lifecycle
{
    readonly List<Component> assembled = [];
    readonly List<Component> batch = [];
    readonly List<Component> unstarted = [];
    readonly Queue<SceneObject> doomedObjects = [];
    readonly Queue<Component> doomedComponents = [];
    readonly HookList physicsHooks = new(Hook.OnPhysicsStep);
    readonly HookList frameHooks = new(Hook.OnFrame);
    readonly HookList lateHooks = new(Hook.OnLateFrame);
    /// <summary>
    /// Above zero while a build or an injection is under way; Admit then only queues.
    /// </summary>
    int assemblyDepth;

    public static Lifecycle Current => App.Current.Lifecycle;

    /// <summary>Grows whenever anything is added, removed, reordered, or switched on or off.</summary>
    public int HierarchyVersion { get; set; }

    public void Assemble(Action build)
    {
        assemblyDepth++;
        try
        {
            build();
        }
        finally
        {
            // Reached even when the build throws, so whatever was admitted still wakes. A nested
            // call goes from 2 back to 1 and leaves the waking to the outermost, whose own count
            // WakeAssembled takes off.
            if (assemblyDepth == 1)
                WakeAssembled();
            else
                assemblyDepth--;
        }
    }

    public void Admit(Component component)
    {
        assembled.Add(component);
        if (assemblyDepth++ == 0)
            WakeAssembled();
        else
            assemblyDepth--;
    }

    /// <summary>Batches nest, as hooks switch further objects; each is the tail of one shared list.</summary>
    public int BeginBatch() => batch.Count;

    public void AddToBatch(Component component) => batch.Add(component);

    /// <summary>Brings the batch up to date with its objects: every OnCreated first, then the switching hooks.</summary>
    public void EndBatch(int start)
    {
        HierarchyVersion++;
        // A hook may open a nested batch, which removes its own tail before returning: with 3
        // entries here, a nested one of 2 fills places 3 and 4, and the count is 3 again
        // afterwards.
        var end = batch.Count;
        for (var i = start; i < end; i++)
        {
            // An object can be switched while its components still await injection; IsAdmitted
            // keeps OnCreated from them until WakeAssembled has filled their fields.
            if (batch[i] is { IsAdmitted: true, IsCreated: false, IsLive: true, Owner.IsActive: true } component)
            {
                component.IsCreated = true;
                component.Call(Hook.OnCreated);
            }
        }

        for (var i = start; i < end; i++)
            Settle(batch[i]);
        batch.RemoveRange(start, end - start);
    }

    /// <summary>Calls OnEnabled or OnDisabled if the component's switches have changed.</summary>
    public void Settle(Component component)
    {
        var shouldRun = component is { IsCreated: true, IsLive: true, Enabled: true, Owner.IsActive: true };
        if (shouldRun == component.IsRunning)
            return;

        HierarchyVersion++;
        // Set before the hook is called, so a hook that switches its own component re-enters
        // Settle with the current state.
        component.IsRunning = shouldRun;
        if (shouldRun)
        {
            if (!component.IsStarted)
                unstarted.Add(component);
            physicsHooks.Offer(component);
            frameHooks.Offer(component);
            lateHooks.Offer(component);
        }

        component.Call(shouldRun ? Hook.OnEnabled : Hook.OnDisabled);
    }

    public void StartNewcomers()
    {
        // The count is read afresh each turn, so components enabled by an OnStarted start in this
        // pass too. One that is not running is dropped here, and Settle lists it again when it is
        // next enabled.
        for (var i = 0; i < unstarted.Count; i++)
        {
            if (unstarted[i] is { IsRunning: true, IsStarted: false } component)
            {
                component.IsStarted = true;
                component.Call(Hook.OnStarted);
            }
        }

        unstarted.Clear();
    }

    public void RunPhysicsHooks() => Run(physicsHooks);

    public void RunFrameHooks() => Run(frameHooks);

    public void RunLateHooks() => Run(lateHooks);

    public void DestroyAtFrameEnd(SceneObject doomed) => doomedObjects.Enqueue(doomed);

    public void DestroyAtFrameEnd(Component doomed) => doomedComponents.Enqueue(doomed);

    public void DestroyDoomed()
    {
        // Loops until both queues are empty, so whatever the destruction hooks doom goes in the
        // same call.
        while (doomedComponents.Count + doomedObjects.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
                component.DestroyNow();
            else
                doomedObjects.Dequeue().DestroyNow();
        }
    }

    void Run(HookList hooks)
    {
        StartNewcomers();
        hooks.Run();
    }

    void WakeAssembled()
    {
        // Injecting may create a service, which joins the end of this list and wakes with the rest.
        for (var i = 0; i < assembled.Count; i++)
            Log.Guard(static (component, app) => Inject(component, app), assembled[i], App.Current);
        assemblyDepth--;

        var start = BeginBatch();
        foreach (var component in assembled)
        {
            component.IsAdmitted = true;
            batch.Add(component);
        }

        // Emptied before any hook runs, because a hook that adds a component comes back here
        // through Admit and uses this same list.
        assembled.Clear();
        EndBatch(start);
    }

    static void Inject(Component component, App app)
    {
        foreach (var field in ComponentClass.Of(component).InjectedFields)
        {
            // The scene's binding wins over the app's service; with neither, the field keeps its
            // value and the component still wakes.
            var service = component.Owner.Scene.Bound(field.FieldType) ?? app.Services?.GetService(field.FieldType);
            if (service is null)
                Log.Error($"Nothing provides the {field.FieldType.Name} that {component.GetType().Name} asks for.");
            else
                field.SetValue(component, service);
        }
    }
}
