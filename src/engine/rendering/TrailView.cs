namespace Vorla.Engine;

/// <summary>The track that a moving object leaves. The stroke starts at the object and ends at the oldest point.</summary>
public sealed class TrailView : StrokeView
{
    readonly List<Mark> marks = [];

    /// <summary>How long a point of the trail lasts; infinity keeps it for good.</summary>
    public float Seconds { get; set; } = 0.5f;

    /// <summary>The world units that the object moves before the trail gets another point.</summary>
    public float Spacing { get; set; } = 0.05f;

    /// <summary>While false, the trail stops following the object and what is there runs out.</summary>
    public bool Emitting { get; set; } = true;

    public int PointCount => marks.Count;

    public void Clear() => marks.Clear();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (Emitting && (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Owner.Position) >= Spacing))
            marks.Add(new(Owner.Position, Clock.Now));

        var expired = 0;
        while (expired < marks.Count && Clock.Now - marks[expired].MadeAt > Seconds)
            expired++;
        marks.RemoveRange(0, expired);
    }

    private protected override void TracePath()
    {
        if (Emitting && marks.Count > 0)
            PassThrough(Owner.Position);
        for (var i = marks.Count - 1; i >= 0; i--)
            PassThrough(marks[i].Position);
    }

    readonly record struct Mark(Vector3 Position, float MadeAt);
}
