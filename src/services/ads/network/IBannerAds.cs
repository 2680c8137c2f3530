namespace Vorla;

/// <summary>A strip that refreshes itself, and reports every refresh as a load.</summary>
public interface IBannerAds : IAdFormat
{
    /// <summary>The option that sets the seconds between refreshes.</summary>
    const string RefreshSeconds = "ad_refresh_seconds";

    /// <summary>Makes the unit's banner, still hidden, at the bottom centre of the screen.</summary>
    void CreateAtBottom(string unitId);

    void SetOption(string unitId, string key, string value);
    void Show(string unitId);
}
