namespace Vorla;

/// <summary>The provider that records play and ad events.</summary>
public interface IAnalytics
{
    /// <summary>Finds out whether analytics and remote configuration can run. May finish on any thread.</summary>
    Task<Availability> CheckDependencies();

    /// <summary>Each value is a text, a 64-bit integer or a double, and their order is kept.</summary>
    void Send(string name, params IReadOnlyList<(string Name, object? Value)> parameters);

    void SetUserProperty(string name, string value);
}
