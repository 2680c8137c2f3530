namespace Vorla.GamePictureColoring;

/// <summary>A named group of pictures.</summary>
public sealed record CategoryData(string displayName, List<LevelData> levels);
