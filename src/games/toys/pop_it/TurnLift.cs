namespace Vorla;

/// <summary>Lifts a board clear of the table for as long as it turns over, with a rush of air.</summary>
public sealed class TurnLift : Component
{
    bool wasLifted;

    /// <summary>From the board's axis to its furthest side, in world units.</summary>
    public required float Reach { get; init; }

    public required AudioClip[] Whooshes { get; init; }

    protected override void OnLateFrame()
    {
        var height = Reach * MathF.Abs(Owner.Right.Z);
        Owner.LocalPosition = Vector3.Back * height;

        var isLifted = height > 0.01f;
        if (isLifted && !wasLifted)
            SoundManager.Instance.PlayerSound(Whooshes.NextTake());
        wasLifted = isLifted;
    }
}
