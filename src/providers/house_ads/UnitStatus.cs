namespace Vorla.Providers;

/// <summary>What the mediation debugger shows about an ad unit.</summary>
readonly record struct UnitStatus(UnitState State, int Loads, int Impressions);
