/*
 * Holds the two possible answers of IAnalytics.CheckDependencies.
 */
namespace Vorla;

public enum Availability
{
    Available,
    Unavailable,
}
