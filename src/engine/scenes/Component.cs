namespace Vorla.Engine;

/// <summary>One behaviour of a <see cref="SceneObject"/>. An exception in a hook is logged and the frame goes on.</summary>
public abstract class Component
{
    CancellationTokenSource? lifetime;

    /// <summary>The object that the component was added to.</summary>
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The component's own switch. A disabled component gets no frames, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                Lifecycle.Current.Settle(this);
        }
    } = true;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsLive { get; private set; } = true;

    /// <summary>True from <see cref="OnEnabled"/> to <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; internal set; }

    /// <summary>Cancelled when the component is destroyed; for awaited delays and subscriptions.</summary>
    public CancellationToken Lifetime => IsLive ? (lifetime ??= new()).Token : new CancellationToken(canceled: true);

    internal bool IsAdmitted { get; set; }
    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }

    /// <summary>The per-frame lists that hold this component.</summary>
    internal Hook ListedFor { get; set; }

    /// <summary>A routine lives only while this stays what it was when the routine began.</summary>
    internal int RoutineEra { get; private set; }

    /// <summary>Runs the steps at once up to their first pause. They end when the object is deactivated.</summary>
    public Routine Run(IEnumerator<Wait> steps) => App.Current.Routines.Start(this, steps);

    /// <summary>Runs the action after that many scaled seconds, as a routine.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Ends every routine that this component has begun.</summary>
    public void StopRoutines() => RoutineEra++;

    /// <summary>Disposes of a subscription or resource when the component is destroyed.</summary>
    public T Keep<T>(T disposable) where T : IDisposable
    {
        Lifetime.Register(static kept => ((IDisposable)kept!).Dispose(), disposable);
        return disposable;
    }

    /// <summary>Removes the component, but not its object, at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Current.DestroyAtFrameEnd(this);

    /// <summary>Removes the component, but not its object, before returning.</summary>
    public void DestroyNow()
    {
        if (!IsLive)
            return;

        IsLive = false;
        StopRoutines();
        Lifecycle.Current.Settle(this);
        if (IsCreated)
            Call(Hook.OnDestroyed);
        if (lifetime is not null)
            Log.Guard(lifetime.Cancel);
        Owner.Detach(this);
        Lifecycle.Current.HierarchyVersion++;
    }

    /// <summary>Once, when the object is first active, even if the component is disabled. Injection is done.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Whenever the component becomes enabled on an active object.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first frame and after everything built with it is enabled.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Before each step of the solvers, every <see cref="Clock.PhysicsStep"/> scaled seconds.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>Every frame, after input and physics.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every frame, after routines, tweens and animation.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Whenever the component stops running, also just before it is destroyed.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Once, at the end, if <see cref="OnCreated"/> has run.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>When the app goes to the background (true) and when it returns (false).</summary>
    protected virtual void OnAppPaused(bool paused) { }

    /// <summary>When the app quits, while everything is still alive.</summary>
    protected virtual void OnAppQuit() { }

    /// <summary>For engine components: the moment of adding, while the scene may still be half built.</summary>
    private protected virtual void OnAttached() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to '{Owner}'.");

        Owner = owner;
        OnAttached();
    }

    internal void CallPaused(bool paused) => Log.Guard(static (self, value) => self.OnAppPaused(value), this, paused);

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.OnCreated: OnCreated(); break;
                case Hook.OnEnabled: OnEnabled(); break;
                case Hook.OnStarted: OnStarted(); break;
                case Hook.OnPhysicsStep: OnPhysicsStep(); break;
                case Hook.OnFrame: OnFrame(); break;
                case Hook.OnLateFrame: OnLateFrame(); break;
                case Hook.OnDisabled: OnDisabled(); break;
                case Hook.OnDestroyed: OnDestroyed(); break;
                case Hook.OnAppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Error($"{GetType().Name}.{hook} on '{Owner}': {error}");
        }
    }
}
