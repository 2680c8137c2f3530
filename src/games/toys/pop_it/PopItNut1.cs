namespace Vorla;

/// <summary>One bump of a double-sided board. With both blend shapes at 0 it stands raised.</summary>
public sealed class PopItNut1 : Component
{
    const int BuzzMilliseconds = 50;

    [Inject] readonly SimpleAudioManager audioManager = null!;

    float t;

    /// <summary>True while any board turns over; no nut can be popped then.</summary>
    public static bool Rotating { get; set; }

    public required TouchDetector3D touchDetector3D { get; init; }
    public required MeshView mesh { get; init; }
    public required AudioClip[] audioPop { get; init; }

    /// <summary>How much of blend shape 0 is left off, as the share of the pop still to come runs from 1 to 0.</summary>
    public required Curve curve1 { get; init; }

    /// <summary>As <see cref="curve1"/>, for blend shape 1.</summary>
    public required Curve curve2 { get; init; }

    public float duration { get; init; } = 0.5f;

    public AdsTriggerManager? adsTriggerManager { get; set; }
    public Action? OnPop { get; set; }
    public bool IsPopped { get; private set; }

    public static float Remap(float from, float fromMin, float fromMax, float toMin, float toMax) =>
        Maths.Remap(from, fromMin, fromMax, toMin, toMax);

    public void Pop(Collider? touched)
    {
        if (touched?.Owner != Owner || IsPopped || Rotating || adsTriggerManager is { waitingForInput: true })
            return;

        IsPopped = true;
        t = duration;
        audioManager.PlayerAudio(audioPop.NextTake());
        Vibration.Vibrate(BuzzMilliseconds);
        OnPop?.Invoke();
    }

    public void Recover()
    {
        BumpInversion.Raise(mesh);
        IsPopped = false;
    }

    protected override void OnStarted() => touchDetector3D.OnTouchDown += Pop;

    protected override void OnFrame()
    {
        if (t <= 0)
            return;

        t -= Clock.Delta;
        if (!IsPopped)
            return;

        BumpInversion.Pose(mesh, curve1, curve2, t / duration);
    }
}
