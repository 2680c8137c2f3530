using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vorla.Playtest;

/// <summary>
/// The static fields of some types as they were before any app ran, so that every app of a test run starts as it
/// would in a new process. Covers assignable fields and events, and collections that began empty.
/// </summary>
public sealed class StaticState
{
    const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly List<(FieldInfo Field, object? Value)> values = [];
    readonly List<(object Collection, MethodInfo Clear)> collections = [];

    public StaticState(IEnumerable<Type> types)
    {
        var declared = types.ToHashSet();
        var owners = declared.SelectMany(WithBases).Distinct().Where(type =>
            !type.ContainsGenericParameters
            && !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
            && declared.Contains(type.IsGenericType ? type.GetGenericTypeDefinition() : type));

        foreach (var field in owners.SelectMany(type => type.GetFields(OwnStatics)).Where(field => !field.IsLiteral))
            Remember(field);
    }

    /// <summary>The state of everything between the engine, which keeps its own in the app, and the program.</summary>
    public static StaticState OfGame() =>
        new(new[] { "Art", "Common", "Services", "Providers", "Shell", "Games" }
            .SelectMany(name => Assembly.Load($"Vorla.{name}").GetTypes()));

    public void Restore()
    {
        foreach (var (field, value) in values)
            field.SetValue(null, value);

        foreach (var (collection, clear) in collections)
            clear.Invoke(collection, null);
    }

    void Remember(FieldInfo field)
    {
        // Reading a field runs its type's initialiser, so fields that cannot change are left unread.
        var clear = field.FieldType.GetMethod("Clear", BindingFlags.Instance | BindingFlags.Public, []);
        if (field.IsInitOnly && clear is null)
            return;

        var value = field.GetValue(null);
        if (!field.IsInitOnly)
            values.Add((field, value));

        if (clear is not null && value is IEnumerable items && !items.Cast<object>().Any())
            collections.Add((items, clear));
    }

    static IEnumerable<Type> WithBases(Type type)
    {
        for (var each = type; each is not null; each = each.BaseType)
            yield return each;
    }
}
