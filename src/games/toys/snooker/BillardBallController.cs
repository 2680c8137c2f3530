namespace Vorla;

/// <summary>Remembers where the first finger last was.</summary>
public sealed class BillardBallController : Component
{
    public required MultiTouchManager mt { get; init; }

    /// <summary>In screen pixels.</summary>
    public Vector3 pos { get; private set; }

    protected override void OnFrame()
    {
        if (mt.TouchCount > 0 && Input.Touches is [var first, ..])
            pos = first.Position.WithZ();
    }
}
