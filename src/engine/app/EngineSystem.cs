namespace Vorla.Engine;

/// <summary>
/// A part of the engine with state of its own, made on first use by <see cref="App.Get{T}"/> and gone with the app.
/// Its methods stand in the order in which a frame calls them.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>This frame's touches are known: the UI gets them first.</summary>
    internal virtual void OnUiInput() { }

    /// <summary>After the UI: colliders get what is left.</summary>
    internal virtual void OnWorldInput() { }

    /// <summary>One step of the solvers, after the components' physics hooks.</summary>
    internal virtual void OnPhysicsStep() { }

    /// <summary>After this frame's physics steps, even if there were none, and before the frame hooks.</summary>
    internal virtual void OnPhysicsDone() { }

    /// <summary>After the frame hooks, routines and timers: tweens and keyframes.</summary>
    internal virtual void OnAnimate() { }

    /// <summary>After the late hooks.</summary>
    internal virtual void OnLayout() { }

    /// <summary>Everything is in its place.</summary>
    internal virtual void OnDraw() { }

    /// <summary>After the end-of-frame routines and destruction.</summary>
    internal virtual void OnFrameEnd() { }

    /// <summary>The scene's objects have been destroyed.</summary>
    internal virtual void OnSceneUnloaded(Scene scene) { }

    /// <summary>The components have heard that the app went to the background, or came back.</summary>
    internal virtual void OnAppPaused(bool paused) { }

    /// <summary>Every object has been destroyed.</summary>
    internal virtual void OnAppQuit() { }
}
