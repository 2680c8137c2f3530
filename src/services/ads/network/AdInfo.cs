namespace Vorla;

/// <summary>What the mediation provider knows about one ad.</summary>
public sealed record AdInfo
{
    public string UnitId { get; init; } = "";
    public string Format { get; init; } = "";
    public string Network { get; init; } = "";
    public string NetworkPlacement { get; init; } = "";
    public string Placement { get; init; } = "";
    public string CreativeId { get; init; } = "";

    /// <summary>What the impression earned, in US dollars.</summary>
    public double Revenue { get; init; }

    public string RevenuePrecision { get; init; } = "";
    public Waterfall? Waterfall { get; init; }
}
