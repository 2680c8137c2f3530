namespace Vorla;

/// <summary>A switch on an object's exact class: unlike a type pattern, a case does not match subclasses.</summary>
public static class TypeSwitch
{
    public sealed record CaseInfo(bool IsDefault, Type? Target, Action<object> Action);

    /// <summary>Runs the first case that matches or is a default.</summary>
    public static void Do(object source, params CaseInfo[] cases) =>
        Array.Find(cases, entry => entry.IsDefault || entry.Target == source.GetType())?.Action(source);

    public static CaseInfo Case<T>(Action action) => new(false, typeof(T), _ => action());

    public static CaseInfo Case<T>(Action<T> action) => new(false, typeof(T), source => action((T)source));

    public static CaseInfo Default(Action action) => new(true, null, _ => action());
}
