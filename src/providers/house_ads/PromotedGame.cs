namespace Vorla.Providers;

/// <summary>One of the app's own games, as the house ads show it. Its icon is painted only if it is shown.</summary>
public sealed record PromotedGame(string SceneName, string Title, Func<Sprite> Icon);
