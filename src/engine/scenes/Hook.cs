namespace Vorla.Engine;

/// <summary>The hooks of <see cref="Component"/> that take no argument; each is named after its method.</summary>
[Flags]
enum Hook
{
    None = 0,
    OnCreated = 1,
    OnEnabled = 2,
    OnStarted = 4,
    OnPhysicsStep = 8,
    OnFrame = 16,
    OnLateFrame = 32,
    OnDisabled = 64,
    OnDestroyed = 128,
    OnAppQuit = 256,
}
