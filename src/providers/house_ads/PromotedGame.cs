namespace Vorla.Providers;

/// <summary>One of the app's own games, as the house ads show it.</summary>
public sealed record PromotedGame(string SceneName, string Title, Sprite Icon);
