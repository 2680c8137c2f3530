namespace Vorla;

public sealed record GameIconData(string sceneName, Sprite icon, string title);

/// <summary>The menu's built-in order, and the picture of each game.</summary>
public sealed class GameOrderConfig
{
    /// <summary>Entries of slot number, scene name and new flag, as in "1,game_pen,False;".</summary>
    public string DefaultData { get; init; } = "";

    public GameIconData[] Collections { get; init; } = [];

    public static GameOrderConfig Of(IReadOnlyList<GameScene> games) => new()
    {
        DefaultData = string.Concat(games.Select((game, i) => $"{i + 1},{game.Name},{game.IsNew};")),
        Collections = [.. games.Select(game => new GameIconData(game.Name, game.Icon, game.Title))],
    };

    public Sprite? GetGameIcon(string sceneName) => EntryOf(sceneName)?.icon;

    public string? GetGameTitle(string sceneName) => EntryOf(sceneName)?.title;

    GameIconData? EntryOf(string sceneName) => Array.Find(Collections, entry => entry.sceneName == sceneName);
}
