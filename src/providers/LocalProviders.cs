using Microsoft.Extensions.DependencyInjection;

namespace Vorla.Providers;

public static class LocalProviders
{
    /// <summary>
    /// Registers all that the ad, analytics and configuration services ask for, in forms that need no account and no
    /// network. <paramref name="promoted"/> is read once, when the first ad loads.
    /// </summary>
    public static IServiceCollection AddLocalProviders(
        this IServiceCollection services,
        Settings settings,
        DataFolder data,
        IEnumerable<PromotedGame> promoted,
        Action<Uri> openUrl)
    {
        var serviceSettings = new ServiceSettings(settings);
        var events = new EventFile(data);
        var stage = new Lazy<AdStage>(() =>
        {
            var home = new SceneObject("House Ads");
            home.KeepAcrossScenes();
            return home.Add(new AdStage(promoted));
        });

        return services
            .AddSingleton(serviceSettings)
            .AddSingleton(new UrlOpener(openUrl))
            .AddSingleton<IAnalytics>(new LocalAnalytics(events))
            .AddSingleton<IAttribution>(new LocalAttribution(events))
            .AddSingleton<IRemoteConfig>(new LocalRemoteConfig(serviceSettings, data))
            .AddSingleton<IAdMediation>(_ => new HouseAds(stage.Value))
            .AddSingleton<IAppOpenAds>(_ => new HouseAppOpenAds(stage.Value));
    }
}
