using Microsoft.Extensions.DependencyInjection;
using Vorla.Providers;

namespace Vorla.Desktop;

/// <summary>Puts the game together. The program, playtest and the tests all start here, so all run the same game.</summary>
public sealed record Composition
{
    /// <summary>The scenes that can be loaded; the first is the menu.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = GameCatalogue.AllScenes;

    public required DataFolder Data { get; init; }

    public required Settings Settings { get; init; }

    /// <summary>Shows a web page outside the game.</summary>
    public required Action<Uri> OpenUrl { get; init; }

    /// <summary>The setup that opens with the named scene, or with the menu. Refuses a name that is unknown.</summary>
    public AppSetup Compose(string? scene)
    {
        if (scene is not null && Scenes.All(known => known.Name != scene))
        {
            var names = string.Join(", ", Scenes.Select(known => known.Name));
            throw new LaunchException($"there is no scene \"{scene}\"; the scenes are {names}");
        }

        return new AppSetup { Scenes = Scenes, FirstScene = scene, Data = Data, Install = Install };
    }

    void Install(App app)
    {
        var promoted = GameCatalogue.Games.Select(game => new PromotedGame(game.Name, game.Title, () => game.Icon));
        var services = new ServiceCollection().AddLocalProviders(Settings, Data, promoted, OpenUrl);
        new GameInstaller(services).InstallBindings(app);
    }
}
