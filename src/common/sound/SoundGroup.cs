namespace Vorla;

/// <summary>Clips that stand in for one another, under the name that they are asked for by.</summary>
public sealed record SoundGroup(string groupID, params AudioClip[] group);
