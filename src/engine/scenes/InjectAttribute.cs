namespace Vorla.Engine;

/// <summary>
/// Marks a component's field to be filled before its first hook, from its scene's bindings or the app's services.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;
