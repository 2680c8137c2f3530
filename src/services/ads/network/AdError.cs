namespace Vorla;

/// <summary>Why the mediation provider could not load or show an ad.</summary>
public sealed record AdError(AdErrorCode Code, string Message)
{
    public string? NetworkMessage { get; init; }
    public string? LoadFailureDetails { get; init; }
    public Waterfall? Waterfall { get; init; }
}
