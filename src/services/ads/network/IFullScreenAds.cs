namespace Vorla;

/// <summary>Ads that cover the game. Each is loaded first and can be shown once.</summary>
public interface IFullScreenAds : IAdFormat
{
    event Action<string, AdInfo> Displayed;
    event Action<string, AdError, AdInfo> DisplayFailed;
    event Action<string, AdInfo> Hidden;

    void Load(string unitId);
    bool IsReady(string unitId);
    void Show(string unitId, string? placement);
}
