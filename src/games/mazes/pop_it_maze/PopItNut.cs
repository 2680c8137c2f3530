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

    /// <summary>Carries a value from one range to another along a straight line.</summary>
    public static float Remap(float value, float fromMin, float fromMax, float toMin, float toMax) =>
        Maths.Remap(value, fromMin, fromMax, toMin, toMax);

    public void Pop()
    {
        if (IsPopped)
            return;

        IsPopped = true;
        t = duration;
        OnPop?.Invoke();
    }

    /// <summary>Stands the bubble up again, ready to pop.</summary>
    public void Recover()
    {
        BumpInversion.Raise(mesh);
        IsPopped = false;
    }

    // A bubble is made standing, whatever pose its mesh view was given.
    protected override void OnCreated() => Recover();

    protected override void OnFrame()
    {
        if (t <= 0)
            return;

        t -= Clock.Delta;
        if (!IsPopped)
            return;

        BumpInversion.Pose(mesh, curve1, curve2, Remap(t, 0, duration, 0, 1));
    }
}
