/*
 * Registers the components of the run as singletons, builds the container, then creates the listed
 * ones in the order of their registration. The others, bound without being listed, are made when
 * something first asks for them.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Vorla;

/// <summary>Sets up the services that live for the whole run, over the providers that are already registered.</summary>
public sealed class GameInstaller(IServiceCollection services)
{
    const int FramesPerSecond = 60;

    readonly List<Type> createdAtOnce = [];

    public void InstallBindings(App app)
    {
        app.FrameRate = FramesPerSecond;

        BindAtOnce<TouchManager>();
        BindAtOnce<SwipeDetector>();
        BindAtOnce<FirebaseManager>();
        BindAtOnce<AppsFlyerManager>();
        BindAtOnce<AppLovinAds>();
        // Registered by type, so the container constructs it itself and Lasting.Create is not
        // involved. It therefore has to be put on the list by hand.
        services.AddSingleton<GoogleMobileAdsScript>();
        createdAtOnce.Add(typeof(GoogleMobileAdsScript));
        BindAtOnce<TrackingManager>();
        BindAtOnce<TimeCounter>();
        BindAtOnce<SoundManager>();
        Bind<SimpleAudioManager>();
        Bind<GameFlow>();

        // The container takes the registrations as they are now; one added to the collection later
        // would not be found.
        var provider = app.Services = services.BuildServiceProvider();
        SceneObject.Assemble(() =>
        {
            Lasting.Create<UiEvents>("EventSystem");
            foreach (var service in createdAtOnce)
                provider.GetRequiredService(service);
        });
    }

    void Bind<T>() where T : Component, new() => services.AddSingleton(_ => Lasting.Create<T>(typeof(T).Name));

    void BindAtOnce<T>() where T : Component, new()
    {
        Bind<T>();
        createdAtOnce.Add(typeof(T));
    }
}
