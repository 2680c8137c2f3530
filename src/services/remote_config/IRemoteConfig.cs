namespace Vorla;

/// <summary>
/// The provider of values that can change without a new build. Its tasks may finish on any thread. A key reads as
/// its activated value, else as its default, else as zero, the empty text or false.
/// </summary>
public interface IRemoteConfig
{
    Task SetDefaults(IReadOnlyList<(string Key, object Value)> defaults);

    /// <summary>Gets the values afresh, however young the last ones are. They count only once activated.</summary>
    Task Fetch();

    Task Activate();

    string Text(string key);
    double Number(string key);
    bool Flag(string key);
}
