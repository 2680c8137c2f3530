namespace Vorla.FidgetCube;

/// <summary>A part of the cube that finds the pointer by a ray, and rests while the input gate is closed.</summary>
public abstract class CubeControl : Component
{
    public required AdsTriggerManager adsTriggerManager { get; init; }

    /// <summary>The control's own voice, if it has one.</summary>
    public AudioSource? sfx { get; init; }

    /// <summary>What the pointer is on; nothing while it is on a button of the frame.</summary>
    protected static RayHit? Pointed =>
        Physics.Raycast(Camera.Main.RayThrough(Input.PointerPosition), out var hit)
        && !TouchManager.IsPointerOverUIObject()
            ? hit
            : null;

    protected bool IsPointedAt => Pointed?.Object.Name == Owner.Name;

    /// <summary>Every frame in which the gate is open.</summary>
    protected abstract void Operate();

    protected sealed override void OnFrame()
    {
        if (adsTriggerManager.waitingForInput)
            sfx?.Stop();
        else
            Operate();
    }

    protected void KeepSounding()
    {
        if (sfx is { IsPlaying: false })
            sfx.Play();
    }
}
