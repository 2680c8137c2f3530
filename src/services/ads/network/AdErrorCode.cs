namespace Vorla;

/// <summary>Reported to analytics by name, so the names must stay as they are.</summary>
public enum AdErrorCode
{
    NoFill = 1,
    NotLoaded = 2,
}
