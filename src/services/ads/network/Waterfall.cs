namespace Vorla;

/// <summary>The ranked list of networks that was asked for an ad, and how long the asking took.</summary>
public sealed record Waterfall(string Name, string TestName, long LatencyMilliseconds);
