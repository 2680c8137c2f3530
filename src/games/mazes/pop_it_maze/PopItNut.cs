namespace Vorla.Game9;

/// <summary>A silicone bubble that pops in: blend shape 0 turns it inside out, and 1 dents its top on the way.</summary>
public sealed class PopItNut : Component
{
    public required MeshView mesh { get; init; }

    /// <summary>How much of blend shape 0 is left off, as the share of the pop still to come runs from 1 to 0.</summary>
    public required Curve curve1 { get; init; }

    /// <summary>As <see cref="curve1"/>, for blend shape 1.</summary>
    public required Curve curve2 { get; init; }

    /// <summary>Seconds of the pop.</summary>
    public float duration { get; init; } = 0.5f;

    public bool IsPopped { get; private set; }

    public event Action? OnPop;

    /// <summary>Seconds of the pop still to run.</summary>
    float t;

    public void Pop()
    {
        if (IsPopped)
            return;

        IsPopped = true;
        t = duration;
        OnPop?.Invoke();
    }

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
