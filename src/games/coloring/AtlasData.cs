namespace Vorla.GamePictureColoring;

/// <summary>An atlas sprite of a picture. Its path ends in "_" and the atlas number, then ".png".</summary>
public sealed record AtlasData(Sprite Sprite, string AssetPath);
