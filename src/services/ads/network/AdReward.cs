/*
 * Carries what a rewarded ad grants, compared by value.
 */
namespace Vorla;

public readonly record struct AdReward(string Label, int Amount);
