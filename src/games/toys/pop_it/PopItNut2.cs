/*
 * Pops a bump at a touch and moves its blend shape along a curve. Pop starts the countdown,
 * OnFrame poses the mesh from it, and Recover raises the bump again, even halfway through.
 */
namespace Vorla;

/// <summary>A silent bump that needs no board. With blend shape 0 at 100 it stands raised.</summary>
public sealed class PopItNut2 : Component
{
    MeshView meshRenderer = null!;
    /// <summary>
    /// Below zero the bump is at rest, so nothing is posed before the first pop.
    /// </summary>
    float count = -1;

    public required AdsTriggerManager adsTriggerManager { get; init; }
    public required TouchDetector3D touchDetector3D { get; init; }
    public required Curve animationCurve { get; init; }
    public float duration { get; init; } = 0.2f;

    public Action? OnPop { get; set; }
    public bool IsPopped { get; private set; }

    public void Pop(Collider? touched)
    {
        if (touched?.Owner != Owner || IsPopped || adsTriggerManager.waitingForInput)
            return;

        IsPopped = true;
        count = duration;
        OnPop?.Invoke();
    }

    public void Recover()
    {
        meshRenderer.SetBlendWeight(0, 100);
        IsPopped = false;
    }

    protected override void OnStarted()
    {
        meshRenderer = Owner.Require<MeshView>();
        touchDetector3D.OnTouchDown += Pop;
    }

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.SecondaryButton))
            Recover();
        if (count < 0)
            return;

        // The last step may overshoot: -0.01 of 0.2 reads the curve at 1.05, so its end is
        // reached.
        count -= Clock.Delta;
        if (IsPopped)
            meshRenderer.SetBlendWeight(0, animationCurve.At(1 - count / duration) * 100);
    }
}
