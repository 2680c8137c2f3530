/*
 * Records analytics events and user properties through the EventFile it is given, marked with one
 * service name that tells them from attribution events in the same file.
 */
namespace Vorla.Providers;

sealed class LocalAnalytics(EventFile events) : IAnalytics
{
    const string Service = "analytics";

    public Task<Availability> CheckDependencies() => Task.FromResult(Availability.Available);

    public void Send(string name, params IReadOnlyList<(string Name, object? Value)> parameters) =>
        events.Append(Service, name, parameters);

    public void SetUserProperty(string name, string value) => events.Append(Service, "user_property", [(name, value)]);
}
