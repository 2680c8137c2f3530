namespace Vorla;

/// <summary>The notifications that every kind of ad has. Each passes the ad unit's id first.</summary>
public interface IAdFormat
{
    event Action<string, AdInfo> Loaded;
    event Action<string, AdError> LoadFailed;
    event Action<string, AdInfo> Paid;
}
