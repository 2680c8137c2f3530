using System.Diagnostics.CodeAnalysis;

namespace Vorla;

public static class ObjectExtensions
{
    public static bool HasValue([NotNullWhen(true)] this object? value) => value is not null;

    public static T? As<T>(this object? value) where T : class => value as T;

    public static bool IsA<T>(this object? value) => value is T;

    public static bool IsNotA<T>(this object? value) => value is not T;

    /// <summary>A deep copy of whatever the object writes as XML: its public, settable members.</summary>
    public static T? Clone<T>(this T? value) where T : class => value?.ToXmlText().FromXmlText<T>();
}
