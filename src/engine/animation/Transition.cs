namespace Vorla.Engine;

/// <summary>A rule by which an <see cref="Animator"/> changes clip; without a <c>from</c> it holds in any clip.</summary>
public sealed record Transition
{
    Transition(string parameter, float? value, string to, string? from) =>
        (Parameter, Value, To, From) = (parameter, value, to, from);

    internal string Parameter { get; }

    /// <summary>What the parameter must equal; null for a trigger.</summary>
    internal float? Value { get; }

    internal string To { get; }

    internal string? From { get; }

    public static Transition OnTrigger(string trigger, string to, string? from = null) => new(trigger, null, to, from);

    public static Transition OnFlag(string flag, bool value, string to, string? from = null) =>
        new(flag, value ? 1 : 0, to, from);
}
