namespace Vorla;

/// <summary>The settings that the services read. The keys and the conversion address are secret: never log them.</summary>
public sealed class ServiceSettings(Settings settings)
{
    const double DefaultTimeoutSeconds = 10;

    public string MediationKey => settings.Text("mediationKey");
    public string InterstitialUnitId => settings.Text("interstitialUnitId");
    public string RewardedUnitId => settings.Text("rewardedUnitId");
    public string BannerUnitId => settings.Text("bannerUnitId");
    public string AppOpenUnitId => settings.Text("appOpenUnitId");
    public string AttributionKey => settings.Text("attributionKey");
    public string PackageId => settings.Text("packageId");

    /// <summary>Where the conversion-data request goes. While it is empty, none is made.</summary>
    public string ConversionDataUrl => settings.Text("conversionDataUrl");

    /// <summary>The page that the forced-update screen opens.</summary>
    public string StoreListingUrl => settings.Text("storeListingUrl");

    /// <summary>The remote values that ship beside the program: what a source that lacks a key falls back on.</summary>
    public static string ShippedRemoteConfig => Path.Join(AppContext.BaseDirectory, "remote_config.json");

    /// <summary>The path or web address of the remote values; unless set, the shipped file.</summary>
    public string RemoteConfigSource =>
        settings.Text("remoteConfigSource") is { Length: > 0 } source ? source : ShippedRemoteConfig;

    /// <summary>How long a server may take to answer.</summary>
    public TimeSpan RequestTimeout =>
        TimeSpan.FromSeconds(Math.Clamp(settings.Number("requestTimeoutSeconds", DefaultTimeoutSeconds), 0.1, 600));
}
