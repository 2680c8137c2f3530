namespace Game21;

/// <summary>One thing that can be traded, known by its name.</summary>
public sealed class DealItem
{
    public required string Name { get; init; }

    /// <summary>Builds the thing that is dropped on the table.</summary>
    public required Template Template { get; init; }

    /// <summary>What it is worth.</summary>
    public required int Weight { get; init; }

    public required Sprite Icon { get; init; }
    public bool AdsUnlockRequired { get; init; }

    /// <summary>Worked out when the game manager is created, from the stored unlocks.</summary>
    public bool IsLocked { get; set; }
}
